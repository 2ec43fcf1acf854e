using Game;

namespace Tools.LevelGen;

/// <summary>
/// Fall directions: each cell's Arrow layer says where its piece falls (down unless the board is turned). The
/// feed check, the fall origins and the diagonal-fill reading follow it, so a turned board is read as it plays.
/// </summary>
public sealed partial class LevelGrid
{
    public MoveDirection Fall(int row, int column) => (MoveDirection)(cells[row, column, (int)DetailType.Arrow] % 4);

    public bool FallsUp => Cells().Any(c => !IsVoid(c.row, c.column) && Fall(c.row, c.column) == MoveDirection.Up);

    public bool FallsSideways => Cells().Any(c => !IsVoid(c.row, c.column) && Fall(c.row, c.column) is MoveDirection.Left or MoveDirection.Right);

    /// <summary>One cell's step along each fall direction, rows counted upwards.</summary>
    static readonly Dictionary<MoveDirection, (int row, int column)> Steps = new()
    {
        [MoveDirection.Down] = (-1, 0), [MoveDirection.Up] = (1, 0), [MoveDirection.Left] = (0, -1), [MoveDirection.Right] = (0, 1),
    };

    static bool OnBoard((int row, int column) c) => c.row is >= 0 and < Size && c.column is >= 0 and < Size;

    /// <summary>The cell pieces come from, against the cell's fall.</summary>
    (int row, int column) StraightBehind(int row, int column)
    {
        var step = Steps[Fall(row, column)];
        return (row - step.row, column - step.column);
    }

    /// <summary>Pieces enter here: nothing playable lies behind the cell along its fall.</summary>
    bool IsEntry(int row, int column)
    {
        var behind = StraightBehind(row, column);
        return !OnBoard(behind) || IsVoid(behind.row, behind.column);
    }

    /// <summary>The cell behind along the fall and its two neighbours across it: where the straight and the diagonal fill come from.</summary>
    IEnumerable<(int row, int column)> Behind(int row, int column)
    {
        var behind = StraightBehind(row, column);
        var across = Steps[Fall(row, column)].row == 0 ? (row: 1, column: 0) : (row: 0, column: 1);
        return new[] { -1, 0, 1 }.Select(k => (behind.row + k * across.row, behind.column + k * across.column)).Where(OnBoard);
    }

    /// <summary>The cells upstream of a cell along its fall, nearest first, to the board's edge.</summary>
    IEnumerable<(int row, int column)> Upstream((int row, int column) cell)
    {
        var step = Steps[Fall(cell.row, cell.column)];
        for (var c = (row: cell.row - step.row, column: cell.column - step.column); OnBoard(c); c = (c.row - step.row, c.column - step.column))
            yield return c;
    }

    /// <summary>
    /// Turns the whole design so its pieces fall the given way: up mirrors it top to bottom, left lays its floor
    /// along the left edge (rows become columns), right along the right edge. What held for the board falling
    /// down holds for the turned one. Portals, 2x2 objects and belts keep their own directions, so a board with
    /// any is refused.
    /// </summary>
    public void Turn(MoveDirection fall)
    {
        if (HasPortals || anchors.Count > 0 || HasBelts)
            throw new InvalidOperationException("a board with portals, 2x2 objects or belts cannot be turned");
        var turned = new int[Size, Size, Layers];
        foreach (var cell in Cells())
        {
            var (row, column) = Turned(cell, fall);
            for (int layer = 0; layer < Layers; layer++) turned[row, column, layer] = cells[cell.row, cell.column, layer];
            turned[row, column, (int)DetailType.Arrow] = (int)fall;
        }
        Array.Copy(turned, cells, cells.Length);
    }

    /// <summary>Where a cell of a board falling down lands on the board turned to fall the given way.</summary>
    static (int row, int column) Turned((int row, int column) cell, MoveDirection fall) => fall switch
    {
        MoveDirection.Up => (Size - 1 - cell.row, cell.column),
        MoveDirection.Left => (cell.column, cell.row),
        MoveDirection.Right => (cell.column, Size - 1 - cell.row),
        _ => cell,
    };
}
