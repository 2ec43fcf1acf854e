using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>
/// The task-tier cash-out list "CanvasWithDrawTask": the cash-out tasks of the player's ad-revenue level from the
/// current one on, each unlocked by levels passed, videos watched and login days. The finished current task is
/// cashed out through the game server ("taskComplete"); the reply is acted on only while that request waits.
/// </summary>
public class CanvasWithDrawTask : MyBehaviour
{
    public const string Template = "CanvasWithDrawTask";
    public const string ReplyEvent = "taskComplete";
    public const string Paid = "提-现成功", Failed = "完成任务失败";
    const string Group = "CanvasWithDrawTask";

    public Transform task_parent;
    public Text total_label;
    public Button closeBtn;
    public List<UITaskItem> uiTaskList = new();
    /// <summary>The task whose cash-out waits for the server, or null.</summary>
    public TaskInfo pending;

    public static CanvasWithDrawTask Create() => CommonFunction.InstancePrefab<CanvasWithDrawTask>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (closeBtn) closeBtn.onClick.AddListener(OnClosePanel);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, ReplyEvent, reply => OnTaskCompleteRes(reply as string));

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit()
    {
        CommonFunction.SetLabel(total_label, InvariantText.Of(RewardCredit.Balance) + "元");
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, true);
        Data data = Data.Instance;
        List<TaskInfo> tiers = (QarvoWebConfig.GetTaskInfoList(data.CurTaskECPMLevel) ?? new List<TaskInfo>())
            .Where(t => t.taskID >= data.CurTaskID).ToList();
        for (int i = 0; i < tiers.Count; i++)
        {
            if (i == uiTaskList.Count) uiTaskList.Add(UITaskItem.Create(task_parent));
            uiTaskList[i].gameObject.SetActive(true);
            uiTaskList[i].SetInit(tiers[i]);
        }
        for (int i = tiers.Count; i < uiTaskList.Count; i++) uiTaskList[i].gameObject.SetActive(false);
    }

    /// <summary>A row's cash-out: the day's cap first, then the balance, then the request; one at a time, finished current task only.</summary>
    public void RequestCashOut(TaskInfo task)
    {
        if (pending != null || task == null || task.GetTaskState != eTaskState.eFinished) return;
        if (!Data.Instance.isCanWithDraw(task.money))
        {
            TextUp.Show("今日提-现-金额已达到上限，明天再来");
            return;
        }
        if (RewardCredit.Balance < task.money)
        {
            TextUp.Show("红-包余额不足，无法提-现");
            return;
        }
        pending = task;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => WaitTimedOut(task), this, CanvasWithSure.WaitLimitSeconds);
        HttpInstance.Live?.TaskCompleteReq();
    }

    /// <summary>A request that gets no answer ends as a failure, so the row can be tried again.</summary>
    void WaitTimedOut(TaskInfo task)
    {
        if (!this || pending != task) return;
        pending = null;
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        TextUp.Show(Failed);
    }

    public void OnTaskCompleteRes(string reply)
    {
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        TaskInfo task = pending;
        if (task == null) return;
        pending = null;
        JsonText.TryParseObject(reply ?? "", out JsonObject json, out _);
        string message = json?["message"] is JsonValue m && m.TryGetValue(out string text) ? text : json?["message"]?.ToJsonString();
        if (message == null) TextUp.Show(Failed);
        else if (message != "success") TextUp.Show(Failed + " : " + message);
        else PayOut(task, json["data"] as JsonObject);
    }

    void PayOut(TaskInfo task, JsonObject next)
    {
        TextUp.Show(Paid);
        Data data = Data.Instance;
        RewardCredit.Debit(task.money);
        // The day's cap counts what was cashed out today; without this it would never be reached.
        data.TodayWithDrawCount += task.money;
        aliyuData.m_instance?.sendCashlog(2, adlogT.adlog_task, task.money);
        int level = CommonFunction.ConvertInt2(next?["ecpmLevel"]?.ToString());
        int taskNo = CommonFunction.ConvertInt2(next?["taskNo"]?.ToString());
        if (level > 0 && taskNo > 0) (data.CurTaskECPMLevel, data.CurTaskID) = (level, taskNo);
        else Log.Error("CanvasWithDrawTask: the task reply names no next task (data.ecpmLevel, data.taskNo); the current task stays");
        DispathMethod.dispathEvent("IsShowMainRedBagTips", true);
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        SetInit();
    }

    public void OnClosePanel()
    {
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, false);
        Btn_PanelClose();
    }
}
