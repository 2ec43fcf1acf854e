/*
 * Lays out a level drawn as one row of nine R cells and checks that index 72 (row 8, column 0)
 * holds a normal piece of Colour1 and that the board has nine lines.
 */
using Xunit;

namespace Game.Tests.Board;

public class LayoutSmokeTests
{
    [Fact]
    public void A_level_is_laid_out()
    {
        using var board = new BoardFixture(new BoardLevel(1).Draw("RRRRRRRRR"));
        board.Enter(1);
        Assert.Equal(ItemType.Normal, board[72].prop.contentProp.m_type);
        Assert.Equal(ColourType.Colour1, board[72].prop.contentProp.m_Colour);
        Assert.Equal(9, board.Board.m_Line.Count);
    }
}
