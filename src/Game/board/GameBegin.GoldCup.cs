namespace Game;

/// <summary>
/// The gold-cup fall, the first fill kind of every refill pass. A cup is a 2x2 block anchored at its bottom-left
/// cell; each pass moves at most one cup (the first in board order whose way is open) as far along its path as
/// the cells it enters stay empty. Its landing starts the next pass, and the drop-off check takes the cup when it
/// stands on or beside a drop-off cell. The cells along every cup's path are kept from the diagonal fill.
/// </summary>
public partial class GameBegin
{
    /// <summary>Cells gold cups may move through; the diagonal fill leaves them to the cups.</summary>
    public List<PositionItem> m_DoubleLinePosition = new();

    static bool IsCupAnchor(PositionItem cell) => cell.prop.contentProp.m_type == ItemType.GoldCup && cell.prop.contentProp.IsQuadCore;

    /// <summary>
    /// The anchor positions a cup at <paramref name="anchor"/> would pass through, whether empty or not. The walk
    /// ends where the 2x2 window no longer fits, at the edge, or where it comes back to a position it passed (the
    /// level's arrows turn the block in a circle; that is reported as malformed).
    /// </summary>
    public List<PositionItem> FindDoubleListByPositionItem(PositionItem anchor)
    {
        var path = new List<PositionItem>();
        for (PositionItem cell = anchor; cell;)
        {
            if (path.Contains(cell))
            {
                Log.Error($"Level {levelConfig?.mapCount}: the gold cup at {anchor.name} is turned back to {cell.name} by the arrows; its path ends there (malformed level)");
                break;
            }
            path.Add(cell);
            PositionNeighbor n = cell.m_neighbor;
            if (!n.Right || !n.Up || !n.UpRight) break;
            cell = n.GetNextPosition(cell.GetWeightMoveDirection());
        }
        return path;
    }

    /// <summary>Every cup's anchor in board order, with its path.</summary>
    public Dictionary<PositionItem, List<PositionItem>> FindDoubleFillList()
    {
        var cups = new Dictionary<PositionItem, List<PositionItem>>();
        foreach (PositionItem cell in m_PositionItem)
            if (IsCupAnchor(cell)) cups[cell] = FindDoubleListByPositionItem(cell);
        return cups;
    }

    /// <summary>A block anchored here can move one cell its weighted way: both cells it would enter exist and are empty.</summary>
    public bool DoubleCanMove(PositionItem cell)
    {
        PositionNeighbor n = cell.m_neighbor;
        (PositionItem a, PositionItem b) = cell.GetWeightMoveDirection() switch
        {
            MoveDirection.Down => (n.Down, n.Right ? n.Right.m_neighbor.Down : null),
            MoveDirection.Left => (n.Left, n.Up ? n.Up.m_neighbor.Left : null),
            MoveDirection.Up => (Step(n.Up, MoveDirection.Up), Step(Step(n.Right, MoveDirection.Up), MoveDirection.Up)),
            MoveDirection.Right => (Step(n.Right, MoveDirection.Right), Step(Step(n.Up, MoveDirection.Right), MoveDirection.Right)),
            _ => (null, null),
        };
        return a && b && a.IsAllNull && b.IsAllNull;
    }

    static PositionItem Step(PositionItem cell, MoveDirection direction) => cell ? cell.m_neighbor.GetNextPosition(direction) : null;

    bool IsCanMoveDouble() => m_PositionItem.Exists(cell => IsCupAnchor(cell) && DoubleCanMove(cell));

    /// <summary>Moves the first cup whose way is open as far as it stays open; false when no cup can move.</summary>
    public bool FillDoubleLine2()
    {
        foreach ((PositionItem anchor, List<PositionItem> path) in FindDoubleFillList())
        {
            if (!DoubleCanMove(anchor)) continue;
            int reach = 0;
            while (reach + 1 < path.Count && DoubleCanMove(path[reach])) reach++;
            MoveCup(anchor, path, reach);
            return true;
        }
        return false;
    }

    void MoveCup(PositionItem anchor, List<PositionItem> path, int reach)
    {
        PositionItem target = path[reach];
        MyDebug.Log($"金杯 {anchor.name} -> {target.name}");
        anchor.DynamicRomoveGoldCupPosition();
        target.DynamicSetGoldCupPosition();
        target.SetMovePosition3(path, reach);
        target.SetContentPosition();
        target.OnAnimatorMove_A(0, -AppConfigDate.Instance.Cell, 0);
        target.m_normalEndDel = OnAnimatorMoveEnd;
    }

    /// <summary>Every cell a cup covers anywhere along its path.</summary>
    public List<PositionItem> DoubleLinePosition()
    {
        var cells = new List<PositionItem>();
        foreach (List<PositionItem> path in FindDoubleFillList().Values)
            foreach (PositionItem position in path)
                foreach (PositionItem cell in new[] { position, position.m_neighbor.Right, position.m_neighbor.Up, position.m_neighbor.UpRight })
                    if (cell && !cells.Contains(cell)) cells.Add(cell);
        return cells;
    }
}
