namespace Game;

/// <summary>
/// The victory detonation: the level flow turns the leftover moves into rockets on the board and hands them
/// here; one clear set is computed over all of them and a per-frame tick fires one special a frame. The walks of
/// the fired rockets pass over the victory specials not yet fired; the blast ends through the detonation step.
/// </summary>
public partial class GameBegin
{
    /// <summary>Next position of the tick in <see cref="VictoryRocket"/>.</summary>
    public int newChangeItemIndex;
    /// <summary>Set from the second special on: only the first plays its sound.</summary>
    public bool isSecondBoom;

    public void VictoryDetonate(List<PositionItem> cells)
    {
        cells ??= new List<PositionItem>();
        // The level's own blast, which no tap starts: the mute a tutorial's start button leaves for the
        // demonstration's leftovers lasts until the next tap, and a muted blast never drains its pending cells.
        Data.Instance.isPropInvalid = false;
        m_cageLise.Clear();
        m_normalColour.Clear();
        m_bubble.Clear();
        var set = new ClearSet(m_normalColour, m_cageLise);
        PositionItem.WinAddClear(cells, set);
        // Only a detonation step that empties the pending lists ends a blast. With nothing taken (no specials, or
        // cells a blast still running has taken) none ever would, so the board settles now and the level flow goes on.
        if (m_normalColour.Count == 0)
        {
            OnAnimatorMoveEnd();
            return;
        }
        VictoryRocket = new List<PositionItem>(cells);
        newChangeItemIndex = 0;
        isVictoryRocket = true;
        m_extraEliminate = SideEliminateListToDic(set.side);
        isSecondBoom = false;
        isQiuRocketBomb = true;
        DelayFunction.Static_RemoveRunFunctionLoop(_VictoryDetonate);
        DelayFunction.Static_RunFunctionLoop(_VictoryDetonate, this, 0f, 0f);
    }

    /// <summary>One tick: fires the next special not yet fired; past the last one the tick removes itself.</summary>
    public void _VictoryDetonate()
    {
        if (newChangeItemIndex == 1) isSecondBoom = true;
        while (newChangeItemIndex < VictoryRocket.Count && VictoryRocket[newChangeItemIndex].prop.IsDetonate) newChangeItemIndex++;
        if (newChangeItemIndex >= VictoryRocket.Count)
        {
            VictoryRocket.Clear();
            DelayFunction.Static_RemoveRunFunctionLoop(_VictoryDetonate);
            isQiuRocketBomb = false;
            return;
        }
        PositionItem special = VictoryRocket[newChangeItemIndex];
        PropType type = special.prop.contentProp.m_Prop;
        if (type == PropType.Bomb0) DisableBombContent(special, !isSecondBoom);
        else DisableRocketContent(special, type, !isSecondBoom, false);
        BombItem(special, false);
        newChangeItemIndex++;
    }
}
