/*
 * Runs the daily-tasks panel, CanvasDayTask, step by step on a RewardScreen and checks its labels,
 * buttons and effect on the balance. Open creates the panel and then plays the server clock's
 * reply by dispatching ServerTimeEvent, because the claims stay off until a valid time has
 * arrived. The tasks are shared objects held by ConfigManager: a test sets doNum on them before
 * opening the panel and reads isGot from them after a claim. The constructor installs the fake
 * server and makes sure the task table is loaded before a test touches either.
 */
using Engine;
using Game.Tests.DataTests;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The daily-tasks panel: its rows, the window opened by the server clock, the claims and the 99-wheel branch.</summary>
public class DailyTaskTests : IDisposable
{
    // 01:00 UTC: the window (10 hours from the UTC day's start) has 9 hours left.
    const int EarlyInTheDay = 1_767_000_000 / 86400 * 86400 + 3600;

    readonly RewardScreen screen = new(switches: new() { ["LimitAwardType"] = "0" });
    readonly FakeGameServer server = new();

    public DailyTaskTests()
    {
        GameServer.Client = server;
        if (Bombs == null) ConfigManager.ResomDailyTask();
    }

    public void Dispose() => screen.Dispose();

    static DailyTask Bombs => ConfigManager.getDailyTaskByID(CanvasDayTask.BombTask);
    static DailyTask Windmills => ConfigManager.getDailyTaskByID(CanvasDayTask.WindmillTask);

    /// <summary>Clock requests of the panel's layer (the game clock's own ones carry a time-out).</summary>
    int PanelClockRequests => server.Requests.Count(r => r.url.EndsWith("/getTime") && r.timeout == 0);

    /// <summary>
    /// Passing null leaves the panel without a clock reply, so a test can look at the waiting state
    /// or send a bad reply of its own.
    /// </summary>
    CanvasDayTask Open(int? serverTime = EarlyInTheDay)
    {
        CanvasDayTask panel = CanvasDayTask.Create();
        screen.Step(2);
        if (serverTime is int s) DispathMethod.dispathEvent(HttpInstance.ServerTimeEvent, InvariantText.Of(s));
        screen.Step();
        return panel;
    }

    /// <summary>
    /// 3 of 5 gives 0.6. Progress past the target, 7 of 5, stops at a full bar, and a target of
    /// zero gives an empty bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0.6f)]
    [InlineData(0, 5, 0f)]
    [InlineData(7, 5, 1f)]
    [InlineData(2, 0, 0f)]
    public void A_rows_bar_shows_the_share_done(int done, int needed, float filled) =>
        Assert.Equal(filled, CanvasDayTask.Fraction(done, needed), 3);

    [Fact]
    public void The_rows_show_target_and_progress_and_claim_only_a_complete_task_once_the_window_is_open()
    {
        Bombs.doNum = 3;
        Windmills.doNum = Windmills.taskNum;
        // Windmills is already complete here, yet its claim has to stay off while the time is
        // unknown.
        CanvasDayTask panel = Open(serverTime: null);
        Assert.Equal("合成" + InvariantText.Of(Bombs.taskNum) + "个", panel.taskCoutT1.text);
        Assert.Equal("3/" + InvariantText.Of(Bombs.taskNum), panel.taskProT1.text);
        Assert.Equal(3f / Bombs.taskNum, panel.progress1.fillAmount, 3);
        Assert.Equal(CanvasDayTask.Loading, panel.timeText.text);
        Assert.False(panel.getRewardBtn2.interactable);

        DispathMethod.dispathEvent(HttpInstance.ServerTimeEvent, InvariantText.Of(EarlyInTheDay));
        screen.Step();
        Assert.False(panel.getRewardBtn1.interactable);
        Assert.True(panel.getRewardBtn2.interactable);
        // 01:00 UTC leaves 36000 - 3600 = 32400 seconds, or 09:00:00; the step after the reply has
        // already brought the label one second lower.
        Assert.Equal("08:59:59", panel.timeText.text);
    }

    [Fact]
    public void A_bad_clock_reply_asks_again_only_after_a_growing_pause()
    {
        CanvasDayTask panel = Open(serverTime: null);
        int asked = PanelClockRequests;
        DispathMethod.dispathEvent(HttpInstance.ServerTimeEvent, 0);
        screen.Step(3);
        Assert.Equal(asked, PanelClockRequests);
        screen.Seconds(CanvasDayTask.FirstRetrySeconds + 0.2f);
        Assert.Equal(asked + 1, PanelClockRequests);

        DispathMethod.dispathEvent(HttpInstance.ServerTimeEvent, "not a time");
        // The wait that was enough after the first bad reply is now too short. The second request
        // arrives within one more FirstRetrySeconds, which shows that the pause grows with each
        // failure instead of restarting.
        screen.Seconds(CanvasDayTask.FirstRetrySeconds + 0.2f);
        Assert.Equal(asked + 1, PanelClockRequests);
        screen.Seconds(CanvasDayTask.FirstRetrySeconds);
        Assert.Equal(asked + 2, PanelClockRequests);
        Assert.True(panel.istimeOver);
    }

    /// <summary>
    /// Taking 3600 off EarlyInTheDay gives midnight UTC. Ten hours are 36000 seconds, so 80000
    /// seconds into the day give 36000 - 80000 = -44000: the result goes negative and is not cut
    /// off at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 36000)]
    [InlineData(35999, 1)]
    [InlineData(36000, 0)]
    [InlineData(80000, -44000)]
    public void The_window_lasts_the_task_hours_from_the_start_of_the_UTC_day(int secondsIntoDay, int left) =>
        Assert.Equal(left, CanvasDayTask.SecondsLeft(EarlyInTheDay - 3600 + secondsIntoDay, 10));

    [Fact]
    public void A_window_that_is_over_or_runs_out_keeps_the_claims_off()
    {
        Bombs.doNum = Bombs.taskNum;
        CanvasDayTask late = Open(EarlyInTheDay + 20 * 3600);
        Assert.False(late.getRewardBtn1.interactable);
        Assert.Equal("00:00:00", late.timeText.text);
        late.btnClose();

        // This is 09:59:58 UTC, two seconds before the end. The claim starts open, and the panel's
        // own countdown has to shut it without another clock reply.
        CanvasDayTask closing = Open(EarlyInTheDay + 9 * 3600 - 2);
        Assert.True(closing.getRewardBtn1.interactable);
        screen.Seconds(2.5f);
        Assert.True(closing.istimeOver);
        Assert.False(closing.getRewardBtn1.interactable);
        // A direct call bypasses the disabled button, so getReward has to check the window itself.
        closing.getReward(1);
        Assert.False(Bombs.isGot);
    }

    [Fact]
    public void A_claim_pays_a_random_amount_once_and_stays_claimed_after_reopening()
    {
        Data.Instance.RedBagMoney = 10f;
        Bombs.doNum = Bombs.taskNum;
        CanvasDayTask panel = Open();
        // Two calls in a row must pay once. The amount is random, so it is worked out from the
        // balance, and the single toast is matched against tempCurrentMoney.
        panel.getReward(1);
        panel.getReward(1);
        screen.Step();
        float paid = Data.Instance.RedBagMoney - 10f;
        Assert.True(paid > 0f, "nothing was credited");
        Assert.Equal([InvariantText.Of(redbagConfig.m_instance.tempCurrentMoney) + "元"], screen.Toasts);
        Assert.True(Bombs.isGot);

        panel.btnClose();
        CanvasDayTask again = Open();
        Assert.False(again.getRewardBtn1.interactable);
        Assert.Equal(10f + paid, Data.Instance.RedBagMoney, 3);
    }

    [Fact]
    public void From_99_yuan_a_claim_opens_the_99_wheel_pays_nothing_and_still_counts_as_claimed()
    {
        Data.Instance.RedBagMoney = 99.2f;
        Windmills.doNum = Windmills.taskNum;
        CanvasDayTask panel = Open();
        // At 99.2 yuan the claim leads to CanvasLuck instead of the balance, but the task is still
        // marked as claimed.
        panel.getReward(2);
        screen.Seconds(1f);
        Assert.Single(screen.Live<CanvasLuck>());
        Assert.Empty(screen.Live<CanvasDayTask>());
        Assert.Equal(99.2f, Data.Instance.RedBagMoney, 3);
        Assert.True(Windmills.isGot);
    }

    [Fact]
    public void A_claim_the_balance_cannot_take_shows_its_toast_but_credits_nothing()
    {
        Data.Instance.RedBagMoney = 99.99f;
        redbagConfig.m_instance.luckShowMoney = 100f;   // keeps the wheel away, so the cap is what refuses
        Bombs.doNum = Bombs.taskNum;
        CanvasDayTask panel = Open();
        panel.getReward(1);
        screen.Step();
        // A positive drawn amount proves that the claim got as far as paying, so the unchanged
        // balance is the cap's doing.
        Assert.True(redbagConfig.m_instance.tempCurrentMoney > 0f);
        Assert.Equal(99.99f, Data.Instance.RedBagMoney, 3);
        Assert.Single(screen.Toasts);
        Assert.True(Bombs.isGot);
    }

    [Fact]
    public void The_bottom_bar_opens_the_panel_when_the_limited_gift_is_off()
    {
        screen.Bar.dailyTasks();
        screen.Step(2);
        Assert.Single(screen.Live<CanvasDayTask>());
    }
}
