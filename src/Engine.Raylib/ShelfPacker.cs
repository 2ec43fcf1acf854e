namespace Engine.Raylib;

/// <summary>
/// Places rectangles on a square page in shelves (rows of the height of their tallest member, rounded up so
/// pictures of nearby heights share one). Every rectangle gets a border of <see cref="Border"/> pixels that
/// the atlas fills with copies of its edge, so bilinear sampling at the rectangle's edge sees what it saw
/// when the picture was a texture of its own.
/// </summary>
internal sealed class ShelfPacker
{
    public const int Border = 1;
    const int ShelfStep = 8;

    struct Shelf
    {
        public int Y, Height, X;
    }

    readonly List<Shelf> shelves = new();
    int nextShelfY;

    public ShelfPacker(int size) => Size = size;

    public int Size { get; }

    /// <summary>Rows from the bottom that shelves take so far; a page need not be taller.</summary>
    public int UsedHeight => nextShelfY;

    /// <summary>The spot of a picture's first pixel (inside its border); false when the page has no room for it.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        int needWidth = width + 2 * Border, needHeight = height + 2 * Border;
        int shelfHeight = (needHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        x = y = 0;
        if (needWidth > Size || needHeight > Size) return false;
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            Shelf s = shelves[i];
            // The lowest shelf that fits wastes least; a shelf far taller than the picture is left for taller ones.
            if (s.Height < needHeight || s.Height > 2 * shelfHeight || s.X + needWidth > Size) continue;
            if (best < 0 || s.Height < shelves[best].Height) best = i;
        }
        if (best < 0)
        {
            if (nextShelfY + shelfHeight > Size) return false;
            shelves.Add(new Shelf { Y = nextShelfY, Height = shelfHeight, X = 0 });
            nextShelfY += shelfHeight;
            best = shelves.Count - 1;
        }
        Shelf shelf = shelves[best];
        x = shelf.X + Border;
        y = shelf.Y + Border;
        shelf.X += needWidth;
        shelves[best] = shelf;
        return true;
    }
}
