namespace Game;

/// <summary>White glyphs of the level screen's round buttons, drawn from the badge centre and diameter like the book's own.</summary>
public static class PlayGlyphs
{
    /// <summary>A gear: a ring of teeth round a hole.</summary>
    public static ShapeDistance Gear(Vector2 c, float d)
    {
        var teeth = new ShapeDistance[9];
        teeth[0] = Shapes.Circle(c, d * 0.22f);
        for (int i = 0; i < 8; i++) teeth[i + 1] = Shapes.Circle(c + Shapes.Direction(i * 45f) * d * 0.22f, d * 0.075f);
        return Shapes.Subtract(Shapes.Union(teeth), Shapes.Circle(c, d * 0.09f));
    }

    /// <summary>Two arrows chasing each other round a circle: the shuffle.</summary>
    public static ShapeDistance Shuffle(Vector2 c, float d)
    {
        float r = d * 0.22f, w = d * 0.09f, tip = d * 0.1f;
        return Shapes.Union(
            Shapes.Arc(c, r, w, 20f, 140f),
            Shapes.Arc(c, r, w, 200f, 140f),
            ArrowHead(c + Shapes.Direction(160f) * r, Shapes.Direction(250f), tip),
            ArrowHead(c + Shapes.Direction(340f) * r, Shapes.Direction(70f), tip));
    }

    /// <summary>A quaver: the music switch.</summary>
    public static ShapeDistance Note(Vector2 c, float d) => Shapes.Union(
        Shapes.Circle(c + new Vector2(-d * 0.08f, -d * 0.16f), d * 0.09f),
        Shapes.Stroke(c + new Vector2(0f, -d * 0.16f), c + new Vector2(0f, d * 0.22f), d * 0.06f),
        Shapes.Stroke(c + new Vector2(0f, d * 0.22f), c + new Vector2(d * 0.16f, d * 0.1f), d * 0.06f));

    /// <summary>A loudspeaker with one wave: the sound switch.</summary>
    public static ShapeDistance Speaker(Vector2 c, float d) => Shapes.Union(
        Shapes.RoundedBox(c + new Vector2(-d * 0.14f, 0f), new Vector2(d * 0.06f, d * 0.08f), d * 0.02f),
        Shapes.Triangle(c + new Vector2(-d * 0.12f, 0f), c + new Vector2(d * 0.04f, d * 0.2f), c + new Vector2(d * 0.04f, -d * 0.2f)),
        Shapes.Arc(c + new Vector2(d * 0.04f, 0f), d * 0.16f, d * 0.05f, -50f, 100f));

    /// <summary>Three linked dots: share.</summary>
    public static ShapeDistance Share(Vector2 c, float d)
    {
        Vector2 a = c + new Vector2(-d * 0.16f, 0f), b = c + new Vector2(d * 0.14f, d * 0.15f), e = c + new Vector2(d * 0.14f, -d * 0.15f);
        return Shapes.Union(Shapes.Circle(a, d * 0.08f), Shapes.Circle(b, d * 0.08f), Shapes.Circle(e, d * 0.08f),
            Shapes.Stroke(a, b, d * 0.04f), Shapes.Stroke(a, e, d * 0.04f));
    }

    static ShapeDistance ArrowHead(Vector2 at, Vector2 forward, float size)
    {
        var side = new Vector2(-forward.y, forward.x);
        return Shapes.Triangle(at + forward * size, at - forward * size * 0.4f + side * size, at - forward * size * 0.4f - side * size);
    }
}
