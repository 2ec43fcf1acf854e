/*
 * Builds a centred box whose label starts empty, because TipsView.SetDes writes the text later
 * through m_des.
 */
using Engine.UI;

namespace Game;

/// <summary>The floating tip: a small dark rounded label that rises and vanishes.</summary>
public static class TipsViewTemplate
{
    static readonly Vector2 Size = new(400f, 60f);

    public static GameObject Build()
    {
        var root = new GameObject(ResourceId.TipsView, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, Size);
        TemplateKit.Backdrop(rt, ResourceId.UI_Tip);
        Text label = TemplateKit.Label(rt, "m_des", "", 26, Color.white);
        // The 10-unit inset on each side leaves the text 380 by 40 inside the 400 by 60 box.
        TemplateKit.Stretch(label.rectTransform, 10f);
        root.AddComponent<TipsView>().m_des = label;
        return root;
    }
}
