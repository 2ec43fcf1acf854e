using Game;

namespace Tools.LevelGen;

/// <summary>
/// Collectibles and gold cups on the last levels: each stands over a column that runs free to a drop-off at its
/// foot, so clearing what lies under it brings it down. They take a goal slot on two of every three levels that ask
/// more than colours, collectibles and cups in turn.
/// </summary>
public static partial class LevelDesigner
{
    /// <summary>The item kind a level asks, if any: every third level asking more than colours goes without.</summary>
    static GoalKind? ItemGoal(int level)
    {
        if (level < DesignStep.ItemsFrom || !AsksMoreThanColours(level)) return null;
        int turn = Enumerable.Range(DesignStep.ItemsFrom, level - DesignStep.ItemsFrom).Count(AsksMoreThanColours);
        if (turn % 3 == 2) return null;
        return (turn - turn / 3) % 2 == 0 ? GoalKind.Collectible : GoalKind.GoldCup;
    }

    static bool AsksMoreThanColours(int level) => DifficultyPlan.BeatOf(level) is not (Beat.Opening or Beat.Intro);

    static bool IsItem(GoalKind kind) => kind is GoalKind.Collectible or GoalKind.GoldCup;

    /// <summary>Columns of the left half an item is tried over, from the middle out.</summary>
    static readonly int[] ItemColumns = { 4, 3, 2, 1, 0 };

    /// <summary>
    /// Places the level's collectibles or cups (a mirrored pair, or one on a side) on the first columns that run
    /// free to their foot, higher by load, and keeps the cells under them free while the obstacles are laid.
    /// Collectibles take two kinds when the goal slots leave room for both.
    /// </summary>
    static void PlaceItems(LevelGrid grid, GoalKind kind, Side side, double load, bool twoKinds)
    {
        if (kind == GoalKind.Collectible) PlaceCollectibles(grid, side, 3 + (int)Math.Round(3 * load), twoKinds);
        else PlaceCups(grid, side, 2 + (int)Math.Round(4 * load));
    }

    /// <summary>Frees the kept cells and puts a drop-off at the foot of every column it can take an item in, if the level holds any.</summary>
    static void PlaceDropOffs(LevelGrid grid)
    {
        grid.FreeReserved();
        if (grid.Collectibles(LayoutType.Collect1) + grid.Count(Layout2Type.GoldCup) == 0) return;
        for (int column = 0; column < LevelGrid.Size; column++)
            if (Foot(grid, column) is { } foot && grid.IsPassable(foot, column)) grid.PlaceDropOff(foot, column);
    }

    /// <summary>The cells from the column's foot up to <paramref name="row"/>, kept free.</summary>
    static void ReservePath(LevelGrid grid, int column, int row)
    {
        for (int at = Foot(grid, column)!.Value; at < row; at++) grid.Reserve(at, column);
    }

    static void PlaceCollectibles(LevelGrid grid, Side side, int height, bool twoKinds)
    {
        foreach (var columns in Placings(column => BoardPatterns.OnSide((0, column), side).Select(c => c.column), LevelGrid.Size - 1))
        {
            var rows = columns.Select(c => ItemRow(grid, c, height, 1)).ToList();
            if (rows.Any(r => r is null)) continue;
            for (int i = 0; i < columns.Count; i++)
            {
                int row = rows[i]!.Value;
                grid.PlaceCollectible(row, columns[i], twoKinds && i == 1 ? LayoutType.Collect2 : LayoutType.Collect1);
                grid.PlaceSpawner(Top(grid, columns[i]), columns[i]);
                ReservePath(grid, columns[i], row + 1);
            }
            return;
        }
    }

    /// <summary>Cups by their left columns: a mirrored pair (or one on a side), else a single cup anywhere.</summary>
    static void PlaceCups(LevelGrid grid, Side side, int height)
    {
        foreach (var columns in Placings(column => BlockSides((0, column), side).Select(a => a.column), LevelGrid.Size - 2))
        {
            if (columns.Count > 1 && Math.Abs(columns[0] - columns[1]) < 2) continue;
            var rows = columns.Select(c => CupRow(grid, c, height)).ToList();
            if (rows.Any(r => r is null)) continue;
            var anchors = columns.Select((c, i) => (row: rows[i]!.Value, column: c)).ToList();
            foreach (var anchor in anchors) grid.PlaceBlock(anchor, Layout2Type.GoldCup, 0);
            if (!grid.EveryFreeCellFed())
            {
                foreach (var anchor in anchors) grid.RemoveBlock(anchor);
                continue;
            }
            foreach (var anchor in anchors)
            {
                ReservePath(grid, anchor.column, anchor.row);
                ReservePath(grid, anchor.column + 1, anchor.row);
            }
            return;
        }
    }

    /// <summary>
    /// The columns an item is tried over in turn: on the level's side from the middle out, then one alone on any
    /// column up to <paramref name="last"/>, from the middle out (boards whose halves differ may hold it on one only).
    /// </summary>
    static IEnumerable<List<int>> Placings(Func<int, IEnumerable<int>> onSide, int last)
    {
        foreach (int column in ItemColumns) yield return onSide(column).Where(c => c <= last).Distinct().ToList();
        foreach (int column in Enumerable.Range(0, last + 1).OrderBy(c => Math.Abs(2 * c - last))) yield return new List<int> { column };
    }

    /// <summary>The row a cup over columns <paramref name="column"/> and the next can stand in: both run free to one foot.</summary>
    static int? CupRow(LevelGrid grid, int column, int height)
    {
        if (Foot(grid, column) != Foot(grid, column + 1)) return null;
        int? left = ItemRow(grid, column, height, 2), right = ItemRow(grid, column + 1, height, 2);
        return left is { } row && right == row ? row : null;
    }

    /// <summary>
    /// The row <paramref name="height"/> above the column's foot, when every cell from the foot up to the item's
    /// <paramref name="tall"/> cells is passable and nothing is placed there yet; the column's top stays free, so
    /// new pieces enter over the item.
    /// </summary>
    static int? ItemRow(LevelGrid grid, int column, int height, int tall)
    {
        if (Foot(grid, column) is not { } foot) return null;
        int row = foot + height;
        if (row + tall - 1 >= Top(grid, column)) return null;
        for (int at = foot; at < row; at++)
            if (!grid.IsPassable(at, column)) return null;
        for (int at = row; at < row + tall; at++)
            if (!grid.IsOpen(at, column)) return null;
        return row;
    }

    /// <summary>The lowest playable cell of a column, if it has any.</summary>
    static int? Foot(LevelGrid grid, int column)
    {
        for (int row = 0; row < LevelGrid.Size; row++)
            if (!grid.IsVoid(row, column)) return row;
        return null;
    }

    static int Top(LevelGrid grid, int column)
    {
        for (int row = LevelGrid.Size - 1; row >= 0; row--)
            if (!grid.IsVoid(row, column)) return row;
        return -1;
    }

    /// <summary>
    /// What the item goals ask: every cup once; a collectible kind its pieces on the board, and from a middle load
    /// one more, dealt at the top of its column once one is taken.
    /// </summary>
    static IEnumerable<(int id, int count)> ItemGoals(GoalKind kind, LevelGrid grid, double load)
    {
        if (kind == GoalKind.GoldCup)
        {
            int cups = grid.Count(Layout2Type.GoldCup) / 4;
            if (cups > 0) yield return ((int)Layout2Type.GoldCup, cups);
            yield break;
        }
        foreach (LayoutType collectible in new[] { LayoutType.Collect1, LayoutType.Collect2 })
        {
            int onBoard = grid.Collectibles(collectible);
            if (onBoard > 0) yield return ((int)collectible, load >= RespawnLoad ? onBoard + 1 : onBoard);
        }
    }

    const double RespawnLoad = 0.6;
}
