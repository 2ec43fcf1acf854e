/*
 * Drives the balance panel through its own click handlers and checks what it shows, stores and
 * reports. OpenLadder and Close pump the run until the panel has really opened or gone, and tests
 * reopen it after changing stored values so that it is built from the new state. Time comes from
 * DataTimeHelper and progress from Storage and RingStorage.day, so the tests set up a situation by
 * writing timestamps, levels and step data. The task tests select tier 1 before they click a task.
 */
using System.Text.Json.Nodes;
using brimorakit;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The balance panel's tier buttons in the surprise period, its task and help buttons, and the surprise tier's day.</summary>
public class BalancePanelTests : IDisposable
{
    readonly MoneyRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Showing a panel takes some pumping, so the instance is fetched only once it is open.
    /// </summary>
    RedBagBalanceCompt OpenLadder()
    {
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RedBagBalancePanel)));
        return MoneyRun.Panel<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
    }

    void Close(RedBagBalanceCompt panel)
    {
        panel.hide();
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel)));
    }

    /// <summary>
    /// Unix seconds, read afresh on each use, so stamps derived from it follow the clock the SDK
    /// itself reads.
    /// </summary>
    static int Now => DataTimeHelper.getTimestamp();

    [Fact]
    public void The_small_tier_below_the_jump_hides_during_the_surprise_period_and_shows_after_it()
    {
        run.Start();
        RedBagBalanceCompt panel = OpenLadder();
        // The shipped ladder goes 0.3, 10, 30, then 100 yuan: the 30 yuan tier sits below the jump.
        Assert.Equal(2, panel.HiddenTier);
        var shown = panel.GO_Content.GetComponentsInChildren<Button>().Select(b => b.transform.localPosition.x).ToList();
        Assert.Equal(3, shown.Count);
        // Positions that add up to zero mean the three remaining buttons are centred again and
        // leave no gap for the hidden one.
        Assert.Equal(0f, shown.Sum(), 2);

        Close(panel);
        // Puts the player's first day one second beyond the surprise period. The panel is closed
        // first and opened again to read the new stamp.
        Storage.setInt(LOCALKEY.BR_NEW_USER, Now - RedBagLadder.SurpriseSeconds - 1);
        panel = OpenLadder();
        Assert.Equal(-1, panel.HiddenTier);
        // Three buttons show in both states, so the count alone can't tell them apart; HiddenTier
        // does.
        Assert.Equal(3, panel.GO_Content.GetComponentsInChildren<Button>().Length);
    }

    [Theory]
    // seconds from now of the last surprise cash-out the server reports (null: no step state), its count -> no surprise today
    [InlineData(null, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(-86400, 1, false)]
    [InlineData(-29 * 86400, 1, false)]
    [InlineData(0, 3, true)]
    public void The_surprise_tier_counts_as_cashed_out_on_the_very_date_the_server_reports(int? since, int count, bool noSurprise)
    {
        // The clock is fixed before the start, so the offsets in the cases lead to known dates.
        run.Fx.Now = new DateTime(2024, 3, 5, 4, 0, 0, DateTimeKind.Utc);
        run.Start();
        // With null no step data is set, which is the case of a server that has reported nothing.
        if (since is int s)
            BrimoraSDK.StepData = new StepStateData(new JsonObject { ["0"] = new JsonObject { ["c"] = count, ["t"] = Now + s } });
        // 29 days back from the 5th of March 2024 is the 5th of February: the same day of the month, another date.
        Assert.Equal(noSurprise, RedBagLadder.isNoSurprise());
        // The day flag is expected only for a cash-out today whose count is within the allowed
        // number. Beyond that number the surprise is gone as well, but the flag stays unset.
        Assert.Equal(noSurprise && count <= RedBagLadder.SurpriseCashOutsAllowed, RingStorage.day.getBool(LOCALKEY.RED_WITHDRAW_DAYLY_SP, false));
        // With the surprise tier used up, the panel preselects the next tier, index 1, in place of
        // index 0.
        Assert.Equal(noSurprise ? 1 : 0, OpenLadder().Ladder.Selected!.Index);
    }

    [Fact]
    public void The_video_task_opens_the_big_wheel_and_the_level_task_starts_the_level()
    {
        run.Start();
        int levelStarts = 0;
        EventMgr.ins.register(EVENT_KEY.LEVEL_START, _ => levelStarts++, this);
        RedBagBalanceCompt panel = OpenLadder();
        panel.OnItemClick(1);
        panel.onTask0Click();
        // Both conditions are needed: the wheel must be open and the balance panel must have
        // closed.
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RoulettePanel) && !UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel)));
        Assert.Equal(RouletteCompt.DailyType, MoneyRun.Panel<RouletteCompt>(PanelDefined.RoulettePanel).Type);
        MoneyRun.Panel<RouletteCompt>(PanelDefined.RoulettePanel).hide();

        panel = OpenLadder();
        panel.OnItemClick(1);
        panel.onTask2Click();
        Assert.Equal(1, levelStarts);
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel)));

        // At this stored level the same click no longer starts a level, so the event count stays
        // at 1 and the panel stays open.
        Storage.setInt(LOCALKEY.MAX_LEVEL, 10);
        panel = OpenLadder();
        panel.OnItemClick(1);
        panel.onTask2Click();
        Assert.Equal(1, levelStarts);
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel));
        // Both level clicks are reported, including the one that started nothing, while the video
        // task adds no entry under this event.
        Assert.Equal(new[] { "2", "2" }, TaskReports());
    }

    IEnumerable<string> TaskReports() => run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.CLICK_RBB_GOTASK).Select(e => e.Fields["TaskID"]);

    [Fact]
    public void The_check_in_task_counts_one_day_behind_a_video_and_then_greys_out()
    {
        run.Start();
        RedBagBalanceCompt panel = OpenLadder();
        panel.OnItemClick(1);
        Button checkIn = panel.Btns_Task[1];
        Assert.True(checkIn.interactable);
        // Two clicks in a row, before any video has ended, must count as one check-in.
        panel.onTask1Click();
        panel.onTask1Click();
        Assert.True(run.Until(() => Storage.getInt(LOCALKEY.BALANCE_SGIN_CT, 0) > 0));
        // Leaves time for a second video to finish and count, had the second click been accepted.
        SdkFixture.PumpSeconds(run.Host, 4f);

        Assert.Equal(1, Storage.getInt(LOCALKEY.BALANCE_SGIN_CT, 0));
        Assert.True(RingStorage.day.getBool(LOCALKEY.IS_BALANCE_SGINED, false));
        Assert.Equal("1/2", panel.Lbs_TaskProText[1].text);
        // One of two days done fills half of the bar.
        Assert.Equal(0.5f, panel.Ims_TaskProgres[1].fillAmount, 3);
        Assert.False(checkIn.interactable);
        Assert.True(checkIn.GetComponent<UIGray>()!.isGray);
        // Calls the handler directly and so bypasses the greyed-out button; the handler itself has
        // to refuse a second check-in on the same day.
        panel.onTask1Click();
        SdkFixture.PumpSeconds(run.Host, 4f);
        Assert.Equal(1, Storage.getInt(LOCALKEY.BALANCE_SGIN_CT, 0));
    }

    [Fact]
    public void The_help_button_shows_the_rules_in_the_rules_panel()
    {
        run.Start();
        OpenLadder().onHelpClick();
        // The rules open in a panel of their own, so the text is read from StepHelpCompt and not
        // from the balance panel.
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.StepHelpPanel)));
        Text content = MoneyRun.Panel<StepHelpCompt>(PanelDefined.StepHelpPanel).Lb_Content;
        Assert.StartsWith("1.由于微信支付需要实名制", content.text);
        Assert.Contains("最低0.3元", content.text);
    }
}
