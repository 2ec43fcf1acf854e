using System.Globalization;
using Game;

namespace Tools.LevelGen;

/// <summary>
/// The 9x9 board of one level as its 14 layers per cell, row 0 at the bottom. Starts as a full board of random
/// pieces falling down; shapes and obstacles are painted on it, and <see cref="Rows"/> closes it with a fall
/// origin on the first playable cell of every fall line (the top of every column, unless the board is turned).
/// </summary>
public sealed partial class LevelGrid
{
    public const int Size = 9;
    const int Layers = 14;
    const int RandomPiece = -1;
    const int VoidCell = 200;
    public const int BubbleEdge = 201;
    const int PortalEntrance = 300, PortalExit = 301, DropOff = 302, Spawner = 303, ExpanderDown = 304;
    /// <summary>A role the file never holds: the cell is kept free while the design is laid, then freed.</summary>
    const int Reserved = -1;

    readonly int[,,] cells = new int[Size, Size, Layers];
    /// <summary>Portal pairs: pieces that reach the entrance leave it at the exit.</summary>
    readonly List<((int row, int column) entrance, (int row, int column) exit)> portals = new();
    /// <summary>The bottom-left cells of the 2x2 objects placed.</summary>
    readonly List<(int row, int column)> anchors = new();

    /// <summary>
    /// Obstacles that fall with the pieces (balloons, drifting bottles, gold cups): they hold nothing up and leave
    /// their cell fed.
    /// </summary>
    static readonly HashSet<int> Falling = new() { (int)Layout2Type.Ball, (int)Layout2Type.DriftingBottle, (int)Layout2Type.GoldCup };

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

    /// <summary>Pieces fall in and out of the cell: it is playable and holds no obstacle, or one that falls.</summary>
    public bool IsFree(int row, int column) => !IsVoid(row, column) && !IsPassThrough(row, column) && (Obstacle(row, column) == 0 || Falling.Contains(Obstacle(row, column)));

    /// <summary>Nothing is placed on the cell yet: free of obstacles, bubbles and portals.</summary>
    public bool IsOpen(int row, int column) =>
        !IsVoid(row, column) && !IsPassThrough(row, column) && Obstacle(row, column) == 0 && !HasBubble(row, column) && Role(row, column) == 0;

    /// <summary>The floor, a void cell or an obstacle that stays lies right below.</summary>
    public bool IsSupported(int row, int column) => row == 0 || IsVoid(row - 1, column) || !IsFree(row - 1, column) && !IsPassThrough(row - 1, column);

    /// <summary>What a player sees of a cell: void (-1), a gap pieces fall across (-2), free (0), the obstacle's kind, a bubble or a cell's role.</summary>
    public int Look(int row, int column) =>
        IsVoid(row, column) ? -1 : IsPassThrough(row, column) ? -2 : Obstacle(row, column) != 0 ? Obstacle(row, column) : HasBubble(row, column) ? BubbleEdge
        : IsBelt(row, column) ? cells[row, column, (int)DetailType.Border] : Role(row, column);

    public bool HasBubble(int row, int column) => cells[row, column, (int)DetailType.Border] == BubbleEdge;

    public void PlaceBubble(int row, int column) => cells[row, column, (int)DetailType.Border] = BubbleEdge;

    public int Bubbles => Cells().Count(c => HasBubble(c.row, c.column));

    int Role(int row, int column) => cells[row, column, (int)DetailType.Collect];

    /// <summary>Nothing but pieces, or obstacles that fall with them, lies in the cell: a collectible falls through it.</summary>
    public bool IsPassable(int row, int column) => IsFree(row, column) && !HasBubble(row, column) && Role(row, column) == 0;

    /// <summary>A collectible that ends a move here is taken.</summary>
    public void PlaceDropOff(int row, int column) => SetRole((row, column), DropOff, 0);

    /// <summary>A new piece entering here is the next collectible while its goal is open.</summary>
    public void PlaceSpawner(int row, int column) => SetRole((row, column), Spawner, 0);

    /// <summary>Keeps the cell free of whatever is placed until <see cref="FreeReserved"/>.</summary>
    public void Reserve(int row, int column) => SetRole((row, column), Reserved, 0);

    public void FreeReserved()
    {
        foreach (var (row, column) in Cells())
            if (Role(row, column) == Reserved) SetRole((row, column), 0, 0);
    }

    /// <summary>A collectible in place of the random piece of the cell.</summary>
    public void PlaceCollectible(int row, int column, LayoutType kind) => cells[row, column, (int)DetailType.Layout] = (int)kind;

    public int Collectibles(LayoutType kind) => Cells().Count(c => cells[c.row, c.column, (int)DetailType.Layout] == (int)kind);

    public bool HasPortals => portals.Count > 0;

    /// <summary>A portal pair; the exit column is fed through it, so it takes no new pieces at its top.</summary>
    public void PlacePortal((int row, int column) entrance, (int row, int column) exit)
    {
        int id = portals.Count + 1;
        portals.Add((entrance, exit));
        SetRole(entrance, PortalEntrance, id);
        SetRole(exit, PortalExit, id);
    }

    void SetRole((int row, int column) cell, int role, int id)
    {
        cells[cell.row, cell.column, (int)DetailType.Collect] = role;
        cells[cell.row, cell.column, (int)DetailType.CollectProp] = id;
    }

    bool IsPortalExit(int row, int column) => portals.Any(p => p.exit == (row, column));

    public int Obstacle(int row, int column) => cells[row, column, (int)DetailType.Layout2];

    public void MakeVoid(int row, int column) => cells[row, column, (int)DetailType.Border] = VoidCell;

    /// <summary>Undoes <see cref="MakeVoid"/>: the cell is playable again.</summary>
    public void MakePlayable(int row, int column) => cells[row, column, (int)DetailType.Border] = 0;

    /// <summary>A gap in the board that pieces fall across without stopping: no piece, no tap, no obstacle.</summary>
    public bool IsPassThrough(int row, int column) => cells[row, column, (int)DetailType.Space] == 0;

    public void PlacePassThrough(int row, int column) => cells[row, column, (int)DetailType.Space] = 0;

    public void RemovePassThrough(int row, int column) => cells[row, column, (int)DetailType.Space] = 1;

    public bool HasPassThrough => Cells().Any(c => IsPassThrough(c.row, c.column));

    /// <summary>An expander: each clear of its cell opens the void cell under it, so the column grows down to the floor.</summary>
    public void PlaceExpander(int row, int column) => SetRole((row, column), ExpanderDown, 0);

    public void RemoveExpander(int row, int column) => SetRole((row, column), 0, 0);

    public bool IsExpander(int row, int column) => Role(row, column) == ExpanderDown;

    public int Expanders => Cells().Count(c => IsExpander(c.row, c.column));

    public void PlaceObstacle(int row, int column, Layout2Type kind, int hitPoints)
    {
        cells[row, column, (int)DetailType.Layout2] = (int)kind;
        cells[row, column, (int)DetailType.Layout2Prop] = hitPoints;
    }

    public void RemoveObstacle(int row, int column) => PlaceObstacle(row, column, Layout2Type.Normal, 0);

    /// <summary>The four cells of a 2x2 object from its bottom-left cell, that cell first.</summary>
    public static (int row, int column)[] BlockCells((int row, int column) anchor) =>
        new[] { anchor, (anchor.row, anchor.column + 1), (anchor.row + 1, anchor.column), (anchor.row + 1, anchor.column + 1) };

    /// <summary>The state of each 2x2 object of a kind (hit points of gold, the shelf's books), as its bottom-left cell holds it.</summary>
    public IEnumerable<int> BlockStates(Layout2Type kind) =>
        anchors.Where(a => Obstacle(a.row, a.column) == (int)kind).Select(a => cells[a.row, a.column, (int)DetailType.Layout2Prop]);

    public void PlaceBlock((int row, int column) anchor, Layout2Type kind, int state)
    {
        anchors.Add(anchor);
        foreach (var cell in BlockCells(anchor)) PlaceObstacle(cell.row, cell.column, kind, state);
    }

    public void RemoveBlock((int row, int column) anchor)
    {
        anchors.Remove(anchor);
        foreach (var cell in BlockCells(anchor)) RemoveObstacle(cell.row, cell.column);
    }

    /// <summary>
    /// Every free cell takes new pieces once cleared: it is the first playable cell of its fall line (where pieces
    /// enter), or a fed cell right behind it along its fall passes them on (a free cell, or a gap pieces fall
    /// across), or a free cell diagonally behind it is fed (the diagonal fill slides pieces in; a gap holds none to
    /// slide). The fed cells grow until they settle, so any mix of fall directions is followed.
    /// </summary>
    public bool EveryFreeCellFed()
    {
        var fed = new bool[Size, Size];
        for (bool grew = true; grew;)
        {
            grew = false;
            // Top row first: a board that falls down settles in one pass.
            for (int row = Size - 1; row >= 0; row--)
                for (int column = 0; column < Size; column++)
                {
                    if (fed[row, column] || !Carries(row, column) || !FedNow(row, column, fed)) continue;
                    fed[row, column] = grew = true;
                }
        }
        // A gap nothing reaches only starves the cells after it, which answer for themselves.
        return Cells().All(c => !IsFree(c.row, c.column) || fed[c.row, c.column]);
    }

    bool Carries(int row, int column) => IsFree(row, column) || IsPassThrough(row, column);

    bool FedNow(int row, int column, bool[,] fed)
    {
        bool exit = IsPortalExit(row, column);
        if (!exit && IsEntry(row, column)) return true;
        if (exit && portals.Any(p => p.exit == (row, column) && fed[p.entrance.row, p.entrance.column])) return true;
        var straight = StraightBehind(row, column);
        if (OnBoard(straight) && fed[straight.row, straight.column]) return true;
        if (IsPassThrough(row, column)) return false;
        return Behind(row, column).Any(c => fed[c.row, c.column] && !IsPassThrough(c.row, c.column));
    }

    /// <summary>A special the level starts with, in place of the random piece of the cell.</summary>
    public void PlaceSpecial(int row, int column, LayoutType special) => cells[row, column, (int)DetailType.Layout] = (int)special;

    public bool HasSpecials => Cells().Any(c => cells[c.row, c.column, (int)DetailType.Layout] is not (RandomPiece or (int)LayoutType.Collect1 or (int)LayoutType.Collect2));

    public int Count(Layout2Type kind) => Cells().Count(c => Obstacle(c.row, c.column) == (int)kind);

    /// <summary>Hit points of every obstacle of a kind: what its goal counts.</summary>
    public int HitPoints(Layout2Type kind) =>
        Cells().Where(c => Obstacle(c.row, c.column) == (int)kind).Sum(c => cells[c.row, c.column, (int)DetailType.Layout2Prop]);

    public int PlayableCount => Cells().Count(c => !IsVoid(c.row, c.column) && !IsPassThrough(c.row, c.column));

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

    /// <summary>
    /// Some free cell has an obstacle upstream in its fall line, so only pieces sliding in diagonally from beside
    /// fill it again.
    /// </summary>
    public bool FedDiagonally() =>
        Cells().Any(c => IsFree(c.row, c.column) && Upstream(c).Any(u => !IsVoid(u.row, u.column) && !IsPassThrough(u.row, u.column) && !IsFree(u.row, u.column)));

    // New pieces enter each fall line at its first playable cell, unless a portal's exit feeds the line.
    void MarkOrigins()
    {
        foreach (var (row, column) in Cells())
            cells[row, column, (int)DetailType.Origin] = !IsVoid(row, column) && !IsPortalExit(row, column) && IsEntry(row, column) ? 1 : 0;
    }
}
