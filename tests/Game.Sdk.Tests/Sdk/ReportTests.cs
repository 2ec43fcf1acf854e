/*
 * Checks the two ways the SDK reports: named events handed to the analytics kit, and ad statistics
 * sent to the server. The first test sets stored counters and reads the event back from the
 * fixture's recording kit. The second sends the same statistic to two local servers in turn, one
 * keeping a ledger and one keeping raw queries.
 */
using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk;

public class ReportTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void An_event_carries_the_callers_fields_then_the_fixed_ones_in_order()
    {
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        BrimoraSDK.init("1.0.5", null);
        Storage.setInt(LOCALKEY.BR_RED_BALANCE, 150);
        Storage.setInt(LOCALKEY.MAX_LEVEL, 7);
        RingStorage.day.addInt(LOCALKEY.BR_DAILY_SHOW_AD_CT, 2);
        Storage.setInt(LOCALKEY.CLICK_AD_CT, 1);

        BrimoraSDK.Report.SubmitEvent(REPORT_PB_EVENT.PASS_LV_POP_VIEW, "Type", 2);

        // Takes the last event, so any sent earlier during creation and init do not matter.
        var (name, fields) = fx.Kits.Analytics.Events.Last();
        Assert.Equal("pb_gk_tg_enter", name);
        Assert.Equal(new[] { "Type", "UserId", "GroupId", "Balance", "Days", "Level", "DailyAdData", "AdData" }, fields.Keys);
        // Each counter set above turns up in its own place: the 2 ads of the day third in
        // DailyAdData, the 1 click last in AdData, the balance 150 before the bar.
        Assert.Equal(("2", "150|0", "7", "0|0|2|0|0|0|-1", "0|0|0|0|0|1"),
                     (fields["Type"], fields["Balance"], fields["Level"], fields["DailyAdData"], fields["AdData"]));
        Assert.Equal(UserInfo.ins.userID, fields["UserId"]);
    }

    [Fact]
    public void An_ad_statistic_reaches_the_server_unsigned()
    {
        using var stand = new StandInRun();
        using var spy = new LoopbackServer();
        spy.On("/statistics_report", 200, "{\"result\":0}");
        foreach (string address in new[] { stand.Address, spy.Address })
        {
            fx.ServerAddress = address;
            using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
            BrimoraSDK.init("1.0.5", null);
            // The fixture's log lines add up over both rounds, so the wait is for a count above
            // this one; otherwise the first round's line would end the second wait at once.
            int before = fx.Lines.Count(l => l.text.Contains("[上报AD事件结果]"));

            BrimoraSDK.Report.SubmitAD(REPORT_PB_EVENT.RV_SHOW);
            Assert.True(SdkFixture.Pump(host, () => fx.Lines.Count(l => l.text.Contains("[上报AD事件结果]")) > before));
        }

        Assert.Equal(1, stand.Server.Ledger.Reports("rv_ad_show"));
        var query = spy.Seen.Single(s => s.path == "/statistics_report").query;
        Assert.Equal(("rv_ad_show", "1"), (query["eventId"], query["fist_open"]));
        Assert.False(query.ContainsKey("verify"));
    }
}
