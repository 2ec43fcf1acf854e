/*
 * Runs the doubling view for the two doubling kinds. showDouble pays the first amount and offers a
 * video; AfterDoubleVideo pays the same amount again and swaps the offer for the continue button.
 * Declining and continuing both end in Btn_closeSelf, which leads on by m_type. doubleMoney
 * carries the amount between the two payments, and videoClick marks the second as done.
 */
namespace Game;

/// <summary>The doubling view: a random amount paid at once, the same amount once more after a watched video.</summary>
public partial class canvasRedbag
{
    public void showDouble(bool isWin)
    {
        aliyuData.m_instance?.sendAdlog(isWin ? adlogT.adlog_wincash : adlogT.adlog_levelcash, adlogClick.adstate_exposure);
        // The doubling view leads on by its own buttons: the confirm, cash-out and consent lines stay away.
        CommonFunction.SetActive(false, RedbagOpenTran, MoneyGotTran, yinsiTran, sureBtn ? sureBtn.gameObject : null, tixianBtn ? tixianBtn.gameObject : null);
        CommonFunction.SetActive(true, doubleObj);
        doubleMoney = Money ? Money.getRandomMoney() : 0f;
        // Set before paying, so ShowCredited and AfterOpenVideo can no longer pay from this popup.
        credited = true;
        RewardCredit.Credit(doubleMoney);
        CommonFunction.SetLabel(doubleText, Amount(doubleMoney));
        CommonFunction.SetLabel(doubleTotalText, "余额  : " + Balance);
        CommonFunction.SetActive(false, doubleContinue ? doubleContinue.gameObject : null, nothanksText ? nothanksText.gameObject : null);
        DelayFunction.Static_RunFunctionForSeconds(ShowDecline, this, DeclineDelay);
    }

    void ShowDecline()
    {
        // The video may have finished within the delay; the decline text must then stay hidden.
        if (!videoClick) CommonFunction.SetActive(true, nothanksText ? nothanksText.gameObject : null);
    }

    public void doubleBtnClick() => videoManage.Instance.ShowRewardVideoAd(AfterDoubleVideo, Place);

    void AfterDoubleVideo()
    {
        if (!this || videoClick) return;
        RewardAnalytics.Send("gameDouble_rb_TapAD");
        videoClick = true;
        float total = doubleMoney * 2f;
        if (RewardCredit.Credit(doubleMoney))
        {
            // showDouble paid the first half without a cash log, so this entry carries both: 0.3
            // paid twice is logged as 0.6.
            aliyuData.m_instance?.sendCashlog(1, Place, total);
            // Credit has just set this to the single amount; it is overwritten afterwards so that
            // the balance label flies the whole total.
            if (Money) Money.tempCurrentMoney = total;
        }
        CommonFunction.SetLabel(doubleText, Amount(total));
        CommonFunction.SetLabel(doubleTotalText, "余额  : " + Balance);
        CommonFunction.SetActive(false, doubleBtn ? doubleBtn.gameObject : null, nothanksText ? nothanksText.gameObject : null);
        CommonFunction.SetActive(true, doubleContinue ? doubleContinue.gameObject : null);
    }

    public void noThanks()
    {
        RewardAnalytics.Send("gameDouble_rb_thanks");
        Btn_closeSelf();
    }

    public void showContinueClick() => Btn_closeSelf();
}
