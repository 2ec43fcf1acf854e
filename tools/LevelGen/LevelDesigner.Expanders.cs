namespace Tools.LevelGen;

/// <summary>
/// Expanders on some of the later levels: a column stands a few rows above the floor on sealed void, and its foot
/// carries the board's arrow; each clear of the foot's piece opens the sealed cell under it, so the column grows
/// down to the floor as the player plays there. The board counts no goal for them: they give room, which their
/// tutorial level shows alone.
/// </summary>
public static partial class LevelDesigner
{
    /// <summary>After their lesson, every 11th level between the levels with gaps (361, 372, ...).</summary>
    public static readonly BoardFeature Expanders = new("expanders", 306, 11);

    public static bool HasExpanders(int level) => Expanders.HoldsAt(level);

    /// <summary>Left-half columns an expander pair is tried on, from a turn the seed picks.</summary>
    static readonly int[] ExpanderColumns = { 1, 3, 0, 2, 4 };

    /// <summary>Cells a column keeps above its expander, so pieces fall onto it from above.</summary>
    const int AboveExpander = 3;

    /// <summary>
    /// Seals the lowest two or three cells of a column pair (or one column on a side) and puts the expander on the
    /// cell above them: every cell from the column's foot up to it must be open, and every free cell stays fed.
    /// </summary>
    static void PlaceExpanders(LevelGrid grid, Side side, SplitMix random)
    {
        int depth = random.Range(2, 4), turn = random.Range(0, ExpanderColumns.Length);
        for (int k = 0; k < ExpanderColumns.Length; k++)
        {
            var columns = BoardPatterns.OnSide((0, ExpanderColumns[(turn + k) % ExpanderColumns.Length]), side).Select(c => c.column).ToList();
            var feet = columns.Select(c => Foot(grid, c)).ToList();
            if (feet.Any(f => f is null)) continue;
            var points = columns.Select((c, i) => (row: feet[i]!.Value + depth, column: c)).ToList();
            bool fits = points.All(p => p.row + AboveExpander <= Top(grid, p.column)
                && Enumerable.Range(Foot(grid, p.column)!.Value, depth + 1).All(row => grid.IsOpen(row, p.column)));
            if (!fits) continue;
            foreach (var p in points) Seal(grid, p, depth, true);
            if (grid.EveryFreeCellFed()) return;
            foreach (var p in points) Seal(grid, p, depth, false);
        }
    }

    static void Seal(LevelGrid grid, (int row, int column) point, int depth, bool on)
    {
        for (int row = point.row - depth; row < point.row; row++)
            if (on) grid.MakeVoid(row, point.column);
            else grid.MakePlayable(row, point.column);
        if (on) grid.PlaceExpander(point.row, point.column);
        else grid.RemoveExpander(point.row, point.column);
    }

    /// <summary>
    /// Gaps and expanders, on the levels they hold for, drawn from a generator of their own: the design seed's
    /// stream, and so every other level, stays as it was.
    /// </summary>
    static void PlaceBoardFeatures(LevelGrid grid, int level, int seed, DesignStep step)
    {
        if (!HasGaps(level) && !HasExpanders(level)) return;
        var random = new SplitMix(seed ^ FeatureSalt);
        if (HasGaps(level)) PlaceGaps(grid, SideOf(step, random), random);
        if (HasExpanders(level)) PlaceExpanders(grid, SideOf(step, random), random);
    }

    const int FeatureSalt = 0x5A17;

    /// <summary>A design of a level meant to hold gaps or expanders on whose board they found no room.</summary>
    public static bool LacksFeature(LevelPlan plan) =>
        HasGaps(plan.Level) && !plan.Grid.HasPassThrough || HasExpanders(plan.Level) && plan.Grid.Expanders == 0;
}
