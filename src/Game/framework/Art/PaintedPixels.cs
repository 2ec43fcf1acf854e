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

    /// <summary>A fresh texture of the pixels, with the painter's nine-slice border.</summary>
    public PaintedSprite ToArt()
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels32(pixels);
        texture.Apply();
        return new PaintedSprite(texture, border);
    }
}
