namespace Game;

/// <summary>Rewarded videos, login days, the ad-revenue level and the cash-out task chain built on them.</summary>
public partial class Data
{
    /// <summary>Rewarded videos watched in total; setting it also builds the task report.</summary>
    public int lookVideoTimes
    {
        get => LocalDataManager.GetInt(LocalKey.lookVideoTimes, 0);
        set
        {
            LocalDataManager.SetInt(LocalKey.lookVideoTimes, value);
            HttpInstance.Live?.TaskDataReportReq();
        }
    }

    public int totayLookViedoTimes
    {
        get => LocalDataManager.GetInt(LocalKey.totayLookViedoTimes, 0);
        set => LocalDataManager.SetInt(LocalKey.totayLookViedoTimes, value);
    }

    public int totayPassLevel
    {
        get => LocalDataManager.GetInt(LocalKey.totayPassLevel, 0);
        set => LocalDataManager.SetInt(LocalKey.totayPassLevel, value);
    }

    public int LoginDay
    {
        get => LocalDataManager.GetInt(LocalKey.loginTotalDay, 1);
        set => LocalDataManager.SetInt(LocalKey.loginTotalDay, value);
    }

    public int ECPMLevelCount
    {
        get => LocalDataManager.GetInt(LocalKey.LocalECPMLevelCount, 0);
        set => LocalDataManager.SetInt(LocalKey.LocalECPMLevelCount, value);
    }

    public int ECPMLevelTotalValue
    {
        get => LocalDataManager.GetInt(LocalKey.LocalECPMTotalValue, 0);
        set => LocalDataManager.SetInt(LocalKey.LocalECPMTotalValue, value);
    }

    public int CanLookViedoTimes => QarvoWebConfig.ADSMaximum - totayLookViedoTimes;

    public bool IsCanLookViedo => CanLookViedoTimes > 0;

    /// <summary>Mean ad-revenue level of the samples, rounded up; 0 without samples.</summary>
    public int DynamicECPMLevel =>
        ECPMLevelCount == 0 ? 0 : (int)Math.Ceiling(ECPMLevelTotalValue / (double)ECPMLevelCount);

    /// <summary>The current cash-out task, or null when the list for <see cref="CurTaskECPMLevel"/> has no task <see cref="CurTaskID"/>.</summary>
    public TaskInfo CurTaskInfo
    {
        get
        {
            List<TaskInfo> tasks = QarvoWebConfig.GetTaskInfoList(CurTaskECPMLevel);
            int index = CurTaskID - 1;
            return tasks != null && index >= 0 && index < tasks.Count ? tasks[index] : null;
        }
    }

    /// <summary>False while there is no current task.</summary>
    public bool CheckCurTaskCanFinisied => CurTaskInfo is TaskInfo task && task.isCompleteTask;

    public bool CheckTaskAdFinished => CurTaskInfo is TaskInfo task && lookVideoTimes >= task.lookVideo;

    /// <summary>0 while there is no current task.</summary>
    public int needFinishTaskAdCount => CurTaskInfo is TaskInfo task ? task.lookVideo - lookVideoTimes : 0;
}
