/*
 * Taps a rocket at cell 40, the middle of the row 36 to 44, and checks that the goal events name
 * the row's other eight cells and that the move ends once.
 */
using Xunit;

namespace Game.Tests.Board;

public class SpecialsSmokeTests
{
    [Fact]
    public void A_tapped_rocket_clears_its_row_and_the_board_settles()
    {
        using var board = new SpecialsBoard(SpecialLevels.Chequer().With(40, SpecialLevels.Rocket0));
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        board.Tap(40);
        Assert.True(board.Settle());
        Assert.Equal(new[] { 36, 37, 38, 39, 41, 42, 43, 44 }, goals.Cells(board).Select(c => c.cell).OrderBy(c => c));
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
    }
}
