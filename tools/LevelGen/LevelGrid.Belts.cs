using Game;

namespace Tools.LevelGen;

/// <summary>
/// Belts: Border-layer codes of cells that pass their piece one cell on after every move. They lie on free cells
/// and change neither what falls nor what is fed.
/// </summary>
public sealed partial class LevelGrid
{
    static readonly Dictionary<MoveDirection, int> BeltCodes = new()
    {
        [MoveDirection.Up] = 204, [MoveDirection.Down] = 205, [MoveDirection.Left] = 206, [MoveDirection.Right] = 207,
    };

    public bool IsBelt(int row, int column) => BeltCodes.ContainsValue(cells[row, column, (int)DetailType.Border]);

    public bool HasBelts => Cells().Any(c => IsBelt(c.row, c.column));

    /// <summary>A belt cell carrying its piece toward the neighbour the given way; only on an open cell.</summary>
    public void PlaceBelt(int row, int column, MoveDirection toward)
    {
        if (!IsOpen(row, column) || IsBelt(row, column))
            throw new InvalidOperationException($"a belt needs an open cell; row {row} column {column} is taken");
        cells[row, column, (int)DetailType.Border] = BeltCodes[toward];
    }
}
