namespace Game;

/// <summary>
/// The end of a refill cycle: crowns turn, belts step once per tap, the board regroups and is shuffled when no
/// group is left, then it becomes clickable and "GameBeginMoveEnd" tells the level flow the board has settled.
/// A collectible taken at a drop-off asks for a pass of its own; while one is due the cycle does not end, and
/// the request is dropped when a running chain of passes will fill the cell anyway, so every settled move is
/// reported exactly once.
/// </summary>
public partial class GameBegin
{
    int m_pendingCollectPasses;
    /// <summary>Bumped by a stop, so passes requested before it never run.</summary>
    int m_refillEpoch;

    public void FillOver()
    {
        if (m_pendingCollectPasses > 0) return;
        if (isConveyorBelt) TurnCrowns();
        if (isBelt()) return;
        ResetOnce();
        float wait = 0f;
        if (!DetectEliminate())
        {
            RandomChange();
            wait = 1f;
        }
        DelayFunction.Static_RunFunctionForSeconds(EndCycle, this, wait);
    }

    void EndCycle()
    {
        if (m_pendingCollectPasses > 0 || IsPassArmed()) return;
        isClickable = true;
        DispathMethod.dispathEvent("GameBeginMoveEnd");
        OfferLuckWheel();
    }

    /// <summary>After the level flow has judged the settled move: the 99 wheel while play goes on (reward panels).</summary>
    partial void OfferLuckWheel();

    void TurnCrowns()
    {
        foreach (PositionItem cell in m_PositionItem)
            if (cell.prop.contentProp.m_type == ItemType.Crown) cell.SetCrown(!cell.prop.m_CanEliminated);
    }

    /// <summary>Schedules the belt step when one is due; true when it did, and the belts' moves go on with the cycle.</summary>
    public bool isBelt()
    {
        if (!HasBelts() || !isConveyorBelt) return false;
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            isConveyorBelt = false;
            ConveyorBelt();
        }, this, 0.25f);
        return true;
    }

    /// <summary>A further pass for a cell emptied at a drop-off, unless the running chain of passes will fill it.</summary>
    public void RequestCollectPass(PositionItem cell)
    {
        if (IsPassArmed()) return;
        int epoch = m_refillEpoch;
        m_pendingCollectPasses++;
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            if (epoch != m_refillEpoch) return;
            m_pendingCollectPasses--;
            if (!IsPassArmed()) OnAnimatorMoveEnd();
        }, cell, ACD.time.m_DragDelay);
    }

    /// <summary>Some cell's landing, or the end of a running diagonal chain, will start the next pass.</summary>
    bool IsPassArmed() => m_dicSubstep.Count > 0 || m_PositionItem.Exists(cell => cell.m_normalEndDel != null || cell.m_BacknormalEndDel != null);

    /// <summary>Stops every move on the board; the refill cycle ends without settling (the tutorial's start button).</summary>
    public static void Static_MoveShopZero()
    {
        if (!_instance) return;
        _instance.m_refillEpoch++;
        _instance.m_pendingCollectPasses = 0;
        foreach (PositionItem cell in _instance.m_PositionItem) cell.MoveShopZero();
        _instance.ForgetQuicksandChains();
    }
}
