/*
 * Checks what a hit does to each kind of obstacle and how specials spread their hits. Tests set
 * the static PositionItem.m_onClickType to the action in progress and then call the damage methods
 * directly, or make a real tap. ActionSideEliminate takes a hit code, where 1 stands for one hit
 * and 3 for two, while PropSideEliminate gathers cells with their codes in a dictionary. Results
 * are read from hit points, the kind left behind, goal events and the cells queued in m_ClearCell.
 */
using Xunit;

namespace Game.Tests.Board;

public class ObstacleDamageTests
{
    const int Cell = 40;
    const OnClickType RedTap = OnClickType.Colour1;
    const OnClickType BlueTap = OnClickType.Colour5;

    static BoardFixture BoardWith(Layout2Type kind, int value)
    {
        var board = new BoardFixture(new BoardLevel(1).Draw(TapRulesTests.Chequer(9).ToArray()).Obstacle(Cell, kind, value));
        board.Enter(1);
        return board;
    }

    /// <summary>
    /// Goal events are capped by what is left: a box of 1 under code 3 sends one, a box of 2 sends
    /// two. Ice, bottles and cages report only when the last layer goes, so ice of 2 under code 3
    /// sends one. A box that breaks leaves its cell empty and queued, while broken ice or an opened
    /// cage frees a piece that stays, so nothing is queued. The bread machine stays after a hit and
    /// counts a double hit twice in a blast but once under a colour tap.
    /// </summary>
    public static TheoryData<string, Layout2Type, int, OnClickType, int, int, ItemType, bool> Hits => new()
    {
        // case, kind, level value, action, hit code, goal events, kind afterwards, cell queued for the refill
        { "box of 3 beside the tapped cell of a special", Layout2Type.Box, 3, RedTap, 3, 2, ItemType.Box, false },
        { "box of 1 under a double hit", Layout2Type.Box, 1, RedTap, 3, 1, ItemType.Normal, true },
        { "box of 2 under a double hit", Layout2Type.Box, 2, RedTap, 3, 2, ItemType.Normal, true },
        { "box of 2 under a side hit", Layout2Type.Box, 2, RedTap, 1, 1, ItemType.Box, false },
        { "bread machine under a colour tap", Layout2Type.Key, 1, RedTap, 3, 1, ItemType.Key, false },
        { "bread machine under a blast's double hit", Layout2Type.Key, 1, OnClickType.Bomb, 3, 2, ItemType.Key, false },
        { "ice of 2 under a double hit", Layout2Type.Ice, 2, RedTap, 3, 1, ItemType.Normal, false },
        { "ice of 2 under a side hit", Layout2Type.Ice, 2, RedTap, 1, 0, ItemType.Ice, false },
        { "ice of 1 under a side hit", Layout2Type.Ice, 1, RedTap, 1, 1, ItemType.Normal, false },
        { "stove lit", Layout2Type.Stove, 1, RedTap, 1, 1, ItemType.Stove, false },
        { "crown open", Layout2Type.Crown, 1, RedTap, 1, 1, ItemType.Normal, true },
        { "red colour box beside a red group", Layout2Type.ColourBox, 1, RedTap, 1, 1, ItemType.Normal, true },
        { "red colour box beside a blue group", Layout2Type.ColourBox, 1, BlueTap, 1, 0, ItemType.ColourBox, false },
        { "red colour box in a blast", Layout2Type.ColourBox, 1, OnClickType.Bomb, 1, 1, ItemType.Normal, true },
        { "red colour box beside a windmill's cells", Layout2Type.ColourBox, 1, OnClickType.Windmill, 1, 0, ItemType.ColourBox, false },
        { "red balloon beside a red group", Layout2Type.Ball, 1, RedTap, 1, 1, ItemType.Normal, true },
        { "red balloon beside a blue group", Layout2Type.Ball, 1, BlueTap, 1, 0, ItemType.Ball, false },
        { "colourless balloon beside a blue group", Layout2Type.Ball, 0, BlueTap, 1, 1, ItemType.Normal, true },
        { "bottle of 2 under a side hit", Layout2Type.DriftingBottle, 2, RedTap, 1, 0, ItemType.DriftingBottle, false },
        { "bottle of 1 under a side hit", Layout2Type.DriftingBottle, 1, RedTap, 1, 1, ItemType.Normal, true },
        { "cage of 2 under a double hit", Layout2Type.Cage, 2, RedTap, 3, 0, ItemType.Normal, false },
        { "cage of 1", Layout2Type.Cage, 1, RedTap, 1, 1, ItemType.Normal, false },
        { "stone", Layout2Type.Stone, 0, OnClickType.Bomb, 3, 0, ItemType.Stone, false },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_hit_code_hurts_each_obstacle_by_its_kind(string why, Layout2Type kind, int value, OnClickType action, int code, int goals, ItemType after, bool queued)
    {
        using BoardFixture board = BoardWith(kind, value);
        // The event name ends in the number of the obstacle code, so a goal is counted by kind.
        string goal = "GOALItem" + (int)kind;
        using var events = new EventTally(goal);
        // The action is static and not passed along, so it must be set before the hit; colour
        // boxes and balloons compare their colour with it.
        PositionItem.m_onClickType = action;

        board[Cell].ActionSideEliminate(code);

        // Assert.True is used to put the case's description into the failure message.
        Assert.True(goals == events[goal], $"{why}: {events[goal]} goal events");
        Assert.Equal(after, board.Piece(Cell).m_type);
        Assert.Equal(queued, board.Board.m_ClearCell.Contains(board[Cell]));
    }

    [Fact]
    public void Goal_events_never_exceed_hit_points_however_often_an_obstacle_is_hit()
    {
        // The limit is an upper bound, since ice of 2 sends a single event while a box of 3 sends
        // three.
        foreach ((Layout2Type kind, int hp) in new[] { (Layout2Type.Box, 3), (Layout2Type.Ice, 2), (Layout2Type.DriftingBottle, 2), (Layout2Type.Stove, 1) })
        {
            using BoardFixture board = BoardWith(kind, hp);
            string goal = "GOALItem" + (int)kind;
            using var events = new EventTally(goal);
            PositionItem.m_onClickType = RedTap;
            // Six double hits go on after the obstacle has gone; the later ones land on an
            // ordinary cell and must send no goal event.
            for (int i = 0; i < 6; i++) board[Cell].ActionSideEliminate(3);
            Assert.True(events[goal] <= hp, $"{kind} of {hp} sent {events[goal]}");
        }
    }

    [Fact]
    public void A_bread_machine_reports_its_hits_to_the_collect_counter()
    {
        using BoardFixture board = BoardWith(Layout2Type.Key, 1);
        using var events = new EventTally("CollectEventKey");
        PositionItem.m_onClickType = OnClickType.Bomb;
        board[Cell].ActionSideEliminate(3);
        // Both hits of the double hit arrive as the payload of the event, so a listener has to add
        // the payload rather than count events.
        Assert.Equal(2, events.LastPayload["CollectEventKey"]);
    }

    [Fact]
    public void A_closed_crown_and_a_caged_piece_take_no_other_damage()
    {
        using (BoardFixture board = BoardWith(Layout2Type.Crown, 1))
        {
            // A crown can be hit as it is laid, so the test closes it by hand.
            board[Cell].prop.m_CanEliminated = false;
            board[Cell].ActionSideEliminate(3);
            Assert.Equal(ItemType.Crown, board.Piece(Cell).m_type);
        }
        using (BoardFixture board = BoardWith(Layout2Type.Cage, 2))
        {
            ColourType colour = board.Piece(Cell).m_Colour;
            board[Cell].ActionSideEliminate(3);
            Assert.True(board.Piece(Cell).m_Cage);
            // Code 3 takes one point from a cage, not two, so 2 becomes 1 and the piece inside
            // keeps its colour.
            Assert.Equal(1, board[Cell].prop.m_PropHP);
            Assert.Equal(colour, board.Piece(Cell).m_Colour);
        }
    }

    [Fact]
    public void A_gold_block_loses_one_point_per_touching_cleared_cell_and_goes_at_zero()
    {
        var level = new BoardLevel(1).Draw(TapRulesTests.Chequer(9).ToArray());
        foreach (int cell in new[] { 10, 11, 19, 20 }) level.Obstacle(cell, Layout2Type.Gold, 2);
        using var board = new BoardFixture(level);
        board.Enter(1);
        using var events = new EventTally("GOALItem419");

        // A direct side hit does nothing to gold; its damage comes through NormalGoldEliminate,
        // which is given the cleared cells.
        board[10].ActionSideEliminate(1);
        Assert.Equal(0, events["GOALItem419"]);

        // Cells 1, 2 and 9 touch the block three times; it has two points.
        PositionItem.NormalGoldEliminate(new List<PositionItem> { board[1], board[2], board[9] });
        Assert.Equal(2, events["GOALItem419"]);
        // When the points reach zero, all four cells are queued for refilling, not just the
        // anchor.
        Assert.All(new[] { 10, 11, 19, 20 }, cell => Assert.Contains(board[cell], board.Board.m_ClearCell));
    }

    [Fact]
    public void A_bookshelf_loses_only_books_of_the_touching_colour_and_one_per_blast()
    {
        var level = new BoardLevel(1).Draw(TapRulesTests.Chequer(9).ToArray());
        // Pattern 5: five green books. Cells 1 and 2 below the shelf are blue and green.
        foreach (int cell in new[] { 10, 11, 19, 20 }) level.Obstacle(cell, Layout2Type.Bookshelf, 5);
        using var board = new BoardFixture(level);
        board.Enter(1);
        using var events = new EventTally("GOALItem429");
        Assert.Equal(ColourType.Colour5, board.Piece(1).m_Colour);
        Assert.Equal(ColourType.Colour4, board.Piece(2).m_Colour);

        // Cell 1 touches the shelf but is blue, and the shelf holds only green books, so none is
        // taken.
        PositionItem.NormalBookShelfEliminate(new List<PositionItem> { board[1] });
        Assert.Equal(0, events["GOALItem429"]);
        PositionItem.NormalBookShelfEliminate(new List<PositionItem> { board[2] });
        Assert.Equal(1, events["GOALItem429"]);
        // The blast covers all four shelf cells yet takes one book, which leaves 5 - 1 - 1 = 3.
        PositionItem.PorpBookShelfEliminate(new List<PositionItem> { board[10], board[11], board[19], board[20] });
        Assert.Equal(2, events["GOALItem429"]);
        Assert.Equal(3, board[10].prop.m_BookShelf.Count);
    }

    /// <summary>
    /// A red group 0, 1, 2, 3 and 9 tapped at 1 leaves a rocket: the box at 10 touches the tapped cell and the
    /// member 9 (code 3, two hits); the box at 18 touches only the member 9 (code 1, one hit).
    /// </summary>
    [Fact]
    public void A_group_that_makes_a_special_hits_twice_beside_its_tapped_cell()
    {
        // Draw takes its rows from the top down, so the last string is cells 0 to 8 and the one
        // before it starts at cell 9.
        var level = new BoardLevel(1).Draw(TapRulesTests.Chequer(7).Append("RGBGBGBGB").Append("RRRRBGBGB").ToArray())
            .Obstacle(10, Layout2Type.Box, 3).Obstacle(18, Layout2Type.Box, 3);
        using var board = new BoardFixture(level);
        board.Enter(1);

        board.Click(1);

        Assert.Equal(PropType.Rocket0, board.Piece(1).m_Prop);
        Assert.Equal(1, board[10].prop.m_PropHP);
        Assert.Equal(2, board[18].prop.m_PropHP);
    }

    /// <summary>Bottom row: a horizontal rocket at 0, a bomb at 4 and a red windmill at 8; red pieces at 27 and 28.</summary>
    static BoardFixture ChainBoard()
    {
        // The layout codes set after Draw replace the drawn pieces in those cells.
        var level = new BoardLevel(1).Draw(TapRulesTests.Chequer(9).ToArray())
            .Set(0, DetailType.Layout, 10).Set(4, DetailType.Layout, 30).Set(8, DetailType.Layout, 92)
            .Set(27, DetailType.Layout, 2).Set(28, DetailType.Layout, 2);
        var board = new BoardFixture(level);
        board.Enter(1);
        return board;
    }

    [Fact]
    public void A_rocket_walks_the_specials_in_its_row_and_only_marks_a_windmill()
    {
        using BoardFixture board = ChainBoard();
        PositionItem.m_onClickType = OnClickType.Bomb;
        var hits = new Dictionary<PositionItem, int>();

        board[0].PropSideEliminate(ref hits);

        // The bomb at 4 lies in the rocket's row and adds its radius 2 diamond, cut by the bottom
        // edge. Cells 2, 3, 5 and 6 are in both areas but appear once, as the dictionary is keyed
        // by cell.
        int[] bombDiamond = { 2, 3, 5, 6, 12, 13, 14, 22 };
        Assert.Equal(Enumerable.Range(0, 9).Union(bombDiamond).OrderBy(i => i), board.Indices(hits.Keys).OrderBy(i => i));
        Assert.All(hits.Values, code => Assert.Equal(1, code));
        // The windmill is flagged to fire later, so no cells of its colour are in the result.
        Assert.True(board[8].prop.IsNeedClearProp);
    }

    [Fact]
    public void A_windmill_fired_as_a_windmill_hits_the_cells_beside_its_colour()
    {
        using BoardFixture board = ChainBoard();
        PositionItem.m_onClickType = OnClickType.Windmill;
        // The entry for cell 40 is there to show that a windmill's call drops what was gathered
        // before: 40 is missing from the expected cells.
        var hits = new Dictionary<PositionItem, int> { [board[40]] = 2 };

        board[8].PropSideEliminate(ref hits);

        // Red 27 touches 18 and 36, and red 28 touches 19, 29 and 37. The two reds are in the
        // result as well, but the windmill's own cell 8 is not.
        int[] besideReds = { 18, 19, 29, 36, 37 };
        Assert.Equal(besideReds.Union(new[] { 27, 28 }).OrderBy(i => i), board.Indices(hits.Keys).OrderBy(i => i));
    }
}
