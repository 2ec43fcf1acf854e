/*
 * Drives the NetworkTime clock on a headless host that moves only when stepped, with a fake server
 * whose replies the test decides. The usual path is a step that lets the clock ask, an Answer or
 * Fail on the fake, and another step in which the clock takes the result in. The tests cover the
 * three sources of time, which are the server, the time saved by an earlier run and the device
 * clock, and the daily reset that hangs on them. Saved state is seeded in a run that ends before
 * the clock's own run starts.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.DataTests;

public class NetworkTimeTests : IDisposable
{
    // 2026-03-02 00:00:00 UTC+8 is 2026-03-01 16:00:00 UTC.
    const int Utc8Midnight = 1_772_380_800;

    readonly DataFixture data = new();
    readonly FakeGameServer server = new();

    public void Dispose() => data.Dispose();

    HeadlessHost RunClock(Func<DateTime>? deviceClock = null)
    {
        HeadlessHost host = data.Run(_ => new GameObject("Clock").AddComponent<NetworkTime>(), deviceClock);
        // Set before the caller takes the first step, so the requests the clock sends while
        // stepping reach the fake.
        GameServer.Client = server;
        return host;
    }

    [Fact]
    public void The_reset_runs_once_when_the_clock_crosses_utc8_midnight()
    {
        using (data.Run())
        {
            // Leaves a saved time two seconds before midnight, together with the flag that says a
            // server time was once known.
            NetworkTime.isServerTimeBefore = true;
            LocalDataManager.SetInt(LocalKey.ServerTimeBefore, Utc8Midnight - 2);
        }
        using HeadlessHost host = RunClock();
        // Must survive the first answer, because 23:59:59 is still the same UTC+8 day as the saved
        // time.
        Data.Instance.totayPassLevel = 5;
        host.Step();
        server.Answer((Utc8Midnight - 1).ToString());    // 23:59:59
        host.Step();
        Assert.Equal(Utc8Midnight - 1, NetworkTime.Now);
        Assert.Equal(5, Data.Instance.totayPassLevel);

        host.StepSeconds(3.5f);                          // the next save sees 00:00:02 of the new day
        Assert.Equal(0, Data.Instance.totayPassLevel);
        // A new value after the reset must outlast the later saves of the same day; a reset on
        // each save would wipe it.
        Data.Instance.totayPassLevel = 7;
        host.StepSeconds(10f);
        Assert.Equal(7, Data.Instance.totayPassLevel);
    }

    [Fact]
    public void Offline_the_clock_continues_from_the_saved_time_and_ignores_the_time_scale()
    {
        using (data.Run())
        {
            NetworkTime.isServerTimeBefore = true;
            LocalDataManager.SetInt(LocalKey.ServerTimeBefore, Utc8Midnight + 100);
        }
        using HeadlessHost host = RunClock();
        host.Step();
        Assert.Equal(Utc8Midnight + 100, NetworkTime.Now);
        // A scale of 0 stops scaled time. The clock still gains ten seconds because it counts
        // unscaled time.
        Time.timeScale = 0f;
        host.StepSeconds(10f);
        Assert.Equal(Utc8Midnight + 110, NetworkTime.Now);
        // Running on the saved time does not count as having a server time in this run.
        Assert.False(NetworkTime.isServerTime);
    }

    [Fact]
    public void Before_any_server_answer_the_clock_is_the_devices_until_an_answer_takes_over()
    {
        // The lambda reads this variable at each call, so assigning it later moves the device
        // clock under the running host.
        DateTime device = DateTime.UnixEpoch.AddSeconds(Utc8Midnight + 500);
        using HeadlessHost host = RunClock(() => device);
        host.Step();
        Assert.Equal(Utc8Midnight + 500, NetworkTime.Now);
        device = device.AddHours(2);
        // No step lies between the change and this read, so Now asks the device clock directly
        // while no server time is known.
        Assert.Equal(Utc8Midnight + 500 + 7200, NetworkTime.Now);
        Assert.False(NetworkTime.isServerTime);

        server.Answer(Utc8Midnight.ToString());
        host.Step();
        device = device.AddDays(3);                      // the device's clock no longer counts
        host.StepSeconds(10f);
        // Only the ten stepped seconds are added to the answer; the three days on the device leave
        // no trace. The second of slack covers the frames around the answer.
        Assert.InRange(NetworkTime.Now, Utc8Midnight + 10, Utc8Midnight + 11);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("1772380800.5")]
    [InlineData("1")]                   // 1970
    [InlineData("17723")]               // a cut-off answer
    [InlineData("1704124800")]          // 2024, before this build's release
    [InlineData("1767225599")]          // one second before the release
    [InlineData("2147483647")]          // 2038, more than ten years past the device clock
    [InlineData("99999999999")]         // past any int
    public void A_reply_that_is_not_a_plausible_time_is_a_failure_and_is_asked_again(string reply)
    {
        using HeadlessHost host = RunClock();
        host.Step();
        server.Answer(reply);
        host.Step();
        Assert.False(NetworkTime.isServerTime);
        // The first retry comes after about one second, so 1.1 seconds bring exactly one more
        // request.
        host.StepSeconds(1.1f);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Both ends are inclusive. The upper one is ten years past the device clock or past the
    /// release, whichever is later: a device at 1970 gives 2026-01-01 plus ten years =
    /// 2,082,758,400, and one second more is refused.
    /// </summary>
    [Theory]
    [InlineData(2026, 6, 1, 1_767_225_600, true)]     // the release itself
    [InlineData(2026, 6, 1, 1_767_225_599, false)]
    [InlineData(2026, 6, 1, 2_095_891_200, true)]     // 2036-06-01: ten years past the device
    [InlineData(2026, 6, 1, 2_095_891_201, false)]
    [InlineData(1970, 1, 1, 1_772_380_800, true)]     // a device set to 1970 still takes a real time
    [InlineData(1970, 1, 1, 2_082_758_401, false)]    // ten years past the release is the limit then
    [InlineData(2030, 1, 1, 1_772_380_800, true)]     // a device clock running ahead keeps a real time
    public void A_plausible_time_lies_between_the_release_and_ten_years_past_the_device_clock(int year, int month, int day, long reply, bool plausible) =>
        Assert.Equal(plausible, NetworkTime.IsPlausible(reply, new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc)));

    [Fact]
    public void Failed_requests_wait_longer_each_time_with_one_in_flight_and_a_two_second_time_out()
    {
        using HeadlessHost host = RunClock();
        host.Step();
        var askedAt = new List<float>();
        for (int attempt = 0; attempt < 4; attempt++)
        {
            // Steps until the next request is out, for at most 30 seconds. Its time is noted
            // before it fails, so the gaps measure the waits between attempts.
            host.RunUntil(() => server.InFlight > 0, 30f);
            askedAt.Add(Time.unscaledTime);
            server.Fail();
            host.Step();
        }
        Assert.Equal(1, server.MostInFlight);
        Assert.All(server.Requests, r => Assert.Equal(("http://127.0.0.1:8080/levelData/getTime", 2), r));
        // Four request times give three gaps, which double from 1 to 2 to 4 seconds; the 0.2 of
        // slack is for whole frames.
        float[] waits = askedAt.Zip(askedAt.Skip(1), (a, b) => b - a).ToArray();
        Assert.InRange(waits[0], 1f, 1.2f);
        Assert.InRange(waits[1], 2f, 2.2f);
        Assert.InRange(waits[2], 4f, 4.2f);
    }

    [Fact]
    public void An_answer_sets_the_clock_stores_the_flag_and_announces_the_loading_events()
    {
        using HeadlessHost host = RunClock();
        // The handlers are in place before the first step, so an announcement that came too early
        // would show up in the list too.
        var sent = new List<string>();
        DispathMethod.registerEvent(QarvoWebConfig.LoadingFinish, _ => sent.Add("1"));
        DispathMethod.registerEvent(QarvoWebConfig.LoadingFinish2, _ => sent.Add("2"));
        host.Step();
        server.Answer(Utc8Midnight.ToString());
        host.Step();
        Assert.True(NetworkTime.isServerTime);
        Assert.True(NetworkTime.isServerTimeBefore);
        Assert.Equal(Utc8Midnight, NetworkTime.Now);
        Assert.Equal(new[] { "1", "2" }, sent);
    }

    /// <summary>
    /// DayNow counts seconds since the last UTC+8 midnight: 10:00 UTC is 18:00 there, so 18 × 3600
    /// = 64800. Zore is 16:00 of the current UTC day, so it can lie ahead of now, as for 10:00 UTC,
    /// or behind it, as for 20:00 UTC.
    /// </summary>
    [Theory]
    [InlineData(Utc8Midnight, 0, Utc8Midnight)]                     // 16:00:00 UTC
    [InlineData(Utc8Midnight - 1, 86399, Utc8Midnight)]             // 15:59:59 UTC
    [InlineData(Utc8Midnight - 6 * 3600, 64800, Utc8Midnight)]      // 10:00 UTC: 16:00 of the same UTC day
    [InlineData(Utc8Midnight + 4 * 3600, 14400, Utc8Midnight)]      // 20:00 UTC: four hours after it
    public void DayNow_and_Zore_follow_the_utc8_midnight(int now, int dayNow, int zore)
    {
        using var run = data.Run();
        NetworkTime.TimeStart = now;
        // With GameTime at the present moment no time has passed since TimeStart, so the clock
        // reads exactly the given value.
        NetworkTime.GameTime = Time.unscaledTime;
        Assert.Equal((dayNow, zore), (NetworkTime.DayNow, NetworkTime.Zore));
    }
}
