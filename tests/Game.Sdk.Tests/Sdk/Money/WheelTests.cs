/*
 * Plays the wheel from tap to prize: the draw is answered by a test server or falls back offline,
 * the wheel turns to a sector, and the prize goes out as a red packet, an event to the game or a
 * cash payout. Tests open the wheel through a level reward, whose callbacks fill the calls list,
 * and read the reported result codes from analytics. Spin counters sit in the day's storage, one
 * for each mode. The data tests at the end need no running SDK.
 */
using brimorakit;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The big wheel: the drawn sector, its angle and its prize, one spin at a time, the draws and their fallbacks.</summary>
public class WheelTests : IDisposable
{
    readonly MoneyRun run = new();
    readonly List<string> calls = new();

    public void Dispose() => run.Dispose();

    RouletteCompt OpenForLevel()
    {
        // A draw of 0 falls within the wheel's share, so the reward opens the wheel in its level
        // mode.
        LevelRewardDraw.Draw = () => 0;
        SDKManager.LevelReward(() => calls.Add("show"), () => calls.Add("hide"), 0);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RoulettePanel)));
        return MoneyRun.Panel<RouletteCompt>(PanelDefined.RoulettePanel);
    }

    IEnumerable<string> Results => run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.CLICK_ROULETTE_GET).Select(e => e.Fields["Rst"]);

    /// <summary>
    /// Six turns are 2160 degrees and each sector adds 45, all negative: sector 5 gives -(2160 +
    /// 225) = -2385.
    /// </summary>
    [Theory]
    [InlineData(0, -2160f)]
    [InlineData(5, -2385f)]
    [InlineData(7, -2475f)]
    public void A_sector_lands_six_turns_and_its_share_of_the_wheel_round(int sector, float angle) =>
        Assert.Equal(angle, RouletteCompt.LandingAngle(sector));

    [Fact]
    public void Offline_the_spin_after_the_video_lands_on_sector_zero_and_pays_its_red_packet_once()
    {
        run.Start();
        int before = BrimoraSDK.RedBag.Balance;
        RouletteCompt wheel = OpenForLevel();
        wheel.onAdStartBtn();
        wheel.onAdStartBtn();
        Assert.True(run.Until(() => wheel.Rouletting));
        // Hiding is ignored while the wheel turns; the panel must still be open right after it.
        wheel.hide();
        Assert.True(MoneyRun.Open(PanelDefined.RoulettePanel));
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        Assert.Equal(-2160f, NormalisedZ(wheel), 1);
        var packet = MoneyRun.Panel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        Assert.Equal(10, packet.Amount);
        Assert.True(packet.IsShowVideo);
        // The level goes on only after the prize packet is closed, not when the wheel stops.
        Assert.DoesNotContain("hide", calls);

        packet.hide();
        Assert.True(run.Until(() => calls.Contains("hide")));
        SdkFixture.PumpSeconds(run.Host, 1f);
        Assert.Equal(before + 10, BrimoraSDK.RedBag.Balance);
        Assert.Equal(new[] { "3", "-1" }, Results);
        // The spin is booked to the level mode only, and once despite two taps.
        Assert.Equal(1, RingStorage.day.getValue(LOCALKEY.DZP_LVREWARD_USETIMES, 0));
        Assert.Equal(0, RingStorage.day.getValue(LOCALKEY.DZP_USETIMES, 0));
    }

    /// <summary>The landed angle, unwound by the whole turns the engine may have folded away.</summary>
    static float NormalisedZ(RouletteCompt wheel)
    {
        float z = wheel.roule.localEulerAngles.z;
        float target = RouletteCompt.LandingAngle(0);
        // Adds whole turns only, so a real error stays visible: 0 becomes -2160, while 1 becomes
        // -2159 and fails the comparison.
        return z + 360f * MathF.Round((target - z) / 360f);
    }

    [Fact]
    public void Closing_and_opening_again_during_the_draw_does_not_start_a_second_spin()
    {
        using var server = new LoopbackServer();
        run.Fx.ServerAddress = server.Address;
        run.Start();
        RouletteCompt wheel = MoneyRun.Panel<RouletteCompt>(PanelDefined.RoulettePanel) ?? OpenForLevel();
        int draws = 0;
        server.On("/cj", 200, () =>
        {
            draws++;
            // Holds the answer back for a second, so that closing, reopening and tapping again all
            // happen while the first draw is pending.
            Thread.Sleep(1000);
            return "{\"result\":0,\"awards\":3,\"objId\":11,\"objCount\":1}";
        });
        wheel.onAdStartBtn();
        wheel.hide();
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.RoulettePanel)));
        BrimoraSDK.OpenRouletteView(null, null);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RoulettePanel)));
        wheel.onAdStartBtn();
        var prizes = new List<(int kind, float count)>();
        // The parameters are unboxed, so the casts must match the sent types exactly, int for the
        // kind and float for the count.
        EventMgr.ins.register(EVENT_KEY.DZP_REWARDS_TO_GAME, p => prizes.Add(((int)p.p1, (float)p.p2)), this);
        Assert.True(run.Until(() => prizes.Count > 0));
        // Long enough for a second draw or prize to turn up if the reopened wheel had started one.
        SdkFixture.PumpSeconds(run.Host, 6f);

        Assert.Equal(1, draws);
        Assert.Equal(new[] { (11, 1f) }, prizes);
        Assert.Contains("-2", Results);
        Assert.True(MoneyRun.Open(PanelDefined.RoulettePanel));
    }

    [Fact]
    public void A_draw_answered_after_the_wheel_closed_is_dropped_and_costs_no_spin()
    {
        using var server = new LoopbackServer();
        run.Fx.ServerAddress = server.Address;
        run.Start();
        server.On("/cj", 200, () =>
        {
            Thread.Sleep(1000);
            return "{\"result\":0,\"awards\":1,\"objId\":10,\"objCount\":1}";
        });
        RouletteCompt wheel = OpenForLevel();
        wheel.onAdStartBtn();
        wheel.hide();
        Assert.True(run.Until(() => calls.Contains("hide")));
        // Outlasts the delayed answer, so the checks below run after it has come in.
        SdkFixture.PumpSeconds(run.Host, 6f);
        Assert.False(wheel.IsRouletting);
        // The counter stays at 0 because a spin is not charged when its draw is dropped.
        Assert.Equal(0, RingStorage.day.getValue(LOCALKEY.DZP_LVREWARD_USETIMES, 0));
    }

    [Fact]
    public void Against_the_stand_in_a_cash_sector_pays_out_with_its_own_token_once_and_then_the_wheel_hides()
    {
        using var server = new StandInRun(o =>
        {
            o.Config["IsOpenRedBag"] = 1;
            o.Config["IsOpenVerify"] = 0;
            // Turns every sector into the same cash prize, so the test does not depend on which
            // one is drawn.
            foreach (System.Text.Json.Nodes.JsonNode? sector in o.Config["dzp_act_awards"]!.AsArray())
            {
                sector!["type"] = 6;
                sector["count"] = 0.3;
            }
        });
        run.Fx.ServerAddress = server.Address;
        run.Start();
        // With the identity known, the payout needs no authorisation prompt.
        UserInfo.ins.openID = "wheel-openid";
        int balance = BrimoraSDK.RedBag.Balance;
        RouletteCompt wheel = OpenForLevel();
        wheel.onAdStartBtn();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        // Splits at 元 or at the "%" of its placeholder, leaving just the number.
        Assert.Equal("0.3", MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).Lb_Amount.text.Split('元', '%')[0]);
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => calls.Contains("hide")));

        Assert.Equal(new[] { "0" }, Results);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RoulettePanel));
        // The prize is paid as cash directly and never passes through the balance; its token is
        // used up as well.
        Assert.Equal(balance, BrimoraSDK.RedBag.Balance);
        Assert.False(BrimoraSDK.isHavaToken());
    }

    [Fact]
    public void The_modes_count_their_spins_apart()
    {
        run.Start(c => c["DzpDailyMaxContLimit"] = 1);
        // The daily mode has used its single spin, yet the level mode still has one. After the
        // switch the tap is refused with code 1.
        RingStorage.day.setInt(LOCALKEY.DZP_USETIMES, 1);
        RouletteCompt wheel = OpenForLevel();
        Assert.Equal(1, wheel.remainTimes);
        wheel.SetType(RouletteCompt.DailyType);
        Assert.Equal(0, wheel.remainTimes);
        wheel.onAdStartBtn();
        Assert.False(wheel.IsRouletting);
        Assert.Equal(new[] { "1" }, Results);
    }

    /// <summary>
    /// An award id of "0" counts as missing and gives way to the sector number, 5; a missing amount
    /// gives way to objCount. The second row supplies both, so neither fallback applies.
    /// </summary>
    [Theory]
    [InlineData("{\"awards\":5,\"tx_award_id\":\"0\",\"objCount\":0.53}", "5", "0.53")]
    [InlineData("{\"awards\":5,\"tx_award_id\":\"9\",\"tx_amount\":\"1\"}", "9", "1")]
    public void A_drawn_prize_falls_back_on_its_own_sector_and_amount(string json, string award, string amount)
    {
        var data = new LotteryData(false, (System.Text.Json.Nodes.JsonObject)System.Text.Json.Nodes.JsonNode.Parse(json)!);
        Assert.Equal(award, data.tx_award_id);
        Assert.Equal(amount, data.tx_amount);
    }

    /// <summary>
    /// 0.29f is stored slightly below 0.29, so cutting off the product with 100 could lose a fen.
    /// </summary>
    [Theory]
    [InlineData(0.53f, 53)]
    [InlineData(0.29f, 29)]
    [InlineData(1.15f, 115)]
    public void A_prize_in_yuan_is_rounded_to_the_nearest_fen(float yuan, int fen) =>
        Assert.Equal(fen, CommFun.ConvertToFen(yuan));
}
