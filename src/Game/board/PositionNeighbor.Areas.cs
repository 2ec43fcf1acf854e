namespace Game;

/// <summary>Blast areas and the diagonal fill's feeding cells.</summary>
public partial class PositionNeighbor
{
    /// <summary>The 13-cell diamond of radius 2; second steps go through the first, so a missing first step drops them.</summary>
    public List<PositionItem> SetBombArea()
    {
        var area = new List<PositionItem>(13);
        Add(area, Owner);
        AddArm(area, Up, n => n.Up, n => n.Right, n => n.Left);
        AddArm(area, Down, n => n.Down, n => n.Right, n => n.Left);
        AddArm(area, Left, n => n.Left);
        AddArm(area, Right, n => n.Right);
        return area;
    }

    /// <summary>The diamond of radius 3: the merged bomb diamonds of the four orthogonal links.</summary>
    public List<PositionItem> SetBigBombArea()
    {
        var area = new List<PositionItem>();
        foreach (PositionItem first in new[] { Up, Down, Left, Right })
            if (first) CommonFunction.MergeList(first.m_neighbor.SetBombArea(), ref area);
        return area;
    }

    static void AddArm(List<PositionItem> area, PositionItem first, params Func<PositionNeighbor, PositionItem>[] seconds)
    {
        if (!first) return;
        area.Add(first);
        foreach (var second in seconds) Add(area, second(first.m_neighbor));
    }

    static void Add(List<PositionItem> area, PositionItem cell)
    {
        if (cell) area.Add(cell);
    }

    /// <summary>
    /// The cells that may feed <paramref name="Pos"/> in the diagonal fill, in priority order: its portal's
    /// entrance for a portal exit, else the three cells behind it for its fall direction, else its two side cells.
    /// A candidate that this cell already feeds is dropped.
    /// </summary>
    public List<PositionItem> GetSourceList(PositionItem Pos)
    {
        MyDebug.Log($"获取来源列表{Owner.name}");
        var candidates = new List<PositionItem>();
        bool portalExit = Pos.fixedProp.m_Portal == PortalType.PortalExport;
        PositionItem entrance = portalExit ? GameBegin.FindPortalEntrance(Pos) : null;
        if (entrance) candidates.Add(entrance);
        else if (!portalExit) candidates = BehindCells(Pos.m_line.Direction);
        if (candidates.Count == 0) candidates = SideCells(Pos.m_line.Direction);

        candidates.RemoveAll(candidate =>
        {
            if (!candidate.m_line._Source.Contains(Pos)) return false;
            MyDebug.Log($"{Pos.name}来源列表有自己");
            return true;
        });
        return candidates;
    }

    List<PositionItem> BehindCells(MoveDirection direction) => direction switch
    {
        MoveDirection.Down => Present(UpLeft, Up, UpRight),
        MoveDirection.Up => Present(DownLeft, Down, DownRight),
        MoveDirection.Left => Present(UpRight, Right, DownRight),
        MoveDirection.Right => Present(DownLeft, Left, UpLeft),
        _ => new List<PositionItem>(),
    };

    List<PositionItem> SideCells(MoveDirection direction) => direction switch
    {
        MoveDirection.Down or MoveDirection.Up => Present(Left, Right),
        MoveDirection.Left or MoveDirection.Right => Present(Up, Down),
        _ => new List<PositionItem>(),
    };
}
