using Game;

namespace Tools.LevelGen;

/// <summary>Where a collectible can come to on its way down: the straight fall, and the diagonal fill's slides.</summary>
public sealed partial class LevelGrid
{
    /// <summary>
    /// Every cell a collectible can come to, from where it stands or where a spawner deals it, leads on down to a
    /// drop-off: it falls straight through cells whose obstacles clear in time, slides diagonally into the cell
    /// under an obstacle beside it (the diagonal fill takes it there), and goes on at a portal's exit. A cell it
    /// can leave by none of these ways, and that is no drop-off, holds it for good. Gold cups never slide.
    /// </summary>
    public bool CollectiblesReachDropOffs()
    {
        var seen = new HashSet<(int row, int column)>(Cells().Where(c => IsCollectible(c.row, c.column) || Role(c.row, c.column) == Spawner));
        var frontier = new Queue<(int row, int column)>(seen);
        while (frontier.TryDequeue(out var at))
        {
            if (Role(at.row, at.column) == DropOff) continue;
            var moves = CollectibleMoves(at).ToList();
            if (moves.Count == 0) return false;
            foreach (var next in moves)
                if (seen.Add(next)) frontier.Enqueue(next);
        }
        return true;
    }

    bool IsCollectible(int row, int column) => cells[row, column, (int)DetailType.Layout] is (int)LayoutType.Collect1 or (int)LayoutType.Collect2;

    IEnumerable<(int row, int column)> CollectibleMoves((int row, int column) at)
    {
        foreach (var (entrance, exit) in portals)
            if (entrance == at) yield return exit;
        if (at.row == 0) yield break;
        if (Rests(at.row - 1, at.column)) yield return (at.row - 1, at.column);
        foreach (int side in new[] { at.column - 1, at.column + 1 })
            if (side is >= 0 and < Size && Rests(at.row - 1, side) && Holds(at.row, side)) yield return (at.row - 1, side);
    }

    /// <summary>A collectible can rest in the cell once what stands there has cleared: playable, no stone, no gap.</summary>
    bool Rests(int row, int column) => !IsVoid(row, column) && !IsPassThrough(row, column) && Obstacle(row, column) != (int)Layout2Type.Stone;

    /// <summary>An obstacle that holds up what lies above it: the cell under it is filled only diagonally.</summary>
    bool Holds(int row, int column) => !IsVoid(row, column) && !IsPassThrough(row, column) && !IsFree(row, column);
}
