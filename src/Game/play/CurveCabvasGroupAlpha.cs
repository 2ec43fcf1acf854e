using Engine.UI;

namespace Game;

/// <summary>Drives the opacity of its object's canvas group (found or added on first use) from a curve.</summary>
public class CurveCabvasGroupAlpha : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;
    public CanvasGroup canvasGroup;

    public void Play(Engine.AnimationCurve curve, float dur)
    {
        HoldGroup();
        m_curve = curve;
        Begin(dur);
    }

    /// <summary>Stops the fade. A group not yet held is taken and set to the target; a held one keeps its opacity.</summary>
    public void Shop(float target)
    {
        Stop();
        if (canvasGroup) return;
        HoldGroup();
        canvasGroup.alpha = target;
    }

    void HoldGroup()
    {
        if (canvasGroup) return;
        canvasGroup = GetComponent<CanvasGroup>();
        if (!canvasGroup) canvasGroup = gameObject.AddComponent<CanvasGroup>();
    }

    protected override void Apply(float progress)
    {
        m_curveValue = Sample(m_curve, progress);
        canvasGroup.alpha = m_curveValue;
    }
}
