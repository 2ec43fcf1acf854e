using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Game;

namespace Bench.Play;

/// <summary>
/// One headless frame after a big move: 81 cells each running a scale, a rotation and a landing bounce from the
/// curve kit (restarted in place every half second), and 20 goal flights steering to their slot and starting again.
/// Goal: well under 1 ms per frame and no allocation per frame from the players and the steering.
/// Measured (15-core container, .NET 10, short job): 24 µs per frame, 1.8 KB allocated per frame on average, all
/// of it from the restarts (each start schedules a new per-frame entry); running players allocate nothing.
/// Command: <c>cd bench &amp;&amp; dotnet run -c Release -- --filter '*CurveKit*' --job short</c>
/// </summary>
[MemoryDiagnoser]
public class CurveKitBenchmark
{
    HeadlessHost host = null!;
    readonly List<(CurveScale scale, CurveRotate rotate, DropEffect drop)> cells = new();
    readonly List<LookAtMoveSystem> flights = new();
    Transform slot = null!;
    int frame;

    static readonly AnimationCurve Pop = new(new Keyframe(0f, 1f), new Keyframe(0.3f, 1.3f), new Keyframe(1f, 1f));
    static readonly AnimationCurve Wobble = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 12f), new Keyframe(1f, 0f));

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessHost.Start(_ =>
        {
            new GameObject("DelayFunction").AddComponent<DelayFunction>();
            slot = new GameObject("slot").transform;
            slot.position = new Vector3(0f, 1000f, 0f);
            for (int i = 0; i < 81; i++)
            {
                var go = new GameObject("cell" + i);
                cells.Add((go.AddComponent<CurveScale>(), go.AddComponent<CurveRotate>(), go.AddComponent<DropEffect>()));
            }
            for (int i = 0; i < 20; i++) flights.Add(new GameObject("flight" + i).AddComponent<LookAtMoveSystem>());
        });
        host.Step(2);
    }

    [Benchmark]
    public void Frame()
    {
        if (frame++ % 30 == 0)
        {
            foreach ((CurveScale scale, CurveRotate rotate, DropEffect drop) in cells)
            {
                scale.OnPlay(Pop, 0.5f);
                rotate.OnPlay(Wobble, 0.5f);
                drop.OnPlay(MoveDirection.Down, Wobble, 0.5f);
            }
            foreach (LookAtMoveSystem flight in flights)
            {
                flight.transform.position = Vector3.zero;
                flight.OnPlay(180f, slot, 750f, 1000f, 1800f);
            }
        }
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
