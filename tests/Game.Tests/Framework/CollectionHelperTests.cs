/*
 * Checks the list, flag and move-table helpers of CommonFunction on small hand-made inputs. The
 * list tests use Cell objects, which are equal by name but remain separate instances, so reference
 * membership can be told from equality. xUnit creates a new instance of the class for each test,
 * so the shared cells start fresh. Only the test with scene objects needs a running engine host,
 * which it starts and disposes itself.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using Object = Engine.Object;

namespace Game.Tests.Framework;

/// <summary>The list utilities the board builds its cell sets with: reference membership, missing items skipped.</summary>
public sealed class CollectionHelperTests
{
    /// <summary>
    /// A new Cell("a") equals the field a yet is another object. Assert.Equal compares cells
    /// through this Equals too, so list assertions check names and order.
    /// </summary>
    sealed class Cell(string name)
    {
        public override string ToString() => name;
        public override bool Equals(object? obj) => obj is Cell c && c.ToString() == name;
        public override int GetHashCode() => name.GetHashCode();
    }

    readonly Cell a = new("a"), b = new("b"), c = new("c");

    [Fact]
    public void MergeList_replaces_the_callers_list_and_skips_items_already_there()
    {
        var list2 = new List<Cell> { a };
        List<Cell> heldBefore = list2;
        // Starting from a: b is appended, a is already present, null is skipped and the second b
        // finds the first, which leaves a, b.
        CommonFunction.MergeList(new List<Cell> { b, a, null!, b }, ref list2);
        Assert.Equal(new[] { a, b }, list2);
        Assert.NotSame(heldBefore, list2);
        Assert.Equal(new[] { a }, heldBefore);
    }

    [Fact]
    public void Membership_compares_references_not_equality()
    {
        var twin = new Cell("a");
        var list = new List<Cell> { a };
        // The twin is equal to a but is another reference, so it is added; a itself is then
        // refused, which leaves two items.
        CommonFunction.AddList(list, twin);
        CommonFunction.AddList(list, a);
        Assert.Equal(2, list.Count);
        Assert.Equal(new[] { twin }, CommonFunction.RemoveListTiem(list, a));
    }

    [Fact]
    public void AddList_skips_destroyed_scene_objects()
    {
        using var host = HeadlessHost.Start(_ => { });
        var gone = new GameObject("gone");
        // The C# variable stays non-null after this, so a plain null reference check would not
        // keep the object out of the list.
        Object.DestroyImmediate(gone);
        var list = new List<GameObject>();
        CommonFunction.AddList(list, gone);
        Assert.Empty(list);
    }

    [Fact]
    public void Removing_keeps_order_and_drops_every_occurrence()
    {
        Assert.Equal(new[] { a, c, a }, CommonFunction.RemoveListTiem(new List<Cell> { a, b, c, b, a }, b));
        Assert.Equal(new[] { c, a }, CommonFunction.RemoveList(new List<Cell> { c, b, a }, new List<Cell> { b }));
    }

    [Fact]
    public void Containment_of_lists_with_empty_edges()
    {
        var abc = new List<Cell> { a, b, c };
        // One shared item (c) is enough for this form, so an empty first list gives false. The
        // second form needs every item of its second list, so an empty one gives true.
        Assert.True(CommonFunction.IsContainsListList(new List<Cell> { new("x"), c }, abc));
        Assert.False(CommonFunction.IsContainsListList(new List<Cell>(), abc));
        Assert.True(CommonFunction.IsContainsListList2(abc, new List<Cell>()));
        Assert.False(CommonFunction.IsContainsListList2(abc, new List<Cell> { a, new("x") }));
    }

    /// <summary>
    /// The start key is left out and the end key counted: 2 to 5 adds keys 3, 4 and 5, so 1 + 2 + 9
    /// = 12. An end at or before the start gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 12)]
    [InlineData(4, 4, 0)]
    [InlineData(6, 3, 0)]
    [InlineData(4, 6, 10)]
    public void AcrossStep_sums_the_keys_after_start_through_end(int start, int end, int sum) =>
        Assert.Equal(sum, CommonFunction.AcrossStep(start, end, new Dictionary<int, int> { [3] = 1, [4] = 2, [5] = 9, [6] = 1 }));

    [Fact]
    public void Move_lists_pad_to_the_fill_length()
    {
        Assert.Equal(new[] { 0, 0, 0 }, CommonFunction.ChangeList2(new Dictionary<int, int>(), 3));
        // The results fit key minus value: 5 - 2 = 3 and 7 - 3 = 4, with the last one repeated up
        // to four items.
        Assert.Equal(new[] { 3, 4, 4, 4 }, CommonFunction.ChangeList2(new Dictionary<int, int> { [5] = 2, [7] = 3 }, 4));

        var steps = new Dictionary<int, int> { [3] = 1, [4] = 2, [5] = 9, [6] = 1 };
        // Here the steps between value and key are added: 3 + 12 = 15 and 4 + 9 + 1 = 14. The
        // padding is the bare difference 4, without steps.
        Assert.Equal(new[] { 15, 14, 4, 4 }, CommonFunction.ChangeList3(new Dictionary<int, int> { [5] = 2, [8] = 4 }, steps, 4));
        Assert.Equal(new[] { 0, 0 }, CommonFunction.ChangeList3(new Dictionary<int, int>(), steps, 2));
    }

    /// <summary>
    /// Subtraction stops at 0 (2 - 3 gives 0), and a type outside the handled ones gives 0, not the
    /// base value.
    /// </summary>
    [Theory]
    [InlineData(ModifyType.Set, 5, 3, 3)]
    [InlineData(ModifyType.Add, 5, 3, 8)]
    [InlineData(ModifyType.Sub, 5, 3, 2)]
    [InlineData(ModifyType.Sub, 2, 3, 0)]
    [InlineData((ModifyType)9, 5, 3, 0)]
    public void ModifyValue_by_type(ModifyType type, int baseValue, int value, int expected) =>
        Assert.Equal(expected, CommonFunction.ModifyValue(type, baseValue, value));

    [Fact]
    public void Flag_lists_are_created_on_demand()
    {
        List<int>? flags = null;
        Assert.False(CommonFunction.IsListFlag(1, flags!));
        // The first call finds no flag, creates the list and stores 1, so the same call then
        // answers true without a second entry.
        Assert.False(CommonFunction.IsSetListFlag(1, ref flags!));
        Assert.True(CommonFunction.IsSetListFlag(1, ref flags!));
        Assert.Equal(new[] { 1 }, flags);

        var groups = new List<GroupType> { GroupType.Group1 };
        Assert.True(CommonFunction.RemoveGroupType(groups, GroupType.Group1));
        Assert.True(CommonFunction.RemoveGroupType(null!, GroupType.Group1));
    }
}
