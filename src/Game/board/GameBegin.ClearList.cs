namespace Game;

/// <summary>
/// The pending clears: cells recorded during a move and emptied at the start of the next refill pass. While a
/// cut-short tutorial demonstration's effects are still scheduled (the player state's invalid flag), no cell is
/// recorded, so those effects clear nothing.
/// </summary>
public partial class GameBegin
{
    public static void Static_AddClearItem(PositionItem cell)
    {
        if (!_instance || _instance.GetData.isPropInvalid || _instance.m_ClearCell.Contains(cell)) return;
        _instance.m_ClearCell.Add(cell);
        MyDebug.Log($"清除格子 {string.Join(",", _instance.m_ClearCell.Select(c => c.name))}");
    }

    /// <summary>The pending clears become a new list: the old ones, then the cells not yet among them (live ones only).</summary>
    public static void Static_AddClearItemList(List<PositionItem> cells)
    {
        if (!_instance || _instance.GetData.isPropInvalid) return;
        CommonFunction.MergeList(cells, ref _instance.m_ClearCell);
    }

    public static void Static_RemoveClearItem(PositionItem cell)
    {
        if (_instance) _instance.m_ClearCell.Remove(cell);
    }

    /// <summary>Empties the cells now: records them, runs one refill pass, then regroups (which clears the blast marks).</summary>
    public void ClearContentItemListABC(List<PositionItem> cells)
    {
        Static_AddClearItemList(cells);
        OnAnimatorMoveEnd();
        ResetOnce();
    }

    /// <summary>Applies the pending clears: each listed cell loses its piece, obstacle code and rocket overlay.</summary>
    void ClearCell()
    {
        if (m_ClearCell.Count == 0) return;
        MyDebug.Log($"消除记录内容 {m_ClearCell.Count}");
        foreach (PositionItem cell in m_ClearCell)
        {
            cell.prop.Remove();
            cell.poolProp.Remove();
            cell.ClearContentItem();
        }
        m_ClearCell.Clear();
    }
}
