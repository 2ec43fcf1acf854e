using System.Globalization;
using System.Text;
using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The SDK's clocks: the device's Unix time, and the server's, which runs on from its last answer by the
/// engine's real time (monotonic, whatever the device clock does) and is the device's before any answer.
/// </summary>
public static class DataTimeHelper
{
    static int _lastServerTime;
    static double _receivedAt;

    /// <summary>The server's Unix seconds now: the last answer's time plus the real seconds since it came; setting it records an answer.</summary>
    public static int ServerTime
    {
        get => _lastServerTime == 0 ? (int)Clock.UnixSeconds : _lastServerTime + (int)Math.Floor(Time.realtimeSinceStartup - _receivedAt);
        set
        {
            _lastServerTime = value;
            _receivedAt = Time.realtimeSinceStartup;
        }
    }

    /// <summary>Whether a server answer has set the clock (else it is the device's).</summary>
    public static bool HasServerTime => _lastServerTime != 0;

    static DataTimeHelper() => StaticReset.Register(() => ServerTime = 0);

    /// <summary>The current UTC time by the server's clock (the device's, before the server has answered).</summary>
    public static DateTime ServerUtcNow() => DateTime.UnixEpoch.AddSeconds(ServerTime);

    /// <summary>The device's UTC time in whole seconds since 1970.</summary>
    public static int getTimestamp() => (int)Clock.UnixSeconds;

    public static DateTime GetTimeBySec(int sec, bool isUTC = false) => GetTimeBySec((long)sec, isUTC);

    /// <summary>The date <paramref name="sec"/> seconds after 1970-01-01 UTC, in UTC or the device's time zone.</summary>
    public static DateTime GetTimeBySec(long sec, bool isUTC = false)
    {
        DateTime utc = DateTime.UnixEpoch.AddSeconds(sec);
        return isUTC ? utc : TimeZoneInfo.ConvertTimeFromUtc(utc, RingStorage.TimeZone);
    }

    public static DateTime ServerTimeDate() => GetTimeBySec(ServerTime);

    public static DateTime ServerUTCTimeDate() => GetTimeBySec(ServerTime, true);

    public static bool IsSameDay(DateTime d0, DateTime d1) => d0.Year == d1.Year && d0.Month == d1.Month && d0.Day == d1.Day;

    /// <summary>
    /// A duration as "1天02时03分04秒" or, with <paramref name="isDot"/>, "1:02:03:04"; leading parts are left out
    /// while they are 0, unless their flag asks for them. Without <paramref name="havaD"/> the days count as hours.
    /// </summary>
    public static string conversionTime(double seconds, bool isDot, bool havaD = false, bool havaH = false, bool havaM = false)
    {
        if (seconds < 0) return "0";
        long d = (long)Math.Floor(seconds / 86400);
        long h = (long)Math.Floor(seconds % 86400 / 3600);
        long m = (long)Math.Floor(seconds % 3600 / 60);
        long s = (long)Math.Floor(seconds % 60);
        if (!havaD)
        {
            h += 24 * d;
            d = 0;
        }
        string[] marks = isDot ? new[] { ":", ":", ":", "" } : new[] { "天", "时", "分", "秒" };
        var text = new StringBuilder();
        if (d > 0) text.Append(Num(d)).Append(marks[0]);
        if (d > 0 || h > 0 || havaH) text.Append(Two(h)).Append(marks[1]);
        if (d > 0 || h > 0 || havaH || m > 0 || havaM) text.Append(Two(m)).Append(marks[2]);
        return text.Append(Two(s)).Append(marks[3]).ToString();
    }

    static string Num(long v) => v.ToString(CultureInfo.InvariantCulture);

    static string Two(long v) => v.ToString("00", CultureInfo.InvariantCulture);
}
