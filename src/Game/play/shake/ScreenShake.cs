namespace Game;

/// <summary>
/// The common step of the shakes: a curve-driven x/y offset added to the local position, applied as the
/// change since the last frame and taken away as one total at the end, so a shake composes with any other
/// motion of the object (a falling piece ends where its fall put it). A new start first takes away what a
/// running shake applied and then starts again from the beginning, so no offset accumulates.
/// </summary>
public abstract class ScreenShake : CurvePlayer
{
    public Engine.AnimationCurve m_curveX;
    public Engine.AnimationCurve m_curveY;
    public float m_curveValueX, m_curveValueY;
    public float offsetX, offsetY;
    public float AccOffsetX, AccOffsetY;

    protected void StartShake(Engine.AnimationCurve curveX, Engine.AnimationCurve curveY, float duration)
    {
        m_curveX = curveX;
        m_curveY = curveY;
        Undo();
        Begin(duration);
    }

    /// <summary>Where on the curves the shake samples at a progress (0..1).</summary>
    protected virtual float SamplePoint(float progress) => progress;

    protected override void Apply(float progress)
    {
        float s = Math.Clamp(SamplePoint(m_curr), 0f, 1f);
        m_curveValueX = Sample(m_curveX, s);
        m_curveValueY = Sample(m_curveY, s);
        float dx = m_curveValueX - offsetX, dy = m_curveValueY - offsetY;
        offsetX = m_curveValueX;
        offsetY = m_curveValueY;
        AccOffsetX += dx;
        AccOffsetY += dy;
        transform.localPosition += new Vector3(dx, dy, 0f);
    }

    protected override void Finish() => StopAndRestore();

    /// <summary>Stops a running shake and takes away the offset it applied; without one nothing moves.</summary>
    public void StopAndRestore()
    {
        Undo();
        Stop();
    }

    void Undo()
    {
        transform.localPosition -= new Vector3(AccOffsetX, AccOffsetY, 0f);
        offsetX = offsetY = AccOffsetX = AccOffsetY = 0f;
    }
}
