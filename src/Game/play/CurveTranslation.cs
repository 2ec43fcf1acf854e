namespace Game;

/// <summary>
/// Moves its object by the change of a curve since the previous step, on x, on y, on both or along a direction.
/// Only its own changes are applied, so it adds to any other motion of the object; nothing is undone at the end,
/// so the object ends displaced by the curve's end value from where the play started.
/// </summary>
public class CurveTranslation : CurvePlayer
{
    enum Axes { None, X, Y, Both, Ward }

    static readonly Vector3[] WardDirections = { new(0f, 1f, 0f), new(0f, -1f, 0f), new(-1f, 0f, 0f), new(1f, 0f, 0f) };

    public Engine.AnimationCurve m_curveX;
    public Engine.AnimationCurve m_curveY;
    public float m_curveValueX, m_curveValueY;
    /// <summary>The curve values applied so far on each axis.</summary>
    public float offsetX, offsetY;
    /// <summary>Running totals of the two-axis form.</summary>
    public float AccOffsetX, AccOffsetY;
    public WardType m_ward;

    Axes driven;

    public CurveTranslation() => m_speed = 0.5f;

    public void OnPlay(Engine.AnimationCurve curveX, Engine.AnimationCurve curveY, float dur)
    {
        m_curveX = curveX;
        m_curveY = curveY;
        offsetX = offsetY = 0f;
        Start(Axes.Both, dur);
    }

    public void OnPlayX(Engine.AnimationCurve curveX, float dur)
    {
        m_curveX = curveX;
        offsetX = 0f;
        Start(Axes.X, dur);
    }

    public void OnPlayY(Engine.AnimationCurve curveY, float dur)
    {
        m_curveY = curveY;
        offsetY = 0f;
        Start(Axes.Y, dur);
    }

    /// <summary>One curve along a direction; its applied value is kept on the x offset.</summary>
    public void OnPlayWard(Engine.AnimationCurve curve, WardType ward, float dur)
    {
        m_curveX = curve;
        m_ward = ward;
        offsetX = 0f;
        Start(Axes.Ward, dur);
    }

    void Start(Axes axes, float dur)
    {
        driven = axes;
        Begin(dur);
    }

    protected override void Apply(float progress)
    {
        switch (driven)
        {
            case Axes.X:
                transform.localPosition += new Vector3(StepX(progress), 0f, 0f);
                break;
            case Axes.Y:
                transform.localPosition += new Vector3(0f, StepY(progress), 0f);
                break;
            case Axes.Both:
                float dx = StepX(progress), dy = StepY(progress);
                AccOffsetX += dx;
                AccOffsetY += dy;
                transform.localPosition += new Vector3(dx, dy, 0f);
                break;
            case Axes.Ward:
                transform.localPosition += WardDirections[(int)m_ward] * StepX(progress);
                break;
        }
    }

    float StepX(float progress)
    {
        m_curveValueX = Sample(m_curveX, progress);
        float delta = m_curveValueX - offsetX;
        offsetX = m_curveValueX;
        return delta;
    }

    float StepY(float progress)
    {
        m_curveValueY = Sample(m_curveY, progress);
        float delta = m_curveValueY - offsetY;
        offsetY = m_curveValueY;
        return delta;
    }
}
