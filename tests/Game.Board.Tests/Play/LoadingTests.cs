/*
 * Tests the road from program start through the loading screen into a level. fx.Start begins a
 * launch, and stepping the host moves the loading bar on, runs its steps and lets the start-up
 * finish. Tests of a returning player enter the first level, dispose the host and start again on
 * the same fixture, so the saved data of the first run is what the second one reads. Entry is seen
 * when the bar's current level id rises above zero.
 */
using brimorakit;
using Engine;
using Game.Tests.Sdk;
using Xunit;

namespace Game.Tests.Play;

public class LoadingTests : IDisposable
{
    readonly LevelFixture fx = new();

    /// <summary>The loading screen's own road: red packets off, so no first red packet holds the start-up or a win.</summary>
    public LoadingTests() => fx.Sdk.BuiltInConfig = c => c["IsOpenRedBag"] = 0;

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Each_loading_step_runs_once_on_the_first_frame_its_mark_is_passed()
    {
        fx.Start();
        PanelLoading panel = Engine.Object.FindObjectOfType<PanelLoading>()!;
        var steps = new List<(string step, float before, float after)>();
        (bool tables, bool resources, bool board) pending = (true, true, true);
        // A step's flag is true while it is pending. Comparing each flag with its value on the
        // frame before records a step on the frame it ran, so a repeat would add another entry.
        for (int frame = 0; frame < 20; frame++)
        {
            float before = panel.progress;
            fx.Host.Step();
            float after = panel.progress;
            if (pending.tables && !panel.isTable) steps.Add(("tables", before, after));
            if (pending.resources && !panel.islevelSelectPlane) steps.Add(("resources", before, after));
            if (pending.board && !panel.isItem_GameBegin) steps.Add(("board", before, after));
            pending = (panel.isTable, panel.islevelSelectPlane, panel.isItem_GameBegin);
        }

        Assert.Equal(new[] { "tables", "resources", "board" }, steps.Select(s => s.step));
        float[] marks = { 0.2f, 0.4f, 0.8f };
        // The mark must lie between the progress before and after the frame: going from 0.19 to
        // 0.22, for instance, passes the 0.2 mark of the tables.
        for (int i = 0; i < 3; i++) Assert.True(steps[i].before <= marks[i] && steps[i].after > marks[i], steps[i].ToString());
        Assert.NotNull(ConfigManager.GetLevelConfigByID(1));
        Assert.True(LoadManager.Instance.datas.Count >= ResourceInfo.ListDic.Count);
        Assert.Single(Engine.Object.FindObjectsOfType<GameBegin>());
    }

    [Fact]
    public void A_first_launch_offline_holds_the_clock_at_most_two_seconds_then_enters_the_level_a_second_later()
    {
        fx.Start();
        float? stopped = null, resumed = null, entered = null;
        Assert.True(fx.RunUntil(() =>
        {
            // Unscaled time is needed here, since scaled time stands still while the time scale is
            // 0 and would measure the hold as nothing.
            if (stopped == null && Time.timeScale == 0f) stopped = Time.unscaledTime;
            if (stopped != null && resumed == null && Time.timeScale == 1f) resumed = Time.unscaledTime;
            if (fx.Bar.currentLevelId > 0) entered ??= Time.unscaledTime;
            return entered != null;
        }, 20));

        Assert.NotNull(stopped);
        Assert.InRange(resumed!.Value - stopped!.Value, 1.9f, 2.05f);
        Assert.InRange(entered!.Value - resumed.Value, 0.95f, 1.1f);
        Assert.False(Data.Instance.FirstLaunch);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.2f)]
    public void A_returning_player_enters_without_holding_the_clock_after_the_first_red_packet_wait(bool firstRedbag, float wait)
    {
        Assert.True(fx.EnterFirstLevel());
        LocalDataManager.SetBool(LocalKey.getFirstRedbag, firstRedbag);
        // The first run leaves saved data behind, so the next start is no longer a first launch;
        // the red packet flag is stored before the host goes.
        fx.Host.Dispose();

        fx.Start();
        float? sdkDone = null, entered = null;
        bool clockHeld = false;
        // The wait is counted from the end of the start-up event. Scaled time will do, because the
        // test also requires that the clock is not stopped.
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => sdkDone = Time.time, this);
        Assert.True(fx.RunUntil(() =>
        {
            // Gathers over each checked frame, so that even a short hold is noticed.
            clockHeld |= Time.timeScale == 0f;
            if (fx.Bar.currentLevelId > 0) entered ??= Time.time;
            return entered != null;
        }, 20));

        Assert.False(clockHeld);
        Assert.InRange(entered!.Value - sdkDone!.Value, wait - 0.01f, wait + 0.05f);
    }

    [Fact]
    public void The_highest_level_reached_survives_a_restart()
    {
        Assert.True(fx.EnterFirstLevel());
        fx.CollectAllBut(0);
        fx.SetMoves(0);
        Assert.True(fx.FlightsLanded());
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Bar.state == LevelEndState.Won));
        fx.Host.Dispose();

        // Despite its name, the helper here enters the level the saved progress points to, which
        // is 2 after the win.
        Assert.True(fx.EnterFirstLevel());
        Assert.Equal(2, fx.Bar.currentLevelId);
        Assert.Equal("-第2关-", fx.Bar.m_lv.text);
    }

    [Theory]
    [InlineData(9001, true)]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    public void A_stored_level_outside_the_list_enters_the_nearest_listed_level(int stored, bool beyondTheLast)
    {
        Assert.True(fx.EnterFirstLevel());
        fx.Host.Dispose();
        fx.Start();
        // Written after the start but before the level is entered, so the entry itself has to deal
        // with the bad number.
        Data.Instance.CurrentMaxLevel = stored;
        int entered = beyondTheLast ? LevelCatalogue.Count : 1;

        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId > 0, 20));
        Assert.Equal(entered, fx.Bar.currentLevelId);
        // The saved value is brought into range as well, 9001 to the last level and 0 or -3 to 1,
        // so the next launch starts from a listed level.
        Assert.Equal(entered, Data.Instance.CurrentMaxLevel);
    }
}
