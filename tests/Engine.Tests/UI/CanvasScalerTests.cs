/*
 * Checks how a CanvasScaler turns a screen size and a reference resolution into a scale and a
 * canvas size. The layout tests start a headless host of a given screen size, build a scaled
 * canvas, step one frame and read the canvas rect back in canvas units. The last test asks a
 * scaler for its factor directly, before and after changing one input.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>
/// The game's screen fitting through the scaler: a 640x1136 reference that expands, so the canvas keeps
/// 640 units across on tall screens and 1136 units high on wide ones; and the narrow-screen rule, which
/// (when height div width is at most 1) swaps the reference for ((w * 1136) div h, 1000).
/// </summary>
public class CanvasScalerTests
{
    static Canvas ScaledCanvas(Vector2 reference)
    {
        var go = new GameObject("Canvas");
        var canvas = go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = reference;
        scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        return canvas;
    }

    /// <summary>
    /// Integer division decides the branch: 1920 / 1080 and 1800 / 1080 both give 1 and take the
    /// narrow rule, while 2340 / 1080 gives 2 and keeps 640x1136. The width truncates too, so 1080
    /// * 1136 / 1800 = 681.6 becomes 681.
    /// </summary>
    static Vector2 NarrowScreenReference(int w, int h) => h / w <= 1 ? new Vector2(w * 1136 / h, 1000) : new Vector2(640, 1136);

    [Theory]
    [InlineData(1080, 1920, 640f, 1137.78f)]
    [InlineData(1080, 1800, 681.6f, 1136f)]   // the full-screen panel's integer size is (681, 1136)
    [InlineData(1080, 2340, 640f, 1386.67f)]
    [InlineData(720, 1280, 640f, 1137.78f)]
    public void ExpandingReferenceGivesTheFittingTableSizes(int w, int h, float canvasW, float canvasH)
    {
        using var host = HeadlessHost.Start(_ => { }, new HostOptions { ScreenWidth = w, ScreenHeight = h });
        Canvas canvas = ScaledCanvas(new Vector2(640, 1136));
        // Expand uses the smaller of the two ratios. For 1080x1800 they are 1.6875 and 1.5845, so
        // height decides and the width becomes 1080 / 1.5845 = 681.6.
        host.Step();

        Rect r = ((RectTransform)canvas.transform).rect;
        Assert.Equal(canvasW, r.width, 1);
        Assert.Equal(canvasH, r.height, 1);
    }

    [Theory]
    [InlineData(1080, 1920, 639f, 1000f, 639f, 1136f)]
    [InlineData(1080, 1800, 681f, 1000f, 681f, 1135f)]
    [InlineData(1080, 2340, 640f, 1136f, 640f, 1386.67f)]
    public void NarrowScreenReferenceRule(int w, int h, float refW, float refH, float canvasW, float canvasH)
    {
        using var host = HeadlessHost.Start(_ => { }, new HostOptions { ScreenWidth = w, ScreenHeight = h });
        Vector2 reference = NarrowScreenReference(w, h);
        Canvas canvas = ScaledCanvas(reference);
        host.Step();

        Assert.Equal(new Vector2(refW, refH), reference);
        Rect r = ((RectTransform)canvas.transform).rect;
        // Compared to whole units. With the reference (681, 1000) the width ratio 1080 / 681 is
        // the smaller, giving a height of 1800 * 681 / 1080 = 1135.
        Assert.Equal(canvasW, r.width, 0);
        Assert.Equal(canvasH, r.height, 0);
    }

    [Fact]
    public void CanvasUnitsMapToScreenPixelsThroughTheScale()
    {
        using var host = HeadlessHost.Start(_ => { }, new HostOptions { ScreenWidth = 1080, ScreenHeight = 1920 });
        Canvas canvas = ScaledCanvas(new Vector2(640, 1136));
        RectTransform corner = Ui.Rect(canvas, "TopRight", 0, 0, 100, 100);
        // Anchors and pivot all in the top-right corner pin the rect there, so its 100 units reach
        // 100 * 1.6875 = 168.75 pixels inwards.
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.one;
        int clicks = 0;
        corner.gameObject.AddComponent<Image>();
        corner.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        host.Step();

        Rect screen = corner.GetScreenRect();
        Assert.Equal(1080 - 168.75f, screen.x, 2);
        Assert.Equal(1920 - 168.75f, screen.y, 2);
        Assert.Equal(168.75f, screen.width, 2);
        host.Tap(new Vector2(1070, 1910));
        Assert.Equal(1, clicks);
    }

    public static TheoryData<string> ScalerChanges() => new() { "screen", "reference", "match", "mode" };

    /// <summary>
    /// Keyed by the names in ScalerChanges. Each entry alters one input so that the factor goes
    /// from 1 to 2: a match of 1 uses 1280 / 640, and Shrink takes the larger of 1 and 2.
    /// </summary>
    static readonly Dictionary<string, Func<CanvasScaler, float>> Changed = new()
    {
        ["screen"] = s => s.ComputeScaleFactor(1440, 1280),
        ["reference"] = s => { s.referenceResolution = new Vector2(360, 1280); return s.ComputeScaleFactor(720, 1280); },
        ["match"] = s => { s.matchWidthOrHeight = 1f; return s.ComputeScaleFactor(720, 1280); },
        ["mode"] = s => { s.screenMatchMode = CanvasScaler.ScreenMatchMode.Shrink; return s.ComputeScaleFactor(720, 1280); },
    };

    [Theory]
    [MemberData(nameof(ScalerChanges))]
    public void The_scale_follows_each_input_after_a_first_answer(string change)
    {
        using var host = HeadlessHost.Start(_ => { });
        var scaler = new GameObject("Canvas").AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(720, 640);

        Assert.Equal(1f, scaler.ComputeScaleFactor(720, 1280));
        // The repeated question must not disturb the answer, and it leaves the scaler with an
        // unchanged input behind it before one changes.
        Assert.Equal(1f, scaler.ComputeScaleFactor(720, 1280));
        Assert.Equal(2f, Changed[change](scaler));
    }
}
