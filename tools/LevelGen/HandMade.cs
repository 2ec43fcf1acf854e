using System.Globalization;

namespace Tools.LevelGen;

/// <summary>
/// Measures the hand-made levels with the planning average player under the tuning seeds and writes their table.
/// A level whose rate misses its band gets the moves the generator would tune it to (the fewest whose wins reach
/// the band's middle, then a move more or less into the band); nothing else of a hand-made design changes.
/// </summary>
public static class HandMade
{
    public const string Verb = "hand-made";

    /// <summary>The player the hand-made levels are measured by: the tutorials ask what the planning player reads.</summary>
    public static readonly BotSkill Skill = BotSkill.AveragePlanning;

    /// <summary>
    /// The moves of the tuning round, and one past the most a hand-made level may be given: more than a generated
    /// level may have, as a tutorial keeps its board (the collectibles of level 4 fall eight rows).
    /// </summary>
    const int FreePlayMoves = 99;

    public static IEnumerable<int> Levels => Enumerable.Range(1, LevelGenerator.FirstLevel - 1);

    public static List<HandMadeRow> Run(string assetsDir, int workers, Action<string> report)
    {
        using var work = new WorkFolder();
        using var pool = new PlayPool(assetsDir, workers);
        return Levels.Select(level => Row(pool, assetsDir, work.Trial(level), level, report)).ToList();
    }

    static HandMadeRow Row(PlayPool pool, string assetsDir, string trialPath, int level, Action<string> report)
    {
        string path = Path.Combine(assetsDir, LevelGenerator.LevelPath(level));
        string text = File.ReadAllText(path);
        WinBand band = DifficultyPlan.BandOf(level);
        int moves = LevelFile.MovesOf(text);
        IReadOnlyList<BotResult> plays = LevelGenerator.Plays(pool, level, text, Skill, trialPath);
        if (!band.Holds(LevelGenerator.RateOf(plays)))
        {
            report(string.Create(CultureInfo.InvariantCulture, $"level {level}: {moves} moves win {LevelGenerator.RateOf(plays):P0}, outside {band}; tuning its moves"));
            (moves, plays) = Tune(pool, level, text, band, trialPath, report);
            File.WriteAllText(path, LevelFile.WithMoves(text, moves));
        }
        var row = new HandMadeRow(level, DifficultyPlan.BeatOf(level), band, DifficultyPlan.IntroducedAt(level), moves, LevelGenerator.RateOf(plays), LevelRow.PlaysOf(plays), Skill.Name);
        report(string.Create(CultureInfo.InvariantCulture, $"level {level}: {moves} moves, {Skill.Name} wins {row.Rate:P0} (band {band})"));
        return row;
    }

    static (int Moves, IReadOnlyList<BotResult> Plays) Tune(PlayPool pool, int level, string text, WinBand band, string trialPath, Action<string> report)
    {
        IReadOnlyList<BotResult> Round(int moves) => LevelGenerator.Plays(pool, level, LevelFile.WithMoves(text, moves), Skill, trialPath);
        IReadOnlyList<BotResult> free = Round(FreePlayMoves);
        if (LevelGenerator.MovesFor(free, band) is not { } start || start >= FreePlayMoves)
            throw new InvalidOperationException($"level {level}: {free.Count(p => p.Won)} of {free.Count} won within {FreePlayMoves} moves, too few for the band {band}");
        return LevelGenerator.InBand(Round, start, band, $"level {level}", report, FreePlayMoves - 1)
            ?? throw new InvalidOperationException($"level {level}: no moves from {start} on brought its rate into the band {band}");
    }
}
