using Engine.UI;

namespace Game;

/// <summary>
/// The hourly lottery "CanvasOnhour": tiers to join for the next draw hour of the UTC+8 day, the draws left
/// today and a countdown to that hour; once a joined hour has passed, the result page and its draw. Created by
/// <see cref="Create"/> and filled by <see cref="SetInit"/>, which runs again after each reply and 2 s after a
/// countdown ends. Joins and draws are asked of the game server; they count only on its reply.
/// </summary>
public partial class CanvasOnhour : MyBehaviour
{
    public const string Template = "CanvasOnhour";
    public const string EndedText = "已结束";
    const float RebuildAfterCountdownSeconds = 2f;
    const int JoinPage = 0, ResultPage = 1;

    public List<oneHour61> m_oneHour61 = new();
    public List<OneHore> m_OneHores = new();
    public OneHore m_Current;

    public List<Text> m_HongBaomoney = new();
    public List<GameObject> m_ObjList = new();
    public CountDown m_countDown;
    public Text m_countDown2;
    public List<CanvasOnhourBtn> m_BtnS = new();
    public Text surplusTxt;
    public string surplusStr = "今日剩余次数:{0}";
    public Button btnLuckyDraw, btnClose;

    public static CanvasOnhour Create() => CommonFunction.InstancePrefab<CanvasOnhour>(Template, LayerControl.LayerWindowUI);

    public static void Open() => Create()?.SetInit();

    public override void OnAwake()
    {
        if (btnLuckyDraw) btnLuckyDraw.onClick.AddListener(Btn_LuckyDraw);
        if (btnClose) btnClose.onClick.AddListener(Btn_Close);
    }

    /// <summary>The first draw hour still ahead today, or null after the last one.</summary>
    public static OneHore NextDraw(List<OneHore> hours, int dayNow) => hours.FirstOrDefault(h => h.Second > dayNow);

    public void SetInit()
    {
        if (!this) return;
        m_oneHour61 = QarvoWebConfig.GetOnrHore61();
        m_OneHores = QarvoWebConfig.GetOnrHore();
        int dayNow = NetworkTime.DayNow;
        m_Current = NextDraw(m_OneHores, dayNow);
        CommonFunction.SetLabel(surplusTxt, InvariantText.Format(surplusStr, Data.Instance.OneHourCount));
        ShowAmounts();
        if (Data.Instance.IsOpeningOneHour)
        {
            ShowPage(ResultPage);
            return;
        }
        ShowPage(JoinPage);
        if (m_oneHour61.Count == m_BtnS.Count)
            for (int i = 0; i < m_BtnS.Count; i++) m_BtnS[i].SetInit(m_oneHour61[i]);
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_hourlottery, true);
        if (m_Current != null) CountToNextDraw(dayNow);
        else ShowDayOver();
    }

    void ShowAmounts()
    {
        if (m_oneHour61.Count == 0 || m_oneHour61.Count != m_HongBaomoney.Count) return;
        for (int i = 0; i < m_HongBaomoney.Count; i++) CommonFunction.SetLabel(m_HongBaomoney[i], m_oneHour61[i].desMoney);
    }

    void ShowPage(int page)
    {
        for (int i = 0; i < m_ObjList.Count; i++) CommonFunction.SetActive(i == page, m_ObjList[i]);
    }

    void CountToNextDraw(int dayNow)
    {
        if (Data.Instance.onhourParticipate) EachTier(t => t.AlreadyJoin());
        if (m_countDown) m_countDown.StartCountDown(m_Current.Second - dayNow, RebuildSoon);
    }

    void RebuildSoon() => DelayFunction.Static_RunFunctionForSeconds(SetInit, this, RebuildAfterCountdownSeconds);

    void ShowDayOver()
    {
        if (m_countDown) m_countDown.Shop();
        CommonFunction.SetLabel(m_countDown2, EndedText);
        EachTier(t => t.AlreadyEnd());
    }

    void EachTier(Action<CanvasOnhourBtn> apply)
    {
        foreach (CanvasOnhourBtn tier in m_BtnS)
            if (tier) apply(tier);
    }

    public void Btn_Close()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_hourlottery, false);
        Data data = Data.Instance;
        if (data.FirstonhourTips) redbagConfig.m_instance?.isCanSign();
        else
        {
            data.FirstonhourTips = true;
            DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        }
        DispathMethod.dispathEvent(CanvasEveryDayluck.NewSprintRefreshEvent);
        Btn_PanelClose();
    }
}
