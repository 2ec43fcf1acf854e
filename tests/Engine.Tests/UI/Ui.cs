using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for interface test scenes: a 1:1 canvas and rect children placed in canvas units.</summary>
internal static class Ui
{
    /// <summary>A root canvas without a scaler, so canvas units are screen pixels.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child rect anchored at its parent's bottom-left corner, covering (x, y, w, h) in the parent.</summary>
    public static RectTransform Rect(Component parent, string name, float x, float y, float w, float h)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent.transform, false);
        rt.anchorMin = rt.anchorMax = Vector2.zero;
        rt.pivot = Vector2.zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static Image Image(Component parent, string name, float x, float y, float w, float h)
    {
        RectTransform rt = Rect(parent, name, x, y, w, h);
        return rt.gameObject.AddComponent<Image>();
    }

    /// <summary>The child's rectangle relative to its parent's top-left corner, y down, as layout code thinks of it.</summary>
    public static (float x, float y, float w, float h) FromTopLeft(RectTransform child)
    {
        var parent = (RectTransform)child.parent!;
        Rect pr = parent.rect;
        Rect r = child.rect;
        Vector3 pos = child.localPosition;
        float left = pos.x + r.xMin - pr.xMin;
        float top = pr.yMax - (pos.y + r.yMax);
        return (left, top, r.width, r.height);
    }
}
