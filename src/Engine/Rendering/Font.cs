using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// A TrueType font face with its glyph atlas. Glyphs are rasterised only when text using them is laid out,
/// once per (codepoint, pixel size, bold), into the one atlas texture of the font (<see cref="Atlas"/>);
/// the atlas may be replaced by a larger or fresh texture, so read it after laying out. The parsed face is
/// shared by all fonts of the same file; the atlas and size tables belong to this font object.
/// </summary>
public sealed class Font : Object
{
    public const string DefaultPath = "fonts/WenQuanYiMicroHei.ttf";
    /// <summary>Glyph bitmaps above this many pixels would crowd the atlas; larger text is drawn at this size.</summary>
    public const int MaxPixelSize = 512;

    static Font? defaultFont;
    static bool defaultTried;

    readonly TrueTypeFace face;
    readonly GlyphAtlas atlas;
    readonly Dictionary<int, ScaledFont> sizes = new();
    readonly HashSet<int> reportedMissing = new();
    byte[] coverage = new byte[64 * 64];

    static Font() => StaticReset.Register(ResetDefault);

    Font(TrueTypeFace face, string name)
    {
        this.face = face;
        this.name = name;
        atlas = new GlyphAtlas(name);
    }

    /// <summary>Loads a .ttf (or the first face of a .ttc); null, with the reason logged, when it cannot be read.</summary>
    public static Font? Load(string path)
    {
        TrueTypeFace? face = TrueTypeFace.Open(path, out string? error);
        if (face == null)
        {
            Log.Error($"Font '{path}' could not be loaded: {error}");
            return null;
        }
        return new Font(face, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>
    /// Reads and parses the default face on a worker (a host's boot), so the first text laid out does not wait
    /// for the file; <see cref="Default"/> still makes the font on first use and reports a fault then (a face
    /// that failed is not kept, so it is read again there).
    /// </summary>
    internal static void OpenDefaultAhead()
    {
        if (Resources.Resolve(DefaultPath) is not { } path) return;
        Task.Run(() =>
        {
            try { TrueTypeFace.Open(path, out _); }
            catch (Exception) { }   // not reported twice: Default meets it again on its own thread
        });
    }

    /// <summary>The game's default face (assets/fonts), loaded on first use; null when it is missing or broken.</summary>
    public static Font? Default
    {
        get
        {
            if (defaultTried) return defaultFont;
            defaultTried = true;
            string? path = Resources.Resolve(DefaultPath);
            if (path == null) Log.Error($"Default font '{DefaultPath}' is not in the assets folder");
            else defaultFont = Load(path);
            return defaultFont;
        }
    }

    static void ResetDefault()
    {
        defaultFont = null;
        defaultTried = false;
    }

    /// <summary>The texture all of this font's glyphs are drawn from.</summary>
    public Texture2D Atlas => atlas.Texture;

    /// <summary>Changes whenever <see cref="Atlas"/> is replaced; layouts made before then are stale.</summary>
    internal int AtlasGeneration => atlas.Generation;

    public bool HasCharacter(char c) => face.GlyphIndex(c) != 0;

    internal ScaledFont AtPixelSize(int pixelSize, bool bold)
    {
        int key = pixelSize * 2 + (bold ? 1 : 0);
        if (sizes.TryGetValue(key, out ScaledFont? scaled)) return scaled;
        scaled = new ScaledFont(face, pixelSize, bold);
        sizes[key] = scaled;
        return scaled;
    }

    internal Glyph Glyph(ScaledFont scaled, int codepoint)
    {
        Glyph glyph = scaled.Get(codepoint);
        if (glyph.Missing && reportedMissing.Add(codepoint))
            Log.Warning($"Font '{name}' has no glyph for U+{codepoint:X4}; a box is drawn instead");
        return glyph;
    }

    /// <summary>Makes sure the glyph's bitmap is in the atlas and gives its uv rectangle; false when it cannot be placed.</summary>
    internal bool TryPlaceGlyph(ScaledFont scaled, Glyph glyph, out Rect uv)
    {
        if (glyph.AtlasEpoch != atlas.Epoch && !Rasterize(scaled, glyph))
        {
            uv = default;
            return false;
        }
        uv = atlas.UvRect(glyph.AtlasX, glyph.AtlasY, glyph.Width, glyph.Height);
        return true;
    }

    bool Rasterize(ScaledFont scaled, Glyph glyph)
    {
        if (!atlas.TryReserve(glyph.Width, glyph.Height, out int x, out int y))
        {
            Log.Error($"A glyph of {glyph.Width}x{glyph.Height} pixels does not fit the atlas of '{name}'; it is not drawn");
            return false;
        }
        int area = glyph.Width * glyph.Height;
        if (coverage.Length < area) coverage = new byte[area];
        Span<byte> bitmap = coverage.AsSpan(0, area);
        scaled.Render(glyph, bitmap);
        atlas.Write(x, y, glyph.Width, glyph.Height, bitmap);
        atlas.Texture.Apply();
        glyph.AtlasX = x;
        glyph.AtlasY = y;
        glyph.AtlasEpoch = atlas.Epoch;
        return true;
    }
}
