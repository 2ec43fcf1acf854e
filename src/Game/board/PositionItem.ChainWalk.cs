namespace Game;

/// <summary>
/// The side damage of a fired special: every cell of its area gets a blast hit, and the specials inside are walked
/// in turn. A windmill under a windmill action instead hits the 4-neighbours of every piece of its colour.
/// </summary>
public partial class PositionItem
{
    public void PropSideEliminate(ref Dictionary<PositionItem, int> dic)
    {
        if (prop.IsNeedClearProp) return;
        prop.IsNeedClearProp = true;
        dic[this] = 1;
        PropType special = prop.contentProp.m_Prop;
        bool windmillAction = m_onClickType is OnClickType.Windmill or OnClickType.CombineWindmill;
        if (special >= PropType.Windmill1 && special <= PropType.Windmill6)
        {
            if (windmillAction) dic = WindmillSide((int)special - 4);
            return;
        }
        foreach (PositionItem cell in SideArea(special))
        {
            if (cell.prop.contentProp.m_type == ItemType.Prop) cell.PropSideEliminate(ref dic);
            else dic[cell] = 1;
        }
    }

    List<PositionItem> SideArea(PropType special)
    {
        switch (special)
        {
            case PropType.Rocket0: return GameBegin.Static_GetRow(m_row);
            case PropType.Rocket1: return GameBegin.Static_GetColumn(m_column);
            case PropType.RocketCross:
                var cross = new List<PositionItem>(GameBegin.Static_GetColumn(m_column));
                CommonFunction.MergeList(GameBegin.Static_GetRow(m_row), ref cross);
                return cross;
            case PropType.Bomb0: return m_neighbor.SetBombArea();
            default: return new List<PositionItem>();
        }
    }

    static Dictionary<PositionItem, int> WindmillSide(int colour)
    {
        var hits = new Dictionary<PositionItem, int>();
        foreach (PositionItem piece in GameBegin.Static_GetColourSort(colour)) piece.SideEliminate(hits);
        return hits;
    }
}
