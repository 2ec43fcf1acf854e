using System.Globalization;
using Game;

namespace Tools.LevelGen;

/// <summary>
/// The 9x9 board of one level as its 14 layers per cell, row 0 at the bottom. Starts as a full board of random
/// pieces; shapes and obstacles are painted on it, and <see cref="Rows"/> closes it with a fall origin on the
/// top playable cell of every column.
/// </summary>
public sealed class LevelGrid
{
    public const int Size = 9;
    const int Layers = 14;
    const int RandomPiece = -1;
    const int VoidCell = 200;

    readonly int[,,] cells = new int[Size, Size, Layers];

    public LevelGrid()
    {
        for (int row = 0; row < Size; row++)
            for (int column = 0; column < Size; column++)
            {
                cells[row, column, (int)DetailType.Layout] = RandomPiece;
                cells[row, column, (int)DetailType.Space] = 1;
            }
    }

    public bool IsVoid(int row, int column) => cells[row, column, (int)DetailType.Border] == VoidCell;

    public bool IsFree(int row, int column) => !IsVoid(row, column) && Obstacle(row, column) == 0;

    /// <summary>The floor, a void cell or an obstacle lies right below.</summary>
    public bool IsSupported(int row, int column) => row == 0 || IsVoid(row - 1, column) || Obstacle(row - 1, column) != 0;

    /// <summary>What a player sees of a cell: void (-1), free (0) or the obstacle's kind.</summary>
    public int Look(int row, int column) => IsVoid(row, column) ? -1 : Obstacle(row, column);

    public int Obstacle(int row, int column) => cells[row, column, (int)DetailType.Layout2];

    public void MakeVoid(int row, int column) => cells[row, column, (int)DetailType.Border] = VoidCell;

    public void PlaceObstacle(int row, int column, Layout2Type kind, int hitPoints)
    {
        cells[row, column, (int)DetailType.Layout2] = (int)kind;
        cells[row, column, (int)DetailType.Layout2Prop] = hitPoints;
    }

    public void RemoveObstacle(int row, int column) => PlaceObstacle(row, column, Layout2Type.Normal, 0);

    /// <summary>
    /// Every free cell takes new pieces once cleared: it is the top playable cell of its column (where pieces
    /// enter), or a free cell right above it or diagonally above it is fed (the diagonal fill slides pieces in).
    /// </summary>
    public bool EveryFreeCellFed()
    {
        var fed = new bool[Size, Size];
        for (int row = Size - 1; row >= 0; row--)
            for (int column = 0; column < Size; column++)
            {
                if (!IsFree(row, column)) continue;
                bool entry = row == Size - 1 || IsVoid(row + 1, column);
                bool fromAbove = row < Size - 1 && Enumerable.Range(column - 1, 3).Any(c => c is >= 0 and < Size && fed[row + 1, c]);
                if (!entry && !fromAbove) return false;
                fed[row, column] = true;
            }
        return true;
    }

    public int Count(Layout2Type kind) => Cells().Count(c => Obstacle(c.row, c.column) == (int)kind);

    /// <summary>Hit points of every obstacle of a kind: what its goal counts.</summary>
    public int HitPoints(Layout2Type kind) =>
        Cells().Where(c => Obstacle(c.row, c.column) == (int)kind).Sum(c => cells[c.row, c.column, (int)DetailType.Layout2Prop]);

    public int PlayableCount => Cells().Count(c => !IsVoid(c.row, c.column));

    public static IEnumerable<(int row, int column)> Cells()
    {
        for (int row = 0; row < Size; row++)
            for (int column = 0; column < Size; column++)
                yield return (row, column);
    }

    /// <summary>The nine rows as the level file writes them, bottom row first.</summary>
    public string[] Rows()
    {
        MarkOrigins();
        var rows = new string[Size];
        for (int row = 0; row < Size; row++)
        {
            var values = new List<string>(Size * Layers);
            for (int column = 0; column < Size; column++)
                for (int layer = 0; layer < Layers; layer++)
                    values.Add(cells[row, column, layer].ToString(CultureInfo.InvariantCulture));
            rows[row] = string.Join(",", values);
        }
        return rows;
    }

    // New pieces enter each column at its top playable cell.
    void MarkOrigins()
    {
        for (int column = 0; column < Size; column++)
            for (int row = Size - 1; row >= 0; row--)
            {
                cells[row, column, (int)DetailType.Origin] = 0;
                if (IsVoid(row, column)) continue;
                cells[row, column, (int)DetailType.Origin] = 1;
                break;
            }
    }
}
