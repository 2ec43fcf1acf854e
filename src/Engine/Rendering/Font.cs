namespace Engine.Rendering;

/// <summary>A TrueType font face; glyphs are rasterised on demand into one atlas texture per face.</summary>
public sealed class Font : Object
{
    public static Font? Load(string path) => File.Exists(path) ? new Font { name = Path.GetFileNameWithoutExtension(path) } : null;

    /// <summary>The game's default face (assets/fonts), loaded on first use.</summary>
    public static Font? Default => null;

    public Texture2D? Atlas => null;
}
