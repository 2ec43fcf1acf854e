/*
 * Checks that a board with no group to clear is rearranged after entry until it has one, that a
 * board where this cannot work logs an error, and that a special counts as a move. Each test
 * builds a level with Sparse or Draw, enters it, lets SettleShuffle run the simulated time and
 * then looks at the board or at the errors heard. DetectEliminate is the measure of a usable move:
 * false straight after entry, true once a shuffle has worked.
 */
using Engine;
using Xunit;

namespace Game.Tests.Board;

public class ShuffleTests
{
    /// <summary>A level whose cells are stones except the plain pieces drawn (index, letter) and the caged ones.</summary>
    static BoardLevel Sparse((int cell, char piece)[] plain, params int[] cagedRed)
    {
        var level = new BoardLevel(1);
        // Cells in this set stay free of stones; caged cells belong to it too, because they get a
        // red piece below.
        var open = plain.Select(p => p.cell).Concat(cagedRed).ToHashSet();
        for (int i = 0; i < 81; i++)
            if (!open.Contains(i)) level.Obstacle(i, Layout2Type.Stone, 0);
        // The position in the string is the layout code, so 'R' gives 2, the same code the caged
        // reds are given.
        foreach ((int cell, char piece) in plain) level.Set(cell, DetailType.Layout, "GBRYPO".IndexOf(piece));
        foreach (int cell in cagedRed) level.Set(cell, DetailType.Layout, 2).Obstacle(cell, Layout2Type.Cage, 1);
        return level;
    }

    static void SettleShuffle(BoardFixture board)
    {
        // The shake has to pass first: before any cell has started OnShakeMove2 the condition
        // below already holds, and the wait would end too early.
        board.Host.StepSeconds(AppConfigDate.Instance.m_ChangeShakeDur + 0.1f);
        Assert.True(board.Host.RunUntil(() => !board.Cells.Exists(c => DelayFunction.Static_IsRunFunctionLoopUpdate(c.OnShakeMove2)), 10f));
    }

    /// <summary>
    /// Four seeds, so that the result does not rest on one lucky draw.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_board_laid_out_without_a_group_is_shuffled_into_one(int seed)
    {
        // Odd rows are shifted by one colour, so no piece matches its neighbour sideways or up and
        // the board starts without a group.
        var rows = Enumerable.Range(0, 9).Select(r => r % 2 == 0 ? "RYRYRYRYR" : "YRYRYRYRY").ToArray();
        using var board = new BoardFixture(seed, new BoardLevel(1).Draw(rows));
        board.Enter(1);
        Assert.False(board.Board.DetectEliminate());

        SettleShuffle(board);

        Assert.True(board.Board.DetectEliminate());
        // Each piece must have come to rest exactly on its cell, with no offset left over from the
        // shuffle's movement.
        Assert.All(board.Cells, cell => Assert.Equal(Vector3.zero, cell.m_positionMove.transform.localPosition));
    }

    /// <summary>
    /// The first draw pairs the red pieces 0 and 3 at cells 0 and 1, right under the caged reds 9 and 10: that
    /// group holds a cage and gives no move, so the shuffle draws again.
    /// </summary>
    [Fact]
    public void A_pair_spoiled_by_cages_of_its_colour_is_drawn_again()
    {
        // Cells 9 and 10 lie one row above 0 and 1. Red 0 therefore touches the caged reds from
        // the start, and the first assertion shows that such a group is no move.
        using var board = new BoardFixture(Sparse(new[] { (0, 'R'), (1, 'G'), (2, 'B'), (3, 'R') }, 9, 10));
        board.Enter(1);
        Assert.False(board.Board.DetectEliminate());

        SettleShuffle(board);

        Assert.True(board.Board.DetectEliminate());
    }

    [Fact]
    public void A_board_that_no_shuffle_can_help_is_reported()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        // Subscribed before the fixture is built, so errors logged during entry are heard too; the
        // finally block takes the handler off even when an assertion fails.
        Log.MessageLogged += Listen;
        try
        {
            // Three pieces of three different colours: whatever order they are put in, no two can
            // match.
            using var board = new BoardFixture(Sparse(new[] { (0, 'R'), (1, 'G'), (2, 'B') }));
            board.Enter(1);
            SettleShuffle(board);
            Assert.False(board.Board.DetectEliminate());
        }
        finally { Log.MessageLogged -= Listen; }
        Assert.Contains(errors, e => e.StartsWith("Shuffle: no arrangement of the 3 plain pieces"));
    }

    [Fact]
    public void A_special_on_the_board_is_move_enough()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        // Sparse made cell 4 a stone, so both of its layers are set again to put a special there.
        // The three plain pieces alone would be the hopeless case of the test above.
        var level = Sparse(new[] { (0, 'R'), (1, 'G'), (2, 'B') }).Set(4, DetailType.Layout, 10).Set(4, DetailType.Layout2, 0);
        Log.MessageLogged += Listen;
        try
        {
            using var board = new BoardFixture(level);
            board.Enter(1);
            SettleShuffle(board);
            Assert.Equal(ItemType.Prop, board.Piece(4).m_type);
        }
        finally { Log.MessageLogged -= Listen; }
        Assert.DoesNotContain(errors, e => e.StartsWith("Shuffle"));
    }
}
