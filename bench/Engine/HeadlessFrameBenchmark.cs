using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.UI;

namespace Bench.Engine;

/// <summary>
/// One headless frame of a busy scene: 2,000 behaviours that override Update and 500 images on a canvas.
/// Measures the engine's own overhead (life-cycle dispatch, draw-list building), not game logic.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    HeadlessHost host = null!;

    sealed class Spinner : Behaviour
    {
        public float Angle;
        protected internal override void Update() => Angle += Time.deltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessHost.Start(_ =>
        {
            var behaviours = new GameObject("Behaviours");
            for (int i = 0; i < 2000; i++)
            {
                var go = new GameObject("b" + i);
                go.transform.SetParent(behaviours.transform, false);
                go.AddComponent<Spinner>();
            }
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            for (int i = 0; i < 500; i++)
            {
                var go = new GameObject("img" + i, typeof(RectTransform));
                go.transform.SetParent(canvas.transform, false);
                var image = go.AddComponent<Image>();
                image.rectTransform.anchoredPosition = new Vector2(i % 25 * 28 - 340, i / 25 * 60 - 600);
                image.rectTransform.sizeDelta = new Vector2(24, 24);
            }
        });
        host.Step(2);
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
