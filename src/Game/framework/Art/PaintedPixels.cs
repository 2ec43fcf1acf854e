using Engine.Rendering;

namespace Game;

/// <summary>
/// What a painter made, kept as plain pixels so any thread may paint it and every host of the process may
/// take a texture of its own from it.
/// </summary>
public sealed class PaintedPixels
{
    readonly int width, height;
    readonly Color32[] pixels;
    readonly Vector4 border;

    public PaintedPixels(PaintedSprite art)
    {
        width = art.Texture.width;
        height = art.Texture.height;
        pixels = art.Texture.GetPixels32();
        border = art.Border;
    }

    /// <summary>A fresh texture over the pixels (shared, never written: book pictures are only read), with the painter's nine-slice border.</summary>
    public PaintedSprite ToArt() => new(new Texture2D(width, height, pixels), border);
}
