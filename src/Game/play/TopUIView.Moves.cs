using Engine.Tweening;

namespace Game;

/// <summary>The level's layout, the move counter and its five-moves tip.</summary>
public partial class TopUIView
{
    const int TipAtMoves = 5;
    const int ReviveMoves = 5;
    const int FirstLevelTrackedMoves = 8;
    static readonly Vector3 TipRaised = new(0f, 160f, 0f);

    public void OnReStart(object payload)
    {
        if (payload is not LevelConfig config) return;
        for (int i = 0; i < m_starsEff.Count; i++) m_starsEff[i] = false;
        state = LevelEndState.Playing;
        rewardAsked = false;
        moves = config.WebmoveCount;
        recordingFly = 0;
        ShowMoves();
        CommonFunction.SetLabel(m_lv, InvariantText.Format("-第{0}关-", Data.Instance.CurrentMaxLevel));
        currentLevelId = config.mapCount;
        DispathMethod.dispathEvent(GOALView.ReStartEvent, config.WebpassTatgets);
    }

    public void OnMoves(object _)
    {
        if (GuidePlane.isShow) return;
        moves -= 1;
        if (HttpInstance.Live is { } http) http.per.surplusStep -= 1;
        if (Board)
        {
            Board.checkHongbao();
            Board.m_useMoves += 1;
            if (currentLevelId == 1 && Board.m_useMoves <= FirstLevelTrackedMoves)
                redbagConfig.m_instance?.sendAnalyticsEvent("level1_move1", InvariantText.Of(Board.m_useMoves));
        }
        if (moves == TipAtMoves) PlayFiveMovesTip();
        ShowMoves();
    }

    /// <summary>
    /// The tip slides in from above its place, stays, and slides back out. It starts at its local raised
    /// point (the one it leaves to), so it always enters from the same side of its own place.
    /// </summary>
    void PlayFiveMovesTip()
    {
        AudioControl.PlayAudioDic("剩余五步提示");
        if (!m_tipe) return;
        Transform tip = m_tipe.transform;
        AppConfigDate tuning = AppConfigDate.Instance;
        tip.DOKill();
        m_tipe.SetActive(true);
        tip.localPosition = TipRaised;
        Tween.Sequence()
            .Append(tip.DOLocalMove(Vector3.zero, tuning.m_FiveStepTipsStatr))
            .AppendInterval(tuning.m_FiveStepTipswait)
            .Append(tip.DOLocalMove(TipRaised, tuning.m_FiveStepTipsEnd))
            .OnComplete(() => m_tipe.SetActive(false))
            .SetTarget(tip);
    }

    public void OnTopUIViewEventModifyMoves(object count)
    {
        moves += CommonFunction.ConvertInt2(count);
        ShowMoves();
    }

    /// <summary>Revive: five more moves on the same board; play goes on.</summary>
    public void OnPlayAgain(object _)
    {
        moves += ReviveMoves;
        ShowMoves();
        if (state == LevelEndState.OutOfMoves) state = LevelEndState.Playing;
    }

    /// <summary>Shows or hides the skip button of the win conversion; while shown its face pulses.</summary>
    public void refreshJump(bool isShow)
    {
        if (!m_jumpButton) return;
        m_jumpButton.SetActive(isShow);
        Transform face = m_jumpButton.transform.Find("ButtonJump");
        if (!face) return;
        face.DOKill();
        face.localScale = Vector3.one;
        if (!isShow) return;
        Tween.Sequence()
            .Append(face.DOScale(new Vector3(0.96f, 1.04f, 1f), 0.3f))
            .Append(face.DOScale(new Vector3(1.04f, 0.96f, 1f), 0.5f))
            .Append(face.DOScale(Vector3.one, 0.2f))
            .SetLoops(-1)
            .SetTarget(face);
    }
}
