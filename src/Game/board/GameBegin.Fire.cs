namespace Game;

/// <summary>
/// A tapped special fires alone: its clear set fills the pending lists, its wind-up plays, its effect starts,
/// and after its wait the closing step hands the pending side damage to the effect and lets gold, bookshelves and
/// bubbles react. A rocket's or bomb's blast then ends in the detonation step; a windmill's ends at its closing
/// step, which waits for the windmill's last flight to land.
/// </summary>
public partial class GameBegin
{
    /// <summary>Wait between the wind-up of a rocket and its closing step (its walk starts 0.4 s after it fires).</summary>
    const float RocketCloseWait = 0.39f;

    /// <summary>Fires the tapped special; the tap rules have already set the action kind, the base score and the lists.</summary>
    void FireSpecial(PositionItem cell, UISkillType booster = UISkillType.none)
    {
        var set = new ClearSet(m_normalColour, m_cageLise);
        cell.AddClear(set);
        allPointsList = new List<PositionItem>(m_normalColour);
        m_normalColour.Remove(cell);
        Static_AddClearItem(cell);
        PropType special = cell.prop.contentProp.m_Prop;
        if (IsWindmill(special))
        {
            FireWindmill(cell, set, booster);
            return;
        }
        Action close = Once(() => CloseSpecial(cell, set, booster));
        After(WindUp(cell, special, close), close);
    }

    /// <summary>
    /// Starts a rocket's or bomb's wind-up and effect; returns the wait before the closing step. A bomb's blast is
    /// due only 0.01 s after its closing step, so both may end in one frame: the blast runs the closing step first.
    /// </summary>
    float WindUp(PositionItem cell, PropType special, Action close)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        switch (special)
        {
            case PropType.Rocket0:
                RocketWindUp(cell, 0, tuning.m_RocketScaleXH, tuning.m_RocketScaleYH, tuning.m_RocketScaleDurH, tuning.m_RocketWaitH, special);
                return RocketCloseWait;
            case PropType.Rocket1:
                RocketWindUp(cell, 1, tuning.m_RocketScaleXV, tuning.m_RocketScaleYV, tuning.m_RocketScaleDurV, tuning.m_RocketWaitV, special);
                return RocketCloseWait;
            case PropType.RocketCross:
                DisableRocketCrossContent(cell, false);
                return RocketCloseWait;
            default:
                HidePiece(cell);
                DisableBombContent(cell, true, close);
                return tuning.m_bombSpeed - 0.01f;
        }
    }

    void RocketWindUp(PositionItem cell, int look, Engine.AnimationCurve x, Engine.AnimationCurve y, float scaleDur, float wait, PropType special)
    {
        cell.m_content.m_PropScaleXY[look].OnPlay(x, y, scaleDur);
        cell.m_content.m_AnimatorS[look].enabled = false;
        After(scaleDur + wait, () => DisableRocketContent(cell, special, true, false));
    }

    /// <summary>
    /// A windmill swells, then sends a flight to every piece of its colour (and a cage hit to the caged ones).
    /// When its wait is over and its last flight has landed, every target's goal is counted and the closing step
    /// clears them and starts the refill.
    /// </summary>
    void FireWindmill(PositionItem cell, ClearSet set, UISkillType booster)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        isClickable = false;
        List<PositionItem> targets = AttractionTargets(set.windmillGold, cell, m_cageLise);
        var run = new AttractionRun(targets.Count);
        cell.m_content.m_PropScaleXY[3].OnPlay(tuning.m_WindmillScaleX, tuning.m_WindmillScaleY, tuning.m_WindmillScaleDur);
        After(tuning.m_WindmillScaleDur, () =>
        {
            WindmillAttract(targets, cell, m_cageLise, run);
            HidePiece(cell);
        });
        After(tuning.m_windmillAttractSpeed * targets.Count + tuning.m_windmillAttractDur, StopWindmillShake);
        float wait = tuning.m_WindmillScaleDur + tuning.m_WindmillWait + 0.4f;
        After(wait, () => run.WhenDone(() =>
        {
            EndAttraction(targets);
            CloseSpecial(cell, set, booster);
        }));
    }

    static Action Once(Action step)
    {
        bool done = false;
        return () =>
        {
            if (done) return;
            done = true;
            step();
        };
    }

    static void StopWindmillShake() => DispathMethod.dispathEvent("VibrationScreenWindmillShop");

    /// <summary>
    /// The closing step: the pending side damage is set from the special's reach, and gold, bookshelves and bubbles
    /// react to the blast. A windmill also clears its pieces now and starts the refill.
    /// </summary>
    void CloseSpecial(PositionItem special, ClearSet set, UISkillType booster)
    {
        m_extraEliminate = PropSideEliminate(special);
        set.windmillGold.Add(special);
        special.RomoveBubble();
        MoveExpansionPoint(allPointsList);
        m_bubble = new List<PositionItem>(set.gold);
        CommonFunction.MergeList(set.windmillGold, ref m_bubble);
        PositionItem.PorpGoldEliminate(set.gold, special, true, booster);
        PositionItem.PorpBookShelfEliminate(set.bookShelf);
        PositionItem.NormalGoldEliminate(set.windmillGold);
        PositionItem.NormalBookShelfEliminate(m_normalColour);
        PositionItem.BubbleEliminate(m_bubble);
        special.RomoveBubble();
        special.prop.IsCanScore = false;
        if (!IsWindmill(special.prop.contentProp.m_Prop)) return;

        PositionItem.Static_PlayParticeSystemLight(set.windmillGold, false, true);
        ApplyAllSideDamage(m_cageLise);
        var cleared = new List<PositionItem>(m_normalColour);
        m_normalColour.Clear();
        ClearContentItemListABC(cleared);
    }
}
