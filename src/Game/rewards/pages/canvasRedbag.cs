/*
 * Opens the popup in the view for its kind, pays its money and keeps the state its other parts
 * share. After Create, init stores the kind in m_type first, because the ad place, the cash logs
 * and the close route are derived from it. Kinds with an open button pay only when the video
 * callback arrives, while the others pay inside init. The credited flag joins the plain and
 * doubling payments, so one popup makes only one of them; the first-login packet is guarded by the
 * balance instead.
 */
using Engine.UI;

namespace Game;

/// <summary>
/// The in-game red-packet popup "CanvasRedbag" in its seven kinds (<see cref="redBagType"/>): the first-login
/// packet, packets opened by a video or already credited, the corner packet, the level-win packet and the two
/// doubling packets. An opener creates it and calls <see cref="init"/>; every credit of one popup is paid once,
/// and its close leads on by kind (the first game, the next level, the sign-in check) before the popup closes.
/// Nothing in the game opens it yet.
/// </summary>
public partial class canvasRedbag : MyBehaviour
{
    public const string Template = "CanvasRedbag";
    public const string CornerTimeKey = "localrightcornerRedbag";
    public const float CloseButtonDelay = 3f, DeclineDelay = 2f;

    public GameObject RedbagOpenTran, MoneyGotTran, yinsiTran, dayRedPack, doubleObj, redbagBar;
    public Text getMoneyText, TootalMoneyText, videoNum, doubleText, doubleTotalText, nothanksText;
    public Button openBtn, tixianBtn, sureBtn, closeBtn, doubleBtn, doubleContinue;
    public Toggle toggle;
    public redBagType m_type = redBagType.gotMoney;
    public bool yinsiFlg = true;
    public float doubleMoney = 0.01f;
    public bool videoClick;
    /// <summary>
    /// Used only by the first-login close, which passes it to the first game, so setPositionItem
    /// has to run before that close.
    /// </summary>
    public List<PositionItem> _selef_PositionItem = new();

    /// <summary>
    /// One-way flags: once set they stay set for the popup's life, so a popup cannot be reused for
    /// a second payment or close.
    /// </summary>
    bool credited, closing;

    public static canvasRedbag Create() => CommonFunction.InstancePrefab<canvasRedbag>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        (Button button, Action handler)[] bindings =
        [
            (openBtn, showVideo), (tixianBtn, showWithdrawal), (sureBtn, Btn_closeSelf), (closeBtn, Btn_closeSelf),
            (doubleBtn, doubleBtnClick), (doubleContinue, showContinueClick),
        ];
        foreach ((Button button, Action handler) in bindings)
            if (button) button.onClick.AddListener(handler);
        // The decline control is a text, so its click needs a Button on the same object; without
        // one the text is not clickable through this binding.
        if (nothanksText && nothanksText.GetComponent<Button>() is { } decline) decline.onClick.AddListener(noThanks);
        if (toggle) toggle.onValueChanged.AddListener(_ => yinsiClick());
    }

    static redbagConfig Money => redbagConfig.m_instance;

    static string Amount(float value) => InvariantText.Of(value);

    /// <summary>
    /// Read afresh at each use, so labels must be set after the credit to show the new balance.
    /// </summary>
    static string Balance => Amount(RewardCredit.Balance);

    bool AfterWin => m_type is redBagType.gameWin or redBagType.getDoubleWin;

    adlogT Place => AfterWin ? adlogT.adlog_wincash : adlogT.adlog_levelcash;

    public void init(redBagType kind)
    {
        m_type = kind;
        CommonFunction.SetActive(false, doubleObj, closeBtn ? closeBtn.gameObject : null);
        // The button is looked up again when the delay ends, as it may be gone by then.
        DelayFunction.Static_RunFunctionForSeconds(() => CommonFunction.SetActive(true, closeBtn ? closeBtn.gameObject : null), this, CloseButtonDelay);
        ShowRedBagTips();
        switch (kind)
        {
            case redBagType.FirstLogin:
                ShowFirstLogin();
                break;
            case redBagType.Video:
            case redBagType.gameWin:
                CommonFunction.SetActive(true, RedbagOpenTran);
                CommonFunction.SetActive(false, MoneyGotTran, dayRedPack);
                break;
            case redBagType.gotMoney:
                ShowCredited(Money ? Money.getRandomMoney() : 0f, logCash: true);
                break;
            case redBagType.clickRightCorner:
                CommonFunction.SetActive(true, RedbagOpenTran, dayRedPack);
                CommonFunction.SetActive(false, MoneyGotTran);
                CommonFunction.SetLabel(videoNum, Amount(Money ? Money.getSurplusVideoTimes() : 0));
                break;
            case redBagType.getDoubleMoney:
                RewardAnalytics.Send("gameDouble_rb_open");
                showDouble(false);
                break;
            case redBagType.getDoubleWin:
                showDouble(true);
                break;
        }
    }

    /// <summary>
    /// Keeps the caller's list itself, not a copy, and turns null into an empty list.
    /// </summary>
    public void setPositionItem(List<PositionItem> cells) => _selef_PositionItem = cells ?? new List<PositionItem>();

    void ShowFirstLogin()
    {
        Money?.sendAnalyticsEvent("first_rb_open", "0");
        CommonFunction.SetActive(false, RedbagOpenTran, tixianBtn ? tixianBtn.gameObject : null);
        float initMoney = Money ? Money.initMoney : 0f;
        // Pays the whole initMoney, not the difference: with initMoney 0.3, a balance of 0.2 asks
        // for 0.3 more. Without a redbagConfig both sides are 0, so the strict test fails and
        // Credit is not called.
        if (RewardCredit.Balance < initMoney && RewardCredit.Credit(initMoney))
            aliyuData.m_instance?.sendCashlog(1, adlogT.adlog_FirstRedbag, initMoney);
        CommonFunction.SetLabel(getMoneyText, Balance + " 元");
        CommonFunction.SetLabel(TootalMoneyText, "余额: " + Balance + " 元");
    }

    /// <summary>Credits an amount and shows it; a popup pays this way once.</summary>
    void ShowCredited(float amount, bool logCash)
    {
        if (credited) return;
        // Set before the credit, so an amount the balance refuses is not tried again.
        credited = true;
        CommonFunction.SetActive(false, RedbagOpenTran, yinsiTran, sureBtn ? sureBtn.gameObject : null);
        CommonFunction.SetActive(true, MoneyGotTran);
        // Credit must stand first: with logCash false it still has to run, and only the log is
        // skipped. A refused credit is not logged either.
        if (RewardCredit.Credit(amount) && logCash) aliyuData.m_instance?.sendCashlog(1, Place, amount);
        TextUp.Show(Amount(amount) + "元");
        CommonFunction.SetLabel(getMoneyText, Amount(amount));
        CommonFunction.SetLabel(TootalMoneyText, "余额: " + Balance + " 元");
    }

    /// <summary>Credits a given amount (no cash log) and turns the popup into the credited kind.</summary>
    public void showgetMoney(float amount)
    {
        // Changed before paying, and even if the popup has already paid, so the close takes the
        // gotMoney route: a refresh without the sign-in check.
        m_type = redBagType.gotMoney;
        ShowCredited(amount, logCash: false);
    }

    public void showVideo() => videoManage.Instance.ShowRewardVideoAd(AfterOpenVideo, Place);

    void AfterOpenVideo()
    {
        // The ad may end after the popup is destroyed, or report twice; neither may pay.
        if (!this || credited) return;
        if (m_type == redBagType.clickRightCorner)
        {
            // The corner packet's video count and opening time are updated only here, after the
            // ad, so a popup closed unopened uses up nothing.
            Money?.updateVideoTime();
            LocalDataManager.SetInt(CornerTimeKey, Tool.Instance.getSystemTime());
        }
        ShowCredited(Money ? Money.getRandomMoney() : 0f, logCash: true);
    }

    public void yinsiClick()
    {
        // Without a toggle the flag keeps its value, true by default. Switching it off blocks both
        // OK and close, but not the open or cash-out buttons.
        if (toggle) yinsiFlg = toggle.isOn;
        if (sureBtn) sureBtn.interactable = yinsiFlg;
        if (closeBtn) closeBtn.interactable = yinsiFlg;
    }

    public void userAgreement() { }

    public void privacyAgreement() { }
}
