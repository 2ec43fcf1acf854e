namespace Game;

/// <summary>
/// A tapped special made ready to fire: the action becomes a blast (rockets and bombs) or a windmill, the move's
/// base score is set, and the special fires, or combines when a special stands beside it. Firing itself lives
/// with the specials.
/// </summary>
public partial class GameBegin
{
    /// <summary>Work lists of a special's clear set.</summary>
    public List<PositionItem> m_normalColour = new();
    public List<PositionItem> m_cageLise = new();
    public List<PositionItem> m_bubble = new();

    public void 道具格子正常(PositionItem cell, bool isCanProp, UISkillType booster)
    {
        PositionItem.m_onClickType = cell.prop.contentProp.m_Prop < PropType.Windmill0 ? OnClickType.Bomb : OnClickType.Windmill;
        PositionItem.m_ScoreFlag.SetBaseScore(cell);
        isClickable = false;
        if (isCanProp && IsMulProp(cell))
        {
            CombineProp(cell, false, 0);
            return;
        }
        m_normalColour.Clear();
        m_cageLise.Clear();
        m_bubble.Clear();
        allPointsList.Clear();
        FireSpecial(cell);
    }
}
