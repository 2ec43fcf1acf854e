using Tools.GuideGen;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>The difficulty plan's shape, and the tuning's arithmetic on a distribution of plays.</summary>
public class DifficultyPlanTests
{
    [Fact]
    public void Each_mechanic_is_introduced_on_its_tutorial_level()
    {
        Assert.Equal(GuideCatalogue.Lessons.Select(l => l.Level), DifficultyPlan.Introductions.Select(i => i.level));
        Assert.All(DifficultyPlan.Introductions, i => Assert.Equal(Beat.Intro, DifficultyPlan.BeatOf(i.level)));
    }

    /// <summary>
    /// After the showcase levels a new mechanic comes every 15 to 25 levels and never on a boss, to the end: the
    /// levels after the last one are fewer than a gap, so the game stops before the next would be due.
    /// </summary>
    [Fact]
    public void Mechanics_after_the_showcase_come_15_to_25_levels_apart()
    {
        var paced = DifficultyPlan.Introductions.Select(i => i.level).Where(level => level > ShowcaseEnd).ToList();

        Assert.All(paced.Zip(paced.Skip(1)), pair =>
            Assert.True(pair.Second - pair.First is >= 15 and <= 25, $"{pair.First} to {pair.Second}: {pair.Second - pair.First} levels"));
        Assert.All(paced, level => Assert.NotEqual(0, level % DifficultyPlan.BossEvery));
        Assert.InRange(DifficultyPlan.LastLevel - paced[^1], 0, 24);
    }

    const int ShowcaseEnd = 9;

    [Theory]
    [InlineData(11, Beat.Opening)]
    [InlineData(15, Beat.Hard)]
    [InlineData(20, Beat.SuperHard)]
    [InlineData(25, Beat.Boss)]
    [InlineData(50, Beat.Boss)]
    [InlineData(52, Beat.Intro)]
    [InlineData(80, Beat.SuperHard)]
    [InlineData(59, Beat.Hard)]
    [InlineData(60, Beat.SuperHard)]
    public void A_cycle_of_ten_rises_to_a_super_hard_end_with_a_boss_every_25(int level, Beat beat)
    {
        Assert.Equal(beat, DifficultyPlan.BeatOf(level));
    }

    [Fact]
    public void Bands_step_down_from_openings_to_bosses_and_sink_through_the_game()
    {
        Assert.True(DifficultyPlan.BandOf(12).Low > DifficultyPlan.BandOf(14).Low);
        Assert.True(DifficultyPlan.BandOf(14).Low > DifficultyPlan.BandOf(15).Low);
        Assert.True(DifficultyPlan.BandOf(15).Low > DifficultyPlan.BandOf(20).Low);
        Assert.True(DifficultyPlan.BandOf(20).Low > DifficultyPlan.BandOf(25).Low);
        Assert.True(DifficultyPlan.BandOf(511).High < DifficultyPlan.BandOf(11).High);
        Assert.All(Enumerable.Range(1, DifficultyPlan.LastLevel), level =>
        {
            WinBand band = DifficultyPlan.BandOf(level);
            Assert.True(band.Low > 0 && band.Low < band.High && band.High <= 1, $"level {level}: {band}");
        });
    }

    static BotResult Won(int moves, int score = 1000) => new(BotOutcome.Won, moves, score, "won");

    static readonly BotResult Lost = new(BotOutcome.OutOfMoves, 90, 0, "out of moves");

    public static TheoryData<int[], int, double, double, int?> MoveCases => new()
    {
        // Wins at 20..29 moves of ten plays: the middle of 0.6-0.8 wants seven wins.
        { Enumerable.Range(20, 10).ToArray(), 0, 0.6, 0.8, 26 },
        // Three of ten lost: seven wins are all there are.
        { Enumerable.Range(20, 7).ToArray(), 3, 0.6, 0.8, 26 },
        // Too few wins for the band at any moves.
        { Enumerable.Range(20, 5).ToArray(), 5, 0.6, 0.8, null },
        // Quick wins still get the fewest moves a level has.
        { new[] { 3, 4, 5, 6 }, 0, 0.8, 1.0, LevelGenerator.FewestMoves },
    };

    [Theory]
    [MemberData(nameof(MoveCases))]
    public void Moves_are_set_where_the_share_of_wins_meets_the_bands_middle(int[] wins, int losses, double low, double high, int? moves)
    {
        var plays = wins.Select(m => Won(m)).Concat(Enumerable.Repeat(Lost, losses)).ToList();

        Assert.Equal(moves, LevelGenerator.MovesFor(plays, new WinBand(low, high)));
    }

    [Fact]
    public void Stars_come_from_the_winning_scores_and_rise()
    {
        Assert.Equal(new[] { 1000, 5500, 8200 }, LevelGenerator.ScoresFor(Enumerable.Range(0, 11).Select(i => 1000 + i * 900 + 50).ToList()));
        Assert.Equal(new[] { 4000, 4100, 4200 }, LevelGenerator.ScoresFor(new[] { 4000, 4010, 4020 }));
    }
}
