using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The new-user sprint "CanvasNewSprint": a 20-hour window started at its first opening, a few task rows
/// and the claim of a fixed amount once every shown task is done. Created by <see cref="Create"/> and
/// filled by <see cref="SetInit"/>; the rows are built when it starts and again on "newSprintRefresh".
/// The sprint is over for good once <see cref="Data.newspintHadGot"/> is set.
/// </summary>
public partial class CanvasNewSprint : MyBehaviour
{
    public const string Template = "CanvasNewSprint";
    public const string RefreshEvent = CanvasEveryDayluck.NewSprintRefreshEvent;
    public const string DrawResultEvent = "newSprintDrawResult";
    public const int WindowSeconds = 72000;
    /// <summary>Said when the balance cannot take the prize: the claim stays open for later.</summary>
    public const string BalanceFullText = "红-包余额已达上限,暂时无法领取";
    const int SprintGuideStep = 8;
    /// <summary>The entry of the task list that is never shown, and the one the short form leaves out.</summary>
    const int HiddenEntry = 2, LongFormEntry = 3;

    public static CanvasNewSprint m_instance;

    static CanvasNewSprint() => StaticReset.Register(() => m_instance = null);

    public bool isnextLevel;
    public List<newSprintBean> newSprintList = new();
    public CountDown m_countDown;
    public Text m_moneyDes;
    public Transform parentTran;
    public Image imageProgress;
    public Button btnWithdraw, btnClose;

    public static CanvasNewSprint Create() => CommonFunction.InstancePrefab<CanvasNewSprint>(Template, LayerControl.LayerWindowUI);

    public static void Open() => Create()?.SetInit(false);

    /// <summary>The sprint offered by a red-packet popup: its close enters the next level when asked, then runs <paramref name="closed"/>.</summary>
    public static void Offer(bool nextLevel, Action closed)
    {
        CanvasNewSprint sprint = Create();
        if (sprint == null)
        {
            // A sprint that cannot open must not stop the road it was offered on.
            if (nextLevel) Tool.Instance.toNextLevel();
            closed?.Invoke();
            return;
        }
        sprint.SetInit(nextLevel);
        sprint.DestroyCallBack = closed;
    }

    public override void OnAwake()
    {
        if (btnWithdraw) btnWithdraw.onClick.AddListener(Btn_withDrawBtn);
        if (btnClose) btnClose.onClick.AddListener(Btn_colseBtn);
    }

    public void setIsNextLevel(bool flag) => isnextLevel = flag;

    public void SetInit(bool isnextlevel)
    {
        isnextLevel = isnextlevel;
        Data data = Data.Instance;
        if (!data.isActiveNewSprintTime)
        {
            data.isActiveNewSprintTime = true;
            data.NewSprintEndTime = NetworkTime.Now + WindowSeconds;
        }
        int left = data.NewSprintEndTime - NetworkTime.Now;
        MyDebug.Log("倒计时时长" + InvariantText.Of(left));
        CommonFunction.SetLabel(m_moneyDes, InvariantText.Format("轻松完成任务 立即领取{0}元", QarvoWebConfig.NewSprintMoney));
        if (m_countDown) m_countDown.StartCountDown(left, null);
    }

    public override void OnStart() => BuildRows();

    /// <summary>The entries shown: 0, 1 and, in the long form, 3.</summary>
    public List<newSprintBean> ShownTasks()
    {
        var shown = new List<newSprintBean>();
        for (int i = 0; i < newSprintList.Count; i++)
        {
            if (i == HiddenEntry || (i == LongFormEntry && QarvoWebConfig.isNewSprintModel)) continue;
            shown.Add(newSprintList[i]);
        }
        return shown;
    }

    void BuildRows()
    {
        if (parentTran)
            foreach (Transform row in parentTran.Cast<Transform>().ToList()) Destroy(row.gameObject);
        PanelButtons.SetUsable(btnWithdraw, false);
        m_instance = this;
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_newuser, true);
        List<newSprintBean> shown = ShownTasks();
        int done = 0;
        foreach (newSprintBean task in shown)
        {
            NewSprintItem.Create(parentTran)?.SetInit(task);
            if (NewSprintItem.FinishTaskCount(task.taskId) >= task.taskNum) done++;
        }
        if (imageProgress) imageProgress.fillAmount = shown.Count == 0 ? 0f : (float)done / shown.Count;
        PanelButtons.SetUsable(btnWithdraw, shown.Count > 0 && done == shown.Count && !Data.Instance.newspintHadGot);
        aliyuData.m_instance?.sendGuide(SprintGuideStep);
    }

    void refreshUi(object _) => BuildRows();

    /// <summary>
    /// The claim pays the prize into the balance. A balance that cannot take it (it would reach the cap)
    /// keeps the claim open and says so, rather than end the sprint with nothing paid.
    /// </summary>
    public void Btn_withDrawBtn()
    {
        Data data = Data.Instance;
        if (data.newspintHadGot || (btnWithdraw && !btnWithdraw.interactable)) return;
        float prize = QarvoWebConfig.NewSprintMoney;
        redbagConfig config = redbagConfig.m_instance;
        if (config && config.getRealMoney() + prize >= redbagConfig.BalanceCap)
        {
            TextUp.Show(BalanceFullText);
            return;
        }
        PanelButtons.SetUsable(btnWithdraw, false);
        data.newspintHadGot = true;
        RewardAnalytics.Send("tixian_end");
        DispathMethod.dispathEvent(DrawResultEvent, true);
        DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlSucc);
        DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        data.redbagAni(prize);
    }

    void withResult(object flag)
    {
        if (flag is true) Destroy(gameObject);
        else PanelButtons.SetUsable(btnWithdraw, true);
    }

    public void Btn_colseBtn()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_newuser, false);
        DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        if (isnextLevel) Tool.Instance.toNextLevel();
        PanelClose.Close(gameObject);
    }

    public override void Destroy()
    {
        if (m_instance == this) m_instance = null;
    }
}
