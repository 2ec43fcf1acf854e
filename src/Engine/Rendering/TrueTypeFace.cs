using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.Rendering;

/// <summary>
/// A parsed TrueType face: glyph lookup, metrics in font units and glyph rasterisation. Immutable once open,
/// so faces are shared by every <see cref="Font"/> of the same file for the whole process. The file is mapped
/// into memory, not read: of a CJK face's megabytes the glyphs a run draws touch a small part, and a read kept
/// the whole file twice (the bytes read and the rasteriser's copy of them).
/// </summary>
internal sealed unsafe class TrueTypeFace
{
    static readonly Dictionary<string, TrueTypeFace> open = new(StringComparer.Ordinal);
    // Held while a file is read, so a face opened ahead on a worker is waited for, not read twice.
    static readonly Lock opening = new();

    readonly stbtt_fontinfo info;
    // The rasteriser reads the file's bytes through this mapping for as long as the face lives.
    readonly MappedFile file;

    /// <summary>Font units above the baseline, below it (positive) and between lines.</summary>
    public readonly int Ascent, Descent, LineGap;
    public readonly bool HasKerning;

    TrueTypeFace(stbtt_fontinfo info, MappedFile file)
    {
        this.info = info;
        this.file = file;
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
        MappedFile? file;
        try { file = MappedFile.Open(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
        if (file == null)
        {
            error = NotAFont;
            return null;
        }
        face = FromFile(file, out error);
        if (face == null) file.Dispose();
        else open[full] = face;
        return face;
    }

    const string NotAFont = "not a TrueType font";

    static TrueTypeFace? FromFile(MappedFile file, out string? error)
    {
        ReadOnlySpan<byte> data = file.Bytes;
        int offset = data.Length >= 12 ? stbtt_GetFontOffsetForIndex(file.Start, 0) : -1;
        error = offset < 0 ? NotAFont : CheckDirectory(data, offset);
        if (error != null) return null;
        var info = new stbtt_fontinfo();
        if (stbtt_InitFont(info, file.Start, offset) == 0)
        {
            error = "required TrueType tables are missing or damaged";
            return null;
        }
        return new TrueTypeFace(info, file);
    }

    /// <summary>
    /// The rasteriser trusts table offsets, so a truncated or damaged file is refused here rather than read out of bounds.
    /// </summary>
    static string? CheckDirectory(ReadOnlySpan<byte> data, int start)
    {
        if (start + 12 > data.Length) return $"table directory at byte {start} lies past the end of the file";
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[(start + 4)..]);
        if (start + 12 + 16L * count > data.Length) return $"table directory of {count} tables runs past the end of the file";
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> record = data.Slice(start + 12 + 16 * i, 16);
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

/// <summary>A file's bytes mapped read-only into memory; pages are read in as they are touched.</summary>
internal sealed unsafe class MappedFile : IDisposable
{
    readonly MemoryMappedFile map;
    readonly MemoryMappedViewAccessor view;

    MappedFile(MemoryMappedFile map, MemoryMappedViewAccessor view, byte* start, int length)
    {
        this.map = map;
        this.view = view;
        Start = start;
        Length = length;
    }

    public byte* Start { get; }
    public int Length { get; }
    public ReadOnlySpan<byte> Bytes => new(Start, Length);

    /// <summary>The file mapped; null for an empty file, which has nothing to map.</summary>
    public static MappedFile? Open(string path)
    {
        long length = new FileInfo(path).Length;
        if (length == 0) return null;
        if (length > int.MaxValue) throw new IOException($"{length} bytes, too large for a font");
        MemoryMappedFile map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        MemoryMappedViewAccessor view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        return new MappedFile(map, view, start + view.PointerOffset, (int)length);
    }

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        map.Dispose();
    }
}
