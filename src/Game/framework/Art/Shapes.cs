/*
 * Builds signed distance functions: a factory captures the shape's measurements and returns a
 * closure giving a negative value inside, zero on the edge and positive outside. Union, Subtract
 * and Intersect wrap such closures in a new one, so a composed shape is a nested call evaluated
 * afresh for each point.
 */
namespace Game;

/// <summary>Distance functions of the shapes the sprite book is drawn from, and ways to combine them.</summary>
public static class Shapes
{
    public static ShapeDistance RoundedBox(Vector2 centre, Vector2 halfSize, float radius) => p =>
    {
        // The corner radius lies within halfSize: with half size 11 and radius 10, a point 11 to
        // the right gives qx 10 and qy -1, so the result is 10 + 0 - 10 = 0, on the edge.
        float qx = MathF.Abs(p.x - centre.x) - halfSize.x + radius;
        float qy = MathF.Abs(p.y - centre.y) - halfSize.y + radius;
        float outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).magnitude;
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    };

    public static ShapeDistance Circle(Vector2 centre, float radius) => p => (p - centre).magnitude - radius;

    public static ShapeDistance Ring(Vector2 centre, float radius, float thickness) =>
        p => MathF.Abs((p - centre).magnitude - radius) - thickness / 2f;

    /// <summary>A straight stroke with round ends.</summary>
    public static ShapeDistance Stroke(Vector2 from, Vector2 to, float thickness) => p =>
    {
        Vector2 along = to - from;
        // Clamping makes points beyond an end measure to that end, which rounds it; a zero-length
        // stroke takes t = 0 instead of dividing by zero and becomes a dot.
        float t = along.sqrMagnitude > 0f ? Mathf.Clamp01(Vector2.Dot(p - from, along) / along.sqrMagnitude) : 0f;
        return (p - (from + along * t)).magnitude - thickness / 2f;
    };

    /// <summary>
    /// A curved stroke with round ends along the circle of that radius, from startDegrees counter-clockwise
    /// over sweepDegrees (0 degrees points right).
    /// </summary>
    public static ShapeDistance Arc(Vector2 centre, float radius, float thickness, float startDegrees, float sweepDegrees)
    {
        Vector2 start = centre + Direction(startDegrees) * radius;
        Vector2 end = centre + Direction(startDegrees + sweepDegrees) * radius;
        return p =>
        {
            // Wrapping the angle relative to the start carries the sweep across Atan2's jump at
            // 180 degrees: start 90 and a point at -170 give -260, wrapped to 100.
            float angle = Mathf.Repeat(Mathf.Atan2(p.y - centre.y, p.x - centre.x) * Mathf.Rad2Deg - startDegrees, 360f);
            if (angle <= sweepDegrees) return MathF.Abs((p - centre).magnitude - radius) - thickness / 2f;
            return MathF.Min((p - start).magnitude, (p - end).magnitude) - thickness / 2f;
        };
    }

    public static ShapeDistance Triangle(Vector2 a, Vector2 b, Vector2 c) => p =>
    {
        float d = MathF.Min(MathF.Min(EdgeDistance(p, a, b), EdgeDistance(p, b, c)), EdgeDistance(p, c, a));
        // Equal answers, all true or all false, mean inside, so the corners may run in either
        // direction.
        bool inside = Side(p, a, b) == Side(p, b, c) && Side(p, b, c) == Side(p, c, a);
        return inside ? -d : d;
    };

    public static ShapeDistance Union(params ShapeDistance[] shapes) => p =>
    {
        // With no shapes this value stays, so every point counts as outside.
        float d = float.MaxValue;
        foreach (ShapeDistance s in shapes) d = MathF.Min(d, s(p));
        return d;
    };

    /// <summary>
    /// Negating the cut swaps its inside and outside.
    /// </summary>
    public static ShapeDistance Subtract(ShapeDistance shape, ShapeDistance cut) => p => MathF.Max(shape(p), -cut(p));

    public static ShapeDistance Intersect(ShapeDistance a, ShapeDistance b) => p => MathF.Max(a(p), b(p));

    public static Vector2 Direction(float degrees)
    {
        float rad = degrees * Mathf.Deg2Rad;
        return new Vector2(MathF.Cos(rad), MathF.Sin(rad));
    }

    static float EdgeDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude);
        return (p - (a + ab * t)).magnitude;
    }

    /// <summary>
    /// The cross product's sign tells the side: from (0,0) to (1,0), point (0,1) gives 1, hence
    /// true.
    /// </summary>
    static bool Side(Vector2 p, Vector2 a, Vector2 b) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x) >= 0f;
}
