namespace Game;

/// <summary>
/// The jiggle of a piece before a shuffle moves it: a curve-driven offset sampled from a random phase, added to the
/// local position and taken away exactly at the end, so it composes with any other motion of the view.
/// </summary>
public class VibrationScreenRandom : CurvePlayer
{
    public Engine.AnimationCurve m_curveX;
    public Engine.AnimationCurve m_curveY;
    public float m_curveValueX, m_curveValueY;
    public float offsetX, offsetY;
    public float AccOffsetX, AccOffsetY;
    public float RamdomProgress;

    public void OnPlay(Engine.AnimationCurve curveX, Engine.AnimationCurve curveY, float duration)
    {
        m_curveX = curveX;
        m_curveY = curveY;
        RamdomProgress = Random.Range(0f, 1f);
        Undo();
        Begin(duration);
    }

    protected override void Apply(float progress)
    {
        float s = m_curr + RamdomProgress;
        if (s > 1f) s %= 1f;
        s = Math.Clamp(s, 0f, 1f);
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

    /// <summary>Stops a running jiggle and takes away the offset it applied.</summary>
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
