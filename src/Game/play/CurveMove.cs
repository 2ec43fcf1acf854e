namespace Game;

/// <summary>Moves its object between two world positions by a curve's weight (not clamped); shows it on the first step.</summary>
public class CurveMove : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;
    public Vector3 form;
    public Vector3 to = Vector3.one;
    public bool isShow = true;
    public float m_duration = 2f;

    /// <summary>The delayed form of the move; it does nothing.</summary>
    public void OnPlay(Vector3 from, Vector3 to, float delay) { }

    public void OnPlay1(Vector3 from, Vector3 to, Engine.AnimationCurve curve, float duration, float hideTime, bool ownStep = true)
    {
        form = from;
        this.to = to;
        m_curve = curve;
        isShow = true;
        Begin(duration, ownStep);
        if (hideTime > 0f) DelayFunction.Static_RunFunctionForSeconds(hide ??= Hide, gameObject, hideTime);
    }

    DelayFunction.VoidDelegate hide;

    void Hide() => gameObject.SetActive(false);

    protected override void Apply(float progress)
    {
        if (isShow)
        {
            isShow = false;
            gameObject.SetActive(true);
        }
        m_curveValue = Sample(m_curve, progress);
        transform.position = form + (to - form) * m_curveValue;
    }
}
