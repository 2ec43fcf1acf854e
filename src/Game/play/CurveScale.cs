namespace Game;

/// <summary>Drives the uniform scale (v, v, 1) of its object from a curve.</summary>
public class CurveScale : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;

    public void OnPlay(Engine.AnimationCurve curve, float duration, bool ownStep = true)
    {
        m_curve = curve;
        Begin(duration, ownStep);
    }

    protected override void Apply(float progress)
    {
        m_curveValue = Sample(m_curve, progress);
        transform.localScale = new Vector3(m_curveValue, m_curveValue, 1f);
    }
}
