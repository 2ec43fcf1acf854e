/*
 * Checks how cleared cells turn into points. ScoreFlag collects a move's base points and groups of
 * cells, and Execute pays them out through the static ScoreManager, whose announcements are
 * recorded here. Two marks on each cell steer this: IsCanScore says it was cleared, IsScore that
 * it has been paid. The constructor builds a real grid and hands it to a GameBegin instance, so
 * flag methods can find rows and columns around a cell.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class ScoringTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => BoardTemplates.Register());
    readonly List<PositionItem> cells;
    readonly ScoreFlag flag = new();
    readonly List<int> announced = new();

    public ScoringTests()
    {
        // Loading the grid relies on the templates registered in the host's start callback.
        var grid = Engine.Object.Instantiate(Resources.Load<GameObject>(BoardTemplates.Grid)!).GetComponent<ItemAllPosition>()!;
        var board = new GameObject("GameBegin").AddComponent<GameBegin>();
        GameBegin._instance = board;
        board.UseLiveGrid(grid);
        cells = grid.m_Board;
        new GameObject("score").AddComponent<ScoreManager>();
        DispathMethod.registerEvent(ScoreManager.ScoreEvent, score => announced.Add((int)score));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Cells are stored row by row, nine to a row, so row 3, column 0 is index 27.
    /// </summary>
    PositionItem At(int row, int column) => cells[row * 9 + column];

    /// <summary>
    /// Takes the first cells in board order and marks them cleared; without the mark they would
    /// earn nothing.
    /// </summary>
    List<PositionItem> Cleared(int count)
    {
        List<PositionItem> group = cells.Take(count).ToList();
        group.ForEach(c => c.prop.IsCanScore = true);
        return group;
    }

    /// <summary>
    /// Small groups pay 5 a cell, so 4 give 20. The sizes then sit around the steps: 6 gives 50, 7
    /// and 8 give 100, 9 and more give 200. Four cells that make a special piece are raised to 50.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 5)]
    [InlineData(4, false, 20)]
    [InlineData(4, true, 50)]
    [InlineData(6, false, 50)]
    [InlineData(7, false, 100)]
    [InlineData(8, false, 100)]
    [InlineData(9, false, 200)]
    [InlineData(14, false, 200)]
    public void A_plain_group_scores_by_its_size(int size, bool makesSpecial, int points)
    {
        flag.NormalAddScore(Cleared(size), makesSpecial);
        Assert.Equal(points, ScoreManager.GetScore());
    }

    [Fact]
    public void Only_cleared_cells_that_have_not_scored_count()
    {
        List<PositionItem> group = Cleared(5);
        group[0].prop.IsScore = true;
        group.Add(At(8, 8));   // not cleared in this move
        flag.NormalAddScore(group, false);
        // Of five cleared cells one is already paid, and the sixth was not cleared, leaving 4 × 5
        // = 20. The first call marks those as paid, so the second adds nothing.
        Assert.Equal(20, ScoreManager.GetScore());
        flag.NormalAddScore(group, false);
        Assert.Equal(20, ScoreManager.GetScore());
    }

    [Theory]
    [InlineData(PropType.Rocket0, 45)]
    [InlineData(PropType.Rocket1, 45)]
    [InlineData(PropType.Bomb0, 95)]
    [InlineData(PropType.Windmill0, 195)]
    [InlineData(PropType.Windmill6, 195)]
    [InlineData(PropType.RocketCross, 7)]
    [InlineData(PropType.Collect1, 7)]
    public void A_special_sets_the_base_points_by_its_kind(PropType special, int points)
    {
        PositionItem cell = At(0, 0);
        cell.prop.contentProp.m_type = ItemType.Prop;
        cell.prop.contentProp.m_Prop = special;
        // 7 is a marker that no scoring kind yields, so a result of 7 means the base was left
        // alone.
        flag.BaseScore = 7;
        flag.SetBaseScore(cell);
        Assert.Equal(points, flag.BaseScore);
    }

    [Fact]
    public void A_plain_piece_sets_no_base_points()
    {
        flag.BaseScore = 7;
        flag.SetBaseScore(At(0, 0));
        Assert.Equal(7, flag.BaseScore);
    }

    [Theory]
    [InlineData(CombinePropType.Rocket, 90)]
    [InlineData(CombinePropType.BombRocket0, 130)]
    [InlineData(CombinePropType.BombRocket1, 130)]
    [InlineData(CombinePropType.BigBomb, 190)]
    [InlineData(CombinePropType.WindmillRocket, 250)]
    [InlineData(CombinePropType.WindmillBomb, 300)]
    [InlineData(CombinePropType.Windmill, 450)]
    [InlineData((CombinePropType)99, 7)]
    public void A_combination_sets_the_base_points_by_its_kind(CombinePropType combine, int points)
    {
        flag.BaseScore = 7;
        flag.SetBaseScore2(combine, 10);
        Assert.Equal(points, flag.BaseScore);
    }

    [Fact]
    public void A_horizontal_rocket_from_column_0_flags_an_empty_left_half_and_the_eight_cells_right()
    {
        flag.FlagRocket0(At(3, 0));
        // The empty side is still recorded as a group, so each rocket adds two entries and the
        // next one starts at index 2.
        Assert.Empty(flag.ListScore[0]);
        Assert.Equal(Enumerable.Range(1, 8).Select(c => At(3, c)), flag.ListScore[1]);

        flag.FlagRocket1(At(2, 5));
        Assert.Equal(new[] { At(0, 5), At(1, 5) }, flag.ListScore[2]);
        Assert.Equal(6, flag.ListScore[3].Count);
    }

    [Fact]
    public void The_bomb_and_rocket_combinations_flag_row_and_column_in_opposite_orders()
    {
        flag.FlagBombRocket0(At(4, 4));
        // The first nine groups are three-cell slices along the rows 3 to 5, one for each column;
        // the next nine run along columns 3 to 5. The other combination records the column slices
        // first.
        Assert.Equal(new[] { At(3, 0), At(4, 0), At(5, 0) }, flag.ListScore[0]);
        Assert.Equal(new[] { At(0, 3), At(0, 4), At(0, 5) }, flag.ListScore[9]);

        // Groups are appended, so the list is emptied to make the indexes start at 0 again.
        flag.ListScore.Clear();
        flag.FlagBombRocket1(At(4, 4));
        Assert.Equal(new[] { At(0, 3), At(0, 4), At(0, 5) }, flag.ListScore[0]);
        Assert.Equal(18, flag.ListScore.Count);
    }

    [Fact]
    public void A_cell_swept_by_two_groups_scores_once_in_the_first()
    {
        var a = At(0, 0); var b = At(0, 1); var c = At(0, 2);
        foreach (var cell in new[] { a, b, c }) cell.prop.IsCanScore = true;
        flag.FlagBomb(new List<PositionItem> { a, b });
        flag.FlagWindmill(new List<PositionItem> { b, c });
        flag.Execute();
        // A flagged group of n unpaid cells pays n × (5n + 10). The first has two, 2 × 20 = 40;
        // the shared cell is then paid, so the second counts one, 1 × 15 = 15.
        Assert.Equal(40 + 15, ScoreManager.GetScore());
    }

    [Fact]
    public void Executing_scores_base_whole_board_groups_and_the_rest_then_empties_the_record()
    {
        Cleared(81);
        flag.SetBaseScore2(CombinePropType.Windmill, 0);
        flag.IsFullScreen = true;
        flag.FlagBomb(cells.Take(9).ToList());
        flag.Execute();
        // Base 450 comes first, then all 81 cells as one group at 415 each. The nine flagged cells
        // are paid by then and add nothing.
        Assert.Equal(450 + 81 * (5 * 81 + 10), ScoreManager.GetScore());

        // All cells become unpaid again, but only the first ten stay cleared. The group of three
        // pays 3 × 25 = 75 and the other seven 7 × 45 = 315. No second 450 appears, so the base
        // was emptied.
        cells.ForEach(cell => cell.prop.IsScore = false);
        cells.Skip(10).ToList().ForEach(cell => cell.prop.IsCanScore = false);
        flag.FlagBomb(cells.Take(3).ToList());
        flag.Execute();
        Assert.Equal(450 + 81 * 415 + 75 + 7 * 45, ScoreManager.GetScore());
        Assert.Empty(flag.ListScore);
        Assert.Equal(0, flag.BaseScore);
        Assert.False(flag.IsFullScreen);
    }

    [Fact]
    public void No_points_and_no_announcement_during_a_tutorial_demonstration()
    {
        GuidePlane.isShow = true;
        ScoreManager.AddScore(500);
        flag.NormalAddScore(Cleared(9), false);
        Assert.Equal(0, ScoreManager.GetScore());
        Assert.Empty(announced);
    }

    [Fact]
    public void Every_change_and_the_reset_are_announced_and_shown()
    {
        var label = new GameObject("label", typeof(RectTransform)).AddComponent<Engine.UI.Text>();
        // This second manager carries the label; the static score calls must reach it.
        var manager = new GameObject("score2").AddComponent<ScoreManager>();
        manager.m_scroe = label;
        ScoreManager.AddScore(500);
        ScoreManager.AddScore(0);
        ScoreManager.AddScore(45);
        Assert.Equal("545", label.text);
        ScoreManager.RePlay();
        // Adding 0 announces nothing, so three entries remain: two totals, not amounts, and the
        // reset.
        Assert.Equal(new[] { 500, 545, 0 }, announced);
        Assert.Equal("0", label.text);
    }
}
