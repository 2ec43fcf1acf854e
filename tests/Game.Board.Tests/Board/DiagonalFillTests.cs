using Xunit;

namespace Game.Tests.Board;

public class DiagonalFillTests
{
    /// <summary>
    /// A stone at row 3 of column 4 cuts the column, so rows 0 to 2 below it form a segment no spawner feeds.
    /// Row 3 holds red left of the stone and purple right of it.
    /// </summary>
    static BoardLevel StoneInColumn4() =>
        new BoardLevel(1).Draw(
                "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG",
                "BGBRYPBGB", "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG")
            .Obstacle(31, Layout2Type.Stone, 0);

    static void ClearAsATapWould(BoardFixture board, params int[] cells)
    {
        board.Board.isClickable = false;
        board.Board.ClearContentItemListABC(cells.Select(i => board[i]).ToList());
    }

    [Theory]
    [InlineData(new[] { 22 })]
    [InlineData(new[] { 4, 13 })]
    [InlineData(new[] { 4, 13, 22 })]
    public void Cells_under_a_stone_are_all_filled_and_the_move_is_reported_once(int[] cleared)
    {
        using var board = new BoardFixture(StoneInColumn4());
        board.Enter(1);
        using var events = new EventTally("GameBeginMoveEnd");

        ClearAsATapWould(board, cleared);
        Assert.True(board.Settle());

        Assert.All(board.Cells, cell => Assert.False(cell.IsAllNull, $"{cell.name} left empty"));
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.Empty(board.Board.m_dicSubstep);
        Assert.Empty(board.Board.m_uesdLine);
    }

    [Fact]
    public void A_shaded_cell_falling_down_takes_its_piece_from_the_upper_left_before_the_upper_right()
    {
        using var board = new BoardFixture(StoneInColumn4());
        board.Enter(1);
        ColourType left = board.Piece(30).m_Colour, right = board.Piece(32).m_Colour;
        Assert.NotEqual(left, right);

        ClearAsATapWould(board, 22);
        Assert.True(board.Settle());

        Assert.Equal(left, board.Piece(22).m_Colour);
        Assert.Equal(right, board.Piece(32).m_Colour);
    }

    [Fact]
    public void A_running_chain_locks_its_feeding_segment_against_a_second_pass()
    {
        using var board = new BoardFixture(StoneInColumn4());
        board.Enter(1);
        ClearAsATapWould(board, 22);
        Assert.True(board.Host.RunUntil(() => board.Board.m_dicSubstep.Count > 0, 5f));
        int locked = Assert.Single(board.Board.m_uesdLine);

        // Cell 22 holds its piece now; emptying it again gives a second pass only the locked feeder's chain.
        board[22].ClearContentItem();
        board.Board.QuicksandFill();

        Assert.Single(board.Board.m_dicSubstep);
        Assert.Equal(new[] { locked }, board.Board.m_uesdLine);
    }
}
