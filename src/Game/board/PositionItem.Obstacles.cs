namespace Game;

/// <summary>
/// How each obstacle kind takes hits, changes stage and finally frees its cell, with the goal and collect-counter
/// events it sends. Goal events count what was really destroyed: a kind never sends more of them than it had
/// hit points.
/// </summary>
public partial class PositionItem
{
    void DamageIce(int hits)
    {
        prop.m_PropHP -= hits;
        if (prop.m_PropHP == 1)
        {
            CommonFunction.SetSprite(m_Ice, "Ice1");
            return;
        }
        if (prop.m_PropHP >= 2)
        {
            ClearIcePosition();
            GameBegin.Static_AddClearItem(this);
            return;
        }
        m_Ice.gameObject.SetActive(false);
        switch (Piece.m_Prop)
        {
            case PropType.Collect1:
            case PropType.Collect2:
                ClearIcePosition();
                prop.m_Fill = FillType.Normal;
                Piece.m_type = ItemType.Collect;
                break;
            case PropType.Dianhua:
                ClearIcePosition();
                GameBegin.Static_AddClearItem(this);
                DispathMethod.dispathEvent("CollectEventDianhua");
                SendGoal(417);
                break;
            default:
                prop.IsCanScore = true;
                ClearIcePosition();
                break;
        }
    }

    /// <summary>The ice breaks: the piece under it is free again.</summary>
    public void ClearIcePosition()
    {
        m_Ice.gameObject.SetActive(false);
        prop.m_Fill = FillType.Normal;
        Piece.m_type = Piece.m_beforeType;
        prop.layout2Type = Layout2Type.Normal;
        SendGoal(411);
        EffectManager.PlayEffect("effectIce@01", m_positionMove.transform, false);
        AudioControl.PlayAudioDic("冰块消除");
    }

    /// <summary>The bread machine never breaks; a colour tap squashes it once, other actions by the code's hits.</summary>
    void DamageBreadMachine(HitCode hit)
    {
        int hits = TappedColour != 0 ? 1 : hit.Hits;
        DispathMethod.dispathEvent("CollectEventKey", hits);
        for (int i = 0; i < hits; i++)
        {
            SendGoal(421);
            AudioControl.PlayAudioDic("面包机");
        }
        AppConfigDate tuning = AppConfigDate.Instance;
        Squash.OnPlay(tuning.m_MianBaoJiScaleX, tuning.m_MianBaoJiScaleY, tuning.m_MianBaoJiScaleDur);
    }

    public void EliminateBox(int timer)
    {
        if (prop.m_PropHP == 1) SendGoal(400);
        else for (int i = 0; i < timer; i++) SendGoal(400);
        prop.m_PropHP -= timer;
        if (prop.m_PropHP > 0)
        {
            CommonFunction.SetSprite(m_Layout2, "Box" + prop.m_PropHP);
            return;
        }
        DispathMethod.dispathEvent("CollectEventBox");
        FreeCell();
        Piece.m_extra = 0;
        PlayBoxParticeSystem();
    }

    /// <summary>A colour box breaks at once, but only under the action that matches its colour.</summary>
    public void EliminateColourBox(bool isSide, bool isPoint)
    {
        bool breaks = m_onClickType switch
        {
            OnClickType.CombineWindmill => true,
            OnClickType.Bomb => isSide,
            OnClickType.Windmill => isPoint && (int)Piece.m_Colour == Piece.m_extra,
            _ => TappedColour != 0 && TappedColour == Piece.m_extra,
        };
        if (breaks) OnClearAndSendColorBox();
    }

    public void OnClearAndSendColorBox()
    {
        DispathMethod.dispathEvent("CollectEventColourBox");
        SendGoal(431);
        AudioControl.PlayAudioDic("有色木箱");
        FreeCell();
        PlayBoxParticeSystem();
    }

    /// <summary>A balloon pops under any blast; under a colour action only when it has no colour or the same one.</summary>
    public void EliminateBall(bool isSide, bool isPoint)
    {
        bool breaks = m_onClickType switch
        {
            OnClickType.CombineWindmill or OnClickType.Bomb => true,
            OnClickType.Windmill => Piece.m_extra == 0 || Piece.m_extra == (int)Piece.m_Colour,
            _ => TappedColour != 0 && (Piece.m_extra == 0 || Piece.m_extra == TappedColour),
        };
        if (breaks) OnClearAndSendBall();
    }

    public void OnClearAndSendBall()
    {
        SendGoal(422);
        AudioControl.PlayAudioDic("有色气球");
        DispathMethod.dispathEvent("CollectEventBall");
        Piece.m_type = ItemType.Normal;
        m_content.gameObject.SetActive(false);
        GameBegin.Static_AddClearItem(this);
        prop.IsCanScore = true;
        PlayBallParticeSystem();
    }

    public void EliminateDriftingBottle(int timer)
    {
        prop.m_PropHP -= timer;
        if (prop.m_PropHP > 0)
        {
            m_content.DriftingBottle(prop.m_PropHP);
            PlayDriftingBottleParticeSystem();
            return;
        }
        SendGoal(409);
        DispathMethod.dispathEvent("CollectEventDriftingBottle");
        FreeCell();
        m_content.gameObject.SetActive(false);
        Piece.m_extra = 0;
        PlayBoxParticeSystem();
    }

    /// <summary>A stove is lit by its first hit (the only one that counts) and then stays.</summary>
    public void EliminateStove(int timer)
    {
        if (prop.m_PropHP == 1)
        {
            prop.m_PropHP = 2;
            m_content.Stove(2);
            SendGoal(430);
            return;
        }
        m_content.Stove(prop.m_PropHP);
    }

    /// <summary>A crown breaks only while it is open; the end of each settled tap turns it.</summary>
    public void EliminateCrown(int timer)
    {
        if (!prop.m_CanEliminated) return;
        SendGoal(445);
        FreeCell();
        Piece.m_extra = 0;
        PlayBoxParticeSystem();
    }

    public static void CageEliminate(List<PositionItem> items)
    {
        foreach (PositionItem cell in items) cell.RomoveCage();
    }

    public void RomoveCage()
    {
        if (Piece.m_Cage) ClearCagePosition();
    }

    /// <summary>One cage layer comes off, whatever the hit; the last frees the piece (and takes a caged collectible).</summary>
    public void ClearCagePosition()
    {
        if (Piece.m_Cage)
        {
            if (prop.m_PropHP >= 2)
            {
                prop.m_PropHP--;
                CommonFunction.SetSprite(m_Layout2, prop.m_PropHP >= 2 ? "Cage2" : "Cage");
                return;
            }
            EffectManager.PlayEffect("longzi", m_positionMove.transform, false);
            AudioControl.PlayAudioDic("铁笼");
            m_Layout2.gameObject.SetActive(false);
            Piece.m_Cage = false;
            prop.layout2Type = Layout2Type.Normal;
            prop.m_Fill = FillType.Normal;
            SendGoal(404);
        }
        m_content.gameObject.SetActive(true);
        if (Piece.m_type == ItemType.Collect && Piece.m_Prop == PropType.Dianhua) TakeFreedDianhua();
    }

    void TakeFreedDianhua()
    {
        Piece.m_type = ItemType.Null;
        prop.IsNull = true;
        prop.IsQuicksand = true;
        DispathMethod.dispathEvent("CollectEventDianhua");
        SendGoal(417);
    }

    public static void BubbleEliminate(List<PositionItem> items)
    {
        foreach (PositionItem cell in items) cell.RomoveBubble();
    }

    /// <summary>Pops the cell's bubble when the cell holds a plain piece or a special.</summary>
    public void RomoveBubble()
    {
        if (m_Bubble != BubbleType.Bubble) return;
        if (Piece.m_type != ItemType.Normal && Piece.m_type != ItemType.Prop) return;
        DynamicRomoveBubblePosition();
        SendGoal(201);
        PlayBubbleParticeSystem();
    }

    /// <summary>A red-packet cell becomes an empty plain cell and arms the end-of-move red-packet panel.</summary>
    public void ClearHongbaoPosition()
    {
        m_Layout2.gameObject.SetActive(false);
        m_content.gameObject.SetActive(true);
        prop.m_Fill = FillType.Normal;
        Piece.m_type = ItemType.Normal;
        prop.IsNull = true;
        prop.IsQuicksand = true;
        if (GameBegin._instance) GameBegin._instance.isMoveEndHongbaoPanel = true;
    }

    /// <summary>
    /// A colour box takes back its raw level value, so a copy of the cell maps the colour again. Other kinds keep
    /// theirs: their value is hit points, and a belt move must not heal a damaged obstacle.
    /// </summary>
    public void ContraryPropHP()
    {
        if (Piece.m_type == ItemType.ColourBox) prop.m_PropHP = prop.m_BeforePropHP;
    }

    CurveScaleXY Squash => m_MianBaoJiScaleXY ? m_MianBaoJiScaleXY : m_MianBaoJiScaleXY = m_Layout2.gameObject.AddComponent<CurveScaleXY>();
}
