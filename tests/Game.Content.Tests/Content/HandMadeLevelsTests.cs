using Game.Tests.Sdk;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The hand-made levels' table holds what their files and the difficulty plan say, a measured rate inside the
/// band, and plays that replay as recorded.
/// </summary>
public class HandMadeLevelsTests
{
    static string Assets => SdkFixture.AssetsDir;

    static readonly SortedDictionary<int, HandMadeRow> Table = HandMadeTable.Read(ShippedTable.Path(HandMadeTable.FileName));

    public static TheoryData<int> Levels => new(HandMade.Levels);

    [Fact]
    public void The_table_has_a_row_for_each_hand_made_level_and_no_other()
    {
        Assert.Equal(HandMade.Levels, Table.Keys);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_row_holds_the_files_moves_the_plans_place_and_a_measured_rate_in_the_band(int level)
    {
        HandMadeRow row = Table[level];
        int moves = LevelFile.MovesOf(File.ReadAllText(Path.Combine(Assets, LevelGenerator.LevelPath(level))));

        Assert.Equal((moves, DifficultyPlan.BeatOf(level), DifficultyPlan.BandOf(level), DifficultyPlan.IntroducedAt(level), HandMade.Skill.Name),
            (row.Moves, row.Beat, row.Band, row.Mechanics, row.Skill));
        Assert.Equal(LevelGenerator.TuneSeeds.Length, row.Plays.Length);
        Assert.Equal(row.Rate, (double)row.Plays.Count(p => p == 'W') / row.Plays.Length, 3);
        Assert.True(row.Band.Holds(row.Rate), $"level {level}: rate {row.Rate} outside its band {row.Band}");
    }

    [Fact]
    public void New_moves_change_the_moves_alone_and_a_text_without_moves_is_refused()
    {
        string text = File.ReadAllText(Path.Combine(Assets, LevelGenerator.LevelPath(4)));
        string changed = LevelFile.WithMoves(text, 5);

        Assert.Equal(5, LevelFile.MovesOf(changed));
        Assert.Equal(text, LevelFile.WithMoves(changed, LevelFile.MovesOf(text)));
        Assert.Throws<InvalidDataException>(() => LevelFile.WithMoves("{\n \"mapCount\": \"4\"\n}", 5));
    }

    /// <summary>
    /// The CI share of the measure: per level its first recorded loss (a loss shows a fault a win can hide) and a
    /// seed that turns with the level.
    /// </summary>
    public static TheoryData<int, int> Replays()
    {
        var samples = new TheoryData<int, int>();
        int[] seeds = LevelGenerator.TuneSeeds;
        foreach (HandMadeRow row in Table.Values)
        {
            int lost = row.Plays.IndexOf('L');
            int turned = row.Level * 7 % seeds.Length;
            if (lost >= 0 && lost != turned) samples.Add(row.Level, seeds[lost]);
            samples.Add(row.Level, seeds[turned]);
        }
        return samples;
    }

    [Theory]
    [MemberData(nameof(Replays))]
    public void A_recorded_play_replays_as_the_table_measured(int level, int seed)
    {
        RecordedPlay.EndsAsRecorded(Table[level].Plays, level, seed, HandMade.Skill);
    }
}
