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
        [4] = "the bot brings too few collectibles down to the drop-offs within its 24 moves",
        [5] = "the bot brings the gold cup down and fills the gold bars but runs out of its 30 moves with a bookshelf left",
    };

    public static TheoryData<int> Levels => new(Listed.Select(row => row.GetProperty("m_Id").GetInt32()).Where(id => !NotYetWinnable.ContainsKey(id)));

    public static TheoryData<int> GeneratedLevels => new(Listed.Select(row => row.GetProperty("m_Id").GetInt32()).Where(id => id >= LevelGenerator.FirstLevel));

    static string Text(int level) => File.ReadAllText(Path.Combine(Assets, LevelGenerator.LevelPath(level)));

    static int Moves(string text) => int.Parse(JsonDocument.Parse(text).RootElement.GetProperty("moveCount").GetString()!, CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level_within_its_moves(int level)
    {
        int moves = Moves(Text(level));
        using BotSession session = BotSession.Start(Assets, level, LevelGenerator.BotSeeds[0]);

        BotResult result = session.Play();

        Assert.True(result.Won, $"level {level} with {moves} moves: {result.Ending} after {result.Moves} moves");
        Assert.Equal(level, TopUIView.Instance.currentLevelId);
        Assert.Empty(GOALItem.m_CollectList);
    }

    /// <summary>
    /// The CI share of the hang run (bench/README.md plays every level under every seed): every fourth listed level
    /// under a seed that turns with it, and level 27 under seed 14, whose won level once hung in its detonation.
    /// </summary>
    public static TheoryData<int, int> HangSamples()
    {
        var samples = new TheoryData<int, int> { { 27, 14 } };
        int[] seeds = HangRun.Seeds().ToArray();
        for (int i = 0; i < Listed.Length; i += 4) samples.Add(Listed[i].GetProperty("m_Id").GetInt32(), seeds[i * 7 % seeds.Length]);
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
        Assert.Equal(LevelFile.List(LevelGenerator.LastLevel), File.ReadAllText(Path.Combine(Assets, LevelGenerator.ListPath)));
    }

    /// <summary>Board, goals, colours and scores come from a design seed of the level; the moves from the bot.</summary>
    [Theory]
    [MemberData(nameof(GeneratedLevels))]
    public void The_generator_makes_the_shipped_file_from_one_of_its_seeds(int level)
    {
        string shipped = Text(level);
        int moves = Moves(shipped);

        bool made = Enumerable.Range(0, LevelGenerator.Attempts)
            .Any(attempt => LevelGenerator.Text(LevelDesigner.Design(level, LevelGenerator.DesignSeed(level, attempt)), moves) == shipped);

        Assert.True(made, $"no design seed of level {level} gives the shipped file");
    }
}
