/*
 * Checks that the day, week and month buckets keep their values within one local period and come
 * back empty in another one, both in memory and in the stored text. The fixture's clock, fx.Now,
 * decides the current period: SetLocal moves it by Beijing wall time. Tests set
 * RingStorage.TimeZone to that zone after starting a run and before touching a bucket, so results
 * do not depend on the machine's own zone.
 */
using Xunit;
using System.Globalization;
using brimorakit;

namespace Game.Tests.Sdk;

public class RingStorageTests : IDisposable
{
    /// <summary>
    /// A fixed offset of 8 hours without daylight saving, built by hand so that no zone data of the
    /// machine is needed.
    /// </summary>
    static readonly TimeZoneInfo Beijing = TimeZoneInfo.CreateCustomTimeZone("test+8", TimeSpan.FromHours(8), "test+8", "test+8");
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Turns Beijing wall time into the UTC the clock holds: "2024-03-05 10:00" becomes 02:00 UTC.
    /// </summary>
    void SetLocal(string local) =>
        fx.Now = TimeZoneInfo.ConvertTimeToUtc(DateTime.ParseExact(local, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), Beijing);

    static RingStorage Bucket(string kind) => kind switch
    {
        "day" => RingStorage.day,
        "week" => RingStorage.week,
        _ => RingStorage.month,
    };

    /// <summary>
    /// The third row moves the clock back a day and still empties the bucket, so a different day is
    /// enough. A week is not a calendar week: it runs from the local day of writing, so 5 March
    /// lasts through 12 March 23:00 and is over at 13 March 00:30.
    /// </summary>
    [Theory]
    [InlineData("day", "2024-03-05 10:00", "2024-03-05 23:59", false)]
    [InlineData("day", "2024-03-05 23:59", "2024-03-06 00:01", true)]
    [InlineData("day", "2024-03-05 10:00", "2024-03-04 10:00", true)]
    [InlineData("week", "2024-03-05 10:00", "2024-03-12 23:00", false)]
    [InlineData("week", "2024-03-05 10:00", "2024-03-13 00:30", true)]
    [InlineData("month", "2024-03-05 10:00", "2024-03-31 23:00", false)]
    [InlineData("month", "2024-03-31 23:00", "2024-04-01 00:30", true)]
    public void A_bucket_empties_when_its_local_period_changes(string kind, string written, string read, bool renewed)
    {
        SetLocal(written);
        using var host = fx.Run();
        RingStorage.TimeZone = Beijing;
        Bucket(kind).setInt("count", 3);
        Bucket(kind).setBool("flag", true);

        SetLocal(read);

        Assert.Equal(renewed ? 0 : 3, Bucket(kind).getValue("count", 0));
        Assert.Equal(!renewed, Bucket(kind).getBool("flag", false));
        if (!renewed) return;
        var stored = Storage.getObject(Bucket(kind).RING_KEY)!;
        // The read above has already written the renewal: the new stamp is stored with an empty
        // "d".
        Assert.Equal(Bucket(kind).createTimestamp(), (long)stored["t"]!);
        Assert.Empty(stored["d"]!.AsObject());
    }

    [Fact]
    public void A_renewed_bucket_is_stored_at_once_and_survives_a_restart()
    {
        SetLocal("2024-03-05 10:00");
        using (fx.Run())
        {
            RingStorage.TimeZone = Beijing;
            RingStorage.day.addInt("videos", 2);
            RingStorage.day.addInt("videos", 1);
        }
        // A second run on the same fixture, so the 2 + 1 = 3 must come from the store.
        using (fx.Run())
        {
            RingStorage.TimeZone = Beijing;
            Assert.Equal(3, RingStorage.day.getValue("videos", 0));
            SetLocal("2024-03-06 09:00");
            Assert.Equal(0, RingStorage.day.getValue("videos", 0));
            var stored = Storage.getObject(RingStorage.DAY_KEY)!;
            // Months count from zero, so March is 2: (2024 << 16) | (2 << 8) | 6 is 132645382.
            Assert.Equal((2024L << 16) | (2 << 8) | 6, (long)stored["t"]!);
            Assert.Empty(stored["d"]!.AsObject());
        }
    }

    [Fact]
    public void The_day_stamp_packs_year_month_and_day()
    {
        SetLocal("2024-03-05 00:10");
        using var host = fx.Run();
        RingStorage.TimeZone = Beijing;
        Assert.Equal((2024L << 16) | (2 << 8) | 5, RingStorage.day.createTimestamp());
        Assert.Equal((2024L << 16) | (2 << 8), RingStorage.month.createTimestamp());
        // The week's stamp is the start of the local day in UTC milliseconds: 4 March 16:00 UTC.
        Assert.Equal(new DateTimeOffset(2024, 3, 4, 16, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), RingStorage.week.createTimestamp());
    }

    /// <summary>
    /// 132645381 is the day stamp of 5 March 2024, the day the clock is set to, so those rows keep
    /// their values. A stamp of 0 belongs to another day and empties the bucket without a warning;
    /// only unreadable text warns.
    /// </summary>
    [Theory]
    [InlineData("{'t':0,'d':{}}", 0, false)]
    [InlineData("{'t':132645381,'d':{'videos':4,'note':'it\\'s \"x\"'}}", 4, false)]
    [InlineData("{\"t\":132645381,\"d\":{\"videos\":2}}", 2, false)]
    [InlineData("not a bucket", 0, true)]
    public void Stored_buckets_in_the_single_quoted_form_are_read(string stored, int videos, bool warned)
    {
        SetLocal("2024-03-05 10:00");
        using var host = fx.Run();
        RingStorage.TimeZone = Beijing;
        // Written straight to Prefs, past Storage, as text an earlier run would have left.
        Engine.Storage.Prefs.SetString(RingStorage.DAY_KEY, stored);

        Assert.Equal(videos, RingStorage.day.getValue("videos", 0));
        Assert.Equal(warned, fx.Lines.Any(l => l.level == Engine.LogLevel.Warning));
        if (videos == 4) Assert.Equal("it's \"x\"", RingStorage.day.getValue<string>("note", null!));
    }
}
