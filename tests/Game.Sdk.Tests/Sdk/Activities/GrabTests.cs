using brimorakit;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Activities;

/// <summary>The level-clear and hourly grabs as one state machine: routing, the hour's arrival, the gate, and the end of a grab.</summary>
public class GrabTests : IDisposable
{
    /// <summary>
    /// A quarter past ten, so a sign-up made now waits 45 minutes for 11:00. The route rows count
    /// from here: 44 minutes is 10:59 and 47 is 11:02.
    /// </summary>
    static readonly DateTime Morning = new(2024, 3, 5, 10, 15, 0, DateTimeKind.Utc);

    readonly MoneyRun run = new();
    /// <summary>
    /// Stays null in the tests that run offline, so Dispose has to allow for that.
    /// </summary>
    StandInRun? server;

    public void Dispose()
    {
        run.Dispose();
        server?.Dispose();
    }

    static GrabActivity Of(string grab) => grab == "level" ? GrabActivity.LevelClear : GrabActivity.Hourly;

    /// <summary>
    /// Sets the clock before the start, so the run begins at the given time, and pins the storage
    /// zone to UTC afterwards, so that the day's values do not depend on the zone of the machine.
    /// </summary>
    void StartAt(DateTime utc, Action<System.Text.Json.Nodes.JsonObject>? config = null)
    {
        run.Fx.Now = utc;
        run.Start(config);
        RingStorage.TimeZone = TimeZoneInfo.Utc;
    }

    static int Unix(DateTime utc) => (int)new DateTimeOffset(utc).ToUnixTimeSeconds();

    /// <summary>
    /// A sign-up at 10:15 waits at 10:40 and is open at 11:02. A stored open flag opens it earlier,
    /// at 10:20, and yesterday's sign-up is open at 10:20 too, since its hour is long past. A flag
    /// without a sign-up opens nothing.
    /// </summary>
    [Theory]
    // grab, sign-up (minutes before 10:15 today; null = none), open flag, minutes after 10:15 -> state, opens the grab panel
    [InlineData("level", null, false, 0, GrabState.NotSignedUp, false)]
    [InlineData("hourly", null, true, 0, GrabState.NotSignedUp, false)]
    [InlineData("level", 0, false, 25, GrabState.Waiting, false)]
    [InlineData("hourly", 0, false, 44, GrabState.Waiting, false)]
    [InlineData("level", 0, false, 47, GrabState.Open, true)]
    [InlineData("hourly", 0, false, 47, GrabState.Open, true)]
    [InlineData("hourly", 0, true, 5, GrabState.Open, true)]
    [InlineData("level", 24 * 60, false, 5, GrabState.Open, true)]
    [InlineData("hourly", 24 * 60, false, 5, GrabState.Open, true)]
    public void The_sign_up_and_the_clock_route_to_the_sign_up_or_the_grab(string grab, int? signedMinutesBefore, bool openFlag, int minutesAfter,
                                                                        GrabState state, bool grabPanel)
    {
        StartAt(Morning.AddMinutes(minutesAfter));
        GrabActivity activity = Of(grab);
        // A null row stores no time at all, which is the case of a player who never signed up.
        if (signedMinutesBefore is int before) Storage.setInt(activity.Rules.EnterTimeKey, Unix(Morning.AddMinutes(-before)));
        Storage.setBool(activity.Rules.OpenKey, openFlag);

        Assert.Equal(state, activity.State);
        Assert.Equal(grabPanel ? activity.Rules.GrabPanel : activity.Rules.EnterPanel, activity.Route());
        // Checked after State and Route have run, because working out the state also updates the
        // flag: an hour that has come stores it, and a flag left without a sign-up is cleared.
        Assert.Equal(state == GrabState.Open || (state == GrabState.Waiting && openFlag), Storage.getBool(activity.Rules.OpenKey, false));
    }

    /// <summary>
    /// Covers the change of panels while the player is looking: the sign-up panel counts down to
    /// 11:00, then closes and gives way to the grab without a tap.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("hourly")]
    public void A_sign_up_at_10_59_30_opens_the_grab_30_seconds_later(string grab)
    {
        StartAt(new DateTime(2024, 3, 5, 10, 59, 30, DateTimeKind.Utc));
        GrabActivity activity = Of(grab);
        activity.SignUp();
        activity.Open();
        Assert.True(run.Until(() => MoneyRun.Open(activity.Rules.EnterPanel)));
        var enter = MoneyRun.Panel<GrabEnterPanel>(activity.Rules.EnterPanel);
        // The game clock runs on while the panel opens (longer on a loaded machine, where the stand-in answers
        // later), so the countdown is held to the clock it reads, not to the sign-up's second.
        int hour = Unix(new DateTime(2024, 3, 5, 11, 0, 0, DateTimeKind.Utc));
        Assert.InRange(enter.RemainSec, 20, 30);
        Assert.InRange(enter.RemainSec - (hour - DataTimeHelper.getTimestamp()), -1, 1);

        // Stops about two seconds short of the hour, to show that the grab is still closed just
        // before it; the wait below then crosses the hour.
        SdkFixture.PumpSeconds(run.Host, hour - DataTimeHelper.getTimestamp() - 2);
        Assert.False(UIMgr.ins.IsOpened(activity.Rules.GrabPanel));
        Assert.True(run.Until(() => MoneyRun.Open(activity.Rules.GrabPanel)));

        Assert.InRange(DataTimeHelper.getTimestamp() - hour, 0, 1);
        Assert.False(UIMgr.ins.IsOpened(activity.Rules.EnterPanel));
        Assert.Equal(GrabState.Open, activity.State);
    }

    /// <summary>
    /// The panel is open from 10:59:50 and 12 seconds pass, so 11:00 goes by with nobody signed up.
    /// The countdown must move on to 12:00 and leave no open flag, or a sign-up just after 11:00
    /// would open at once.
    /// </summary>
    [Fact]
    public void The_hour_arriving_before_the_sign_up_makes_a_later_sign_up_wait_for_its_own_hour()
    {
        StartAt(new DateTime(2024, 3, 5, 10, 59, 50, DateTimeKind.Utc));
        GrabActivity.Hourly.Open();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.HourlyKillEnterPanel)));
        SdkFixture.PumpSeconds(run.Host, 12f);

        var enter = MoneyRun.Panel<GrabEnterPanel>(PanelDefined.HourlyKillEnterPanel);
        Assert.Equal(Unix(new DateTime(2024, 3, 5, 12, 0, 0, DateTimeKind.Utc)), enter.TargetSec);
        Assert.False(Storage.getBool(LOCALKEY.HourlyOpen, false));
        GrabActivity.Hourly.SignUp();
        Assert.Equal(GrabState.Waiting, GrabActivity.Hourly.State);
    }

    /// <summary>
    /// A query run anew on each use, so it sees the events present at the assertion. In these tests
    /// Rst is 0 for a paid grab, 1 for one refused at the gate and 2 for a failed one; Amount is
    /// the tier's sum in fen.
    /// </summary>
    IEnumerable<(string rst, string amount)> Results(GrabActivity activity) => run.Fx.Kits.Analytics.Events
        .Where(e => e.Name == activity.Rules.GrabEvent).Select(e => (e.Fields["Rst"], e.Fields["Amount"]));

    /// <summary>
    /// Both values are one short of the first tier's gate: 9 where 10 levels are needed, 2 where 3
    /// days are.
    /// </summary>
    [Theory]
    // grab, gate value (level or signed days), tier -> refused with the gate prompt
    [InlineData("level", 9, 0, "通10关可参与")]
    [InlineData("hourly", 2, 0, "连续完成\n<color=#ff0000>3</color>天以上签到任务可参与")]
    public void Below_the_tiers_gate_the_prompt_names_it_and_the_sign_up_and_the_day_stay(string grab, int gateValue, int tier, string prompt)
    {
        StartAt(Morning);
        GrabActivity activity = Of(grab);
        Storage.setInt(activity.Rules.GateKey, gateValue);
        activity.SignUp();

        activity.Grab(tier);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));

        Assert.Equal(prompt, MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).Lb_Content.text);
        Assert.Equal(new[] { ("1", "30") }, Results(activity));
        Assert.True(activity.IsSignedUp);
        Assert.False(RingStorage.day.getBool(LOCALKEY.IS_HOURLY_WITHDRAW, false));
        Assert.Equal(0, activity.DoneToday);
    }

    /// <summary>
    /// No server address is set, so the cash-out cannot succeed. Unlike a refusal at the gate, this
    /// failure uses up the sign-up and counts as one of the day's grabs.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("hourly")]
    public void Offline_a_grab_without_a_token_fails_uses_the_sign_up_and_returns_to_the_sign_up_panel(string grab)
    {
        StartAt(Morning);
        GrabActivity activity = Of(grab);
        // High enough to pass the tier's gate, so that the failure comes from the cash-out.
        Storage.setInt(activity.Rules.GateKey, 99);
        UserInfo.ins.openID = "grab-openid";
        var clicks = new List<string>();
        EventMgr.ins.register(EVENT_KEY.HOURLY_WITHDRAW_CLICK, _ => clicks.Add("click"), this);
        activity.SignUp();

        activity.Grab(1);
        // A second tap while the first grab is running must be ignored: one result, one grab
        // counted and at most one click event are expected below.
        activity.Grab(1);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel), 20));
        MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).hide();
        Assert.True(run.Until(() => MoneyRun.Open(activity.Rules.EnterPanel)));

        Assert.Equal(new[] { ("2", "50") }, Results(activity));
        Assert.False(activity.IsSignedUp);
        Assert.Equal(1, activity.DoneToday);
        // Of the two activities, the hourly one alone marks the day's withdrawal and raises the
        // click event.
        bool hourly = grab == "hourly";
        Assert.Equal(hourly, RingStorage.day.getBool(LOCALKEY.IS_HOURLY_WITHDRAW, false));
        Assert.Equal(hourly ? 1 : 0, clicks.Count);
    }

    [Theory]
    [InlineData("level", 30)]
    [InlineData("hourly", 30)]
    public void Against_the_stand_in_a_grab_cashes_out_once_and_needs_a_new_sign_up(string grab, int fen)
    {
        // The server reads the run's clock at every call, so both sides agree on the time even as
        // the game clock moves.
        server = new StandInRun(o => o.Now = () => new DateTimeOffset(run.Fx.Now));
        run.Fx.ServerAddress = server.Address;
        StartAt(Morning);
        GrabActivity activity = Of(grab);
        Storage.setInt(activity.Rules.GateKey, 99);
        UserInfo.ins.openID = "grab-openid";
        activity.SignUp();
        // At 10:15 the hour has not come, so the stored flag is what makes Open lead straight to
        // the grab panel.
        Storage.setBool(activity.Rules.OpenKey, true);
        activity.Open();
        Assert.True(run.Until(() => MoneyRun.Open(activity.Rules.GrabPanel)));

        MoneyRun.Panel<GrabWithdrawPanel>(activity.Rules.GrabPanel).Btns_Tier[0].onClick.Invoke();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => MoneyRun.Open(activity.Rules.EnterPanel)));

        Assert.Equal(new[] { ("0", fen.ToString()) }, Results(activity));
        // The server's ledger shows the sum paid once; the event alone would not reveal a second
        // payment.
        Assert.Equal(fen, server.Server.Ledger.PaidFen(UserInfo.ins.userID));
        Assert.Equal((false, 1), (activity.IsSignedUp, activity.DoneToday));
        Assert.False(UIMgr.ins.IsOpened(activity.Rules.GrabPanel));
        Assert.Equal(activity.Rules.EnterPanel, activity.Route());
    }
}
