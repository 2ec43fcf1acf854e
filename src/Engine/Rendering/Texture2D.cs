using StbImageSharp;
using StbImageWriteSharp;

namespace Engine.Rendering;

public enum FilterMode { Point, Bilinear }

/// <summary>
/// An RGBA image kept in memory, rows from the bottom up (row 0 is the bottom row, as in the scene's y-up space).
/// The window backend uploads it on first use and again after each <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Object
{
    Color32[]? held;
    /// <summary>Gives the pixels again after the texture let them go (<see cref="LetPixelsGo"/>); null keeps them for good.</summary>
    Func<Color32[]>? makeAgain;
    /// <summary>Gives the pixels the first time they are needed, for a picture made before anything reads it.</summary>
    Func<Color32[]>? firstRead;
    /// <summary>Makes rows of the pixels from the owner's own form of them, so an upload needs no whole copy.</summary>
    RowMaker? rows;

    /// <summary>Writes <paramref name="count"/> rows from row <paramref name="first"/> (bottom-up) into <paramref name="into"/>.</summary>
    internal delegate void RowMaker(int first, int count, Span<Color32> into);

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        this.width = width;
        this.height = height;
        held = new Color32[width * height];
    }

    /// <summary>
    /// A texture over the given pixels, kept as they are without a copy: for pictures made once and only
    /// read, which several textures may then share.
    /// </summary>
    public Texture2D(int width, int height, Color32[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        if (pixels.Length != width * height) throw new ArgumentException($"expected {width * height} pixels, got {pixels.Length}");
        this.width = width;
        this.height = height;
        held = pixels;
    }

    /// <summary>
    /// A read-only picture whose owner can make its pixels again (read them back, repaint them): the window
    /// lets them go once the GPU holds a copy and asks for them again only when it must upload once more.
    /// </summary>
    public Texture2D(int width, int height, Color32[] pixels, Func<Color32[]> makeAgain) : this(width, height, pixels) =>
        this.makeAgain = makeAgain;

    /// <summary>
    /// As above, but the pixels are not taken until something needs them (<paramref name="read"/>): a picture
    /// that is never drawn, such as a hidden screen's backdrop, never holds them.
    /// </summary>
    public Texture2D(int width, int height, Func<Color32[]> read, Func<Color32[]> makeAgain)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        this.width = width;
        this.height = height;
        firstRead = read;
        this.makeAgain = makeAgain;
    }

    /// <summary>
    /// A read-only picture its owner keeps in another form (a glyph atlas's coverage): the pixels are made
    /// whole only when read whole, and an upload reads them in rows (<see cref="CopyRows"/>).
    /// </summary>
    internal Texture2D(int width, int height, RowMaker rows)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        this.width = width;
        this.height = height;
        this.rows = rows;
        makeAgain = () =>
        {
            var all = new Color32[width * height];
            rows(0, height, all);
            return all;
        };
    }

    /// <summary>The pixels, made again when they were let go.</summary>
    Color32[] pixels => held ??= MadeAgain();

    Color32[] MadeAgain()
    {
        Func<Color32[]> make = firstRead ?? makeAgain!;
        firstRead = null;
        Color32[] again = make();
        if (again.Length != width * height) throw new InvalidOperationException($"texture '{name}' of {width}x{height} was made again with {again.Length} pixels");
        return again;
    }

    /// <summary>The pixels for writing: once written they are the texture's own, no longer to be made again.</summary>
    Color32[] Written() => Own(pixels);

    /// <summary>Holds <paramref name="own"/> for good: nothing makes these pixels again from another form.</summary>
    Color32[] Own(Color32[] own)
    {
        held = own;
        makeAgain = null;
        firstRead = null;
        rows = null;
        edgesClear = false;   // a write may reach the edges
        return own;
    }

    /// <summary>Drops the pixels of a texture that can make them again (the GPU has a copy); others keep theirs.</summary>
    internal void LetPixelsGo()
    {
        if (makeAgain != null) held = null;
    }

    public int width { get; private set; }
    public int height { get; private set; }
    /// <summary>
    /// Its owner keeps the outermost pixels transparent and draws nothing that samples them from outside (a
    /// glyph atlas's padding), so an atlas may put it right beside other pictures. Writing the pixels ends it.
    /// </summary>
    internal bool EdgesClear { get => edgesClear; init => edgesClear = value; }
    bool edgesClear;
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    /// <summary>Changes each time the pixels are applied, so uploaded copies know they are stale.</summary>
    public int version { get; private set; } = 1;

    static Texture2D? white;
    public static Texture2D whiteTexture => white ??= Solid(4, 4, new Color32(255, 255, 255, 255));

    public static Texture2D Solid(int w, int h, Color32 c)
    {
        var t = new Texture2D(w, h) { name = "solid" };
        Array.Fill(t.pixels, c);
        return t;
    }

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();
    internal ReadOnlySpan<Color32> Pixels => pixels;
    internal Color32[] PixelBuffer => pixels;

    /// <summary>Copies rows from <paramref name="first"/> (bottom-up) into <paramref name="into"/>, whose length says how many.</summary>
    internal void CopyRows(int first, Span<Color32> into)
    {
        if ((uint)first > (uint)height || into.Length % width != 0 || first + into.Length / width > height)
            throw new ArgumentOutOfRangeException(nameof(first), $"rows {first}+{into.Length / width} of texture '{name}' of {width}x{height}");
        if (held == null && rows != null) rows(first, into.Length / width, into);
        else pixels.AsSpan(first * width, into.Length).CopyTo(into);
    }

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != pixels.Length) throw new ArgumentException($"expected {pixels.Length} pixels, got {colors.Length}");
        Array.Copy(colors, Written(), colors.Length);
    }

    public Color32 GetPixel(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixel(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        Written()[y * width + x] = c;
    }

    /// <summary>Bilinear sample at normalized coordinates (0..1, y up).</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = Mathf.Clamp01(u) * (width - 1), fy = Mathf.Clamp01(v) * (height - 1);
        int x0 = (int)fx, y0 = (int)fy;
        int x1 = Math.Min(x0 + 1, width - 1), y1 = Math.Min(y0 + 1, height - 1);
        float tx = fx - x0, ty = fy - y0;
        Color a = Color.Lerp(GetPixel(x0, y0), GetPixel(x1, y0), tx);
        Color b = Color.Lerp(GetPixel(x0, y1), GetPixel(x1, y1), tx);
        return Color.Lerp(a, b, ty);
    }

    public void Apply() => version++;

    public void Resize(int w, int h)
    {
        width = w;
        height = h;
        Own(new Color32[w * h]);
        version++;
    }

    /// <summary>Replaces the pixels with a decoded PNG or JPEG; false (pixels untouched) when the bytes are not an image.</summary>
    public bool LoadImage(byte[] data)
    {
        ImageResult image;
        try { image = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha); }
        catch (Exception e)
        {
            Log.Warning($"Image data could not be decoded ({data.Length} bytes): {e.Message}");
            return false;
        }
        width = image.Width;
        height = image.Height;
        Color32[] decoded = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            int src = (height - 1 - y) * width * 4;   // files store the top row first
            for (int x = 0; x < width; x++, src += 4)
                decoded[y * width + x] = new Color32(image.Data[src], image.Data[src + 1], image.Data[src + 2], image.Data[src + 3]);
        }
        Own(decoded);
        version++;
        return true;
    }

    public byte[] EncodeToPNG()
    {
        byte[] rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                Color32 c = pixels[y * width + x];
                int dst = ((height - 1 - y) * width + x) * 4;
                rgba[dst] = c.r; rgba[dst + 1] = c.g; rgba[dst + 2] = c.b; rgba[dst + 3] = c.a;
            }
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
