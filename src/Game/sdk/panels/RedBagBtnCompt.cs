using System.Globalization;
using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The HUD's red-packet button: the balance in yuan, counting up to each new balance; a tap opens the
/// balance panel. Shown once the SDK has started, only with red packets on. It is the red-packet flight's target.
/// </summary>
public class RedBagBtnCompt : Behaviour
{
    public const float CountUpSeconds = 0.8f;

    public Text Lb_Balance;
    public Button Btn;
    float _shown;
    Tween _counting;

    /// <summary>The balance the label shows now, in fen.</summary>
    public int ShownFen => (int)MathF.Round(_shown);

    protected override void Awake()
    {
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, OnInitOver, this);
        // Hidden until the SDK has started and said whether red packets are on.
        gameObject.SetActive(BrimoraSDK.IsInit && BrimoraSDK.Config?.IsOpenRedBag == true);
    }

    /// <summary>
    /// Wired on the first shown frame: the builder sets the button and places the object after the component
    /// wakes, so the tap and the flights' route to this button are only known here.
    /// </summary>
    protected override void Start()
    {
        RuntimeData.RedBagBtnPath = CommFun.GetRoute(transform, "/");
        Btn?.onClick.AddListener(OnClick);
    }

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, OnInitOver, this);
    }

    void OnInitOver(EventParam _)
    {
        gameObject.SetActive(BrimoraSDK.Config?.IsOpenRedBag == true);
        // Over the level screen, which was placed in the same layer after it.
        transform.SetAsLastSibling();
        _shown = BrimoraSDK.RedBag?.Balance ?? 0;
        Show();
    }

    void OnBalance(EventParam _)
    {
        float target = BrimoraSDK.RedBag?.Balance ?? 0;
        _counting?.Kill();
        _counting = Tween.To(() => _shown, v =>
        {
            _shown = v;
            Show();
        }, target, CountUpSeconds).SetUpdate(true).SetLink(gameObject);
    }

    void Show() => CommFun.SetLabel(Lb_Balance, (ShownFen / 100f).ToString("0.##", CultureInfo.InvariantCulture));

    void OnClick()
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_REDBAG_BALANCE, null);
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
    }
}
