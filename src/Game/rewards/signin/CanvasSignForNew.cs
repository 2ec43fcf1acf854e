using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The game's sign-in page "CanvasSignForNew": one row per configured day and the count of days signed.
/// It opens by itself at most once a run (when a sign-in is due) and from the new-user sprint; it rebuilds on
/// "SignServerSucc" and closes when the sign-in wheel hands a cash prize to the cash-out confirm.
/// </summary>
public class CanvasSignForNew : MyBehaviour
{
    public const string Template = "CanvasSignForNew";

    public static CanvasSignForNew m_instance;

    static CanvasSignForNew() => StaticReset.Register(() => m_instance = null);

    public List<Signin> m_SigninList = new();
    public Transform parentObj;
    public Text titleText;
    public Button btnClose;

    public static CanvasSignForNew Create() => CommonFunction.InstancePrefab<CanvasSignForNew>(Template, LayerControl.LayerWindowUI);

    public static void Open() => Create()?.SetInit();

    public override void OnAwake()
    {
        if (btnClose) btnClose.onClick.AddListener(closeBtn);
    }

    string Group => Template + GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, SignInDay.SignedEvent, Rebuild);
        DispathMethod.registerEvent2(Group, CanvasEveryDayluck.SignPageCloseEvent, CloseOnWheelCash);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    void Rebuild(object _) => SetInit();

    void CloseOnWheelCash(object _) => Btn_PanelClose();

    public void SetInit()
    {
        if (!this) return;
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_daily, true);
        RewardAnalytics.Send("qd_open");
        m_instance = this;
        m_SigninList = QarvoWebConfig.signConfig();
        if (parentObj)
        {
            foreach (Transform row in parentObj.Cast<Transform>().ToList()) Destroy(row.gameObject);
            foreach (Signin day in m_SigninList) ItemSign.Create(parentObj)?.SetInit(day);
        }
        HttpInstance http = HttpInstance.Live;
        http?.getServerTime();
        http?.getUserSignTime();
        CommonFunction.SetLabel(titleText, InvariantText.Format("您已签到{0}天", Data.Instance.signDay - 1));
    }

    public void closeBtn()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_daily, false);
        DispathMethod.dispathEvent(CanvasEveryDayluck.NewSprintRefreshEvent);
        PanelClose.Close(gameObject);
    }

    public override void Destroy()
    {
        if (m_instance == this) m_instance = null;
    }
}
