using System.Collections.Concurrent;
using Engine.Hosting;
using Engine.Rendering;

namespace Game;

/// <summary>
/// Every picture of the game, painted in code on first use and cached. A sprite is one line of the table
/// below: its name and the painter that draws it. The book serves the engine's resource loading as the
/// provider of sprites, textures and atlases (an atlas is a named view of the book; the resource index says
/// which sprites are asked for through which atlas). Names are matched exactly, letter case included. A
/// name the book does not know gets a loud placeholder and is remembered for the start-up check.
/// Painting is the larger part of loading, so the book keeps what it painted in the data folder
/// (<see cref="PictureCache"/>) and a returning start reads it back on a worker; what the file does not
/// give (first start, other painters, a broken file) is painted ahead on the worker threads and the file
/// written again. A picture asked for before its turn waits for the read, then is painted at once (or
/// waited for when a worker holds it). Painters are pure code, so their pixels are kept for the whole
/// process: later hosts (tests, tools) take fresh textures from them without painting again. A process of
/// one host (the window game) turns <see cref="KeepPixels"/> off: a picture's pixels are then its texture's,
/// let go once the GPU holds them and read again from the file (or painted again) when it needs them.
/// Reading the file was chosen over painting lazily on first use (measured, bench/README.md): the board and the panels of the first
/// screens ask for most pictures within the first second, the file is read on a worker while the scene
/// builds, and painting on first use put the painting back on the main thread of every later screen.
/// </summary>
public static class SpriteBook
{
    static readonly Dictionary<string, Func<PaintedSprite>> Painters = new(StringComparer.Ordinal)
    {
        // Stretchable interface pieces.
        ["ui_panel"] = () => SpriteArt.Panel(Palette.Paper, 30),
        ["ui_toast"] = () => SpriteArt.Panel(Palette.WithAlpha(Palette.Night, 0.9f), 36, 0.2f),
        ["ui_tip"] = () => SpriteArt.Panel(Palette.WithAlpha(Palette.Night, 0.85f), 26, 0.18f),
        ["ui_btn_yellow"] = () => SpriteArt.Button(Palette.Sun, 28),
        ["ui_btn_green"] = () => SpriteArt.Button(Palette.Leaf, 28),
        ["ui_btn_blue"] = () => SpriteArt.Button(Palette.Sky, 28),
        ["ui_btn_grey"] = () => SpriteArt.Button(Palette.Stone, 28),

        // Icons and badges.
        ["icon_close"] = () => SpriteArt.Badge(56, Palette.Coral, Glyphs.Cross),
        ["icon_spinner"] = () => SpriteArt.Spinner(124, Palette.WithAlpha(Palette.Night, 0.88f), Palette.Paper),
        ["icon_nonet"] = () => SpriteArt.Badge(112, Palette.Sky, Glyphs.NoSignal),
        ["icon_upgrade"] = () => SpriteArt.Badge(112, Palette.Leaf, Glyphs.Upgrade),
        ["icon_chat"] = () => SpriteArt.Badge(112, Palette.Leaf, Glyphs.Chat),
        ["icon_shield"] = () => SpriteArt.Badge(112, Palette.Sky, Glyphs.Shield),
        ["icon_notice"] = () => SpriteArt.Badge(112, Palette.Sun, Glyphs.Notice),

        // Level backgrounds (stretched to the screen).
        ["bg_level_0"] = () => SpriteArt.Backdrop(270, 480, Palette.Hex(0x7FC8F8), Palette.Hex(0x3D7FD9), 11),
        ["bg_level_1"] = () => SpriteArt.Backdrop(270, 480, Palette.Hex(0xFFC98B), Palette.Hex(0xF0766B), 23),
        ["bg_level_2"] = () => SpriteArt.Backdrop(270, 480, Palette.Hex(0x9BE3B5), Palette.Hex(0x2E9E8F), 37),
    };

    static readonly ConcurrentDictionary<string, Lazy<PaintedPixels>> pixels = new(StringComparer.Ordinal);
    static Task paintingAhead;
    static Task<IReadOnlyDictionary<string, PaintedPixels>> keptPictures = Task.FromResult<IReadOnlyDictionary<string, PaintedPixels>>(null);
    /// <summary>The file of the folder the book reads; guarded by <see cref="Starting"/>.</summary>
    static PictureCache keeper;
    /// <summary>The folder whose file <see cref="ReadAhead"/> started reading; guarded by <see cref="Starting"/>.</summary>
    static string readingAhead;
    static readonly object Starting = new();
    // A few workers: enough to finish before the loading screen asks, few enough to leave the start-up its
    // cores and to keep the painters' scratch canvases from piling up in memory.
    static readonly ParallelOptions Ahead = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
    static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);
    static readonly Dictionary<Texture2D, Vector4> borders = new(ReferenceEqualityComparer.Instance);
    static readonly SortedSet<string> missing = new(StringComparer.Ordinal);
    static Sprite placeholder;

    static SpriteBook()
    {
        foreach ((string name, Func<PaintedSprite> paint) in BoardSprites.Table) Painters.Add(name, paint);
        PlaySprites.AddTo(Painters);
        RewardSprites.AddTo(Painters);
        StaticReset.Register(() =>
        {
            painted.Clear();
            borders.Clear();
            missing.Clear();
            placeholder = null;
        });
    }

    /// <summary>Names asked for that the book does not hold ("atlas/name" when asked through an atlas).</summary>
    public static IReadOnlyCollection<string> MissingNames => missing;

    public static IEnumerable<string> Names => Painters.Keys;

    public static bool Has(string name) => name != null && Painters.ContainsKey(name);

    /// <summary>
    /// Keep every picture's pixels for the process (the default, for hosts one after another); off, the book
    /// holds only where each picture is in the kept file and its textures hold the pixels (set before the
    /// book's first read).
    /// </summary>
    public static bool KeepPixels { get; set; } = true;

    /// <summary>
    /// Makes the book the engine's source of sprites, textures and atlases; asset paths name the picture by
    /// their last part ("Sprites/ui_panel" is "ui_panel"). A sprite asked for straight by path that the book
    /// does not hold is left to the engine to report as missing; textures and atlases, which the resource
    /// index asks for, get the placeholder.
    /// </summary>
    public static void Install()
    {
        Resources.RegisterProvider<Sprite>(path => Has(LastPart(path)) ? Get(LastPart(path)) : null);
        Resources.RegisterProvider<Texture2D>(path => Get(LastPart(path)).texture);
        Resources.RegisterProvider<SpriteAtlas>(path => Atlas(LastPart(path)));
        lock (Starting)
        {
            if (paintingAhead != null) return;
            if (readingAhead != Application.persistentDataPath) StartReading(Application.persistentDataPath);
            PictureCache cache = keeper;
            paintingAhead = Task.Run(() => PaintAhead(cache));
        }
    }

    /// <summary>
    /// Starts reading the pictures kept in the folder before the book is set up (the window's start screen
    /// takes its pictures from them while the scene builds); the book's set-up over the same folder goes on
    /// with this read. Only the first read of the process counts.
    /// </summary>
    public static void ReadAhead(string folder)
    {
        lock (Starting)
        {
            if (paintingAhead != null || readingAhead != null) return;
            readingAhead = Path.GetFullPath(folder);   // as the host names the folder it claims
            StartReading(readingAhead);
        }
    }

    static void StartReading(string folder)
    {
        var cache = new PictureCache(folder, PictureCache.PaintersKey);
        keeper = cache;
        keptPictures = Task.Run(() => cache.Read(KeepPixels ? null : PaintAgain));
    }

    static void PaintAhead(PictureCache cache)
    {
        bool allKept = keptPictures.Result is { } kept && Painters.Keys.All(kept.ContainsKey);
        if (allKept) return;
        Parallel.ForEach(Painters.Keys, Ahead, name => PixelsOf(name));
        cache.Write(Painters.Keys.Select(name => KeyValuePair.Create(name, PixelsOf(name))));
        if (KeepPixels || cache.Unheld(PaintAgain) is not { } written) return;
        // From now on the pictures are read from the file just written; textures made already hold theirs.
        keptPictures = Task.FromResult(written);
        pixels.Clear();
    }

    static Color32[] PaintAgain(string name) => PaintedPixels.Paint(Painters[name]());

    /// <summary>The pixels of a texture that let them go: read from the kept file when it holds them, else painted.</summary>
    static Color32[] MadeAgain(string name)
    {
        Log.Debug($"Picture '{name}' is uploaded again");
        return keeper?.ReadAgain(name) ?? PaintAgain(name);
    }

    static PaintedPixels PixelsOf(string name) =>
        pixels.GetOrAdd(name, n => new Lazy<PaintedPixels>(() => Kept(n) ?? new PaintedPixels(Painters[n]()), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static PaintedPixels Kept(string name) =>
        keptPictures.Result is { } kept && kept.TryGetValue(name, out PaintedPixels picture) ? picture : null;

    /// <summary>
    /// The picture as the file read ahead keeps it (waiting for the read), or painted apart from the book when
    /// it does not: for a picture needed before the book is set up, on any thread.
    /// </summary>
    public static PaintedPixels KeptOrPainted(string name) => Kept(name) ?? new PaintedPixels(Painters[name]());

    /// <summary>The painted sprite (pivot in the middle, nine-slice border of its painter), or the placeholder.</summary>
    public static Sprite Get(string name) => Find(name, null);

    public static SpriteAtlas Atlas(string atlasName) => new(atlasName, name => Find(name, atlasName));

    /// <summary>The nine-slice border the book painted a texture with; zero for other textures.</summary>
    public static Vector4 BorderOf(Texture2D texture) =>
        texture != null && borders.TryGetValue(texture, out Vector4 border) ? border : Vector4.zero;

    /// <summary>The sprite of that name; a missing one is noted under its atlas, the name made only then (lookups are hot).</summary>
    static Sprite Find(string name, string atlasName)
    {
        if (name != null && painted.TryGetValue(name, out Sprite cached)) return cached;
        if (!Has(name))
        {
            missing.Add(name == null ? "(null)" : atlasName == null ? name : atlasName + "/" + name);
            return placeholder ??= Paint("missing", SpriteArt.Placeholder());
        }
        Sprite sprite = Paint(name, KeepPixels ? PixelsOf(name).ToArt() : PixelsOf(name).ToArt(() => MadeAgain(name)));
        painted[name] = sprite;
        return sprite;
    }

    static Sprite Paint(string name, PaintedSprite art)
    {
        art.Texture.name = name;
        borders[art.Texture] = art.Border;
        var whole = new Rect(0, 0, art.Texture.width, art.Texture.height);
        Sprite sprite = Sprite.Create(art.Texture, whole, new Vector2(0.5f, 0.5f), 100f, art.Border);
        sprite.name = name;
        return sprite;
    }

    static string LastPart(string path) => path?[(path.LastIndexOf('/') + 1)..];
}
