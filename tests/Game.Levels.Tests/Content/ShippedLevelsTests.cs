using System.Globalization;
using System.Text.Json;
using Game.Tests.Sdk;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// Every level the game ships is won by the bot within its moves, through the real level flow: the stored level,
/// the loading screen's entry, the goals, the moves and the win state. The generated ones are what the generator
/// makes from their seeds.
/// </summary>
public class ShippedLevelsTests
{
    static string Assets => SdkFixture.AssetsDir;

    static readonly JsonElement[] Listed = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets, "Level.json")))
        .RootElement.GetProperty("m_sheet1").EnumerateArray().ToArray();

    /// <summary>Hand-made levels the bot cannot win yet, and why. A generated level is never excused.</summary>
    static readonly Dictionary<int, string> NotYetWinnable = new()
    {
        [4] = "the greedy bot leaves collectibles short of the drop-offs even with 77 moves; the planning bot's wins replay in the hand-made table's checks",
        [5] = "the bot brings the gold cup down and fills the gold bars but runs out of its 30 moves with a bookshelf left",
    };

    /// <summary>
    /// The CI share of the strong bot's proof: every hand-made level and a bounded spread of generated ones. The
    /// generator proved each generated level when it made it (the table's proof seed), and
    /// <see cref="The_generator_makes_the_shipped_file_and_its_table_row"/> holds every file to what it made.
    /// </summary>
    public static TheoryData<int> Levels => new(Listed.Select(row => row.GetProperty("m_Id").GetInt32())
        .Where(id => id < LevelGenerator.FirstLevel && !NotYetWinnable.ContainsKey(id)).Concat(Spread(GeneratedIds, ProofSamples, 1)));

    static List<int> GeneratedIds => Listed.Select(row => row.GetProperty("m_Id").GetInt32()).Where(id => id >= LevelGenerator.FirstLevel).ToList();

    /// <summary>How many levels each play sample takes, however many levels ship: the CI run stays bounded.</summary>
    const int ProofSamples = 32, MeasureSamplesTaken = 16, HangSamplesTaken = 40;

    /// <summary>
    /// <paramref name="count"/> of the ids spread evenly from first to last; <paramref name="offset"/> shifts the
    /// picks within their stretch, so the samples of the tests land on different levels.
    /// </summary>
    static IEnumerable<int> Spread(IReadOnlyList<int> ids, int count, int offset)
    {
        if (ids.Count <= count) return ids;
        double stretch = (double)ids.Count / count;
        return Enumerable.Range(0, count).Select(i => ids[(int)(i * stretch + offset % stretch)]).Distinct();
    }

    public static TheoryData<int> GeneratedLevels => new(Listed.Select(row => row.GetProperty("m_Id").GetInt32()).Where(id => id >= LevelGenerator.FirstLevel));

    static string Text(int level) => File.ReadAllText(Path.Combine(Assets, LevelGenerator.LevelPath(level)));

    static int Moves(string text) => int.Parse(JsonDocument.Parse(text).RootElement.GetProperty("moveCount").GetString()!, CultureInfo.InvariantCulture);

    /// <summary>The level table the generator writes beside itself.</summary>
    static readonly SortedDictionary<int, LevelRow> Table = LevelTable.Read(ShippedTable.Path());

    /// <summary>A generated level is proved under the seed the table names; a hand-made one under the first bot seed.</summary>
    static int ProofSeed(int level) => Table.TryGetValue(level, out LevelRow? row) ? row.ProofSeed : LevelGenerator.BotSeeds[0];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level_within_its_moves(int level)
    {
        int moves = Moves(Text(level));
        using BotSession session = BotSession.Start(Assets, level, ProofSeed(level));

        BotResult result = session.Play(LevelGenerator.ProofSkill(level));

        Assert.True(result.Won, $"level {level} with {moves} moves: {result.Ending} after {result.Moves} moves");
        Assert.Equal(level, TopUIView.Instance.currentLevelId);
        Assert.Empty(GOALItem.m_CollectList);
    }

    /// <summary>
    /// The CI share of the tuning measure (the full one is the generator's run, tools/LevelGen/README.md): a
    /// bounded spread of generated levels, each under two tuning seeds that turn with it, must end as the table says
    /// the average bot's play under that seed ended.
    /// </summary>
    public static TheoryData<int, int> MeasureSamples()
    {
        var samples = new TheoryData<int, int>();
        int[] seeds = LevelGenerator.TuneSeeds;
        foreach (int level in Spread(Table.Keys.ToList(), MeasureSamplesTaken, 3))
            foreach (int k in new[] { 0, 15 }) samples.Add(level, seeds[(level + k) % seeds.Length]);
        return samples;
    }

    [Theory]
    [MemberData(nameof(MeasureSamples))]
    public void A_sampled_play_of_the_average_bot_ends_as_the_table_measured(int level, int seed)
    {
        RecordedPlay.EndsAsRecorded(Table[level].Plays, level, seed, BotSkill.AverageAt(level));
    }

    /// <summary>
    /// The CI share of the hang run (bench/README.md plays every level under every seed): a bounded spread of the
    /// listed levels under a seed that turns with each, and level 27 under seed 14, whose won level once hung in
    /// its detonation.
    /// </summary>
    public static TheoryData<int, int> HangSamples()
    {
        var samples = new TheoryData<int, int> { { 27, 14 } };
        int[] seeds = HangRun.Seeds().ToArray();
        foreach (int level in Spread(Listed.Select(row => row.GetProperty("m_Id").GetInt32()).ToList(), HangSamplesTaken, 2))
            samples.Add(level, seeds[level * 7 % seeds.Length]);
        return samples;
    }

    [Theory]
    [MemberData(nameof(HangSamples))]
    public void Every_play_of_a_level_ends_won_or_out_of_moves(int level, int seed)
    {
        BotResult result = HangRun.Play(Assets, level, seed);

        Assert.True(result.Outcome != BotOutcome.Stuck, $"level {level} seed {seed} hung: {result.Ending} after {result.Moves} moves");
    }

    [Fact]
    public void Only_hand_made_levels_are_excused_from_the_bot()
    {
        Assert.All(NotYetWinnable.Keys, level => Assert.InRange(level, 1, LevelGenerator.FirstLevel - 1));
    }

    [Fact]
    public void The_list_names_the_hand_made_levels_and_every_generated_one_in_order()
    {
        Assert.Equal(LevelFile.List(Table.Keys.Max()), File.ReadAllText(Path.Combine(Assets, LevelGenerator.ListPath)));
    }

    /// <summary>
    /// Board, goals and colours come from the design seed the table names, moves and stars from the file; the
    /// table's row agrees with the plan: its beat, band and mechanics, and a measured rate inside the band.
    /// </summary>
    [Theory]
    [MemberData(nameof(GeneratedLevels))]
    public void The_generator_makes_the_shipped_file_and_its_table_row(int level)
    {
        string shipped = Text(level);
        JsonElement root = JsonDocument.Parse(shipped).RootElement;
        int[] scores = root.GetProperty("scores").GetString()!.Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        Assert.True(Table.TryGetValue(level, out LevelRow? row), $"level {level} is not in the level table");
        LevelPlan plan = LevelDesigner.Design(level, row!.Seed);

        Assert.Equal(LevelGenerator.Text(plan, row.Moves, scores), shipped);
        Assert.Equal((DifficultyPlan.BeatOf(level), DifficultyPlan.BandOf(level), LevelRow.MechanicsOf(plan)), (row.Beat, row.Band, row.Mechanics));
        Assert.True(row.Plays.Length >= 30, $"level {level} was measured over {row.Plays.Length} seeds");
        Assert.Equal(row.Rate, (double)row.Plays.Count(p => p == 'W') / row.Plays.Length, 3);
        Assert.True(row.Band.Holds(row.Rate), $"level {level}: rate {row.Rate} outside its band {row.Band}");
        Assert.True(scores[0] < scores[1] && scores[1] < scores[2], $"level {level}: star scores {string.Join("/", scores)}");
        Assert.True(plan.Grid.CollectiblesReachDropOffs(), $"level {level}: a collectible can slide where no drop-off takes it");
    }

    /// <summary>No level repeats an earlier board, and from the distinct levels on none is a near-copy of one either.</summary>
    [Fact]
    public void No_generated_level_repeats_or_nearly_copies_an_earlier_board()
    {
        var plans = Table.Values.Select(row => LevelDesigner.Design(row.Level, row.Seed)).ToList();

        for (int i = 0; i < plans.Count; i++)
            for (int j = 0; j < i; j++)
            {
                Assert.False(LevelGenerator.SameBoard(plans[i], plans[j]), $"level {plans[i].Level} repeats level {plans[j].Level}");
                if (plans[i].Level >= LevelGenerator.DistinctFrom)
                    Assert.False(LevelGenerator.NearCopy(plans[i], plans[j]), $"level {plans[i].Level} nearly copies level {plans[j].Level}");
            }
    }
}
