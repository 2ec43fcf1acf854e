/*
 * Routes the popup's exits. Btn_closeSelf runs once per popup and picks the follow-up from m_type,
 * so the kind must be right before it is called; clickRightCorner has no follow-up and just
 * closes. showWithdrawal is the other way out and skips that routing.
 */
namespace Game;

/// <summary>Where the popup leads when it closes, by kind, and its hand-over to the fixed-amount cash-out page.</summary>
public partial class canvasRedbag
{
    public void Btn_closeSelf()
    {
        if (!this || closing) return;
        closing = true;
        switch (m_type)
        {
            case redBagType.FirstLogin:
                CloseFirstLogin();
                break;
            case redBagType.gameWin:
            case redBagType.getDoubleWin:
                CloseAfterWin();
                break;
            case redBagType.Video:
            case redBagType.getDoubleMoney:
                DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
                Money?.isCanSign();
                break;
            case redBagType.gotMoney:
                DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
                break;
        }
        PanelClose.Close(gameObject);
    }

    void CloseFirstLogin()
    {
        Data data = Data.Instance;
        // Taken into a local so that FirstGame, which may be run by the sprint offer as a
        // callback, does not read this popup's field after the close.
        List<PositionItem> cells = _selef_PositionItem;
        void FirstGame()
        {
            Money?.sendAnalyticsEvent("first_rb_get", "0");
            GameBegin.doFirstGame(cells);
            DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        }
        if (!data.IsAutoShowNewSprint)
        {
            FirstGame();
            return;
        }
        // Cleared before the offer, so the next first-login close starts the first game directly.
        data.IsAutoShowNewSprint = false;
        RewardPanels.OfferNewSprint(false, FirstGame);
    }

    void CloseAfterWin()
    {
        Data data = Data.Instance;
        // At level 3, once the automatic offer is spent, the sprint offer replaces both the move
        // to the next level and the refresh event.
        if (data.CurrentMaxLevel == 3 && data.isShowNewSprint && !data.IsAutoShowNewSprint)
        {
            RewardPanels.OfferNewSprint(true, null);
            return;
        }
        Tool.Instance.toNextLevel();
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
    }

    public void showWithdrawal()
    {
        CanvasWithdrawal page = CommonFunction.InstancePrefab<CanvasWithdrawal>(CanvasWithdrawal.Template, LayerControl.LayerWindowUI);
        if (page) page.m_redbagType = m_type;
        redbagConfig.m_showSign = true;
        if (m_type == redBagType.Video) redbagConfig.m_videoshowSign = true;
        // Destroyed directly, so no next level, first game or refresh event follows from here.
        Destroy(gameObject);
    }
}
