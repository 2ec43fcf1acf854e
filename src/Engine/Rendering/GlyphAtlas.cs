namespace Engine.Rendering;

/// <summary>
/// The texture a font's glyph bitmaps are packed into: white, coverage in alpha, on shelves of similar height.
/// When it is full it doubles (placed glyphs keep their pixels) up to <see cref="MaxSize"/>, then starts over
/// empty. Either way the atlas moves to a new <see cref="Texture2D"/>: the old one keeps its pixels, so
/// what was already queued for drawing this frame still samples the right glyphs. Only the coverage is kept
/// (a quarter of the pixels' size); the texture's pixels are made from it when read.
/// </summary>
internal sealed class GlyphAtlas
{
    public const int InitialSize = 1024;
    public const int MaxSize = 4096;
    /// <summary>Empty pixels around each glyph so bilinear sampling never picks up a neighbour.</summary>
    const int Padding = 1;
    /// <summary>Shelf heights are rounded up to this, so glyphs of nearby sizes share shelves.</summary>
    const int ShelfStep = 4;

    struct Shelf
    {
        public int Y, Height, X;
    }

    readonly List<Shelf> shelves = new();
    readonly string fontName;
    int nextShelfY = Padding;
    /// <summary>The texture's coverage, rows bottom-up as its pixels.</summary>
    byte[] coverage = [];

    public GlyphAtlas(string fontName)
    {
        this.fontName = fontName;
        Texture = NewTexture(InitialSize);
    }

    public Texture2D Texture { get; private set; }
    /// <summary>Changes whenever <see cref="Texture"/> is replaced (growth or a fresh start); uv rectangles depend on it.</summary>
    public int Generation { get; private set; }
    /// <summary>Changes when the atlas starts over: every placement made before is gone.</summary>
    public int Epoch { get; private set; }

    /// <summary>Reserves a spot for a bitmap; false when even an empty atlas of the largest size could not hold it.</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        if (TryPlace(width, height, out x, out y)) return true;
        while (Texture.width < MaxSize)
        {
            Grow();
            if (TryPlace(width, height, out x, out y)) return true;
        }
        StartOver();
        return TryPlace(width, height, out x, out y);
    }

    /// <summary>Writes a coverage bitmap (top row first) at a reserved spot; texture rows run bottom-up.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> coverage)
    {
        int size = Texture.width;
        for (int row = 0; row < height; row++)
            coverage.Slice(row * width, width).CopyTo(this.coverage.AsSpan((y + height - 1 - row) * size + x));
        Texture.LetPixelsGo();   // pixels made whole before this write are stale
    }

    public Rect UvRect(int x, int y, int width, int height)
    {
        float size = Texture.width;
        return new Rect(x / size, y / size, width / size, height / size);
    }

    bool TryPlace(int width, int height, out int x, out int y)
    {
        int needWidth = width + Padding, shelfHeight = (height + Padding + ShelfStep - 1) / ShelfStep * ShelfStep;
        int size = Texture.width;
        x = y = 0;
        if (needWidth > size || shelfHeight > size) return false;
        for (int i = 0; i < shelves.Count; i++)
        {
            Shelf shelf = shelves[i];
            if (shelf.Height != shelfHeight || shelf.X + needWidth > size) continue;
            x = shelf.X;
            y = shelf.Y;
            shelf.X += needWidth;
            shelves[i] = shelf;
            return true;
        }
        if (nextShelfY + shelfHeight > size) return false;
        shelves.Add(new Shelf { Y = nextShelfY, Height = shelfHeight, X = Padding + needWidth });
        x = Padding;
        y = nextShelfY;
        nextShelfY += shelfHeight;
        return true;
    }

    void Grow()
    {
        int oldSize = Texture.width;
        byte[] from = coverage;
        Texture = NewTexture(oldSize * 2);
        for (int row = 0; row < oldSize; row++) from.AsSpan(row * oldSize, oldSize).CopyTo(coverage.AsSpan(row * Texture.width));
        Generation++;
    }

    void StartOver()
    {
        Log.Info($"Glyph atlas of '{fontName}' is full at {Texture.width}x{Texture.height}; starting it over");
        shelves.Clear();
        nextShelfY = Padding;
        Texture = NewTexture(Texture.width);
        Generation++;
        Epoch++;
    }

    /// <summary>A texture over coverage of its own: the one it replaces keeps reading the old coverage.</summary>
    Texture2D NewTexture(int size)
    {
        byte[] own = coverage = new byte[size * size];
        return new Texture2D(size, size, (first, count, into) => White(own.AsSpan(first * size, count * size), into))
        {
            name = $"{fontName} glyphs",
            EdgesClear = true,   // the padding keeps the outermost rows and columns empty
        };
    }

    static void White(ReadOnlySpan<byte> alpha, Span<Color32> into)
    {
        for (int i = 0; i < alpha.Length; i++) into[i] = new Color32(255, 255, 255, alpha[i]);
    }
}
