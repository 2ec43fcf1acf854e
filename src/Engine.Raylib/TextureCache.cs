using Raylib_cs;
using EngineTexture = Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// GPU copies of the engine's textures, uploaded on first use and again when the texture's version changes.
/// Copies of textures that were destroyed or not drawn for a while are released.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Entry
    {
        public GpuTexture Gpu;
        public int Version;
        public int Width, Height;
        public int LastUsedFrame;
    }

    readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public unsafe uint Get(EngineTexture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? e))
        {
            e = new Entry { Gpu = Upload(texture), Version = texture.version, Width = texture.width, Height = texture.height };
            entries[texture] = e;
        }
        else if (e.Version != texture.version)
        {
            if (e.Width == texture.width && e.Height == texture.height)
            {
                fixed (Color32* p = texture.PixelBuffer) Raylib_cs.Raylib.UpdateTexture(e.Gpu, p);
            }
            else
            {
                Raylib_cs.Raylib.UnloadTexture(e.Gpu);
                e.Gpu = Upload(texture);
                e.Width = texture.width;
                e.Height = texture.height;
            }
            e.Version = texture.version;
        }
        e.LastUsedFrame = frame;
        return e.Gpu.Id;
    }

    static unsafe GpuTexture Upload(EngineTexture texture)
    {
        fixed (Color32* p = texture.PixelBuffer)
        {
            var image = new Image { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            GpuTexture gpu = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(gpu, texture.filterMode == Rendering.FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
            return gpu;
        }
    }

    /// <summary>Releases copies of destroyed textures and of ones unused for ten seconds of frames.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 600 != 0) return;
        foreach (var (tex, e) in entries.ToArray())
        {
            if (tex && frame - e.LastUsedFrame < 600) continue;
            Raylib_cs.Raylib.UnloadTexture(e.Gpu);
            entries.Remove(tex);
        }
    }

    public void Dispose()
    {
        foreach (Entry e in entries.Values) Raylib_cs.Raylib.UnloadTexture(e.Gpu);
        entries.Clear();
    }
}
