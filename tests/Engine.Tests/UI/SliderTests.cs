/*
 * Checks that a slider turns pointer positions into values, and values into fill and handle
 * anchors. MakeSlider builds a track that starts at x 100 and is 400 wide with a range of 0 to
 * 100, so a pointer at x stands for (x - 100) / 4, mirrored when the direction is right to left.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class SliderTests
{
    /// <summary>A 400-wide slider at x 100..500 (screen), fill and handle in their own areas that span the track.</summary>
    static Slider MakeSlider(SliderDirection direction = SliderDirection.LeftToRight)
    {
        Canvas canvas = Ui.Canvas();
        Image background = Ui.Image(canvas, "Slider", 100, 300, 400, 40);
        var slider = background.gameObject.AddComponent<Slider>();
        RectTransform fillArea = Ui.Rect(background, "Fill Area", 0, 0, 0, 0);
        fillArea.StretchToParent();
        Image fill = Ui.Image(fillArea, "Fill", 0, 0, 0, 0);
        // No extra size beyond the anchors, so the fill's rect is exactly the anchor span that the
        // slider sets.
        fill.rectTransform.sizeDelta = Vector2.zero;
        RectTransform handleArea = Ui.Rect(background, "Handle Area", 0, 0, 0, 0);
        handleArea.StretchToParent();
        Image handle = Ui.Image(handleArea, "Handle", 0, 0, 30, 0);
        // A centred pivot keeps the handle's middle, not its left edge, on the anchor point for
        // the value.
        handle.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.direction = direction;
        slider.minValue = 0;
        slider.maxValue = 100;
        return slider;
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 400f, 75f)]
    [InlineData(SliderDirection.RightToLeft, false, 400f, 25f)]
    [InlineData(SliderDirection.LeftToRight, true, 333f, 58f)]
    public void DraggingTheHandleSetsTheValueUnderThePointer(SliderDirection direction, bool wholeNumbers, float toX, float expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        Slider slider = MakeSlider(direction);
        slider.wholeNumbers = wholeNumbers;
        slider.value = 50;
        var reported = new List<float>();
        // Added after the value is set to 50, so that assignment is not in the list.
        slider.onValueChanged.AddListener(reported.Add);
        host.Step();

        // Grabbing the handle at its centre leaves no offset between pointer and handle, so the
        // end point alone gives the value.
        host.Drag(slider.handleRect!.GetScreenRect().center, new Vector2(toX, 320), 8);

        Assert.Equal(expected, slider.value, 1);
        Assert.Equal(expected, reported[^1], 1);
        Assert.All(reported, v => Assert.True(!wholeNumbers || v == MathF.Round(v)));
    }

    [Fact]
    public void PressOnTheTrackJumpsThereAndTheFillFollows()
    {
        using var host = HeadlessHost.Start(_ => { });
        Slider slider = MakeSlider();
        host.Step();

        host.Tap(new Vector2(200, 320));

        // (200 - 100) / 400 = 0.25 of the track, so 25 of 100.
        Assert.Equal(25f, slider.value, 1);
        Assert.Equal(0.25f, slider.fillRect!.anchorMax.x, 3);
        Assert.Equal(0.25f, slider.handleRect!.anchorMin.x, 3);
        Assert.Equal(200f, slider.handleRect.GetScreenRect().center.x, 1);
    }
}
