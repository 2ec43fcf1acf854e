/*
 * Checks which cells a fired special takes, first as a bare set and then through a played tap. The
 * table cases call AddClear on one cell and compare the two lists it fills: pieces to clear, and
 * caged cells. The later tests tap a rocket or bomb, let the board settle and look at what is left
 * and which goal events were raised. The click type is static state that AddClear depends on, so
 * it is set before each call.
 */
using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class ClearSetTests
{
    static int[] Row(int r) => Enumerable.Range(r * 9, 9).ToArray();
    static int[] Column(int c) => Enumerable.Range(0, 9).Select(r => r * 9 + c).ToArray();
    /// <summary>
    /// Radius-2 diamonds written out by hand. Around 43 (row 4, column 7) the cell two to the right
    /// would be column 9, so 12 cells remain instead of 13. Both arrays must stay above Cases:
    /// static initialisers run in textual order, and Cases reads them while it is being built.
    /// </summary>
    static readonly int[] DiamondOf43 = { 43, 52, 61, 53, 51, 34, 25, 35, 33, 42, 41, 44 };
    static readonly int[] DiamondOf40 = { 40, 49, 58, 50, 48, 31, 22, 32, 30, 39, 38, 41, 42 };

    /// <summary>
    /// Each level is a delegate, so it is built only when its case runs. In the first case the
    /// row's 9 cells and the diamond's 12 share 41 to 44, leaving 17.
    /// </summary>
    static readonly Dictionary<string, (Func<BoardLevel> level, int fired, OnClickType action, int[] taken, int[] caged)> Cases = new()
    {
        ["a rocket's row holding a bomb takes the bomb and its diamond"] =
            (() => Chequer().With(40, Rocket0).With(43, Bomb), 40, OnClickType.Bomb, Row(4).Union(DiamondOf43).ToArray(), Array.Empty<int>()),
        ["a rocket meeting a crossing rocket takes its column too"] =
            (() => Chequer().With(40, Rocket0).With(43, Rocket1), 40, OnClickType.Bomb, Row(4).Union(Column(7)).ToArray(), Array.Empty<int>()),
        ["a windmill in a bomb's diamond stays out"] =
            (() => Chequer().With(40, Bomb).With(42, RedWindmill), 40, OnClickType.Bomb, DiamondOf40.Except(new[] { 42 }).ToArray(), Array.Empty<int>()),
        ["a caged piece in a row is taken and listed as caged"] =
            (() => Chequer().With(40, Rocket0).Obstacle(43, Layout2Type.Cage, 2), 40, OnClickType.Bomb, Row(4), new[] { 43 }),
        ["a fired windmill takes the free pieces of its colour, caged ones only listed"] =
            (() => Chequer().With(40, RedWindmill).Red(3, 77, 12).Obstacle(12, Layout2Type.Cage, 1), 40, OnClickType.Windmill, new[] { 3, 40, 77 }, new[] { 12 }),
        ["a windmill fired under a rocket's action takes nothing more"] =
            (() => Chequer().With(40, RedWindmill).Red(3, 77), 40, OnClickType.Bomb, new[] { 40 }, Array.Empty<int>()),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_clear_set_holds_what_the_special_reaches(string name)
    {
        (Func<BoardLevel> level, int fired, OnClickType action, int[] taken, int[] caged) = Cases[name];
        using var board = new SpecialsBoard(level());
        // The same red windmill takes its colour under the Windmill action but only itself under
        // Bomb, as the last two cases show.
        PositionItem.m_onClickType = action;
        var set = new ClearSet(new List<PositionItem>(), new List<PositionItem>());

        board[fired].AddClear(set);

        Assert.Equal(taken.OrderBy(i => i), board.Indices(set.clear));
        // Distinct allows a caged cell to be listed more than once, as when several reaches cross
        // it.
        Assert.Equal(caged, board.Indices(set.cage.Distinct()));
    }

    [Fact]
    public void A_windmill_left_in_a_blast_keeps_its_special_and_is_still_on_the_board()
    {
        using var board = new SpecialsBoard(Chequer().With(40, Bomb).With(42, RedWindmill));
        board.Tap(40);
        Assert.True(board.Settle());
        var specials = board.Fixture.Cells.Where(c => c.prop.contentProp.m_type == ItemType.Prop).Select(c => (board.Index(c), c.prop.contentProp.m_Prop)).ToList();
        // One entry is expected for the whole board, so the bomb must be gone and the windmill
        // must remain. Its kind is compared, not its cell.
        Assert.Equal(new[] { PropType.Windmill1 }, specials.Select(s => s.Item2));
    }

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 1)]
    public void A_caged_piece_in_a_rocket_row_loses_one_cage_layer_keeps_its_piece_and_counts_no_goal(int layers, int left, int cagesBroken)
    {
        using var board = new SpecialsBoard(Chequer().With(40, Rocket0).Obstacle(43, Layout2Type.Cage, layers));
        ColourType colour = board.Piece(43).m_Colour;
        // Listening starts before the tap so that no event of the clear is missed.
        using var goals = Heard.Goals();

        board.Tap(40);
        Assert.True(board.Settle());

        Assert.Equal(left > 0, board.Piece(43).m_Cage);
        // The layer count is checked only while a cage remains: 2 layers hit once leave 1, and 1
        // layer leaves none.
        if (left > 0) Assert.Equal(left, board[43].prop.m_PropHP);
        Assert.Equal(colour, board.Piece(43).m_Colour);
        // Cell 43 may appear as payload of the cage event GOALItem404 alone; any other goal event
        // for it would count a piece that is still there.
        Assert.DoesNotContain(goals.Events, e => e.name != "GOALItem404" && ReferenceEquals(e.payload, board[43]));
        Assert.Equal(cagesBroken, goals.Count("GOALItem404"));
    }
}
