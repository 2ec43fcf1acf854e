/*
 * Plays levels with the level bot and tallies how the plays end, either in this process or spread
 * over copies of it. Run either serves as a worker or starts the whole run: with one job it calls
 * PlayShare directly, otherwise RunWorkers starts processes that come back through Run under the
 * worker verb. A worker writes each finished play to standard output as a line of text, which the
 * parent parses back into Play records. Both ways end in the same list, from which Report prints
 * and the exit code is taken.
 */
using System.Diagnostics;
using System.Globalization;
using Tools.LevelGen;

namespace Bench.Board;

/// <summary>
/// "hang-run [seeds] [jobs]": the level bot plays every shipped level under seeds 1 to <c>seeds</c> (24 by
/// default) and counts wins, losses (out of moves) and hangs; every hang is printed with its level, seed and where
/// the level stood. The game keeps its state per process, so with <c>jobs</c> above 1 the plays are dealt out to
/// that many worker processes of this program. The exit code is 1 when any play hung.
/// </summary>
static class HangRunCommand
{
    public const string Verb = "hang-run";
    public const string WorkerVerb = "hang-run-worker";

    public static int Run(string[] args)
    {
        // A worker's arguments are seeds, its own index and the worker count, in the order
        // RunWorkers passes them.
        if (args[0] == WorkerVerb) return Work(Number(args, 1, HangRun.SeedCount), Number(args, 2, 0), Number(args, 3, 1));
        // Zero or negative jobs count as 1, so the play order is dealt out to at least one share.
        int seeds = Number(args, 1, HangRun.SeedCount), jobs = Math.Max(1, Number(args, 2, 1));
        string assets = FindAssets();
        List<int> levels = HangRun.Levels(assets);
        var watch = Stopwatch.StartNew();
        List<Play> plays = jobs == 1 ? PlayShare(assets, seeds, 0, 1, _ => { }) : RunWorkers(seeds, jobs);
        Report(levels.Count, seeds, plays, watch.Elapsed);
        return plays.Any(p => p.Outcome == BotOutcome.Stuck) ? 1 : 0;
    }

    sealed record Play(int Level, int Seed, BotOutcome Outcome, int Moves, string Ending)
    {
        /// <summary>
        /// Line and Parse must change together: five tab-separated fields, numbers in the invariant
        /// culture, one play per line.
        /// </summary>
        public string Line => string.Join('\t', Level.ToString(CultureInfo.InvariantCulture), Seed.ToString(CultureInfo.InvariantCulture), Outcome, Moves.ToString(CultureInfo.InvariantCulture), Ending);

        public static Play Parse(string line)
        {
            // The limit of 5 leaves any further tabs inside Ending, the last field.
            string[] parts = line.Split('\t', 5);
            return new Play(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture),
                Enum.Parse<BotOutcome>(parts[2]), int.Parse(parts[3], CultureInfo.InvariantCulture), parts[4]);
        }
    }

    /// <summary>The plays whose place in the level-by-seed order is <paramref name="index"/> modulo <paramref name="count"/>.</summary>
    static List<Play> PlayShare(string assets, int seeds, int index, int count, Action<Play> played)
    {
        // In a worker, standard output carries the play records, and a log line among them would
        // fail in Parse.
        global::Engine.Log.WriteToConsole = false;
        var plays = new List<Play>();
        var all = HangRun.Levels(assets).SelectMany(level => HangRun.Seeds(seeds).Select(seed => (level, seed))).ToList();
        // Stepping by count gives shares that don't overlap and together cover the list: with
        // count 3, index 1 takes places 1, 4, 7 and so on.
        for (int i = index; i < all.Count; i += count)
        {
            (int level, int seed) = all[i];
            BotResult result = HangRun.Play(assets, level, seed);
            var play = new Play(level, seed, result.Outcome, result.Moves, result.Ending);
            plays.Add(play);
            played(play);
        }
        return plays;
    }

    static int Work(int seeds, int index, int count)
    {
        PlayShare(FindAssets(), seeds, index, count, play => Console.WriteLine(play.Line));
        return 0;
    }

    static List<Play> RunWorkers(int seeds, int jobs)
    {
        var workers = Enumerable.Range(0, jobs).Select(index => Process.Start(new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { WorkerVerb, Text(seeds), Text(index), Text(jobs) },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!).ToList();
        // Each worker's output is drained by its own task before any wait for exit; a worker whose
        // pipe filled up unread would block and never finish.
        var reads = workers.Select(worker => Task.Run(() => worker.StandardOutput.ReadToEnd())).ToList();
        Task.WaitAll(reads.ToArray<Task>());
        foreach (Process worker in workers) worker.WaitForExit();
        // Plays arrive grouped by worker, not by level, which is why Report sorts what it prints.
        return reads.SelectMany(read => read.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)).Select(Play.Parse).ToList();
    }

    static void Report(int levels, int seeds, List<Play> plays, TimeSpan took)
    {
        foreach (Play hang in plays.Where(p => p.Outcome == BotOutcome.Stuck).OrderBy(p => p.Level).ThenBy(p => p.Seed))
            Console.WriteLine($"HANG level {hang.Level} seed {hang.Seed}: {hang.Ending} after {hang.Moves} moves");
        int Count(BotOutcome outcome) => plays.Count(p => p.Outcome == outcome);
        Console.WriteLine($"{levels} levels x {seeds} seeds = {plays.Count} plays: {Count(BotOutcome.Won)} won, " +
            $"{Count(BotOutcome.OutOfMoves)} out of moves, {Count(BotOutcome.Stuck)} hangs ({took.TotalMinutes:F1} min)");
        // An entry such as 12:5 says that level 12 ran out of moves under 5 seeds; levels without
        // such a loss don't appear.
        var losses = plays.Where(p => p.Outcome == BotOutcome.OutOfMoves).GroupBy(p => p.Level).OrderBy(g => g.Key).Select(g => $"{g.Key}:{g.Count()}");
        Console.WriteLine("out of moves, level:seeds  " + string.Join(" ", losses));
    }

    /// <summary>
    /// A missing or unreadable argument gives the fallback instead of an error.
    /// </summary>
    static int Number(string[] args, int at, int otherwise) =>
        args.Length > at && int.TryParse(args[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : otherwise;

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Climbs from the current directory to the root first, then from the program's own folder, and
    /// returns the first assets folder that holds the level list.
    /// </summary>
    static string FindAssets()
    {
        foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "assets", LevelGenerator.ListPath))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("no assets/Level.json above " + Directory.GetCurrentDirectory());
    }
}
