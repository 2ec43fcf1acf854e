/*
 * Measures interface costs with BenchmarkDotNet against one scene that stays alive for the whole
 * run. Setup starts a headless host, whose callback builds the panel, and steps it before anything
 * is timed. The benchmarks then share that host, panel and probe point, so none of them may change
 * the widget tree. Cleanup disposes the host at the end.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Bench;

/// <summary>
/// A panel of 200 widgets (40 rows of background, icon, label, button and its label) in nested layout
/// groups: the per-frame costs of the interface, each on its own, and a whole headless frame.
/// </summary>
[MemoryDiagnoser]
public class UiPanelBench
{
    HeadlessHost host = null!;
    RectTransform panel = null!;
    readonly DrawList drawList = new();
    Vector2 probe;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        host = HeadlessHost.Start(_ => panel = BuildPanel());
        // These frames run outside the measurements, so first-frame work is not counted in them.
        host.Step(2);
        // Padding 10, icon 28, label 400 and two gaps of 8 put the button at x 454 to 654, so 600
        // hits it; changing those sizes can move it away.
        probe = new Vector2(600, 640);   // over a button in the middle row
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Layout() => LayoutRebuilder.ForceRebuildLayoutImmediate(panel);

    /// <summary>
    /// BuildPanel adds no event system, so this relies on one being current once the host runs.
    /// </summary>
    [Benchmark]
    public GameObject? Raycast() => EventSystem.current!.RaycastTop(probe);

    [Benchmark]
    public int BuildDrawList()
    {
        // The list is reused between invocations, so it is emptied first and the count covers one
        // build.
        drawList.Clear();
        SceneRenderer.Build(host.Scene, drawList);
        return drawList.VertexCount;
    }

    [Benchmark]
    public int WholeFrame()
    {
        host.Step();
        return host.DrawList.VertexCount; // drawn, as the window draws every frame
    }

    static RectTransform BuildPanel()
    {
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        var root = (RectTransform)canvasGo.transform;
        var panel = (RectTransform)new GameObject("Panel", typeof(RectTransform)).transform;
        panel.SetParent(root, false);
        panel.StretchToParent();
        panel.gameObject.AddComponent<Image>().color = new Color(0.9f, 0.9f, 0.95f);
        var column = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(10, 10, 10, 10);
        // At 28 a row, the column asks for 40 * 28 + 39 * 2 + 20 = 1218 in height.
        column.spacing = 2;
        for (int i = 0; i < 40; i++)
        {
            RectTransform row = Child(panel, "Row" + i);
            row.gameObject.AddComponent<Image>();
            var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.spacing = 8;
            // Spare width is not shared out, so children keep their preferred widths.
            h.childForceExpandWidth = false;
            Fixed(Child(row, "Icon"), 28, 28).gameObject.AddComponent<Image>().color = Color.red;
            Text label = Fixed(Child(row, "Label"), 400, 28).gameObject.AddComponent<Text>();
            label.text = "第" + i + "关";
            RectTransform buttonRect = Fixed(Child(row, "Button"), 200, 28);
            buttonRect.gameObject.AddComponent<Image>();
            buttonRect.gameObject.AddComponent<Button>();
            RectTransform caption = Child(buttonRect, "Caption");
            // The button has no layout group, so its caption is sized by anchors instead.
            caption.StretchToParent();
            caption.gameObject.AddComponent<Text>().text = "领取";
        }
        return panel;
    }

    static RectTransform Child(RectTransform parent, string name)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        return rt;
    }

    static RectTransform Fixed(RectTransform rt, float w, float h)
    {
        var e = rt.gameObject.AddComponent<LayoutElement>();
        e.preferredWidth = w;
        e.preferredHeight = h;
        return rt;
    }
}
