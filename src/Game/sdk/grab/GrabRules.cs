/*
 * Holds one immutable set of values per grab, so the shared steps can read keys, limits and ids
 * from here instead of branching on the grab. Allowance and Tiers are functions, so they read the
 * ConfigData passed at the call, not one fixed when these statics are built.
 */
namespace brimorakit;

/// <summary>
/// What tells the two grabs apart: their panels, stored keys, tier table, gate, videos and analytics. Both run
/// the same sign-up and grab steps (<see cref="GrabActivity"/>).
/// </summary>
public sealed record GrabRules(
    string EnterPanel,
    string GrabPanel,
    string EnterTimeKey,
    string OpenKey,
    string CountKey,
    Func<ConfigData, int> Allowance,
    string TableName,
    Func<ConfigData, Dictionary<int, string[]>> Tiers,
    int TierCount,
    string GateKey,
    string GateText,
    AD_FROM EnterVideo,
    AD_FROM GrabVideo,
    string GrabEvent,
    bool MarksDay)
{
    /// <summary>
    /// The gate value is a level, which fills the %s in the gate text.
    /// </summary>
    public static readonly GrabRules LevelClear = new(
        PanelDefined.GuogKillEnter, PanelDefined.GuogKillWithdrawPanel,
        LOCALKEY.GUOG_KILL_ENTER_TIME, LOCALKEY.GuogOpen, LOCALKEY.GUOG_KILL_COUNT,
        c => c.GuogKillCountLimit, "guog_content", c => c.GuogContent, 4,
        LOCALKEY.MAX_LEVEL, "通%s关可参与",
        AD_FROM.GUOG_ENTER, AD_FROM.GUOG_WITHDRAW,
        REPORT_PB_EVENT.GUOGKILL_WITHDRAW, MarksDay: false);

    /// <summary>
    /// Here the gate value is a count of signed days, and MarksDay is true.
    /// </summary>
    public static readonly GrabRules Hourly = new(
        PanelDefined.HourlyKillEnterPanel, PanelDefined.HourlyKillPanel,
        LOCALKEY.HOURLY_KILL_ENTER_TIME, LOCALKEY.HourlyOpen, LOCALKEY.HOURLY_KILL_COUNT,
        c => c.HoulyDailyCountLimit, "hourly_content", c => c.HourlyContent, 3,
        LOCALKEY.CONTINUOUS_SIGN_COUNT, "连续完成\n<color=#ff0000>%s</color>天以上签到任务可参与",
        AD_FROM.HOURLY_ENTER, AD_FROM.HOURLY_WITHDRAW,
        REPORT_PB_EVENT.CLICK_HOULYKILL_WITHDRAW, MarksDay: true);
}
