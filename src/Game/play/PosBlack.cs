using Engine.UI;

namespace Game;

/// <summary>The dark backing of a playing cell; a cell on the top edge gets a taller one that reaches under the frame.</summary>
public class PosBlack : BoardOverlay<PosBlack>
{
    public Image m_Black;

    /// <summary>
    /// Sizes the backing; its bottom stays on the cell's bottom edge and extra height goes upward. The picture's
    /// clear rim reaches over the neighbouring backings, so the board shows no seams.
    /// </summary>
    public void SetInit(float width, float height)
    {
        float bleed = BoardSprites.BackingBleed;
        RectTransform rect = m_Black.rectTransform;
        rect.sizeDelta = new Vector2(width + 2f * bleed, height + 2f * bleed);
        rect.pivot = new Vector2(0.5f, height > 0f ? (0.5f * width + bleed) / (height + 2f * bleed) : 0.5f);
    }
}
