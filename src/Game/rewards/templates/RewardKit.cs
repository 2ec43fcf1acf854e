using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>Pieces the reward templates share on top of <see cref="TemplateKit"/> and <see cref="PlayKit"/>.</summary>
public static class RewardKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Color Cash = Palette.Hex(0xE8453C);

    /// <summary>A window-layer panel: dimmed screen, a card of <paramref name="cardSize"/> with a title and a close button.</summary>
    public static RectTransform Panel(string name, Vector2 cardSize, string title, out GameObject root, out Button close)
    {
        root = PlayKit.PanelRoot(name);
        RectTransform card = TemplateKit.Card(root.transform, cardSize);
        TemplateKit.Title(card, title);
        close = TemplateKit.CloseButton(card);
        return card;
    }
}
