/*
 * Fades an image by overwriting its whole colour on each step, so a tint set elsewhere is lost.
 * OnPlay names the image; OnPlay1 reuses the one already held.
 */
using Engine.UI;

namespace Game;

/// <summary>Drives an image's colour to white with the curve's alpha.</summary>
public class CurveAlpha : CurvePlayer
{
    public Engine.AnimationCurve m_curve;
    public float m_curveValue;
    public Image m_image;

    public void OnPlay(Engine.AnimationCurve curve, Image image, float duration, bool ownStep = true)
    {
        m_image = image;
        OnPlay1(curve, duration, ownStep);
    }

    public void OnPlay1(Engine.AnimationCurve curve, float duration, bool ownStep = true)
    {
        m_curve = curve;
        Begin(duration, ownStep);
    }

    protected override void Apply(float progress)
    {
        m_curveValue = Sample(m_curve, progress);
        // Without a live image the play still runs to its end and only m_curveValue changes.
        if (m_image) m_image.color = new Color(1f, 1f, 1f, m_curveValue);
    }
}
