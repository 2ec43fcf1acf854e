using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>Pieces the reward templates share on top of <see cref="TemplateKit"/> and <see cref="PlayKit"/>.</summary>
public static class RewardKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Color Cash = Palette.Hex(0xE8453C);

    /// <summary>
    /// A wheel's turning pointer: a needle pointing up from a hub. The sectors stay put and the pointer turns
    /// to the winning one. The needle stops short of the prize labels so it never covers the one it points at.
    /// </summary>
    public static Transform Pointer(RectTransform card, Vector2 at)
    {
        RectTransform pointer = TemplateKit.Node("roolPointer", card);
        TemplateKit.Place(pointer, Middle, at, new Vector2(100f, 100f));
        RectTransform needle = TemplateKit.Node("Needle", pointer);
        TemplateKit.Place(needle, Middle, new Vector2(0f, 64f), new Vector2(14f, 52f));
        needle.gameObject.AddComponent<Image>().color = Cash;
        // The hub is the pointer's sibling, so its mark stays upright while the needle turns.
        PlayKit.Picture(card, "Hub", RewardSprites.WheelPointer, Middle, at, new Vector2(96f, 96f));
        return pointer;
    }

    /// <summary>The agreement tick box at the left of its row: a box with a green tick, on when built.</summary>
    public static Toggle AgreementTick(RectTransform row, Vector2 position, float size)
    {
        Image box = PlayKit.Picture(row, "toggle", ResourceId.UI_Tip, new Vector2(0f, 0.5f), position, new Vector2(size, size));
        box.raycastTarget = true;
        Toggle toggle = box.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        Image mark = PlayKit.Picture(box.transform, "Check", PlaySpriteId.Tick, Middle, Vector2.zero, new Vector2(size - 4f, size - 4f));
        mark.preserveAspect = true;
        toggle.graphic = mark;
        toggle.isOn = true;
        return toggle;
    }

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
