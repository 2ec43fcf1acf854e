using Engine.UI;

namespace Game;

/// <summary>The toast: a dark rounded line of white text in the middle of the screen; it never takes a tap.</summary>
public static class TextUpTemplate
{
    static readonly Vector2 Size = new(560f, 76f);

    public static GameObject Build()
    {
        var root = new GameObject(TextUp.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, RewardKit.Middle, Vector2.zero, Size);
        TemplateKit.Backdrop(rt, ResourceId.UI_Toast);
        Text label = TemplateKit.Label(rt, "fontText", "", 28, Color.white);
        TemplateKit.Stretch(label.rectTransform, 10f);
        root.AddComponent<CanvasGroup>().blocksRaycasts = false;
        root.AddComponent<TextUp>().fontText = label;
        return root;
    }
}
