namespace Game;

/// <summary>
/// The detonation step, run by every effect visit of a blast: it fires the rockets and bombs it meets, clears the
/// visited piece, applies its pending side damage, and ends the blast when nothing is pending any more. Only the
/// visit that removes the last pending entry ends it, so a blast ends exactly once; the refill follows after
/// <c>m_PropWaitDur</c> (half a second in the victory detonation).
/// </summary>
public partial class GameBegin
{
    const float VictoryFinalWait = 0.5f;

    public void BombItem(PositionItem cell, bool _isVictoryRocket)
    {
        if (IsPropInvalid) return;
        MyDebug.Log($"炸掉一个Item {cell.name}");
        if (_isVictoryRocket && VictoryRocket.Contains(cell)) return;
        bool inClear = m_normalColour.Contains(cell);
        bool inSide = m_extraEliminate.TryGetValue(cell, out int code);
        FireReached(cell, inClear || inSide);
        if (!inClear && !inSide) return;

        ContentProp piece = cell.prop.contentProp;
        bool plain = piece.m_type == ItemType.Normal && !piece.m_Cage;
        if (plain)
        {
            cell.PlayParticeSystem(false);
            HidePiece(cell);
            SendGoal(cell);
        }
        if (inClear)
        {
            if (plain) Static_AddClearItem(cell);
            m_normalColour.Remove(cell);
        }
        if (m_bubble.Remove(cell)) cell.RomoveBubble();
        MoveExpansionPoint(allPointsList);
        // A caged piece's damage step is its cage hit: it loses one layer per visit, not two.
        if (inSide)
        {
            cell.ActionSideEliminate(code);
            m_extraEliminate.Remove(cell);
        }
        else if (m_cageLise.Contains(cell)) cell.ClearCagePosition();
        LogPending();
        if (m_extraEliminate.Count == 0 && m_normalColour.Count == 0) EndBlast();
    }

    /// <summary>
    /// A rocket reached by a blast fires when the blast took it; a bomb fires whatever took it. A cross rocket
    /// fires too, or the row and column it was taken with would never be visited.
    /// </summary>
    void FireReached(PositionItem cell, bool pending)
    {
        ContentProp piece = cell.prop.contentProp;
        if (piece.m_type != ItemType.Prop) return;
        switch (piece.m_Prop)
        {
            case PropType.Rocket0 or PropType.Rocket1 when pending:
                Static_AddClearItem(cell);
                DisableRocketContent(cell, piece.m_Prop, true, false);
                break;
            case PropType.RocketCross when pending:
                Static_AddClearItem(cell);
                DisableRocketCrossContent(cell, false);
                break;
            case PropType.Bomb0:
                Static_AddClearItem(cell);
                DisableBombContent(cell, true);
                break;
        }
    }

    /// <summary>The blast is over: the victory tick stops, and after the final wait the refill pass runs and the blast marks clear.</summary>
    void EndBlast()
    {
        float wait = isVictoryRocket ? VictoryFinalWait : AppConfigDate.Instance.m_PropWaitDur;
        isVictoryRocket = false;
        VictoryRocket.Clear();
        DelayFunction.Static_RemoveRunFunctionLoop(_VictoryDetonate);
        After(wait, () =>
        {
            OnAnimatorMoveEnd();
            CreateAllNull(m_PositionItem);
        });
    }

    void LogPending()
    {
        MyDebug.Log($"m_extraEliminate.Count = {m_extraEliminate.Count} && m_normalColour.Count = {m_normalColour.Count}");
        MyDebug.Log($"引爆剩余{string.Join("_", m_extraEliminate.Keys.Select(c => c.name))}_{string.Join("_", m_normalColour.Select(c => c.name))}");
    }
}
