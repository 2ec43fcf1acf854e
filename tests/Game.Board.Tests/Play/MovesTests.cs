/*
 * Plays the first level through LevelFixture to check the move counter and what follows when it
 * reaches zero. Tests set the counter, make moves and call Settle, after which the bar may open
 * the out-of-moves panel. From there a watched video returns the level to play, while giving up
 * leads to the fail panel and its replay. Sounds, panels and the bar's state are read back from
 * the fixture.
 */
using Engine;
using Engine.Platform;
using Xunit;
using S = Game.LevelEndState;

namespace Game.Tests.Play;

public class MovesTests : IDisposable
{
    readonly LevelFixture fx = new();

    public MovesTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Counts plays of the tip's clip in the fixture's sound record, so a repeat shows as 2.
    /// </summary>
    int TipsPlayed => fx.Sounds.Count(s => s == "剩余五步提示");

    [Fact]
    public void The_five_moves_tip_plays_once_on_the_move_that_leaves_five()
    {
        fx.SetMoves(7);
        fx.Move();
        Assert.Equal(0, TipsPlayed);
        fx.Move();
        Assert.Equal(1, TipsPlayed);
        Assert.True(fx.Bar.m_tipe.activeSelf);
        Assert.Equal("5", fx.Bar.m_moves.text);
        fx.Seconds(1.5f);
        Assert.False(fx.Bar.m_tipe.activeSelf);

        // Two moves bring 5 down to 3, then the counter is emptied and the play-again event grants
        // five. Arriving at 5 by a grant must not play the tip again.
        fx.Move();
        fx.Move();
        fx.SetMoves(0);
        DispathMethod.dispathEvent(TopUIView.PlayAgainEvent);
        Assert.Equal(5, fx.Bar.moves);
        Assert.Equal(1, TipsPlayed);
    }

    [Fact]
    public void Moves_of_a_tutorial_demonstration_are_not_counted()
    {
        int before = fx.Bar.moves;
        GuidePlane.isShow = true;
        fx.Move();
        // The flag is static and stays set until cleared, so it is lowered before the one move
        // that should count.
        GuidePlane.isShow = false;
        fx.Move();
        Assert.Equal(before - 1, fx.Bar.moves);
        Assert.Equal(1, fx.Board.m_useMoves);
    }

    /// <summary>
    /// Spends the last move and then settles, the point at which the panel is expected to open.
    /// </summary>
    void RunOut()
    {
        fx.SetMoves(1);
        fx.Move();
        fx.Settle();
    }

    [Fact]
    public void Running_out_of_moves_opens_one_panel_however_many_settles_follow()
    {
        // A settle with moves left must open nothing; this guards against a panel that appears on
        // each settle.
        fx.Settle();
        Assert.Empty(fx.Panels<CanvasDead>());
        RunOut();
        fx.Settle();
        fx.Step();
        fx.Settle();

        Assert.Single(fx.Panels<CanvasDead>());
        Assert.Equal(S.OutOfMoves, fx.Bar.state);
        Assert.Equal(1, fx.Sounds.Count(s => s == "失败界面"));
    }

    [Fact]
    public void A_watched_video_revives_with_five_moves_and_a_later_run_out_opens_a_new_panel()
    {
        RunOut();
        fx.Seconds(0.5f);
        // The outcome is chosen before the tap, because the tap is what starts the video.
        fx.Kits.Ads.NextShow = AdShowOutcome.Watched;
        fx.Host.Tap(fx.Panels<CanvasDead>().Single().m_btnVideo.gameObject);
        Assert.True(fx.RunUntil(() => fx.Bar.moves == 5));
        Assert.Equal(S.Playing, fx.Bar.state);

        fx.Settle();
        Assert.Empty(fx.Panels<CanvasDead>());
        // The bar's own reference to the old panel must also be gone before the second run-out,
        // not just the panel from the list.
        Assert.True(fx.RunUntil(() => fx.Bar.m_overPlane == null));
        RunOut();
        Assert.Single(fx.Panels<CanvasDead>());
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_panel_stays()
    {
        fx.Seconds(5.5f);   // the SDK has loaded its videos (before that it grants without one)
        RunOut();
        fx.Seconds(0.5f);
        fx.Kits.Ads.NextShow = AdShowOutcome.ClosedEarly;
        CanvasDead panel = fx.Panels<CanvasDead>().Single();
        fx.Host.Tap(panel.m_btnVideo.gameObject);
        // Something that must not happen cannot be polled for, so a fixed six seconds gives a
        // wrong reward time to arrive.
        fx.Seconds(6f);

        Assert.Equal(0, fx.Bar.moves);
        Assert.Single(fx.Panels<CanvasDead>());
    }

    [Fact]
    public void Giving_up_shows_the_fail_panel_whose_replay_restores_moves_goals_and_score()
    {
        LevelConfig level = fx.Board.levelConfig;
        GOALItem first = fx.OpenGoals[0];
        // Goals, score and moves are all moved off their starting values first, so the replay has
        // something to restore in each.
        fx.Collect(first);
        fx.Collect(first);
        Assert.True(fx.FlightsLanded());
        ScoreManager.AddScore(120);
        RunOut();
        fx.Seconds(0.5f);

        fx.Host.Tap(fx.Panels<CanvasDead>().Single().m_btnGiveUp.gameObject);
        // Waits for both halves of the change: the fail panel present and the out-of-moves panel
        // gone.
        Assert.True(fx.RunUntil(() => fx.Panels<CanvasFail>().Length == 1 && fx.Panels<CanvasDead>().Length == 0));
        Assert.Equal(S.Failed, fx.Bar.state);
        CanvasFail fail = fx.Panels<CanvasFail>().Single();
        Assert.Equal("第1关", fail.text.text);
        fx.Seconds(0.5f);
        fx.Host.Tap(fail.m_btnReplay.gameObject);

        Assert.True(fx.RunUntil(() => fx.Panels<CanvasFail>().Length == 0));
        Assert.Equal(S.Playing, fx.Bar.state);
        Assert.Equal(level.WebmoveCount, fx.Bar.moves);
        // Goals are compared in order with the level's targets, first as numbers and then as label
        // text, since the two could drift apart.
        Assert.Equal(level.WebpassTatgets.Select(t => t.count), fx.OpenGoals.Select(g => g.i_count));
        Assert.Equal(level.WebpassTatgets.Select(t => InvariantText.Of(t.count)), fx.OpenGoals.Select(g => g.m_count.text));
        Assert.Equal(0, ScoreManager.GetScore());
        Assert.False(fx.Board.isGameStop);
    }
}
