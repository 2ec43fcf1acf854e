/*
 * Checks how emptied cells are refilled: pieces above close the gap first, then new ones spawn at
 * the column's origin cell. ClearContentItemListABC empties the listed cells and sets up the falls
 * at once, so targets, distances and delays can be read straight after it, while movement needs
 * board.Host.StepSeconds. Most tests use FiveCellColumn, whose column 0 is cells 0, 9, 18, 27 and
 * 36 from the bottom up.
 */
using Engine;
using Xunit;

namespace Game.Tests.Board;

public class RefillTests
{
    /// <summary>Column 0 is a line of five cells (rows 0 to 4, void above); the rest of the board is full.</summary>
    static BoardLevel FiveCellColumn()
    {
        var level = new BoardLevel(1).Draw(
            "#GBGBGBGG", "#BGBGBGBG", "#GBGBGBGB", "#BGBGBGBG",
            "RGBGBGBGB", "YBGBGBGBG", "RGBGBGBGB", "YBGBGBGBG", "BGBGBGBGB");
        // Cell 36 is row 4, the top of the five, so new pieces for the column enter there.
        return level.Set(36, DetailType.Origin, 1);
    }

    [Fact]
    public void A_segment_closes_up_and_spawns_with_staggered_starts_and_show_distances()
    {
        using var board = new BoardFixture(FiveCellColumn());
        board.Enter(1);
        float interval = AppConfigDate.Instance.m_DragInterval;
        float cell = AppConfigDate.Instance.Cell;
        // The colours are read before the clear because cell 27 is given a new piece by it.
        ColourType stays = board.Piece(0).m_Colour, falls = board.Piece(27).m_Colour;

        // Pieces stay in the segment's 1st and 4th cells (rows 0 and 3); rows 1, 2 and 4 are emptied.
        board.Board.ClearContentItemListABC(new List<PositionItem> { board[9], board[18], board[36] });

        Assert.Equal(stays, board.Piece(0).m_Colour);
        // A piece that stays put has one entry in its path, its own cell.
        Assert.Single(board[0].m_movePosition);
        Assert.Equal(falls, board.Piece(9).m_Colour);
        // The piece from row 3 drops to row 1, two cells, and waits one interval as the first
        // mover.
        Assert.Equal(2 * cell, board[9].MoveDistance, 3);
        Assert.Equal(1 * interval, board[9].moveTime, 5);
        int[] spawns = { 18, 27, 36 };
        for (int s = 0; s < 3; s++)
        {
            // Three pieces are missing, so each new one starts three cells above its target: rows
            // 5, 6 and 7 for rows 2, 3 and 4. Their waits follow on from the falling piece: 2, 3
            // and 4 intervals.
            Assert.Equal(3 * cell, board[spawns[s]].MoveDistance, 3);
            Assert.Equal((2 + s) * interval, board[spawns[s]].moveTime, 5);
        }
        // The last piece to start carries the callback that ends the pass.
        Assert.NotNull(board[36].m_normalEndDel);

        board.Host.StepSeconds(4 * interval + 0.05f);
        // Each new piece shows on reaching row 5, just above the column. The one from row 5 is
        // there already, and those from rows 6 and 7 must first fall one and two cells.
        for (int s = 0; s < 3; s++) Assert.Equal(s * cell, board[spawns[s]].mProgressShow, 3);
    }

    [Fact]
    public void A_new_piece_is_drawn_while_hidden_and_shows_that_picture_once_its_fall_reaches_the_board()
    {
        using var board = new BoardFixture(FiveCellColumn());
        board.Enter(1);
        // Row 3's piece falls to row 1, so its own cell (27) was showing a piece when it spawns.
        board.Board.ClearContentItemListABC(new List<PositionItem> { board[9], board[18], board[36] });

        int[] spawns = { 18, 27, 36 };
        // The names are taken from the records right after the spawn, so the later check proves
        // that the picture was not drawn anew with another colour.
        string[] drawn = spawns.Select(i => ContentItem.PlainSprite(board.Piece(i))).ToArray();
        Assert.All(spawns, i => Assert.False(board[i].m_content.gameObject.activeSelf));
        Assert.Equal(drawn, spawns.Select(i => board[i].m_content.m_Icon.sprite!.name));

        board.Host.StepSeconds(3f);
        Assert.All(spawns, i => Assert.True(board[i].m_content.gameObject.activeInHierarchy));
        Assert.Equal(drawn, spawns.Select(i => board[i].m_content.m_Icon.sprite!.name));
    }

    [Fact]
    public void A_falling_piece_follows_the_fall_law_and_lands_on_its_cell()
    {
        using var board = new BoardFixture(FiveCellColumn());
        board.Enter(1);
        AppConfigDate t = AppConfigDate.Instance;
        board.Board.ClearContentItemListABC(new List<PositionItem> { board[9], board[18], board[36] });
        PositionItem cell9 = board[9];
        float travel = 2 * t.Cell;

        // Half a second into its fall (after its one-step stagger) the piece has covered the law's distance.
        board.Host.StepSeconds(t.m_DragInterval + 0.5f);
        // Measured from the piece's own start time, since frames need not fall exactly on the end
        // of its wait.
        float elapsed = Time.time - cell9.m_startTime;
        float expected = CommonFunction.DistanceBySpeedAccTime(elapsed, t.m_dropInitalVelocity, t.m_dropACC, t.m_dropMaxVelocity);
        // The local offset is the height still to fall: the travel less the distance covered,
        // reaching zero on landing.
        Assert.Equal(travel - expected, cell9.m_positionMove.transform.localPosition.y, 2);

        float landing = PositionItem.GetTimeBySpeedAccTime(travel);
        // A full fall time is added on top of the half second already spent, so the piece is
        // surely down, and its per-frame callback must be gone too.
        board.Host.StepSeconds(landing);
        Assert.Equal(Vector3.zero, cell9.m_positionMove.transform.localPosition);
        Assert.False(DelayFunction.Static_IsRunFunctionLoopUpdate(cell9.OnAnimatorMove2));
    }

    [Fact]
    public void The_straight_pass_closes_a_lower_segment_and_leaves_its_top_cells_to_the_diagonal_fill_without_spawning_at_a_fixed_head()
    {
        // Column 0: a stone at row 3 heads the line, so rows 0 to 2 form a lower segment with no spawner.
        var level = new BoardLevel(1).Draw(
            "#GBGBGBGG", "#BGBGBGBG", "#GBGBGBGB", "#BGBGBGBG", "#GBGBGBGB",
            "YBGBGBGBG", "RGBGBGBGB", "YBGBGBGBG", "RGBGBGBGB");
        level.Set(27, DetailType.Origin, 1).Obstacle(27, Layout2Type.Stone, 0);
        using var board = new BoardFixture(level);
        board.Enter(1);
        ColourType top = board.Piece(18).m_Colour;

        // With cells 0 and 9 empty, the piece from 18 drops to 0. Cells 9 and 18 then have only
        // the stone above them, which neither falls nor lets new pieces in.
        board.Board.ClearContentItemListABC(new List<PositionItem> { board[0], board[9] });
        Assert.True(board.Settle());

        Assert.Equal(top, board.Piece(0).m_Colour);
        // The two cells keep their quicksand mark and stay empty even after the board has settled.
        Assert.True(board[9].prop.IsQuicksand && board[18].prop.IsQuicksand);
        Assert.True(board[9].IsAllNull && board[18].IsAllNull);
    }

    [Fact]
    public void A_stop_cancels_waiting_and_running_falls_and_the_pass_they_carried()
    {
        using var board = new BoardFixture(FiveCellColumn());
        board.Enter(1);
        board.Board.ClearContentItemListABC(new List<PositionItem> { board[9], board[18], board[36] });
        // Counting begins after the clear, so only an end event from this pass could be tallied.
        using var events = new EventTally("GameBeginMoveEnd");
        board.Host.StepSeconds(0.12f);

        GameBegin.Static_MoveShopZero();
        // The long wait gives any start delay or end callback that survived the stop time to show
        // itself.
        board.Host.StepSeconds(5f);

        Assert.All(board.Cells, cell => Assert.Equal(Vector3.zero, cell.m_positionMove.transform.localPosition));
        Assert.DoesNotContain(board.Cells, cell => DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnAnimatorMove2));
        Assert.Equal(0, events["GameBeginMoveEnd"]);
    }
}
