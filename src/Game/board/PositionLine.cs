namespace Game;

/// <summary>
/// A cell's fall data, rebuilt at every layout: its direction, the neighbour it falls into, the cell that falls
/// into it, the one-cell offset its pieces travel and the cells that may feed it in the diagonal fill.
/// </summary>
public class PositionLine
{
    public MoveDirection Direction;
    public PositionItem Owner;
    /// <summary>The upstream cell whose <see cref="Next"/> is this cell.</summary>
    public PositionItem Last;
    /// <summary>The neighbour in <see cref="Direction"/>; null at the edge.</summary>
    public PositionItem Next;
    /// <summary>Position of the cell a piece comes from, relative to this cell.</summary>
    public Vector3 moveDistance;
    /// <summary>Feeding cells of the diagonal fill, in priority order.</summary>
    public List<PositionItem> _Source = new();
    /// <summary>Back link of the diagonal fill's search.</summary>
    public PositionItem LastSource;

    /// <summary>Feeding cells that are neither shielded nor pass-through.</summary>
    public List<PositionItem> Source => _Source.FindAll(cell => !cell.prop.IsShield && !cell.prop.IsAcross);

    /// <summary><see cref="Source"/> without fixed cells.</summary>
    public List<PositionItem> GetSourceMiss() => Source.FindAll(cell => cell.prop.m_Fill != FillType.Fixed);

    /// <summary>
    /// Sets the direction from an Arrow layer value. A value whose remainder is not 0..3 (a negative one) leaves
    /// the cell without a next cell and keeps its offset and arrow.
    /// </summary>
    public void Resolve(PositionItem owner, int dir)
    {
        Owner = owner;
        int remainder = dir % 4;
        Direction = (MoveDirection)remainder;
        Next = remainder switch
        {
            0 => owner.m_neighbor.Down,
            1 => owner.m_neighbor.Up,
            2 => owner.m_neighbor.Left,
            3 => owner.m_neighbor.Right,
            _ => null,
        };
        ResolveMoveDistance(Direction);
        owner.RotateArrow(Direction);
        if (Next) Next.m_line.Last = owner;
    }

    public void ResolveMoveDistance(MoveDirection moveDirection)
    {
        float cell = AppConfigDate.Instance.Cell;
        moveDistance = moveDirection switch
        {
            MoveDirection.Down => new Vector3(0f, cell, 0f),
            MoveDirection.Up => new Vector3(0f, -cell, 0f),
            MoveDirection.Left => new Vector3(cell, 0f, 0f),
            MoveDirection.Right => new Vector3(-cell, 0f, 0f),
            _ => moveDistance,
        };
    }

    /// <summary>
    /// Extends a fall line (listed from its most downstream cell, its origin last) by following next cells and
    /// portal jumps from its first cell downstream. The walk stops at the edge, at a cell of the line, and at a
    /// shielded cell that is not <c>Scalable</c>; a cell of another line is walked through but not added.
    /// Returns false when the walk came back to a cell it had already walked through outside the line: the
    /// level's arrows form a loop, the walk is cut there and the caller reports the level as malformed.
    /// </summary>
    public bool ResolveFindLine(ref List<PositionItem> line, Dictionary<int, Dictionary<int, PositionItem>> m_PortalDic)
    {
        var walked = new HashSet<PositionItem>(line);
        PositionItem cell = line[0];
        while (true)
        {
            PositionItem next = PortalExit(cell, m_PortalDic) ?? cell.m_line.Next;
            if (!next || line.Contains(next)) return true;
            if (next.prop.IsShield && next.fixedProp.m_collect != CollectType.Scalable) return true;
            if (!walked.Add(next)) return false;
            if (next.isLineUesd) MyDebug.Log($" isLineUesd 已经使用{next.name}");
            else
            {
                line.Insert(0, next);
                next.isLineUesd = true;
            }
            cell = next;
        }
    }

    /// <summary>The exit of the portal whose entrance is <paramref name="cell"/>; the last match wins.</summary>
    static PositionItem PortalExit(PositionItem cell, Dictionary<int, Dictionary<int, PositionItem>> portals)
    {
        PositionItem exit = null;
        foreach (Dictionary<int, PositionItem> pair in portals.Values)
            if (pair.TryGetValue(0, out PositionItem entrance) && ReferenceEquals(entrance, cell) && pair.TryGetValue(1, out PositionItem found))
                exit = found;
        return exit;
    }
}
