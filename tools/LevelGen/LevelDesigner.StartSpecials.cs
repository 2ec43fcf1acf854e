using Game;

namespace Tools.LevelGen;

/// <summary>
/// Specials a level starts with: rockets and bombs standing on the board among the random pieces. Its tutorial
/// level shows three, and every third level after it starts with two or one, up to the windmill pairs' tutorial.
/// The levels from there on were made before the specials came in and keep their boards.
/// </summary>
public static partial class LevelDesigner
{
    public const string StartSpecialsName = "start specials";

    /// <summary>The tutorial level, and the last level made after the specials came in (136 teaches the windmill pairs alone).</summary>
    const int StartSpecialsFrom = 115, StartSpecialsTo = 135, StartSpecialsEvery = 3;

    static readonly LayoutType[] StartSpecialKinds = { LayoutType.Rocket0, LayoutType.Rocket1, LayoutType.Bomb0 };

    /// <summary>Rows a start special may stand in: off the floor and below the entry row, where a player sees what it reaches.</summary>
    const int LowestSpecialRow = 1, HighestSpecialRow = 6;

    static bool StartsWithSpecials(int level) =>
        level is >= StartSpecialsFrom and <= StartSpecialsTo && (level - StartSpecialsFrom) % StartSpecialsEvery == 0;

    /// <summary>
    /// The tutorial level shows a special on the middle column and a mirrored pair of one kind on the outer
    /// columns; the levels after it take the pair and the single one in turn. None stands beside another, so each
    /// fires alone rather than as a pair. Drawn last, so the board and goals stay what the seed made them.
    /// </summary>
    static void PlaceStartSpecials(LevelGrid grid, int level, SplitMix random)
    {
        int turn = (level - StartSpecialsFrom) / StartSpecialsEvery;
        if (turn % 2 == 0) PlaceSpecials(grid, random, MiddleColumn);
        if (turn % 2 == 1 || turn == 0) PlaceSpecials(grid, random, OuterColumns);
    }

    static readonly int[] MiddleColumn = { LevelGrid.Size / 2 }, OuterColumns = { 0, 1, 2 };

    /// <summary>One special of a random kind on a random open row of a column (mirrored on both halves).</summary>
    static void PlaceSpecials(LevelGrid grid, SplitMix random, int[] columns)
    {
        var spots = Enumerable.Range(LowestSpecialRow, HighestSpecialRow - LowestSpecialRow + 1)
            .SelectMany(row => columns.Select(column => (row, column)))
            .Where(half => BoardPatterns.Mirrored(half).All(c => grid.IsOpen(c.row, c.column)))
            .ToList();
        if (spots.Count == 0) return;
        LayoutType kind = random.Pick(StartSpecialKinds);
        foreach (var cell in BoardPatterns.Mirrored(random.Pick(spots))) grid.PlaceSpecial(cell.row, cell.column, kind);
    }
}
