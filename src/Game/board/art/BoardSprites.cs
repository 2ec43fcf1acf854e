using Engine.Rendering;

namespace Game;

/// <summary>
/// Painters of every sprite the board asks for by name, one line each in <see cref="Table"/>; the sprite book
/// includes this table and paints each picture on first use.
/// </summary>
public static partial class BoardSprites
{
    /// <summary>Texture size of a piece or obstacle picture; it is drawn into a cell of 66 units.</summary>
    const int Size = 96;
    const float Half = Size * 0.5f;

    public static readonly IReadOnlyDictionary<string, Func<PaintedSprite>> Table = BuildTable();

    static Dictionary<string, Func<PaintedSprite>> BuildTable()
    {
        var table = new Dictionary<string, Func<PaintedSprite>>();
        AddPieces(table);
        AddSpecials(table);
        AddObstacles(table);
        AddCollectibles(table);
        AddOverlays(table);
        return table;
    }

    static Picture New(int width = Size, int height = Size) => new(width, height);
}
