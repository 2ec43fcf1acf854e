using System.Diagnostics;
using System.Globalization;

namespace Tools.LevelGen;

/// <summary>
/// Measures a bot on shipped levels: each level is played under seeds 1 to N by the named skill (or by the
/// average player it was measured by), at the level's own moves or at a given number; the share won is printed
/// per level with the moves of a win and the wall time of a play. The levels and their table rows are only read.
/// </summary>
public static class Measure
{
    public const string Verb = "measure";

    /// <summary>One level's plays: how many were won, and the wall time they took in the pool.</summary>
    public sealed record LevelFigures(int Level, int Won, int Plays, double SecondsPerPlay);


    /// <summary>The skill a level was measured by (its average player), asked for as this name.</summary>
    public const string MeasuredBy = "measured";

    /// <summary>The skill of a name, or the level's own average player for <see cref="MeasuredBy"/>.</summary>
    public static Func<int, BotSkill> Skill(string name)
    {
        if (name == MeasuredBy) return BotSkill.AverageAt;
        BotSkill skill = BotSkill.Named(name);
        return _ => skill;
    }

    public static List<LevelFigures> Run(string assetsDir, IReadOnlyList<int> levels, int seeds, Func<int, BotSkill> skillAt, int workers, int? moves, Action<string> report)
    {
        var figures = new List<LevelFigures>();
        using (var work = new WorkFolder())
        using (var pool = new PlayPool(assetsDir, workers))
        {
            foreach (int level in levels)
            {
                string trial = work.Trial(level);
                File.WriteAllText(trial, Trial(assetsDir, level, moves));
                BotSkill skill = skillAt(level);
                var clock = Stopwatch.StartNew();
                IReadOnlyList<BotResult> plays = pool.Play(HangRun.Seeds(seeds).Select(seed => new PlayJob(level, seed, skill, trial)).ToList());
                var line = new LevelFigures(level, plays.Count(p => p.Won), plays.Count, clock.Elapsed.TotalSeconds * Math.Clamp(workers, 1, PlayPool.MostWorkers) / plays.Count);
                double winMoves = plays.Where(p => p.Won).Select(p => (double)p.Moves).DefaultIfEmpty(0).Average();
                figures.Add(line);
                report(string.Create(CultureInfo.InvariantCulture, $"level {level}\t{skill.Name}\twon {line.Won}/{line.Plays}\t{winMoves:F1} moves a win\t{line.SecondsPerPlay:F2} s a play{Losses(plays)}"));
            }
        }
        int won = figures.Sum(f => f.Won), played = figures.Sum(f => f.Plays);
        report(string.Create(CultureInfo.InvariantCulture, $"all\twon {won}/{played}\t{figures.Average(f => f.SecondsPerPlay):F2} s a play"));
        return figures;
    }

    /// <summary>The most common end of the lost plays, which tells what the bot could not do.</summary>
    static string Losses(IReadOnlyList<BotResult> plays) =>
        plays.Where(p => !p.Won).GroupBy(p => p.Ending).OrderByDescending(g => g.Count()).Select(g => $"\t{g.Count()} x {g.Key}").FirstOrDefault() ?? "";

    /// <summary>The level's file as shipped, with its moves replaced when asked.</summary>
    static string Trial(string assetsDir, int level, int? moves)
    {
        string text = File.ReadAllText(Path.Combine(assetsDir, LevelGenerator.LevelPath(level)));
        return moves is { } count ? LevelFile.WithMoves(text, count) : text;
    }

    /// <summary>Levels as "1-8", "4,5,60" or a mix of both.</summary>
    public static List<int> Levels(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).SelectMany(Range).ToList();

    static IEnumerable<int> Range(string part)
    {
        string[] ends = part.Split('-');
        if (ends.Length > 2) throw new FormatException($"'{part}' is not a level or a range of levels (like 1-8)");
        int first = Number(ends[0]), last = Number(ends[^1]);
        if (first < 1 || last < first) throw new FormatException($"'{part}' is not a range of levels from 1 upwards");
        return Enumerable.Range(first, last - first + 1);
    }

    static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
        ? value : throw new FormatException($"'{text}' is not a level number");
}
