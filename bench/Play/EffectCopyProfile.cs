using Engine;
using Engine.Hosting;
using Game;

namespace Bench.Play;

/// <summary>
/// The first showing of a board effect: a copy of its template made, placed under the effect layer and shown
/// (its behaviours woken, a burst's shards made), then destroyed. A pooled effect pays this once per instance,
/// and a level's closing blast shows dozens at once. Prints the median per effect name, by the thread's CPU.
/// </summary>
static class EffectCopyProfile
{
    static readonly string[] Names = ["suipian_01", "jianglishouji", "singleBomb@02", "Yuan", "QiuTailing", "WinYuan", "WinTailing", "singleRocket@02", "GOALItem@01", "CollectMove@01"];

    public static void Run(double seconds)
    {
        using HeadlessHost host = Board.BenchBoard.Start(Enumerable.Repeat(".........", 9).ToArray(), seed: 3);
        Transform at = GameBegin._instance.m_PositionItem[40].m_positionMove.transform;
        foreach (string name in Names)
        {
            var micros = new List<double>();
            long bytes = 0;
            var total = System.Diagnostics.Stopwatch.StartNew();
            while (total.Elapsed.TotalSeconds < seconds / Names.Length)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                double cpu = ThreadClock.Now();
                GameObject effect = EffectManager.PlayEffect(name, at, true);
                micros.Add((ThreadClock.Now() - cpu) * 1e6);
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (!effect) break;
                // Emptied so that the next play copies the template again.
                EffectManager._instance.m_objectPool.Clear();
                global::Engine.Object.Destroy(effect);
                host.Step();
            }
            micros.Sort();
            Console.WriteLine(micros.Count == 0 ? $"{name}: no such template" :
                $"{name}: {micros.Count} copies, median {micros[micros.Count / 2]:F1} µs (fastest {micros[0]:F1}), {bytes / 1024.0:F1} KB");
        }
    }
}
