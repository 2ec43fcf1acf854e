namespace Game;

/// <summary>What the tap, fill and collectible rules do for a level being laid out.</summary>
public partial class GameBegin
{
    /// <summary>A new level starts with play on, taps accepted, nothing pending from the level before.</summary>
    partial void ResetPlayState()
    {
        isGameStop = false;
        isClickable = true;
        isSettlement = false;
        createHongbao = false;
        isMoveEndHongbaoPanel = false;
        m_WaitHongbaoCount = 1;
        m_useMoves = 0;
        m_ClearCell.Clear();
        ForgetCollectQueue();
        m_refillEpoch++;
        m_pendingCollectPasses = 0;
    }

    partial void ForgetPendingClears() => m_ClearCell.Clear();

    partial void RestartScore() => ScoreManager.RePlay();

    partial void QueueCollectibles() => Static_CheckCollect();

    partial void Regroup() => ResetOnce();

    partial void RegroupBackup() => Regroup(m_PositionItemBackup);

    partial void ShuffleIfNoGroup()
    {
        if (!DetectEliminate()) RandomChange();
    }
}
