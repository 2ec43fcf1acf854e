using Engine.UI;

namespace Game;

/// <summary>The dark backing of a playing cell; a cell on the top edge gets a taller one that reaches under the frame.</summary>
public class PosBlack : BoardOverlay<PosBlack>
{
    public Image m_Black;

    /// <summary>Sizes the backing; its bottom stays on the cell's bottom edge, extra height goes upward.</summary>
    public void SetInit(float width, float height)
    {
        RectTransform rect = m_Black.rectTransform;
        rect.sizeDelta = new Vector2(width, height);
        rect.pivot = new Vector2(0.5f, height > 0f ? 0.5f * width / height : 0.5f);
    }
}
