/*
 * Checks how HttpInstance handles server replies: the time request with its daily rollover,
 * unusable answers, and JSON with repeated members. The nested Run starts the data layer, points
 * it at a loopback server and gets the start-up request out of the way. A test then either queues
 * replies and calls AskServerTime, or hands a value straight to ServerTimeArrived or
 * serverResponse. Results are read from the store, from Data.Instance and from the recorded time
 * events.
 */
using Engine.Hosting;
using Engine.Net;
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

public class HttpInstanceTests : IDisposable
{
    // 2026-03-01 12:00:00 UTC, and the UTC day after it.
    const int Noon = 1_772_366_400;
    const int Day = 86400;

    readonly DataFixture data = new();
    readonly LoopbackGameServer server = new();

    public void Dispose()
    {
        server.Dispose();
        data.Dispose();
    }

    /// <summary>One run of the data layer pointed at the loopback server; each reply is asked for and awaited.</summary>
    sealed class Run : IDisposable
    {
        readonly HeadlessHost host;
        public readonly HttpInstance Http;
        public readonly List<object> ServerTimeEvents = new();

        public Run(DataFixture data, LoopbackGameServer server)
        {
            host = data.RunWithDataObjects();
            Http = HttpInstance.Live!;
            // The address is replaced before the first Step, so that the start-up request already
            // goes to the loopback server.
            Http.URL8080 = server.Base + "/levelData";
            DispathMethod.registerEvent(HttpInstance.ServerTimeEvent, ServerTimeEvents.Add);
            host.Step();
            // The start-up request finds nothing queued yet (404); only the requests of the test count.
            Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(5)));
            host.Step(2);
            // The failed start-up request may have announced an event too; clearing the list lets
            // the tests expect exactly one event per request.
            ServerTimeEvents.Clear();
        }

        public void AskServerTime()
        {
            Http.getServerTime();
            // The transfer has to finish before the frames are stepped, because the reply is
            // handed to the game in a later frame and not on arrival.
            Assert.True(WebRequest.WaitForTransfers(TimeSpan.FromSeconds(5)));
            host.Step(2);
        }

        public void Dispose() => host.Dispose();
    }

    [Fact]
    public void A_new_utc_day_in_the_reply_resets_the_daily_counters_and_counts_consecutive_days()
    {
        using var run = new Run(data, server);
        // Replies are handed out in the order they are queued, one for each AskServerTime call
        // below.
        server.Queue(Noon.ToString());
        server.Queue((Noon + 600).ToString());
        server.Queue((Noon + Day).ToString());
        ConfigManager.ResomDailyTask();
        DailyTask task = ConfigManager.getDailyTaskByID(6)!;

        run.AskServerTime();
        Assert.Equal(Noon, Prefs.GetInt("NewSprintOpenTime"));
        Assert.Equal(Noon, Prefs.GetInt(LocalKey.CurrentServerTime));
        Assert.Equal(1, Data.Instance.continueDay);
        // A good reply is announced as its text, whereas a failed one is announced as the integer
        // 0. Listeners can meet both types.
        Assert.Equal(Noon.ToString(), Assert.Single(run.ServerTimeEvents));

        // These values stand in for a day's play. The second reply must leave the task alone, and
        // the third must clear them.
        task.doNum = 3;
        task.isGot = true;
        LocalDataManager.SetInt(LocalKey.getLookVideoTime, 4);
        gameTimeControl.m_instance!.gameCurrentTime = 50;
        run.AskServerTime();                                       // same UTC day: no rollover
        Assert.Equal((3, 1), (task.doNum, Data.Instance.continueDay));

        run.AskServerTime();                                       // the next UTC day
        Assert.Equal((0, false), (task.doNum, task.isGot));
        // The fallback is -1, so a 0 here means the counter was written as 0 and not merely
        // removed.
        Assert.Equal(0, LocalDataManager.GetInt(LocalKey.getLookVideoTime, -1));
        Assert.Equal(0, gameTimeControl.m_instance.getTotalGameTime());
        Assert.Equal(0, Prefs.GetInt(LocalKey.getTodayGameTime));
        Assert.Equal(2, Data.Instance.continueDay);
        // Three requests come from this test and one from the start-up in Run.
        Assert.Equal(4, server.Paths.Count(p => p == "/levelData/getTime"));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData(null)]
    public void A_failed_or_unusable_reply_is_announced_as_zero_and_changes_nothing(string? answer)
    {
        using var run = new Run(data, server);
        // For null nothing is queued, so the server answers 404 and the failure path is taken
        // instead of the parsing one.
        if (answer != null) server.Queue(answer);
        run.AskServerTime();
        Assert.Equal(0, Assert.Single(run.ServerTimeEvents));
        Assert.False(Prefs.HasKey(LocalKey.CurrentServerTime));
    }

    [Theory]
    [InlineData(requestType.taskDataReport, "{\"message\":\"success\",\"data\":{\"ecpmLevel\":3,\"taskNo\":2,\"taskNo\":9}}")]
    [InlineData(requestType.playLogin, "{\"message\":\"success\",\"data\":4,\"data\":5}")]
    [InlineData(requestType.redbagConfig, "{\"config\":{\"a\":1},\"config\":{}}")]
    [InlineData(requestType.luckTurntable, "{\"awards\":3,\"awards\":4}")]
    public void A_reply_with_a_member_twice_is_reported_by_kind_and_changes_nothing(requestType kind, string reply)
    {
        using var run = new Run(data, server);
        Data player = Data.Instance;
        // The snapshot is taken after start-up, so a difference can come only from the reply that
        // is passed in next.
        var before = (player.LoginDay, player.CurTaskID, player.CurTaskECPMLevel);
        using var log = new Framework.CapturedLog();
        run.Http.serverResponse(reply, kind);
        Assert.Contains(log.Lines, l => l.level == Engine.LogLevel.Warning && l.text.Contains(kind.ToString()) && l.text.Contains("Duplicate member"));
        Assert.Equal(before, (player.LoginDay, player.CurTaskID, player.CurTaskECPMLevel));
    }

    /// <summary>
    /// Consecutive means the next UTC day number, not 24 hours: the last row is two seconds apart
    /// yet counts as a new day. A gap of three days still rolls over but sets the count back to 1.
    /// </summary>
    [Theory]
    [InlineData(Noon, Noon + 600, false, 1)]                     // the same UTC day, asked again
    [InlineData(Noon, Noon + Day, true, 2)]                      // the next UTC day
    [InlineData(Noon, Noon + 3 * Day, true, 1)]                  // a gap of days
    [InlineData(Noon + 43199, Noon + 43201, true, 2)]            // 23:59:59 and 00:00:01 UTC, one UTC+8 day
    public void The_rollover_counts_utc_days(int previous, int now, bool rolledOver, int consecutive)
    {
        using var run = new Run(data, server);
        LocalDataManager.SetInt(LocalKey.CurrentServerTime, previous);
        // A non-zero play time serves as the marker: the rollover clears it, so a total of 0
        // afterwards means the rollover ran.
        gameTimeControl.m_instance!.gameCurrentTime = 30;
        run.Http.ServerTimeArrived(now, now.ToString());
        Assert.Equal(rolledOver, gameTimeControl.m_instance.getTotalGameTime() == 0);
        Assert.Equal(consecutive, Data.Instance.continueDay);
    }

    /// <summary>
    /// Twenty hours are 72000 seconds, and the sprint ends only after more than that. Both rows
    /// also cross UTC midnight, so the daily rollover cannot be what sets the flag.
    /// </summary>
    [Theory]
    [InlineData(72001, true)]
    [InlineData(72000, false)]
    public void The_new_user_sprint_ends_twenty_hours_after_the_first_server_time(int later, bool over)
    {
        using var run = new Run(data, server);
        run.Http.ServerTimeArrived(Noon, "x");
        run.Http.ServerTimeArrived(Noon + later, "x");
        Assert.Equal(over, Data.Instance.newspintHadGot);
    }
}
