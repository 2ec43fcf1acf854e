namespace Game;

/// <summary>
/// The landing bounce of a piece view: slides it along the fall direction by the curve and brings it back at the
/// end. A new bounce first takes back what a running one still applies, so landings never add up.
/// </summary>
public class DropEffect : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;
    public Vector3 m_localPosition;
    public Vector3 m_Vector3Dir;
    public float offset;
    /// <summary>Distance currently applied along the direction.</summary>
    public float AccOffset;

    static readonly Vector3[] Directions = { new(0f, -1f, 0f), new(0f, 1f, 0f), new(-1f, 0f, 0f), new(1f, 0f, 0f) };

    public void OnPlay(MoveDirection dir, Engine.AnimationCurve curve, float duration)
    {
        if (AccOffset != 0f) transform.localPosition -= m_Vector3Dir * AccOffset;
        m_curve = curve;
        m_localPosition = transform.localPosition;
        if ((int)dir >= 0 && (int)dir < Directions.Length) m_Vector3Dir = Directions[(int)dir];
        offset = 0f;
        AccOffset = 0f;
        Stop();
        Begin(duration);
    }

    protected override void Apply(float progress)
    {
        m_curveValue = Sample(m_curve, progress);
        float delta = m_curveValue - offset;
        offset = m_curveValue;
        AccOffset += delta;
        transform.localPosition += m_Vector3Dir * delta;
    }

    protected override void Finish()
    {
        StopAndRestore();
    }

    public void StopAndRestore()
    {
        transform.localPosition -= m_Vector3Dir * AccOffset;
        AccOffset = 0f;
        Stop();
    }
}
