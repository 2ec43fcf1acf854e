namespace Game;

/// <summary>
/// The side-damage walk of a fired special: every cell in its reach takes a blast hit, and every special met
/// there is walked in turn, each once. A windmill fired as a windmill instead hits the cells beside every piece of
/// its colour; met by a rocket or bomb it is only marked.
/// </summary>
public partial class PositionItem
{
    public void PropSideEliminate(ref Dictionary<PositionItem, int> dic)
    {
        if (prop.IsNeedClearProp) return;
        prop.IsNeedClearProp = true;
        dic[this] = 1;
        PropType special = Piece.m_Prop;
        if (special >= PropType.Windmill1 && special <= PropType.Windmill6)
        {
            if (m_onClickType is OnClickType.Windmill or OnClickType.CombineWindmill) dic = BesideColour((int)special - 4);
            return;
        }
        foreach (PositionItem cell in BlastArea(special))
        {
            if (cell.Piece.m_type == ItemType.Prop) cell.PropSideEliminate(ref dic);
            else dic[cell] = 1;
        }
    }

    List<PositionItem> BlastArea(PropType special)
    {
        switch (special)
        {
            case PropType.Rocket0:
                return GameBegin.Static_GetRow(m_row);
            case PropType.Rocket1:
                return GameBegin.Static_GetColumn(m_column);
            case PropType.RocketCross:
                var both = new List<PositionItem>(GameBegin.Static_GetColumn(m_column));
                CommonFunction.MergeList(GameBegin.Static_GetRow(m_row), ref both);
                return both;
            case PropType.Bomb0:
                return m_neighbor.SetBombArea();
            default:
                return new List<PositionItem>();
        }
    }

    static Dictionary<PositionItem, int> BesideColour(int colour)
    {
        var hits = new Dictionary<PositionItem, int>();
        foreach (PositionItem cell in GameBegin.Static_GetColourSort(colour)) cell.SideEliminate(hits);
        return hits;
    }
}
