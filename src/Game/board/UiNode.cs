using Engine.UI;

namespace Game;

/// <summary>Small builders of interface objects for the board's template functions.</summary>
public static class UiNode
{
    /// <summary>A centred rectangle of the given size under the parent (none: a template root).</summary>
    public static GameObject Rect(string name, Transform parent, float width, float height)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        if (parent) rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(width, height);
        rect.anchoredPosition = Vector2.zero;
        return go;
    }

    /// <summary>An image that lets taps through to the cell below it.</summary>
    public static Image Picture(string name, Transform parent, float width, float height, bool active = true)
    {
        Image image = Rect(name, parent, width, height).AddComponent<Image>();
        image.raycastTarget = false;
        image.preserveAspect = true;
        if (!active) image.gameObject.SetActive(false);
        return image;
    }

    public static T With<T>(string name, Transform parent) where T : Component, new() =>
        Rect(name, parent, 0f, 0f).AddComponent<T>();
}
