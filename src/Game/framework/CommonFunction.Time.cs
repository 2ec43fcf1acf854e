namespace Game;

/// <summary>
/// Time texts of countdowns and records, and the day index behind every daily reset. Calendar texts are
/// at the fixed offset UTC+8 whatever the device's time zone.
/// </summary>
public static partial class CommonFunction
{
    const int SecondsPerDay = 86400;
    const int SecondsPerHour = 3600;
    const int Utc8Offset = 28800;
    static readonly TimeSpan Utc8 = TimeSpan.FromHours(8);

    /// <summary>HH:MM:SS; a whole day shows 24:00:00, anything longer wraps into the day.</summary>
    public static string IntChooseTime(int x)
    {
        if (x < 0) return "00:00:00";
        return HoursMinutesSeconds(WrapDay(x));
    }

    /// <summary>MM:SS below an hour, HH:MM:SS from an hour on.</summary>
    public static string IntChooseTime2(int x)
    {
        if (x < 0) return "00:00";
        x = WrapDay(x);
        return x < SecondsPerHour ? $"{Two(x / 60)}:{Two(x % 60)}" : HoursMinutesSeconds(x);
    }

    /// <summary>Whole days as "N天" before HH:MM:SS once the time is longer than one day.</summary>
    public static string IntChooseTime3(int x)
    {
        if (x < 0) return "00:00:00";
        string days = "";
        if (x > SecondsPerDay)
        {
            days = string.Format(Invariant, "{0}天", x / SecondsPerDay);
            x %= SecondsPerDay;
        }
        return days + HoursMinutesSeconds(x);
    }

    static int WrapDay(int x) => x > SecondsPerDay ? x % SecondsPerDay : x;

    static string HoursMinutesSeconds(int x) => $"{Two(x / SecondsPerHour)}:{Two(x % SecondsPerHour / 60)}:{Two(x % 60)}";

    static string Two(int n) => n.ToString("00", Invariant);

    public static string GetTime2(long unixSeconds) => AtUtc8(unixSeconds).ToString("yyyy-MM-dd HH:mm", Invariant);

    public static string GetTime(long unixSeconds) => AtUtc8(unixSeconds).ToString("'[b]'MM-dd HH:mm", Invariant);

    static DateTimeOffset AtUtc8(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(Utc8);

    /// <summary>Whole days since 1970-01-01 00:00 at UTC+8; the daily resets compare these.</summary>
    public static int TimestampToDay(long unixSeconds) => (int)((unixSeconds + Utc8Offset) / SecondsPerDay);

    public static int TimeToDay(long unixSeconds) => (int)(unixSeconds / SecondsPerDay);

    public static string FormatSizeMB(long size) => (size / 1024f / 1024f).ToString("F2", Invariant) + "MB";

    /// <summary>The device's local date and time read as if it were UTC, in seconds since 1970.</summary>
    public static int GetSystemTime()
    {
        // Subtracting date-times compares their ticks only, so the local clock reads as if it were UTC.
        DateTime local = Clock.UtcNow.ToLocalTime();
        return (int)Math.Round((local - DateTime.UnixEpoch).TotalSeconds);
    }

    public static float DeltaGameTime(float target) => target - Time.realtimeSinceStartup;

    public static string DeltaGameTimeDes(float target) => IntChooseTime((int)DeltaGameTime(target));

    /// <summary>An ellipsis of 0 to 3 dots that grows every half second, for waiting labels.</summary>
    public static string Pointing() => "..."[..((int)(Time.realtimeSinceStartup * 2f) % 4)];
}
