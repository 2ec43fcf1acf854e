namespace Game;

/// <summary>
/// Boosters applied to a tapped cell: the hammer strikes one cell; the rocket, bomb and windmill boosters turn a
/// plain piece into that special and fire it, or combine with a special; the shuffle reshuffles the board. A
/// booster that could do nothing on the cell is refused with the toast and the error sound: no use is counted
/// and the booster stays selected (the booster buttons own the selection and lower the stock on the use event).
/// </summary>
public partial class GameBegin
{
    public const string RefusalText = "此位置无法使用该道具，请重新选择位置。";
    const float HammerWait = 0.5f;

    /// <summary>Pieces the hammer leaves unchanged: nothing to strike there, so the hammer is not spent.</summary>
    static readonly HashSet<ItemType> HammerRefused = new()
    {
        ItemType.Collect, ItemType.Stone, ItemType.Null, ItemType.Across, ItemType.Shield, ItemType.Bookshelf, ItemType.GoldCup,
    };

    /// <summary>The windmill booster's windmill by the level's colour slot (1 based).</summary>
    static readonly PropType[] WindmillBySlot = { PropType.Windmill4, PropType.Windmill5, PropType.Windmill1, PropType.Windmill3, PropType.Windmill6, PropType.Windmill2 };

    /// <summary>Applies a booster to the cell; <paramref name="deduction"/> false (a red-packet tap) costs nothing and reports no use.</summary>
    public void UI技能(PositionItem cell, UISkillType type, bool deduction)
    {
        switch (type)
        {
            case UISkillType.hammer:
                Hammer(cell, deduction);
                break;
            case UISkillType.rocket:
            case UISkillType.bomb:
            case UISkillType.windmill:
                SpecialBooster(cell, type, deduction);
                break;
            case UISkillType.change:
                if (deduction) CountUse(UISkillType.change);
                RandomChange();
                break;
        }
    }

    /// <summary>True when the cell holds a plain piece or a special; otherwise the refusal.</summary>
    public bool CheakSkill(PositionItem cell)
    {
        ItemType kind = cell.prop.contentProp.m_type;
        if (kind is ItemType.Normal or ItemType.Prop) return true;
        Refuse();
        return false;
    }

    static void Refuse()
    {
        Toast.Create()?.SetText(RefusalText);
        AudioControl.PlayAudioDic("错误音");
    }

    void Hammer(PositionItem cell, bool deduction)
    {
        if (!HammerHasEffect(cell))
        {
            Refuse();
            return;
        }
        isClickable = false;
        cell.PlayHarmmerParticeSystem(HammerWait);
        After(HammerWait, () => Strike(cell, deduction));
    }

    void Strike(PositionItem cell, bool deduction)
    {
        if (deduction) ReportUse(UISkillType.hammer);
        ContentProp piece = cell.prop.contentProp;
        if (piece.m_type == ItemType.Prop)
        {
            道具格子正常(cell, true, UISkillType.hammer);
            return;
        }
        if (piece.m_type == ItemType.Normal && !piece.m_Cage)
        {
            普通格子正常(cell, true);
            return;
        }
        PositionItem.m_onClickType = OnClickType.CombineWindmill;
        cell.ActionSideEliminate(2);
        After(HammerWait, OnAnimatorMoveEnd);
    }

    /// <summary>
    /// Whether a hammer blow changes anything: not on the kinds that take no damage, not on a stove already lit
    /// and not on a crown that cannot break now.
    /// </summary>
    static bool HammerHasEffect(PositionItem cell)
    {
        PositionProp state = cell.prop;
        ItemType kind = state.contentProp.m_type;
        if (HammerRefused.Contains(kind)) return false;
        if (kind == ItemType.Stove && state.m_PropHP >= 2) return false;
        return kind != ItemType.Crown || state.m_CanEliminated;
    }

    void SpecialBooster(PositionItem cell, UISkillType type, bool deduction)
    {
        if (!CheakSkill(cell)) return;
        if (deduction) ReportUse(type);
        if (cell.prop.contentProp.m_type == ItemType.Prop)
        {
            PositionItem.m_onClickType = type == UISkillType.windmill ? OnClickType.Windmill : OnClickType.Bomb;
            PositionItem.m_ScoreFlag.SetBaseScore(cell);
            CombineProp(cell, true, (int)BoosterSpecial(type));
            return;
        }
        PropType made = type switch
        {
            UISkillType.rocket => PropType.RocketCross,
            UISkillType.bomb => PropType.Bomb0,
            _ => (PropType)((int)cell.prop.contentProp.m_Colour + 4),
        };
        cell.ChangeProp(made);
        道具格子正常(cell, true, type == UISkillType.rocket ? UISkillType.rocket : UISkillType.bomb);
    }

    /// <summary>What the booster stands in for when it combines with a special.</summary>
    PropType BoosterSpecial(UISkillType type) => type switch
    {
        UISkillType.rocket => PropType.Rocket0,
        UISkillType.bomb => PropType.Bomb0,
        _ => DrawWindmill(levelConfig?.blockRatio?.Count ?? 0),
    };

    /// <summary>The windmill of a colour slot drawn from the level's slots, the last one included.</summary>
    public static PropType DrawWindmill(int slots)
    {
        int count = Math.Clamp(slots, 1, WindmillBySlot.Length);
        return WindmillBySlot[Random.Range(1, count + 1) - 1];
    }

    /// <summary>Counts the use in the level's statistics and tells the booster buttons.</summary>
    static void ReportUse(UISkillType type)
    {
        CountUse(type);
        DispathMethod.dispathEvent("UISkillButtonUseSkill" + type, type);
    }

    static void CountUse(UISkillType type)
    {
        if (!HttpInstance.Live) return;
        Ole_Person per = HttpInstance.Live.per;
        switch (type)
        {
            case UISkillType.hammer: per.useItem1++; break;
            case UISkillType.rocket: per.useItem2++; break;
            case UISkillType.bomb: per.useItem3++; break;
            case UISkillType.windmill: per.useItem4++; break;
            case UISkillType.change: per.useItem5++; break;
        }
    }
}
