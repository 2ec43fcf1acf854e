using System.Text.Json;

namespace Tools.LevelGen;

/// <summary>
/// The hang check of the shipped levels: the bot plays every listed level under many seeds, and each play must
/// end won or out of moves within the bot's time bounds. Any other end is a hang, reported with its level and
/// seed. The full run is a command of the benchmarks (bench/README.md); the content test plays a subset.
/// </summary>
public static class HangRun
{
    public const int SeedCount = 24;

    /// <summary>Seeds 1 to <paramref name="count"/>: other draws than the generator's bot seeds.</summary>
    public static IEnumerable<int> Seeds(int count = SeedCount) => Enumerable.Range(1, count);

    /// <summary>The levels of the shipped list, in its order.</summary>
    public static List<int> Levels(string assetsDir)
    {
        using JsonDocument list = JsonDocument.Parse(File.ReadAllText(Path.Combine(assetsDir, LevelGenerator.ListPath)));
        return list.RootElement.GetProperty("m_sheet1").EnumerateArray().Select(row => row.GetProperty("m_Id").GetInt32()).ToList();
    }

    public static BotResult Play(string assetsDir, int level, int seed)
    {
        using BotSession session = BotSession.Start(assetsDir, level, seed);
        return session.Play();
    }
}
