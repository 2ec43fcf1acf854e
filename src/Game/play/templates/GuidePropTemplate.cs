using Engine.UI;

namespace Game;

/// <summary>
/// The booster hint "GuideProp": two dims (above and below the board; the hint fits them to the board), the
/// selected button shown again through the lower dim, and a caption with the booster's picture centred just below the button.
/// The root is taller than any screen because the middle container it lives in has no height of its own.
/// </summary>
public static class GuidePropTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    const float Height = 4000f;

    public static GameObject Build()
    {
        var root = new GameObject(GuideProp.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        rt.anchorMin = new Vector2(0f, 0.5f);
        rt.anchorMax = new Vector2(1f, 0.5f);
        rt.sizeDelta = new Vector2(0f, Height);
        GuideProp hint = root.AddComponent<GuideProp>();
        hint.bg = DimHalf(rt, "bg");
        hint.bg2 = DimHalf(rt, "bg2");

        RectTransform bottom = TemplateKit.Node("propBottom", rt);
        TemplateKit.Place(bottom, Middle, Vector2.zero, new Vector2(100f, 100f));
        PlayKit.Picture(bottom, "Glow", PlaySpriteId.SkillGlow, Middle, Vector2.zero, new Vector2(150f, 150f));
        PlayKit.Picture(bottom, "Slot", PlaySpriteId.SkillSlot, Middle, Vector2.zero, new Vector2(100f, 100f));
        hint.imgPropBottom = PlayKit.Picture(bottom, "imgPropBottom", BoosterArt.HammerIcon, Middle, Vector2.zero, new Vector2(64f, 64f));
        hint.propBottom = bottom;

        RectTransform caption = TemplateKit.Node("Caption", rt);
        TemplateKit.Place(caption, Middle, Vector2.zero, new Vector2(460f, 64f));
        hint.m_caption = caption;
        TemplateKit.Backdrop(caption, ResourceId.UI_Tip);
        hint.imgProp = PlayKit.Picture(caption, "imgProp", BoosterArt.HammerIcon, Middle, new Vector2(-196f, 4f), new Vector2(96f, 96f));
        hint.imageFont = PlayKit.Label(caption, "imageFont", GuideProp.Captions[0], 26, Color.white, Middle, new Vector2(24f, 0f), new Vector2(380f, 44f), bold: true);
        return root;
    }

    static Image DimHalf(RectTransform root, string name)
    {
        RectTransform rt = TemplateKit.Node(name, root);
        TemplateKit.Stretch(rt);
        Image dim = rt.gameObject.AddComponent<Image>();
        dim.color = new Color(0f, 0f, 0f, 0f);
        Button tap = rt.gameObject.AddComponent<Button>();
        tap.targetGraphic = dim;
        tap.transition = Selectable.Transition.None;
        return dim;
    }
}
