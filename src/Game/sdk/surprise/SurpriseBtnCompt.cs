using Engine.UI;

namespace brimorakit;

/// <summary>The game's surprise-box button: shown after the SDK's start when red packets and the box are switched on; a tap opens the box.</summary>
public class SurpriseBtnCompt : Behaviour
{
    public Button Btn;

    protected override void Awake()
    {
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, OnInitOver, this);
        Btn?.onClick.AddListener(onOpen);
    }

    protected override void OnDestroy() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, OnInitOver, this);

    void OnInitOver(EventParam _) => gameObject.SetActive(BrimoraSDK.Config is { IsOpenRedBag: true, IsOpenMH: true });

    public void onOpen()
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_SURPRISE_BTN, null);
        BrimoraSDK.OpenSurpriseBox(null, null);
    }
}
