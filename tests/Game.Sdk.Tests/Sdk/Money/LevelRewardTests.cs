/*
 * Pins the level draw to a chosen number, asks SDKManager.LevelReward for a reward and follows the
 * popup it opens until the balance is credited. The two callbacks write "show" and "hide" to one
 * shared list, so tests can check their order and that each came once. "show" arrives when the
 * reward begins, and "hide" only when its last popup has closed. The later tests cover the HUD
 * balance button and a credit without usable parameters.
 */
using brimorakit;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>A won level paid through the wheel or a red packet before the win panel: the choice, the popups and their credit.</summary>
public class LevelRewardTests : IDisposable
{
    readonly MoneyRun run = new();
    readonly List<string> calls = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Both limits are inclusive: 30 is still the wheel and 60 still the closed packet. A critical
    /// balance overrides the draw, so 45 and 100 also give the wheel.
    /// </summary>
    [Theory]
    [InlineData(0, false, LevelRewardKind.Wheel)]
    [InlineData(30, false, LevelRewardKind.Wheel)]
    [InlineData(31, false, LevelRewardKind.ClosedRedBag)]
    [InlineData(60, false, LevelRewardKind.ClosedRedBag)]
    [InlineData(61, false, LevelRewardKind.OpenedRedBag)]
    [InlineData(100, false, LevelRewardKind.OpenedRedBag)]
    [InlineData(100, true, LevelRewardKind.Wheel)]
    [InlineData(45, true, LevelRewardKind.Wheel)]
    public void The_draw_table_with_shares_30_and_60(int draw, bool critical, LevelRewardKind expected) =>
        Assert.Equal(expected, LevelRewardDraw.Choose(draw, critical, 30f, 60f));

    void Reward(int draw)
    {
        // The draw is a static delegate, so the number stays in force until it is set again; it
        // must be set before the reward is asked for.
        LevelRewardDraw.Draw = () => draw;
        SDKManager.LevelReward(() => calls.Add("show"), () => calls.Add("hide"), 0);
    }

    int Balance => BrimoraSDK.RedBag.Balance;

    [Theory]
    [InlineData(70, PanelDefined.RewardRedBagPanel)]
    [InlineData(45, PanelDefined.CloseRedBagPanel)]
    [InlineData(10, PanelDefined.RoulettePanel)]
    public void The_drawn_popup_opens_in_its_mode(int draw, string panel)
    {
        run.Start();
        Reward(draw);
        Assert.True(run.Until(() => MoneyRun.Open(panel)));
        // Only "show" is expected while the popup is open.
        Assert.Equal(new[] { "show" }, calls);
        if (panel == PanelDefined.RoulettePanel) Assert.Equal(RouletteCompt.LevelRewardType, MoneyRun.Panel<RouletteCompt>(panel).Type);
    }

    [Fact]
    public void A_reward_whose_popup_is_still_showing_an_earlier_packet_waits_for_it_to_close()
    {
        run.Start();
        // Occupies the popup with a packet that has no callbacks, so any entry in calls must come
        // from the reward that follows.
        SDKManager.OpenRewardRedBag(null, null);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        Reward(70);
        SdkFixture.PumpSeconds(run.Host, 1f);
        Assert.Empty(calls);
        MoneyRun.Panel<Panel>(PanelDefined.RewardRedBagPanel).hide();
        // Both conditions are needed: the earlier packet, still closing, might by itself count as
        // open.
        Assert.True(run.Until(() => calls.Count > 0 && MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        Assert.Equal(new[] { "show" }, calls);
    }

    [Fact]
    public void A_critical_balance_always_gets_the_wheel()
    {
        run.Start(c => c["RedbagConfig"] = "10000;500;100;400;259200;500,30,80;9000,5,20");
        // Confirms that the changed configuration makes the balance critical; otherwise the wheel
        // below would prove nothing about the override, since a draw of 100 normally gives an
        // opened packet.
        Assert.True(BrimoraSDK.RedBag.IsCritical());
        Reward(100);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RoulettePanel)));
    }

    [Fact]
    public void With_red_packets_off_the_win_panel_still_comes()
    {
        // Starts the host by hand instead of through run.Start, with the switch placed in the
        // built-in configuration before the host exists.
        run.Fx.BuiltInConfig = c => c["IsOpenRedBag"] = 0;
        using var host = run.Fx.Run(_ => BrimoraSDK.CreateInScene());
        bool done = false;
        SDKManager.init(() => done = true);
        Assert.True(SdkFixture.Pump(host, () => done));
        Reward(70);
        // Both callbacks run within the call itself, with no pumping, so the game reaches its win
        // panel without waiting for a popup.
        Assert.Equal(new[] { "show", "hide" }, calls);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
    }

    [Theory]
    // (double by video?, taps on the double button) -> credited x the shown amount
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 3, 2)]
    public void The_opened_packet_credits_its_amount_once_when_it_closes(bool doubled, int taps, int times)
    {
        run.Start();
        int before = Balance;
        Reward(70);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        var packet = MoneyRun.Panel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        int amount = packet.Amount;
        Assert.True(amount > 0);
        Assert.True(packet.IsOfferingDouble);
        // Three taps must still pay only twice the amount, so repeated taps may not start further
        // videos or credits.
        if (doubled) for (int i = 0; i < taps; i++) packet.onDoubleReward();
        else
        {
            // The close button is held back while doubling is offered, so the plain path waits for
            // it.
            Assert.False(packet.Go_CloseBtn.activeSelf);
            Assert.True(run.Until(() => packet.Go_CloseBtn.activeSelf));
            packet.hide();
        }
        Assert.True(run.Until(() => calls.Contains("hide")));
        // Leaves time for a late second credit or callback to show itself before the totals are
        // checked.
        SdkFixture.PumpSeconds(run.Host, 4f);

        Assert.Equal(before + times * amount, Balance);
        Assert.Equal(new[] { "show", "hide" }, calls);
    }

    [Fact]
    public void The_closed_packet_opens_by_video_into_the_same_amount_and_the_level_goes_on_after_it()
    {
        run.Start();
        int before = Balance;
        Reward(45);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.CloseRedBagPanel)));
        var closed = MoneyRun.Panel<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel);
        int amount = closed.Amount;
        closed.onOpenRedBag();
        // A second tap while the first is being handled must not open or pay a second packet.
        closed.onOpenRedBag();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        var opened = MoneyRun.Panel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        Assert.Equal(amount, opened.Amount);
        // The video has already been watched for this packet, so doubling is not offered again.
        Assert.False(opened.IsOfferingDouble);
        Assert.True(opened.IsShowVideo);
        // Closing the first popup is not the end of the reward; reporting "hide" here would let
        // the win panel come up over the opened packet.
        Assert.DoesNotContain("hide", calls);

        opened.hide();
        Assert.True(run.Until(() => calls.Contains("hide")));
        SdkFixture.PumpSeconds(run.Host, 4f);
        Assert.Equal(before + amount, Balance);
        Assert.Single(calls, "hide");
    }

    [Fact]
    public void The_closed_packet_closed_without_the_video_pays_nothing_and_shows_its_gift_tip_only_the_first_time()
    {
        run.Start();
        int before = Balance;
        Reward(45);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.CloseRedBagPanel)));
        var closed = MoneyRun.Panel<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel);
        Assert.True(closed.Lb_Tips.gameObject.activeSelf);
        Assert.True(run.Until(() => closed.Go_BtnClose.activeSelf));
        closed.hide();
        Assert.True(run.Until(() => calls.Contains("hide")));
        Assert.Equal(before, Balance);

        Reward(45);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.CloseRedBagPanel)));
        // Reads the reference taken at the first opening, which works because the popup object is
        // reused.
        Assert.False(closed.Lb_Tips.gameObject.activeSelf);
    }

    [Fact]
    public void The_hud_balance_counts_up_to_each_new_balance()
    {
        run.Start();
        var hud = UIMgr.ins.root.Find(SdkTemplates.RedBagBtnName)!.GetComponent<RedBagBtnCompt>()!;
        Assert.True(hud.gameObject.activeSelf);
        int before = Balance;
        Assert.Equal(before, hud.ShownFen);
        BrimoraSDK.RedBag.AddBalance(1000);
        SdkFixture.PumpSeconds(run.Host, RedBagBtnCompt.CountUpSeconds / 2);
        // Halfway through, the shown value must lie strictly between the old and the new balance,
        // which tells counting up from an immediate jump.
        Assert.InRange(hud.ShownFen, before + 1, before + 999);
        SdkFixture.PumpSeconds(run.Host, RedBagBtnCompt.CountUpSeconds);
        Assert.Equal(before + 1000, hud.ShownFen);
        // Fen are shown as yuan without trailing zeros, so 1050 fen read "10.5".
        Assert.Equal(((before + 1000) / 100f).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), hud.Lb_Balance.text);
    }

    [Fact]
    public void A_tap_on_the_hud_button_opens_the_balance_panel_and_flights_find_the_button()
    {
        run.Start();
        var hud = UIMgr.ins.root.Find(SdkTemplates.RedBagBtnName)!.GetComponent<RedBagBtnCompt>()!;
        SdkFixture.PumpSeconds(run.Host, 0.1f);
        hud.Btn.onClick.Invoke();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RedBagBalancePanel)));
        // Flights look up their target by this path, so renaming or moving the button in the scene
        // without changing the path would lose it.
        Assert.Same(hud.gameObject, Engine.GameObject.Find(RuntimeData.RedBagBtnPath));
    }

    [Fact]
    public void Without_parameters_a_credit_reports_failure_and_adds_nothing()
    {
        // Four fields are too few to yield parameters. AddBalance then returns 0, which callers
        // must read as a failed credit.
        run.Start(c => c["RedbagConfig"] = "1;2;3;4");
        int before = Balance;
        Assert.Equal(0, BrimoraSDK.RedBag.AddBalance(50));
        Assert.Equal(before, Balance);
    }
}
