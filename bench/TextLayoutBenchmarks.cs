/*
 * Times text layout on 300 prepared rich-text labels in three cases: the same text and settings
 * again, a new colour per call, and best-fit sizing. Setup starts a headless host and lays out
 * each label once, so measuring begins with that work done. The benchmarks return their quad
 * total, which keeps the layout results in use.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.Rendering;

namespace Bench;

/// <summary>Laying out a screenful of labels: unchanged ones come from the cache, changed ones are laid out again.</summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    const int Labels = 300;
    readonly string[] texts = new string[Labels];
    TextSettings settings;
    HeadlessHost? host;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessHost.Start(_ => { });
        settings = new TextSettings
        {
            font = Font.Default,
            fontSize = 28,
            color = Color.white,
            alignment = TextAnchor.MiddleCenter,
            richText = true,
            lineSpacing = 1f,
            size = new Vector2(320, 90),
            pivot = new Vector2(0.5f, 0.5f),
            pixelScale = 1f,
        };
        // The index makes each label's text different: label 10 shows 10, a coloured 3 (10 % 7)
        // and 3.50.
        for (int i = 0; i < Labels; i++) texts[i] = $"第{i}关 再看<color=#E3514C>{i % 7}</color>次视频\n可立即提现 {i * 0.35f:F2}元";
        foreach (string t in texts) TextLayout.Generate(t, settings);
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int UnchangedLabels()
    {
        int quads = 0;
        foreach (string t in texts) quads += TextLayout.Generate(t, settings).Quads.Count;
        return quads;
    }

    /// <summary>Every label changes colour each frame, so each is laid out again (its glyphs are already rasterised).</summary>
    [Benchmark]
    public int ChangedLabels()
    {
        TextSettings s = settings;
        // Alpha climbs from 0.5 in steps of 0.005 to 0.995 and starts over after 100 calls; frame
        // 50 gives 0.75.
        s.color = new Color(1f, 1f, 1f, 0.5f + (frame++ % 100) / 200f);
        int quads = 0;
        foreach (string t in texts) quads += TextLayout.Generate(t, s).Quads.Count;
        return quads;
    }

    [Benchmark]
    public int BestFitLabels()
    {
        TextSettings s = settings;
        s.resizeTextForBestFit = true;
        s.resizeTextMinSize = 10;
        s.resizeTextMaxSize = 60;
        s.color = new Color(1f, 1f, 1f, 0.5f + (frame++ % 100) / 200f);
        int quads = 0;
        // Only the first 30 labels are fitted, so this result covers a tenth of the labels in the
        // other two.
        for (int i = 0; i < 30; i++) quads += TextLayout.Generate(texts[i], s).Quads.Count;
        return quads;
    }
}
