/*
 * Compares screen rectangles on the running first level, where y grows upwards. The counts are
 * measured from their transforms, but the banner is measured from the draw list, since what
 * matters is the part of it that is really drawn.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Game.Tests.Play;

/// <summary>The top bar's goal counts: where they sit and that the five-moves banner never covers them.</summary>
public class LevelScreenLayoutTests : IDisposable
{
    readonly LevelFixture fx = new();

    public LevelScreenLayoutTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    static Rect ScreenRect(Component c) => ((RectTransform)c.transform).GetScreenRect();

    [Fact]
    public void Each_goal_count_sits_centred_under_its_icons_picture()
    {
        fx.Step(2);
        Assert.NotEmpty(fx.OpenGoals);
        foreach (GOALItem slot in fx.OpenGoals)
        {
            Rect icon = ScreenRect(slot.m_icon), count = ScreenRect(slot.m_count);
            float pictureFoot = icon.center.y - icon.width / 2f;   // the picture is square, kept in the middle of its box
            Assert.InRange(count.center.x - icon.center.x, -1f, 1f);
            Assert.True(count.center.y < pictureFoot, $"goal {slot.m_id}: count centre {count.center.y:0} is not below the picture's foot {pictureFoot:0}");
        }
    }

    [Fact]
    public void The_five_moves_banner_slides_out_from_under_the_bar_and_never_covers_the_goal_counts()
    {
        TopUIView bar = fx.Bar;
        float barBottom = ScreenRect(bar.transform.Find("TopBar")!).yMin;
        // The banner is recognised in the draw list by its background texture.
        var banner = new HashSet<Texture2D> { bar.m_tipe.transform.Find("Bg")!.GetComponent<Image>()!.sprite!.texture };
        // One move from six leaves five, which brings the banner out.
        fx.SetMoves(6);
        fx.Move();

        float highest = float.NegativeInfinity;
        bool shown = false;
        // Follows the slide for at most 60 frames and keeps the highest edge seen, so a brief
        // overlap in the middle is caught too.
        for (int frame = 0; frame < 60 && bar.m_tipe.activeSelf; frame++)
        {
            float top = DrawnExtent.Top(fx.Host.DrawList, banner);
            // Negative infinity stands for a frame without the banner. If it were never drawn, the
            // last check would pass for nothing, hence the separate flag.
            shown |= top > float.NegativeInfinity;
            highest = MathF.Max(highest, top);
            fx.Step();
        }
        Assert.True(shown, "the banner was never drawn");
        Assert.True(highest <= barBottom + 0.5f, $"the banner reached {highest - barBottom:0} px over the bar's lower edge");
    }
}
