using Engine.UI;

namespace Game;

/// <summary>
/// The daily-tasks panel "CanvasDayTask": make bombs (task 6) and make windmills (task 7), each claimed once a
/// day for a random red-packet amount while the day's task window is open. Created by the bottom bar; it asks
/// the game server's clock when it starts and keeps the claim buttons off until a good time arrives (a bad
/// reply asks again after a growing pause). The countdown runs once a second; the panel closes itself.
/// </summary>
public partial class CanvasDayTask : MyBehaviour
{
    public const string Template = "CanvasDayTask";
    public const int BombTask = 6, WindmillTask = 7;
    public const string Loading = "加载中";
    const string Group = "CanvasDayTask";

    public DailyTask task1, task2;
    public int taskTime;
    public bool timeTextUpdate;
    public bool istimeOver = true;
    public bool isflg;

    public Text taskCoutT1, taskCoutT2, taskProT1, taskProT2, timeText;
    public Image progress1, progress2;
    public Button getRewardBtn1, getRewardBtn2, closeBtn;

    public static CanvasDayTask Create() => CommonFunction.InstancePrefab<CanvasDayTask>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (getRewardBtn1) getRewardBtn1.onClick.AddListener(() => getReward(1));
        if (getRewardBtn2) getRewardBtn2.onClick.AddListener(() => getReward(2));
        if (closeBtn) closeBtn.onClick.AddListener(btnClose);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, HttpInstance.ServerTimeEvent, OnServerTime);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public override void OnStart()
    {
        RewardAnalytics.Send("task_open");
        CommonFunction.SetLabel(timeText, Loading);
        reView();
        AskServerTime();
        redbagConfig.m_instance?.sendAnalyticsEvent("task_open", "1");
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_task, true);
    }

    (DailyTask task, Text target, Text progress, Image fill, Button claim)[] Rows =>
    [
        (task1, taskCoutT1, taskProT1, progress1, getRewardBtn1),
        (task2, taskCoutT2, taskProT2, progress2, getRewardBtn2),
    ];

    public void reView()
    {
        task1 = ConfigManager.getDailyTaskByID(BombTask);
        task2 = ConfigManager.getDailyTaskByID(WindmillTask);
        foreach ((DailyTask task, Text target, Text progress, Image fill, Button claim) in Rows)
        {
            if (task == null) continue;
            CommonFunction.SetLabel(target, "合成" + InvariantText.Of(task.taskNum) + "个");
            CommonFunction.SetLabel(progress, InvariantText.Of(task.doNum) + "/" + InvariantText.Of(task.taskNum));
            CommonFunction.SetFillAmount(fill, Fraction(task.doNum, task.taskNum));
            if (claim) claim.interactable = CanClaim(task);
        }
    }

    /// <summary>The filled share of a row's bar: done over needed, 0 for nothing done or nothing needed, at most 1.</summary>
    public static float Fraction(int done, int needed) => done <= 0 || needed <= 0 ? 0f : Math.Min(1f, done / (float)needed);

    bool CanClaim(DailyTask task) => task != null && task.isComplete && !task.isGot && !istimeOver;

    /// <summary>
    /// 1 claims task 6, any other value task 7. The task is marked claimed before anything is paid, so a second
    /// tap pays nothing; from 99 yuan on the claim opens the 99 wheel instead of paying.
    /// </summary>
    public void getReward(int clickId)
    {
        DailyTask task = clickId == 1 ? task1 : task2;
        Button claim = clickId == 1 ? getRewardBtn1 : getRewardBtn2;
        if (!CanClaim(task)) return;
        RewardAnalytics.Send("task_get");
        task.isGot = true;
        if (claim) claim.interactable = false;
        redbagConfig money = redbagConfig.m_instance;
        if (money && money.isShowLuck())
        {
            CommonFunction.InstancePrefab(buttomBtn.LuckWheelTemplate, LayerControl.LayerWindowUI);
            btnClose();
            return;
        }
        Pay(task.rewardTypeNum);
    }

    void Pay(string rewardTypeNum)
    {
        string[] reward = (rewardTypeNum ?? "").Split(':');
        redbagConfig money = redbagConfig.m_instance;
        if (reward[0] != "money")
        {
            localDataControl.sendRewardByTypeAndNum(reward[0], reward.Length > 1 ? CommonFunction.ConvertInt(reward[1]) : 0, true);
            return;
        }
        if (!money) return;
        float amount = money.getRandomMoney();
        isflg = true;
        if (RewardCredit.Credit(amount)) aliyuData.m_instance?.sendCashlog(1, adlogT.adlog_compleTask, amount);
        TextUp.Show(InvariantText.Of(amount) + "元");
    }

    public void btnClose()
    {
        if (!this) return;
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_task, false);
        PanelClose.Close(gameObject);
        if (isflg) DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
    }
}
