using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game;

namespace Bench.Board;

/// <summary>
/// One regroup of a laid-out board of random colours (the one every tap and every refill ends with): colour
/// lists, groups, the cell-to-group table and each piece's hint. Warm caches, the same board each time.
/// </summary>
[MemoryDiagnoser]
public class RegroupBenchmark
{
    HeadlessHost host = null!;

    [GlobalSetup]
    public void StartBoard() => host = BenchBoard.Start(Enumerable.Repeat(".........", 9).ToArray(), seed: 3);

    [Benchmark]
    public void Regroup() => GameBegin._instance.ResetOnce();

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
