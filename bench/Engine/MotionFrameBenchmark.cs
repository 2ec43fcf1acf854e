using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Animation;
using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;

namespace Bench.Engine;

/// <summary>
/// One headless frame of a busy board: 500 looping tweens, 81 animators playing a looping clip and
/// 20 particle systems of about 100 live particles each on a canvas (simulation and draw-list building).
/// Goal: well under 1 ms per frame, and no steady allocation from the motion code once warm.
/// Measured (15-core container, .NET 10, short job): 240 µs per frame, 288 B allocated.
/// Command: <c>cd bench &amp;&amp; dotnet run -c Release -- --filter '*MotionFrame*' --job short</c>
/// </summary>
[MemoryDiagnoser]
public class MotionFrameBenchmark
{
    HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessHost.Start(_ =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            for (int i = 0; i < 500; i++)
            {
                var go = new GameObject("t" + i);
                go.transform.DOLocalMove(new Vector3(i, 100, 0), 1f).SetLoops(-1, LoopType.Yoyo);
            }
            var idle = new AnimationClip("idle", WrapMode.Loop);
            idle.SetCurve("", typeof(Transform), "localScale.x", new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.5f, 1.1f), new Keyframe(1, 1)));
            var controller = new AnimatorController("cell");
            controller.AddState("Idle", idle);
            for (int i = 0; i < 81; i++)
                new GameObject("cell" + i).AddComponent<Animator>().runtimeAnimatorController = controller;
            for (int i = 0; i < 20; i++)
            {
                var go = new GameObject("fx" + i, typeof(RectTransform));
                go.transform.SetParent(canvas.transform, false);
                var ps = go.AddComponent<ParticleSystem>();
                ps.emission.rateOverTime = 100f;
                ps.main.gravityModifier = 0.3f;
            }
        });
        host.Step(120);
    }

    [Benchmark]
    public int Frame()
    {
        host.Step();
        return host.DrawList.VertexCount; // drawn, as the window draws every frame
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
