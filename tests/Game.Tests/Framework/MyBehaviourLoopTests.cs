/*
 * Checks the static pool lists that MyBehaviourLoop keeps for a component type: live items, free
 * items and groups by number. Deco enters the live list on waking and leaves it when destroyed,
 * and the tests then recycle single items, one group, or group 0, which stands for the whole pool.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class MyBehaviourLoopTests
{
    /// <summary>A decoration following the pool protocol: listed while alive.</summary>
    class Deco : MyBehaviourLoop<Deco>
    {
        public override void OnAwake() => m_loopItems.Add(this);
        protected override void OnDestroy() => m_loopItems.Remove(this);
    }

    static Deco[] Make(int count) =>
        Enumerable.Range(0, count).Select(i => new GameObject("deco" + i).AddComponent<Deco>()).ToArray();

    [Fact]
    public void Recycling_group_0_frees_every_live_instance_and_forgets_the_groups()
    {
        using var host = HeadlessHost.Start(_ => { });
        Deco[] decos = Make(3);
        Deco.AddGroupItem(decos[0], 0);
        Deco.AddGroupItem(decos[1], 1);
        Deco.m_recycleItem.Add(decos[2]);
        // DestroyImmediate runs OnDestroy at once, so this item has left the live list but is
        // still held by group 1 when the pool is recycled.
        EngineObject.DestroyImmediate(decos[1].gameObject);

        Deco.PoolRecycle(0);

        // decos[0] comes first although decos[2] was already listed free, and decos[2] still
        // appears only once.
        Assert.Equal(new[] { decos[0], decos[2] }, Deco.m_recycleItem);
        Assert.All(Deco.m_recycleItem, d => Assert.False(d.gameObject.activeSelf));
        Assert.Empty(Deco.m_group);
    }

    [Fact]
    public void Recycling_group_0_of_an_empty_pool_leaves_nothing()
    {
        using var host = HeadlessHost.Start(_ => { });
        Deco.PoolRecycle(0);
        Assert.Empty(Deco.m_recycleItem);
        Assert.Empty(Deco.m_group);
    }

    [Fact]
    public void Recycling_a_group_frees_its_live_members_and_keeps_the_key_empty()
    {
        using var host = HeadlessHost.Start(_ => { });
        Deco[] decos = Make(3);
        foreach (Deco d in decos) Deco.AddGroupItem(d, 1);
        // Adds the same item to its group a second time; it must still be freed only once.
        Deco.AddGroupItem(decos[0], 1);
        EngineObject.DestroyImmediate(decos[2].gameObject);

        Deco.PoolRecycle(7);
        Assert.Empty(Deco.m_recycleItem);
        // Recycling an unknown group does not create its key, whereas a known group keeps its key
        // with an empty list.
        Assert.False(Deco.m_group.ContainsKey(7));

        Deco.PoolRecycle(1);
        Assert.Equal(new[] { decos[0], decos[1] }, Deco.m_recycleItem);
        Assert.Empty(Deco.m_group[1]);
        // Freed items stay in the live list; only destruction takes them out.
        Assert.Equal(new[] { decos[0], decos[1] }, Deco.m_loopItems);
    }

    [Fact]
    public void An_item_recycled_again_is_listed_free_once()
    {
        using var host = HeadlessHost.Start(_ => { });
        Deco item = Make(1)[0];
        Deco.AddGroupItem(item, 1);

        Deco.RecycleItem(item);
        Deco.RecycleItem(item);
        // The item is still a member of group 1, so this is a third attempt to free it, by another
        // route.
        Deco.PoolRecycle(1);

        Assert.Equal(new[] { item }, Deco.m_recycleItem);
    }

    [Fact]
    public void Recycling_skips_missing_items()
    {
        using var host = HeadlessHost.Start(_ => { });
        Deco item = Make(1)[0];
        // The variable still refers to the C# object after its engine object is gone, so this
        // covers a destroyed item as well as a plain null.
        EngineObject.DestroyImmediate(item.gameObject);

        Deco.RecycleItem(null!);
        Deco.RecycleItem(item);

        Assert.Empty(Deco.m_recycleItem);
        Assert.Empty(Deco.m_loopItems);
    }
}
