/*
 * Checks the skyline packer, where a border is chosen per picture and the height in use is
 * reported. One test packs random sizes until a refusal and examines the rectangles; another
 * builds a fixed mix of tall and short pictures to see that the page stays low; the last covers
 * sizes that cannot fit.
 */
using Engine.Raylib;
using Xunit;

namespace Engine.Tests.Rendering;

public class SkylinePackerTests
{
    [Fact]
    public void Pictures_and_their_borders_never_overlap_and_stay_on_the_page_until_it_is_full()
    {
        var packer = new SkylinePacker(256);
        var placed = new List<(int x, int y, int w, int h)>();
        var random = new System.Random(3);
        while (true)
        {
            // About a third of the pictures go without a border, so both kinds end up side by
            // side.
            int w = random.Next(1, 90), h = random.Next(1, 90), border = random.Next(3) == 0 ? 0 : SkylinePacker.Border;
            if (!packer.TryPlace(w, h, border > 0, out int x, out int y)) break;
            placed.Add((x - border, y - border, w + 2 * border, h + 2 * border));
        }
        Assert.True(placed.Count > 8, $"only {placed.Count} pictures on the page");
        foreach (var r in placed) Assert.True(r.x >= 0 && r.y >= 0 && r.x + r.w <= 256 && r.y + r.h <= 256, $"{r} off the page");
        // The used height is the highest top edge placed, border included, and the refused picture
        // must not have raised it.
        Assert.Equal(placed.Max(r => r.y + r.h), packer.UsedHeight);
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                Assert.False(a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h, $"{a} overlaps {b}");
            }
    }

    [Fact]
    public void A_tall_picture_stands_beside_short_ones_and_the_page_stays_as_low_as_it()
    {
        // As the board's: a backdrop, a few icons, then a borderless square of half the page's width.
        var packer = new SkylinePacker(256);
        Assert.True(packer.TryPlace(30, 60, true, out _, out _));
        for (int i = 0; i < 3; i++) Assert.True(packer.TryPlace(12, 12, true, out _, out _));
        Assert.True(packer.TryPlace(128, 128, false, out int x, out int y));
        // The square has to stand on the page's floor beside the earlier pictures; resting it on
        // the tall one would push its top well above 128.
        Assert.Equal(0, y);
        Assert.True(x + 128 <= 256);
        // Twenty more icons must go into the free space below the square's top, or the final
        // height would exceed 128.
        for (int i = 0; i < 20; i++) Assert.True(packer.TryPlace(12, 12, true, out _, out _));
        Assert.Equal(128, packer.UsedHeight);
    }

    /// <summary>
    /// Without a border the limit is the page itself, so 257 is the first width refused.
    /// </summary>
    [Theory]
    [InlineData(255, 10, true)]   // with its border one column too wide
    [InlineData(10, 255, true)]
    [InlineData(257, 10, false)]
    public void A_picture_that_cannot_fit_with_its_border_is_refused(int w, int h, bool bordered) =>
        Assert.False(new SkylinePacker(256).TryPlace(w, h, bordered, out _, out _));
}
