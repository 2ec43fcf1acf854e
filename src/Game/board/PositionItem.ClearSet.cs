namespace Game;

/// <summary>
/// The clear set of a fired special, computed at once before anything is seen: the special, everything its
/// area takes, and recursively the areas of the rockets and bombs inside it. Windmills inside an area stay on
/// the board unfired; a windmill fired itself takes the pieces of its colour.
/// </summary>
public partial class PositionItem
{
    /// <summary>Takes this cell into the set and, for a special, what it clears.</summary>
    public void AddClear(ClearSet set)
    {
        if (prop.IsNeedClear) return;
        prop.IsNeedClear = true;
        set.clear.Add(this);
        if (prop.contentProp.m_type != ItemType.Prop) return;
        foreach (PositionItem next in TakenBy(set)) next.AddClear(set);
    }

    /// <summary>The victory detonation: one clear set over all its specials.</summary>
    public static void WinAddClear(List<PositionItem> cells, ClearSet set)
    {
        foreach (PositionItem cell in cells) cell.AddClear(set);
    }

    /// <summary>What this special reaches, to recurse into; it records its area and score groups on the way.</summary>
    List<PositionItem> TakenBy(ClearSet set)
    {
        PropType special = prop.contentProp.m_Prop;
        if (special >= PropType.Windmill1 && special <= PropType.Windmill6) return WindmillTakes(set, (int)special - 4);
        List<PositionItem> area = BlastArea(special);
        if (area == null) return new List<PositionItem>();
        (special == PropType.Bomb0 ? set.bombs : set.rockets).Add(this);
        set.AddBlastArea(area);
        return GameBegin.KeepNormalProp(area, set.cage);
    }

    /// <summary>The area of a rocket or bomb (flagged for the score), or null for any other special.</summary>
    List<PositionItem> BlastArea(PropType special)
    {
        switch (special)
        {
            case PropType.Rocket0:
                m_ScoreFlag.FlagRocket0(this);
                return GameBegin.Static_GetRow(m_row);
            case PropType.Rocket1:
                m_ScoreFlag.FlagRocket1(this);
                return GameBegin.Static_GetColumn(m_column);
            case PropType.RocketCross:
                m_ScoreFlag.FlagRocket0(this);
                m_ScoreFlag.FlagRocket1(this);
                var cross = new List<PositionItem>(GameBegin.Static_GetRow(m_row));
                CommonFunction.MergeList(GameBegin.Static_GetColumn(m_column), ref cross);
                return cross;
            case PropType.Bomb0:
                List<PositionItem> diamond = m_neighbor.SetBombArea();
                m_ScoreFlag.FlagBomb(diamond);
                return diamond;
            default:
                return null;
        }
    }

    /// <summary>
    /// A windmill takes the pieces of its colour only while a windmill action resolves; caged ones only join the
    /// cage list. A fired windmill's pieces also take side damage; a windmill pair's only reach gold and shelves.
    /// </summary>
    List<PositionItem> WindmillTakes(ClearSet set, int colour)
    {
        bool fired = m_onClickType == OnClickType.Windmill;
        if (GameBegin.IsPropInvalid || !(fired || m_onClickType == OnClickType.CombineWindmill)) return new List<PositionItem>();
        List<PositionItem> pieces = GameBegin.WeedOutCage(GameBegin.Static_GetColourSort(colour), set.cage);
        m_ScoreFlag.FlagWindmill(pieces);
        if (fired) CommonFunction.MergeList(pieces, ref set.side);
        CommonFunction.MergeList(pieces, ref set.windmillGold);
        return pieces;
    }
}
