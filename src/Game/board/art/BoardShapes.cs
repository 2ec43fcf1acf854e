namespace Game;

/// <summary>A signed distance in pixels from a point (x right, y up, origin at the picture's centre) to an outline.</summary>
public delegate float Shape(float x, float y);

/// <summary>The distance functions the board's pictures are made of, and ways to combine and move them.</summary>
public static class BoardShapes
{
    public static Shape Circle(float r) => (x, y) => MathF.Sqrt(x * x + y * y) - r;

    public static Shape Ellipse(float rx, float ry) => (x, y) =>
    {
        float k = MathF.Sqrt(x * x / (rx * rx) + y * y / (ry * ry));
        return (k - 1f) * MathF.Min(rx, ry);
    };

    /// <summary>A box of half sizes hw, hh with corner radius r.</summary>
    public static Shape Box(float hw, float hh, float r = 0f) => (x, y) =>
    {
        float qx = MathF.Abs(x) - hw + r, qy = MathF.Abs(y) - hh + r;
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    };

    /// <summary>A stroke of radius r from (ax, ay) to (bx, by).</summary>
    public static Shape Segment(float ax, float ay, float bx, float by, float r) => (x, y) =>
    {
        float px = x - ax, py = y - ay, dx = bx - ax, dy = by - ay;
        float h = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy + 1e-6f), 0f, 1f);
        float ex = px - dx * h, ey = py - dy * h;
        return MathF.Sqrt(ex * ex + ey * ey) - r;
    };

    /// <summary>A convex or concave polygon given by its corners in order.</summary>
    public static Shape Polygon(params (float x, float y)[] v) => (x, y) =>
    {
        float d = float.MaxValue, s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            float ex = v[j].x - v[i].x, ey = v[j].y - v[i].y, wx = x - v[i].x, wy = y - v[i].y;
            float h = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0f, 1f);
            float bx = wx - ex * h, by = wy - ey * h;
            d = MathF.Min(d, bx * bx + by * by);
            bool c1 = y >= v[i].y, c2 = y < v[j].y, c3 = ex * wy > ey * wx;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    };

    /// <summary>A star of n points between radii outer and inner.</summary>
    public static Shape Star(int n, float outer, float inner, float rotation = 90f)
    {
        var corners = new (float, float)[n * 2];
        for (int i = 0; i < n * 2; i++)
        {
            float a = (rotation + i * 180f / n) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = (MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return Polygon(corners);
    }

    public static Shape RegularPolygon(int n, float r, float rotation = 90f)
    {
        var corners = new (float, float)[n];
        for (int i = 0; i < n; i++)
        {
            float a = (rotation + i * 360f / n) * MathF.PI / 180f;
            corners[i] = (MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return Polygon(corners);
    }

    /// <summary>A heart of about the given half width, point down.</summary>
    public static Shape Heart(float size) => (x, y) =>
    {
        // Two circles and the triangle below them.
        float r = size * 0.52f;
        float left = MathF.Sqrt((x + r * 0.9f) * (x + r * 0.9f) + (y - r * 0.55f) * (y - r * 0.55f)) - r;
        float right = MathF.Sqrt((x - r * 0.9f) * (x - r * 0.9f) + (y - r * 0.55f) * (y - r * 0.55f)) - r;
        return MathF.Min(MathF.Min(left, right), HeartPoint(size)(x, y));
    };

    static Shape HeartPoint(float size) => Polygon((-size * 0.93f, size * 0.32f), (0f, -size * 0.98f), (size * 0.93f, size * 0.32f), (0f, size * 0.55f));

    /// <summary>A leaf from bottom left to top right: the lens where two circles overlap, half as wide as long.</summary>
    public static Shape Leaf(float halfLength)
    {
        float halfWidth = halfLength * 0.6f;
        float sum = halfLength * halfLength / halfWidth;
        float radius = (sum + halfWidth) * 0.5f, offset = (sum - halfWidth) * 0.5f * 0.7071f;
        return Intersect(Move(Circle(radius), offset, -offset), Move(Circle(radius), -offset, offset));
    }

    public static Shape Union(params Shape[] shapes) => (x, y) =>
    {
        float d = float.MaxValue;
        foreach (Shape s in shapes) d = MathF.Min(d, s(x, y));
        return d;
    };

    public static Shape Intersect(Shape a, Shape b) => (x, y) => MathF.Max(a(x, y), b(x, y));

    public static Shape Subtract(Shape a, Shape cut) => (x, y) => MathF.Max(a(x, y), -cut(x, y));

    /// <summary>Rounds the outline outward by r.</summary>
    public static Shape Round(Shape s, float r) => (x, y) => s(x, y) - r;

    /// <summary>The band of width w around the outline.</summary>
    public static Shape Ring(Shape s, float w) => (x, y) => MathF.Abs(s(x, y)) - w * 0.5f;

    public static Shape Move(Shape s, float dx, float dy) => (x, y) => s(x - dx, y - dy);

    public static Shape Rotate(Shape s, float degrees)
    {
        float a = -degrees * MathF.PI / 180f, c = MathF.Cos(a), sn = MathF.Sin(a);
        return (x, y) => s(x * c - y * sn, x * sn + y * c);
    }

    public static Shape Scale(Shape s, float k) => (x, y) => s(x / k, y / k) * k;
}
