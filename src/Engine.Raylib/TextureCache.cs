using Raylib_cs;
using EngineTexture = Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// GPU copies of the engine's textures, uploaded on first use and again when the texture's version changes.
/// Smoothly filtered textures that fit go onto shared atlas pages (a few at most); the rest, and any texture
/// drawn with coordinates beyond its edges (the page would show its neighbours there), get a texture of
/// their own. Copies of textures that were destroyed or not drawn for a while are released; a texture keeps
/// its spot on a page while it lives (drawn again, it is there), the spot of a collected one is not reused.
/// Once a frame's uploads are done, textures whose owner can make their pixels again let them go: the GPU
/// holds them, and an upload later (a page's growth, a copy uploaded again) asks for them anew.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    public const int MaxPages = 2;
    const int ReleaseAfterFrames = 600;

    sealed class Entry
    {
        /// <summary>The page the texture is on, and its spot there.</summary>
        public AtlasPage? Page;
        public int PageX, PageY;
        public bool Bordered;
        public GpuTexture Own;
        public int Version;
        public int Width, Height;
        public int LastUsedFrame;
    }

    /// <summary>What was drawn lately; the cache holds these textures alive.</summary>
    readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    /// <summary>Spots on the pages, kept without holding the textures alive.</summary>
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineTexture, Entry> onPages = new();
    readonly List<AtlasPage> pages = new();
    /// <summary>Textures whose pixels went to the GPU this frame.</summary>
    readonly List<EngineTexture> uploaded = new();
    int frame;

    /// <summary>Changes when a page grows or is added: places handed out before are stale.</summary>
    public int Layout
    {
        get
        {
            int layout = pages.Count;
            foreach (AtlasPage page in pages) layout += page.Growths;
            return layout;
        }
    }

    /// <summary>Grows the pages that the textures placed since the last call outgrew (see <see cref="Layout"/>).</summary>
    public void Commit()
    {
        foreach (AtlasPage page in pages) page.Commit(uploaded);
    }

    /// <summary>The texture's place for drawing, on a page when it has one there.</summary>
    public GpuPlace Get(EngineTexture texture)
    {
        Entry e = Fresh(texture);
        return e.Page != null ? e.Page.PlaceOf(e.PageX, e.PageY, e.Width, e.Height) : GpuPlace.Own(OwnId(texture, e));
    }

    /// <summary>The texture's place on a texture of its own (for coordinates that reach past its edges).</summary>
    public GpuPlace GetOwn(EngineTexture texture) => GpuPlace.Own(OwnId(texture, Fresh(texture)));

    Entry Fresh(EngineTexture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? e))
        {
            if (!onPages.TryGetValue(texture, out e))
            {
                e = new Entry { Version = texture.version, Width = texture.width, Height = texture.height };
                PlaceOnPage(texture, e);
                if (e.Page != null) onPages.Add(texture, e);
            }
            entries[texture] = e;
        }
        // Also for a spot taken back from a page: the texture may have been repainted while it was not drawn.
        if (e.Version != texture.version) Refresh(texture, e);
        e.LastUsedFrame = frame;
        return e;
    }

    void PlaceOnPage(EngineTexture texture, Entry e)
    {
        if (texture.filterMode != Rendering.FilterMode.Bilinear) return;
        foreach (AtlasPage page in pages)
            if (TryPlace(page, texture, e)) return;
        if (pages.Count >= MaxPages || texture.width + 2 > AtlasPage.Size || texture.height + 2 > AtlasPage.Size) return;
        pages.Add(new AtlasPage());
        TryPlace(pages[^1], texture, e);
    }

    bool TryPlace(AtlasPage page, EngineTexture texture, Entry e)
    {
        if (!page.TryAdd(texture, out e.PageX, out e.PageY, out e.Bordered)) return false;
        e.Page = page;
        uploaded.Add(texture);
        return true;
    }

    unsafe void Refresh(EngineTexture texture, Entry e)
    {
        bool sameSize = e.Width == texture.width && e.Height == texture.height;
        if (e.Page != null)
        {
            if (AtlasPage.StillFits(texture, e.Width, e.Height, e.Bordered))
            {
                e.Page.Upload(texture, e.PageX, e.PageY, e.Bordered);
                uploaded.Add(texture);
            }
            else
            {
                e.Page = null;   // a new size (or edges no longer clear) leaves the page for a texture of its own
                onPages.Remove(texture);
            }
        }
        if (e.Own.Id != 0)
        {
            if (sameSize)
            {
                fixed (Color32* p = texture.PixelBuffer) Raylib_cs.Raylib.UpdateTexture(e.Own, p);
                uploaded.Add(texture);
            }
            else
            {
                Raylib_cs.Raylib.UnloadTexture(e.Own);
                e.Own = default;
            }
        }
        e.Width = texture.width;
        e.Height = texture.height;
        e.Version = texture.version;
    }

    uint OwnId(EngineTexture texture, Entry e)
    {
        if (e.Own.Id != 0) return e.Own.Id;
        e.Own = Upload(texture);
        uploaded.Add(texture);
        return e.Own.Id;
    }

    static GpuTexture Upload(EngineTexture texture) =>
        Upload(texture.PixelBuffer, texture.width, texture.height, texture.filterMode == Rendering.FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);

    /// <summary>A GPU texture of its own over pixels laid out as the engine's (rows from the bottom up), clamped at its edges.</summary>
    public static unsafe GpuTexture Upload(ReadOnlySpan<Color32> pixels, int width, int height, TextureFilter filter)
    {
        fixed (Color32* p = pixels)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            GpuTexture gpu = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(gpu, filter);
            Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
            return gpu;
        }
    }

    /// <summary>Releases copies of destroyed textures and of ones unused for ten seconds of frames.</summary>
    public void EndFrame()
    {
        LetUploadedPixelsGo();
        frame++;
        if (frame % ReleaseAfterFrames != 0) return;
        foreach (var (tex, e) in entries.ToArray())
        {
            if (tex && frame - e.LastUsedFrame < ReleaseAfterFrames) continue;
            if (e.Own.Id != 0) Raylib_cs.Raylib.UnloadTexture(e.Own);
            e.Own = default;
            entries.Remove(tex);
            if (!tex) onPages.Remove(tex);
        }
    }

    /// <summary>After the frame's commit every texture it placed is on the GPU, a page's growth included.</summary>
    void LetUploadedPixelsGo()
    {
        foreach (EngineTexture texture in uploaded) texture.LetPixelsGo();
        uploaded.Clear();
    }

    public void Dispose()
    {
        foreach (Entry e in entries.Values)
            if (e.Own.Id != 0) Raylib_cs.Raylib.UnloadTexture(e.Own);
        entries.Clear();
        foreach (AtlasPage page in pages) page.Dispose();
        pages.Clear();
    }
}
