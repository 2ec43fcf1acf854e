using System.Buffers.Binary;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.Rendering;

/// <summary>
/// A parsed TrueType face: glyph lookup, metrics in font units and glyph rasterisation. Immutable once open,
/// so faces are shared by every <see cref="Font"/> of the same file for the whole process.
/// </summary>
internal sealed unsafe class TrueTypeFace
{
    static readonly Dictionary<string, TrueTypeFace> open = new(StringComparer.Ordinal);
    // Held while a file is read, so a face opened ahead on a worker is waited for, not read twice.
    static readonly Lock opening = new();

    readonly stbtt_fontinfo info;

    /// <summary>Font units above the baseline, below it (positive) and between lines.</summary>
    public readonly int Ascent, Descent, LineGap;
    public readonly bool HasKerning;

    TrueTypeFace(stbtt_fontinfo info)
    {
        this.info = info;
        int ascent, descent, gap;
        stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
        Ascent = ascent;
        Descent = -descent;
        LineGap = gap;
        HasKerning = info.kern != 0 || info.gpos != 0;
    }

    /// <summary>The face of a font file (the first face of a collection); null with the reason when it cannot be read.</summary>
    public static TrueTypeFace? Open(string path, out string? error)
    {
        string full = Path.GetFullPath(path);
        lock (opening) return OpenLocked(full, out error);
    }

    static TrueTypeFace? OpenLocked(string full, out string? error)
    {
        if (open.TryGetValue(full, out TrueTypeFace? face))
        {
            error = null;
            return face;
        }
        byte[] data;
        try { data = File.ReadAllBytes(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
        face = FromBytes(data, out error);
        if (face != null) open[full] = face;
        return face;
    }

    public static TrueTypeFace? FromBytes(byte[] data, out string? error)
    {
        int offset;
        fixed (byte* p = data) offset = data.Length >= 12 ? stbtt_GetFontOffsetForIndex(p, 0) : -1;
        error = offset < 0 ? "not a TrueType font" : CheckDirectory(data, offset);
        if (error != null) return null;
        stbtt_fontinfo? info = StbTrueType.CreateFont(data, offset);
        if (info == null)
        {
            error = "required TrueType tables are missing or damaged";
            return null;
        }
        return new TrueTypeFace(info);
    }

    /// <summary>
    /// The rasteriser trusts table offsets, so a truncated or damaged file is refused here rather than read out of bounds.
    /// </summary>
    static string? CheckDirectory(byte[] data, int start)
    {
        if (start + 12 > data.Length) return $"table directory at byte {start} lies past the end of the file";
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(start + 4));
        if (start + 12 + 16L * count > data.Length) return $"table directory of {count} tables runs past the end of the file";
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> record = data.AsSpan(start + 12 + 16 * i, 16);
            long end = (long)BinaryPrimitives.ReadUInt32BigEndian(record[8..]) + BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (end > data.Length)
                return $"table '{System.Text.Encoding.ASCII.GetString(record[..4])}' ends at byte {end}, past the end of the file ({data.Length} bytes)";
        }
        return null;
    }

    /// <summary>The glyph of a codepoint, 0 when the face has none.</summary>
    public int GlyphIndex(int codepoint) => stbtt_FindGlyphIndex(info, codepoint);

    /// <summary>Scale from font units to pixels for a face whose em square is <paramref name="pixels"/> high.</summary>
    public float ScaleForPixels(int pixels) => stbtt_ScaleForMappingEmToPixels(info, pixels);

    public int Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        return advance;
    }

    public int Kerning(int left, int right) => HasKerning ? stbtt_GetGlyphKernAdvance(info, left, right) : 0;

    /// <summary>The glyph's pixel box at a scale, relative to the pen on the baseline, y down.</summary>
    public void BitmapBox(int glyph, float scale, out int x0, out int y0, out int x1, out int y1)
    {
        int a, b, c, d;
        stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &a, &b, &c, &d);
        x0 = a; y0 = b; x1 = c; y1 = d;
    }

    /// <summary>Renders the glyph's coverage (one byte a pixel, top row first) into the buffer.</summary>
    public void Rasterize(int glyph, float scale, Span<byte> output, int width, int height, int stride)
    {
        fixed (byte* p = output) stbtt_MakeGlyphBitmap(info, p, width, height, stride, scale, scale, glyph);
    }
}
