using Engine.UI;

namespace brimorakit;

/// <summary>The game's surprise-box button: shown after the SDK's start when red packets and the box are switched on; a tap opens the box.</summary>
public class SurpriseBtnCompt : Behaviour
{
    public Button Btn;

    /// <summary>Hidden until the start-up says whether the box is on.</summary>
    protected override void Awake()
    {
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, OnInitOver, this);
        gameObject.SetActive(BrimoraSDK.IsInit && IsOn);
    }

    /// <summary>The button is wired once it is first shown (its builder sets it after the component wakes).</summary>
    protected override void Start() => Btn?.onClick.AddListener(onOpen);

    static bool IsOn => BrimoraSDK.Config is { IsOpenRedBag: true, IsOpenMH: true };

    protected override void OnDestroy() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, OnInitOver, this);

    void OnInitOver(EventParam _) => gameObject.SetActive(IsOn);

    public void onOpen()
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_BTN, null);
        BrimoraSDK.OpenSurpriseBox(null, null);
    }
}
