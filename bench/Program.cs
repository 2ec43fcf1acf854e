using BenchmarkDotNet.Running;
using Bench.Board;

namespace Bench;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher, or "profile-bot [seconds] [fps]": the headless bot plays levels in a loop
    /// for a profiler to attach to (dotnet-trace, perf), printing the real-time factor of each level.
    /// </summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "profile-bot")
        {
            ProfileBot(Seconds(args, 1, 30), (int)Seconds(args, 2, 60));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    static double Seconds(string[] args, int at, double otherwise) =>
        args.Length > at && double.TryParse(args[at], System.Globalization.CultureInfo.InvariantCulture, out double v) ? v : otherwise;

    static void ProfileBot(double seconds, int frameRate)
    {
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            using var host = BoardBotBenchmark.StartLevel(frameRate);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            float simulated = BoardBotBenchmark.Play(host);
            Console.WriteLine($"{frameRate} fps: {simulated:F1} s simulated in {watch.Elapsed.TotalSeconds:F3} s ({simulated / watch.Elapsed.TotalSeconds:F0}x)");
        }
    }
}
