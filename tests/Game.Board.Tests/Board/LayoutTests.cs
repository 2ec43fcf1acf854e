/*
 * Checks what entering a level puts on the board: pieces, obstacles with their hit points and
 * pictures, blocks of two by two cells, the grid's position, fall lines and portals. Most tests
 * describe a BoardLevel cell by cell, let Laid enter it, and read the result from the cells' prop
 * and fixedProp or from the board's tables. A level that cannot be laid out must leave the
 * previous board in place. Cell 40 is the centre of the grid and the usual test cell.
 */
using Engine;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.Board;

public class LayoutTests
{
    /// <summary>
    /// Returns a board that has already entered the level; the caller owns it and has to dispose
    /// it.
    /// </summary>
    static BoardFixture Laid(BoardLevel level)
    {
        var board = new BoardFixture(level);
        board.Enter(level.Id);
        return board;
    }

    // Layout code -> kind, colour and special of the piece laid on cell 40.
    [Theory]
    [InlineData(0, ItemType.Normal, ColourType.Colour4, PropType.Rocket0)]
    [InlineData(2, ItemType.Normal, ColourType.Colour1, PropType.Rocket0)]
    [InlineData(5, ItemType.Normal, ColourType.Colour2, PropType.Rocket0)]
    [InlineData(20, ItemType.Prop, ColourType.Null, PropType.Rocket1)]
    [InlineData(30, ItemType.Prop, ColourType.Null, PropType.Bomb0)]
    [InlineData(92, ItemType.Prop, ColourType.Null, PropType.Windmill1)]
    [InlineData(95, ItemType.Prop, ColourType.Null, PropType.Windmill2)]
    [InlineData(416, ItemType.Collect, ColourType.Null, PropType.Collect1)]
    [InlineData(417, ItemType.Collect, ColourType.Null, PropType.Dianhua)]
    [InlineData(6, ItemType.Null, ColourType.Null, PropType.Rocket0)]
    [InlineData(100, ItemType.Null, ColourType.Null, PropType.Rocket0)]
    public void Piece_codes_lay_their_piece(int code, ItemType kind, ColourType colour, PropType special)
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, code));
        ContentProp piece = board[40].prop.contentProp;
        // Codes 6 and 100 lay no piece, and their special still reads Rocket0, so m_Prop says
        // nothing unless the kind is checked first.
        Assert.Equal((kind, colour, special), (piece.m_type, piece.m_Colour, piece.m_Prop));
        // An empty cell hides its content object instead of showing a blank piece.
        Assert.Equal(kind != ItemType.Null, board[40].m_content.gameObject.activeSelf);
    }

    // Obstacle code and value on a red piece -> kind, hit points, fill, obstacle sprite ("" none shown), caged.
    [Theory]
    [InlineData(Layout2Type.Box, 3, ItemType.Box, 3, FillType.Fixed, "Box3", false)]
    [InlineData(Layout2Type.Cage, 2, ItemType.Normal, 2, FillType.Fixed, "Cage2", true)]
    [InlineData(Layout2Type.Cage, 1, ItemType.Normal, 1, FillType.Fixed, "Cage", true)]
    [InlineData(Layout2Type.Stone, 7, ItemType.Stone, 1, FillType.Fixed, "Stone", false)]
    [InlineData(Layout2Type.Ice, 2, ItemType.Ice, 2, FillType.Fixed, "", false)]
    [InlineData(Layout2Type.Key, 1, ItemType.Key, 1, FillType.Fixed, "Mianbaoji", false)]
    [InlineData(Layout2Type.ColourBox, 3, ItemType.ColourBox, 3, FillType.Fixed, "ColourBox_3", false)]
    [InlineData(Layout2Type.Ball, 5, ItemType.Ball, 5, FillType.Normal, "", false)]
    [InlineData(Layout2Type.DriftingBottle, 2, ItemType.DriftingBottle, 2, FillType.Normal, "", false)]
    [InlineData(Layout2Type.Stove, 4, ItemType.Stove, 1, FillType.Fixed, "", false)]
    [InlineData(Layout2Type.Crown, 0, ItemType.Crown, 1, FillType.Fixed, "", false)]
    public void Obstacle_codes_set_kind_hit_points_fill_and_picture(Layout2Type code, int value, ItemType kind, int hp, FillType fill, string sprite, bool caged)
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Obstacle(40, code, value));
        PositionItem cell = board[40];
        // The level value is not always the hit points: stone 7, stove 4 and crown 0 all start
        // with 1. A cage is no kind of its own; the piece stays Normal and only m_Cage is set.
        Assert.Equal((kind, hp, fill, caged), (cell.prop.contentProp.m_type, cell.prop.m_PropHP, cell.prop.m_Fill, cell.prop.contentProp.m_Cage));
        // An inactive renderer is read as an empty name, so a leftover sprite on a hidden object
        // does not count as a picture.
        Assert.Equal(sprite, cell.m_Layout2.gameObject.activeSelf ? cell.m_Layout2.sprite!.name : "");
        // The raw level value is kept here even where the hit points differ, such as 7 for the
        // stone with 1 point.
        Assert.Equal(value, cell.prop.m_BeforePropHP);
    }

    [Fact]
    public void Ice_keeps_the_colour_of_the_piece_under_it_and_shows_its_layers()
    {
        using var board = Laid(new BoardLevel(1).Set(40, DetailType.Layout, 2).Obstacle(40, Layout2Type.Ice, 2).Set(41, DetailType.Layout, 3).Obstacle(41, Layout2Type.Ice, 1));
        // The obstacle code changes the kind to Ice but must leave the colour alone, because the
        // piece is playable once the ice has gone.
        Assert.Equal(ColourType.Colour1, board[40].prop.contentProp.m_Colour);
        Assert.Equal(("Ice2", "Ice1"), (board[40].m_Ice.sprite!.name, board[41].m_Ice.sprite!.name));
        Assert.True(board[40].m_content.gameObject.activeSelf);
    }

    [Fact]
    public void A_gold_block_takes_its_hit_points_on_its_anchor_and_marks_the_cells_around_it()
    {
        var level = new BoardLevel(1);
        foreach (int i in new[] { 10, 11, 19, 20 }) level.Obstacle(i, Layout2Type.Gold, 4);
        using var board = Laid(level);

        PositionItem core = board[10];
        Assert.True(core.prop.contentProp.IsQuadCore);
        Assert.Equal(4, core.prop.m_PropHP);
        // All four cells point to the anchor, the one with the lowest index, so a hit on any of
        // them can find the shared hit points.
        Assert.All(new[] { 10, 11, 19, 20 }, i => Assert.Same(core, board[i].prop.m_CorePos));
        // The anchor draws the whole block, so the other three cells hide their content.
        Assert.All(new[] { 11, 19, 20 }, i => Assert.False(board[i].m_content.gameObject.activeSelf));
        int[] around = board.Cells.Where(c => c.prop.m_CorePosAround == core).Select(c => board.Cells.IndexOf(c)).OrderBy(i => i).ToArray();
        // These cells share a side with the block: 1 and 2 below, 9 and 18 left, 12 and 21 right,
        // 28 and 29 above. The diagonal cells 0, 3, 27 and 30 are not marked.
        Assert.Equal(new[] { 1, 2, 9, 12, 18, 21, 28, 29 }, around);
        PosGold overlay = core.m_content.m_PosGold;
        // Four hit points show five active markers, one more than m_PropHP.
        Assert.Equal(5, overlay.m_Hps.Count(p => p.activeSelf));
    }

    [Fact]
    public void A_bookshelf_fills_its_slots_by_its_pattern()
    {
        var level = new BoardLevel(1);
        foreach (int i in new[] { 30, 31, 39, 40 }) level.Obstacle(i, Layout2Type.Bookshelf, 4);
        using var board = Laid(level);
        // The slots are keyed from 1 to 5, not from 0.
        Assert.Equal(new[] { ColourType.Colour3, ColourType.Colour1, ColourType.Colour6, ColourType.Colour5, ColourType.Colour4 },
            Enumerable.Range(1, 5).Select(k => board[30].prop.m_BookShelf[k]).ToArray());
        // The level value 4 selects the pattern; the hit points are the number of books, here 5.
        Assert.Equal(5, board[30].prop.m_PropHP);
        // The books are kept on the anchor alone, so code that starts from another cell of the
        // shelf must go through the anchor.
        Assert.Empty(board[31].prop.m_BookShelf);
    }

    // Void columns on the left and right -> x of the grid (offsets are 0 in the fixture; the cell is 66).
    [Theory]
    [InlineData(1, 0, 33f)]
    [InlineData(1, 1, 0f)]
    [InlineData(0, 0, 0f)]
    [InlineData(2, 1, 33f)]
    [InlineData(2, 2, 0f)]
    [InlineData(0, 3, 33f)]
    [InlineData(2, 3, 33f)]
    public void An_even_number_of_playing_columns_moves_the_board_half_a_cell(int voidLeft, int voidRight, float x)
    {
        var level = new BoardLevel(1);
        // Void columns also lose their origin flag, so that no fall line starts in them.
        for (int i = 0; i < 81; i++)
            if (i % 9 < voidLeft || i % 9 >= 9 - voidRight) level.Set(i, DetailType.Border, 200).Set(i, DetailType.Origin, 0);
        using var board = Laid(level);
        // With one void column on the left, 8 columns remain and the grid moves by 66 / 2 = 33;
        // with one on each side, 7 remain and it stays at 0. The shift has the same sign whichever
        // side is void.
        Assert.Equal(x, board.Board.m_grid.transform.localPosition.x, 3);
        Assert.Equal((voidLeft, voidRight), (GameBegin.NullLeft(board.Cells), GameBegin.NullRight(board.Cells)));
    }

    [Fact]
    public void Void_rows_are_counted_from_the_top_and_the_bottom()
    {
        var level = new BoardLevel(1).Draw("#########", "#########", ".........", "....#....", ".........", ".........", ".........", ".........", "#########");
        // Rows 7 and 8 are void, so the lines have to start from row 6, whose cells are 54 to 62.
        for (int c = 0; c < 9; c++) level.Set(54 + c, DetailType.Origin, 1);
        using var board = Laid(level);
        // The void cell 49 inside the board adds nothing, because only rows and columns that are
        // void throughout count.
        Assert.Equal((2, 1, 0, 0), (GameBegin.NullUp(board.Cells), GameBegin.NullDown(board.Cells), GameBegin.NullLeft(board.Cells), GameBegin.NullRight(board.Cells)));
    }

    [Fact]
    public void A_board_falling_down_from_a_full_top_row_makes_nine_lines_holding_every_cell()
    {
        using var board = Laid(new BoardLevel(1));
        Assert.Equal(9, board.Board.m_Line.Count);
        // Nine lines with 81 cells in all leave no cell out; a cell taken by two lines would raise
        // the sum.
        Assert.Equal(81, board.Board.m_Line.Sum(l => l.Count));
        Assert.Equal(new[] { 4, 13, 22, 31, 40, 49, 58, 67, 76 }, board.Indices(board.Board.m_Line[4]));
        Assert.Empty(board.Board.m_MustQuicksand);
    }

    [Fact]
    public void Cells_outside_every_origin_line_are_chained_upstream_from_their_lowest_cell()
    {
        // Without its origin at the top, column 4 belongs to no line that the first pass can
        // start.
        var level = new BoardLevel(1).Set(76, DetailType.Origin, 0);
        using var board = Laid(level);
        Assert.Equal(9, board.Board.m_Line.Count);
        // The leftover chain comes after the eight origin lines, hence index 8, and it keeps the
        // same order from bottom to top.
        Assert.Equal(new[] { 4, 13, 22, 31, 40, 49, 58, 67, 76 }, board.Indices(board.Board.m_Line[8]));
    }

    [Fact]
    public void Portal_ends_pair_by_their_id_whatever_their_order_on_the_board()
    {
        // Pair 5 has its exit at the lower index and pair 7 its entrance, so a pairing that relied
        // on scan order would swap one of them.
        var level = new BoardLevel(1)
            .Set(10, DetailType.Collect, 301).Set(10, DetailType.CollectProp, 5)
            .Set(60, DetailType.Collect, 300).Set(60, DetailType.CollectProp, 5)
            .Set(12, DetailType.Collect, 300).Set(12, DetailType.CollectProp, 7)
            .Set(70, DetailType.Collect, 301).Set(70, DetailType.CollectProp, 7);
        using var board = Laid(level);
        var portals = board.Board.m_PortalDic;
        // In each pair key 0 holds the entrance, code 300, and key 1 the exit, code 301.
        Assert.Equal((60, 10), (board.Cells.IndexOf(portals[5][0]), board.Cells.IndexOf(portals[5][1])));
        Assert.Equal((12, 70), (board.Cells.IndexOf(portals[7][0]), board.Cells.IndexOf(portals[7][1])));
        Assert.True(Data.Instance.isPortal);
        Assert.Equal(PortalType.PortalExport, board[10].fixedProp.m_Portal);
        // The exit is fed by the entrance at 60, not by cell 19 directly above it.
        Assert.Equal(new[] { 60 }, board.Indices(board[10].m_line._Source));
    }

    [Fact]
    public void A_loop_of_arrows_through_another_lines_cells_is_cut_and_reported()
    {
        // Column 4 falls down; 31 -> 30 -> 39 -> 40 -> 31 loops through column 4's line and its neighbour's.
        var level = new BoardLevel(1).Set(31, DetailType.Arrow, 2).Set(30, DetailType.Arrow, 1).Set(39, DetailType.Arrow, 3);
        // The log is captured before the board is laid out, because the error is written during
        // the layout.
        using var log = new CapturedLog();
        using var board = Laid(level);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("malformed"));
        // Cutting the loop must not lose or repeat cells, so the lines still add up to 81.
        Assert.Equal(81, board.Board.m_Line.Sum(l => l.Count));
    }

    [Theory]
    [InlineData(Layout2Type.Ball, 7)]
    [InlineData(Layout2Type.ColourBox, -1)]
    [InlineData(Layout2Type.ColourBox, 9)]
    public void A_colour_index_outside_the_colour_table_refuses_the_level(Layout2Type kind, int index)
    {
        var good = new BoardLevel(1).Set(40, DetailType.Layout, 2);
        var bad = new BoardLevel(2).Obstacle(40, kind, index);
        using var board = new BoardFixture(good, bad);
        board.Enter(1);
        // Capturing starts after the good level, so an error found here comes from entering level
        // 2.
        using var log = new CapturedLog();

        board.Enter(2);

        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("ChangeColour") && l.text.Contains("cell 40"));
        // The refused level must change neither the config, the pieces nor the current level
        // number; all three still belong to level 1.
        Assert.Equal(1, board.Board.levelConfig.mapCount);
        Assert.Equal(ColourType.Colour1, board[40].prop.contentProp.m_Colour);
        Assert.Equal(1, Data.Instance.CurrentMaxLevel);
    }
}
