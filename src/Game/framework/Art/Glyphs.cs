namespace Game;

/// <summary>
/// White line glyphs for badges, each drawn from the badge centre and diameter so one glyph fits any badge
/// size. Strokes are about a tenth of the badge wide.
/// </summary>
public static class Glyphs
{
    public static ShapeDistance Cross(Vector2 c, float d)
    {
        float r = d * 0.2f, w = d * 0.11f;
        return Shapes.Union(
            Shapes.Stroke(c + new Vector2(-r, -r), c + new Vector2(r, r), w),
            Shapes.Stroke(c + new Vector2(-r, r), c + new Vector2(r, -r), w));
    }

    public static ShapeDistance Check(Vector2 c, float d)
    {
        float w = d * 0.11f;
        return Shapes.Union(
            Shapes.Stroke(c + new Vector2(-d * 0.22f, 0f), c + new Vector2(-d * 0.06f, -d * 0.16f), w),
            Shapes.Stroke(c + new Vector2(-d * 0.06f, -d * 0.16f), c + new Vector2(d * 0.24f, d * 0.16f), w));
    }

    /// <summary>An exclamation mark: a notice.</summary>
    public static ShapeDistance Notice(Vector2 c, float d) => Shapes.Union(
        Shapes.Stroke(c + new Vector2(0f, d * 0.22f), c + new Vector2(0f, -d * 0.04f), d * 0.12f),
        Shapes.Circle(c + new Vector2(0f, -d * 0.2f), d * 0.07f));

    /// <summary>Signal arcs struck through: no network.</summary>
    public static ShapeDistance NoSignal(Vector2 c, float d)
    {
        Vector2 root = c + new Vector2(0f, -d * 0.2f);
        float w = d * 0.075f;
        ShapeDistance waves = Shapes.Union(
            Shapes.Arc(root, d * 0.14f, w, 50f, 80f),
            Shapes.Arc(root, d * 0.26f, w, 50f, 80f),
            Shapes.Arc(root, d * 0.38f, w, 50f, 80f),
            Shapes.Circle(root, d * 0.055f));
        Vector2 from = c + new Vector2(-d * 0.24f, d * 0.24f), to = c + new Vector2(d * 0.24f, -d * 0.26f);
        ShapeDistance gap = Shapes.Stroke(from, to, w * 2.6f);
        return Shapes.Union(Shapes.Subtract(waves, gap), Shapes.Stroke(from, to, w));
    }

    /// <summary>An arrow rising from a base line: a new version.</summary>
    public static ShapeDistance Upgrade(Vector2 c, float d)
    {
        float w = d * 0.1f;
        Vector2 tip = c + new Vector2(0f, d * 0.25f);
        return Shapes.Union(
            Shapes.Stroke(c + new Vector2(0f, -d * 0.1f), tip, w),
            Shapes.Stroke(tip, tip + new Vector2(-d * 0.15f, -d * 0.15f), w),
            Shapes.Stroke(tip, tip + new Vector2(d * 0.15f, -d * 0.15f), w),
            Shapes.Stroke(c + new Vector2(-d * 0.2f, -d * 0.24f), c + new Vector2(d * 0.2f, -d * 0.24f), w));
    }

    /// <summary>A speech bubble with three dots: a message or login prompt.</summary>
    public static ShapeDistance Chat(Vector2 c, float d)
    {
        Vector2 body = c + new Vector2(0f, d * 0.04f);
        ShapeDistance bubble = Shapes.Union(
            Shapes.RoundedBox(body, new Vector2(d * 0.27f, d * 0.18f), d * 0.14f),
            Shapes.Triangle(body + new Vector2(-d * 0.16f, -d * 0.1f), body + new Vector2(-d * 0.02f, -d * 0.12f), body + new Vector2(-d * 0.2f, -d * 0.3f)));
        ShapeDistance dots = Shapes.Union(
            Shapes.Circle(body + new Vector2(-d * 0.12f, 0f), d * 0.04f),
            Shapes.Circle(body, d * 0.04f),
            Shapes.Circle(body + new Vector2(d * 0.12f, 0f), d * 0.04f));
        return Shapes.Subtract(bubble, dots);
    }

    /// <summary>A shield with a tick cut out: a permission.</summary>
    public static ShapeDistance Shield(Vector2 c, float d)
    {
        Vector2 top = c + new Vector2(0f, d * 0.08f);
        ShapeDistance shield = Shapes.Union(
            Shapes.RoundedBox(top, new Vector2(d * 0.22f, d * 0.16f), d * 0.05f),
            Shapes.Triangle(top + new Vector2(-d * 0.22f, -d * 0.02f), top + new Vector2(d * 0.22f, -d * 0.02f), c + new Vector2(0f, -d * 0.32f)));
        return Shapes.Subtract(shield, Check(c + new Vector2(0f, d * 0.02f), d * 0.62f));
    }
}
