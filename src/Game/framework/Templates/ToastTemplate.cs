using Engine.UI;

namespace Game;

/// <summary>The toast: a dark rounded line of white text in the middle of the screen, hidden until used.</summary>
public static class ToastTemplate
{
    static readonly Vector2 Size = new(520f, 76f);

    public static GameObject Build()
    {
        var root = new GameObject(ResourceId.Toast, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, Size);
        TemplateKit.Backdrop(rt, ResourceId.UI_Toast);
        Text label = TemplateKit.Label(rt, "Lb_Tips", "", 30, Color.white);
        TemplateKit.Stretch(label.rectTransform, 12f);
        Toast toast = root.AddComponent<Toast>();
        toast.alphaGroup = root.AddComponent<CanvasGroup>();
        toast.alphaGroup.blocksRaycasts = false;
        toast.Lb_Tips = label;
        root.SetActive(false);
        return root;
    }
}
