using Engine.Rendering;

namespace Game;

/// <summary>A distance to a shape's outline in pixels: negative inside, positive outside.</summary>
public delegate float ShapeDistance(Vector2 p);

/// <summary>
/// A small raster that shapes are painted onto, anti-aliased from their distance functions, then baked into a
/// texture. Coordinates are pixels from the bottom-left corner (y up, like textures and the UI).
/// Colours are kept premultiplied while painting so soft edges and shadows blend without dark halos.
/// </summary>
public sealed class PaintCanvas
{
    readonly float[] r, g, b, a;

    public PaintCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        r = new float[width * height];
        g = new float[width * height];
        b = new float[width * height];
        a = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>Colour of fully transparent pixels, so filtering at a shape's edge does not pull in black.</summary>
    public Color Bleed { get; set; } = Color.white;

    /// <summary>Paints the shape with a one-pixel anti-aliased edge.</summary>
    public void Fill(ShapeDistance shape, Color colour) =>
        Paint((x, y) => Mathf.Clamp01(0.5f - shape(new Vector2(x, y))), (_, _) => colour);

    /// <summary>Paints a shape known to lie inside bounds, visiting only those pixels.</summary>
    public void Fill(ShapeDistance shape, Color colour, Rect bounds) =>
        Paint((x, y) => Mathf.Clamp01(0.5f - shape(new Vector2(x, y))), (_, _) => colour, bounds);

    /// <summary>Paints the shape with a colour that varies over the picture (gradients, sweeps).</summary>
    public void Fill(ShapeDistance shape, Func<float, float, Color> colourAt) =>
        Paint((x, y) => Mathf.Clamp01(0.5f - shape(new Vector2(x, y))), colourAt);

    /// <summary>Covers the whole picture with a gradient from bottom to top.</summary>
    public void FillVertical(Color bottom, Color top)
    {
        for (int y = 0; y < Height; y++)
        {
            Color c = Color.Lerp(bottom, top, (y + 0.5f) / Height);
            for (int x = 0; x < Width; x++) Over(y * Width + x, c, 1f);
        }
    }

    /// <summary>A soft shadow: the shape moved by offset, its edge blurred over blur pixels.</summary>
    public void Shadow(ShapeDistance shape, float blur, Vector2 offset, float opacity)
    {
        var shadow = new Color(0f, 0f, 0f, opacity);
        Paint((x, y) => 1f - Falloff(-blur * 0.5f, blur, shape(new Vector2(x, y) - offset)), (_, _) => shadow);
    }

    /// <summary>0 below from, 1 above to, a smooth S between.</summary>
    static float Falloff(float from, float to, float x)
    {
        float t = Mathf.Clamp01((x - from) / (to - from));
        return t * t * (3f - 2f * t);
    }

    void Paint(Func<float, float, float> coverageAt, Func<float, float, Color> colourAt) =>
        Paint(coverageAt, colourAt, new Rect(0, 0, Width, Height));

    void Paint(Func<float, float, float> coverageAt, Func<float, float, Color> colourAt, Rect bounds)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(bounds.xMin)), x1 = Math.Min(Width, (int)MathF.Ceiling(bounds.xMax));
        int y0 = Math.Max(0, (int)MathF.Floor(bounds.yMin)), y1 = Math.Min(Height, (int)MathF.Ceiling(bounds.yMax));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float cover = coverageAt(px, py);
                if (cover <= 0f) continue;
                Over(y * Width + x, colourAt(px, py), cover);
            }
    }

    void Over(int i, Color c, float cover)
    {
        float sa = c.a * cover, keep = 1f - sa;
        r[i] = c.r * sa + r[i] * keep;
        g[i] = c.g * sa + g[i] * keep;
        b[i] = c.b * sa + b[i] * keep;
        a[i] = sa + a[i] * keep;
    }

    public Texture2D Bake(string name)
    {
        var pixels = new Color32[Width * Height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = a[i] <= 0.0001f
                ? new Color(Bleed.r, Bleed.g, Bleed.b, 0f)
                : new Color(r[i] / a[i], g[i] / a[i], b[i] / a[i], a[i]);
        var texture = new Texture2D(Width, Height) { name = name };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
