using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The first-login red packets "PanelHongBao03": one packet per amount of the sheet's "FirstRedbagMoney",
/// opened one by one (from the sheet's "FirstRedbagADCount" on, each behind a rewarded video). At the first
/// login the user agreement must be ticked before a packet opens or the panel closes. The close button shows
/// 2 s after set-up; the panel closes itself once every packet is open. Every opener is behind the in-level
/// red-packet switch, which is off in this game.
/// </summary>
public class PanelHongBao03 : MyBehaviour
{
    public const string Template = videoManage.FirstLoginRedBagPanel;
    public const string AgreementNeeded = "请先勾选用户协议";
    public const string HideAgreementEvent = "hongbaoControlyinsi";
    const string Group = "PanelHongBao03";
    public const float CloseButtonDelay = 2f;

    public static bool isShow;
    public static bool yinsiFlg = true;

    static PanelHongBao03() => StaticReset.Register(() => (isShow, yinsiFlg) = (false, true));

    public List<ItemHongBao03> m_items = new();
    public GameObject m_Btn;
    public Toggle toggle;
    public GameObject yinsiGo;
    public PanelHongBao03Type m_type;

    /// <summary>The panel keeps its template's name: the video gate looks for it by that name to leave its videos uncounted.</summary>
    public static PanelHongBao03 Cteate()
    {
        PanelHongBao03 panel = CommonFunction.InstancePrefab<PanelHongBao03>(Template, LayerControl.LayerWindowUI);
        if (panel) panel.gameObject.name = Template;
        return panel;
    }

    public override void OnAwake()
    {
        if (m_Btn && m_Btn.GetComponent<Button>() is { } close) close.onClick.AddListener(Btn_Close);
        if (toggle) toggle.onValueChanged.AddListener(_ => Btn_Toggle());
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, HideAgreementEvent, _ => CommonFunction.SetActive(false, yinsiGo));

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    protected override void OnEnable() => isShow = true;

    protected override void OnDisable() => isShow = false;

    public void SetInit(PanelHongBao03Type type)
    {
        m_type = type;
        List<float> amounts = QarvoWebConfig.FirstRedbagMoney;
        for (int i = 0; i < m_items.Count; i++)
        {
            bool used = i < amounts.Count;
            m_items[i].gameObject.SetActive(used);
            if (!used) continue;
            m_items[i].SetInit(amounts[i], i);
            m_items[i].m_fun = Btn_Close;
        }
        CommonFunction.SetActive(false, m_Btn);
        DelayFunction.Static_RunFunctionForSeconds(() => CommonFunction.SetActive(true, m_Btn), this, CloseButtonDelay);
        if (type != PanelHongBao03Type.Button) return;
        yinsiFlg = true;
        CommonFunction.SetActive(false, yinsiGo);
    }

    public void Btn_Toggle()
    {
        if (toggle) yinsiFlg = toggle.isOn;
    }

    public void Btn_Close()
    {
        if (m_type == PanelHongBao03Type.First)
        {
            if (!yinsiFlg)
            {
                TextUp.Show(AgreementNeeded);
                return;
            }
            redbagConfig.m_instance?.sendAnalyticsEvent("first_rb_get", "0");
        }
        if (!GetComponent<AniTransitionClose>()) Btn_PanelClose();
    }

    public void Btn_userService() { }

    public void Btn_PrivacyService() { }
}
