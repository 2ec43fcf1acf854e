/*
 * Checks how GameBegin.Quadruple groups equal codes of an 81-cell layer into 2x2 blocks that share
 * no cell and do not wrap round a row's edge: cells 8 and 9 are neighbours in number only.
 */
using Xunit;

namespace Game.Tests.Board;

public class BlockTableTests
{
    // Cells holding the code -> the blocks formed (anchor first), a block as "a,b,c,d" and blocks joined by ";".
    [Theory]
    [InlineData(new[] { 10, 11, 19, 20 }, "10,11,19,20")]
    [InlineData(new[] { 10, 11, 19 }, "")]
    [InlineData(new[] { 8, 9, 17, 18 }, "")]
    [InlineData(new[] { 0, 1, 2, 9, 10, 11 }, "0,1,9,10")]
    [InlineData(new[] { 0, 1, 9, 10, 2, 3, 11, 12 }, "0,1,9,10;2,3,11,12")]
    [InlineData(new[] { 70, 71, 79, 80 }, "70,71,79,80")]
    public void Cells_of_one_code_form_2x2_blocks_anchored_at_their_lowest_cell(int[] cells, string expected)
    {
        var layer = Enumerable.Repeat(0, 81).ToList();
        foreach (int i in cells) layer[i] = 419;
        // A lone cell of another code, which must add no key to the result.
        layer[40] = 429;

        var blocks = GameBegin.Quadruple(layer, 419);

        // A missing key reads as no blocks.
        string formed = blocks.TryGetValue(419, out var list) ? string.Join(";", list.Select(b => string.Join(",", b))) : "";
        Assert.Equal(expected, formed);
        Assert.True(blocks.Keys.All(k => k == 419));
    }
}
