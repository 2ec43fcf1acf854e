using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The goal slot "GOALItem@01": the goal's icon with the count still to collect centred under it, a tick in
/// the count's place when it is done, and a light shade behind it in its display-only form. The pop on a landing scales the
/// slot's body, so a display scale set on the slot itself stays.
/// </summary>
public static class GOALItemTemplate
{
    public static readonly Vector2 Size = new(96f, 104f);
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CountPlace = new(0f, -36f);

    public static GameObject Build()
    {
        var root = new GameObject(GOALItem.Template, typeof(RectTransform));
        TemplateKit.Rect(root).sizeDelta = Size;
        GOALItem slot = root.AddComponent<GOALItem>();

        Image shade = PlayKit.Picture(root.transform, "Shade", PlaySpriteId.GoalShade, new Vector2(0.5f, 0.5f), Vector2.zero, Size);
        shade.type = Image.Type.Sliced;
        slot.m_shader = shade.gameObject;

        RectTransform body = TemplateKit.Node("Body", root.transform);
        TemplateKit.Stretch(body);
        slot.m_curveScale = body.gameObject.AddComponent<CurveScale>();
        // The icon's box is taller than its square picture: the picture's foot sits 20 below the box's centre.
        slot.m_icon = PlayKit.Picture(body, "Icon", PlaySpriteId.Star, Middle, new Vector2(0f, 14f), new Vector2(68f, 82f));
        slot.m_icon.preserveAspect = true;
        slot.m_count = PlayKit.Label(body, "Count", "0", 28, Palette.Ink, Middle, CountPlace, new Vector2(Size.x, 40f), bold: true);
        slot.m_count.alignment = TextAnchor.MiddleCenter;
        Outline rim = slot.m_count.gameObject.AddComponent<Outline>();
        rim.effectColor = Color.white;
        rim.effectDistance = new Vector2(2f, -2f);
        slot.m_tick = PlayKit.Picture(body, "Tick", PlaySpriteId.Tick, Middle, CountPlace, new Vector2(36f, 36f)).gameObject;
        return root;
    }
}
