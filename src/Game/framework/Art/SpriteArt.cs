using Engine.Rendering;

namespace Game;

/// <summary>A painted picture and its nine-slice border (left, bottom, right, top; zero when it does not stretch).</summary>
public readonly record struct PaintedSprite(Texture2D Texture, Vector4 Border);

/// <summary>
/// The painters of the sprite book, one per kind of picture, all in the same flat style: solid shapes with
/// rounded corners, a soft shadow that falls a little downwards, white glyphs on coloured badges. Stretchable
/// pictures keep a transparent margin of <see cref="ShadowMargin"/> pixels round the shape for the shadow;
/// templates let that margin overhang the element (see <c>TemplateKit.Backdrop</c>).
/// </summary>
public static class SpriteArt
{
    public const int ShadowMargin = 14;
    const float ShadowBlur = 12f;
    const float ShadowOpacity = 0.26f;
    static readonly Vector2 ShadowDrop = new(0f, -4f);

    /// <summary>A stretchable rounded rectangle (panels, toasts, pills).</summary>
    public static PaintedSprite Panel(Color fill, int radius) => Panel(fill, radius, ShadowOpacity);

    public static PaintedSprite Panel(Color fill, int radius, float shadowOpacity)
    {
        int size = 2 * (ShadowMargin + radius) + 2;
        var canvas = new PaintCanvas(size, size) { Bleed = fill };
        ShapeDistance box = Shapes.RoundedBox(canvas.Centre, new Vector2(radius + 1, radius + 1), radius);
        if (shadowOpacity > 0f) canvas.Shadow(box, ShadowBlur, ShadowDrop, shadowOpacity);
        canvas.Fill(box, fill);
        int border = ShadowMargin + radius;
        return new PaintedSprite(canvas.Bake("panel"), new Vector4(border, border, border, border));
    }

    /// <summary>A stretchable button face standing on a darker lip, so it reads as pressable.</summary>
    public static PaintedSprite Button(Color fill, int radius, int lip = 6)
    {
        int width = 2 * (ShadowMargin + radius) + 2;
        int height = width + lip;
        var canvas = new PaintCanvas(width, height) { Bleed = fill };
        float half = radius + 1;
        var faceCentre = new Vector2(width / 2f, ShadowMargin + lip + half);
        ShapeDistance face = Shapes.RoundedBox(faceCentre, new Vector2(half, half), radius);
        ShapeDistance lipShape = Shapes.RoundedBox(faceCentre - new Vector2(0f, lip), new Vector2(half, half), radius);
        canvas.Shadow(Shapes.Union(face, lipShape), ShadowBlur * 0.7f, ShadowDrop, ShadowOpacity);
        canvas.Fill(lipShape, Palette.Shade(fill, 0.22f));
        canvas.Fill(face, fill);
        canvas.Fill(Shapes.Intersect(face, Shapes.RoundedBox(faceCentre + new Vector2(0f, half * 0.55f), new Vector2(half - 4f, half * 0.3f), half * 0.3f)),
            Palette.WithAlpha(Color.white, 0.14f));
        int side = ShadowMargin + radius;
        return new PaintedSprite(canvas.Bake("button"), new Vector4(side, side + lip, side, side));
    }

    /// <summary>A filled circle with a soft shadow.</summary>
    public static PaintedSprite Disc(int diameter, Color fill)
    {
        int size = diameter + 2 * ShadowMargin;
        var canvas = new PaintCanvas(size, size) { Bleed = fill };
        ShapeDistance disc = Shapes.Circle(canvas.Centre, diameter / 2f);
        canvas.Shadow(disc, ShadowBlur, ShadowDrop, ShadowOpacity);
        canvas.Fill(disc, fill);
        return new PaintedSprite(canvas.Bake("disc"), Vector4.zero);
    }

    /// <summary>
    /// The waiting spinner: a dark disc with a light arc whose tail fades out. The bright head leads when the
    /// picture turns clockwise.
    /// </summary>
    public static PaintedSprite Spinner(int diameter, Color back, Color arc)
    {
        int size = diameter + 2 * ShadowMargin;
        var canvas = new PaintCanvas(size, size) { Bleed = back };
        Vector2 c = canvas.Centre;
        ShapeDistance disc = Shapes.Circle(c, diameter / 2f);
        canvas.Shadow(disc, ShadowBlur, ShadowDrop, ShadowOpacity);
        canvas.Fill(disc, back);
        const float head = 90f, sweep = 290f;
        float radius = diameter * 0.3f, thickness = diameter * 0.085f;
        canvas.Fill(Shapes.Ring(c, radius, thickness), Palette.WithAlpha(arc, 0.12f));
        canvas.Fill(Shapes.Arc(c, radius, thickness, head, sweep), (x, y) =>
        {
            float along = Mathf.Repeat(Mathf.Atan2(y - c.y, x - c.x) * Mathf.Rad2Deg - head, 360f) / sweep;
            return Palette.WithAlpha(arc, Mathf.Clamp01(1f - along * along));
        });
        return new PaintedSprite(canvas.Bake("spinner"), Vector4.zero);
    }

    /// <summary>A round coloured badge with a white glyph on it (close, notice and prompt icons).</summary>
    public static PaintedSprite Badge(int diameter, Color back, Func<Vector2, float, ShapeDistance> glyph)
    {
        int size = diameter + 2 * ShadowMargin;
        var canvas = new PaintCanvas(size, size) { Bleed = back };
        ShapeDistance disc = Shapes.Circle(canvas.Centre, diameter / 2f);
        canvas.Shadow(disc, ShadowBlur * 0.8f, ShadowDrop, ShadowOpacity);
        canvas.Fill(disc, back);
        canvas.Fill(glyph(canvas.Centre, diameter), Color.white);
        return new PaintedSprite(canvas.Bake("badge"), Vector4.zero);
    }

    /// <summary>A backdrop: a vertical gradient with a few large soft circles of light.</summary>
    public static PaintedSprite Backdrop(int width, int height, Color top, Color bottom, int seed)
    {
        var canvas = new PaintCanvas(width, height) { Bleed = top };
        canvas.FillVertical(bottom, top);
        var random = new System.Random(seed);
        for (int i = 0; i < 7; i++)
        {
            var centre = new Vector2((float)random.NextDouble() * width, (float)random.NextDouble() * height);
            float radius = width * (0.12f + 0.22f * (float)random.NextDouble());
            var bounds = new Rect(centre.x - radius - 1f, centre.y - radius - 1f, 2f * radius + 2f, 2f * radius + 2f);
            canvas.Fill(Shapes.Circle(centre, radius), Palette.WithAlpha(Color.white, 0.06f + 0.05f * (float)random.NextDouble()), bounds);
        }
        return new PaintedSprite(canvas.Bake("backdrop"), Vector4.zero);
    }

    /// <summary>What a sprite the book does not know looks like: loud magenta and black, crossed out.</summary>
    public static PaintedSprite Placeholder()
    {
        const int size = 64;
        var canvas = new PaintCanvas(size, size) { Bleed = Color.magenta };
        canvas.Fill(_ => -1f, (x, y) => ((int)(x / 8) + (int)(y / 8)) % 2 == 0 ? Color.magenta : Color.black);
        canvas.Fill(Shapes.Union(
            Shapes.Stroke(new Vector2(8, 8), new Vector2(56, 56), 6f),
            Shapes.Stroke(new Vector2(8, 56), new Vector2(56, 8), 6f)), Color.white);
        return new PaintedSprite(canvas.Bake("missing"), Vector4.zero);
    }
}
