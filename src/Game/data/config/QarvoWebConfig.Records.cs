/*
 * Turns sheet values that hold several records into lists of typed objects. Two readings are used:
 * flat tokens cut into fixed-size groups, where an incomplete last group is dropped silently, and
 * whole items checked one by one, where a short item is reported and left out. Most lists are
 * rebuilt at each call, but the cash-out tasks stay in ecpmTaskDict until the statics are reset.
 * Reading a cash-out wheel also writes to the table in RedBagServerConfig.
 */
namespace Game;

/// <summary>Sheet keys that hold lists of records: sign-in days, wheels, hourly draws, gift tasks, cash-out tasks.</summary>
public partial class QarvoWebConfig
{
    public const int FirstDrawHour = 8;
    public const int LastDrawHour = 22;
    public const int EcpmLevels = 10;

    static Dictionary<int, List<TaskInfo>> ecpmTaskDict;

    /// <summary>
    /// Each award receives the day and its place in the list, counted from 1.
    /// </summary>
    public static List<LimitAward> GetLimitAwardDay(int day)
    {
        List<string> items = ToList(Required("LimitAwardDay" + Num(day)));
        return items.Select((item, i) => new LimitAward(item, day, i + 1)).ToList();
    }

    public static List<oneHour61> GetOnrHore61() =>
        ToGroups(ToTokens(Required("onHour61")), 4).Select((g, i) => new oneHour61(i + 1, g)).ToList();

    /// <summary>The draw hours among 8 to 22 that the sheet lists, in order.</summary>
    public static List<OneHore> GetOnrHore()
    {
        var hours = new List<OneHore>();
        for (int h = FirstDrawHour; h <= LastDrawHour; h++)
        {
            string key = "onhourA_" + Num(h);
            // An unlisted hour is normal and skipped silently; only a listed hour with too few
            // fields is reported.
            if (!HasKey(key)) continue;
            string[] tokens = Required(key).Split(':');
            if (tokens.Length >= 3) hours.Add(new OneHore(h, tokens));
            else Log.Error($"WebConfig: key '{key}' ('{Required(key)}') needs the 3 fields PeopleCount:money:type; hour left out");
        }
        return hours;
    }

    public static List<Turntable> GetTurntable() => GetSinginTurntable("turntable729");

    /// <summary>
    /// An absent key gives an empty wheel; CheckSheet reports the ones that sign-in days name.
    /// </summary>
    public static List<Turntable> GetSinginTurntable(string key) =>
        HasKey(key) ? ToGroups(ToTokens(Required(key)), 4).Select(Turntable.Resolve).ToList() : new List<Turntable>();

    public static List<Signin> GetSignin422() => SignDays("signConfig422");

    public static List<Signin> signConfig() => SignDays("signConfig729");

    /// <summary>
    /// Groups are counted over the flat token list, so 13 tokens give two days and drop the last
    /// token, while a field missing in one day shifts every later day.
    /// </summary>
    static List<Signin> SignDays(string key) =>
        HasKey(key) ? ToGroups(ToTokens(Required(key)), 6).Select(g => new Signin(g)).ToList() : new List<Signin>();

    /// <summary>The cash-out tasks of an ad-revenue level 1 to 10; null (after an error line) for any other level.</summary>
    public static List<TaskInfo> GetTaskInfoList(int ecpmLevel)
    {
        // Built on first use; callers receive the kept list itself, so changing it would affect
        // later reads.
        if (ecpmTaskDict == null) TaskConfig();
        if (ecpmTaskDict.TryGetValue(ecpmLevel, out List<TaskInfo> tasks)) return tasks;
        Log.Error("Not Find ECPMLevl :" + Num(ecpmLevel) + " List!!!!");
        return null;
    }

    public static void TaskConfig()
    {
        ecpmTaskDict = new Dictionary<int, List<TaskInfo>>();
        for (int n = 1; n <= EcpmLevels; n++)
        {
            string key = "ECPMconfig" + Num(n);
            // Every level gets an entry, so a level without a key yields an empty list rather than
            // null.
            ecpmTaskDict[n] = HasKey(key)
                ? Items(key, Required(key), 5, "taskID:lookVideo:passStage:loginDay:money").Select(i => new TaskInfo(i)).ToList()
                : new List<TaskInfo>();
        }
    }

    public static List<LuckInfo> GetLuckWithDrawConfig() =>
        Items("LuckyWithdrawConfig", Required("LuckyWithdrawConfig"), 3, "money:needTime:LuckyWithdraw")
            .Select(i => new LuckInfo(i)).ToList();

    /// <summary>A cash-out wheel's sectors; sector k also goes to the wheel table that the wheel counts its sectors from.</summary>
    public static List<RotaryInfo> GetRotaryTableConfig(string key)
    {
        List<RotaryInfo> sectors = Items(key, Required(key), 4, "location:rewardType:number:weight")
            .Select(i => new RotaryInfo(i)).ToList();
        // Overwrites places from 0 up, so the last wheel read wins; places beyond its sector count
        // are not touched.
        for (int k = 0; k < sectors.Count; k++) RedBagServerConfig.m_LuckyDrawItem[k] = sectors[k];
        return sectors;
    }
}
