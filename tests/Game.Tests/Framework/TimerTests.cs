/*
 * Checks the time-driven helpers by moving time forward by hand, so nothing waits on a real clock.
 * Gates and counts run on a HeadlessHost whose steps advance engine time, and Time.timeScale set
 * to 0 freezes them. Timer is driven directly through Timer.Update with a number of seconds, and
 * the device time test replaces the host's clock with a fixed one. Each test starts its own host
 * and disposes of it at the end, since the code under test reaches engine time and stored values
 * through static access.
 */
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class TimeStateTests
{
    /// <summary>
    /// The gate is set for 0.5 s: after 0.4 s it is still closed, after 0.6 s it is open, and 0.6 s
    /// at time scale 0 leaves it closed.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.4f, false)]
    [InlineData(1f, 0.6f, true)]
    [InlineData(0f, 0.6f, false)]  // the gate closes on engine time, which stops with the clock
    public void A_gate_closes_for_its_duration_of_engine_time(float timeScale, float wait, bool open)
    {
        using var host = HeadlessHost.Start(_ => { });
        var gate = new TimeState();
        Assert.True(gate.IsCan);

        gate.SetTime(0.5f);
        Assert.False(gate.IsCan);
        Time.timeScale = timeScale;
        host.StepSeconds(wait);
        Assert.Equal(open, gate.IsCan);
    }
}

public class CountDownTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the host, the recorded texts
    /// and the ended counter start fresh every time.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly DelayFunction scheduler;
    readonly CountDown countDown;
    readonly Text label;
    readonly List<string> shown = new();
    int ended;

    public CountDownTests()
    {
        // A running count keeps its repeating work in this component's m_LoopFun, so the component
        // is made before any count starts. It sits on its own object and therefore survives when
        // the counting object is destroyed.
        scheduler = new GameObject("DelayFunction").AddComponent<DelayFunction>();
        var go = new GameObject("count");
        label = go.AddComponent<Text>();
        countDown = go.AddComponent<CountDown>();
        countDown.m_time = label;
    }

    public void Dispose() => host.Dispose();

    void End() => ended++;

    void StepRecording(float seconds)
    {
        // One step is taken as a sixtieth of a second, so 1.15 s is 69 frames. Rounding keeps a
        // float product that falls just short of a whole number from losing a frame to the cast.
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            host.Step();
            // Only changes of the text are recorded, so the list holds the sequence the player
            // sees and not one entry per frame.
            if (shown.Count == 0 || shown[^1] != label.text) shown.Add(label.text);
        }
    }

    [Fact]
    public void A_count_shows_whole_seconds_left_and_ends_on_the_first_tick_after_its_end()
    {
        countDown.StartCountDown(1.2f, End);
        StepRecording(1.15f);
        Assert.Equal(0, ended);
        StepRecording(0.6f);

        Assert.Equal(1, ended);
        Assert.Equal(new[] { "00:00:01", "00:00:00" }, shown);
        // An ended count must leave nothing scheduled, or its tick would go on running.
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void A_count_that_is_already_over_ends_at_once(float count)
    {
        countDown.StartCountDown(count, End);
        // A null end call is accepted here, and ended stays at the 1 that came from the first
        // call.
        countDown.StartCountDown(count, null!);
        Assert.Equal(1, ended);
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Fact]
    public void Restarting_replaces_the_running_count_and_its_end_call()
    {
        int firstEnded = 0;
        countDown.StartCountDown(0.5f, () => firstEnded++);
        countDown.StartCountDown(2f, End);
        host.StepSeconds(1f);
        Assert.Equal((0, 0), (firstEnded, ended));
        // 2.6 s have now passed in total, beyond the end of the 2 s count; the replaced 0.5 s
        // count has still not called back.
        host.StepSeconds(1.6f);
        Assert.Equal((0, 1), (firstEnded, ended));
    }

    [Fact]
    public void A_count_ended_at_once_does_not_end_again_later()
    {
        countDown.StartCountDown(0.5f, End);
        // The zero count ends inside this call and must also cancel the running 0.5 s count, which
        // would otherwise raise ended to 2 during the steps below.
        countDown.StartCountDown(0f, End);
        host.StepSeconds(1.5f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Stopping_or_destroying_ends_a_count_without_its_end_call()
    {
        countDown.StartCountDown(0.5f, End);
        countDown.Shop();
        host.StepSeconds(1f);
        Assert.Equal(0, ended);

        countDown.StartCountDown(0.5f, End);
        // The scheduler is on another object and stays alive, so the count has to take its own
        // entry out of m_LoopFun when it is destroyed.
        EngineObject.Destroy(countDown.gameObject);
        host.StepSeconds(1f);
        Assert.Equal(0, ended);
        Assert.Empty(scheduler.m_LoopFun);
    }

    [Fact]
    public void A_count_stands_still_while_the_clock_is_stopped()
    {
        countDown.StartCountDown(1f, End);
        // One frame leaves just under 1 s, which is cut down to whole seconds and explains the
        // 00:00:00 expected below although the count has not ended.
        host.Step();
        Time.timeScale = 0f;
        host.StepSeconds(3f);
        Assert.Equal(0, ended);
        Assert.Equal("00:00:00", label.text);
    }

    /// <summary>
    /// Negative seconds count as zero. M_S grows an hour field at 3600. H_M_S shows exactly one day
    /// as 24:00:00 but drops the day beyond it, so 86401 gives 00:00:01. D_H_M_S splits 90061 into
    /// 86400 + 3600 + 60 + 1, and an undefined format gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(CountDownFormat.M_S, 59, "00:59")]
    [InlineData(CountDownFormat.M_S, 3600, "01:00:00")]
    [InlineData(CountDownFormat.M_S, -1, "00:00")]
    [InlineData(CountDownFormat.H_M_S, 3723, "01:02:03")]
    [InlineData(CountDownFormat.H_M_S, 86400, "24:00:00")]
    [InlineData(CountDownFormat.H_M_S, 86401, "00:00:01")]
    [InlineData(CountDownFormat.H_M_S, -3, "00:00:00")]
    [InlineData(CountDownFormat.D_H_M_S, 90061, "1天01:01:01")]
    [InlineData(CountDownFormat.D_H_M_S, 86400, "24:00:00")]
    [InlineData((CountDownFormat)7, 5, "")]
    public void Remaining_seconds_are_written_in_the_label_format(CountDownFormat format, int seconds, string text) =>
        Assert.Equal(text, CountDown.Format(format, seconds));
}

public class ToolTests
{
    [Fact]
    public void Sprint_task_counters_count_up_from_zero_in_the_store()
    {
        using var host = HeadlessHost.Start(_ => { });
        Tool tool = Singleton<Tool>.i;
        Assert.Equal(0, tool.getNewSprintTask(2));

        tool.updateNewSprintTask(2);
        Assert.Equal(1, Prefs.GetInt("localnewSprintTask2"));
        tool.updateNewSprintTask(2);
        Assert.Equal(2, tool.getNewSprintTask(2));
        // The task number is part of the key, so counting task 2 must not create an entry for task
        // 1.
        Assert.False(Prefs.HasKey("localnewSprintTask1"));
    }

    [Fact]
    public void Device_time_is_local_wall_clock_seconds_less_eight_hours()
    {
        var now = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        using var host = HeadlessHost.Start(_ => { }, new HostOptions { Now = () => now });
        long unix = new DateTimeOffset(now).ToUnixTimeSeconds();
        long offset = (long)TimeZoneInfo.Local.GetUtcOffset(now).TotalSeconds;

        // 28800 s are eight hours. The machine's own UTC offset is added, so the test holds in any
        // time zone; at UTC+8 the result equals plain Unix time.
        Assert.Equal(unix + offset - 28800, Singleton<Tool>.i.getSystemTime());
    }
}

public class TimerTests
{
    [Fact]
    public void Timers_finish_call_back_and_leave_the_list()
    {
        using var host = HeadlessHost.Start(_ => { });
        using var log = new LogCapture();
        var finished = new List<int>();
        int a = Timer.StartTimer(1, () => finished.Add(0));
        int b = Timer.StartTimer(1, () => finished.Add(1));
        int paused = Timer.StartTimer(1, () => finished.Add(2));
        int stopped = Timer.StartTimer(5, () => finished.Add(3));
        Assert.Equal(new[] { 0, 1, 2, 3 }, new[] { a, b, paused, stopped });
        Timer.PauseTimer(paused);
        Timer.StopTimer(stopped);
        // An unknown id is ignored, without an exception or an effect on the other timers.
        Timer.StopTimer(99);

        Timer.Update(0.6);
        Assert.Empty(finished);
        Assert.Equal(3, Timer.Count);   // the stopped one left

        // The two updates add up to 1.2 s, past the 1 s of both running timers. The paused one
        // does not finish and keeps its place in the list.
        Timer.Update(0.6);
        Assert.Equal(new[] { 1, 0 }, finished);   // walked from the last to the first
        Assert.Equal(1, Timer.Count);
        Assert.Equal(2, log.Count(LogLevel.Info, "FinishTimer:"));
        Assert.Null(Timer.Current);

        Timer.ResumeTimer(paused);
        Timer.Update(1);
        Assert.Equal(new[] { 1, 0, 2 }, finished);
        Assert.Equal(0, Timer.Count);
    }
}
