/*
 * Turns a stored state into one of three views. SetInit reads the state from LocalDataManager and
 * shows the tier list, the waiting text or the cash-out button; a new state is written to the
 * store and shows when SetInit next runs, directly or through the IsRefreshPage event. While a
 * wait is on, Update compares the server clock with the stored start time and moves the state to
 * Ready itself. Btn_Withdrawal opens the cash-out wheel, and its video callback puts the state
 * back to choosing a tier.
 */
using Engine.UI;

namespace Game;

/// <summary>
/// The lucky cash-out page: choose a tier (0), wait its minutes by the server clock (1), then cash out
/// through the cash-out wheel (2). The state lives in the settings store, so a restart reopens where it was;
/// the countdown runs while the page is open and catches up when it opens. "IsRefreshPage" rebuilds it.
/// </summary>
public class CanvasLuckWithDraw : MyBehaviour
{
    public const string Template = "CanvasLuckWithDraw";
    public const string IsRefreshPage = CanvasWithSure.RefreshPageEvent;
    const string Group = "CanvasLuckWithDraw";

    public Text balance, securities, cashcoupon, withDrawalText;
    public Transform luckParent;
    public GameObject withDrawal, waitingOpenPrize, btn_dispose;
    public Button btn_withdrawal, closeBtn, couponBtn;
    public float money;
    public int needTime;
    /// <summary>
    /// Lets Update count; SetInit turns it on for the waiting state and off for the ready one.
    /// </summary>
    public bool startTiming = true;
    public List<UILuckWithDrawItem> uiLuckList = new();

    public static CanvasLuckWithDraw Cteate() => CommonFunction.InstancePrefab<CanvasLuckWithDraw>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (btn_withdrawal) btn_withdrawal.onClick.AddListener(Btn_Withdrawal);
        if (closeBtn) closeBtn.onClick.AddListener(Btn_close);
        if (couponBtn) couponBtn.onClick.AddListener(Btn_CashSecurities);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, IsRefreshPage, RefreshPage);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    void RefreshPage(object _) => SetInit();

    static LuckWithDrawState State => (LuckWithDrawState)LocalDataManager.GetInt(LocalKey.luckWithDrawState, 0);

    public void SetInit()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_luck, true);
        switch (State)
        {
            case LuckWithDrawState.WaitingOpenPrize:
                // Amount and minutes come from the store, so a wait goes on after a restart. The
                // text first shows the whole wait; Update corrects it once a minute or more has
                // passed.
                startTiming = true;
                money = LocalDataManager.GetFloat(UILuckWithDrawItem.MoneyKey, 0f);
                needTime = LocalDataManager.GetInt(UILuckWithDrawItem.NeedTimeKey, 0);
                ShowWaiting(needTime);
                break;
            // WithDraw is the state in which a tier is chosen; the default branch takes Ready and
            // any other value.
            case LuckWithDrawState.WithDraw:
                ShowChoice();
                break;
            default:
                startTiming = false;
                money = LocalDataManager.GetFloat(UILuckWithDrawItem.MoneyKey, 0f);
                ShowReady();
                break;
        }
        CommonFunction.SetLabel(balance, Amount(redbagConfig.m_instance ? redbagConfig.m_instance.getCurrentMoney() : 0f) + "元");
    }

    static string Amount(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void ShowChoice()
    {
        List<LuckInfo> tiers = QarvoWebConfig.GetLuckWithDrawConfig();
        // Existing rows take the new settings in place, up to the shorter of the two lists, and no
        // row is built.
        if (uiLuckList.Count > 0)
        {
            for (int i = 0; i < tiers.Count && i < uiLuckList.Count; i++) uiLuckList[i].SetInit(tiers[i]);
            return;
        }
        CommonFunction.SetActive(true, withDrawal);
        CommonFunction.SetActive(false, waitingOpenPrize);
        // Copied to a list first, so that removing rows cannot disturb the walk over luckParent.
        foreach (Transform row in luckParent.Cast<Transform>().ToList()) Destroy(row.gameObject);
        startTiming = false;
        CommonFunction.SetLabel(securities, Amount(redbagConfig.getFloatByNum(Data.Instance.CashCoupon, 2)) + "元");
        string[] stages = QarvoWebConfig.GetCashCoupon();
        // Needs at least one entry in the coupon setting; the second may be missing and then shows
        // as blank.
        CommonFunction.SetLabel(cashcoupon, "满" + stages[0] + "必提" + (stages.Length > 1 ? stages[1] : "") + "元");
        foreach (LuckInfo tier in tiers) UILuckWithDrawItem.Cteate(luckParent)?.SetInit(tier);
    }

    /// <summary>
    /// Waiting and ready share this page; their callers then choose between btn_dispose and
    /// btn_withdrawal.
    /// </summary>
    void ShowPages()
    {
        CommonFunction.SetActive(false, withDrawal);
        CommonFunction.SetActive(true, waitingOpenPrize);
    }

    void ShowWaiting(int minutesLeft)
    {
        ShowPages();
        CommonFunction.SetLabel(withDrawalText, LuckCashText.Waiting(money, minutesLeft));
        CommonFunction.SetActive(true, btn_dispose);
        CommonFunction.SetActive(false, btn_withdrawal ? btn_withdrawal.gameObject : null);
    }

    void ShowReady()
    {
        ShowPages();
        CommonFunction.SetLabel(withDrawalText, LuckCashText.Amount(money));
        CommonFunction.SetActive(false, btn_dispose);
        CommonFunction.SetActive(true, btn_withdrawal ? btn_withdrawal.gameObject : null);
    }

    protected override void Update()
    {
        if (!startTiming) return;
        // Counted from the stored start, so time with the page closed is included. With needTime
        // 10 and 150 seconds gone, minutes is 2 and the text shows 8; during the first minute the
        // text is left alone, and from 600 seconds on the wait is over.
        int elapsed = NetworkTime.Now - LocalDataManager.GetInt(UILuckWithDrawItem.StartKey, 0);
        int minutes = elapsed / 60;
        if (elapsed >= 60 && minutes < needTime) CommonFunction.SetLabel(withDrawalText, LuckCashText.Waiting(money, needTime - minutes));
        else if (minutes >= needTime)
        {
            startTiming = false;
            // Stored before SetInit, which picks the view from the store and would otherwise show
            // the wait again.
            LocalDataManager.SetInt(LocalKey.luckWithDrawState, (int)LuckWithDrawState.Ready);
            SetInit();
        }
    }

    public void Btn_Withdrawal()
    {
        // The state changes only in the video's callback, and the view follows at the next
        // SetInit.
        videoManage.Instance.ShowRewardVideoAd(() => LocalDataManager.SetInt(LocalKey.luckWithDrawState, (int)LuckWithDrawState.WithDraw), adlogT.adlog_withdrawal);
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        if (!wheel) return;
        wheel.SetRotaryTableUI(false);
        wheel.AddReward(Data.Instance.rotaryTableType);
    }

    public void Btn_CashSecurities() => CanvasCashCoupon.Cteate()?.SetInit();

    public void Btn_close()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_luck, false);
        PanelClose.Close(gameObject);
    }
}
