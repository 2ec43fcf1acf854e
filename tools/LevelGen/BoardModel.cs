namespace Tools.LevelGen;

/// <summary>
/// A small copy of the board the bot can play ahead on: groups of one colour, taps of groups and specials,
/// obstacles hit beside a group, the straight fall along the board's own fall lines (cut at cells that hold,
/// the top run refilled from the level's colour weights), gold cups falling into the cells freed below them,
/// and collectibles taken on drop-off cells. The diagonal fill, belts and portals' refill are left out: the
/// model ranks taps, it does not predict the board. A copy costs one array of 81 slots.
/// </summary>
public sealed partial class BoardModel
{
    public const int Side = 9, Cells = Side * Side;
    public const int RocketSize = 5, ColumnRocketSize = 6, BombSize = 7, WindmillSize = 9;

    public Slot[] Slots { get; private set; }
    readonly Shape shape;

    /// <summary>What a play never changes: the fall lines, the next cell of each, the drop-offs, the colour weights.</summary>
    public sealed record Shape(int[][] Lines, int[] Next, bool[] DropOff, int[] ColourSums, byte[] Colours, bool[] GoalColour);

    public BoardModel(Slot[] slots, Shape shape)
    {
        Slots = slots;
        this.shape = shape;
    }

    public BoardModel Clone() => new((Slot[])Slots.Clone(), shape);

    public static int Row(int cell) => cell / Side;

    public static int Column(int cell) => cell % Side;

    // The tables a model asks on every tap, made once: each cell's neighbours and the blasts' areas.
    static readonly int[][] Around = Table(cell =>
    {
        int row = Row(cell), column = Column(cell);
        var cells = new List<int>(4);
        if (row > 0) cells.Add(cell - Side);
        if (row < Side - 1) cells.Add(cell + Side);
        if (column > 0) cells.Add(cell - 1);
        if (column < Side - 1) cells.Add(cell + 1);
        return cells;
    });
    static readonly int[][] RowArea = Table(cell => Enumerable.Range(Row(cell) * Side, Side));
    static readonly int[][] ColumnArea = Table(cell => Enumerable.Range(0, Side).Select(row => row * Side + Column(cell)));
    static readonly int[][] CrossArea = Table(cell => RowArea![cell].Union(ColumnArea![cell]));
    // The diamond of radius two, as the bomb's blast.
    static readonly int[][] BombArea = Table(cell => Enumerable.Range(0, Cells).Where(c => Math.Abs(Row(c) - Row(cell)) + Math.Abs(Column(c) - Column(cell)) <= 2));

    static int[][] Table(Func<int, IEnumerable<int>> cells) => Enumerable.Range(0, Cells).Select(cell => cells(cell).ToArray()).ToArray();

    /// <summary>The four neighbours inside the grid.</summary>
    public static int[] Neighbours(int cell) => Around[cell];

    /// <summary>The groups of two or more pieces of a colour with a member free to tap, each listed from its lowest cell.</summary>
    public List<List<int>> Groups()
    {
        var groups = new List<List<int>>();
        var seen = new bool[Cells];
        for (int cell = 0; cell < Cells; cell++)
        {
            if (seen[cell] || Slots[cell].Kind != SlotKind.Piece) continue;
            List<int> group = Flood(cell, seen);
            if (group.Count >= 2 && group.Exists(c => !Slots[c].Held)) groups.Add(group);
        }
        return groups;
    }

    List<int> Flood(int start, bool[] seen)
    {
        byte colour = Slots[start].Colour;
        var group = new List<int> { start };
        seen[start] = true;
        for (int i = 0; i < group.Count; i++)
            foreach (int next in Neighbours(group[i]))
                if (!seen[next] && Slots[next].Kind == SlotKind.Piece && Slots[next].Colour == colour)
                {
                    seen[next] = true;
                    group.Add(next);
                }
        return group;
    }

    /// <summary>The specials on the board, each a tap.</summary>
    public IEnumerable<int> Specials()
    {
        for (int cell = 0; cell < Cells; cell++)
            if (Slots[cell].Kind == SlotKind.Special) yield return cell;
    }

    /// <summary>The special a group of <paramref name="size"/> leaves, as the board's tuning sets it.</summary>
    public static SpecialKind SpecialFor(int size) => size switch
    {
        >= WindmillSize => SpecialKind.Windmill,
        >= BombSize => SpecialKind.Bomb,
        >= ColumnRocketSize => SpecialKind.Column,
        >= RocketSize => SpecialKind.Row,
        _ => SpecialKind.None,
    };

    /// <summary>The cells a special of <paramref name="kind"/> at <paramref name="cell"/> takes (a windmill: its colour's pieces).</summary>
    public IEnumerable<int> Area(int cell, SpecialKind kind) => kind switch
    {
        SpecialKind.Row => RowArea[cell],
        SpecialKind.Column => ColumnArea[cell],
        SpecialKind.Cross => CrossArea[cell],
        SpecialKind.Bomb => BombArea[cell],
        SpecialKind.Windmill => Enumerable.Range(0, Cells).Where(c => Slots[c].Kind == SlotKind.Piece && Slots[c].Colour == Slots[cell].Colour),
        _ => Array.Empty<int>(),
    };

    /// <summary>
    /// Taps the group through <paramref name="tapped"/>: its members clear (a caged one loses its cage), a group
    /// big enough leaves its special on the tapped cell, and the obstacles beside it take a hit. Returns the goal
    /// value of what it cleared; the board is left unsettled.
    /// </summary>
    public double TapGroup(List<int> group, int tapped, Worth worth)
    {
        byte colour = Slots[tapped].Colour;
        double value = Own(group, worth);
        foreach (int cell in group)
        {
            ref Slot slot = ref Slots[cell];
            if (slot.Held) slot.Held = false;
            else slot = new Slot { Kind = SlotKind.Empty };
        }
        SpecialKind made = SpecialFor(group.Count);
        if (made != SpecialKind.None) Slots[tapped] = new Slot { Kind = SlotKind.Special, Special = made, Colour = colour, Fresh = true };
        return value + HitBeside(group, colour, worth, apply: true);
    }

    /// <summary>What <see cref="TapGroup"/> would return, the board left as it is.</summary>
    public double GroupValue(List<int> group, Worth worth) => Own(group, worth) + HitBeside(group, Slots[group[0]].Colour, worth, apply: false);

    // The group's own worth: its goal pieces and the special it leaves.
    double Own(List<int> group, Worth worth) =>
        (shape.GoalColour[Slots[group[0]].Colour] ? worth.Piece * group.Count : 0)
        + (SpecialFor(group.Count) != SpecialKind.None ? worth.Making + group.Count * worth.MakingPerPiece : 0);

    // One hit on each cell beside the group, outside it.
    double HitBeside(List<int> group, byte colour, Worth worth, bool apply)
    {
        Span<bool> marked = stackalloc bool[Cells];
        foreach (int cell in group) marked[cell] = true;
        double value = 0;
        foreach (int cell in group)
            foreach (int next in Neighbours(cell))
            {
                if (marked[next]) continue;
                marked[next] = true;
                value += Hit(next, colour, worth, apply);
            }
        return value;
    }

    /// <summary>Fires the special at <paramref name="cell"/> and the rockets and bombs its blast reaches.</summary>
    public double TapSpecial(int cell, Worth worth) => TapSpecial(cell, worth, new List<int>());

    /// <summary>The value of firing the special as the board stands, the fall it gives the collectibles included.</summary>
    public double SpecialValue(int cell, Worth worth)
    {
        var cleared = new List<int>();
        return Clone().TapSpecial(cell, worth, cleared) + FallValue(cleared, worth);
    }

    double TapSpecial(int cell, Worth worth, List<int> cleared)
    {
        double value = 0;
        var pending = new Stack<int>();
        pending.Push(cell);
        while (pending.Count > 0)
        {
            int fired = pending.Pop();
            Slot special = Slots[fired];
            if (special.Kind != SlotKind.Special) continue;
            Slots[fired] = new Slot { Kind = SlotKind.Empty };
            List<int> area = Area(fired, special.Special).ToList();
            // A windmill's pieces hit what stands beside them, as a group's would.
            if (special.Special == SpecialKind.Windmill) area.AddRange(area.SelectMany(Neighbours).Distinct().Where(c => Slots[c].Kind == SlotKind.Obstacle).ToList());
            foreach (int target in area)
            {
                ref Slot slot = ref Slots[target];
                if (slot.Kind == SlotKind.Special && slot.Special != SpecialKind.Windmill) pending.Push(target);
                else if (slot.Kind == SlotKind.Piece && !slot.Held)
                {
                    if (shape.GoalColour[slot.Colour]) value += worth.Piece;
                    cleared.Add(target);
                    // Taken until the blast ends, so another blast of the chain passes over it.
                    slot.Kind = SlotKind.Outside;
                }
                else value += Hit(target, 0, worth);
            }
        }
        foreach (int target in cleared) Slots[target] = new Slot { Kind = SlotKind.Empty };
        return value;
    }

    /// <summary>One hit on what stands at <paramref name="cell"/> from a clear of <paramref name="colour"/> (0: a blast).</summary>
    double Hit(int cell, byte colour, Worth worth, bool apply = true)
    {
        ref Slot slot = ref Slots[cell];
        bool obstacle = slot.Kind == SlotKind.Obstacle || slot.Kind == SlotKind.Piece && slot.Held;
        if (!obstacle || slot.Opens != 0 && colour != 0 && slot.Opens != colour) return 0;
        double value = slot.Goal ? worth.Obstacle : 0;
        if (!apply) return value;
        if (slot.Kind == SlotKind.Piece) slot.Held = false;
        else if (--slot.Hp <= 0) slot = new Slot { Kind = SlotKind.Empty };
        return value;
    }
}
