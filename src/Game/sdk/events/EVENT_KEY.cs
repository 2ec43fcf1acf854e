/*
 * Names the channels that EventMgr looks up by exact text, so sender and subscriber must use the
 * same constant; a send nobody subscribed to does nothing.
 */
namespace brimorakit;

/// <summary>The ids of the SDK bus; each value is its own name.</summary>
public static class EVENT_KEY
{
    public const string INIT_OVER = "INIT_OVER";
    public const string LEVEL_START = "LEVEL_START";
    public const string UPDATE_DAILY_ADCT = "UPDATE_DAILY_ADCT";
    public const string RB_ITEM_CLICK = "RB_ITEM_CLICK";
    public const string UPDATE_RED_BALANCE = "UPDATE_RED_BALANCE";
    public const string UPDATE_APPRENTICE_BALANCE = "UPDATE_APPRENTICE_BALANCE";
    public const string DZP_REWARDS_TO_GAME = "DZP_REWARDS_TO_GAME";
    /// <summary>
    /// Sent without a payload, so handlers get null; the new configuration is already in place, but
    /// MainHost moves only afterwards.
    /// </summary>
    public const string CONFIG_UPDATE = "CONFIG_UPDATE";
    public const string HOURLY_WITHDRAW_CLICK = "HOURLY_WITHDRAW_CLICK";
    public const string ON_PAUSE = "ON_PAUSE";
    public const string ON_RESUME = "ON_RESUME";
    public const string ON_NEXT_GUIDE_LEVEL = "ON_NEXT_GUIDE_LEVEL";
    public const string ON_JUMP_LEVEL = "ON_JUMP_LEVEL";
}
