using Game;

namespace Tools.LevelGen;

/// <summary>
/// Belts on a share of the levels between the windmill pairs and the portals: a closed loop two rows high over
/// open cells, laid last on the design (board and goals stay what the seed made), a mirrored pair on a board of
/// both halves or one loop on a one-sided board's side. A closed loop keeps every piece on the board.
/// </summary>
public static partial class LevelDesigner
{
    public const string BeltsName = "belts";

    static readonly LevelRhythm BeltLevels = new(138, 296, 4);

    public static bool HasBelts(int level) => BeltLevels.Holds(level);

    /// <summary>Where a loop may lie on the left half (off the middle column): its bottom-left cell and its width.</summary>
    static readonly (int row, int column, int width)[] BeltSpots =
        (from row in Enumerable.Range(1, 6) from width in new[] { 2, 3 } from column in Enumerable.Range(0, 5 - width) select (row, column, width)).ToArray();

    /// <summary>Lays the first loop that fits, from a spot the seed picks; none where no spot is open.</summary>
    static void PlaceBelts(LevelGrid grid, Side side, SplitMix random)
    {
        int start = random.Range(0, BeltSpots.Length);
        bool clockwise = random.Chance(0.5);
        for (int i = 0; i < BeltSpots.Length; i++)
        {
            var loop = BeltLoop(BeltSpots[(start + i) % BeltSpots.Length], clockwise)
                .SelectMany(b => BoardPatterns.OnSide(b.cell, side).Select(c => (cell: c, toward: c.column == b.cell.column ? b.toward : Mirrored(b.toward))))
                .ToList();
            if (!loop.All(b => grid.IsOpen(b.cell.row, b.cell.column))) continue;
            foreach (var (cell, toward) in loop) grid.PlaceBelt(cell.row, cell.column, toward);
            return;
        }
    }

    /// <summary>The cells of a loop two rows high, each with the way it carries its piece round.</summary>
    static IEnumerable<((int row, int column) cell, MoveDirection toward)> BeltLoop((int row, int column, int width) spot, bool clockwise)
    {
        int left = spot.column, right = spot.column + spot.width - 1, bottom = spot.row, top = spot.row + 1;
        for (int column = left; column <= right; column++)
        {
            // Round the other way, the bottom row carries right and the top row left.
            yield return ((bottom, column), clockwise ? (column == left ? MoveDirection.Up : MoveDirection.Left) : (column == right ? MoveDirection.Up : MoveDirection.Right));
            yield return ((top, column), clockwise ? (column == right ? MoveDirection.Down : MoveDirection.Right) : (column == left ? MoveDirection.Down : MoveDirection.Left));
        }
    }

    static MoveDirection Mirrored(MoveDirection toward) => toward switch
    {
        MoveDirection.Left => MoveDirection.Right,
        MoveDirection.Right => MoveDirection.Left,
        _ => toward,
    };
}
