using Engine;

namespace Game.Tests.Rewards;

/// <summary>The reward clock set by hand: a UTC+8 day and a time of it, with the day's reset run at once.</summary>
static class RewardClock
{
    /// <summary>2026-06-01 00:00 at UTC+8.</summary>
    public const int Day1 = 1_780_243_200;

    public static int At(int day, int hour, int minute = 0, int second = 0) => Day1 + (day - 1) * 86400 + hour * 3600 + minute * 60 + second;

    /// <summary>Moves the clock; crossing a UTC+8 midnight runs the daily reset now rather than at the next save.</summary>
    public static void Set(int unixSeconds)
    {
        NetworkTime.TimeStart = unixSeconds;
        NetworkTime.GameTime = Time.unscaledTime;
        Engine.Object.FindObjectOfType<NetworkTime>()?.SaveTime();
    }
}
