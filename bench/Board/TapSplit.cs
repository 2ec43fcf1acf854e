namespace Bench.Board;

/// <summary>
/// The tap of <see cref="BoardTapBenchmarks"/> cut in its parts: the group's clear, the refill pass (its regroup
/// included) and one regroup more on the refilled board, each by the thread's CPU clock, with the bytes each
/// part allocated (taps on fresh boards, medians and fastest).
/// </summary>
static class TapSplit
{
    public static void Run(double seconds, string board)
    {
        var taps = new BoardTapBenchmarks { Board = board };
        taps.StartBoard();
        var parts = new[] { new Part("tap", taps.TapOnly), new Part("refill", taps.RefillOnly), new Part("a further regroup", () => Game.GameBegin._instance.ResetOnce()) };
        var total = System.Diagnostics.Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            taps.FreshBoard();
            foreach (Part part in parts) part.Measure();
        }
        Console.WriteLine($"{board}: " + string.Join(", ", parts.Select(part => part.Summary())));
        taps.Cleanup();
    }

    sealed class Part(string name, Action run)
    {
        readonly List<double> micros = new();
        readonly List<long> bytes = new();

        public void Measure()
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double cpu = ThreadClock.Now();
            run();
            micros.Add((ThreadClock.Now() - cpu) * 1e6);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        public string Summary()
        {
            micros.Sort();
            bytes.Sort();
            return $"{name} {micros[micros.Count / 2]:F0} µs (fastest {micros[0]:F0}), {bytes[bytes.Count / 2] / 1024.0:F1} KB";
        }
    }
}
