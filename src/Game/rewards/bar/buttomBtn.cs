using brimorakit;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The bar of cash-reward buttons at the foot of the level screen. It shows the SDK's activity buttons by the
/// SDK's switches, sets the booster bar's height by the red-packet group, and opens the reward panels. On its
/// first frame and on every "refreshConfig", SDK "INIT_OVER" and "HOURLY_WITHDRAW_CLICK" it refreshes the
/// buttons; it keeps no state. Guarded handlers do nothing while the board is stopped.
/// </summary>
public class buttomBtn : MyBehaviour
{
    public const string Template = "buttomBtn";
    public const string REFRESHREDBAGCONFIG = "refreshConfig";
    public const string REFRESHEVERYANI = "refreshEveryAni";
    const string Group = "buttomBtn";
    /// <summary>The booster bar's height above the screen's foot, with and without the red-packet group.</summary>
    public const float SkillHeightWithRedBag = 175f, SkillHeightWithout = 100f;

    /// <summary>The 99 wheel's template.</summary>
    public const string LuckWheelTemplate = "Canvasluck";

    public static buttomBtn m_instance;

    static buttomBtn() => StaticReset.Register(() => m_instance = null);

    public GameObject totalBtn;
    public Button serSignBtn, serLukBtn, m_miaoShaBtn, m_shouTuBtn, m_GuoGuanQiangTiBtn;
    public GameObject m_miaoShaTips;
    public RectTransform m_skillPos;
    public Button LimitAward, serOnhourBtn, newspintBtn, m_hongbao;
    public Text BtnDes;
    /// <summary>The red-packet group's buttons: the balance (to the 99 wheel) and the lucky cash-out.</summary>
    public Button m_redbagBtn, m_luckWithDrawBtn;

    /// <summary>Which button shows by which SDK switch.</summary>
    (Button button, Func<bool> shown)[] SdkSwitches =>
    [
        (serSignBtn, () => SDKData.Instance.IsShowSign),
        (serLukBtn, () => SDKData.Instance.IsShowZhuanPan),
        (m_miaoShaBtn, () => SDKData.Instance.IsShowMiaoSha),
        (m_shouTuBtn, () => SDKData.Instance.IsShowShouTu),
        (m_GuoGuanQiangTiBtn, () => SDKData.Instance.IsShowQiangTi),
    ];

    /// <summary>Binds each button of the copy to its handler (the template's own listeners would point at the template).</summary>
    public override void OnAwake()
    {
        (Button button, Action handler)[] bindings =
        [
            (m_redbagBtn, clickRedbag), (m_luckWithDrawBtn, Btn_LuckWithDraw), (LimitAward, dailyTasks), (serOnhourBtn, onHourActivity),
            (newspintBtn, newSpirt), (m_hongbao, Btn_EntryHongBao), (serSignBtn, daliySign), (serLukBtn, everyDayLuck),
            (m_miaoShaBtn, Btn_MiaoSha), (m_shouTuBtn, Btn_ShouTu), (m_GuoGuanQiangTiBtn, Btn_GuoGuanQiangTi),
        ];
        foreach ((Button button, Action handler) in bindings)
            if (button) button.onClick.AddListener(handler);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, REFRESHREDBAGCONFIG, refreshBtn);
        DispathMethod.registerEvent2(Group, REFRESHEVERYANI, showEveryLuckAni);
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, OnSdkEvent, this);
        EventMgr.ins.register(EVENT_KEY.HOURLY_WITHDRAW_CLICK, OnUpdateMiaoShaTips, this);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent2(Group);
        EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, OnSdkEvent, this);
        EventMgr.ins.unRegister(EVENT_KEY.HOURLY_WITHDRAW_CLICK, OnUpdateMiaoShaTips, this);
    }

    public override void OnStart()
    {
        refreshBtn(null);
        m_instance = this;
    }

    void OnSdkEvent(EventParam _) => refreshBtn(null);

    void OnUpdateMiaoShaTips(EventParam _) => refreshBtn(null);

    void showEveryLuckAni(object _) { }

    public void refreshBtn(object _)
    {
        bool redBags = SDKData.Instance.IsRedBagOpend;
        CommonFunction.SetActive(redBags, totalBtn);
        foreach ((Button button, Func<bool> shown) in SdkSwitches)
            if (button) button.gameObject.SetActive(shown());
        CommonFunction.SetActive(SDKData.Instance.IsShowMiaoShaTips, m_miaoShaTips);
        if (!m_skillPos) return;
        m_skillPos.anchoredPosition = new Vector2(m_skillPos.anchoredPosition.x, redBags ? SkillHeightWithRedBag : SkillHeightWithout);
    }

    /// <summary>True while the board runs; a guarded handler's tap is dropped otherwise.</summary>
    static bool BoardRuns => GameBegin._instance && !GameBegin._instance.isGameStop;

    static void Guarded(Action open)
    {
        if (BoardRuns) open();
    }

    public void luckDraw() => CommonFunction.InstancePrefab(LuckWheelTemplate, LayerControl.LayerWindowUI);

    public void clickRedbag()
    {
        redbagConfig config = redbagConfig.m_instance;
        if (config && config.getRealMoney() >= config.luckShowMoney) luckDraw();
    }

    public void dailyTasks() => Guarded(() =>
    {
        if (QarvoWebConfig.LimitAwardType) RewardPanels.OpenLimitAward();
        else RewardPanels.OpenDayTask();
    });

    public void onHourActivity() => Guarded(() => RewardPanels.OpenOnhour());

    public void newSpirt() => Guarded(() =>
    {
        Data.Instance.IsAutoShowNewSprint = true;
        RewardPanels.OpenNewSprint();
    });

    public void Btn_EntryHongBao()
    {
        if (Data.Instance.isIsOpend) RewardPanels.OpenHongBao03(Data.Instance.HongBaoOpen);
    }

    public void Btn_LuckWithDraw() => Guarded(() => CanvasLuckWithDraw.Cteate()?.SetInit());

    public void daliySign() => Guarded(() => RewardPanels.OpenSignView());

    public void everyDayLuck() => Guarded(() => RewardPanels.OpenRouletteView());

    public void Btn_MiaoSha() => Guarded(() => RewardPanels.OpenHourlyKillView());

    public void Btn_ShouTu() => Guarded(() => RewardPanels.OpenApprenticeView());

    public void Btn_GuoGuanQiangTi() => Guarded(() => RewardPanels.OpenGuogKillView());

    public void luckShake() { }

    public void checkRedbagBtnCanUse() { }
}
