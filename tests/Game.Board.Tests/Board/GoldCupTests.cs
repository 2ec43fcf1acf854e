using Xunit;

namespace Game.Tests.Board;

public class GoldCupTests
{
    /// <summary>
    /// Cup A stands on cells 36, 37, 45, 46 and cup B on 39, 40, 48, 49, with drop-offs at cells 0 and 3 of the
    /// bottom row.
    /// </summary>
    static BoardLevel TwoCups()
    {
        var level = new BoardLevel(1).Draw(
            "YOBYOBGBG", "OYGOYGBGB", "YOBYOBGBG", "PPGPPGBGB", "PPBPPBGBG",
            "GBGBGBGBG", "BGBGBGBGB", "GBGBGBGBG", "BGBGBGBGB");
        foreach (int anchor in new[] { 36, 39 })
            foreach (int cell in new[] { anchor, anchor + 1, anchor + 9, anchor + 10 })
                level.Obstacle(cell, Layout2Type.GoldCup, 0);
        return level.Set(0, DetailType.Collect, 302).Set(3, DetailType.Collect, 302);
    }

    /// <summary>Empties rows 0 to 3 of the columns as a tap's clear would, without making a special.</summary>
    static void ClearLowerColumns(BoardFixture board, params int[] columns)
    {
        board.Board.isClickable = false;
        board.Board.ClearContentItemListABC(columns.SelectMany(c => new[] { c, c + 9, c + 18, c + 27 }).Select(i => board[i]).ToList());
    }

    static bool IsCupAnchor(BoardFixture board, int cell) =>
        board.Piece(cell).m_type == ItemType.GoldCup && board.Piece(cell).IsQuadCore;

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 2)]
    [InlineData(new[] { 0, 2, 4 }, 0)]
    public void A_cup_falls_only_through_a_pair_of_empty_columns_and_is_taken_at_the_drop_off(int[] columns, int taken)
    {
        using var board = new BoardFixture(TwoCups());
        board.Enter(1);
        using var events = new EventTally("GOALItem447", "CollectEventGoldCup", "GameBeginMoveEnd");

        ClearLowerColumns(board, columns);
        Assert.True(board.Settle());

        Assert.Equal(taken, events["GOALItem447"]);
        Assert.Equal(taken, events["CollectEventGoldCup"]);
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.Equal(taken == 0, IsCupAnchor(board, 36) && IsCupAnchor(board, 39));
        Assert.Equal(taken == 0 ? 8 : 0, board.Cells.Count(cell => board.Piece(cell.m_id).m_type == ItemType.GoldCup));
        // Cells a standing cup may still fall through are left to it; every other cell is filled.
        Assert.All(board.Cells.Except(board.Board.m_DoubleLinePosition), cell => Assert.False(cell.IsAllNull, $"{cell.name} left empty"));
    }

    [Fact]
    public void One_cup_moves_per_pass_as_far_as_its_way_is_open_and_before_any_straight_fall()
    {
        using var board = new BoardFixture(TwoCups());
        board.Enter(1);

        ClearLowerColumns(board, 0, 1, 2, 3, 4);
        Assert.True(board.Host.RunUntil(() => IsCupAnchor(board, 0), 5f));
        Assert.True(IsCupAnchor(board, 39));
        Assert.Equal(4, board[0].m_movePosition.Count - 1);

        Assert.True(board.Host.RunUntil(() => IsCupAnchor(board, 3), 10f));
        // Column 2, emptied by the same tap, still waits: the straight fall comes after the cups.
        Assert.All(new[] { 2, 11, 20, 29 }, i => Assert.True(board[i].IsAllNull));
    }
}
