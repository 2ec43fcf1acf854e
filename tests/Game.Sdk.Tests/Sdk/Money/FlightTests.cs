/*
 * Starts icon flights on the SDK root and pumps the host up to and past their duration, counting
 * landings through the callback. One test stops the game clock, and another lets a closing red
 * packet start the flight, whose landing credits the balance.
 */
using brimorakit;
using Engine;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The reward icon flights on the SDK root: how many icons fly, and the one callback a grant waits for.</summary>
public class FlightTests : IDisposable
{
    readonly MoneyRun run = new();

    public void Dispose() => run.Dispose();

    static RewardIconFlight Flight(string name) => UIMgr.ins.root.Find(name)!.GetComponent<RewardIconFlight>()!;

    /// <summary>
    /// The icon count is bounded at both ends: 20 props show 8 icons, and a count of 0 still shows
    /// one.
    /// </summary>
    [Theory]
    // red packets (amount in yuan) or props (count) -> icons in the air, seconds until the callback
    [InlineData(true, 0.58f, 5, 1.74f)]
    [InlineData(true, 0.59f, 8, 1.74f)]
    [InlineData(false, 20f, 8, 1.74f)]
    [InlineData(false, 0f, 1, 1.32f)]
    [InlineData(false, 3f, 3, 1.44f)]
    public void A_flight_shows_at_most_its_pool_and_calls_back_once_after_its_time(bool redPackets, float amount, int icons, float seconds)
    {
        run.Start();
        int landed = 0;
        if (redPackets) UIMgr.ins.ShowMulRedBagAni(amount, Vector3.zero, new Vector3(100f, 100f, 0f), () => landed++);
        else UIMgr.ins.ShowReceivePropAni(11, (int)amount, new Vector3(100f, 100f, 0f), null, () => landed++);
        RewardIconFlight flight = Flight(redPackets ? PanelDefined.MulRedBagAni : PanelDefined.ReceivePropAni);
        Assert.Equal(icons, flight.ActiveIcons);
        // The rows fit 1.26 s plus 0.06 s per item: 1 gives 1.32, 3 gives 1.44, 8 gives 1.74. Red
        // packets are timed by itemNum, so five icons still take 1.74 s.
        Assert.Equal(seconds, RewardIconFlight.FlightSeconds(redPackets ? flight.itemNum : icons), 3);

        // Checks 0.2 s before and 0.2 s after the due time, then 2 s more to catch a second
        // callback.
        SdkFixture.PumpSeconds(run.Host, seconds - 0.2f);
        Assert.Equal(0, landed);
        SdkFixture.PumpSeconds(run.Host, 0.4f);
        Assert.Equal(1, landed);
        SdkFixture.PumpSeconds(run.Host, 2f);
        Assert.Equal(1, landed);
        Assert.Equal(0, flight.ActiveIcons);
    }

    [Fact]
    public void A_flight_lands_on_time_while_the_game_clock_stands()
    {
        run.Start();
        int landed = 0;
        Time.timeScale = 0f;
        try
        {
            UIMgr.ins.ShowMulRedBagAni(0.3f, Vector3.zero, Vector3.one, () => landed++);
            SdkFixture.PumpSeconds(run.Host, 2f);
        }
        finally { Time.timeScale = 1f; }
        Assert.Equal(1, landed);
    }

    [Fact]
    public void The_opened_red_packet_credits_when_its_flight_to_the_balance_button_has_landed()
    {
        run.Start();
        int before = BrimoraSDK.RedBag.Balance;
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(20, true));
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RewardRedBagPanel)));
        RewardRedBagCompt packet = MoneyRun.Panel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        packet.hide();
        SdkFixture.PumpSeconds(run.Host, 0.5f);
        Assert.True(Flight(PanelDefined.MulRedBagAni).ActiveIcons > 0);
        // Closing the packet only launches the icons; crediting here already would make the
        // balance jump before they land.
        Assert.Equal(before, BrimoraSDK.RedBag.Balance);
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)));
        SdkFixture.PumpSeconds(run.Host, 0.5f);
        Assert.Equal(before + 20, BrimoraSDK.RedBag.Balance);
    }
}
