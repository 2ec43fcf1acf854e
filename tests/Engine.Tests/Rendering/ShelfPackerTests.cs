/*
 * Checks the shelf packer, which places bordered pictures on a square page. Random sizes are
 * placed until the first refusal, then the rectangles are tested for staying on the page and for
 * overlap; pictures too big for the page must be refused outright.
 */
using Engine.Raylib;
using Xunit;

namespace Engine.Tests.Rendering;

public class ShelfPackerTests
{
    [Fact]
    public void Pictures_and_their_borders_never_overlap_and_stay_on_the_page_until_it_is_full()
    {
        var packer = new ShelfPacker(256);
        var placed = new List<(int x, int y, int w, int h)>();
        var random = new System.Random(3);
        while (true)
        {
            int w = random.Next(1, 90), h = random.Next(1, 90);
            if (!packer.TryPlace(w, h, out int x, out int y)) break;
            // TryPlace returns the corner of the picture itself, so the rectangle is widened by
            // the border on all sides to check the space really taken.
            placed.Add((x - ShelfPacker.Border, y - ShelfPacker.Border, w + 2 * ShelfPacker.Border, h + 2 * ShelfPacker.Border));
        }
        Assert.True(placed.Count > 8, $"only {placed.Count} pictures on the page");
        foreach (var r in placed) Assert.True(r.x >= 0 && r.y >= 0 && r.x + r.w <= 256 && r.y + r.h <= 256, $"{r} off the page");
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Edges are half-open: a rectangle ending at x = 10 and another starting at 10
                // touch but do not overlap.
                Assert.False(a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h, $"{a} overlaps {b}");
            }
    }

    [Theory]
    [InlineData(255, 10)]   // with its border one column too wide
    [InlineData(10, 255)]
    public void A_picture_that_cannot_fit_with_its_border_is_refused(int w, int h) =>
        Assert.False(new ShelfPacker(256).TryPlace(w, h, out _, out _));
}
