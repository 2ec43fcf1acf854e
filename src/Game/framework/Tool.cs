using System.Globalization;

namespace Game;

/// <summary>Device clock, the new-user sprint task counters and the step to the next level.</summary>
public class Tool : Singleton<Tool>
{
    public const int oneDayTime = 86400;

    /// <summary>Seconds of the device's local wall clock since 1970 minus eight hours: Unix time on a UTC+8 device.</summary>
    public int getSystemTime()
    {
        DateTime local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc), TimeZoneInfo.Local);
        long seconds = (long)(local - DateTime.UnixEpoch).TotalSeconds;
        return (int)(seconds - 28800);
    }

    public void updateNewSprintTask(int taskId)
    {
        string key = SprintTaskKey(taskId);
        LocalDataManager.SetInt(key, LocalDataManager.GetInt(key, 0) + 1);
    }

    /// <summary>Enters the highest level reached (callers raise it first), reporting the pass.</summary>
    public void toNextLevel()
    {
        redbagConfig.m_instance?.sendAnalyticsEvent("game_passLevel", "0");
        GameBegin.EntryLevel(Data.Instance.CurrentMaxLevel);
    }

    public int getNewSprintTask(int taskId) => LocalDataManager.GetInt(SprintTaskKey(taskId), 0);

    /// <summary>True while no WeChat identity has been recorded in the game-server settings.</summary>
    public bool checkWechatLogin() => ACD.qarvo.openId == "";

    static string SprintTaskKey(int taskId) => "localnewSprintTask" + taskId.ToString(CultureInfo.InvariantCulture);
}
