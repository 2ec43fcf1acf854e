using Engine.UI;

namespace brimorakit;

/// <summary>
/// The closed red packet: a video opens it into the opened red packet of the same amount, which then carries
/// this popup's show and hide callbacks; closed without the video it pays nothing.
/// </summary>
public class CloseRedBagCompt : Panel
{
    public const int CD_COUNT = 3;

    public Text Lb_Tips;
    public Text Lb_CountDown;
    public GameObject Go_BtnClose;
    public Button Btn_Open;
    public DogHandAni DogHandAni;
    readonly PanelCountdown _countdown = new();
    int _amount;
    bool _waitingVideo;

    public int Amount => _amount;

    protected override void Awake()
    {
        Btn_Open?.onClick.AddListener(onOpenRedBag);
        Go_BtnClose?.GetComponent<Button>()?.onClick.AddListener(hide);
    }

    protected override void Update()
    {
        base.Update();
        _countdown.Step(Time.unscaledDeltaTime);
    }

    protected override void onInit()
    {
        _waitingVideo = false;
        _amount = BrimoraSDK.RedBag?.getAmount() ?? 0;
        Go_BtnClose?.SetActive(false);
        Lb_CountDown?.gameObject.SetActive(true);
        bool first = Storage.getBool(LOCALKEY.FirstCloseRedBag, true);
        Lb_Tips?.gameObject.SetActive(first);
        if (first)
        {
            CommFun.SetLabel(Lb_Tips, Language.CLOSE_RED_TIPS, CommFun.ConvertToYuan(_amount));
            Storage.setBool(LOCALKEY.FirstCloseRedBag, false);
        }
        _countdown.Start(CD_COUNT, left => CommFun.SetLabel(Lb_CountDown, left.ToString(System.Globalization.CultureInfo.InvariantCulture)), () =>
        {
            Lb_CountDown?.gameObject.SetActive(false);
            Go_BtnClose?.SetActive(true);
        });
    }

    protected override void onShow() => DogHandAni?.aniOnOff(true);

    /// <summary>Opens the packet behind a video; a second tap while the video runs does nothing, and a video that pays nothing leaves the popup as it was.</summary>
    public void onOpenRedBag()
    {
        if (_waitingVideo || !UIMgr.ins.IsOpened(PanelName)) return;
        _waitingVideo = true;
        BrimoraSDK.AdsMgr?.ShowRewardVideo(null, AD_FROM.CLOSE_RB, OnOpenVideo);
    }

    void OnOpenVideo(bool ok)
    {
        _waitingVideo = false;
        CommFun.Log("onOpenRedBag ShowRewardVideo : " + ok);
        // Closed while the video ran: its callbacks have run and nothing was promised any more.
        if (!ok || !UIMgr.ins.IsOpened(PanelName) || !gameObject.activeSelf) return;
        IsCheckAutoPopSgin = false;
        int amount = _amount;
        Action show = onShowComplet, hidden = onHideComplet;
        onShowComplet = null;
        onHideComplet = null;
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p =>
        {
            p.setAmount(amount, true);
            p.IsShowVideo = true;
        }, show, hidden);
        // Without the opened packet the amount is still paid and the caller's road goes on.
        if (!UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
        {
            BrimoraSDK.RedBag?.AddBalance(amount);
            show?.Invoke();
            hidden?.Invoke();
        }
        _amount = 0;
        hide();
    }

    protected override void onHide()
    {
        _countdown.Cancel();
        DogHandAni?.aniOnOff(false);
    }
}
