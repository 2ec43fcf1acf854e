/*
 * Plays taps and drags through a headless host and counts the clicks that arrive at the buttons'
 * listeners. In the theory, a setup looked up by name alters the scene once both buttons exist, a
 * step runs, and a single tap decides which counter rises. The other test presses on a button
 * inside a scroll view and drags, which must move the content and leave the click count at zero.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>Which of two overlapping buttons a tap reaches: A lies below, B (drawn later, inside "Holder") on top.</summary>
public class RaycastTests
{
    /// <summary>
    /// Keyed by name because an attribute argument cannot be a delegate; the InlineData strings
    /// must match these keys exactly, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, Action<RectTransform, Button>> Setups = new()
    {
        ["topmost wins"] = (_, _) => { },
        ["group that does not block lets the tap through"] = (holder, _) => holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false,
        ["non-interactable button takes the hit and ignores it"] = (_, b) => b.interactable = false,
        ["non-interactable group: hit taken and ignored"] = (holder, _) => holder.gameObject.AddComponent<CanvasGroup>().interactable = false,
        ["graphic that is no raycast target lets it through"] = (_, b) => b.image!.raycastTarget = false,
        ["rect mask clips the hit"] = (holder, _) => { holder.sizeDelta = new Vector2(160, 160); holder.gameObject.AddComponent<RectMask2D>(); },
        ["mask clips the hit"] = (holder, _) =>
        {
            // The holder's corner sits at the origin, so it now ends at 160. A tap at (155, 155)
            // is inside it and reaches B; one at (200, 200) is on B's own rect but outside the
            // holder, so A gets it.
            holder.sizeDelta = new Vector2(160, 160);
            holder.gameObject.AddComponent<Image>();
            holder.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        },
        ["canvas sorted below loses"] = (holder, _) =>
        {
            var nested = holder.gameObject.AddComponent<Canvas>();
            nested.overrideSorting = true;
            // The root canvas has order 0, so -1 puts B's canvas beneath A although B is drawn
            // later in the hierarchy.
            nested.sortingOrder = -1;
        },
    };

    [Theory]
    [InlineData("topmost wins", 200, 200, false, true)]
    [InlineData("group that does not block lets the tap through", 200, 200, true, false)]
    [InlineData("non-interactable button takes the hit and ignores it", 200, 200, false, false)]
    [InlineData("non-interactable group: hit taken and ignored", 200, 200, false, false)]
    [InlineData("graphic that is no raycast target lets it through", 200, 200, true, false)]
    [InlineData("rect mask clips the hit", 200, 200, true, false)]
    [InlineData("rect mask clips the hit", 155, 155, false, true)]
    [InlineData("mask clips the hit", 200, 200, true, false)]
    [InlineData("mask clips the hit", 155, 155, false, true)]
    [InlineData("canvas sorted below loses", 200, 200, true, false)]
    public void TapReachesTheExpectedButton(string setup, float x, float y, bool aClicked, bool bClicked)
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        int a = 0, b = 0;
        Ui.Image(canvas, "A", 100, 100, 200, 200).gameObject.AddComponent<Button>().onClick.AddListener(() => a++);
        RectTransform holder = Ui.Rect(canvas, "Holder", 0, 0, 720, 1280);
        Button buttonB = Ui.Image(holder, "B", 150, 150, 200, 200).gameObject.AddComponent<Button>();
        buttonB.onClick.AddListener(() => b++);
        Setups[setup](holder, buttonB);
        host.Step();

        host.Tap(new Vector2(x, y));

        // Comparing both counts as one tuple also fails a tap that clicks both buttons, or one
        // button twice.
        Assert.Equal((aClicked ? 1 : 0, bClicked ? 1 : 0), (a, b));
    }

    [Fact]
    public void PressThatTurnsIntoAScrollDragIsNoClick()
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        RectTransform view = Ui.Image(canvas, "View", 0, 0, 400, 400).rectTransform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        // Content spans y -600 to 400, so its top meets the view's top and Item, at 700 inside it,
        // shows at 100 to 200, under the press at y 150.
        RectTransform content = Ui.Rect(view, "Content", 0, -600, 400, 1000);
        scroll.content = content;
        int clicks = 0;
        Ui.Image(content, "Item", 0, 700, 400, 100).gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        host.Step();

        host.Drag(new Vector2(200, 150), new Vector2(200, 300), 10);

        Assert.Equal(0, clicks);
        // Shows that the drag did reach the scroll rect, so zero clicks cannot come from input
        // that hit nothing.
        Assert.True(content.anchoredPosition.y > -600);
    }
}
