using BenchmarkDotNet.Running;
using Bench.Board;

namespace Bench;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher, or a loop for a profiler to attach to (dotnet-trace, perf):
    /// "profile-bot [seconds] [fps]" plays bot levels and prints each one's real-time factor;
    /// "profile-tap [seconds] [81|random]" taps fresh boards and prints the median tap;
    /// "hang-run [seeds] [jobs]" plays every shipped level under many seeds and counts the hangs.
    /// </summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "profile-bot")
        {
            ProfileBot(Seconds(args, 1, 30), (int)Seconds(args, 2, 60));
            return;
        }
        if (args.Length > 0 && args[0] == "profile-tap")
        {
            ProfileTap(Seconds(args, 1, 30), args.Length > 2 && args[2] == "random" ? "random colours" : "one group of 81");
            return;
        }
        if (args.Length > 0 && args[0].StartsWith(HangRunCommand.Verb, StringComparison.Ordinal))
        {
            Environment.ExitCode = HangRunCommand.Run(args);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    static double Seconds(string[] args, int at, double otherwise) =>
        args.Length > at && double.TryParse(args[at], System.Globalization.CultureInfo.InvariantCulture, out double v) ? v : otherwise;

    static void ProfileTap(double seconds, string board)
    {
        var taps = new BoardTapBenchmarks { Board = board };
        taps.StartBoard();
        var times = new List<double>();
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            taps.FreshBoard();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            taps.TapAndRefill();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        Console.WriteLine($"{board}: {times.Count} taps, median {times[times.Count / 2]:F3} ms, mean {times.Average():F3} ms, fastest {times[0]:F3} ms");
        taps.Cleanup();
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
