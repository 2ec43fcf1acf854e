namespace Game;

/// <summary>
/// The clear set of a combination: an area made of the combined specials' lines or diamonds (or the whole board
/// for two windmills), or, for a windmill with a rocket or bomb, the pieces of the windmill's colour turned into
/// rockets or bombs. The set then recurses like a special's own (<see cref="AddClear"/>).
/// </summary>
public partial class PositionItem
{
    static readonly Dictionary<CombinePropType, int> ConvertScore = new()
    {
        [CombinePropType.WindmillRocket] = 45,
        [CombinePropType.WindmillBomb] = 95,
    };

    public void CobmbineAddClear(Combination combo, List<PositionItem> windmillCage)
    {
        ClearSet set = combo.set;
        List<PositionItem> start = combo.IsWindmillKind ? ConvertPieces(combo, windmillCage) : AreaOf(combo.kind, set);
        foreach (PositionItem cell in start) cell.AddClear(set);
    }

    /// <summary>The area of a line, bomb or double-windmill combination, recorded and flagged; returns what to recurse into.</summary>
    List<PositionItem> AreaOf(CombinePropType kind, ClearSet set)
    {
        List<PositionItem> area;
        switch (kind)
        {
            case CombinePropType.Rocket:
                area = new List<PositionItem>(GameBegin.Static_GetRow(m_row));
                CommonFunction.MergeList(GameBegin.Static_GetColumn(m_column), ref area);
                m_ScoreFlag.FlagRocket0(this);
                m_ScoreFlag.FlagRocket1(this);
                break;
            case CombinePropType.BombRocket0:
                area = GameBegin.Static_GetRow3(m_row);
                CommonFunction.MergeList(GameBegin.Static_GetColumn3(m_column), ref area);
                m_ScoreFlag.FlagBombRocket0(this);
                break;
            case CombinePropType.BombRocket1:
                area = GameBegin.Static_GetColumn3(m_column);
                CommonFunction.MergeList(GameBegin.Static_GetRow3(m_row), ref area);
                m_ScoreFlag.FlagBombRocket1(this);
                break;
            case CombinePropType.BigBomb:
                area = m_neighbor.SetBigBombArea();
                m_ScoreFlag.FlagBomb(area);
                break;
            default:
                m_onClickType = OnClickType.CombineWindmill;
                m_ScoreFlag.IsFullScreen = true;
                area = GameBegin.Static_PositionItem();
                break;
        }
        set.AddBlastArea(area);
        return GameBegin.KeepNormalProp(area, set.cage);
    }

    /// <summary>
    /// Every piece of the windmill's colour but the merged cells becomes, unseen, a rocket (either way at random)
    /// or a bomb; caged pieces stay and only join the cage lists. Returns the converted pieces.
    /// </summary>
    List<PositionItem> ConvertPieces(Combination combo, List<PositionItem> windmillCage)
    {
        m_onClickType = OnClickType.Bomb;
        ClearSet set = combo.set;
        combo.windmillChange = GameBegin.Static_GetColourSort((int)combo.colour).Where(c => !combo.merged.Contains(c)).ToList();
        List<PositionItem> convert = GameBegin.WeedOutCage(combo.windmillChange, set.cage);
        combo.extraScore = convert.Count * ConvertScore[combo.kind];
        windmillCage.AddRange(set.cage);
        foreach (PositionItem piece in convert)
        {
            PropType special = combo.kind == CombinePropType.WindmillBomb ? PropType.Bomb0
                : Random.Range(0, 2) == 0 ? PropType.Rocket0 : PropType.Rocket1;
            piece.m_content.ChangePropHide(special);
            piece.SetMoveItem("Icon" + ((int)combo.colour + 6 * (int)piece.prop.contentProp.m_skillType));
        }
        GameBegin._instance.ResetOnce();
        return convert;
    }
}
