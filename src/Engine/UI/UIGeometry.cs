namespace Engine.UI;

/// <summary>Conversions between screen points and rect-local points that widgets share.</summary>
public static class UIGeometry
{
    /// <summary>The axis-aligned screen rectangle a rect transform covers, without allocating.</summary>
    public static Rect ScreenRect(RectTransform rt)
    {
        Rect r = rt.rect;
        Vector3 a = rt.TransformPoint(new Vector3(r.xMin, r.yMin));
        Vector3 b = rt.TransformPoint(new Vector3(r.xMin, r.yMax));
        Vector3 c = rt.TransformPoint(new Vector3(r.xMax, r.yMax));
        Vector3 d = rt.TransformPoint(new Vector3(r.xMax, r.yMin));
        return Rect.MinMaxRect(
            MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)),
            MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)), MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
    }

    /// <summary>A screen point in the rect's local space (pivot at the origin).</summary>
    public static Vector2 ScreenToLocal(RectTransform rt, Vector2 screenPoint) => rt.InverseTransformPoint(screenPoint);

    /// <summary>Whether a screen point falls inside the rect (rotation and scale honoured).</summary>
    public static bool Contains(RectTransform rt, Vector2 screenPoint)
    {
        Vector2 local = ScreenToLocal(rt, screenPoint);
        Rect r = rt.rect;
        return local.x >= r.xMin && local.x <= r.xMax && local.y >= r.yMin && local.y <= r.yMax;
    }
}
