namespace Game;

/// <summary>The level screen's own shapes, in the sprite book's flat style (soft shadow, solid fills).</summary>
public static class PlayArt
{
    const int Margin = SpriteArt.ShadowMargin;
    static readonly Vector2 Drop = new(0f, -4f);

    /// <summary>A bar filled left to right: a rounded pill with a lighter top half, drawn at its display size.</summary>
    public static PaintedSprite Bar(int width, int height, Color fill, Color edge)
    {
        var canvas = new PaintCanvas(width, height) { Bleed = fill };
        ShapeDistance pill = Shapes.RoundedBox(canvas.Centre, new Vector2(width / 2f - 1f, height / 2f - 1f), height / 2f - 1f);
        canvas.Fill(pill, (_, y) => Color.Lerp(edge, fill, y / height));
        canvas.Fill(Shapes.Intersect(pill, Shapes.RoundedBox(canvas.Centre + new Vector2(0f, height * 0.22f),
            new Vector2(width / 2f - height * 0.4f, height * 0.12f), height * 0.12f)), Palette.WithAlpha(Color.white, 0.35f));
        return new PaintedSprite(canvas.Bake("bar"), Vector4.zero);
    }

    /// <summary>A coloured disc with a white inner ring: the move counter's face.</summary>
    public static PaintedSprite Ring(int diameter, Color fill, Color ring)
    {
        int size = diameter + 2 * Margin;
        var canvas = new PaintCanvas(size, size) { Bleed = fill };
        Vector2 c = canvas.Centre;
        ShapeDistance disc = Shapes.Circle(c, diameter / 2f);
        canvas.Shadow(disc, 12f, Drop, 0.26f);
        canvas.Fill(disc, fill);
        canvas.Fill(Shapes.Ring(c, diameter * 0.42f, diameter * 0.035f), Palette.WithAlpha(ring, 0.55f));
        return new PaintedSprite(canvas.Bake("ring"), Vector4.zero);
    }

    public static PaintedSprite Star(int size, Color fill)
    {
        int full = size + 2 * Margin;
        var canvas = new PaintCanvas(full, full) { Bleed = fill };
        ShapeDistance star = StarShape(canvas.Centre, size * 0.5f, size * 0.22f);
        canvas.Shadow(star, 8f, Drop, 0.22f);
        canvas.Fill(star, fill);
        canvas.Fill(StarShape(canvas.Centre + new Vector2(0f, size * 0.04f), size * 0.22f, size * 0.1f), Palette.WithAlpha(Color.white, 0.4f));
        return new PaintedSprite(canvas.Bake("star"), Vector4.zero);
    }

    /// <summary>A sun-coloured disc with a white star: the win panel's badge.</summary>
    public static PaintedSprite StarBadge(int diameter, Color back) => RingedBadge(diameter, back, "star badge",
        (c, d) => StarShape(c + new Vector2(0f, -d * 0.02f), d * 0.3f, d * 0.13f));

    /// <summary>
    /// A disc with a white heart cracked down its middle: the fail panel's emblem. It is drawn like the win
    /// badge (ring, emblem) and carries no glyph a button uses, so it never reads as a close button.
    /// </summary>
    public static PaintedSprite BrokenHeartBadge(int diameter, Color back) => RingedBadge(diameter, back, "broken heart badge",
        (c, d) => Shapes.Subtract(Heart(c, d * 0.3f), Crack(c, d * 0.3f, d * 0.045f)));

    /// <summary>A shadowed disc with a faint inner ring and a white emblem shaped for the disc's centre and diameter.</summary>
    static PaintedSprite RingedBadge(int diameter, Color back, string name, Func<Vector2, float, ShapeDistance> emblem)
    {
        int size = diameter + 2 * Margin;
        var canvas = new PaintCanvas(size, size) { Bleed = back };
        Vector2 c = canvas.Centre;
        ShapeDistance disc = Shapes.Circle(c, diameter / 2f);
        canvas.Shadow(disc, 12f, Drop, 0.26f);
        canvas.Fill(disc, back);
        canvas.Fill(Shapes.Ring(c, diameter * 0.44f, diameter * 0.03f), Palette.WithAlpha(Color.white, 0.5f));
        canvas.Fill(emblem(c, diameter), Color.white);
        return new PaintedSprite(canvas.Bake(name), Vector4.zero);
    }

    /// <summary>A heart of half-width <paramref name="r"/>: two round lobes over a point.</summary>
    static ShapeDistance Heart(Vector2 c, float r) => Shapes.Union(
        Shapes.Circle(c + new Vector2(-0.45f * r, 0.22f * r), 0.52f * r),
        Shapes.Circle(c + new Vector2(0.45f * r, 0.22f * r), 0.52f * r),
        Shapes.Triangle(c + new Vector2(-0.93f * r, 0.08f * r), c + new Vector2(0.93f * r, 0.08f * r), c + new Vector2(0f, -0.95f * r)));

    /// <summary>A zigzag from the heart's notch to its point.</summary>
    static ShapeDistance Crack(Vector2 c, float r, float width)
    {
        Vector2[] p =
        {
            c + new Vector2(0f, 0.6f * r), c + new Vector2(-0.14f * r, 0.22f * r), c + new Vector2(0.12f * r, -0.12f * r),
            c + new Vector2(-0.08f * r, -0.45f * r), c + new Vector2(0.02f * r, -1.1f * r),
        };
        return Shapes.Union(Enumerable.Range(0, p.Length - 1).Select(i => Shapes.Stroke(p[i], p[i + 1], width)).ToArray());
    }

    /// <summary>A red packet: a red card with a darker flap and a gold seal.</summary>
    public static PaintedSprite RedPacket(int width, int height)
    {
        var canvas = new PaintCanvas(width + 2 * Margin, height + 2 * Margin) { Bleed = Palette.Coral };
        Vector2 c = canvas.Centre;
        ShapeDistance card = Shapes.RoundedBox(c, new Vector2(width / 2f, height / 2f), width * 0.14f);
        canvas.Shadow(card, 10f, Drop, 0.24f);
        canvas.Fill(card, Palette.Hex(0xE8453C));
        canvas.Fill(Shapes.Intersect(card, Shapes.Circle(c + new Vector2(0f, height * 0.62f), width * 0.78f)), Palette.Hex(0xC93229));
        canvas.Fill(Shapes.Circle(c + new Vector2(0f, height * 0.02f), width * 0.17f), Palette.Hex(0xFFC83D));
        return new PaintedSprite(canvas.Bake("red packet"), Vector4.zero);
    }

    /// <summary>A soft round spark for trails.</summary>
    public static PaintedSprite Sparkle(int size)
    {
        var canvas = new PaintCanvas(size, size) { Bleed = Color.white };
        Vector2 c = canvas.Centre;
        canvas.Fill(Shapes.Circle(c, size / 2f - 1f), (x, y) =>
            Palette.WithAlpha(Color.white, Mathf.Clamp01(1f - (new Vector2(x, y) - c).magnitude / (size / 2f))));
        return new PaintedSprite(canvas.Bake("sparkle"), Vector4.zero);
    }

    /// <summary>A soft ring of light behind a selected button.</summary>
    public static PaintedSprite Glow(int diameter, Color light)
    {
        var canvas = new PaintCanvas(diameter, diameter) { Bleed = light };
        Vector2 c = canvas.Centre;
        float r = diameter / 2f;
        canvas.Fill(Shapes.Circle(c, r - 1f), (x, y) =>
        {
            float t = (new Vector2(x, y) - c).magnitude / r;
            return Palette.WithAlpha(light, Mathf.Clamp01(1f - MathF.Abs(t - 0.78f) / 0.22f));
        });
        return new PaintedSprite(canvas.Bake("glow"), Vector4.zero);
    }

    /// <summary>A pill switch with its white knob at the right when on, at the left when off.</summary>
    public static PaintedSprite Switch(int width, int height, Color fill, bool on)
    {
        var canvas = new PaintCanvas(width + 2 * Margin, height + 2 * Margin) { Bleed = fill };
        Vector2 c = canvas.Centre;
        ShapeDistance pill = Shapes.RoundedBox(c, new Vector2(width / 2f, height / 2f), height / 2f);
        canvas.Shadow(pill, 8f, Drop, 0.2f);
        canvas.Fill(pill, fill);
        float knobX = (width / 2f - height / 2f) * (on ? 1f : -1f);
        canvas.Fill(Shapes.Circle(c + new Vector2(knobX, 0f), height * 0.4f), Color.white);
        return new PaintedSprite(canvas.Bake("switch"), Vector4.zero);
    }

    /// <summary>A five-pointed star, point up, as the signed distance to its outline (negative inside).</summary>
    static ShapeDistance StarShape(Vector2 centre, float outer, float inner)
    {
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + Shapes.Direction(90f + i * 36f) * r;
        }
        return p => PolygonDistance(corners, p);
    }

    static float PolygonDistance(Vector2[] v, Vector2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            Vector2 e = v[i] - v[j], w = p - v[j];
            float t = Mathf.Clamp01(Vector2.Dot(w, e) / e.sqrMagnitude);
            best = MathF.Min(best, (w - e * t).magnitude);
            if ((v[i].y > p.y) != (v[j].y > p.y) && p.x < (v[j].x - v[i].x) * (p.y - v[i].y) / (v[j].y - v[i].y) + v[i].x) inside = !inside;
        }
        return inside ? -best : best;
    }
}
