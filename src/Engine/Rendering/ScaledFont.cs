namespace Engine.Rendering;

/// <summary>A glyph at one pixel size and weight: its metrics, and where its bitmap sits in the atlas once rasterised.</summary>
internal sealed class Glyph
{
    public int Index;
    /// <summary>Pen advance in whole pixels (hinting-like, so runs of text keep even spacing).</summary>
    public int Advance;
    /// <summary>Bitmap box relative to the pen on the baseline, pixels, y down.</summary>
    public int X0, Y0, Width, Height;
    /// <summary>The face has no glyph for the codepoint; a box is drawn instead.</summary>
    public bool Missing;
    public int AtlasX, AtlasY;
    /// <summary>The atlas epoch the bitmap was placed in; any other value means it must be rasterised (again).</summary>
    public int AtlasEpoch = -1;

    public bool HasBitmap => Width > 0 && Height > 0;
}

/// <summary>
/// A font at one pixel size and weight: line metrics in pixels and the glyph metrics asked for so far.
/// Made by <see cref="Font"/> on first use of the size and kept with the font.
/// </summary>
internal sealed class ScaledFont
{
    readonly TrueTypeFace face;
    readonly Dictionary<int, Glyph> glyphs = new();

    public readonly int PixelSize;
    public readonly bool Bold;
    public readonly float Scale;
    public readonly float Ascent, Descent, LineGap;
    /// <summary>Extra pixels of synthetic bold: strokes are widened by this much.</summary>
    public readonly int Embolden;

    public ScaledFont(TrueTypeFace face, int pixelSize, bool bold)
    {
        this.face = face;
        PixelSize = pixelSize;
        Bold = bold;
        Scale = face.ScaleForPixels(pixelSize);
        Ascent = face.Ascent * Scale;
        Descent = face.Descent * Scale;
        LineGap = face.LineGap * Scale;
        // One pixel for text sizes; larger sizes need proportionally more to read as bold.
        Embolden = bold ? Math.Max(1, (int)MathF.Round(pixelSize / 24f)) : 0;
    }

    public float LineHeight => Ascent + Descent + LineGap;

    public Glyph Get(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out Glyph? glyph)) return glyph;
        glyph = Measure(codepoint);
        glyphs[codepoint] = glyph;
        return glyph;
    }

    public int Kerning(Glyph left, Glyph right)
    {
        if (!face.HasKerning || left.Missing || right.Missing) return 0;
        return (int)MathF.Round(face.Kerning(left.Index, right.Index) * Scale);
    }

    Glyph Measure(int codepoint)
    {
        int index = face.GlyphIndex(codepoint);
        if (index == 0) return MissingGlyph();
        face.BitmapBox(index, Scale, out int x0, out int y0, out int x1, out int y1);
        var glyph = new Glyph
        {
            Index = index,
            Advance = (int)MathF.Round(face.Advance(index) * Scale) + Embolden,
            X0 = x0,
            Y0 = y0,
            Width = x1 > x0 ? x1 - x0 + Embolden : 0,
            Height = y1 > y0 ? y1 - y0 : 0,
        };
        return glyph;
    }

    /// <summary>An outlined box about the size of a capital letter, so a missing character is seen rather than lost.</summary>
    Glyph MissingGlyph()
    {
        int width = Math.Max(3, (int)MathF.Round(PixelSize * 0.5f));
        int height = Math.Max(4, (int)MathF.Round(PixelSize * 0.7f));
        int side = Math.Max(1, (int)MathF.Round(PixelSize * 0.08f));
        return new Glyph
        {
            Missing = true,
            Advance = width + 2 * side,
            X0 = side,
            Y0 = -height,
            Width = width,
            Height = height,
        };
    }

    /// <summary>Fills the glyph's coverage bitmap (Width x Height bytes, top row first).</summary>
    public void Render(Glyph glyph, Span<byte> coverage)
    {
        coverage.Clear();
        if (glyph.Missing)
        {
            DrawBox(coverage, glyph.Width, glyph.Height, Math.Max(1, (int)MathF.Round(PixelSize * 0.08f)));
            return;
        }
        int inkWidth = glyph.Width - Embolden;
        face.Rasterize(glyph.Index, Scale, coverage, inkWidth, glyph.Height, glyph.Width);
        if (Embolden > 0) Dilate(coverage, glyph.Width, glyph.Height, Embolden);
    }

    static void DrawBox(Span<byte> coverage, int width, int height, int line)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (x < line || y < line || x >= width - line || y >= height - line) coverage[y * width + x] = 255;
    }

    /// <summary>Synthetic bold: each pixel takes the strongest coverage of the pixels up to <paramref name="radius"/> to its left.</summary>
    static void Dilate(Span<byte> coverage, int width, int height, int radius)
    {
        for (int y = 0; y < height; y++)
        {
            Span<byte> row = coverage.Slice(y * width, width);
            for (int x = width - 1; x > 0; x--)
            {
                byte strongest = row[x];
                for (int k = 1; k <= radius && x - k >= 0; k++) strongest = Math.Max(strongest, row[x - k]);
                row[x] = strongest;
            }
        }
    }
}
