/*
 * Pins the geometry of the linked grid: the eight neighbours of a cell, the cells a bomb reaches,
 * and what an arrow value does to a cell. Each test builds a fresh GridFixture, so arrows resolved
 * in one cannot reach another. Up adds 9 to an index and right adds 1, with no wrapping from one
 * row to the next.
 */
using Xunit;

namespace Game.Tests.Board;

public class GridTablesTests
{
    // Links in the order Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight; -1 = none.
    [Theory]
    [InlineData(0, 9, -1, -1, 1, -1, 10, -1, -1)]
    [InlineData(80, -1, 71, 79, -1, -1, -1, 70, -1)]
    [InlineData(8, 17, -1, 7, -1, 16, -1, -1, -1)]
    [InlineData(72, -1, 63, -1, 73, -1, -1, -1, 64)]
    [InlineData(40, 49, 31, 39, 41, 48, 50, 30, 32)]
    [InlineData(9, 18, 0, -1, 10, -1, 19, -1, 1)]
    [InlineData(17, 26, 8, 16, -1, 25, -1, 7, -1)]
    public void Links_follow_the_index_table_and_stop_at_the_edge(int index, int up, int down, int left, int right,
        int upLeft, int upRight, int downLeft, int downRight)
    {
        using var grid = new GridFixture();
        PositionNeighbor n = grid[index].m_neighbor;
        PositionItem[] links = { n.Up, n.Down, n.Left, n.Right, n.UpLeft, n.UpRight, n.DownLeft, n.DownRight };
        int[] expected = { up, down, left, right, upLeft, upRight, downLeft, downRight };
        // A missing neighbour is turned into -1, so one array comparison covers both the links and
        // the board edges.
        Assert.Equal(expected, links.Select(c => c ? grid.Cells.IndexOf(c) : -1).ToArray());
        Assert.Same(grid[index], n.Owner);
    }

    [Theory]
    [InlineData(40, 2, 13)]
    [InlineData(0, 2, 6)]
    [InlineData(4, 2, 9)]
    [InlineData(40, 3, 25)]
    [InlineData(0, 3, 10)]
    public void Bomb_areas_are_the_diamonds_of_their_radius_cut_by_the_edge(int index, int radius, int count)
    {
        using var grid = new GridFixture();
        PositionNeighbor n = grid[index].m_neighbor;
        int[] area = grid.Indices(radius == 2 ? n.SetBombArea() : n.SetBigBombArea());

        // The expected area is computed separately as the cells whose row and column distances add
        // up to at most the radius. For corner 0 and radius 2 that leaves 1 + 2 + 3 = 6 cells.
        int[] diamond = Enumerable.Range(0, 81)
            .Where(i => Math.Abs(i / 9 - index / 9) + Math.Abs(i % 9 - index % 9) <= radius).ToArray();
        Assert.Equal(count, area.Length);
        Assert.Equal(diamond, area.OrderBy(i => i).ToArray());
        // A cell listed twice would be handled twice by a caller that loops over the area.
        Assert.Equal(area.Length, area.Distinct().Count());
    }

    [Fact]
    public void The_bomb_diamond_lists_its_cells_in_arm_order()
    {
        using var grid = new GridFixture();
        // The order is the centre, the upper arm 49, 58 with its diagonals 50, 48, the lower arm
        // 31, 22 with 32, 30, then left 39, 38 and right 41, 42.
        Assert.Equal(new[] { 40, 49, 58, 50, 48, 31, 22, 32, 30, 39, 38, 41, 42 }, grid.Indices(grid[40].m_neighbor.SetBombArea()));
    }

    // Arrow value -> next cell of cell 40 and the offset of the cell a piece comes from.
    [Theory]
    [InlineData(0, 31, 0f, 66f, 180f)]
    [InlineData(5, 49, 0f, -66f, 0f)]
    [InlineData(2, 39, 66f, 0f, 90f)]
    [InlineData(7, 41, -66f, 0f, 270f)]
    public void Arrow_values_set_direction_next_cell_offset_and_arrow(int arrow, int next, float dx, float dy, float angle)
    {
        using var grid = new GridFixture();
        PositionItem cell = grid[40];
        cell.m_line.Resolve(cell, arrow);

        Assert.Same(grid[next], cell.m_line.Next);
        Assert.Same(cell, grid[next].m_line.Last);
        // The offset points against the fall: with arrow 0 a piece moves down into this cell, so
        // it comes from 66 units above.
        Assert.Equal(new Engine.Vector3(dx, dy, 0f), cell.m_line.moveDistance);
        Assert.Equal(angle, cell.m_Arrow.transform.localEulerAngles.z, 3);
    }

    [Fact]
    public void A_negative_arrow_leaves_no_next_cell_and_keeps_offset_and_arrow()
    {
        using var grid = new GridFixture();
        PositionItem cell = grid[40];
        // Arrow 2 first gives the cell a next cell, an offset and an angle, so the test can tell
        // which of them the negative value clears.
        cell.m_line.Resolve(cell, 2);
        cell.m_line.Resolve(cell, -1);

        Assert.Null(cell.m_line.Next);
        Assert.Equal(new Engine.Vector3(66f, 0f, 0f), cell.m_line.moveDistance);
        Assert.Equal(90f, cell.m_Arrow.transform.localEulerAngles.z, 3);
    }

    [Fact]
    public void A_bottom_edge_cell_falling_down_has_no_next_cell()
    {
        using var grid = new GridFixture();
        grid[4].m_line.Resolve(grid[4], 0);
        Assert.Null(grid[4].m_line.Next);
    }
}
