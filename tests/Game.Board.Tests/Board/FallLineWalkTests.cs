/*
 * Checks how a fall line is collected: from an origin cell, ResolveFindLine follows the Next links
 * set by the arrows and fills a list with the cells it takes. Arrows points the whole grid one
 * way, a test then redirects single cells, and Walk runs the search and returns its flag with the
 * cells as indices. Rows are nine cells wide and index 0 is at the bottom left, so a step down
 * subtracts 9.
 */
using Xunit;

namespace Game.Tests.Board;

public class FallLineWalkTests
{
    static void Arrows(GridFixture grid, int arrow)
    {
        foreach (PositionItem cell in grid.Cells) cell.m_line.Resolve(cell, arrow);
    }

    static (bool closed, int[] cells) Walk(GridFixture grid, int origin, Dictionary<int, Dictionary<int, PositionItem>>? portals = null)
    {
        // ResolveFindLine receives a line that has already begun, so the origin is listed and
        // marked as used before the call.
        var line = new List<PositionItem> { grid[origin] };
        grid[origin].isLineUesd = true;
        bool closed = grid[origin].m_line.ResolveFindLine(ref line, portals ?? new());
        return (closed, grid.Indices(line));
    }

    [Fact]
    public void A_column_falling_down_is_listed_from_its_bottom_cell_to_its_origin()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        var (closed, cells) = Walk(grid, 76);
        Assert.True(closed);
        Assert.Equal(new[] { 4, 13, 22, 31, 40, 49, 58, 67, 76 }, cells);
    }

    [Fact]
    public void A_line_whose_arrows_turn_back_stops_at_its_own_cell()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        grid[40].m_line.Resolve(grid[40], 3);
        grid[41].m_line.Resolve(grid[41], 2);
        // Cell 40 points right to 41 and 41 points back left, so the walk meets its own origin
        // after taking one cell.
        var (closed, cells) = Walk(grid, 40);
        Assert.True(closed);
        Assert.Equal(new[] { 41, 40 }, cells);
    }

    [Fact]
    public void A_shielded_cell_ends_the_line_unless_an_expansion_point_can_open_it()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        grid[31].prop.m_shield = ShieldType.Shield;
        Assert.Equal(new[] { 40, 49 }, Walk(grid, 49).cells);

        grid[31].fixedProp.m_collect = CollectType.Scalable;
        // Marks left by the first walk would make its cells count as another line's, so they are
        // reset before walking again.
        foreach (PositionItem c in grid.Cells) c.isLineUesd = false;
        Assert.Equal(new[] { 4, 13, 22, 31, 40, 49 }, Walk(grid, 49).cells);
    }

    [Fact]
    public void Cells_of_another_line_are_walked_through_but_not_taken()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        grid[22].isLineUesd = true;
        Assert.Equal(new[] { 4, 13, 31, 40 }, Walk(grid, 40).cells);
    }

    [Fact]
    public void A_walk_that_loops_through_another_lines_cells_ends_and_says_so()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        // 31 -> 30 -> 39 -> 40 -> 31: a loop of cells that already belong to another line.
        grid[31].m_line.Resolve(grid[31], 2);
        grid[30].m_line.Resolve(grid[30], 1);
        grid[39].m_line.Resolve(grid[39], 3);
        foreach (int i in new[] { 31, 30, 39, 40 }) grid[i].isLineUesd = true;

        var (closed, cells) = Walk(grid, 49, null);
        Assert.False(closed);
        Assert.Equal(new[] { 49 }, cells);
    }

    [Fact]
    public void A_portal_entrance_sends_the_walk_to_its_exit()
    {
        using var grid = new GridFixture();
        Arrows(grid, 0);
        var portals = new Dictionary<int, Dictionary<int, PositionItem>> { [7] = new() { [0] = grid[58], [1] = grid[20] } };
        // The walk goes 76, 67, 58, then jumps from end 0 at 58 to end 1 at 20 instead of stepping
        // to 49.
        Assert.Equal(new[] { 2, 11, 20, 58, 67, 76 }, Walk(grid, 76, portals).cells);
    }
}
