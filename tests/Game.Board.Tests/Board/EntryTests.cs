/*
 * Checks how the board starts up, enters a level, replays it and scales to its shape. Each test
 * builds a BoardFixture from the levels it needs, enters one by id and reads the result from the
 * cells, the static level state and the pooled border overlays. Start-up makes two grids of 81
 * cells, a live one and a backup, and taps must land on the live one.
 */
using Engine;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.Board;

public class EntryTests
{
    [Fact]
    public void Start_up_builds_the_backup_grid_under_the_tutorial_layers_and_the_live_grid_under_the_main_ones()
    {
        using var board = new BoardFixture(new BoardLevel(1));
        GameBegin b = board.Board;

        Assert.Same(LayerControl.LayerPos, b.m_grid.transform.parent);
        Assert.NotSame(LayerControl.LayerPos, b.m_BackUpgrid.transform.parent);
        // Start-up must leave the backup switch off once both grids are built.
        Assert.False(LayerControlBackUp.isBackUp);
        Assert.Equal((81, 81), (b.m_PositionItem.Count, b.m_PositionItemBackup.Count));
        Assert.Equal((80, 8, 8), (b.m_PositionItem[80].m_id, b.m_PositionItem[80].m_row, b.m_PositionItem[80].m_column));
        // Cell 9 lies directly above cell 0. Comparing with the backup list shows that its
        // neighbours are linked within the backup grid, not to the live one.
        Assert.Same(b.m_PositionItemBackup[9], b.m_PositionItemBackup[0].m_neighbor.Up);
        Assert.Equal(9, b.m_Rows.Count);
    }

    [Fact]
    public void A_tap_on_the_board_reaches_the_live_cell_through_the_backup_board_above_it()
    {
        using var board = new BoardFixture(new BoardLevel(1));
        board.Enter(1);
        Vector3 at = board[40].transform.position;
        // The cell's position serves directly as the screen point. RaycastTop returns the topmost
        // hit, so a backup board that caught taps would be returned instead.
        GameObject hit = board.Host.Scene.GetSystem<Engine.UI.EventSystem>()!.RaycastTop(new Vector2(at.x, at.y))!;
        Assert.Same(board[40].gameObject, hit);
    }

    [Fact]
    public void Entering_a_level_stores_it_as_reached_and_lays_it_out()
    {
        using var board = new BoardFixture(new BoardLevel(1), new BoardLevel(4).Set(40, DetailType.Layout, 30));
        board.Enter(4);
        Assert.Equal((4, 4), (GameBegin.s_levelId, Data.Instance.CurrentMaxLevel));
        Assert.Equal(PropType.Bomb0, board[40].prop.contentProp.m_Prop);
        Assert.True(Data.Instance.isOnSetting);
        Assert.Equal(4, Data.Instance.StartLevel);
        // Counts entries into the level rather than time; the replay test sees it reach 2.
        Assert.Equal(1, board.Board.levelConfig.EntryGameTime);
    }

    [Fact]
    public void A_level_without_a_definition_is_reported_and_changes_nothing()
    {
        using var board = new BoardFixture(new BoardLevel(1).Set(40, DetailType.Layout, 30));
        board.Enter(1);
        int borders = PosBorder.m_loopItems.Count(b => b.gameObject.activeSelf);
        // Capturing starts after the valid entry, so the error found below belongs to the attempt
        // on level 7.
        using var log = new CapturedLog();

        board.Enter(7);

        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("level 7"));
        // Level 1 must still be the loaded configuration and the highest reached, so the missing
        // definition has to be noticed before any state is written.
        Assert.Equal((1, 1), (board.Board.levelConfig.mapCount, Data.Instance.CurrentMaxLevel));
        Assert.Equal(PropType.Bomb0, board[40].prop.contentProp.m_Prop);
        Assert.Equal(borders, PosBorder.m_loopItems.Count(b => b.gameObject.activeSelf));
    }

    [Fact]
    public void Replay_lays_the_same_level_out_again_over_recycled_overlays()
    {
        using var board = new BoardFixture(new BoardLevel(1).Set(40, DetailType.Layout, 30).Draw("#........"));
        board.Enter(1);
        int borders = PosBorder.m_loopItems.Count(b => b.gameObject.activeSelf);
        int made = PosBorder.m_loopItems.Count;
        // Alters the bomb first; otherwise a replay that did nothing would also pass the checks on
        // cell 40.
        board[40].m_content.ChangeColour(ColourType.Colour2, false);

        DispathMethod.dispathEvent(GameBegin.Replay, 0);

        Assert.Equal(PropType.Bomb0, board[40].prop.contentProp.m_Prop);
        Assert.Equal(ItemType.Prop, board[40].prop.contentProp.m_type);
        // Equal active counts mean no old border is left showing, and an equal total means the
        // replay reused pooled borders instead of making more.
        Assert.Equal((borders, made), (PosBorder.m_loopItems.Count(b => b.gameObject.activeSelf), PosBorder.m_loopItems.Count));
        Assert.Equal(2, board.Board.levelConfig.EntryGameTime);
    }

    // Board rows top first -> zoom of the board layers.
    [Theory]
    [InlineData(new[] { ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "........." }, 0.95f)]
    [InlineData(new[] { "#########", "#........", "#........", "#........", "#........", "#........", "#........", "#........", "#........" }, 1f)]
    [InlineData(new[] { ".#######.", "#########", "#########", "####.####", "####.####", "####.####", "#########", "#########", "#########" }, 0.95f)]
    [InlineData(new[] { "#########", "#########", "###...###", "###...###", "###...###", "#########", "#########", "#########", "#########" }, 1f)]
    public void A_board_spanning_nine_cells_is_zoomed_to_095_any_other_shown_whole(string[] rows, float zoom)
    {
        // The span runs from the outermost cell to the opposite one, gaps included. The third
        // board has only five cells but reaches from column 0 to column 8, so it is zoomed; the
        // second is 8 by 8 and is not.
        var level = new BoardLevel(1).Draw(rows);
        using var board = new BoardFixture(level);
        board.Enter(1);
        Assert.Equal(zoom, LayerBalckScaleControl.m_instance.currentScale, 3);
    }
}
