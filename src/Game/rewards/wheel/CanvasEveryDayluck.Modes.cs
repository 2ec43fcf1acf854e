/*
 * Runs the wheel in two modes that draw the prize locally by weight instead of asking the server.
 * Sign-in mode is set up by SetInitSignin and waits for the spin button, which leads through
 * Btn_lookVideo to SigninLuck; cash-out mode starts from SetWithDrawInit and spins inside
 * AddReward. In both, the sector number is stored before Spin, and the end handler uses it to look
 * up the prize and hand it out.
 */
using System.Globalization;

namespace Game;

/// <summary>The sign-in wheel (one weighted spin per opening) and the lucky cash-out's wheel (spins at once, closes after its result).</summary>
public partial class CanvasEveryDayluck
{
    public const string SignPageCloseEvent = "CanvasSignForNewEventDestroy";
    const float CloseAfterResultSeconds = 0.5f;

    /// <summary>Runs once when a sign-in spin stops, before its prize is handed out: the sign-in page signs its day then.</summary>
    public Action SigninSpinEnded;

    public void SetInitSignin(string config)
    {
        m_type = TurntableType.Signin;
        CommonFunction.SetActive3(false, m_GOLists);
        CreateluckItem(config);
        StartTicker();
        Opened();
    }

    void SigninLuck()
    {
        RewardAnalytics.Send("zhuanpan_show");
        // The sign-in end handler does not turn the button on again, which keeps an opening to one
        // spin.
        if (videoBtn) videoBtn.interactable = false;
        if (!TryPickWeighted(out luckNumId)) return;
        Spin(luckNumId, RedBagServerConfig.m_dicluckItem.Count, onRotateCompleteSignin);
        ShowVideoHint();
    }

    void onRotateCompleteSignin()
    {
        Action spun = SigninSpinEnded;
        // Cleared before the call, so an assigned action runs at most once and a new one set by
        // the action itself is kept. This comes ahead of the sector lookup and does not depend on
        // a prize being found.
        SigninSpinEnded = null;
        spun?.Invoke();
        if (!m_dicSinginTurntabl.TryGetValue(luckNumId, out Turntable sector)) return;
        if (sector.everyDayType == "money")
        {
            RewardAnalytics.Send("zhuanpan_tixian");
            CanvasWithSure.Create()?.setWithdrawlText(sector.everyDayNum, canvasSureType.sureSign);
            DispathMethod.dispathEvent(SignPageCloseEvent);
            return;
        }
        CanvasLuckReward.Create()?.setNewReward(sector.everyDayType, sector.everyDayNum.ToString(CultureInfo.InvariantCulture), false, -1, -1);
        localDataControl.sendRewardByTypeAndNum(sector.everyDayType, (int)sector.everyDayNum, false);
    }

    public void SetWithDrawInit(string turntable)
    {
        SetRotaryTableUI(false);
        AddReward(turntable);
    }

    public void SetRotaryTableUI(bool boole)
    {
        CommonFunction.SetActive(boole, videoBtn ? videoBtn.gameObject : null, prompt, LotteryNumber);
    }

    public void AddReward(string turntable)
    {
        List<RotaryInfo> sectors = QarvoWebConfig.GetRotaryTableConfig(turntable);
        for (int i = 0; i < sectors.Count; i++)
        {
            RotaryInfo sector = sectors[i];
            luckItem view = luckItem.Create(parentTran);
            if (view)
            {
                view.transform.localEulerAngles = new Vector3(0f, 0f, SectorDegrees * (i + 1));
                view.initLuckyDraw(sector);
            }
            // A sector without a positive weight is still drawn and stored, but gets no entry
            // among the weights.
            if (sector.weight > 0) m_dicWidth[sector.location] = sector.weight;
            m_Luckydrawturntable[sector.location] = sector;
        }
        // Locked until onRotatingEnd, so the close button cannot end the spin before the prize is
        // handed out.
        if (closeBtn) closeBtn.interactable = false;
        RewardAnalytics.Send("zhuanpan_show");
        SystemLog(true);
        if (!TryPickWeighted(out LuckyDrawINumId)) return;
        Spin(LuckyDrawINumId, RedBagServerConfig.m_LuckyDrawItem.Count, onRotatingEnd);
    }

    void onRotatingEnd()
    {
        if (closeBtn) closeBtn.interactable = true;
        if (m_Luckydrawturntable.TryGetValue(LuckyDrawINumId, out RotaryInfo sector)) PayCashOutSector(sector);
        // Reached even when no sector was found. Unscaled time lets the window close while the
        // game's time scale is zero.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => PanelClose.Close(gameObject), this, CloseAfterResultSeconds);
    }

    static void PayCashOutSector(RotaryInfo sector)
    {
        if (sector.rewardType == "money")
        {
            CanvasWithSure.Create()?.setWithdrawlText(sector.number, canvasSureType.sureLuck);
            return;
        }
        if (sector.rewardType != "FakeMoney") return;
        // The coupon total and the state are stored before the refresh event, so its listeners can
        // read the new values. Reward types other than money and FakeMoney have already returned
        // without a payout.
        Data.Instance.CashCoupon += sector.number;
        string first = QarvoWebConfig.GetCashCoupon()[0];
        TextUp.Show("获得现-金劵" + sector.number.ToString(CultureInfo.InvariantCulture) + "满" + first + "可提-现");
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 0);
        DispathMethod.dispathEvent(CanvasWithSure.RefreshPageEvent);
    }
}
