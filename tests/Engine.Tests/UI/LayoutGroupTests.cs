/*
 * Checks where layout groups put their children and how they size them. Tests build a group under
 * a headless canvas, run a step or force a rebuild, and compare child rects as (x, y, width,
 * height) from the parent's top-left corner, with y going down. The first class works from fixed
 * numbers. The second changes a group that has already been laid out and compares it with a fresh
 * copy, so it needs no expected coordinates.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    static LayoutElement Child(Component group, string name, float prefW, float prefH)
    {
        // The 10x10 size is only a start value; a group that controls its children's size replaces
        // it with one worked out from the preferred sizes.
        RectTransform rt = Ui.Rect(group, name, 0, 0, 10, 10);
        var e = rt.gameObject.AddComponent<LayoutElement>();
        e.preferredWidth = prefW;
        e.preferredHeight = prefH;
        return e;
    }

    [Theory]
    [InlineData(1, new float[] { 5 })]
    [InlineData(2, new float[] { 5, 115 })]
    [InlineData(3, new float[] { 5, 115, 225 })]
    public void HorizontalGroupLinesUpPreferredWidthsWithPaddingAndSpacing(int count, float[] expectedX)
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        RectTransform groupRect = Ui.Rect(canvas, "Row", 0, 0, 600, 80);
        var group = groupRect.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(5, 5, 8, 8);
        group.spacing = 10;
        // With expansion off, the width left over stays empty at the right, so children keep their
        // preferred 100. Each one starts 100 + 10 after the last: 5, 115, 225.
        group.childForceExpandWidth = false;
        for (int i = 0; i < count; i++) Child(group, "c" + i, 100, 30);

        host.Step();

        for (int i = 0; i < count; i++)
        {
            var (x, y, w, h) = Ui.FromTopLeft((RectTransform)groupRect.GetChild(i));
            Assert.Equal(expectedX[i], x, 3);
            Assert.Equal(8, y, 3);
            Assert.Equal(100, w, 3);
            // The inner height is 80 - 8 - 8 = 64, which replaces the preferred 30.
            Assert.Equal(64, h, 3);   // force-expanded height fills the inner height
        }
    }

    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 150)]
    [InlineData(4, 75)]
    public void ForceExpandSharesTheWidthEqually(int count, float expectedWidth)
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform groupRect = Ui.Rect(Ui.Canvas(), "Row", 0, 0, 320, 50);
        var group = groupRect.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 0, 0);
        // These children carry no LayoutElement and ask for no width, so the inner 320 - 20 = 300
        // is all spare and is split evenly: 150 each for two.
        for (int i = 0; i < count; i++) Ui.Rect(group, "c" + i, 0, 0, 10, 10);

        host.Step();

        for (int i = 0; i < count; i++)
        {
            var (x, _, w, _) = Ui.FromTopLeft((RectTransform)groupRect.GetChild(i));
            Assert.Equal(expectedWidth, w, 3);
            Assert.Equal(10 + i * expectedWidth, x, 3);
        }
    }

    [Fact]
    public void VerticalGroupCentresUncontrolledChildrenAndSkipsIgnoredOnes()
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform groupRect = Ui.Rect(Ui.Canvas(), "Column", 0, 0, 200, 200);
        var group = groupRect.gameObject.AddComponent<VerticalLayoutGroup>();
        // With control and expansion both off, the group only positions its children, and their
        // own sizes decide the total.
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.spacing = 10;
        RectTransform a = Ui.Rect(group, "a", 0, 0, 50, 20);
        RectTransform ignored = Ui.Rect(group, "ignored", 3, 4, 30, 30);
        ignored.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        RectTransform b = Ui.Rect(group, "b", 0, 0, 60, 20);

        host.Step();

        // The two counted children and one gap make 20 + 10 + 20 = 50, so the column starts at
        // (200 - 50) / 2 = 75. Had the ignored child counted, the total would be 90 and the start
        // 55.
        Assert.Equal((75f, 75f, 50f, 20f), Ui.FromTopLeft(a));
        // Each child is centred on its own width, so x is (200 - 60) / 2 = 70, and y is 75 + 20 +
        // 10 = 105.
        Assert.Equal((70f, 105f, 60f, 20f), Ui.FromTopLeft(b));
        Assert.Equal(new Vector2(3, 4), ignored.anchoredPosition);
    }

    public static TheoryData<GridLayoutGroup.Corner, GridLayoutGroup.Axis, float[]> GridCases => new()
    {
        // five cells of 100x50, spacing 10, two columns: (x, y) from the top-left per child
        { GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, new float[] { 0, 0, 110, 0, 0, 60, 110, 60, 0, 120 } },
        { GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, new float[] { 110, 0, 0, 0, 110, 60, 0, 60, 110, 120 } },
        { GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Horizontal, new float[] { 0, 120, 110, 120, 0, 60, 110, 60, 0, 0 } },
        { GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, new float[] { 0, 0, 0, 60, 0, 120, 110, 0, 110, 60 } },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void GridPlacesCellsFromItsStartCornerAlongItsStartAxis(GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, float[] expected)
    {
        using var host = HeadlessHost.Start(_ => { });
        // Exactly two columns and three rows: 2 * 100 + 10 by 3 * 50 + 2 * 10. No space is left
        // over, so alignment cannot shift the cells and only the start corner and axis matter.
        RectTransform groupRect = Ui.Rect(Ui.Canvas(), "Grid", 0, 0, 210, 170);
        var grid = groupRect.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 10);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Two columns stay fixed for the vertical axis too. Five cells then need three rows, so
        // the first column takes three cells and the second takes two.
        grid.constraintCount = 2;
        grid.startCorner = corner;
        grid.startAxis = axis;
        for (int i = 0; i < 5; i++) Ui.Rect(grid, "cell" + i, 0, 0, 1, 1);

        host.Step();

        for (int i = 0; i < 5; i++)
        {
            var (x, y, w, h) = Ui.FromTopLeft((RectTransform)groupRect.GetChild(i));
            // The expected array is flat, with x at 2 * i and y at 2 * i + 1 for child i.
            Assert.Equal((expected[2 * i], expected[2 * i + 1], 100f, 50f), (x, y, w, h));
        }
    }

    [Fact]
    public void FlexibleGridFitsAsManyColumnsAsTheWidthAllows()
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform groupRect = Ui.Rect(Ui.Canvas(), "Grid", 0, 0, 350, 400);
        var grid = groupRect.gameObject.AddComponent<GridLayoutGroup>();
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 350 available and a fourth would need
        // 430, so child 3 begins the second row.
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(10, 10);
        for (int i = 0; i < 7; i++) Ui.Rect(grid, "cell" + i, 0, 0, 1, 1);

        host.Step();

        Assert.Equal((220f, 0f, 100f, 100f), Ui.FromTopLeft((RectTransform)groupRect.GetChild(2)));
        Assert.Equal((0f, 110f, 100f, 100f), Ui.FromTopLeft((RectTransform)groupRect.GetChild(3)));
        // Seven cells in threes make three rows: 3 * 100 + 2 * 10 = 320.
        Assert.Equal(320f, grid.preferredHeight, 3);   // three rows
    }

    [Fact]
    public void SizeFitterGrowsContentToItsVerticalGroupAndNestedGroupsFollow()
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform content = Ui.Rect(Ui.Canvas(), "Content", 0, 0, 300, 10);
        content.pivot = new Vector2(0, 1);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 4;
        column.padding = new RectOffset(0, 0, 10, 10);
        column.childForceExpandHeight = false;
        // The fitter takes its height from the group on the same object, so the starting height of
        // 10 is replaced by the column's preferred total.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 3; i++)
        {
            RectTransform row = Ui.Rect(column, "row" + i, 0, 0, 10, 10);
            var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.childForceExpandWidth = false;
            Child(h, "icon", 40, 40);
            Child(h, "label", 120, 30);
        }

        // One step must settle both levels: the column's height depends on the rows' totals, and
        // the rows' children depend on the size the column then gives each row.
        host.Step();

        // A row prefers the larger of its children's heights, 40. Three rows, two gaps and the
        // padding make 148.
        Assert.Equal(10 + 3 * 40 + 2 * 4 + 10, content.rect.height, 3);
        RectTransform lastRow = (RectTransform)content.GetChild(2);
        // Rows follow each other every 40 + 4 = 44 units after the top padding, which puts the
        // third at 98. Its width is the full 300 because the column still expands widths.
        Assert.Equal((0f, 10f + 2 * 44f, 300f, 40f), Ui.FromTopLeft(lastRow));
        // The label begins where the 40-wide icon ends and keeps its preferred width, but is
        // stretched from 30 to the row's height of 40.
        Assert.Equal((40f, 0f, 120f, 40f), Ui.FromTopLeft((RectTransform)lastRow.GetChild(1)));
    }

    // Elements on one object: (priority, min, preferred, flexible on both axes, enabled). The one-walk read a
    // group uses must give what the three single reads give.
    public static TheoryData<string, (int, float, float, float, bool)[]> ElementSets() => new()
    {
        { "none", [] },
        { "one opinion", [(1, 10, 40, -1, true)] },
        { "no opinion", [(1, -1, -1, -1, true)] },
        { "higher priority wins", [(1, 10, 40, 2, true), (2, 5, 20, -1, true)] },
        { "ties take the largest", [(1, 10, 40, 1, true), (1, 30, 20, 3, true)] },
        { "preferred below min", [(1, 50, 20, -1, true)] },
        { "disabled left out", [(1, 10, 40, 1, true), (3, 90, 90, 9, false)] },
        { "zero beats no opinion", [(1, 0, 0, 0, true), (1, -1, -1, -1, true)] },
    };

    [Theory]
    [MemberData(nameof(ElementSets))]
    public void A_child_read_in_one_walk_has_the_sizes_of_the_single_reads(string name, (int, float, float, float, bool)[] elements)
    {
        using var host = HeadlessHost.Start(_ => { });
        RectTransform rect = Ui.Rect(Ui.Canvas(), name, 0, 0, 10, 10);
        // A negative size means the element has no opinion on it, unlike 0, which is a real
        // answer. The elements are added in the listed order, all on the one object.
        foreach (var (priority, min, preferred, flexible, enabled) in elements)
        {
            var e = rect.gameObject.AddComponent<LayoutElement>();
            e.layoutPriority = priority;
            e.minWidth = e.minHeight = min;
            e.preferredWidth = e.preferredHeight = preferred;
            e.flexibleWidth = e.flexibleHeight = flexible;
            e.enabled = enabled;
        }
        // Both axes get the same inputs. The three single reads serve as the expected value, so a
        // change to how elements are combined has to be made in both ways of reading.
        for (int axis = 0; axis < 2; axis++)
            Assert.Equal((LayoutUtility.GetMinSize(rect, axis), LayoutUtility.GetPreferredSize(rect, axis), LayoutUtility.GetFlexibleSize(rect, axis)),
                LayoutUtility.GetSizes(rect, axis));
    }

    // The same groups frame after frame keep their order; moving one under another must still put the inner
    // one's totals first. Made in this order, at equal depth the column is totalled before the row.
    [Fact]
    public void A_group_moved_under_another_is_totalled_before_it_in_the_next_frame()
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        RectTransform columnRect = Ui.Rect(canvas, "Column", 0, 0, 200, 10);
        columnRect.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        RectTransform rowRect = Ui.Rect(canvas, "Row", 0, 0, 200, 10);
        var row = rowRect.gameObject.AddComponent<HorizontalLayoutGroup>();
        LayoutElement icon = Child(row, "icon", 40, 30);
        columnRect.gameObject.AddComponent<VerticalLayoutGroup>().childForceExpandHeight = false;
        host.Step();
        // The column has no children and no padding yet, so its fitter brings the height from 10
        // down to 0.
        Assert.Equal(0f, columnRect.rect.height, 3);

        rowRect.SetParent(columnRect, false);
        // Changed along with the move so that an old total shows: a column totalled before the row
        // would still see 30 instead of 50.
        icon.preferredHeight = 50;
        host.Step();

        Assert.Equal(50f, columnRect.rect.height, 3);
    }

    [Fact]
    public void ForceRebuildPlacesChildrenBeforeTheNextFrame()
    {
        using var host = HeadlessHost.Start(_ => { });
        // The frame runs before the group exists, so no step has placed these children and the
        // forced rebuild alone must do it.
        host.Step();
        RectTransform groupRect = Ui.Rect(Ui.Canvas(), "Row", 0, 0, 300, 50);
        var group = groupRect.gameObject.AddComponent<HorizontalLayoutGroup>();
        RectTransform a = Ui.Rect(group, "a", 0, 0, 10, 10);
        RectTransform b = Ui.Rect(group, "b", 0, 0, 10, 10);

        LayoutRebuilder.ForceRebuildLayoutImmediate(groupRect);

        // Two children without wishes share the 300 width, so the second starts at 150 and fills
        // the full height of 50.
        Assert.Equal((150f, 0f, 150f, 50f), Ui.FromTopLeft(b));
        Assert.Equal(0f, Ui.FromTopLeft(a).x, 3);
    }
}

/// <summary>
/// A group that sizes none of its children and was laid out before places them after any change as a fresh
/// copy of it, laid out for the first time, does.
/// </summary>
public class SettledLayoutGroupTests
{
    /// <summary>
    /// Each name must match a case in the test's switch. A name without one would change nothing
    /// there, and the row would simply be compared with a copy of its untouched self.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "child moved", "child resized", "child pivot", "child hidden", "child shown", "child ignored", "ignorer switched off",
        "siblings swapped", "child added", "child removed", "group resized", "spacing", "padding", "alignment", "child anchors",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_settled_group_follows_each_change(string change)
    {
        using var host = HeadlessHost.Start(_ => { });
        Canvas canvas = Ui.Canvas();
        RectTransform row = Ui.Rect(canvas, "Row", 0, 0, 400, 100);
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The group writes positions but no sizes. The visible children are 30, 40, 50 and 60 wide
        // with three gaps of 6, 198 in all, so centring starts them at x = 101.
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.spacing = 6;
        var kids = new List<RectTransform>();
        for (int i = 0; i < 4; i++) kids.Add(Ui.Rect(group, "c" + i, 0, 0, 30 + 10 * i, 20));
        RectTransform hidden = Ui.Rect(group, "hidden", 0, 0, 25, 25);
        hidden.gameObject.SetActive(false);
        // It holds no sizes of its own and changes nothing until one of the ignore cases uses it.
        var element = kids[3].gameObject.AddComponent<LayoutElement>();
        host.Step();
        // The first step lays the row out and the second passes with nothing changed, so the
        // change below meets a group that is already settled.
        host.Step();

        switch (change)
        {
            // Nothing the group computes from has changed here; it must still notice that the
            // child has left its place and put it back.
            case "child moved": kids[1].anchoredPosition = new Vector2(9, 9); break;
            case "child resized": kids[0].sizeDelta = new Vector2(80, 20); break;
            case "child pivot": kids[2].pivot = new Vector2(0, 1); break;
            case "child hidden": kids[1].gameObject.SetActive(false); break;
            case "child shown": hidden.gameObject.SetActive(true); break;
            case "child ignored": element.ignoreLayout = true; break;
            // The step in between lets the row close up without the child. Once the element is
            // disabled, its ignoreLayout must no longer count and the child takes a place again.
            case "ignorer switched off": element.ignoreLayout = true; host.Step(); element.enabled = false; break;
            // Only the order changes, so the same widths have to be handed out along the row in a
            // new sequence.
            case "siblings swapped": kids[0].SetAsLastSibling(); break;
            case "child added": Ui.Rect(group, "new", 0, 0, 44, 10); break;
            case "child removed": Object.DestroyImmediate(kids[2].gameObject); break;
            case "group resized": row.sizeDelta = new Vector2(300, 50); break;
            case "spacing": group.spacing = 20; break;
            // Writes into the padding without assigning group.padding itself, so the group has to
            // notice a value changed in place.
            case "padding": group.padding.left = 30; break;
            case "alignment": group.childAlignment = TextAnchor.UpperLeft; break;
            case "child anchors": kids[2].anchorMin = kids[2].anchorMax = Vector2.zero; break;
        }
        host.Step();
        // Read before the copy exists and before the next step, so a placement that comes a frame
        // late cannot pass.
        var settled = Placements(row);
        // The copy carries the same settings and children in the same order, but has never been
        // laid out, so its first layout gives the expected result.
        RectTransform fresh = (RectTransform)Object.Instantiate(row.gameObject, canvas.transform).transform;
        host.Step();

        Assert.Equal(Placements(fresh), settled);
    }

    /// <summary>
    /// Lists children in sibling order, so both rows compare position by position. Anchors are
    /// included because an anchored position has no meaning without them, and sizes show that the
    /// group left them alone.
    /// </summary>
    static List<(Vector2 place, Vector2 size, Vector2 anchor)> Placements(RectTransform group) =>
        group.Children.Cast<RectTransform>().Select(c => (c.anchoredPosition, c.sizeDelta, c.anchorMin)).ToList();
}
