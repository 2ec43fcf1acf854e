namespace Game;

/// <summary>
/// The board's side of collectible goals and obstacle goals: the spawn queue of collectibles, the drifting
/// bottles still to supply, and the expansion points that open sealed cells as clears reach them.
/// </summary>
public partial class GameBegin
{
    /// <summary>Bumped when the queue is forgotten, so appends scheduled for an earlier level are dropped.</summary>
    int m_collectQueueEpoch;

    /// <summary>Queues the first collectible of each collectible goal of the level that has none on the board.</summary>
    public static void Static_CheckCollect()
    {
        if (!_instance || _instance.levelConfig == null) return;
        foreach (PassTarget target in _instance.levelConfig.passTatgets)
        {
            if (target.id == (int)LayoutType.Collect2 && !Static_IsLayoutType(PropType.Collect2)) Static_AddCollect(PropType.Collect2);
            if (target.id == (int)LayoutType.Collect1 && !Static_IsLayoutType(PropType.Collect1)) Static_AddCollect(PropType.Collect1);
        }
    }

    /// <summary>Whether any cell's piece is of that special or collectible type, whatever its kind.</summary>
    public static bool Static_IsLayoutType(PropType type) =>
        _instance && _instance.m_PositionItem.Exists(cell => cell.prop.contentProp.m_Prop == type);

    /// <summary>After 2 s the collectible joins the spawn queue, while its goal is still open.</summary>
    public static void Static_AddCollect(PropType type)
    {
        if (!_instance) return;
        int epoch = _instance.m_collectQueueEpoch;
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            if (epoch != _instance.m_collectQueueEpoch || !CollectGoalOpen(type)) return;
            _instance.m_Collects.Add(type);
        }, _instance, 2f);
    }

    static bool CollectGoalOpen(PropType type) => type switch
    {
        PropType.Collect1 => GOALView.m_isCollect1,
        PropType.Collect2 => GOALView.m_isCollect2,
        _ => false,
    };

    /// <summary>Empties the collectible queue and drops appends still scheduled; a new level starts with none.</summary>
    public void ForgetCollectQueue()
    {
        m_Collects.Clear();
        m_collectQueueEpoch++;
    }

    /// <summary>Drifting bottles still to supply: an open bottle goal's outstanding count less the bottles on the board.</summary>
    public int RemainingCollection()
    {
        int onBoard = m_PositionItem.Count(cell => cell.prop.contentProp.m_type == ItemType.DriftingBottle);
        int n = onBoard;
        foreach (GOALItem slot in GOALItem.m_CollectList)
            if (slot.m_id == (int)Layout2Type.DriftingBottle) n = slot.i_count_Quick - onBoard;
        return n;
    }

    /// <summary>The expansion points among the cleared cells move on; when one did, the board edge is drawn again.</summary>
    public void MoveExpansionPoint(List<PositionItem> items)
    {
        bool moved = false;
        foreach (PositionItem cell in items)
        {
            if (cell.fixedProp.m_collect == CollectType.ExpansionPointDown)
            {
                cell.MoveExpansionPoint(MoveDirection.Down);
                moved = true;
            }
            if (cell.fixedProp.m_collect == CollectType.ExpansionPointUp)
            {
                cell.MoveExpansionPoint(MoveDirection.Up);
                moved = true;
            }
        }
        if (moved) RedrawBoardEdge();
    }
}
