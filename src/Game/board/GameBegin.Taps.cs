namespace Game;

/// <summary>
/// The tap entry: a tap reaches the board from a cell's button or from the tutorial autoplayer, passes the
/// refusals, the lone-piece check and the cool-down, and is dispatched by the piece it hits. A refused tap does
/// nothing and costs nothing; an accepted one makes the board unclickable until its refill cycle ends.
/// </summary>
public partial class GameBegin
{
    /// <summary>The booster selected for the next tap.</summary>
    public UISkillType m_UISkill;
    /// <summary>Tap cool-down; a fresh gate lets the first tap through.</summary>
    public TimeState m_coolTime = new();
    /// <summary>Belts may step once at the end of the next refill; every accepted tap arms it.</summary>
    public bool isConveyorBelt = true;
    /// <summary>Cells whose collect flight is running; taps are refused while any is listed.</summary>
    public List<PositionItem> m_CollectAnimition = new();

    public static void Static_OnClickClearItem(PositionItem cell)
    {
        if (_instance) _instance.TapEntry(cell);
    }

    void TapEntry(PositionItem cell)
    {
        if (isGameStop || !isClickable || m_CollectAnimition.Count > 0) return;
        if (!cell || cell.prop.IsShield || cell.IsAllNull) return;
        ContentProp piece = cell.prop.contentProp;
        // A red-packet piece is struck as by a free hammer, leaving the player's selection alone.
        if (piece.m_type == ItemType.HongBao)
        {
            isConveyorBelt = true;
            OnClickClearItem(cell, false, UISkillType.hammer);
            return;
        }
        if (piece.m_Cage && m_UISkill != UISkillType.hammer) return;
        isConveyorBelt = true;
        OnClickClearItem(cell, true, m_UISkill);
    }

    public void OnClickClearItem(PositionItem cell, bool charged) => OnClickClearItem(cell, charged, m_UISkill);

    void OnClickClearItem(PositionItem cell, bool charged, UISkillType booster)
    {
        点击操作 mode = AppConfig.Static_点击操作;
        if (mode != 点击操作.正常)
        {
            DeveloperTap(mode, cell);
            return;
        }
        if (IsLonePiece(cell, booster))
        {
            // Answered even during the cool-down, so every such tap is explained.
            AudioControl.PlayAudioDic("错误音");
            cell.PlayFailFeedback();
            return;
        }
        if (!m_coolTime.IsCan) return;
        DispathMethod.dispathEvent("ArrowWaveSetTiming");
        m_coolTime.SetTime(AppConfigDate.Instance.m_CoolTime);
        GetData.isPropInvalid = false;
        正常(cell, charged, booster);
    }

    bool IsLonePiece(PositionItem cell, UISkillType booster) =>
        booster == UISkillType.none
        && cell.prop.contentProp.m_type == ItemType.Normal
        && !AppConfig.Static_is无限制清除
        && m_DicItemToList.TryGetValue(cell, out List<PositionItem> group) && group.Count == 1;

    public void 正常(PositionItem cell, bool charged) => 正常(cell, charged, m_UISkill);

    void 正常(PositionItem cell, bool charged, UISkillType booster)
    {
        Static_ClearIsCanScore();
        if (booster != UISkillType.none)
        {
            UI技能(cell, booster, charged);
            return;
        }
        switch (cell.prop.contentProp.m_type)
        {
            case ItemType.Prop:
                道具格子正常(cell, true, UISkillType.none);
                break;
            case ItemType.Normal:
                普通格子正常(cell, false);
                break;
            default:
                AudioControl.PlayAudioDic("点击无法消除的");
                return;
        }
        DispathMethod.dispathEvent("TopUIViewMoves");
    }
}
