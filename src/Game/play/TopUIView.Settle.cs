namespace Game;

/// <summary>
/// What the top bar decides when the board settles or the last goal lands. There are two win triggers, the
/// landing of the last goal flight and a settle with every goal collected and no move left; the first clears
/// the win guard (<see cref="Data.isWinCreate"/>) and the other then does nothing. Neither acts once the win
/// has begun, so a late landing or settle can never start it a second time.
/// </summary>
public partial class TopUIView
{
    const float WinDelay = 0.5f;

    public void OnMoveEnd(object _)
    {
        if (AllGoalsCollected)
        {
            if (Board) Board.isGameStop = true;
            SettleCollected();
            return;
        }
        if (moves > 0 || state != LevelEndState.Playing) return;
        if (Board && Board.isGameStop) return;
        if (m_overPlane) return;
        OpenOutOfMoves();
    }

    void SettleCollected()
    {
        if (moves > 0) return;
        if (state == LevelEndState.Detonating)
        {
            // The settle after the victory detonation: the reward follows.
            BeginWin();
            return;
        }
        if (state != LevelEndState.Playing || !Data.Instance.isWinCreate) return;
        Data.Instance.isWinCreate = false;
        BeginWin();
    }

    /// <summary>The first trigger: the last goal flight has landed (its guard was cleared by the goal bar).</summary>
    public void OnVictory(object _)
    {
        if (Board) Board.isSettlement = true;
        if (state != LevelEndState.Playing) return;
        state = LevelEndState.Settling;
        DelayFunction.Static_RunFunctionForSeconds(OnGameWin, UICanvas.instance ? UICanvas.instance.gameObject : gameObject, WinDelay);
    }

    void BeginWin()
    {
        state = LevelEndState.Settling;
        DelayFunction.Static_RunFunctionForSeconds(OnGameWin, gameObject, WinDelay);
    }

    void OpenOutOfMoves()
    {
        m_overPlane = CanvasDead.Create();
        state = LevelEndState.OutOfMoves;
        AudioControl.PlayAudioDic("失败界面");
    }

    /// <summary>The out-of-moves panel was closed without a revive; the fail panel is open.</summary>
    public void OnGiveUp()
    {
        if (state == LevelEndState.OutOfMoves) state = LevelEndState.Failed;
    }
}
