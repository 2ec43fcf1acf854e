using System.Text.Json.Nodes;
using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// A period bucket: named values kept as one JSON object {"t": stamp, "d": {...}} under one store key, emptied
/// on the first read or write after its period has passed. Periods follow the device's local calendar
/// (<see cref="TimeZone"/>, the wall clock of the engine), not the server's clock.
/// </summary>
public class RingStorage
{
    public const string DAY_KEY = "__RING_DAY_KEY__";
    public const string WEEK_KEY = "__RING_WEEK_KEY__";
    public const string MONTH_KEY = "__RING_MONTH_KEY__";

    /// <summary>A week bucket renews once the start of today is 8 days (not 7) past its stamp.</summary>
    const long WeekRenewAfterMs = 691_199_999;

    static readonly Dictionary<string, RingStorage> rs = new();

    /// <summary>The device's time zone; tests pin it.</summary>
    public static TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Local;

    static RingStorage() => StaticReset.Register(() =>
    {
        rs.Clear();
        TimeZone = TimeZoneInfo.Local;
    });

    public readonly string RING_KEY;

    RingStorage(string key) => RING_KEY = key;

    public static RingStorage g(string key)
    {
        if (!rs.TryGetValue(key, out RingStorage bucket)) rs[key] = bucket = new RingStorage(key);
        return bucket;
    }

    public static RingStorage day => g(DAY_KEY);
    public static RingStorage week => g(WEEK_KEY);
    public static RingStorage month => g(MONTH_KEY);

    /// <summary>The value, or <paramref name="def"/> when it is missing or of another type (T = object gives the JSON node).</summary>
    public T getValue<T>(string name, T def)
    {
        JsonNode node = Values()[name];
        if (node == null) return def;
        if (typeof(T) == typeof(object)) return (T)(object)node;
        if (typeof(T) == typeof(int)) return SdkJson.TryInt(node, out int i) ? (T)(object)i : def;
        return node is JsonValue v && v.TryGetValue(out T value) ? value : def;
    }

    public bool getBool(string name, bool def)
    {
        int v = getValue(name, 0);
        return v != 0 ? v == 1 : def;
    }

    public int setInt(string name, int value)
    {
        Write(name, value);
        return value;
    }

    public bool setBool(string name, bool value)
    {
        Write(name, value ? 1 : 0);
        return value;
    }

    public string setString(string name, string value)
    {
        Write(name, value);
        return value;
    }

    public float setFloat(string name, float value)
    {
        Write(name, value);
        return value;
    }

    public void addInt(string name, int value) => setInt(name, getValue(name, 0) + value);

    public void deleteValue(string name)
    {
        JsonObject bucket = getStorageData();
        ValuesOf(bucket).Remove(name);
        Storage.setObject(RING_KEY, bucket);
    }

    /// <summary>The start of <paramref name="date"/>'s local day in UTC milliseconds.</summary>
    public static long getDayZeroByTime(DateTime date)
    {
        DateTime localMidnight = DateTime.SpecifyKind(date.Date, DateTimeKind.Unspecified);
        return new DateTimeOffset(localMidnight, TimeZone.GetUtcOffset(localMidnight)).ToUnixTimeMilliseconds();
    }

    /// <summary>Whole days from <paramref name="t"/> (UTC milliseconds) to the start of today.</summary>
    public static long diffDay(long t) => (getDayZeroByTime(getNowTime()) - t) / MillisecondsPerDay;

    const long MillisecondsPerDay = 86_400_000;

    /// <summary>The bucket as stored, renewed (and stored at once) when its period has passed.</summary>
    public JsonObject getStorageData()
    {
        long stamp = createTimestamp();
        JsonObject obj = Storage.getObject(RING_KEY) ?? Empty(0);
        SdkJson.TryLong(obj["t"], out long t);
        if (!IsDue(t, stamp)) return obj;
        obj = Empty(stamp);
        Storage.setObject(RING_KEY, obj);
        return obj;
    }

    /// <summary>The current period stamp: year, month and day packed in bits; for the week, the start of today in UTC milliseconds.</summary>
    public long createTimestamp()
    {
        DateTime now = getNowTime();
        return RING_KEY switch
        {
            WEEK_KEY => getNowTimeStamp() - (long)now.TimeOfDay.TotalSeconds * 1000,
            MONTH_KEY => ((long)now.Year << 16) | ((long)(now.Month - 1) << 8),
            _ => ((long)now.Year << 16) | ((long)(now.Month - 1) << 8) | (long)now.Day,
        };
    }

    /// <summary>UTC milliseconds in whole seconds.</summary>
    public static long getNowTimeStamp() => Clock.UnixSeconds * 1000;

    public static DateTime getNowTime() => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc), TimeZone);

    bool IsDue(long t, long stamp) => RING_KEY == WEEK_KEY ? stamp - t > WeekRenewAfterMs : t != stamp;

    JsonObject Values() => ValuesOf(getStorageData());

    static JsonObject ValuesOf(JsonObject bucket)
    {
        if (bucket["d"] is JsonObject d) return d;
        d = new JsonObject();
        bucket["d"] = d;
        return d;
    }

    void Write(string name, JsonNode value)
    {
        JsonObject bucket = getStorageData();
        ValuesOf(bucket)[name] = value;
        Storage.setObject(RING_KEY, bucket);
    }

    static JsonObject Empty(long stamp) => new() { ["t"] = stamp, ["d"] = new JsonObject() };
}
