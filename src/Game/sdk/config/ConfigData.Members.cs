/*
 * Maps the remote configuration's JSON member names to typed properties through a few shared
 * readers, which decide what a missing or unreadable member gives: null for texts and whole
 * tables, 0 or false for numbers and switches. The required readers also log an error at each such
 * access, while the lenient ones stay quiet. Tables are parsed once and the same dictionary is
 * handed out again, so a caller's change to one would reach later readers.
 */
using System.Globalization;

namespace brimorakit;

/// <summary>The configuration's members, each read from the JSON object at every access.</summary>
public partial class ConfigData
{
    /// <summary>
    /// Null when missing or empty; AcquireConfig then leaves the SDK on its current host.
    /// </summary>
    public string ServerAddr => TextOf("ServerAddr");
    public string RedBagConfig => TextOf("RedbagConfig");

    /// <summary>
    /// The key stays in the row as field 0, and a later row with the same key replaces the earlier:
    /// "1,5;1,9" leaves only 1 with {"1", "9"}.
    /// </summary>
    public Dictionary<int, string[]> HourlyContent => Table("hourly_content", byFirstField: true);
    public Dictionary<int, string[]> GuogContent => Table("guog_content", byFirstField: true);
    /// <summary>
    /// Keyed by position because the first field need not be a number here: "a,1;;b,2" gives keys 0
    /// and 2.
    /// </summary>
    public Dictionary<int, string[]> ApprenticeContent => Table("apprentice_content", byFirstField: false);
    public Dictionary<int, string[]> DailyTasksConfig => Table("DailyTasksConfig", byFirstField: true);
    public Dictionary<int, string[]> RedBagTasksConfig => Table("RedBagTasksConfig", byFirstField: true);
    /// <summary>
    /// Null unless the member is an array; an amount of 0.3 yuan comes out as the text "30".
    /// </summary>
    public Dictionary<int, string[]> DzpAwards => DzpTable();

    public int HourlyId => RequiredInt("hourly_act_id");
    public int FreeStepMinLv => RequiredInt("FreeStepMinLv");
    public int DailyTasksNeedTimes => RequiredInt("DailyTasksNeedTimes");
    public bool IsOpenFirstRedbag => RequiredSwitch("IsOpenFirstRedbag");
    public int CreateFlyRedbagTime => Lenient("CreateFlyRedBagTimer");
    public bool IsDaZhuanPanRedbagOpen => RequiredSwitch("IsDaZhuanPanRedbagOpen");
    public float LevelRewardUseCloseRedbagRate => RequiredFloat("LevelRewardUseCloseRedbagRate");
    public float LevelRewardUseDaZhuanPanRate => RequiredFloat("LevelRewardUseDaZhuanPanRate");
    public bool IsOpenVideoAds => Switch("IsOpenVideoAds");
    public string LowVersionRefused => TextOf("LowVersionRefused");
    public string LowVersionWarning => TextOf("LowVersionWarning");
    public int DzpDailyMaxContLimit => Lenient("DzpDailyMaxContLimit");
    public int UserGroupId => Lenient("UserGroupId");
    public string AndVideoId => TextOf("AndVideoAdID");
    public int HoulyDailyCountLimit => Lenient("hourly_dailycount_limit");
    public int SurpriseCountLimit => Lenient("surprise_dailycount_limit");
    public int GuogKillCountLimit => Lenient("guog_kill_count_limit");
    public string SurpriseActId => TextOf("surprise_act_id");
    public string DzpActId => TextOf("dzp_act_id");
    public bool IsOpenVerify => Switch("IsOpenVerify");
    public bool IsOpenDZP => Switch("IsOpenDZP");
    public bool IsOpenQD => Switch("IsOpenQD");
    public bool IsOpenST => Switch("IsOpenST");
    public bool IsOpenGG => Switch("IsOpenGG");
    public bool IsOpenMS => Switch("IsOpenMS");
    public bool IsOpenMH => Switch("IsOpenMH");
    public bool IsOpenRedBag => Switch("IsOpenRedBag");
    public bool DebugSwitch => Switch("debug_switch");
    /// <summary>eCPM level thresholds; none without the member.</summary>
    public string[] EcpmLvMap => TextOf("ecpmLvMap")?.Split(',');
    public int EcpmPro => Lenient("ecpmPro");
    public string SB => TextOf("sb");
    public int TipsAdBalance => Lenient("tips_ad_balance");
    public int TipsAdDailyCount => Lenient("tips_ad_daily_count");
    public bool TipsAdIsOpenHourlyKill => Switch("tips_ad_isOpen_hourly_kill");
    public bool TipsAdIsOpenGuogKill => Switch("tips_ad_isOpen_guog_kill");
    public bool TipsAdIsOpenSignIn => Switch("tips_ad_isOpen_signIn");

    /// <summary>The two ints of "a,b"; missing or unreadable items are 0.</summary>
    public int[] TipsAdEcpmlevelInterval
    {
        get
        {
            // Splitting "" still yields one empty item, so a missing member gives {0, 0}, "3"
            // gives {3, 0} and "3, 7" gives {3, 7}.
            string[] parts = (TextOf("tips_ad_ecpmlevel_interval") ?? "").Split(',');
            return new[] { IntAt(parts, 0), IntAt(parts, 1) };
        }
    }

    /// <summary>
    /// The length test runs first, as a text without a comma has no index 1; a number too large for
    /// an int also gives 0.
    /// </summary>
    static int IntAt(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
