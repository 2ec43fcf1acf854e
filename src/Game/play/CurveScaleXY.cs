using Engine.Tweening;

namespace Game;

/// <summary>Drives the local scale (x, y, 1) from two curves; with <see cref="isloop"/> it keeps pinning the end values.</summary>
public class CurveScaleXY : CurvePlayer
{
    public Engine.AnimationCurve m_curveX;
    public Engine.AnimationCurve m_curveY;
    public float m_curveValueX, m_curveValueY;
    public bool isloop;
    /// <summary>The pulse has been asked for.</summary>
    public bool isPlay;

    static readonly int[] PulsingCodes = { 419, 421, 445, 447 };

    public void OnPlay(Engine.AnimationCurve curveX, Engine.AnimationCurve curveY, float duration)
    {
        m_curveX = curveX;
        m_curveY = curveY;
        Begin(duration);
    }

    public void setLoop(bool loop) => isloop = loop;

    public void setIsPlay(bool play) => isPlay = play;

    public void reSetObj() { }

    /// <summary>The endless pulse of a gold, key, crown or cup piece, asked for once.</summary>
    public void playAni(int layType)
    {
        if (isPlay) return;
        isPlay = true;
        if (Array.IndexOf(PulsingCodes, layType) < 0) return;
        Tween.Sequence()
            .Append(transform.DOScale(1.2f, 0.2f))
            .Append(transform.DOScale(1f, 0.2f))
            .AppendInterval(1.5f)
            .SetLoops(-1)
            .SetTarget(transform);
    }

    protected override bool KeepsRunning => isloop;

    protected override void Apply(float progress)
    {
        m_curveValueX = Sample(m_curveX, progress);
        m_curveValueY = Sample(m_curveY, progress);
        transform.localScale = new Vector3(m_curveValueX, m_curveValueY, 1f);
    }
}
