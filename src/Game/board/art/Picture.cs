using Engine.Rendering;

namespace Game;

/// <summary>
/// A picture being painted for the sprite book: layers of shapes composited over each other with smooth edges,
/// in the board's one style (flat colour with a gentle top-to-bottom shade, a darker rim, a soft gloss and a soft
/// drop shadow). Coordinates are pixels, y up, origin at the centre.
/// </summary>
public sealed class Picture
{
    readonly int width, height;
    readonly float[] r, g, b, a;

    public Picture(int width, int height)
    {
        this.width = width;
        this.height = height;
        int n = width * height;
        r = new float[n]; g = new float[n]; b = new float[n]; a = new float[n];
    }

    public float HalfWidth => width * 0.5f;
    public float HalfHeight => height * 0.5f;

    /// <summary>Paints where the shape is inside, with the colour the function gives per point.</summary>
    public Picture Fill(Shape shape, Func<float, float, Color> colour, float softness = 1f)
    {
        for (int py = 0; py < height; py++)
        for (int px = 0; px < width; px++)
        {
            float x = px + 0.5f - HalfWidth, y = py + 0.5f - HalfHeight;
            float cover = Math.Clamp(0.5f - shape(x, y) / softness, 0f, 1f);
            if (cover <= 0f) continue;
            Color c = colour(x, y);
            Over(py * width + px, c, c.a * cover);
        }
        return this;
    }

    public Picture Fill(Shape shape, Color colour, float softness = 1f) => Fill(shape, (_, _) => colour, softness);

    /// <summary>Flat colour lighter at the top and darker at the bottom of the shape's extent.</summary>
    public Picture Shaded(Shape shape, Color colour, float extent, float contrast = 0.22f) =>
        Fill(shape, (_, y) => Tint(colour, contrast * Math.Clamp(y / extent, -1f, 1f)));

    /// <summary>The standard body: soft shadow, shaded fill, darker rim and gloss.</summary>
    public Picture Body(Shape shape, Color colour, float extent, float rim = 2.5f, bool gloss = true)
    {
        Shadow(shape, extent);
        Shaded(shape, colour, extent);
        if (rim > 0f) Fill(BoardShapes.Intersect(shape, BoardShapes.Ring(shape, rim * 2f)), Tint(colour, -0.35f));
        if (gloss) Gloss(shape, extent);
        return this;
    }

    public Picture Shadow(Shape shape, float extent, float alpha = 0.32f)
    {
        float blur = MathF.Max(2f, extent * 0.12f), drop = extent * 0.08f;
        Shape moved = BoardShapes.Move(shape, 0f, -drop);
        return Fill(moved, new Color(0.05f, 0.06f, 0.12f, alpha), blur);
    }

    /// <summary>A soft white highlight over the upper left of the shape.</summary>
    public Picture Gloss(Shape shape, float extent, float alpha = 0.38f)
    {
        Shape spot = BoardShapes.Move(BoardShapes.Ellipse(extent * 0.45f, extent * 0.26f), -extent * 0.18f, extent * 0.42f);
        return Fill(BoardShapes.Intersect(BoardShapes.Round(shape, -extent * 0.12f), spot), new Color(1f, 1f, 1f, alpha), extent * 0.12f);
    }

    void Over(int i, Color c, float alpha)
    {
        float keep = 1f - alpha, outA = alpha + a[i] * keep;
        if (outA <= 0f) return;
        r[i] = (c.r * alpha + r[i] * a[i] * keep) / outA;
        g[i] = (c.g * alpha + g[i] * a[i] * keep) / outA;
        b[i] = (c.b * alpha + b[i] * a[i] * keep) / outA;
        a[i] = outA;
    }

    /// <summary>Lighter for a positive amount, darker for a negative one.</summary>
    public static Color Tint(Color c, float amount) => amount >= 0f
        ? new Color(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a)
        : new Color(c.r * (1f + amount), c.g * (1f + amount), c.b * (1f + amount), c.a);

    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(width, height) { name = name };
        texture.SetPixels32(Pixels32());
        texture.Apply();
        return texture;
    }

    /// <summary>The picture as plain pixels, to be kept beyond the host that painted it.</summary>
    public PaintedPixels ToPixels() => new(width, height, Pixels32(), default);

    Color32[] Pixels32()
    {
        var pixels = new Color32[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32(Byte(r[i]), Byte(g[i]), Byte(b[i]), Byte(a[i]));
        return pixels;
    }

    public PaintedSprite Painted(Vector4 border = default) => new(ToTexture("board"), border);

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
