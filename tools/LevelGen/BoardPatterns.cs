namespace Tools.LevelGen;

/// <summary>
/// The shapes and obstacle patterns levels are drawn from, as cells of the board's left half (column 0 to 4,
/// row 0 at the bottom); each cell is mirrored onto the right half, so the board is symmetric, unless a one-sided
/// step puts a shape or pattern on one half only (<see cref="OnSide"/>). An obstacle
/// pattern lists its cells in the order it grows: a level takes as many as its obstacle share allows.
/// </summary>
public enum Side { Both, Left, Right }

public static class BoardPatterns
{
    /// <summary>Void cells by shape name. Columns stay whole from their foot up, so every playable cell is fed from above.</summary>
    public static readonly Dictionary<string, (int row, int column)[]> Shapes = new()
    {
        ["full"] = Array.Empty<(int, int)>(),
        ["top corners"] = new[] { (8, 0), (8, 1), (7, 0) },
        ["bottom corners"] = new[] { (0, 0), (1, 0), (0, 1) },
        ["crown"] = new[] { (8, 0), (8, 2), (8, 4) },
        ["arch"] = new[] { (0, 3), (0, 4), (1, 4) },
        ["bowl"] = new[] { (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (2, 0) },
        ["narrow"] = new[] { (0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0), (7, 0), (8, 0) },
        // Two boards side by side: the middle column is gone, each half falls on its own.
        ["split"] = Enumerable.Range(0, 9).Select(row => (row, 4)).ToArray(),
        ["pillars"] = new[] { (0, 2), (1, 2), (2, 2), (0, 4), (1, 4) },
        ["funnel"] = new[] { (8, 0), (8, 1), (8, 2), (7, 0), (7, 1), (6, 0) },
        ["steps"] = new[] { (0, 0), (0, 1), (0, 2), (0, 3), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (3, 0) },
        ["twin towers"] = new[] { (8, 0), (7, 0), (8, 3), (8, 4), (7, 4), (6, 4) },
        ["gate"] = new[] { (0, 4), (1, 4), (2, 4), (8, 0), (8, 1) },
        // Three boards side by side: columns 2 and 6 are gone (one of them on a one-sided board).
        ["islands"] = Enumerable.Range(0, 9).Select(row => (row, 2)).ToArray(),
        // Narrow wells at the foot, open above.
        ["pockets"] = Enumerable.Range(0, 5).Select(row => (row, 2)).Concat(new[] { (8, 4) }).ToArray(),
        ["notch"] = new[] { (0, 4), (1, 4), (2, 4), (3, 4), (0, 3), (1, 3) },
        ["tower"] = new[] { (8, 0), (7, 0), (6, 0), (5, 0), (8, 1), (7, 1), (8, 2) },
        ["valley"] = new[] { (8, 2), (8, 3), (8, 4), (7, 3), (7, 4), (6, 4) },
    };

    public static readonly Dictionary<GoalKind, (int row, int column)[][]> Obstacles = new()
    {
        [GoalKind.Box] = new[]
        {
            Rows(0, 1, 2, 3),
            Columns(new[] { 1, 3 }, rowsUp: 5),
            Staircase(),
        },
        [GoalKind.Ice] = new[]
        {
            Mound(0, 4),
            Columns(new[] { 0, 2, 4 }, rowsUp: 4),
            Rows(0, 1, 2, 3),
        },
        [GoalKind.Cage] = new[]
        {
            Mound(0, 2),
            Columns(new[] { 2, 4, 0 }, rowsUp: 4),
        },
    };

    /// <summary>More patterns per kind, drawn by the later steps of the ramp only (the earlier levels keep theirs).</summary>
    public static readonly Dictionary<GoalKind, (int row, int column)[][]> Wider = new()
    {
        [GoalKind.Box] = new[]
        {
            Mound(0, 2),
            Rows(0, 2, 4),
            Columns(new[] { 0, 2, 4 }, rowsUp: 6),
            Staircase().Reverse().ToArray(),
        },
        [GoalKind.Ice] = new[]
        {
            Mound(0, 0),
            Columns(new[] { 1, 3 }, rowsUp: 5),
            Staircase(),
        },
        [GoalKind.Cage] = new[]
        {
            Rows(0, 1, 2),
            Columns(new[] { 1, 3 }, rowsUp: 5),
            Mound(0, 4),
        },
    };

    /// <summary>
    /// Patterns that hang above free cells, drawn by the floating steps only: shelves, blocks in mid-air and
    /// stalactites from the top. The designer keeps a cell of one only while every free cell stays fed from above
    /// or diagonally, so the gaps in a shelf are where the pieces slide through.
    /// </summary>
    public static readonly (int row, int column)[][] Floating =
    {
        Rows(5, 2),
        Rows(4),
        Block(3, 5, 1, 3),
        Columns(new[] { 1, 3 }, rowsUp: 3).Select(c => (8 - c.Item1, c.Item2)).ToArray(),
        Block(5, 6, 0, 2).Concat(Block(2, 3, 3, 4)).ToArray(),
    };

    static (int, int)[] Block(int fromRow, int toRow, int fromColumn, int toColumn) =>
        Enumerable.Range(fromRow, toRow - fromRow + 1)
            .SelectMany(row => Enumerable.Range(fromColumn, toColumn - fromColumn + 1).Select(column => (row, column))).ToArray();

    /// <summary>Stones stand in the bottom corners, where they hold nothing up.</summary>
    public static readonly (int row, int column)[] Stones = { (0, 0) };

    static (int, int)[] Rows(params int[] rows) =>
        rows.SelectMany(row => Enumerable.Range(0, 5).Select(column => (row, column))).ToArray();

    static (int, int)[] Columns(int[] columns, int rowsUp) =>
        columns.SelectMany(column => Enumerable.Range(0, rowsUp).Select(row => (row, column))).ToArray();

    static (int, int)[] Staircase() =>
        Enumerable.Range(0, 5).SelectMany(sum => Enumerable.Range(0, sum + 1).Select(row => (row, sum - row))).ToArray();

    /// <summary>A heap on the floor around a cell of the bottom row, growing outward.</summary>
    static (int, int)[] Mound(int footRow, int footColumn) =>
        LevelGrid.Cells().Where(c => c.column <= 4)
            .Select(c => (c, distance: Math.Abs(c.row - footRow) + Math.Abs(c.column - footColumn)))
            .Where(x => x.distance <= 4).OrderBy(x => x.distance).ThenBy(x => x.c.row).ThenBy(x => x.c.column)
            .Select(x => x.c).ToArray();

    /// <summary>A left-half cell on the side given: both halves (mirrored), the left half, or the right half only.</summary>
    public static IEnumerable<(int row, int column)> OnSide((int row, int column) cell, Side side) => side switch
    {
        Side.Left => new[] { cell },
        Side.Right => new[] { (cell.row, LevelGrid.Size - 1 - cell.column) },
        _ => Mirrored(cell),
    };

    /// <summary>A left-half cell and its mirror image (one cell on the middle column).</summary>
    public static IEnumerable<(int row, int column)> Mirrored((int row, int column) cell)
    {
        yield return cell;
        if (cell.column != LevelGrid.Size - 1 - cell.column) yield return (cell.row, LevelGrid.Size - 1 - cell.column);
    }
}
