namespace Engine.Raylib;

/// <summary>
/// Places rectangles on a square page by its skyline: each goes where its top ends lowest (then leftmost), so
/// a tall picture stands beside short ones instead of opening a shelf as tall as itself, and the page stays
/// as low as it can (the software renderer keeps every row of a texture in memory). A rectangle gets a
/// border of <see cref="Border"/> pixels that the atlas fills with copies of its edge, so bilinear sampling
/// at its edge sees what it saw when the picture was a texture of its own; one whose edges are clear
/// already (empty pixels nothing samples past) goes without.
/// </summary>
internal sealed class SkylinePacker
{
    public const int Border = 1;

    /// <summary>A run of columns whose lowest free row is <see cref="Y"/>; the runs cover the page's width left to right.</summary>
    record struct Run(int X, int Y, int Width);

    readonly List<Run> skyline;

    public SkylinePacker(int size)
    {
        Size = size;
        skyline = [new Run(0, 0, size)];
    }

    public int Size { get; }

    /// <summary>Rows from the bottom that placed rectangles take so far; a page need not be taller.</summary>
    public int UsedHeight { get; private set; }

    /// <summary>The spot of a picture's first pixel (inside its border); false when the page has no room for it.</summary>
    public bool TryPlace(int width, int height, bool bordered, out int x, out int y)
    {
        int border = bordered ? Border : 0, needWidth = width + 2 * border, needHeight = height + 2 * border;
        x = y = 0;
        if (!TryFindSpot(needWidth, needHeight, out int first, out int bottom)) return false;
        x = skyline[first].X + border;
        y = bottom + border;
        Raise(first, needWidth, bottom + needHeight);
        UsedHeight = Math.Max(UsedHeight, bottom + needHeight);
        return true;
    }

    /// <summary>The run to start at whose spot ends lowest, and the row the rectangle's bottom sits on there.</summary>
    bool TryFindSpot(int width, int height, out int first, out int bottom)
    {
        first = -1;
        bottom = 0;
        for (int i = 0; i < skyline.Count && skyline[i].X + width <= Size; i++)
        {
            int y = RestingRow(i, width);
            if (y + height > Size || (first >= 0 && y >= bottom)) continue;
            (first, bottom) = (i, y);
        }
        return first >= 0;
    }

    /// <summary>The highest of the runs a rectangle starting at run <paramref name="i"/> spans.</summary>
    int RestingRow(int i, int width)
    {
        int y = 0, end = skyline[i].X + width;
        for (; i < skyline.Count && skyline[i].X < end; i++) y = Math.Max(y, skyline[i].Y);
        return y;
    }

    /// <summary>Replaces the runs under the rectangle by one at its top, cutting the last run it covers in part.</summary>
    void Raise(int first, int width, int top)
    {
        int x = skyline[first].X, end = x + width, last = first;
        while (last < skyline.Count && skyline[last].X + skyline[last].Width <= end) last++;
        if (last < skyline.Count && skyline[last].X < end)
            skyline[last] = skyline[last] with { X = end, Width = skyline[last].X + skyline[last].Width - end };
        skyline.RemoveRange(first, last - first);
        skyline.Insert(first, new Run(x, top, width));
        Merge(first);
    }

    /// <summary>Joins the new run with neighbours of the same height, so the skyline stays short.</summary>
    void Merge(int i)
    {
        if (i + 1 < skyline.Count && skyline[i + 1].Y == skyline[i].Y)
        {
            skyline[i] = skyline[i] with { Width = skyline[i].Width + skyline[i + 1].Width };
            skyline.RemoveAt(i + 1);
        }
        if (i > 0 && skyline[i - 1].Y == skyline[i].Y)
        {
            skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
            skyline.RemoveAt(i);
        }
    }
}
