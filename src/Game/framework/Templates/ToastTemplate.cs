using Engine.UI;

namespace Game;

/// <summary>The toast: a dark rounded line of white text in the middle of the screen, hidden until used.</summary>
public static class ToastTemplate
{
    static readonly Vector2 Size = new(520f, 76f);
    const int MinFontSize = 16;

    public static GameObject Build()
    {
        (GameObject root, Text label, CanvasGroup fade) = Card(ResourceId.Toast, Size);
        Toast toast = root.AddComponent<Toast>();
        toast.alphaGroup = fade;
        toast.Lb_Tips = label;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The toast's look, shared by the game's and the SDK's toasts: a dark card with one white line, a fade group
    /// that never takes taps. The caller adds its component, then hides the card until shown.
    /// </summary>
    public static (GameObject root, Text label, CanvasGroup fade) Card(string name, Vector2 size)
    {
        var root = new GameObject(name, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        TemplateKit.Place(rt, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        TemplateKit.Backdrop(rt, ResourceId.UI_Toast);
        Text label = TemplateKit.Label(rt, "Lb_Tips", "", 30, Color.white);
        TemplateKit.Stretch(label.rectTransform, 12f);
        // A long notice shrinks to fit the one line instead of losing its end.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = MinFontSize;
        label.resizeTextMaxSize = label.fontSize;
        CanvasGroup fade = root.AddComponent<CanvasGroup>();
        fade.blocksRaycasts = false;
        return (root, label, fade);
    }
}
