using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The goal slot "GOALItem@01": the goal's icon with the count still to collect at its lower right, a tick
/// when it is done, and a light shade behind it in its display-only form. The pop on a landing scales the
/// slot's body, so a display scale set on the slot itself stays.
/// </summary>
public static class GOALItemTemplate
{
    public static readonly Vector2 Size = new(96f, 104f);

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
        slot.m_icon = PlayKit.Picture(body, "Icon", PlaySpriteId.Star, new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(68f, 82f));
        slot.m_icon.preserveAspect = true;
        slot.m_count = PlayKit.Label(body, "Count", "0", 30, Palette.Ink, new Vector2(1f, 0f), new Vector2(-32f, 16f), new Vector2(70f, 38f), bold: true);
        slot.m_count.alignment = TextAnchor.MiddleRight;
        Outline rim = slot.m_count.gameObject.AddComponent<Outline>();
        rim.effectColor = Color.white;
        rim.effectDistance = new Vector2(2f, -2f);
        slot.m_tick = PlayKit.Picture(body, "Tick", PlaySpriteId.Tick, new Vector2(1f, 0f), new Vector2(-18f, 18f), new Vector2(44f, 44f)).gameObject;
        return root;
    }
}
