namespace Game;

/// <summary>
/// The catalogue of built-in data. The loading screen runs the loading steps once; afterwards it hands out
/// level definitions by number (built on first request, kept for the run), the table rows, the tutorial
/// boards and the daily-task bookkeeping. Created on first use, kept for the run.
/// </summary>
public partial class ConfigManager : Singleton<ConfigManager>
{
    public Dictionary<string, bool> ConfigMark = new();
    public Dictionary<int, LevelConfig> m_dicLevelConfig = new();
    public Dictionary<int, DailyBouns> m_dicDailyBouns = new();
    public Dictionary<int, Turntable> m_dicTurntable = new();
    public Dictionary<int, DailyTask> m_dicDailyTask = new();
    public Dictionary<int, RandomBouns> m_dicRandomBouns = new();
    public Dictionary<int, LevelGuide> m_levelGuideDic = new();

    const string RefreshTaskEvent = "refreshTask";

    static readonly Dictionary<string, string> PicNames = new()
    {
        ["money"] = "cathongbaoicon",
        ["money1"] = "cathongbaoicon",
        ["gold"] = "coinbg",
        ["skill1"] = "item1",
        ["skill2"] = "item3",
        ["skill3"] = "item2",
        ["skill4"] = "item4",
        ["skill5"] = "item5",
        ["iphone"] = "iphone",
        ["FakeMoney"] = "cashcoupon",
    };

    /// <summary>The sprite of a reward type; "" for a type without one.</summary>
    public static string getPicName(string type) => type != null && PicNames.TryGetValue(type, out string name) ? name : "";

    public static Dictionary<int, Turntable> getAllTurntable() => Instance.m_dicTurntable;

    public static DailyTask getDailyTaskByID(int id) => Instance.m_dicDailyTask.GetValueOrDefault(id);

    public static Dictionary<int, DailyTask> getAllDailyTask() => Instance.m_dicDailyTask;

    public static int getAllDailyTaskCount() => Instance.m_dicDailyTask.Count;

    /// <summary>Completed tasks among ids 1 to n - 1; task n is the one completed by all the others.</summary>
    public static int getTaskCountComplete()
    {
        int done = 0;
        for (int k = 1; k < getAllDailyTaskCount(); k++)
            if (getDailyTaskByID(k) is DailyTask task && task.isComplete) done++;
        return done;
    }

    /// <summary>Adds the size of the amount (spending arrives negative); an id the table lacks is ignored.</summary>
    public static void updateTaskNumById(int taskId, int addNum)
    {
        if (getDailyTaskByID(taskId) is DailyTask task) task.doNum += Math.Abs(addNum);
    }

    /// <summary>The daily reset of the tasks, on a new UTC day seen by the game server's time reply.</summary>
    public static void reSetTask()
    {
        for (int k = 1; k <= getAllDailyTaskCount(); k++)
        {
            if (getDailyTaskByID(k) is not DailyTask task) continue;
            task.doNum = 0;
            task.isGot = false;
        }
        DispathMethod.dispathEvent(RefreshTaskEvent);
    }

    public static DailyBouns getDailyBounsByID(int id) => Instance.m_dicDailyBouns.GetValueOrDefault(id);

    public static int DailyBounsCount() => Instance.m_dicDailyBouns.Count;

    public static RandomBouns getRandomBounsByID(int id) => Instance.m_dicRandomBouns.GetValueOrDefault(id);

    /// <summary>A row drawn by probability: r from 1 up to the total (excluded), the first row whose running sum reaches r.</summary>
    public static RandomBouns getRandomBounsByPercent()
    {
        int count = Instance.m_dicRandomBouns.Count;
        int total = 0;
        for (int k = 1; k <= count; k++) total += getRandomBounsByID(k)?.probability ?? 0;
        int r = Random.Range(1, total);
        int sum = 0;
        for (int k = 1; k <= count; k++)
        {
            sum += getRandomBounsByID(k)?.probability ?? 0;
            if (sum >= r) return getRandomBounsByID(k);
        }
        return null;
    }

    /// <summary>The level numbers of the parsed level records.</summary>
    public static List<string> GetLevelID() =>
        JsonManager.Instance.ContainsKeyBlurryList("level").OfType<LevelJson>().Select(j => j.mapCount).ToList();
}
