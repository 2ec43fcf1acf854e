/*
 * Checks the per-cell records of the 9x9 grid and the board's row and column lookups. One class
 * gives a cell's line a fall direction and reads back which neighbours may feed it, then clones,
 * copies and clears the prop record each cell owns. The copy test walks the public fields by
 * reflection, so a field added later is checked without touching the test. The other class binds a
 * GameBegin to the fixture's grid and queries it through static methods. Cells are numbered row *
 * 9 + column from the bottom left, so 40 is row 4, column 4.
 */
using Engine;
using Xunit;

namespace Game.Tests.Board;

public class CellRecordTests
{
    // Fall direction of cell 40 -> its feeding cells in priority order.
    [Theory]
    [InlineData(0, new[] { 48, 49, 50 })]
    [InlineData(1, new[] { 30, 31, 32 })]
    [InlineData(2, new[] { 50, 41, 32 })]
    [InlineData(3, new[] { 30, 39, 48 })]
    public void Feeding_cells_are_the_three_behind_the_fall_direction(int arrow, int[] expected)
    {
        using var grid = new GridFixture();
        // The direction has to be resolved first, since the source list follows from it. With
        // arrow 2 the pieces fall left, so the feeders lie in column 5 to the right: 50 (row 5),
        // 41 (row 4), 32 (row 3). The comparison is ordered, so a change of priority fails too.
        grid[40].m_line.Resolve(grid[40], arrow);
        Assert.Equal(expected, grid.Indices(grid[40].m_neighbor.GetSourceList(grid[40])));
    }

    [Fact]
    public void A_top_row_cell_falling_down_is_fed_from_its_sides()
    {
        using var grid = new GridFixture();
        // Cell 76 is row 8, column 4. The row behind it would be row 9, which does not exist, so
        // only the two side neighbours remain.
        grid[76].m_line.Resolve(grid[76], 0);
        Assert.Equal(new[] { 75, 77 }, grid.Indices(grid[76].m_neighbor.GetSourceList(grid[76])));
    }

    [Fact]
    public void A_candidate_already_fed_by_the_cell_is_dropped()
    {
        using var grid = new GridFixture();
        grid[40].m_line.Resolve(grid[40], 0);
        // Cell 49 now lists 40 as its own source. If 40 also drew from 49, the two would feed each
        // other, so 49 drops out of 48, 49, 50.
        grid[49].m_line._Source.Add(grid[40]);
        Assert.Equal(new[] { 48, 50 }, grid.Indices(grid[40].m_neighbor.GetSourceList(grid[40])));
    }

    [Fact]
    public void A_clone_gets_its_own_piece_and_bookshelf_and_no_cell_role()
    {
        var prop = new PositionProp { m_collect = CollectType.Collect, m_PropHP = 3 };
        prop.contentProp.m_Colour = ColourType.Colour2;
        prop.m_BookShelf[1] = ColourType.Colour3;

        PositionProp copy = prop.Clone();
        // Writing to the copy after cloning exposes shared references: a shared piece would turn
        // the source to Colour5, and a shared bookshelf would give it a second entry.
        copy.contentProp.m_Colour = ColourType.Colour5;
        copy.m_BookShelf[2] = ColourType.Colour1;

        Assert.Equal(ColourType.Colour2, prop.contentProp.m_Colour);
        Assert.Single(prop.m_BookShelf);
        Assert.Equal(3, copy.m_PropHP);
        Assert.Equal(CollectType.Normal, copy.m_collect);
    }

    [Fact]
    public void A_copy_into_a_record_matches_a_clone_field_for_field_and_keeps_its_own_objects_and_owner()
    {
        using var grid = new GridFixture();
        var source = new PositionProp();
        Scramble(source, grid);
        // The nested piece needs its own pass, because Scramble leaves fields of non-component
        // class types alone.
        Scramble(source.contentProp, grid);
        source.m_BookShelf[4] = ColourType.Colour2;
        var target = new PositionProp();
        // An entry the source lacks: it must be gone after the copy, so merging the source into
        // the old bookshelf would fail.
        target.m_BookShelf[1] = ColourType.Colour5;
        (ContentProp piece, Dictionary<int, ColourType> shelf, PositionItem owner) = (target.contentProp, target.m_BookShelf, target.owner);

        target.CopyFrom(source);
        PositionProp clone = source.Clone();

        Assert.Same(piece, target.contentProp);
        Assert.Same(shelf, target.m_BookShelf);
        Assert.Same(owner, target.owner);
        Assert.Equal(clone.m_BookShelf, target.m_BookShelf);
        // The excluded fields hold references that rightly differ between the two records; they
        // are checked separately above and below.
        AssertFieldsEqual(clone, target, nameof(PositionProp.owner), nameof(PositionProp.contentProp), nameof(PositionProp.m_BookShelf));
        AssertFieldsEqual(clone.contentProp, target.contentProp, nameof(ContentProp.owner));
    }

    // Every field a value unlike its default (scene objects from the grid's cells), so a field the copy leaves out shows.
    static void Scramble(object record, GridFixture grid)
    {
        // Grows with each field, skipped ones included, and doubles as a cell index. An int in
        // first place gets 42, a string in second place "goal3".
        int n = 2;
        foreach (System.Reflection.FieldInfo field in record.GetType().GetFields())
        {
            Type type = field.FieldType;
            object? value = type == typeof(bool) ? !(bool)field.GetValue(record)!
                : type == typeof(int) ? n + 40
                : type == typeof(string) ? "goal" + n
                : type.IsEnum ? Enum.ToObject(type, n)
                : type == typeof(GameObject) ? grid[n].gameObject
                : type == typeof(Transform) ? grid[n].transform
                : typeof(Component).IsAssignableFrom(type) ? grid[n].GetComponent(type) ?? grid[n].gameObject.AddComponent(type)
                : null;
            // Null marks a type with no test value, such as the bookshelf dictionary. The owner is
            // left as it was because a copy must not carry it over.
            if (value != null && field.Name != nameof(PositionProp.owner)) field.SetValue(record, value);
            n++;
        }
    }

    static void AssertFieldsEqual(object expected, object actual, params string[] except)
    {
        // GetFields without flags returns public fields only, so private state and properties are
        // not compared.
        foreach (System.Reflection.FieldInfo field in expected.GetType().GetFields())
            if (!except.Contains(field.Name)) Assert.True(Equals(field.GetValue(expected), field.GetValue(actual)), $"{field.Name} differs");
    }

    [Fact]
    public void Clearing_resets_the_piece_and_the_bookshelf_but_keeps_owner_role_and_laid_out_value()
    {
        var prop = new PositionProp { m_collect = CollectType.Create, m_BeforePropHP = 4, m_PropHP = 4, IsNull = true, m_Fill = FillType.Fixed };
        prop.contentProp.m_type = ItemType.Box;
        prop.m_BookShelf[1] = ColourType.Colour3;

        prop.Clear();

        Assert.Empty(prop.m_BookShelf);
        Assert.Equal(ItemType.Null, prop.contentProp.m_type);
        // m_PropHP falls from 4 to 1 while m_BeforePropHP stays 4, so the laid-out value survives
        // a clear.
        Assert.Equal((1, 4, CollectType.Create, FillType.Normal, false), (prop.m_PropHP, prop.m_BeforePropHP, prop.m_collect, prop.m_Fill, prop.IsNull));
        Assert.Equal(Layout2Type.Null, prop.layout2Type);
    }

    [Fact]
    public void Each_cell_of_a_grid_has_records_of_its_own()
    {
        using var grid = new GridFixture();
        grid[0].prop.m_PropHP = 9;
        grid[0].m_line._Source.Add(grid[1]);
        Assert.Equal(1, grid[1].prop.m_PropHP);
        Assert.Empty(grid[1].m_line._Source);
        Assert.Same(grid[0], grid[0].prop.owner);
    }
}

public class RowLookupTests
{
    [Fact]
    public void Rows_and_columns_of_the_live_grid_are_looked_up_in_order()
    {
        using var grid = new GridFixture();
        var board = new Engine.GameObject("board").AddComponent<GameBegin>();
        // The static lookups below answer from this instance, so it must be set before they are
        // called.
        GameBegin._instance = board;
        var live = grid.Cells[0].transform.parent!.GetComponent<ItemAllPosition>()!;
        board.UseLiveGrid(live);

        Assert.Equal(new[] { 9, 10, 11, 12, 13, 14, 15, 16, 17 }, grid.Indices(GameBegin.Static_GetRow(1)));
        Assert.Equal(new[] { 4, 13, 22, 31, 40, 49, 58, 67, 76 }, grid.Indices(GameBegin.Static_GetColumn(4)));
        Assert.Same(board.m_Rows[1], GameBegin.Static_GetRow(1));
        Assert.Empty(GameBegin.Static_GetRow(9));
        // Row 0 has no row beneath it, so the band of three shrinks to rows 0 and 1, cells 0 to
        // 17.
        Assert.Equal(Enumerable.Range(0, 18).ToArray(), grid.Indices(GameBegin.Static_GetRow3(0)).OrderBy(i => i).ToArray());
        Assert.Equal(27, GameBegin.Static_GetColumn3(4).Count);
        // Static_GetRow hands out the board's own list, so building the three-row band must not
        // append to it; row 0 still has nine cells.
        Assert.Equal(9, board.m_Rows[0].Count);
        Assert.Equal((40, 4, 4), (grid[40].m_id, grid[40].m_row, grid[40].m_column));
    }
}
