using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Game;

namespace Bench.Board;

/// <summary>
/// The engine's activation walk over the board's own piece views: all 81 hidden, then shown again, as a
/// group clear hides its members and a refill's fall shows new pieces. Warm caches, no frame between.
/// </summary>
[MemoryDiagnoser]
public class PieceViewActivationBenchmark
{
    HeadlessHost host = null!;
    GameObject[] views = null!;

    [GlobalSetup]
    public void StartBoard()
    {
        host = BenchBoard.Start(Enumerable.Repeat("RRRRRRRRR", 9).ToArray(), seed: 3);
        views = GameBegin._instance.m_PositionItem.Select(cell => cell.m_content.gameObject).ToArray();
    }

    [Benchmark]
    public void HideAndShowEveryPiece()
    {
        foreach (GameObject view in views) view.SetActive(false);
        foreach (GameObject view in views) view.SetActive(true);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
