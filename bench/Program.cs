using BenchmarkDotNet.Running;
using Bench.Board;

namespace Bench;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher, or a loop for a profiler to attach to (dotnet-trace, perf):
    /// "profile-bot [seconds] [fps]" plays bot levels and prints each one's real-time factor;
    /// "profile-tap [seconds] [81|random] [played] [tiered]" taps fresh boards and prints the median tap (with "played"
    /// the board runs and draws frames before each tap instead of a forced collection; with "tiered" the taps start
    /// once the JIT has stopped recompiling them);
    /// "tap-split [seconds] [81|random]" the same, with the tap, its refill and a regroup timed apart;
    /// "profile-effects [seconds]" the first showing of the board's effects, each copied anew;
    /// "draw-hash [taps] [81]" hashes every frame's draw list through a bot's taps (two builds that agree drew the same);
    /// "draw-dump FILE [taps] [81]" (or "draw-dump FILE level N") writes those draw lists, and "draw-compare A B"
    /// reports how two such files differ, field by field;
    /// "hang-run [seeds] [jobs]" plays every shipped level under many seeds and counts the hangs;
    /// "profile-game [seconds] [levels]" plays shipped levels through the whole headless game at 60 frames a
    /// second and prints the real-time factor of the play, of its frame steps alone and of an idle board;
    /// "profile-start [runs]" starts the whole game in fresh processes and prints the median start-up;
    /// "busy-frame [frames] [seed] [png]" redraws the window's busy frame after a tap on level 1 and prints its median;
    /// "bare-quads [quads] [batches] [frames] [pixels]" is the bare Raylib anchor of the window's frame and its memory;
    /// "bare-start [frames]" the bare Raylib anchor of the window's start: the window opened, a first frame shown;
    /// "hello" is the anchor of start-up (a process that prints how long it took to start).
    /// </summary>
    /// <summary>The loops by their verb; anything else goes to BenchmarkDotNet.</summary>
    static readonly Dictionary<string, Action<string[]>> Loops = new()
    {
        ["profile-bot"] = args => ProfileBot(Seconds(args, 1, 30), (int)Seconds(args, 2, 60)),
        ["tap-split"] = args => TapSplit.Run(Seconds(args, 1, 30), args.Length > 2 && args[2] == "random" ? "random colours" : "one group of 81"),
        ["draw-hash"] = args => DrawHash.Run((int)Seconds(args, 1, 20), args.Length > 2 && args[2] == "81"),
        ["draw-dump"] = DrawDump.Write,
        ["draw-compare"] = args => Environment.ExitCode = DrawDump.Compare(args[1], args[2]),
        ["profile-tap"] = args => ProfileTap(Seconds(args, 1, 30), args.Length > 2 && args[2] == "random" ? "random colours" : "one group of 81", args.Contains("played"), args.Contains("tiered")),
        [HangRunCommand.Verb] = args => Environment.ExitCode = HangRunCommand.Run(args),
        [HangRunCommand.WorkerVerb] = args => Environment.ExitCode = HangRunCommand.Run(args),
        ["profile-game"] = args => ProfileGame(Seconds(args, 1, 30), args.Length > 2 ? args[2].Split(',').Select(int.Parse).ToArray() : [1, 2, 10]),
        // The start-up anchor: a process that only says how long it took to get here.
        ["hello"] = _ => Console.WriteLine($"hello after {(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds:F3} s"),
        ["start-probe"] = args => WholeGame.StartProbe.Run(args.Length > 1 ? args[1] : Directory.CreateTempSubdirectory("bench-start").FullName),
        ["profile-start"] = args => WholeGame.StartProbe.Profile((int)Seconds(args, 1, 9)),
        ["profile-effects"] = args => Play.EffectCopyProfile.Run(Seconds(args, 1, 20)),
        ["busy-frame"] = args => BareRaylib.BusyFrame.Run((int)Seconds(args, 1, 600), (int)Seconds(args, 2, 7), args.Length > 3 ? args[3] : null),
        ["bare-start"] = args => BareRaylib.BareStart.Run((int)Seconds(args, 1, 600)),
        ["bare-quads"] = args => BareRaylib.BareQuads.Run((int)Seconds(args, 1, 1074), (int)Seconds(args, 2, 1), (int)Seconds(args, 3, 600), Seconds(args, 4, 2.84e6)),
    };

    public static void Main(string[] args)
    {
        if (args.Length > 0 && Loops.TryGetValue(args[0], out Action<string[]>? loop))
        {
            loop(args);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    static double Seconds(string[] args, int at, double otherwise) =>
        args.Length > at && double.TryParse(args[at], System.Globalization.CultureInfo.InvariantCulture, out double v) ? v : otherwise;

    // Frames a played board runs before its tap: a third of a second, the entry settled and the idle running.
    const int PlayedFrames = 20;

    static void ProfileTap(double seconds, string board, bool played, bool tiered)
    {
        var taps = new BoardTapBenchmarks { Board = board };
        taps.StartBoard();
        if (tiered) Console.WriteLine($"JIT settled after {SettleJit(taps):F1} s of taps");
        var times = new List<double>();
        var cpuTimes = new List<double>();
        var allocated = new List<long>();
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            if (played) taps.PlayedBoard(PlayedFrames);
            else taps.FreshBoard();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            double cpu = ThreadClock.Now();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            taps.TapAndRefill();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cpuTimes.Add((ThreadClock.Now() - cpu) * 1000);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        allocated.Sort();
        times.Sort();
        cpuTimes.Sort();
        Console.WriteLine($"{board}{(played ? ", played" : "")}{(tiered ? ", tiered" : "")}: {times.Count} taps, median {times[times.Count / 2]:F3} ms, mean {times.Average():F3} ms, fastest {times[0]:F3} ms; " +
            $"CPU median {cpuTimes[cpuTimes.Count / 2]:F3} ms (fastest {cpuTimes[0]:F3} ms); {allocated[allocated.Count / 2] / 1024.0:F1} KB allocated (median)");
        taps.Cleanup();
    }

    /// <summary>
    /// Taps until a whole second of taps compiled no method: the first seconds of a process run the tap's code
    /// at the JIT's first tiers (a game's first taps do too, its later ones do not). Returns the seconds it took.
    /// </summary>
    static double SettleJit(BoardTapBenchmarks taps)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        long before;
        do
        {
            before = System.Runtime.JitInfo.GetCompiledMethodCount();
            for (var second = System.Diagnostics.Stopwatch.StartNew(); second.Elapsed.TotalSeconds < 1;)
            {
                taps.FreshBoard();
                taps.TapAndRefill();
            }
        } while (System.Runtime.JitInfo.GetCompiledMethodCount() != before && watch.Elapsed.TotalSeconds < 60);
        return watch.Elapsed.TotalSeconds;
    }

    static void ProfileGame(double seconds, int[] levels)
    {
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
            foreach (int id in levels)
            {
                using var level = new WholeGame.GameLevel(id, 60);
                level.Enter();
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                int collections = GC.CollectionCount(0);
                TimeSpan paused = GC.GetTotalPauseDuration();
                WholeGame.GameLevel.Run run = level.Play();
                paused = GC.GetTotalPauseDuration() - paused;
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                collections = GC.CollectionCount(0) - collections;
                using var standing = new WholeGame.GameLevel(id, 60);
                standing.Enter();
                double idle = 600 / 60.0 / standing.Idle(600);
                Console.WriteLine($"level {id}: {run.Ending} in {run.Taps} taps, score {run.Score}, {run.Frames} frames, {run.Simulated:F1} s simulated in {run.Wall.TotalSeconds:F3} s " +
                    $"({run.Simulated / run.Wall.TotalSeconds:F0}x; steps alone {run.Simulated / run.Steps.TotalSeconds:F0}x, " +
                    $"{run.Steps.TotalMilliseconds * 1000 / run.Frames:F0} µs a frame; the play's CPU {run.Simulated / run.Cpu:F0}x, " +
                    $"{run.Cpu * 1e6 / run.Frames:F0} µs a frame); idle board CPU {idle:F0}x; " +
                    $"{allocated / 1e6:F1} MB allocated, {collections} collections ({paused.TotalMilliseconds:F1} ms paused)");
            }
    }

    static void ProfileBot(double seconds, int frameRate)
    {
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            using var host = BoardBotBenchmark.StartLevel(frameRate);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            int collections = GC.CollectionCount(0);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            float simulated = BoardBotBenchmark.Play(host);
            Console.WriteLine($"{frameRate} fps: {simulated:F1} s simulated in {watch.Elapsed.TotalSeconds:F3} s ({simulated / watch.Elapsed.TotalSeconds:F0}x), " +
                $"{(GC.GetAllocatedBytesForCurrentThread() - allocated) / 1e6:F1} MB allocated, {GC.CollectionCount(0) - collections} collections");
        }
    }
}
