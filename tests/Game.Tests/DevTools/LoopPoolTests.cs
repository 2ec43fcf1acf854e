/*
 * Exercises LoopPool, a scrolling list that shows many entries through a small set of reused
 * items, inside a headless scene. The List helper builds viewport, grid and scrollbar, hands over
 * the entries and runs one frame, which sizes the pool. Tests then call ReSet to bind entries,
 * move the grid by hand to imitate scrolling, and step the host so the list can react. Results are
 * read from m_index, the grid position and the values each Entry last received.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The recycling list: pool sizing, items made once, re-binding one cell at a time, refresh and shrink.</summary>
public sealed class LoopPoolTests : IDisposable
{
    const string Template = "Tests/LoopPoolItem";

    sealed class Entry : PoolItemBase
    {
        /// <summary>
        /// Remembers the last value bound to this item, so a test can tell which entry it currently
        /// shows.
        /// </summary>
        public object? Bound;
        public override void SetInit(object obj) => Bound = obj;
    }

    /// <summary>
    /// Id and load path are both Template, so the ItemName set in List leads to the template
    /// registered in the constructor.
    /// </summary>
    readonly AssetOverlay overlay = new AssetOverlay().WithIndex((Template, "Prefabs", Template, ""));
    readonly HeadlessHost host;

    public LoopPoolTests()
    {
        Resources.RegisterTemplate(Template, () =>
        {
            var go = new GameObject("Item", typeof(RectTransform));
            go.AddComponent<Entry>();
            return go;
        });
        host = HeadlessHost.Start(_ => FrameworkScene.Build(_), new HostOptions { AssetOverlayDir = overlay.Root });
    }

    public void Dispose()
    {
        // The host goes first, so it is no longer running when its overlay folder is deleted.
        host.Dispose();
        overlay.Dispose();
    }

    LoopPool List(Vector2 viewport, Vector2 cell, LoopPool.Movement movement = LoopPool.Movement.Vertical, int entries = 0)
    {
        var view = new GameObject("Viewport", typeof(RectTransform));
        var viewRect = (RectTransform)view.transform;
        viewRect.sizeDelta = viewport;
        var content = new GameObject("Grid", typeof(RectTransform));
        content.transform.SetParent(view.transform, false);
        GridLayoutGroup grid = content.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        var bar = new GameObject("Scrollbar", typeof(RectTransform)).AddComponent<MyScrollbar>();
        LoopPool list = view.AddComponent<LoopPool>();
        list.ItemName = Template;
        list.m_scrollView = viewRect;
        list.m_grid = grid;
        list.m_scrollbar = bar;
        list.m_movement = movement;
        list.SetList(Enumerable.Range(0, entries).Cast<object>().ToList());
        // One frame is enough to size the pool and make its items; binding waits for ReSet, which
        // each test calls itself.
        host.Step();
        return list;
    }

    /// <summary>
    /// Inactive items are left out, since a pooled item with no entry to show is switched off
    /// instead of destroyed.
    /// </summary>
    static object?[] Bound(LoopPool list) =>
        list.m_pool.Where(i => i.gameObject.activeSelf).Select(i => ((Entry)i).Bound).ToArray();

    /// <summary>
    /// Each expected count equals the whole cells that fit in the panel plus four: 1280 / 120 holds
    /// 10 whole cells, giving 14, and 50 / 100 holds none, giving 4.
    /// </summary>
    [Theory]
    [InlineData(600, 100, 10)]
    [InlineData(1280, 120, 14)]
    [InlineData(50, 100, 4)]
    public void The_pool_reaches_about_three_cells_past_the_viewport(float panel, float cell, int expected) =>
        Assert.Equal(expected, LoopPool.PoolCount(panel, cell));

    [Fact]
    public void Sizing_sets_the_grid_length_along_the_axis()
    {
        LoopPool list = List(new Vector2(400, 600), new Vector2(300, 100), entries: 30);
        Assert.Equal(10, list.m_poolCount);
        // The length follows the pool, not the entries: 10 items of 100 make 1000, where all 30
        // entries would need 3000.
        Assert.Equal(1000f, ((RectTransform)list.m_grid.transform).sizeDelta.y);
        Assert.Equal(10, list.m_pool.Count);
    }

    [Fact]
    public void Five_entries_make_five_items_and_never_rebind()
    {
        LoopPool list = List(new Vector2(400, 600), new Vector2(300, 100), entries: 5);
        list.ReSet();
        Assert.Equal(5, list.m_pool.Count);
        // Five entries are fewer than the ten items this viewport could use, so there is no
        // further index to scroll to, and the 150 offset below, over one cell, leaves m_index at
        // 0.
        Assert.Equal(0, list.m_indexMax);
        list.m_grid.transform.localPosition = new Vector3(0, 150, 0);
        host.Step();
        Assert.Equal(0, list.m_index);
    }

    [Fact]
    public void A_cell_size_of_zero_makes_no_items()
    {
        // A zero cell size gives no usable count, so the pool must stay empty even with 30 entries
        // waiting and after ReSet.
        LoopPool list = List(new Vector2(400, 600), Vector2.zero, entries: 30);
        list.ReSet();
        Assert.Empty(list.m_pool);
    }

    [Fact]
    public void Scrolling_a_cell_past_the_viewport_moves_the_items_one_entry_on()
    {
        LoopPool list = List(new Vector2(400, 600), new Vector2(300, 100), entries: 30);
        // One unit more than the cell height of 100, just enough to cross the threshold for a
        // single step.
        list.m_grid.transform.localPosition = new Vector3(0, 101, 0);
        host.Step();
        Assert.Equal(0, list.m_index);  // before any refresh scrolling never re-binds
        list.ReSet();
        Assert.Equal(Enumerable.Range(0, 10).Cast<object?>(), Bound(list));
        host.Step();
        Assert.Equal(1, list.m_index);
        Assert.Equal(Enumerable.Range(1, 10).Cast<object?>(), Bound(list));
        // Moving on one entry also takes one cell off the grid offset, 101 - 100 = 1, so the view
        // does not jump.
        Assert.Equal(1f, list.m_grid.transform.localPosition.y, 3);
        list.m_grid.transform.localPosition = new Vector3(0, -101, 0);
        host.Step();
        Assert.Equal(0, list.m_index);
    }

    [Fact]
    public void A_horizontal_list_steps_by_its_own_cell_width()
    {
        LoopPool list = List(new Vector2(600, 100), new Vector2(60, 100), LoopPool.Movement.Horizontal, entries: 40);
        list.ReSet();
        // Horizontal content scrolls towards negative x. Past the 60 wide cell, one width is added
        // back: -61 + 60 = -1.
        list.m_grid.transform.localPosition = new Vector3(-61, 0, 0);
        host.Step();
        Assert.Equal(1, list.m_index);
        Assert.Equal(-1f, list.m_grid.transform.localPosition.x, 3);
    }

    [Fact]
    public void Removing_entries_resets_to_the_top_then_the_shrink_check_repositions()
    {
        LoopPool list = List(new Vector2(400, 600), new Vector2(300, 100), entries: 30);
        list.ReSet();
        list.m_grid.transform.localPosition = new Vector3(0, 101, 0);
        host.Step();
        list.SetList(Enumerable.Range(0, 4).Cast<object>().ToList());
        list.ReSet();
        // ReSet returns the index from 1 to 0 at once, and a scrollbar value of 1 stands for the
        // top.
        Assert.Equal(0, list.m_index);
        Assert.Equal(1f, list.m_scrollbar.value);
        Assert.Equal(4, Bound(list).Length);
        host.Step();
        // The next frame notices that the list became shorter and sets the scrollbar itself, so
        // the value of 1 lasts only until then.
        Assert.Equal(0.001f, list.m_scrollbar.value, 4);
    }
}
