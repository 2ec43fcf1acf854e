using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// Shared pieces of the level screen's templates, on top of the framework's <see cref="TemplateKit"/>: a panel
/// root that pops in (canvas group, pop-in transition, a dimmed screen that keeps its size), labels with a
/// soft outline, and rows for goal slots.
/// </summary>
public static class PlayKit
{
    /// <summary>A window-layer panel root: covers the screen, dims it and pops in when shown.</summary>
    public static GameObject PanelRoot(string name, float dim = 0.62f)
    {
        GameObject root = TemplateKit.ScreenRoot(name);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<AniTransition>();
        Image veil = TemplateKit.Dim(root.transform, dim);
        veil.gameObject.AddComponent<IgnoreTransition>();
        return root;
    }

    /// <summary>A label of a given size at a point of its parent.</summary>
    public static Text Label(Transform parent, string name, string text, int size, Color colour, Vector2 anchor, Vector2 position, Vector2 box, bool bold = false)
    {
        Text label = TemplateKit.Label(parent, name, text, size, colour);
        if (bold) label.fontStyle = FontStyle.Bold;
        TemplateKit.Place(label.rectTransform, anchor, position, box);
        return label;
    }

    /// <summary>A white label with a dark outline, readable on any colour.</summary>
    public static Text OutlinedLabel(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 position, Vector2 box)
    {
        Text label = Label(parent, name, text, size, Color.white, anchor, position, box, true);
        Outline outline = label.gameObject.AddComponent<Outline>();
        outline.effectColor = Palette.WithAlpha(Palette.Night, 0.55f);
        outline.effectDistance = new Vector2(2f, -2f);
        return label;
    }

    public static Image Picture(Transform parent, string name, string spriteId, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rt = TemplateKit.Node(name, parent);
        TemplateKit.Place(rt, anchor, position, size);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = LoadManager.LoadSprite(spriteId);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A centred row; children keep their own size, <paramref name="spacing"/> apart.</summary>
    public static RectTransform Row(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float spacing)
    {
        RectTransform row = TemplateKit.Node(name, parent);
        TemplateKit.Place(row, anchor, position, size);
        HorizontalLayoutGroup layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return row;
    }

    /// <summary>A lipped button with a label, of a given size.</summary>
    public static Button Button(Transform parent, string name, string spriteId, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize = TemplateKit.ButtonLabelSize)
    {
        Button button = TemplateKit.LabelButton(parent, name, spriteId, text, anchor, position);
        ((RectTransform)button.transform).sizeDelta = size;
        button.GetComponentInChildren<Text>(true).fontSize = fontSize;
        return button;
    }
}
