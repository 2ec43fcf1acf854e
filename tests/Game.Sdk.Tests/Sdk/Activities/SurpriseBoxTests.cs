using brimorakit;
using Engine;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Activities;

/// <summary>The surprise box's calendar on the server clock in the device's zone, its countdown, and the day's openings.</summary>
public class SurpriseBoxTests : IDisposable
{
    readonly MoneyRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A fixed offset without daylight saving, so the expected seconds hold on any machine.
    /// </summary>
    static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone("UTC" + hours, TimeSpan.FromHours(hours), "test", "test");

    /// <summary>Unix seconds of a local time in a zone of <paramref name="hours"/> from UTC.</summary>
    static int At(int hours, int month, int day, int hour, int minute = 0, int second = 0) =>
        (int)new DateTimeOffset(2024, month, day, hour, minute, second, TimeSpan.FromHours(hours)).ToUnixTimeSeconds();

    /// <summary>
    /// The box opens at 20:00 on the day after the sign-up and stays open on later dates. Signed up
    /// at 21:00 on 5 March, it still has 23 hours to go that same evening, and one second at
    /// 19:59:59 the next day. In the last row 23:00 at UTC-5 is already 6 March in UTC, so a date
    /// taken in UTC would give a wrong target.
    /// </summary>
    [Theory]
    // zone, sign-up (month, day, hour), now (month, day, hour, minute, second) -> opens, seconds to the countdown's end
    [InlineData(8, 3, 5, 21, 3, 5, 21, 0, 0, false, 23 * 3600)]
    [InlineData(8, 3, 5, 21, 3, 6, 19, 59, 59, false, 1)]
    [InlineData(8, 3, 5, 21, 3, 6, 20, 0, 0, true, 0)]
    [InlineData(-5, 3, 5, 9, 3, 6, 23, 30, 0, true, 0)]
    [InlineData(8, 3, 5, 10, 4, 5, 21, 0, 0, true, 0)]
    [InlineData(8, 3, 31, 10, 4, 1, 8, 0, 0, false, 12 * 3600)]
    [InlineData(-5, 3, 5, 23, 3, 5, 23, 59, 0, false, 20 * 3600 + 60)]
    public void A_sign_up_opens_from_20_00_of_a_later_calendar_date_in_the_devices_zone(int zone, int enterMonth, int enterDay, int enterHour,
        int month, int day, int hour, int minute, int second, bool opens, int remain)
    {
        run.Start();
        RingStorage.TimeZone = Zone(zone);
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, At(zone, enterMonth, enterDay, enterHour));
        int now = At(zone, month, day, hour, minute, second);

        // Once the box can open, the target equals the time passed in, so the remainder is 0 and
        // not negative.
        Assert.Equal((opens, remain), (SurpriseBox.CanOpen(now), SurpriseBox.TargetSec(now) - now));
    }

    /// <summary>
    /// With no sign-up stored the target is what a sign-up made now would get: from 21:00 to 20:00
    /// tomorrow is 23 hours.
    /// </summary>
    [Fact]
    public void Without_a_sign_up_the_countdown_runs_to_20_00_tomorrow()
    {
        run.Start();
        RingStorage.TimeZone = Zone(8);
        int now = At(8, 3, 5, 21);
        Assert.Equal((false, 23 * 3600), (SurpriseBox.CanOpen(now), SurpriseBox.TargetSec(now) - now));
    }

    [Fact]
    public void The_countdown_follows_the_server_clock_by_real_time_and_adds_no_second_of_its_own()
    {
        run.Start();
        RingStorage.TimeZone = Zone(8);
        DataTimeHelper.ServerTime = At(8, 3, 5, 19, 0, 0);
        UIMgr.ins.showUI<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.SurpriseBox)));
        var box = MoneyRun.Panel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        // The panel can count as open before its countdown is filled in, so the first value is
        // taken once it is above zero.
        Assert.True(run.Until(() => box.RemainSec > 0));
        long first = box.RemainSec;
        int serverFirst = DataTimeHelper.ServerTime;

        SdkFixture.PumpSeconds(run.Host, 10f);

        // The countdown must fall by as much as the server clock rises. One that also took off a
        // second of its own would fall by about 20 in these 10 seconds and miss both ranges.
        Assert.InRange(DataTimeHelper.ServerTime - serverFirst - (first - box.RemainSec), -1, 1);
        Assert.InRange(first - box.RemainSec, 9, 11);
        Assert.Equal("领取倒计时 : " + DataTimeHelper.conversionTime(box.RemainSec, true, false, true, true), box.Lb_CountDown.text);
    }

    /// <summary>
    /// The limit is 3 and one opening is already counted, so two remain. The second of them reaches
    /// the limit and ends the sign-up.
    /// </summary>
    [Fact]
    public void Offline_each_opening_pays_a_random_red_packet_and_the_last_of_the_day_ends_the_sign_up()
    {
        run.Start(c => c["surprise_dailycount_limit"] = 3);
        RingStorage.TimeZone = TimeZoneInfo.Utc;
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, DataTimeHelper.ServerTime - 2 * 86400);
        RingStorage.day.setInt(LOCALKEY.SURPRISE_DAILY_COUNT, 1);
        // Moved to 21:00 after the sign-up was stored two days back, so the box is past its 20:00
        // and shows the draw as soon as it opens.
        DataTimeHelper.ServerTime = (int)new DateTimeOffset(run.Fx.Now.Date.AddHours(21)).ToUnixTimeSeconds();
        int balance = BrimoraSDK.RedBag.Balance;
        BrimoraSDK.OpenSurpriseBox(null, null);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.SurpriseBox)));
        var box = MoneyRun.Panel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        Assert.True(box.IsDrawShown);

        for (int opening = 0; opening < 2; opening++)
        {
            box.onOpen();
            Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel), 20));
            MoneyRun.Panel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).hide();
            // Waits for the popup to close and the box to be free, so that the next opening is not
            // made while the last one is still busy.
            Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel) && !box.IsBusy));
        }
        // With the sign-up ended this tap pays nothing and reports 1, after the two red packets
        // reported as 3.
        box.onOpen();

        var results = run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.CLICK_ROULETTE_GET).Select(e => e.Fields["Rst"]);
        Assert.Equal(new[] { "3", "3", "1" }, results);
        Assert.False(SurpriseBox.IsSignedUp);
        Assert.False(box.IsDrawShown);
        Assert.True(box.Btn_Enter.gameObject.activeSelf);
        // The amounts are random, so the check is that the balance grew, not by how much.
        Assert.True(BrimoraSDK.RedBag.Balance > balance);
    }

    /// <summary>
    /// The button object exists with the switch off as well, and is merely inactive. That row ends
    /// early because there is nothing to tap.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_button_shows_after_the_start_with_the_box_switched_on_and_opens_it(int boxSwitch, bool shown)
    {
        run.Start(c => c["IsOpenMH"] = boxSwitch);
        GameObject button = UIMgr.ins.root.Find(ActivityTemplates.SurpriseBtnName)!.gameObject;
        Assert.Equal(shown, button.activeSelf);
        if (!shown) return;

        button.GetComponent<SurpriseBtnCompt>()!.Btn.onClick.Invoke();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.SurpriseBox)));
        Assert.Contains(run.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_SURPRISE_BTN);
    }

    [Fact]
    public void Against_the_stand_in_an_opening_cashes_out_the_drawn_prize_with_its_own_token_and_counts()
    {
        // Local to this test, so it is disposed when the method ends, before Dispose ends the run.
        // Its address must be set before the start.
        using var server = new StandInRun(o => o.Now = () => new DateTimeOffset(run.Fx.Now));
        run.Fx.ServerAddress = server.Address;
        run.Start();
        SdkFixture.PumpSeconds(run.Host, 5.2f);
        UserInfo.ins.openID = "box-openid";
        RingStorage.TimeZone = TimeZoneInfo.Utc;
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, DataTimeHelper.ServerTime - 2 * 86400);
        DataTimeHelper.ServerTime = (int)new DateTimeOffset(run.Fx.Now.Date.AddHours(21)).ToUnixTimeSeconds();
        UIMgr.ins.showUI<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.SurpriseBox)));
        var box = MoneyRun.Panel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        box.onOpen();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => !box.IsBusy));

        var results = run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.CLICK_SURPRISE_GET).Select(e => e.Fields["Rst"]);
        Assert.Equal(new[] { "0" }, results);
        // The prize is drawn at random, so any of the three sums may be paid.
        Assert.Contains(server.Server.Ledger.PaidFen(UserInfo.ins.userID), new[] { 30, 50, 100 });
        // The paid opening adds one to the day's count, which started empty.
        Assert.Equal(1, RingStorage.day.getValue(LOCALKEY.SURPRISE_DAILY_COUNT, 0));
    }
}
