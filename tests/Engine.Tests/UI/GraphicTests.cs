/*
 * Checks what UI graphics add to the draw list and which object a pointer hits on them. Each test
 * builds a small canvas on a headless host and steps it, so that meshes and hit testing are up to
 * date, then taps, raycasts or reads the draw list. Vertices are counted per triangle corner, so a
 * plain quad counts as six.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class GraphicTests
{
    /// <summary>A square ring: outer 200x200 around the pivot, hole 100x100.</summary>
    static void SquareRing(MeshGraphic g)
    {
        // Vertices 0 to 3 are the hole's corners and 4 to 7 the outer ones, both starting at the
        // bottom left and going the same way round, so corner i lies inside corner 4 + i.
        var v = new List<Vector2>();
        foreach (float r in new[] { 50f, 100f })
            v.AddRange(new[] { new Vector2(-r, -r), new Vector2(-r, r), new Vector2(r, r), new Vector2(r, -r) });
        var t = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // Wraps round so the last side joins back to the first: i = 3 gives j = 0 and the
            // triangles 3, 7, 4 and 4, 0, 3.
            int j = (i + 1) % 4;
            t.AddRange(new[] { i, 4 + i, 4 + j, 4 + j, j, i });
        }
        g.SetMesh(v, t);
    }

    [Theory]
    [InlineData(300, 300, "Below")]   // the hole
    [InlineData(220, 300, "Ring")]
    [InlineData(395, 395, "Ring")]
    [InlineData(420, 300, "Below")]   // outside the ring's rect
    public void PolygonFilterTakesHitsOnTheMeshOnly(float x, float y, string expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        string? hit = null;
        // Made before the ring, so it lies underneath and covers the whole screen. A tap the ring
        // lets through is recorded here instead of being lost.
        Ui.Image(canvas, "Below", 0, 0, 720, 1280).gameObject.AddComponent<Button>().onClick.AddListener(() => hit = "Below");
        RectTransform ringRect = Ui.Rect(canvas, "Ring", 200, 200, 200, 200);
        ringRect.pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre shifts the rect, so the position is set again afterwards.
        // The ring then covers 200 to 400 on both axes with its hole from 250 to 350.
        ringRect.anchoredPosition = new Vector2(300, 300);
        var ring = ringRect.gameObject.AddComponent<MeshGraphic>();
        SquareRing(ring);
        ringRect.gameObject.AddComponent<PolygonRaycastFilter>();
        ringRect.gameObject.AddComponent<Button>().onClick.AddListener(() => hit = "Ring");
        host.Step();

        host.Tap(new Vector2(x, y));

        Assert.Equal(expected, hit);
    }

    [Theory]
    [InlineData(350, 350, true)]    // top-right quarter: filled clockwise from the top
    [InlineData(398, 398, true)]    // its corner is filled too, not cut off by a chord
    [InlineData(250, 350, false)]
    [InlineData(250, 250, false)]
    public void PolygonFilterFollowsARadialFill(float x, float y, bool expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        Image dial = Ui.Image(Ui.Canvas(), "Dial", 200, 200, 200, 200);
        dial.type = Image.Type.Filled;
        dial.fillMethod = Image.FillMethod.Radial360;
        dial.fillOrigin = (int)Image.Origin360.Top;
        // A quarter turn from the top covers x and y from 300 to 400. The point (398, 398) lies
        // beyond the straight line from (300, 400) to (400, 300), so it is hit only if the fill
        // reaches the square's corner.
        dial.fillAmount = 0.25f;
        dial.gameObject.AddComponent<PolygonRaycastFilter>();
        host.Step();

        Assert.Equal(expected, EventSystem.current!.RaycastTop(new Vector2(x, y)) == dial.gameObject);
    }

    [Fact]
    public void BrokenTrianglesAreSkippedAndReportedOnce()
    {
        using var host = HeadlessHost.Start(_ => { });
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.MessageLogged += OnLog;
        try
        {
            var g = Ui.Rect(Ui.Canvas(), "Shape", 0, 0, 100, 100).gameObject.AddComponent<MeshGraphic>();
            // The second triangle names vertex 7 of a mesh that has three, so only the first may
            // be drawn.
            g.SetMesh(new[] { Vector2.zero, new Vector2(0, 50), new Vector2(50, 50) }, new[] { 0, 1, 2, 0, 2, 7 });
            // Several frames are drawn so that a warning repeated per frame would fail the
            // single-warning check.
            host.Step(3);

            Assert.Equal(3, host.DrawList.VertexCount);
            // The handler is removed in the finally block even when an assertion fails; otherwise
            // it would go on collecting messages from later tests.
            Assert.Single(warnings);
        }
        finally { Log.MessageLogged -= OnLog; }
    }

    [Fact]
    public void RectMaskClipsDrawingAndSkipsChildrenOutsideIt()
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform view = Ui.Rect(Ui.Canvas(), "View", 100, 100, 200, 200);
        view.gameObject.AddComponent<RectMask2D>();
        // Positions are relative to the view, so this covers 250 to 350 on screen while the view
        // ends at 300.
        Ui.Image(view, "Inside", 150, 150, 100, 100);   // half out
        Ui.Image(view, "Outside", 400, 400, 50, 50);
        host.Step();

        DrawCommand only = Assert.Single(host.DrawList.Commands);
        Assert.Equal(new Rect(100, 100, 200, 200), only.Clip);
        // Six vertices are the inside image alone. Its first x stays at 100 + 150 = 250: the clip
        // rect does the cutting and the quad keeps its shape.
        Assert.Equal(6, host.DrawList.VertexCount);
        Assert.Equal(250f, host.DrawList.Vertices[0].position.x);
    }

    [Fact]
    public void HiddenMaskGraphicIsNotDrawnButStillTakesHits()
    {
        using var host = HeadlessHost.Start(_ => { });
        Image maskImage = Ui.Image(Ui.Canvas(), "Mask", 100, 100, 200, 200);
        maskImage.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        host.Step();

        Assert.Equal(0, host.DrawList.VertexCount);
        Assert.Same(maskImage.gameObject, EventSystem.current!.RaycastTop(new Vector2(150, 150)));
    }

    [Fact]
    public void RawImageDrawsItsUvRectOfTheTexture()
    {
        using var host = HeadlessHost.Start(_ => { });
        var texture = Texture2D.Solid(64, 32, new Color32(10, 20, 30, 255));
        var raw = Ui.Rect(Ui.Canvas(), "Raw", 0, 0, 10, 10).gameObject.AddComponent<RawImage>();
        raw.texture = texture;
        raw.uvRect = new Rect(0.5f, 0, 0.5f, 1);
        // The native size counts only the part shown: 64 * 0.5 by 32 * 1 gives 32x32.
        raw.SetNativeSize();
        host.Step();

        Assert.Equal(new Vector2(32, 32), raw.rectTransform.sizeDelta);
        Assert.Same(texture, host.DrawList.Commands[0].Texture);
        Assert.Equal(new Vector2(0.5f, 0f), host.DrawList.Vertices[0].uv);
    }
}
