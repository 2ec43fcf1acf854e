using Engine.Rendering;

namespace Game;

/// <summary>
/// What a painter made, kept as plain pixels so any thread may paint it and every host of the process may
/// take a texture of its own from it; or only the picture's size and border, its pixels read from where
/// they are kept each time they are asked for (a process that holds them once, in its textures).
/// </summary>
public sealed class PaintedPixels
{
    readonly Color32[] pixels;
    readonly Func<Color32[]> read;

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

    /// <summary>A picture whose pixels are not held: <paramref name="read"/> gives them anew each time.</summary>
    public PaintedPixels(int width, int height, Func<Color32[]> read, Vector4 border)
    {
        Width = width;
        Height = height;
        this.read = read;
        Border = border;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector4 Border { get; }
    public ReadOnlySpan<Color32> Pixels => Array;
    public ReadOnlyMemory<Color32> Memory => Array;

    Color32[] Array
    {
        get
        {
            if (pixels != null) return pixels;
            Color32[] again = read();
            if (again.Length != Width * Height) throw new InvalidOperationException($"a picture of {Width}x{Height} was read with {again.Length} pixels");
            return again;
        }
    }

    /// <summary>A fresh texture over the pixels (shared, never written: book pictures are only read), with the painter's nine-slice border.</summary>
    public PaintedSprite ToArt() => new(new Texture2D(Width, Height, Array), Border);

    /// <summary>
    /// A texture over the pixels that may let them go and get them from <paramref name="makeAgain"/> when needed;
    /// pixels not held here are read only when the texture first needs them.
    /// </summary>
    public PaintedSprite ToArt(Func<Color32[]> makeAgain) =>
        new(pixels != null ? new Texture2D(Width, Height, pixels, makeAgain) : new Texture2D(Width, Height, () => Array, makeAgain), Border);

    /// <summary>A fresh texture over the pixels (shared, never written).</summary>
    public Texture2D ToTexture(string name) => new(Width, Height, Array) { name = name };

    /// <summary>The pixels of a picture painted again, for one texture to take.</summary>
    public static Color32[] Paint(PaintedSprite art) => art.Texture.GetPixels32();
}
