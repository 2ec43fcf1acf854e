namespace Tools.LevelGen;

/// <summary>
/// Gaps on some of the later levels: a row of pass-through cells across part of the board, between playable cells
/// above and below, that pieces fall across without stopping. Their tutorial level shows them alone.
/// </summary>
public static partial class LevelDesigner
{
    /// <summary>After their lesson, every 11th level (323, 334, ...).</summary>
    public static readonly BoardFeature Gaps = new("pass-through cells", 301, 11);

    public static bool HasGaps(int level) => Gaps.HoldsAt(level);

    /// <summary>Runs of left-half columns a gap spans (mirrored, or on one side), and the rows it is tried in.</summary>
    static readonly int[][] GapRuns = { new[] { 1, 2, 3 }, new[] { 0, 1, 2, 3 }, new[] { 2, 3, 4 }, new[] { 0, 1 }, new[] { 3, 4 }, new[] { 1 }, new[] { 3 } };
    static readonly int[] GapRows = { 4, 3, 5, 2, 6 };

    /// <summary>
    /// The first run and row, from a turn the seed picks, whose cells and the cells right above and below them are
    /// all open; kept only while every free cell stays fed (pieces fall across the gap into the cells under it).
    /// </summary>
    static void PlaceGaps(LevelGrid grid, Side side, SplitMix random)
    {
        int turn = random.Range(0, GapRuns.Length * GapRows.Length);
        for (int k = 0; k < GapRuns.Length * GapRows.Length; k++)
        {
            int at = (turn + k) % (GapRuns.Length * GapRows.Length);
            int row = GapRows[at / GapRuns.Length];
            var cells = GapRuns[at % GapRuns.Length].SelectMany(column => BoardPatterns.OnSide((row, column), side)).Distinct().ToList();
            if (!cells.All(c => grid.IsOpen(c.row - 1, c.column) && grid.IsOpen(c.row, c.column) && grid.IsOpen(c.row + 1, c.column))) continue;
            foreach (var (r, c) in cells) grid.PlacePassThrough(r, c);
            if (grid.EveryFreeCellFed()) return;
            foreach (var (r, c) in cells) grid.RemovePassThrough(r, c);
        }
    }
}
