/*
 * Tests the way from the last collected item to the win panel. CollectAllBut sends off the goal
 * items except the given number, FlightsLanded waits for them to arrive, Settle reports that the
 * board has come to rest, and RunUntil steps the host until the bar reaches a state. fx.States
 * keeps the states in the order they were entered, so a step that runs twice shows up as an extra
 * entry. With moves left over, the level passes through converting and detonating and settles a
 * second time before the reward; with none it goes straight on.
 */
using Engine;
using Xunit;
using S = Game.LevelEndState;

namespace Game.Tests.Play;

public class LevelEndTests : IDisposable
{
    readonly LevelFixture fx = new();

    /// <summary>The level flow's own road: red packets off, so the level reward ends at once and the win panel follows.</summary>
    public LevelEndTests() => fx.Sdk.BuiltInConfig = c => c["IsOpenRedBag"] = 0;

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Names the order of the two events that can each trigger the win: the last flight's landing
    /// and the board's settle. The third case keeps the landing first but leaves three moves to
    /// convert.
    /// </summary>
    public enum Race { LandingThenSettle, SettleThenLanding, LandingWithMovesLeft }

    [Theory]
    [InlineData(Race.LandingThenSettle, new[] { S.Settling, S.RewardDue, S.Reward, S.Won })]
    [InlineData(Race.SettleThenLanding, new[] { S.Settling, S.RewardDue, S.Reward, S.Won })]
    [InlineData(Race.LandingWithMovesLeft, new[] { S.Settling, S.Converting, S.Detonating, S.Settling, S.RewardDue, S.Reward, S.Won })]
    public void Whichever_win_trigger_comes_first_the_win_runs_once_and_asks_for_one_reward(Race race, LevelEndState[] expected)
    {
        Assert.True(fx.EnterFirstLevel());
        fx.CollectAllBut(1);
        Assert.True(fx.FlightsLanded());
        fx.SetMoves(race == Race.LandingWithMovesLeft ? 3 : 0);

        fx.Collect(fx.OpenGoals.Single());
        Assert.True(fx.Board.isGameStop, "taps stop as soon as the last item starts flying");
        // Exactly one of this line and its counterpart after the landing runs, so the two events
        // come in the order the case names.
        if (race == Race.SettleThenLanding) fx.Settle();
        Assert.True(fx.FlightsLanded());
        if (race != Race.SettleThenLanding) fx.Settle();
        int scoreBeforeDetonation = 0;
        // The score is read on entering the detonation, because the rockets' own clears add to it
        // afterwards and would hide the plain 3 * 500.
        TopUIView.StateChanged += s => { if (s == S.Detonating) scoreBeforeDetonation = ScoreManager.GetScore(); };
        if (race == Race.LandingWithMovesLeft)
        {
            Assert.True(fx.RunUntil(() => fx.Bar.state == S.Converting));
            fx.Seconds(0.15f);
            fx.Settle();   // a late settle of the last move while the moves fly
        }
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won));
        // Waits and settles once more after the win, so that a late trigger would add a state or a
        // second panel before the checks.
        fx.Seconds(2f);
        fx.Settle();

        Assert.Equal(expected, fx.States);
        Assert.Single(fx.Panels<CanvasWIN>());
        Assert.Equal(2, Data.Instance.CurrentMaxLevel);
        Assert.Equal(race == Race.LandingWithMovesLeft ? 1500 : 0, race == Race.LandingWithMovesLeft ? scoreBeforeDetonation : ScoreManager.GetScore());
    }

    [Theory]
    [InlineData(0, 81, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(2, 0, 0)]
    [InlineData(4, 81, 4)]
    public void Leftover_moves_fly_to_plain_pieces_score_500_each_and_become_rockets(int movesLeft, int plainPieces, int flights)
    {
        Assert.True(fx.EnterFirstLevel());
        List<PositionItem> kept = GameBegin.Static_GetAllColour().Take(plainPieces).ToList();
        // Leaves just the kept pieces in the colour lists, so the test decides how many targets
        // the leftover moves can find.
        fx.Board.m_ColourSort.Clear();
        fx.Board.m_ColourSort[ColourType.Colour1] = kept;
        // Stays at -1 if the detonation is not entered, which is the value expected when there are
        // no flights.
        int rockets = -1;
        int? leftoverScore = null;   // before the rockets score their own clears
        TopUIView.StateChanged += s =>
        {
            if (s == S.Detonating) rockets = fx.Bar.ChangeItem.Count(c => c.prop.contentProp.m_type == ItemType.Prop);
            // Keeps the first reading: at the detonation if there is one, otherwise when the
            // reward falls due.
            if (s is S.Detonating or S.RewardDue) leftoverScore ??= ScoreManager.GetScore();
        };
        fx.CollectAllBut(0);
        fx.SetMoves(movesLeft);
        Assert.True(fx.FlightsLanded());

        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won, 15));

        Assert.Equal(500 * flights, leftoverScore);
        Assert.Equal(flights, fx.Sounds.Count(s => s == "胜利飞道具"));
        Assert.Equal(flights > 0 ? flights : -1, rockets);
        Assert.Equal(flights > 0, fx.States.Contains(S.Detonating));
        // Moves that found no piece are dropped too: with 3 moves and 2 pieces the counter still
        // ends at zero.
        Assert.Equal(0, fx.Bar.moves);
        Assert.Single(fx.Panels<CanvasWIN>());
    }

    /// <summary>
    /// The last goal lands while its move still resolves: the leftover moves wait for the board's settle, so they
    /// turn pieces of a settled board into rockets and the detonation never shares a running blast's cells.
    /// </summary>
    [Fact]
    public void Leftover_moves_wait_for_the_board_to_settle()
    {
        Assert.True(fx.EnterFirstLevel());
        fx.Board.isClickable = false;   // a move still resolving
        fx.CollectAllBut(0);
        fx.SetMoves(3);
        Assert.True(fx.FlightsLanded());

        // Three seconds are ample for a conversion to start, so the untouched state and move count
        // show that it is really waiting.
        fx.Seconds(3f);
        Assert.Equal(S.Settling, fx.Bar.state);
        Assert.Equal(3, fx.Bar.moves);

        // The board is marked free before the settle is reported, so the win finds it at rest when
        // it reacts.
        fx.Board.isClickable = true;
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won, 15));
        Assert.Equal(new[] { S.Settling, S.Converting, S.Detonating, S.Settling, S.RewardDue, S.Reward, S.Won }, fx.States);
    }

    [Fact]
    public void The_skip_button_spends_the_rest_at_500_a_move_and_the_reward_follows()
    {
        Assert.True(fx.EnterFirstLevel());
        fx.CollectAllBut(0);
        fx.SetMoves(10);
        Assert.True(fx.FlightsLanded());
        // Below 9 of 10 moves, at least two have already been spent, so the skip lands in the
        // middle of the conversion.
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Converting && fx.Bar.moves < 9));
        Assert.True(fx.Bar.m_jumpButton.activeSelf);

        fx.Bar.m_btnJump.onClick.Invoke();
        // A second press must not pay twice. The sum stays at 5000 however many moves had flown
        // before the skip, and no rocket adds to it since the detonation is left out.
        fx.Bar.m_btnJump.onClick.Invoke();
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won));

        Assert.Equal(10 * 500, ScoreManager.GetScore());
        Assert.False(fx.Bar.m_jumpButton.activeSelf);
        Assert.DoesNotContain(S.Detonating, fx.States);
        Assert.Single(fx.States, S.Reward);
    }

    [Fact]
    public void The_win_panel_shows_the_next_levels_goals_and_its_button_enters_that_level()
    {
        Assert.True(fx.EnterFirstLevel());
        fx.CollectAllBut(0);
        fx.SetMoves(0);
        Assert.True(fx.FlightsLanded());
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won));
        CanvasWIN win = fx.Panels<CanvasWIN>().Single();
        LevelConfig next = ConfigManager.GetLevelConfigByID(2);

        Assert.Equal("第2关", win.levelText.text);
        Assert.Equal(next.WebpassTatgets.Select(g => g.id), win.parentTran.GetComponentsInChildren<GOALItem>().Select(g => g.m_id));
        fx.Seconds(0.5f);   // the panel has popped in
        fx.Host.Tap(win.m_btnNext.gameObject);
        // Waits for the new level and for the panel to go, since the two need not happen on the
        // same frame.
        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId == 2 && fx.Panels<CanvasWIN>().Length == 0));

        Assert.Equal(S.Playing, fx.Bar.state);
        Assert.Equal(next.WebmoveCount, fx.Bar.moves);
        Assert.Equal(next.WebpassTatgets.Count, GOALItem.m_CollectList.Count);
    }

    [Fact]
    public void Winning_the_last_level_keeps_the_game_on_it_and_says_so()
    {
        int last = LevelCatalogue.Count;
        Assert.True(fx.EnterFirstLevel());
        // Jumps straight to the last level in the catalogue; the collecting and the moves set
        // below then apply to that level.
        GameBegin.EntryLevel(last);
        fx.CollectAllBut(0);
        fx.SetMoves(0);
        Assert.True(fx.FlightsLanded());
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Won));
        CanvasWIN win = fx.Panels<CanvasWIN>().Single();

        Assert.Equal(CanvasWIN.AllClearedText, win.levelText.text);
        Assert.True(win.m_lastLevelNote.activeSelf);
        // The highest level stays at the last one instead of rising to a level that is not in the
        // catalogue.
        Assert.Equal(last, Data.Instance.CurrentMaxLevel);
        fx.Seconds(0.5f);
        fx.Host.Tap(win.m_btnNext.gameObject);
        Assert.True(fx.RunUntil(() => fx.Bar.state == S.Playing && fx.Panels<CanvasWIN>().Length == 0));
        Assert.Equal(last, fx.Bar.currentLevelId);
    }
}
