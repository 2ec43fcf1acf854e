/*
 * Checks two things about canvases that depend on their surroundings: whether one is a root, and
 * whether a root is fitted to the screen. Both theories build a small hierarchy, step the host
 * until it has settled, make one change picked by name and compare the result. The first asks
 * right after the change and again a frame later; the second allows one frame for the fitting.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>A canvas is a root while no canvas sits above it, whatever changed above since it was last asked.</summary>
public class CanvasRootTests
{
    /// <summary>
    /// Each string is one run of the theory and has to match a case label in its switch.
    /// </summary>
    public static TheoryData<string> Changes => new() { "moved out", "outer canvas destroyed", "moved under a new canvas", "canvas added above", "copied out" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Root_ness_follows_the_hierarchy(string change)
    {
        using var host = HeadlessHost.Start(_ => { });
        var outer = new GameObject("outer").AddComponent<Canvas>();
        // Holds no canvas, so inner has to look further up than its direct parent to find outer.
        var middle = new GameObject("middle");
        middle.transform.SetParent(outer.transform, false);
        var inner = new GameObject("inner").AddComponent<Canvas>();
        inner.transform.SetParent(middle.transform, false);
        host.Step();
        // Asks once before the change, so an answer remembered from here would be wrong in the
        // cases where inner becomes a root.
        Assert.False(inner.isRootCanvas);

        Canvas subject = inner;
        bool rootAfter = true;
        switch (change)
        {
            case "moved out": inner.transform.SetParent(null, false); break;
            // Destroys only the Canvas component; the object stays, and inner keeps its place
            // below it.
            case "outer canvas destroyed": Object.DestroyImmediate(outer); break;
            case "moved under a new canvas":
                inner.transform.SetParent(null, false);
                // Asked between the two moves, so the answer has to change twice: to true here and
                // back to false under the new canvas.
                Assert.True(inner.isRootCanvas);
                inner.transform.SetParent(new GameObject("other").AddComponent<Canvas>().transform, false);
                rootAfter = false;
                break;
            case "canvas added above":
                Object.DestroyImmediate(outer);
                Assert.True(inner.isRootCanvas);
                // Adds the canvas to an object that is already above inner, so the answer changes
                // without inner being moved.
                middle.AddComponent<Canvas>();
                rootAfter = false;
                break;
            // The copy is made without a parent, so it is a root although the inner it came from
            // is still nested.
            case "copied out": subject = Object.Instantiate(inner.gameObject).GetComponent<Canvas>()!; break;
        }
        // Before any frame has run, so the answer must not wait for an update.
        Assert.Equal(rootAfter, subject.isRootCanvas);
        host.Step();
        Assert.Equal(rootAfter, subject.isRootCanvas);
    }
}

/// <summary>A root canvas spans the screen again on the frame after anything it depends on changed.</summary>
public class CanvasFitTests
{
    public static TheoryData<string> Changes => new() { "size written", "scale written", "reference changed", "screen resized", "nested canvas moved out", "scaler switched off" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_root_canvas_is_fitted_again_after_each_change(string change)
    {
        using var host = HeadlessHost.Start(_ => { });
        var go = new GameObject("Canvas");
        Canvas canvas = go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(360, 640);
        scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        var nested = new GameObject("Nested").AddComponent<Canvas>();
        nested.transform.SetParent(go.transform, false);
        host.Step();
        // Settles the layout before the change, leaving the single step after the switch to do the
        // new fitting.
        host.Step();

        Canvas subject = canvas;
        switch (change)
        {
            // Sizes and scales written by hand do not last on a root canvas: the next frame has to
            // replace them.
            case "size written": ((RectTransform)go.transform).sizeDelta = new Vector2(5, 5); break;
            case "scale written": go.transform.localScale = Vector3.one; break;
            case "reference changed": scaler.referenceResolution = new Vector2(720, 1280); break;
            // Four times the reference on both sides: at a scale factor of 4 the canvas measures
            // 360 x 640 units.
            case "screen resized": Screen.width = 1440; Screen.height = 2560; break;
            case "nested canvas moved out":
                nested.transform.SetParent(null, false);
                ((RectTransform)nested.transform).sizeDelta = new Vector2(5, 5);
                // The nested canvas has no scaler and becomes a root by the move, so it is now the
                // one that has to span the screen.
                subject = nested;
                break;
            // With the scaler off, the factor set by hand is the one the fit has to use.
            case "scaler switched off": scaler.enabled = false; canvas.scaleFactor = 4f; break;
        }
        host.Step();

        var rt = (RectTransform)subject.transform;
        // The expected values are built from the canvas's own factor, so one set of checks serves
        // each case: size times scale gives the screen, and the position is its centre.
        float s = subject.scaleFactor;
        Assert.Equal(new Vector2(Screen.width / s, Screen.height / s), rt.sizeDelta);
        Assert.Equal(new Vector3(s, s, 1f), rt.localScale);
        Assert.Equal(new Vector2(Screen.width / 2f, Screen.height / 2f), rt.anchoredPosition);
    }
}
