namespace Game;

/// <summary>
/// Collectibles and goal notices of a cell: a collectible (or a gold cup) that ends a move on a drop-off cell is
/// taken, counted toward its goal and its cell refilled; cleared pieces tell the goal bar through their goal name.
/// </summary>
public partial class PositionItem
{
    /// <summary>The drop-off check, run where a piece's move ends (after the move's end callback).</summary>
    public void CheakCollcet()
    {
        if (Piece.m_type == ItemType.GoldCup && Piece.IsQuadCore && GetCollect())
        {
            DispathMethod.dispathEvent("CollectEventGoldCup");
            SendGoal(447);
            DynamicRomoveGoldCupPosition();
            // The four freed cells need a pass of their own when the cycle would otherwise end with them empty.
            if (GameBegin._instance) GameBegin._instance.RequestCollectPass(this);
            return;
        }
        if (fixedProp.m_collect != CollectType.Collect) return;
        if (Piece.m_type != ItemType.Collect && Piece.m_type != ItemType.GoldCup) return;
        m_content.gameObject.SetActive(false);
        switch (Piece.m_Prop)
        {
            case PropType.Collect1:
                SendGoal(416);
                GameBegin.Static_AddCollect(PropType.Collect1);
                break;
            case PropType.Collect2:
                SendGoal(410);
                GameBegin.Static_AddCollect(PropType.Collect2);
                break;
            default:
                SendGoal(417);
                break;
        }
        Piece.m_type = ItemType.Normal;
        GameBegin.Static_AddClearItem(this);
        if (GameBegin._instance) GameBegin._instance.RequestCollectPass(this);
    }

    /// <summary>On a gold cup's anchor: the cup stands on or beside a drop-off cell.</summary>
    public bool GetCollect()
    {
        foreach (PositionItem part in QuadCells())
            if (part.fixedProp.m_collect == CollectType.Collect) return true;
        return false;
    }

    /// <summary>
    /// After <paramref name="delay"/>: each cleared cell sends its goal event, its flight starting from
    /// <paramref name="item"/> when given (the special a group merged into), then <paramref name="item"/> sends its own.
    /// </summary>
    public static void Static_NoticeCollect(List<PositionItem> list, PositionItem item, float delay)
    {
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            foreach (PositionItem cell in list)
            {
                if (!cell) continue;
                if (item) cell.prop.CollectOrigin = item.transform;
                SendPieceGoal(cell);
            }
            if (item) SendPieceGoal(item);
        }, BoardCanvas, delay);
    }

    static void SendPieceGoal(PositionItem cell)
    {
        string goal = cell.Piece.GOALID;
        if (!string.IsNullOrEmpty(goal)) DispathMethod.dispathEvent(goal, cell);
    }

    /// <summary>The expansion point moves one cell on, opening the sealed cell in front of it.</summary>
    public void MoveExpansionPoint(MoveDirection moveDirection)
    {
        fixedProp.m_collect = CollectType.Normal;
        PositionItem next = m_neighbor.GetNextPosition(moveDirection);
        if (next && next.fixedProp.m_collect == CollectType.Scalable) SetExpansionPoint(next, moveDirection);
    }

    /// <summary>The piece becomes a special without animation; the combination hints follow.</summary>
    public void ChangeProp(PropType type)
    {
        m_content.ChangeProp(type, false);
        if (GameBegin._instance) GameBegin._instance.InitPropTips();
    }
}
