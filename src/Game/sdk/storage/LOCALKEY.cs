/*
 * Gathers the key strings under which the SDK keeps its values, so that readers and writers of a
 * value agree on its name. The constants fall into two groups that go with different stores: plain
 * keys keep their value across days, while names in the day bucket vanish when RingStorage renews
 * it. The strings themselves, odd spellings included, are what is stored, so changing one leaves
 * the values already saved under the old name unread.
 */
namespace brimorakit;

/// <summary>Names of the SDK's stored values: plain keys of <see cref="Storage"/> and names inside the day bucket of <see cref="RingStorage"/>.</summary>
public static class LOCALKEY
{
    // Plain keys.
    public const string BR_CONFIG_CACEH = "BR_CONFIG_CACEH";
    public const string BR_USER_INFO = "BR_USER_INFO";
    public const string BR_NEW_USER = "BR_NEW_USER";
    public const string REMOTE_REG_TIME_MS = "REMOTE_REG_TIME_MS";
    public const string IC = "IC";
    public const string BR_RED_BALANCE = "BR_RED_BALANCE";
    public const string MAX_LEVEL = "MAX_LEVEL";
    public const string VERIFIED = "VERIFIED";
    public const string ECPM = "ECPM";
    public const string ECPM_LV = "ECPM_LV";
    public const string AD_ORIGIN = "AD_ORIGIN";
    public const string RWAD_LP = "RWAD_LP";
    public const string REQ_AD_CT = "REQ_AD_CT";
    public const string LOADED_AD_CT = "LOADED_AD_CT";
    public const string SHOW_AD_CT = "SHOW_AD_CT";
    public const string SHOW_REWARDAD_COUNT = "SHOW_REWARDAD_COUNT";
    public const string CLICK_AD_CT = "CLICK_AD_CT";
    public const string CLOSE_AD_CT = "CLOSE_AD_CT";
    /// <summary>
    /// Raised by 1 for each day SignInTrack signs, catch-up days included, so it counts signed days
    /// and not calendar days.
    /// </summary>
    public const string CONTINUOUS_SIGN_COUNT = "CONTINUOUS_SIGN_COUNT";
    /// <summary>
    /// Read with a default of true, so a missing value means the panel was never opened.
    /// </summary>
    public const string IS_FIRST_ENTER_SIGN = "IS_FIRST_ENTER_SIGN";
    public const string AutoPopSign = "AutoPopSign";
    public const string BALANCE_SGIN_CT = "BALANCE_SGIN_CT";
    public const string RED_WITHDRAW_INDEX = "RED_WITHDRAW_INDEX";
    public const string FirstCloseRedBag = "FirstCloseRedBag";
    public const string SURPRISE_BOX_ENTER_TIME = "SURPRISE_BOX_ENTER_TIME";
    public const string GUOG_KILL_ENTER_TIME = "GUOG_KILL_ENTER_TIME";
    public const string HOURLY_KILL_ENTER_TIME = "HOURLY_KILL_ENTER_TIME";
    public const string GuogOpen = "GuogOpen";
    public const string HourlyOpen = "HourlyOpen";
    /// <summary>Followed by the invited friend's id.</summary>
    public const string ivAmount_ = "ivAmount_";
    /// <summary>The install's own random id, from which the user id is made.</summary>
    public const string BR_DEVICE_ID = "BR_DEVICE_ID";

    // Names in the day bucket.
    public const string DAILY_SHOW_REWARDAD_COUNT = "DAILY_SHOW_REWARDAD_COUNT";
    public const string BR_DAILY_REQ_AD_CT = "BR_DAILY_REQ_AD_CT";
    public const string BR_DAILY_LOADED_AD_CT = "BR_DAILY_LOADED_AD_CT";
    public const string BR_DAILY_SHOW_AD_CT = "BR_DAILY_SHOW_AD_CT";
    public const string BR_DAILY_CLICK_AD_CT = "BR_DAILY_CLICK_AD_CT";
    public const string BR_DAILY_CLOSE_AD_CT = "BR_DAILY_CLOSE_AD_CT";
    /// <summary>
    /// SignInTrack subtracts this from DAILY_SHOW_REWARDAD_COUNT: 5 videos with 3 spent leave 2 for
    /// the next day. Both live in the day bucket and are emptied together, which keeps the
    /// difference right.
    /// </summary>
    public const string TEMP_SIGN_COUNT = "TEMP_SIGN_COUNT";
    /// <summary>
    /// Stored as 1 or 0. RingStorage.getBool returns the default for 0, so read it with false; a
    /// default of true would turn a stored false into true.
    /// </summary>
    public const string IS_TODAY_SIGN = "IS_TODAY_SIGN";
    public const string DZP_USETIMES = "DZP_USETIMES";
    public const string DZP_LVREWARD_USETIMES = "DZP_LVREWARD_USETIMES";
    public const string SURPRISE_DAILY_COUNT = "SURPRISE_DAILY_COUNT";
    public const string GUOG_KILL_COUNT = "GUOG_KILL_COUNT";
    public const string HOURLY_KILL_COUNT = "HOURLY_KILL_COUNT";
    public const string IS_HOURLY_WITHDRAW = "IS_HOURLY_WITHDRAW";
    public const string IS_BALANCE_SGINED = "IS_BALANCE_SGINED";
    public const string RED_IS_DAY_WITHDRAW = "RED_IS_DAY_WITHDRAW";
    public const string RED_WITHDRAW_DAYLY_SP = "RED_WITHDRAW_DAYLY_SP";
}
