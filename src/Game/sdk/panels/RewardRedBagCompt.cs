using Engine.UI;

namespace brimorakit;

/// <summary>
/// The opened red packet: shows an amount and the balance it makes, offers to double it by a video (unless
/// its opener fixed the amount) and credits it when it has closed, unless its opener credits it itself (the
/// new player's first packet). Closing flies red-packet icons to the HUD's red-packet button when there is one.
/// </summary>
public class RewardRedBagCompt : Panel
{
    public const string RewardText = "%s%y";
    public const string TitleText = "恭喜获得%h";
    public const string NewUserTitleText = "恭喜获得新人%h";
    public const string BalanceText = "余额: %s%y";
    public const string WithdrawTipsText = "余额满%s%y可抢提";
    public const int CD_COUNT = 3;

    public Text Lb_Title;
    public Text Lb_Balance;
    public Text Lb_Reward;
    public Text Lb_WithdrawTips;
    public Text Lb_CountDown;
    public GameObject Go_CloseBtn;
    public Button Btn_DoubleBtn;
    public Button Btn_ContinueBtn;
    readonly PanelCountdown _countdown = new();
    int _amount;
    bool _isHideAddBalance = true;
    bool _isPlaying;
    bool _waitingVideo;

    public int Amount => _amount;
    public bool IsOfferingDouble => Btn_DoubleBtn && Btn_DoubleBtn.gameObject.activeSelf;

    protected override void Awake()
    {
        Btn_ContinueBtn?.onClick.AddListener(hide);
        Btn_DoubleBtn?.onClick.AddListener(onDoubleReward);
        Go_CloseBtn?.GetComponent<Button>()?.onClick.AddListener(hide);
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
    }

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        _countdown.Step(Time.unscaledDeltaTime);
    }

    void OnBalance(EventParam _) => ShowAmounts();

    /// <summary>A non-zero amount (fen) replaces the shown one and no doubling is offered; <paramref name="isHideAddBalance"/> false leaves the credit to the opener.</summary>
    public void setAmount(int amount, bool isHideAddBalance)
    {
        _isHideAddBalance = isHideAddBalance;
        if (amount != 0) _amount = amount;
        // Only the new player's packet is credited by its opener.
        CommFun.SetLabel(Lb_Title, isHideAddBalance ? TitleText : NewUserTitleText);
        ShowAmounts();
        ResultView();
    }

    /// <summary>The balance line counts the amount in only while it is still to be credited here.</summary>
    void ShowAmounts()
    {
        int balance = BrimoraSDK.RedBag?.Balance ?? 0;
        CommFun.SetLabel(Lb_Reward, RewardText, CommFun.ConvertToYuan(_amount));
        CommFun.SetLabel(Lb_Balance, BalanceText, CommFun.ConvertToYuan(balance + (_isHideAddBalance ? _amount : 0)));
    }

    protected override void onInit()
    {
        _isHideAddBalance = true;
        _isPlaying = false;
        _waitingVideo = false;
        if (_amount == 0) _amount = BrimoraSDK.RedBag?.getAmount() ?? 0;
        CommFun.SetLabel(Lb_Title, TitleText);
        CommFun.SetLabel(Lb_WithdrawTips, WithdrawTipsText, CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Config?.TargetAmount ?? 0));
        ShowAmounts();
        OfferView();
    }

    void OfferView()
    {
        Go_CloseBtn?.SetActive(false);
        Btn_DoubleBtn?.gameObject.SetActive(true);
        Btn_ContinueBtn?.gameObject.SetActive(false);
        Lb_CountDown?.gameObject.SetActive(true);
        _countdown.Start(CD_COUNT, left => CommFun.SetLabel(Lb_CountDown, left.ToString(System.Globalization.CultureInfo.InvariantCulture)), () =>
        {
            Lb_CountDown?.gameObject.SetActive(false);
            Go_CloseBtn?.SetActive(true);
        });
    }

    void ResultView()
    {
        _countdown.Cancel();
        Go_CloseBtn?.SetActive(false);
        Btn_DoubleBtn?.gameObject.SetActive(false);
        Btn_ContinueBtn?.gameObject.SetActive(true);
        Lb_CountDown?.gameObject.SetActive(false);
    }

    /// <summary>Doubles the amount behind a video; a second tap while the video runs, or an answer after the close, changes nothing.</summary>
    public void onDoubleReward()
    {
        if (_waitingVideo || !UIMgr.ins.IsOpened(PanelName)) return;
        _waitingVideo = true;
        string panelName = PanelName;
        BrimoraSDK.AdsMgr?.ShowRewardVideo(null, AD_FROM.RB_DOUBLE_REWARD, ok =>
        {
            _waitingVideo = false;
            if (!ok || !UIMgr.ins.IsOpened(panelName) || !_isHideAddBalance) return;
            IsShowVideo = true;
            _amount *= 2;
            hide();
        });
    }

    public override void OnMaskClick()
    {
        if (Btn_ContinueBtn && Btn_ContinueBtn.gameObject.activeSelf) hide();
    }

    /// <summary>Closes through the icon flight to the HUD's red-packet button when it is in the scene.</summary>
    public override void hide()
    {
        if (_isPlaying || IsPlaying) return;
        GameObject target = RuntimeData.RedBagBtnPath == null ? null : GameObject.Find(RuntimeData.RedBagBtnPath);
        if (!target || !Btn_ContinueBtn)
        {
            base.hide();
            return;
        }
        _isPlaying = true;
        UIMgr.ins.ShowMulRedBagAni(CommFun.ConvertToYuan(_amount), Btn_ContinueBtn.transform.position, target.transform.position, () =>
        {
            _isPlaying = false;
            base.hide();
        });
    }

    protected override void onShow() { }

    protected override void onHide()
    {
        _countdown.Cancel();
        if (_isHideAddBalance && _amount > 0) BrimoraSDK.RedBag?.AddBalance(_amount);
        _isHideAddBalance = false;
        _amount = 0;
    }
}
