/*
 * Checks the objects drawn around and behind the cells: frames, backings, belts, gold pips and
 * expansion arrows. Each test describes a level, has Laid build and enter it, then searches the
 * overlay types' shared m_loopItems lists for active entries, matching m_Owenr to a cell's
 * transform where one cell matters. Cells are numbered row * 9 + column from the bottom left,
 * while Draw takes its rows from the top, so the fifth string is row 4 and its middle cell is 40.
 */
using Xunit;

namespace Game.Tests.Board;

public class OverlayTests
{
    static BoardFixture Laid(BoardLevel level)
    {
        var board = new BoardFixture(level);
        board.Enter(level.Id);
        return board;
    }

    /// <summary>
    /// Single makes this fail both when the cell has no active frame and when it has two, so a
    /// doubled overlay cannot pass unnoticed.
    /// </summary>
    static PosBorder BorderOf(PositionItem cell) => PosBorder.m_loopItems.Single(b => b.gameObject.activeSelf && b.m_Owenr == cell.transform);

    /// <summary>
    /// Gives the index of the first active piece, or -1 when that side shows nothing.
    /// </summary>
    static int Shown(List<Engine.GameObject> pieces) => pieces.FindIndex(p => p.activeSelf);

    [Fact]
    public void Only_playing_cells_beside_the_edge_get_a_frame_and_every_playing_cell_a_backing()
    {
        using var board = Laid(new BoardLevel(1).Draw("#########", "#........", "#........", "#........", "#...#....", "#........", "#........", "#........", "#........"));
        int needing = board.Cells.Count(c => !c.prop.IsVoid && c.m_neighbor.isNeedBorder());
        Assert.Equal(needing, PosBorder.m_loopItems.Count(b => b.gameObject.activeSelf));
        // 81 cells less the 9 of the top row, the 8 left in column 0 and the hole at 40 leaves 63.
        Assert.Equal(63, PosBlack.m_loopItems.Count(b => b.gameObject.activeSelf));
        // Cell 30 (row 3, column 3) meets the hole at 40 only corner to corner, and that alone
        // must not earn it a frame.
        Assert.DoesNotContain(PosBorder.m_loopItems, b => b.gameObject.activeSelf && b.m_Owenr == board[30].transform);
    }

    [Fact]
    public void A_cell_in_the_middle_of_the_left_edge_shows_the_straight_piece_and_one_beside_a_hole_the_notch_piece()
    {
        using var board = Laid(new BoardLevel(1).Draw("#........", "#........", "#........", "#........", "#...#....", "#........", "#........", "#........", "#........"));
        PosBorder edge = BorderOf(board[37]);
        Assert.Equal(6, Shown(edge.m_bordersLeft));
        Assert.Equal(-1, Shown(edge.m_bordersUp));
        // Cell 39 lies left of the hole at 40 and cell 31 lies below it, so the notch is expected
        // on the right side of one and the upper side of the other.
        Assert.Equal(0, Shown(BorderOf(board[39]).m_bordersRight));
        Assert.Equal(0, Shown(BorderOf(board[31]).m_bordersUp));
    }

    [Fact]
    public void A_top_edge_cell_has_the_taller_backing()
    {
        using var board = Laid(new BoardLevel(1));
        PosBlack top = PosBlack.m_loopItems.Single(b => b.gameObject.activeSelf && b.m_Owenr == board[76].transform);
        PosBlack inner = PosBlack.m_loopItems.Single(b => b.gameObject.activeSelf && b.m_Owenr == board[40].transform);
        Assert.Equal((82f, 68f), (top.m_Black.rectTransform.sizeDelta.y, inner.m_Black.rectTransform.sizeDelta.y));
    }

    [Fact]
    public void Overlays_sit_on_their_cells_after_the_layout()
    {
        using var board = Laid(new BoardLevel(1).Draw("#........"));
        Assert.All(PosBorder.m_loopItems.Where(b => b.gameObject.activeSelf), b => Assert.Equal(b.m_Owenr.position, b.transform.position));
    }

    [Fact]
    public void Belt_cells_form_chains_listed_from_their_downstream_end()
    {
        // 30 -> 31 -> 32 carries to the right; 50 carries down into 41.
        var level = new BoardLevel(1).Set(30, DetailType.Border, 207).Set(31, DetailType.Border, 207).Set(32, DetailType.Border, 207).Set(50, DetailType.Border, 205);
        using var board = Laid(level);
        var chains = Data.Instance.m_ConveyorBeltLine;
        Assert.Equal(2, chains.Count);
        Assert.Equal(new[] { 32, 31, 30 }, board.Indices(chains[board[32]]));
        Assert.Equal(new[] { 50 }, board.Indices(chains[board[50]]));
        Assert.Equal(4, PosBelt.m_loopItems.Count(b => b.gameObject.activeSelf));
    }

    [Theory]
    [InlineData(10, 11)]
    [InlineData(6, 7)]
    [InlineData(1, 2)]
    public void A_gold_block_shows_its_hit_points_as_the_last_pips(int hp, int shown)
    {
        var level = new BoardLevel(1);
        foreach (int i in new[] { 10, 11, 19, 20 }) level.Obstacle(i, Layout2Type.Gold, hp);
        using var board = Laid(level);
        PosGold gold = board[10].m_content.m_PosGold;
        Assert.Equal(shown, gold.m_Hps.Count(p => p.activeSelf));
        // The first pip is lit on top of the hit points, hence hp + 1 in the cases: at hp 1 just
        // pips 0 and 10 show.
        Assert.True(gold.m_Hps[0].activeSelf && gold.m_Hps[10].activeSelf);
    }

    [Fact]
    public void An_expansion_point_seals_the_void_cells_in_front_of_it_and_shows_its_arrows()
    {
        var level = new BoardLevel(1).Draw("#####....", "#####....", "#####....", ".........", ".........", ".........", ".........", ".........", ".........");
        level.Set(47, DetailType.Collect, 305);
        using var board = Laid(level);
        // Cell 47 is row 5, column 2; the void cells straight above it are 56, 65 and 74, up to
        // the top row.
        Assert.All(new[] { 56, 65, 74 }, i => Assert.Equal(CollectType.Scalable, board[i].fixedProp.m_collect));
        Assert.Equal(FillType.Fixed, board[65].prop.m_Fill);
        Assert.Equal(CollectType.ExpansionPointUp, board[47].fixedProp.m_collect);
        Assert.Equal(2, PosExpansionPoint.m_loopItems.Count(p => p.gameObject.activeSelf));
    }
}
