/*
 * Plays the game from loading to the start of level 2 in a single test. A bot runs inside the
 * condition given to RunUntil: on each check it closes reward popups, revives after a loss or taps
 * the best group, and then reports whether the win panel is up. BestTap chooses the tap from the
 * board's current groups and the goals still open.
 */
using Engine;
using Engine.Platform;
using Game.Tests.Sdk;
using Xunit;

namespace Game.Tests.Play;

/// <summary>The whole game, headless: loading, level 1 played by a simple bot until won, the win panel, level 2.</summary>
public class EndToEndTests : IDisposable
{
    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>The tappable group with the most pieces of open goals (ties: the larger group).</summary>
    static PositionItem? BestTap(GameBegin board)
    {
        // Built again for each tap, because goals leave the list as they are met.
        var wanted = new HashSet<string>(GOALItem.m_CollectList.Select(g => g.EventID));
        // A group needs two pieces to be tappable. With no such group the result is null and the
        // bot waits; otherwise any piece of the group will do, so the first is taken.
        return board.mColourConnectSort.Values.SelectMany(groups => groups)
            .Where(group => group.Count >= 2)
            .OrderByDescending(group => group.Count(c => wanted.Contains(c.prop.contentProp.GOALID)))
            .ThenByDescending(group => group.Count)
            .FirstOrDefault()?[0];
    }

    static readonly string[] RewardPopups =
        [brimorakit.PanelDefined.RoulettePanel, brimorakit.PanelDefined.CloseRedBagPanel, brimorakit.PanelDefined.RewardRedBagPanel];

    [Fact]
    public void The_game_loads_a_bot_wins_level_1_and_the_win_panel_leads_to_level_2()
    {
        Assert.True(fx.EnterFirstLevel());
        Assert.Equal(1, fx.Bar.currentLevelId);
        // The revive below goes through a video, so the ad has to count as watched.
        fx.Kits.Ads.NextShow = AdShowOutcome.Watched;
        int taps = 0;
        var rewards = new List<string>();

        bool won = fx.RunUntil(() =>
        {
            GameBegin board = fx.Board;
            // Red packets are closed as a player would: the first clear's, and the level reward's before the win panel.
            foreach (string popup in RewardPopups)
                if (SdkFixture.CloseWhenOpen(popup) && fx.Bar.state == LevelEndState.Reward) rewards.Add(popup);
            // A loss is handled before any tap, and at most one of the two happens per check.
            if (fx.Panels<CanvasDead>().FirstOrDefault() is { } dead) dead.videoRelive();
            else if (fx.Bar.state == LevelEndState.Playing && board.isClickable && !board.isGameStop
                && fx.Panels<NeedPlane>().Length == 0 && BestTap(board) is { } cell)
            {
                GameBegin.Static_OnClickClearItem(cell);
                taps++;
            }
            return fx.Panels<CanvasWIN>().Length == 1 && fx.Bar.state == LevelEndState.Won;
        }, 120);

        Assert.True(won, $"not won after {taps} taps; state {fx.Bar.state}, moves {fx.Bar.moves}, goals left {GOALItem.m_CollectList.Count}");
        Assert.Empty(GOALItem.m_CollectList);
        // Distinct allows the same popup to be closed more than once, but two different kinds of
        // level reward would fail.
        Assert.Single(rewards.Distinct());
        Assert.True(ScoreManager.GetScore() > 0);
        CanvasWIN win = fx.Panels<CanvasWIN>().Single();
        // The text reads "Level 2": the panel names the level to come, not the one just won.
        Assert.Equal("第2关", win.levelText.text);
        fx.Seconds(0.5f);
        fx.Host.Tap(win.m_btnNext.gameObject);

        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId == 2 && fx.Panels<CanvasWIN>().Length == 0));
        Assert.Equal(LevelEndState.Playing, fx.Bar.state);
        // The moves must match level 2's own configuration, which shows that nothing is carried
        // over from level 1.
        Assert.Equal(ConfigManager.GetLevelConfigByID(2).WebmoveCount, fx.Bar.moves);
        Assert.Equal(2, Data.Instance.CurrentMaxLevel);
    }
}
