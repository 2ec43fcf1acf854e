namespace Game;

/// <summary>
/// The timeline of each combination kind: its effect at once, its firing step after the kind's wait, and its
/// closing step, when gold and bookshelves react and the move's base score is set. Two windmills clear the whole
/// board at their closing step and start the refill; the others end through the detonation step.
/// </summary>
public partial class GameBegin
{
    void ScheduleCombination(Combination combo)
    {
        AppConfigDate t = AppConfigDate.Instance;
        PositionItem cell = combo.cell;
        switch (combo.kind)
        {
            case CombinePropType.Rocket:
                cell.OnPlayermmCombineRocketRocket();
                After(t.m_blendwaitRR, () => DisableRocketCrossContent(cell, true));
                After(t.m_blendwaitRR + 0.75f, Shake);
                After(t.m_blendwaitRR + 0.5f, () => CloseCombination(combo));
                break;
            case CombinePropType.BombRocket0:
            case CombinePropType.BombRocket1:
                cell.OnPlayermmCombineRocketBomb();
                After(t.m_blendwaitRB, () => DisableRocketCrossContent3(cell));
                After(t.m_blendwaitRB + 0.5f, () => CloseCombination(combo));
                break;
            case CombinePropType.BigBomb:
                cell.OnPlayCombineBombBomb();
                After(t.m_blendwaitBB, () => DisableBigBombContent(cell));
                After(t.m_blendwaitRB + 0.3f, () => CloseCombination(combo));
                break;
            case CombinePropType.WindmillRocket:
            case CombinePropType.WindmillBomb:
                ScheduleWindmillCombination(combo);
                break;
            default:
                BoubleWindmill(cell);
                After(t.m_blendwaitWW, () =>
                {
                    CloseCombination(combo);
                    ClearWholeBoard();
                });
                break;
        }
    }

    static void Shake() => DispathMethod.dispathEvent("VibrationScreenPlay");

    /// <summary>
    /// The windmill and rocket or bomb kinds: the windmill sends its flights, then fires what it converted. Both
    /// that firing and the closing step wait for the last flight to land, whatever the tuning.
    /// </summary>
    void ScheduleWindmillCombination(Combination combo)
    {
        AppConfigDate t = AppConfigDate.Instance;
        PositionItem cell = combo.cell;
        bool rockets = combo.kind == CombinePropType.WindmillRocket;
        combo.windmillChange.Remove(cell);
        combo.run = new AttractionRun(combo.windmillChange.Count);
        if (rockets) cell.OnPlayCombineWindmillRocket((int)combo.colour);
        else cell.OnPlayCombineWindmillBomb((int)combo.colour);
        After(t.m_blendwaitWRB, () =>
        {
            cell.PlayWindmillParticeSystem((int)combo.colour);
            WindmillAttractCombined(combo, rockets);
        });
        After(t.m_blendwaitWW + 1f, () => combo.run.WhenDone(() => CloseCombination(combo)));
    }

    /// <summary>The rocket part of a bomb and rocket: a cross from the cell, and rockets from its neighbours across the other way.</summary>
    public void DisableRocketCrossContent3(PositionItem cell)
    {
        DisableRocketCrossContent(cell, true);
        PositionNeighbor n = cell.m_neighbor;
        foreach ((PositionItem next, PropType type) in new[] { (n.Left, PropType.Rocket1), (n.Right, PropType.Rocket1), (n.Up, PropType.Rocket0), (n.Down, PropType.Rocket0) })
            if (next) DisableRocketContent(next, type, true, true);
    }

    /// <summary>The look of two windmills meeting.</summary>
    public void BoubleWindmill(PositionItem cell)
    {
        cell.OnPlaydoubleWindmill();
        HidePiece(cell);
    }

    void CloseCombination(Combination combo)
    {
        ClearSet set = combo.set;
        set.windmillGold.Add(combo.cell);
        PositionItem.PorpGoldEliminate(set.gold, combo.cell, false, UISkillType.none);
        PositionItem.PorpBookShelfEliminate(set.bookShelf);
        PositionItem.NormalGoldEliminate(set.windmillGold);
        PositionItem.NormalBookShelfEliminate(m_normalColour);
        PositionItem.m_ScoreFlag.SetBaseScore2(combo.kind, combo.extraScore);
    }

    /// <summary>
    /// Two windmills: bubbles and cages of the board react, every other piece the set took shatters and is
    /// counted, the side damage lands at once and the refill starts. Rockets and bombs taken go without effects.
    /// </summary>
    void ClearWholeBoard()
    {
        PositionItem.BubbleEliminate(m_bubble);
        PositionItem.CageEliminate(m_cageLise);
        List<PositionItem> free = m_normalColour.FindAll(cell => !cell.prop.contentProp.m_Cage);
        PositionItem.Static_PlayParticeSystemLight(free, false, false);
        PositionItem.Static_NoticeCollect(free, null, 0f);
        ApplyAllSideDamage(m_cageLise);
        m_normalColour.Clear();
        ClearContentItemListABC(free);
    }
}
