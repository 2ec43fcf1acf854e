/*
 * Checks the floating red packets that HongBaoUI flies from a board cell to one of three slots.
 * The board and the slots share an allowance, m_WaitHongbaoCount: a launch takes it from 1 to 0,
 * and it comes back when the packet parks or is dropped, so one packet is in the air at a time.
 * Launch plays the board's side of this and Land waits out the flight. A tap then frees the slot
 * and starts the SDK's level reward, which is seen through the analytics events.
 */
using brimorakit;
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The floating red packets: launch from the refill, one in the air, the slots, the tap into the SDK's level reward.</summary>
public class FloatingRedBagTests : IDisposable
{
    readonly RewardScreen screen = new(sdkConfig: c =>
    {
        c["IsOpenRedBag"] = 1;
        c["CreateFlyRedBagTimer"] = 0;
    });

    public void Dispose() => screen.Dispose();

    static HongBaoUI Slots => TopUIView.Instance.GetComponentInChildren<HongBaoUI>(true)!;
    static GameBegin Board => GameBegin._instance;
    static readonly Vector3 Cell = new(100f, 500f, 0f);

    /// <summary>What the board's refill does: it takes the allowance and sends the cell's position.</summary>
    static void Launch()
    {
        // The allowance is taken before the event is sent, since HongBaoUI gives it back itself;
        // without this step the count would end at 2 after a landing.
        Board.m_WaitHongbaoCount--;
        DispathMethod.dispathEvent(HongBaoUI.AddHongBao, Cell);
    }

    List<bool> Shown => Slots.m_hongBaoList.Select(s => s.activeSelf).ToList();

    void Land() => screen.Seconds(HongBaoUI.LaunchPause + HongBaoUI.FlightSeconds + 0.1f);

    [Fact]
    public void A_packet_flies_to_the_first_free_slot_and_gives_the_allowance_back_when_it_parks()
    {
        // The slot's own object makes the flight, so its resting place is noted first and compared
        // once it has parked.
        Vector3 home = Slots.m_hongBaoList[0].transform.position;
        Launch();
        screen.Step();
        Assert.Equal([true, false, false], Shown);
        Assert.Equal(0, Board.m_WaitHongbaoCount);
        // Stops just short of the landing, where the allowance must still be 0; the next 0.3
        // seconds carry the packet past it.
        screen.Seconds(HongBaoUI.LaunchPause + HongBaoUI.FlightSeconds - 0.2f);
        Assert.Equal(0, Board.m_WaitHongbaoCount);
        screen.Seconds(0.3f);
        Assert.Equal(1, Board.m_WaitHongbaoCount);
        Assert.Equal(home, Slots.m_hongBaoList[0].transform.position);
        Assert.False(Slots.m_hongBaoList[0].GetComponent<Engine.UI.Canvas>()!.overrideSorting);
    }

    [Fact]
    public void A_launch_into_full_slots_is_dropped_but_leaves_the_level_able_to_launch_again()
    {
        for (int i = 0; i < 3; i++)
        {
            Launch();
            Land();
        }
        Assert.Equal([true, true, true], Shown);
        // No slot is free for this fourth packet. Its allowance must come back all the same, or
        // the level could not launch again.
        Launch();
        screen.Step();
        Assert.Equal(1, Board.m_WaitHongbaoCount);

        // Freeing the middle slot shows that the next packet fills the gap, as all three slots are
        // taken again afterwards.
        Slots.BtnClick(1);
        Launch();
        Land();
        Assert.Equal([true, true, true], Shown);
        Assert.Equal(1, Board.m_WaitHongbaoCount);
    }

    [Fact]
    public void A_tap_frees_the_slot_and_starts_the_level_reward_as_the_floating_packet()
    {
        Launch();
        Land();
        Slots.BtnClick(0);
        screen.Step(2);
        Assert.Equal([false, false, false], Shown);
        Assert.Contains(screen.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.PF_POP_VIEW);
        Assert.DoesNotContain(screen.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.PASS_LV_POP_VIEW);

        int events = screen.Fx.Kits.Analytics.Events.Count(e => e.Name == REPORT_PB_EVENT.PF_POP_VIEW);
        Slots.BtnClick(0);   // an empty slot
        // An index beyond the three slots must be ignored like an empty slot, without an exception
        // or another reward.
        Slots.BtnClick(7);
        Assert.Equal(events, screen.Fx.Kits.Analytics.Events.Count(e => e.Name == REPORT_PB_EVENT.PF_POP_VIEW));
    }

    [Fact]
    public void A_tap_on_the_screen_reaches_the_slot_it_lands_on()
    {
        Launch();
        Land();
        Launch();
        Land();
        screen.Fx.Host.Tap(Slots.m_hongBaoList[1]);
        screen.Step(2);
        Assert.Equal([true, false, false], Shown);
    }

    [Fact]
    public void After_the_goals_are_met_a_tap_does_nothing_and_the_next_layout_clears_the_slots()
    {
        Launch();
        Land();
        Board.isSettlement = true;
        Slots.BtnClick(0);
        Assert.Equal([true, false, false], Shown);
        Assert.DoesNotContain(screen.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.PF_POP_VIEW);

        GameBegin.EntryLevel(1);
        screen.Step();
        Assert.Equal([false, false, false], Shown);
    }

    [Fact]
    public void A_layout_during_a_flight_keeps_the_new_levels_allowance_at_one()
    {
        Launch();
        screen.Seconds(1f);
        // The new layout sets the allowance to 1 while the old packet is still in the air. If that
        // flight still gave its own back on landing, the count would be 2 and two packets could
        // fly at once.
        GameBegin.EntryLevel(1);
        Land();
        Assert.Equal(1, Board.m_WaitHongbaoCount);
        Assert.Equal([false, false, false], Shown);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_refill_launches_packets_only_from_level_2_on(int level, bool launches)
    {
        GameBegin.EntryLevel(level);
        int taps = 0;
        screen.Fx.RunUntil(() =>
        {
            GameBegin board = Board;
            // Taps only when the board accepts input and has a group to clear, six times at most,
            // so the loop cannot go on clearing the level.
            if (board.isClickable && !board.isGameStop && Group(board) is { } cell && taps < 6)
            {
                GameBegin.Static_OnClickClearItem(cell);
                taps++;
            }
            // Ends at the first packet, or after six taps once the board is clickable again, so
            // that the last refill has had its chance to launch.
            return Slots.isHongBaoShowList.Contains(true) || taps >= 6 && board.isClickable;
        }, 30);
        // Guards the level 1 case, where seeing no packet would also be true if the board had
        // never been tapped.
        Assert.True(taps > 0, "no tap was taken");
        Assert.Equal(launches, Slots.isHongBaoShowList.Contains(true));
    }

    /// <summary>
    /// Takes a cell from the largest connected group of at least two, so that each tap refills as
    /// many cells as possible; it is null when no such group exists.
    /// </summary>
    static PositionItem? Group(GameBegin board) =>
        board.mColourConnectSort.Values.SelectMany(groups => groups).Where(g => g.Count >= 2).OrderByDescending(g => g.Count).FirstOrDefault()?[0];
}
