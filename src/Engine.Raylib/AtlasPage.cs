using Raylib_cs;
using EngineTexture = Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// One large GPU texture holding many of the engine's textures side by side, so a frame that draws them
/// binds one texture instead of switching between them (under a software renderer each switch costs about
/// as much as drawing a few thousand pixels). Each picture sits inside a border of copies of its edge pixels,
/// but for one whose edges are clear already (<see cref="EngineTexture.EdgesClear"/>).
/// The page is as wide as it can be and only as tall as its pictures need (the software renderer keeps every
/// row of a texture in memory): it grows by doubling, uploading its living pictures again, once a frame at
/// most (<see cref="Commit"/>), however many of the frame's new pictures outgrew it.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>Powers of two, so texture coordinates scale to the page without rounding.</summary>
    public const int Size = 2048, FirstHeight = 256;
    /// <summary>Pixels per upload call: under the large-object size, so uploads need no whole copy of a picture.</summary>
    const int StripPixels = 16384;

    readonly SkylinePacker packer = new(Size);
    readonly List<(WeakReference<EngineTexture> Texture, int X, int Y, int Width, int Height, bool Bordered)> placed = new();
    GpuTexture gpu;
    Color32[] edge = new Color32[Size + 2];
    readonly Color32[] strip = new Color32[StripPixels];
    Color32[] left = [], right = [];

    public AtlasPage() => gpu = NewTexture(FirstHeight);

    public uint Id => gpu.Id;

    /// <summary>Counts the page's growths: places handed out before one are stale.</summary>
    public int Growths { get; private set; }

    /// <summary>
    /// Finds room for the texture and uploads it; false when the page is full. A texture beyond the page's
    /// rows is uploaded when <see cref="Commit"/> grows the page. <paramref name="bordered"/> tells whether
    /// its spot has a border, which its later uploads must keep to.
    /// </summary>
    public bool TryAdd(EngineTexture texture, out int x, out int y, out bool bordered)
    {
        bordered = !texture.EdgesClear;
        if (!packer.TryPlace(texture.width, texture.height, bordered, out x, out y)) return false;
        placed.Add((new WeakReference<EngineTexture>(texture), x, y, texture.width, texture.height, bordered));
        if (packer.UsedHeight <= gpu.Height) Upload(texture, x, y, bordered);
        return true;
    }

    /// <summary>Whether the texture still fits a spot made for its size and border: else it must leave the page.</summary>
    public static bool StillFits(EngineTexture texture, int width, int height, bool bordered) =>
        texture.width == width && texture.height == height && (bordered || texture.EdgesClear);

    /// <summary>
    /// Grows the page to hold every texture placed so far, adding those it uploaded again to
    /// <paramref name="uploaded"/>; places handed out before a growth are stale.
    /// </summary>
    public void Commit(List<EngineTexture> uploaded)
    {
        if (packer.UsedHeight > gpu.Height) Grow(uploaded);
    }

    /// <summary>Where a picture at (x, y) of the page is for drawing; valid until the page grows.</summary>
    public GpuPlace PlaceOf(int x, int y, int width, int height) =>
        new(gpu.Id, x / (float)Size, y / (float)gpu.Height, width / (float)Size, height / (float)gpu.Height, true);

    void Grow(List<EngineTexture> uploaded)
    {
        int height = gpu.Height;
        while (height < packer.UsedHeight) height *= 2;
        Raylib_cs.Raylib.UnloadTexture(gpu);
        gpu = NewTexture(height);
        Growths++;
        Log.Debug($"Atlas page grown to {Size}x{height} for {placed.Count} textures");
        // Gone, destroyed or no longer fitting its spot (it left the page): the spot stays empty.
        placed.RemoveAll(p => !p.Texture.TryGetTarget(out EngineTexture? t) || !t || !StillFits(t, p.Width, p.Height, p.Bordered));
        foreach (var (texture, x, y, _, _, bordered) in placed)
        {
            if (!texture.TryGetTarget(out EngineTexture? t)) continue;
            Upload(t, x, y, bordered);
            uploaded.Add(t);
        }
    }

    static GpuTexture NewTexture(int height)
    {
        uint id = Rlgl.LoadTexture(null, Size, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new GpuTexture { Id = id, Width = Size, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
    /// <summary>Writes the texture's pixels (rows bottom-up, as the page's) at its spot, and copies of its edges round it
    /// when it was placed with a border. The rows go in strips read from the texture (<see cref="EngineTexture.CopyRows"/>),
    /// so a texture that makes its pixels from another form never needs them whole.</summary>
    public void Upload(EngineTexture texture, int x, int y, bool bordered)
    {
        int w = texture.width, h = texture.height, stripRows = StripPixels / w;   // a page's textures are narrower than a strip
        if (edge.Length < w + 2) edge = new Color32[w + 2];
        if (left.Length < h) (left, right) = (new Color32[h], new Color32[h]);
        for (int first = 0; first < h; first += stripRows)
        {
            int count = Math.Min(stripRows, h - first);
            Span<Color32> part = strip.AsSpan(0, count * w);
            texture.CopyRows(first, part);
            fixed (Color32* p = part) Put(x, y + first, w, count, p);
            if (!bordered) continue;
            for (int row = 0; row < count; row++)
            {
                left[first + row] = part[row * w];
                right[first + row] = part[row * w + w - 1];
            }
            if (first == 0) Row(part.Slice(0, w), x, y - 1);
            if (first + count == h) Row(part.Slice((count - 1) * w, w), x, y + h);
        }
        if (!bordered) return;
        fixed (Color32* p = left) Put(x - 1, y, 1, h, p);
        fixed (Color32* p = right) Put(x + w, y, 1, h, p);
    }

    void Row(ReadOnlySpan<Color32> row, int x, int y)
    {
        edge[0] = row[0];
        row.CopyTo(edge.AsSpan(1));
        edge[row.Length + 1] = row[^1];
        fixed (Color32* p = edge) Put(x - 1, y, row.Length + 2, 1, p);
    }

    void Put(int x, int y, int w, int h, Color32* data) =>
        Rlgl.UpdateTexture(gpu.Id, x, y, w, h, PixelFormat.UncompressedR8G8B8A8, data);

    public void Dispose()
    {
        if (gpu.Id != 0) Raylib_cs.Raylib.UnloadTexture(gpu);
        gpu = default;
    }
}

/// <summary>
/// Where a texture's pixels are on the GPU: a texture and the part of it they fill, in texture coordinates
/// (the whole of it for a texture of its own).
/// </summary>
internal readonly record struct GpuPlace(uint Id, float X, float Y, float ScaleX, float ScaleY, bool Shared)
{
    public static GpuPlace Own(uint id) => new(id, 0f, 0f, 1f, 1f, false);

    /// <summary>
    /// A coordinate of the texture as one of its place: exact scaling, as page sides are powers of two, and
    /// the coordinate itself on a texture of its own.
    /// </summary>
    public Vector2 Map(Vector2 uv) => new(X + uv.x * ScaleX, Y + uv.y * ScaleY);
}
