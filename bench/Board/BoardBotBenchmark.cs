using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Game;

namespace Bench.Board;

/// <summary>
/// A headless bot plays 30 taps on a level of random colours with boxes and ice: each time the board has
/// settled it taps the first cell of the largest group, and the host steps frames until the next settle. The
/// board's motion is computed from time, not counted in frames, so a bot may step at 10 frames a second as well
/// as the window's 60. The simulated time of the 30 taps is printed once per frame rate; the goal is a level at
/// 100 times real time or faster.
/// </summary>
[MemoryDiagnoser]
public class BoardBotBenchmark
{
    const int Taps = 30;
    static readonly string[] Random9 = Enumerable.Repeat(".........", 9).ToArray();
    static readonly (int, Layout2Type, int)[] Obstacles =
    {
        (30, Layout2Type.Box, 2), (32, Layout2Type.Box, 1), (48, Layout2Type.Ice, 2), (50, Layout2Type.Ice, 1),
    };

    HeadlessHost host = null!;

    [Params(60, 10)]
    public int FrameRate;

    [IterationSetup]
    public void FreshLevel()
    {
        host?.Dispose();
        host = StartLevel(FrameRate);
    }

    public static HeadlessHost StartLevel(int frameRate) => BenchBoard.Start(Random9, seed: 5, Obstacles, frameRate);

    [Benchmark]
    [InvocationCount(1)]
    public float PlayThirtyTaps() => Play(host);

    public static float Play(HeadlessHost host)
    {
        GameBegin board = GameBegin._instance;
        float start = Time.time;
        for (int tap = 0; tap < Taps; tap++)
        {
            if (!host.RunUntil(() => BenchBoard.Settled(board), 60f)) throw new InvalidOperationException($"the board did not settle before tap {tap}");
            List<PositionItem> group = board.StandbyTips();
            GameBegin.Static_OnClickClearItem(group[0]);
            host.Step();
        }
        host.RunUntil(() => BenchBoard.Settled(board), 60f);
        return Time.time - start;
    }

    [GlobalSetup]
    public void ReportSimulatedTime()
    {
        using HeadlessHost dryRun = StartLevel(FrameRate);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        float simulated = Play(dryRun);
        Console.WriteLine($"// {FrameRate} fps, {Taps} taps: {simulated:F1} s simulated in {watch.Elapsed.TotalSeconds:F2} s ({simulated / watch.Elapsed.TotalSeconds:F0}x real time, first run)");
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
