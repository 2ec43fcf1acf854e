/*
 * Measures both pointer wheels in screen pixels once they are laid out. Open brings up the chosen
 * wheel and returns its pointer and the parent of its sectors; the test then compares the needle's
 * reach from the hub with the inner edge of each label.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>What the player sees of the two pointer wheels: the turning needle never covers a prize label.</summary>
public class WheelLayoutTests
{
    public static TheoryData<string> Wheels => ["daily", "99"];

    [Theory]
    [MemberData(nameof(Wheels))]
    public void The_needle_ends_inside_the_ring_of_prize_labels(string which)
    {
        using RewardScreen screen = new();
        (Transform pointer, Transform sectors) = Open(screen, which);

        Rect hubRect = ((RectTransform)pointer).GetScreenRect();
        Vector2 hub = hubRect.center;
        // Screen pixels per layout unit, needed because sizeDelta is in layout units while the
        // screen rectangles are in pixels.
        float scale = hubRect.height / ((RectTransform)pointer).sizeDelta.y;
        // The needle is measured upwards from the hub as the wheel opens. Turning does not change
        // that length, so one reading serves for all angles.
        float needleTip = ((RectTransform)pointer.Find("Needle")!).GetScreenRect().yMax - hub.y;
        Text[] labels = sectors.GetComponentsInChildren<luckItem>().Select(item => item.textfont).ToArray();
        Assert.Equal(8, labels.Length);
        foreach (Text label in labels)
        {
            Rect rect = label.rectTransform.GetScreenRect();
            // Half the label's height is taken off its distance from the hub. With a distance of
            // 200, a height of 40 and a scale of 0.5, the label starts at 190.
            float inner = Vector2.Distance(rect.center, hub) - label.rectTransform.sizeDelta.y / 2f * scale;
            Assert.True(needleTip < inner, $"needle reaches {needleTip:0}, label '{label.text}' starts at {inner:0}");
        }
    }

    static (Transform pointer, Transform sectors) Open(RewardScreen screen, string which)
    {
        if (which == "daily")
        {
            CanvasEveryDayluck daily = CanvasEveryDayluck.Create();
            daily.SetInit();
            screen.Step(2);
            return (daily.roolPointer, daily.parentTran);
        }
        Data.Instance.RedBagMoney = 99.5f;
        screen.Bar.luckDraw();
        screen.Step(2);
        CanvasLuck luck = screen.Live<CanvasLuck>().Single();
        return (luck.roolPointer, luck.parentTran);
    }
}
