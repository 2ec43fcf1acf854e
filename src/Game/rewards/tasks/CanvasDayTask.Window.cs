namespace Game;

/// <summary>
/// The day's task window: it opens at the start of the UTC day (the day the tasks reset on) and lasts
/// <see cref="redbagConfig.taskTime"/> hours. The panel learns where in it the day is from the game server's
/// clock and counts down from there.
/// </summary>
public partial class CanvasDayTask
{
    /// <summary>Pauses before asking the clock again after a bad reply: the first, then doubled up to the last.</summary>
    public const float FirstRetrySeconds = 2f, LastRetrySeconds = 60f;

    float retrySeconds = FirstRetrySeconds;

    void AskServerTime()
    {
        if (HttpInstance.Live) HttpInstance.Live.getServerTime();
    }

    /// <summary>Seconds left in the window at server time <paramref name="unixSeconds"/>; 0 or less once it is over.</summary>
    public static int SecondsLeft(int unixSeconds, int windowHours) =>
        windowHours * 3600 - unixSeconds % NetworkTime.SecondsPerDay;

    void OnServerTime(object reply)
    {
        int seconds = CommonFunction.ConvertInt2(reply);
        if (seconds <= 0)
        {
            // A bad reply must not turn into a stream of requests: ask again after a pause that grows.
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(AskServerTime, this, retrySeconds);
            retrySeconds = Math.Min(retrySeconds * 2f, LastRetrySeconds);
            return;
        }
        retrySeconds = FirstRetrySeconds;
        DelayFunction.Static_RemoveRunFunctionLoop(updateTaskTime);
        int windowHours = redbagConfig.m_instance ? redbagConfig.m_instance.taskTime : 10;
        taskTime = SecondsLeft(seconds, windowHours);
        timeTextUpdate = taskTime > 0;
        istimeOver = !timeTextUpdate;
        reView();
        if (istimeOver)
        {
            CommonFunction.SetLabel(timeText, CommonFunction.IntChooseTime(0));
            return;
        }
        DelayFunction.Static_RunFunctionLoop(updateTaskTime, this, 1f, 0f);
    }

    void updateTaskTime()
    {
        if (!timeTextUpdate) return;
        taskTime -= 1;
        CommonFunction.SetLabel(timeText, CommonFunction.IntChooseTime(taskTime));
        if (taskTime > 0) return;
        timeTextUpdate = false;
        istimeOver = true;
        if (getRewardBtn1) getRewardBtn1.interactable = false;
        if (getRewardBtn2) getRewardBtn2.interactable = false;
        DelayFunction.Static_RemoveRunFunctionLoop(updateTaskTime);
    }
}
