namespace Game;

/// <summary>Drives the z angle of its object from a curve, keeping the x and y angles it had at the start.</summary>
public class CurveRotate : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;
    public Vector3 m_original;

    public void OnPlay(Engine.AnimationCurve curve, float duration)
    {
        m_curve = curve;
        m_original = transform.localEulerAngles;
        Begin(duration);
    }

    protected override void Apply(float progress)
    {
        m_curveValue = Sample(m_curve, progress);
        transform.localEulerAngles = new Vector3(m_original.x, m_original.y, m_curveValue);
    }
}
