namespace Game;

/// <summary>
/// The timed move of the diagonal fill and its fast fill: the piece view runs along the cell's path under the
/// drop curve in a fixed time (the setting <c>m_QuicksandSpeed</c>, seconds per move), starting one fixed step
/// after it is asked for. When the move ends the bounce plays; the chain's first target then runs the chain's
/// next step or ends it, and the drop-off check runs.
/// </summary>
public partial class PositionItem
{
    /// <summary>Takes the piece of a neighbouring cell (record, view and overlay) and slides it in from there.</summary>
    public void TakePieceSlidingIn(PositionItem from)
    {
        TakeRecord(from);
        m_content.DeepClone(from.m_content);
        SetMovePosition2(from);
        SetContentPosition();
        OnFastAnimatorMove();
        prop.IsQuicksand = false;
        prop.IsNull = false;
        UpdateAni();
    }

    /// <summary>The one-cell hop from a neighbour's place; a cell that is no neighbour gives no move.</summary>
    public void SetMovePosition2(PositionItem source)
    {
        m_movePosition.Clear();
        float cell = AppConfigDate.Instance.Cell;
        PositionNeighbor n = m_neighbor;
        (PositionItem neighbour, Vector3 offset)[] sides =
        {
            (n.Left, new Vector3(-cell, 0f, 0f)), (n.Right, new Vector3(cell, 0f, 0f)),
            (n.Up, new Vector3(0f, cell, 0f)), (n.Down, new Vector3(0f, -cell, 0f)),
            (n.UpLeft, new Vector3(-cell, cell, 0f)), (n.UpRight, new Vector3(cell, cell, 0f)),
            (n.DownLeft, new Vector3(-cell, -cell, 0f)), (n.DownRight, new Vector3(cell, -cell, 0f)),
        };
        foreach ((PositionItem neighbour, Vector3 offset) in sides)
            if (neighbour && neighbour == source)
            {
                m_movePosition.Add(offset);
                break;
            }
        m_movePosition.Add(Vector3.zero);
        MoveDistance = CommonFunction.NavDistance(m_movePosition);
    }

    /// <summary>Starts a timed move along the path; a path of one point or none is no move.</summary>
    public void OnFastAnimatorMove()
    {
        if (m_movePosition.Count <= 1) return;
        float seconds = AppConfigDate.Instance.m_QuicksandSpeed;
        m_QuicksandSpeed = seconds < 0f ? 1f : 1f / seconds;
        if (GameBegin._instance) GameBegin._instance.isClickable = false;
        MoveProgress = 0f;
        isMoveShopZero = true;
        DelayFunction.Static_RunFunctionForFixed(StartFastMove, this, 1);
    }

    void StartFastMove()
    {
        if (!isMoveShopZero) return;
        Bounce.StopAndRestore();
        if (!DelayFunction.Static_IsRunFunctionLoopUpdate(OnFastAnimatorMove2))
            DelayFunction.Static_RunFunctionLoopUpdate2(OnFastAnimatorMove2, this, -1f);
    }

    /// <summary>One frame of a timed move.</summary>
    public void OnFastAnimatorMove2()
    {
        bool ended = MoveProgress > 1f;
        float along = CommonFunction.CurveValue(AppConfigDate.Instance.m_dropCurve, Mathf.Clamp01(MoveProgress));
        m_positionMove.transform.localPosition = CommonFunction.GetVector3ByPercent(m_movePosition, along);
        if (ended)
        {
            EndFastMove();
            return;
        }
        MoveProgress += Time.deltaTime * m_QuicksandSpeed;
    }

    void EndFastMove()
    {
        MyDebug.LogYellow($"移动的循环代码结束 {name}");
        // A drop curve that does not reach 1 must still leave the piece on its cell.
        m_positionMove.transform.localPosition = Vector3.zero;
        m_positionMove.SetPosition();
        AppConfigDate tuning = AppConfigDate.Instance;
        Bounce.OnPlay(m_line.Direction, tuning.m_dropEndCurve, tuning.m_dropEndDur);
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(OnFastAnimatorMove2);
        if (m_quicksandEndDel != null && GameBegin._instance) GameBegin._instance.OnQuicksandStepEnd(this);
        CheakCollcet();
    }

    partial void StopFastMove()
    {
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(OnFastAnimatorMove2);
        substep = new List<List<PositionItem>>();
        UesdIndex = -1;
    }
}
