namespace Engine;

/// <summary>The wall clock the game reads (UTC). Hosts may replace it, so tests can pin or move the date.</summary>
public static class Clock
{
    static Func<DateTime> source = () => DateTime.UtcNow;

    public static DateTime UtcNow => source();
    public static long UnixSeconds => new DateTimeOffset(DateTime.SpecifyKind(source(), DateTimeKind.Utc)).ToUnixTimeSeconds();

    internal static void Use(Func<DateTime> now) => source = now;
}
