using Engine.Rendering;

namespace Game;

/// <summary>
/// What a painter made, kept as plain pixels so any thread may paint it and every host of the process may
/// take a texture of its own from it.
/// </summary>
public sealed class PaintedPixels
{
    readonly Color32[] pixels;

    public PaintedPixels(PaintedSprite art) : this(art.Texture.width, art.Texture.height, art.Texture.GetPixels32(), art.Border) { }

    /// <summary>Pixels read back from where they were kept (taken as they are, not copied).</summary>
    public PaintedPixels(int width, int height, Color32[] pixels, Vector4 border)
    {
        if (pixels.Length != width * height) throw new ArgumentException($"expected {width * height} pixels, got {pixels.Length}");
        Width = width;
        Height = height;
        this.pixels = pixels;
        Border = border;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector4 Border { get; }
    public ReadOnlySpan<Color32> Pixels => pixels;
    public ReadOnlyMemory<Color32> Memory => pixels;

    /// <summary>A fresh texture over the pixels (shared, never written: book pictures are only read), with the painter's nine-slice border.</summary>
    public PaintedSprite ToArt() => new(new Texture2D(Width, Height, pixels), Border);

    /// <summary>A fresh texture over the pixels (shared, never written).</summary>
    public Texture2D ToTexture(string name) => new(Width, Height, pixels) { name = name };
}
