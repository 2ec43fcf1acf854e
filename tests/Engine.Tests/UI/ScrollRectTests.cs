/*
 * Checks how a scroll rect moves its content under drags, flings, the wheel, direct assignment and
 * a linked scrollbar. The tests build the same list with MakeList, step the host once or more so
 * the layout is in place, feed it input and read the content's y. With 1000 units of content in a
 * 400-unit view, that y runs from 0 at the top of the list to 600 at its end, and most expected
 * numbers follow from this range.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400x400 view at the screen's bottom-left with a 1000-high content list hanging from its top edge.</summary>
    static ScrollRect MakeList(ScrollRect.MovementType movement, bool inertia)
    {
        Canvas canvas = Ui.Canvas();
        Image view = Ui.Image(canvas, "View", 0, 0, 400, 400);
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        // Only the height matters here: the lines below replace the bottom-left anchoring that the
        // builder sets up.
        RectTransform content = Ui.Rect(view, "Content", 0, 0, 0, 1000);
        content.anchorMin = new Vector2(0, 1);
        // Anchors spanning the full width make the zero x in sizeDelta mean "as wide as the view".
        content.anchorMax = new Vector2(1, 1);
        // With pivot and anchors on the top edge, a positive y is the distance the list has been
        // pushed up.
        content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(0, 1000);
        content.anchoredPosition = Vector2.zero;
        scroll.content = content;
        return scroll;
    }

    static float ContentY(ScrollRect s) => s.content!.anchoredPosition.y;

    [Theory]
    [InlineData(ScrollRect.MovementType.Clamped, -500f, 0f)]
    [InlineData(ScrollRect.MovementType.Clamped, 2000f, 600f)]
    [InlineData(ScrollRect.MovementType.Elastic, -300f, 0f)]
    [InlineData(ScrollRect.MovementType.Elastic, 2000f, 600f)]
    [InlineData(ScrollRect.MovementType.Unrestricted, -300f, -270f)]   // the drag starts one step in, past the threshold
    public void DragPastTheEndSettlesWhereTheMovementTypeSays(ScrollRect.MovementType movement, float dragY, float settledY)
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(movement, inertia: false);
        host.Step();

        // Starts near the edge the drag moves away from, so the press lands inside the 400-high
        // view; the pointer may leave it afterwards, as with 50 + 2000.
        float startY = dragY > 0 ? 50 : 380;
        host.Drag(new Vector2(200, startY), new Vector2(200, startY + dragY), 10);
        // Checked before any settling time: clamped content may not overshoot even at the moment
        // of release, while elastic content may.
        if (movement == ScrollRect.MovementType.Clamped) Assert.InRange(ContentY(scroll), 0f, 600f);
        // Gives elastic content time to spring back to 0 or 600. The unrestricted case has nothing
        // to return to and stays at -270: ten steps of -30 less the first.
        host.StepSeconds(1.5f);

        Assert.Equal(settledY, ContentY(scroll), 0);
    }

    [Fact]
    public void ElasticDragStretchesLessThanThePointerMoves()
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(ScrollRect.MovementType.Elastic, inertia: false);
        float lowest = 0f;
        // The stretch is recorded during the drag because the content springs back after release.
        // If no change were reported, lowest would stay 0 and miss the range.
        scroll.onValueChanged.AddListener(_ => lowest = MathF.Min(lowest, ContentY(scroll)));
        host.Step();

        host.Drag(new Vector2(200, 300), new Vector2(200, 100), 10);   // 180 units past the top after the threshold

        Assert.InRange(lowest, -120f, -20f);
    }

    [Fact]
    public void FlungContentCoastsThenStopsInRange()
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(ScrollRect.MovementType.Elastic, inertia: true);
        host.Step();

        host.Drag(new Vector2(200, 50), new Vector2(200, 250), 5);
        // The position at release is the baseline: with inertia on, the content must go beyond it
        // with no further input.
        float released = ContentY(scroll);
        host.Step(3);
        Assert.True(ContentY(scroll) > released, "content keeps moving after release");
        Assert.True(scroll.velocity.y > 0);

        host.StepSeconds(6f);
        float settled = ContentY(scroll);
        host.Step(10);

        Assert.Equal(Vector2.zero, scroll.velocity);
        // Exact equality over ten more steps shows that the motion has really ended, not merely
        // become slow.
        Assert.Equal(settled, ContentY(scroll));
        Assert.InRange(settled, 0f, 600.01f);
    }

    [Fact]
    public void NormalizedPositionMapsTopToOneAndBottomToZero()
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(ScrollRect.MovementType.Clamped, inertia: true);
        host.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(600f, ContentY(scroll), 2);
        scroll.verticalNormalizedPosition = 0.25f;
        // The value counts from the bottom: y = (1 - 0.25) * 600 = 450.
        Assert.Equal(450f, ContentY(scroll), 2);
        Assert.Equal(0.25f, scroll.normalizedPosition.y, 3);
    }

    [Fact]
    public void WheelScrollsBySensitivityAndStopsAtTheEnd()
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(ScrollRect.MovementType.Clamped, inertia: true);
        scroll.scrollSensitivity = 50;
        host.Step();

        host.Scroll(new Vector2(200, 200), -1);   // wheel down shows what is below
        Assert.Equal(50f, ContentY(scroll), 2);
        // Together with the first notch this asks for 21 * 50 = 1050 units, well beyond the 600
        // available.
        for (int i = 0; i < 20; i++) host.Scroll(new Vector2(200, 200), -1);
        Assert.Equal(600f, ContentY(scroll), 2);
    }

    [Fact]
    public void ScrollbarShowsTheVisibleShareAndMovesTheContent()
    {
        using var host = HeadlessHost.Start(_ => { });
        ScrollRect scroll = MakeList(ScrollRect.MovementType.Clamped, inertia: true);
        Image track = Ui.Image(scroll, "Scrollbar", 380, 0, 20, 400);
        var bar = track.gameObject.AddComponent<Scrollbar>();
        // Puts value 1 at the top, in line with verticalNormalizedPosition.
        bar.direction = SliderDirection.BottomToTop;
        RectTransform area = Ui.Rect(track, "Sliding Area", 0, 0, 0, 0);
        area.StretchToParent();
        Image handle = Ui.Image(area, "Handle", 0, 0, 0, 0);
        handle.rectTransform.sizeDelta = Vector2.zero;
        bar.handleRect = handle.rectTransform;
        scroll.verticalScrollbar = bar;
        host.Step(2);
        // The visible share is 400 / 1000, which makes the handle 160 of the track's 400 units and
        // leaves 240 free.
        Assert.Equal(0.4f, bar.size, 3);
        Assert.Equal(1f, bar.value, 3);

        bar.value = 0f;
        host.Step();
        Assert.Equal(600f, ContentY(scroll), 1);

        // Dragging the handle (now at the bottom) up by half the free track scrolls half way.
        host.Drag(new Vector2(390, 80), new Vector2(390, 200), 6);
        Assert.Equal(0.5f, bar.value, 2);
        Assert.Equal(300f, ContentY(scroll), 0);
    }
}
