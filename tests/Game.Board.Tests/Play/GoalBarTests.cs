/*
 * Tests the goal bar and its slots inside a running first level. Restart raises the bar's own
 * event with a made-up goal list, which replaces the level's goals; fx.Collect then sends items to
 * a slot and fx.FlightsLanded waits for them to arrive. A goal is counted in two stages, a quick
 * count when the item sets off and a shown count when it lands, and several tests look between the
 * two. Totals and the list of open goals are static on GOALItem, so they belong to the bar as a
 * whole and are set anew by a restart.
 */
using Engine;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Play;

public class GoalBarTests : IDisposable
{
    readonly LevelFixture fx = new();

    public GoalBarTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    GOALView Bar => fx.Bar.GetComponentInChildren<GOALView>()!;

    static void Restart(params (int id, int count)[] goals) =>
        DispathMethod.dispathEvent(GOALView.ReStartEvent, goals.Select(g => new PassTarget(g.id, g.count)).ToList());

    [Fact]
    public void Slots_are_reused_across_levels_and_the_extra_ones_hidden()
    {
        Restart((1, 5), (201, 3), (416, 2));
        List<GOALItem> slots = Bar.m_items.ToList();
        Assert.Equal(3, slots.Count(s => s.gameObject.activeSelf));
        Assert.True(GOALView.m_isCollect1);
        // The total sums the counts of the goals, 5 + 3 + 2, and not the number of slots.
        Assert.Equal(10, GOALItem.m_TotalCount);
        Assert.Equal(78f, slots[1].m_icon.rectTransform.sizeDelta.x);
        Assert.Equal(68f, slots[0].m_icon.rectTransform.sizeDelta.x);

        Restart((2, 4), (410, 1));
        // The same slot objects must come back in the same order. The third one is now spare, so
        // it is switched off rather than destroyed.
        Assert.Equal(slots.Take(3), Bar.m_items.Take(3));
        Assert.Equal(new[] { true, true, false }, Bar.m_items.Take(3).Select(s => s.gameObject.activeSelf));
        Assert.False(GOALView.m_isCollect1);
        Assert.True(GOALView.m_isCollect2);
        Assert.Equal(2, GOALItem.m_CollectList.Count);
        Assert.Equal("4", Bar.m_items[0].m_count.text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void However_many_goals_a_level_has_every_slot_sits_inside_the_goal_bar(int goals)
    {
        // Ids repeat after 5, so each goal count in the theory draws on the same six kinds.
        Restart(Enumerable.Range(0, goals).Select(i => (i % 6, 3)).ToArray());
        fx.Step(2);

        Rect bar = ((RectTransform)Bar.transform).GetScreenRect();
        List<Rect> slots = Bar.m_items.Where(s => s.gameObject.activeSelf)
            .Select(s => ((RectTransform)s.transform).GetScreenRect()).ToList();
        Assert.Equal(goals, slots.Count);
        // The upper bound has the slot's width taken off, so checking the left edge also keeps the
        // right edge inside the bar, with half a pixel of slack.
        Assert.All(slots, s => Assert.InRange(s.xMin, bar.xMin - 0.5f, bar.xMax + 0.5f - s.width));
        Assert.InRange(slots.Average(s => s.center.x), bar.center.x - 1f, bar.center.x + 1f);
    }

    [Fact]
    public void The_count_falls_as_flights_land_and_a_tick_shows_when_the_goal_is_done()
    {
        Restart((1, 2), (2, 3));
        GOALItem slot = Bar.m_items[0];
        fx.Collect(slot);
        Assert.Equal("2", slot.m_count.text);
        // The quick count drops from 2 to 1 at the start of the flight, while the text keeps
        // showing 2 until the landing.
        Assert.Equal(1, slot.i_count_Quick);
        Assert.True(fx.FlightsLanded());
        Assert.Equal("1", slot.m_count.text);

        fx.Collect(slot);
        // The slot leaves the open list while its last item is still in the air, so later items
        // are not sent to a goal that is already covered.
        Assert.DoesNotContain(slot, GOALItem.m_CollectList);
        Assert.False(fx.Board.isGameStop, "another goal is still open");
        Assert.True(fx.FlightsLanded());
        Assert.True(slot.m_tick.activeSelf);
        Assert.False(slot.m_count.gameObject.activeSelf);
        Assert.Equal(2, GOALItem.m_CurrCount);
    }

    [Fact]
    public void Items_after_a_goal_is_met_neither_count_nor_start_the_win_again()
    {
        Restart((1, 1));
        GOALItem slot = Bar.m_items[0];
        fx.Collect(slot);
        fx.Collect(slot);   // arrives before the first flight lands
        Assert.True(fx.FlightsLanded());
        fx.Seconds(1.5f);

        Assert.Equal(1, GOALItem.m_CurrCount);
        // One item was wanted and two were collected, so i_count ends below zero. The finished
        // state must therefore hold for values under zero too, while m_CurrCount stays at the 1
        // that was asked for.
        Assert.Equal(-1, slot.i_count);
        Assert.True(slot.m_tick.activeSelf);
        Assert.Equal(new[] { LevelEndState.Settling, LevelEndState.Converting }, fx.States.Take(2));
        Assert.Single(fx.States, LevelEndState.Settling);
    }

    [Fact]
    public void Many_collected_items_reuse_a_few_pooled_flights()
    {
        Restart((1, 40));
        // Four waves of ten make up the 40 wanted. Each wave lands before the next starts, so at
        // most ten flights are in the air and the pool need not grow past ten.
        for (int wave = 0; wave < 4; wave++)
        {
            for (int i = 0; i < 10; i++) fx.Collect(Bar.m_items[0]);
            Assert.True(fx.FlightsLanded());
        }
        Assert.InRange(CollectMoveContorl.m_HashCodeToPool.Count, 1, 10);
        Assert.True(Bar.m_items[0].m_tick.activeSelf);
    }

    [Fact]
    public void The_intro_shows_the_goals_in_order_and_its_video_buys_three_moves()
    {
        // The wait matters because Single below would throw if the first intro were still open
        // beside the new one.
        fx.Seconds(3f);   // the first intro is gone
        GameBegin.EntryLevel(1);
        NeedPlane intro = fx.Panels<NeedPlane>().Single();
        Assert.Equal(fx.Board.levelConfig.WebpassTatgets.Select(g => g.id), intro.m_Layer.GetComponentsInChildren<GOALItem>(true).Select(g => g.m_id));
        int moves = fx.Bar.moves;
        fx.Kits.Ads.NextShow = AdShowOutcome.Watched;

        intro.OnBtnFree();
        // The second press comes while the first is being handled and must not grant another three
        // moves; the four seconds further down leave time for a second grant to show.
        intro.OnBtnFree();
        Assert.True(fx.RunUntil(() => fx.Bar.moves != moves));
        fx.Seconds(4f);

        Assert.Equal(moves + 3, fx.Bar.moves);
        Assert.Equal(3, NeedPlane.ExtraStep);
        Assert.Empty(fx.Panels<NeedPlane>());
    }
}
