/*
 * Guards against state leaking from one level's layout into the next. Level X is laid out once
 * after the plain level Z and once after Y, which is full of features X lacks, and the two board
 * snapshots must be equal. A second test names two fields that Y fills and X must leave empty.
 */
using Xunit;

namespace Game.Tests.Board;

/// <summary>Laying a level out gives the same board whatever level was on the board before.</summary>
public class LayoutIsolationTests
{
    const int X = 1, Y = 2, Z = 3;

    /// <summary>Fixed colours everywhere, a cell with a negative arrow, a cell nothing falls into, a portal and 2x2 gold.</summary>
    static BoardLevel LevelX()
    {
        var level = new BoardLevel(X).Draw("RGBYPORGB", "GBYPORGBY", "BYPORGBYP", "YPORGBYPO", "PORGBYPOR", "ORGBYPORG", "RGBYPORGB", "GBYPORGBY", "BYPORGBYP");
        level.Set(40, DetailType.Arrow, -1).Set(76, DetailType.Arrow, 2).Set(50, DetailType.Layout, 6);
        level.Set(58, DetailType.Collect, 300).Set(58, DetailType.CollectProp, 1).Set(2, DetailType.Collect, 301).Set(2, DetailType.CollectProp, 1);
        foreach (int i in new[] { 10, 11, 19, 20 }) level.Obstacle(i, Layout2Type.Gold, 3);
        return level.Obstacle(42, Layout2Type.Cage, 1).Set(4, DetailType.Collect, 302);
    }

    /// <summary>Everything a layout could leave behind: other arrows, portals, belts, bubbles, voids, an expansion point.</summary>
    static BoardLevel LevelY()
    {
        var level = new BoardLevel(Y).Draw("#........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "........#");
        // Rows 3 and 4 fall to the right; the next statement redirects 31 and 41, which lie inside
        // this range, so it has to come after the loop.
        for (int i = 27; i < 45; i++) level.Set(i, DetailType.Arrow, 3);
        level.Set(67, DetailType.Arrow, 0).Set(41, DetailType.Arrow, 2).Set(31, DetailType.Arrow, 1);
        level.Set(5, DetailType.Collect, 300).Set(5, DetailType.CollectProp, 1).Set(77, DetailType.Collect, 301).Set(77, DetailType.CollectProp, 1);
        level.Set(50, DetailType.Border, 205).Set(51, DetailType.Border, 206).Set(52, DetailType.Border, 201);
        level.Set(80, DetailType.Collect, 305).Set(40, DetailType.Collect, 303);
        for (int i = 0; i < 81; i += 7) level.Set(i, DetailType.Origin, 1);
        return level.Obstacle(42, Layout2Type.Box, 2).Obstacle(43, Layout2Type.Ice, 2).Set(44, DetailType.Space, 0);
    }

    static string Board(BoardLevel before)
    {
        // Every run has its own fixture, disposed on return, so the level entered before X is what
        // differs between the two snapshots.
        using var board = new BoardFixture(LevelX(), before, new BoardLevel(Z));
        if (before.Id != X) board.Enter(before.Id);
        board.Enter(X);
        return BoardSnapshot.Of(board);
    }

    [Fact]
    public void A_level_gives_the_same_board_after_any_other_level()
    {
        string afterZ = Board(new BoardLevel(Z));
        string afterY = Board(LevelY());
        Assert.Equal(afterZ, afterY);
    }

    [Fact]
    public void A_negative_arrow_leaves_the_cell_without_fall_data_even_after_a_level_that_gave_it_some()
    {
        using var board = new BoardFixture(LevelX(), LevelY());
        board.Enter(Y);
        board.Enter(X);
        PositionItem cell = board[40];
        Assert.Null(cell.m_line.Next);
        // In Y cell 40 has arrow 3 and so an offset. Resolving a negative arrow alone keeps the
        // old offset, so zero here shows that the layout resets it first.
        Assert.Equal(Engine.Vector3.zero, cell.m_line.moveDistance);
        // X turns cell 76 to the left, so nothing falls into 67 any more and the link Y gave it
        // from 76 must be gone.
        Assert.Null(board[67].m_line.Last);
    }
}
