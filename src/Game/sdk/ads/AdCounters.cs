/*
 * Counts the steps of rewarded videos by mapping each kind to two storage keys and raising both by
 * one, the first in the day bucket and the second in plain storage.
 */
namespace brimorakit;

/// <summary>The rewarded-video counters every SDK request and report carries: today's (day bucket) and the total.</summary>
public static class AdCounters
{
    public enum Kind { Request, Loaded, Shown, Clicked, Closed, Reward }

    /// <summary>
    /// A new Kind needs its pair here too, because the lookup in Add throws KeyNotFoundException
    /// for a missing key.
    /// </summary>
    static readonly Dictionary<Kind, (string day, string total)> Keys = new()
    {
        [Kind.Request] = (LOCALKEY.BR_DAILY_REQ_AD_CT, LOCALKEY.REQ_AD_CT),
        [Kind.Loaded] = (LOCALKEY.BR_DAILY_LOADED_AD_CT, LOCALKEY.LOADED_AD_CT),
        [Kind.Shown] = (LOCALKEY.BR_DAILY_SHOW_AD_CT, LOCALKEY.SHOW_AD_CT),
        [Kind.Clicked] = (LOCALKEY.BR_DAILY_CLICK_AD_CT, LOCALKEY.CLICK_AD_CT),
        [Kind.Closed] = (LOCALKEY.BR_DAILY_CLOSE_AD_CT, LOCALKEY.CLOSE_AD_CT),
        [Kind.Reward] = (LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, LOCALKEY.SHOW_REWARDAD_COUNT),
    };

    public static void Add(Kind kind)
    {
        var (day, total) = Keys[kind];
        RingStorage.day.addInt(day, 1);
        Storage.addInt(total, 1);
    }
}
