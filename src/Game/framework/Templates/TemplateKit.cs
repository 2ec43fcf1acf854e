using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The building blocks the template builders share, so every popup has the same look: a dimmed screen, a
/// white rounded card with a coloured badge over its top edge, a title, a body text and lipped buttons.
/// Sizes are layout units of the 640-wide interface. Pictures come through the loader by resource id.
/// </summary>
public static class TemplateKit
{
    public const int TitleSize = 36;
    public const int BodySize = 28;
    public const int ButtonLabelSize = 32;
    public static readonly Vector2 CardSize = new(540f, 460f);
    public static readonly Vector2 ButtonSize = new(300f, 92f);
    const float BadgeSize = 112f;
    const float CloseSize = 56f;

    /// <summary>A template root that covers its parent (the layer it is placed under).</summary>
    public static GameObject ScreenRoot(string name)
    {
        var root = new GameObject(name, typeof(RectTransform));
        Stretch(Rect(root));
        return root;
    }

    public static RectTransform Node(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        return Rect(go);
    }

    public static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    public static void Stretch(RectTransform rt, float inset = 0f)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
    }

    /// <summary>Anchors the element at a point of its parent (0..1 each way) with its centre offset by position.</summary>
    public static void Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
    }

    /// <summary>A full-screen dark veil that also keeps taps from reaching what lies below.</summary>
    public static Image Dim(Transform parent, float alpha = 0.62f)
    {
        RectTransform rt = Node("Mask", parent);
        Stretch(rt);
        Image veil = rt.gameObject.AddComponent<Image>();
        veil.color = Palette.WithAlpha(Palette.Dim, alpha);
        return veil;
    }

    /// <summary>
    /// A stretched picture behind an element. The book's stretchable sprites carry a shadow margin, so the
    /// picture overhangs the element by that margin and the shape itself lines up with the element's edges.
    /// </summary>
    public static Image Backdrop(RectTransform element, string spriteId)
    {
        RectTransform rt = Node("Bg", element);
        rt.SetAsFirstSibling();
        Stretch(rt, -SpriteArt.ShadowMargin);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = LoadManager.LoadSprite(spriteId);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture at its painted size (badges and icons; the shadow margin is part of the picture).</summary>
    public static Image Picture(Transform parent, string name, string spriteId, Vector2 anchor, Vector2 position)
    {
        RectTransform rt = Node(name, parent);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = LoadManager.LoadSprite(spriteId);
        image.raycastTarget = false;
        Place(rt, anchor, position, image.sprite != null ? image.sprite.rect.size : new Vector2(64f, 64f));
        return image;
    }

    public static Text Label(Transform parent, string name, string text, int size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        RectTransform rt = Node(name, parent);
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The white card of a popup, centred on the screen.</summary>
    public static RectTransform Card(Transform parent, Vector2 size)
    {
        RectTransform card = Node("Card", parent);
        Place(card, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        Backdrop(card, ResourceId.UI_Panel);
        return card;
    }

    /// <summary>A coloured badge half over the card's top edge.</summary>
    public static Image Badge(RectTransform card, string spriteId) =>
        Picture(card, "Badge", spriteId, new Vector2(0.5f, 1f), new Vector2(0f, BadgeSize * 0.12f));

    public static Text Title(RectTransform card, string text)
    {
        Text title = Label(card, "Title", text, TitleSize, Palette.Ink);
        title.fontStyle = FontStyle.Bold;
        Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(card.sizeDelta.x - 60f, 52f));
        return title;
    }

    /// <summary>The card's body text between the title and the buttons.</summary>
    public static Text Body(RectTransform card, string name, string text)
    {
        Text body = Label(card, name, text, BodySize, Palette.InkSoft);
        body.lineSpacing = 1.2f;
        Place(body.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), new Vector2(card.sizeDelta.x - 80f, 130f));
        return body;
    }

    /// <summary>A lipped button with a white label, at a point of its parent.</summary>
    public static Button LabelButton(Transform parent, string name, string spriteId, string text, Vector2 anchor, Vector2 position)
    {
        RectTransform rt = Node(name, parent);
        Place(rt, anchor, position, ButtonSize);
        Image face = Backdrop(rt, spriteId);
        face.raycastTarget = true;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.transition = Selectable.Transition.Scale;
        Text label = Label(rt, "Label", text, ButtonLabelSize, Color.white);
        label.fontStyle = FontStyle.Bold;
        Stretch(label.rectTransform);
        label.rectTransform.offsetMin = new Vector2(0f, 6f);   // centred on the face, above its lip
        return button;
    }

    /// <summary>The round close button at the card's top-right corner.</summary>
    public static Button CloseButton(RectTransform card)
    {
        Image icon = Picture(card, "Btn_Close", ResourceId.Icon_Close, Vector2.one, new Vector2(-CloseSize * 0.45f, -CloseSize * 0.45f));
        icon.raycastTarget = true;
        Button button = icon.gameObject.AddComponent<Button>();
        button.targetGraphic = icon;
        button.transition = Selectable.Transition.Scale;
        return button;
    }
}
