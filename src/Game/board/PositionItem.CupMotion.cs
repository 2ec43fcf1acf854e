namespace Game;

/// <summary>The motion data of a 2x2 block that moves as a whole: its weighted fall direction and its path home.</summary>
public partial class PositionItem
{
    /// <summary>
    /// On an anchor position: the direction that three or four of the block's cells (this, Up, Right, UpRight)
    /// fall in, taken in the order first met; otherwise this cell's own.
    /// </summary>
    public MoveDirection GetWeightMoveDirection()
    {
        var counts = new Dictionary<MoveDirection, int>();
        var firstMet = new List<MoveDirection>();
        foreach (PositionItem cell in new[] { this, m_neighbor.Up, m_neighbor.Right, m_neighbor.UpRight })
        {
            if (!cell) continue;
            if (!counts.ContainsKey(cell.m_line.Direction)) firstMet.Add(cell.m_line.Direction);
            CollectDictionary(cell, counts);
        }
        foreach (MoveDirection direction in firstMet)
            if (counts[direction] >= 3) return direction;
        return m_line.Direction;
    }

    /// <summary>Counts the cell's fall direction into the map.</summary>
    public static void CollectDictionary(PositionItem item, Dictionary<MoveDirection, int> dic)
    {
        dic.TryGetValue(item.m_line.Direction, out int count);
        dic[item.m_line.Direction] = count + 1;
    }

    /// <summary>
    /// The path of a block that came along <paramref name="cells"/> to the one at <paramref name="index"/>: from
    /// the first position to zero, each step the one-cell offset of the weighted direction of the cell left.
    /// </summary>
    public void SetMovePosition3(List<PositionItem> cells, int index)
    {
        m_movePosition.Clear();
        m_movePosition.Add(Vector3.zero);
        float cell = AppConfigDate.Instance.Cell;
        for (int i = index - 1; i >= 0; i--)
        {
            Vector3 offset = cells[i].GetWeightMoveDirection() switch
            {
                MoveDirection.Down => new Vector3(0f, cell, 0f),
                MoveDirection.Up => new Vector3(0f, -cell, 0f),
                MoveDirection.Left => new Vector3(cell, 0f, 0f),
                MoveDirection.Right => new Vector3(-cell, 0f, 0f),
                _ => Vector3.zero,
            };
            m_movePosition.Insert(0, m_movePosition[0] + offset);
        }
        MoveDistance = CommonFunction.NavDistance(m_movePosition);
    }
}
