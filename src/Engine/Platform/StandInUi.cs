using Engine.Rendering;
using Engine.UI;

namespace Engine.Platform;

/// <summary>
/// Builds the desktop stand-ins' overlays (the simulated video, the WeChat dialog) from the engine's own
/// canvas widgets: a canvas above everything the game draws, a full-screen shade that swallows taps, and
/// plain panels, labels and buttons placed on the 720x1280 reference screen.
/// </summary>
internal static class StandInUi
{
    /// <summary>Above any canvas the game makes.</summary>
    public const int SortingOrder = 32000;

    public static GameObject Overlay(string name, Color shade)
    {
        var root = new GameObject(name, typeof(RectTransform));
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.overrideSorting = true;
        root.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        Image blocker = Panel(root.transform, "Shade", shade, Vector2.zero, Vector2.zero);
        blocker.rectTransform.StretchToParent();
        return root;
    }

    public static Image Panel(Transform parent, string name, Color colour, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        Image image = go.AddComponent<Image>();
        image.color = colour;
        image.rectTransform.anchoredPosition = position;
        image.rectTransform.sizeDelta = size;
        return image;
    }

    public static Text Label(Transform parent, string name, string content, int fontSize, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        Text text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.color = Color.white;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = position;
        text.rectTransform.sizeDelta = size;
        return text;
    }

    public static Button Button(Transform parent, string name, string label, Color colour, Vector2 position, Vector2 size, Action onClick)
    {
        Image image = Panel(parent, name, colour, position, size);
        Button button = image.gameObject.AddComponent<Button>();
        Text text = Label(image.transform, "Label", label, 34, Vector2.zero, Vector2.zero);
        text.rectTransform.StretchToParent();
        button.onClick.AddListener(onClick);
        return button;
    }
}
