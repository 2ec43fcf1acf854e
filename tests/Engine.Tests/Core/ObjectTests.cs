/*
 * Checks how engine objects behave when destroyed, reparented, cloned and looked up by name. Each
 * test starts its own HeadlessHost, which has to exist before the first GameObject is made and is
 * disposed when the test ends. The cloning tests fill a Holder with references into and out of its
 * own tree, call Object.Instantiate and compare both sides, since a reference left pointing at the
 * source would let a copy change it.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class ObjectTests
{
    /// <summary>
    /// A plain class rather than an engine object: Instantiate has to make a new instance for the
    /// copy and redirect Target inside it.
    /// </summary>
    [Serializable]
    sealed class Settings
    {
        public float Speed;
        public Vector3 Size;
        public string Label = "";
        public GameObject? Target;
    }

    /// <summary>
    /// Carries one field for each kind of value the cloning tests follow: references, lists, plain
    /// values, an event, a delegate and a nested object.
    /// </summary>
    sealed class Holder : Behaviour
    {
        public GameObject? Partner;
        public GameObject? Outside;
        public List<GameObject> Items = new();
        public List<Vector3> Points = new();
        public int Number;
        public int Clicks;
        public Engine.UI.UIEvent OnPress = new();
        public Action? Both;
        /// <summary>
        /// Declared as object, so only the value at run time shows that it refers to something
        /// inside the tree.
        /// </summary>
        public object? Loose;
        public Settings Kept = new();

        public void Count() => Clicks++;
    }

    [Fact]
    public void A_destroyed_object_equals_null_every_way()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var go = new GameObject("x");
        GameObject? missing = null;
#pragma warning disable CS8600
        Object.DestroyImmediate(go);
        // These comparisons use the operators and the bool conversion that Object defines, which
        // treat a destroyed object as null. The cast to object further down bypasses them and
        // tests the bare reference.
        Assert.True(go == null);
        Assert.False(go != null);
        Assert.False(go);
        Assert.True(go == missing);
        Assert.NotNull((object)go);   // the reference itself lives on
#pragma warning restore CS8600
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_or_drops_the_world_position(bool worldPositionStays)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(100, 50, 0);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c");
        child.transform.position = new Vector3(10, 10, 0);

        child.transform.SetParent(parent.transform, worldPositionStays);

        // When the world position stays, the child remains at (10, 10). Otherwise (10, 10) is kept
        // as the local position and goes through the parent's scale and place: 100 + 2 * 10 = 120
        // and 50 + 2 * 10 = 70.
        Vector3 expectedWorld = worldPositionStays ? new Vector3(10, 10, 0) : new Vector3(120, 70, 0);
        Assert.Equal(expectedWorld, child.transform.position);
        Assert.Same(parent.transform, child.transform.parent);
        Assert.Equal(0, child.transform.GetSiblingIndex());
    }

    [Fact]
    public void Instantiate_copies_the_tree_and_points_inner_references_at_the_copies()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        var h = root.AddComponent<Holder>();
        h.Partner = child;
        h.Outside = outside;
        h.Items.Add(child);
        h.Points.Add(new Vector3(1, 2, 3));
        h.Number = 7;
        h.Loose = child.transform;
        h.Kept = new Settings { Speed = 2.5f, Size = new Vector3(1, 2, 3), Label = "k", Target = child };

        // Cloning a component clones its whole GameObject with the children, and returns the
        // matching component on the copy.
        Holder copy = Object.Instantiate(h);

        Assert.NotSame(h, copy);
        Assert.Equal("root(Clone)", copy.gameObject.name);
        Assert.Same(copy.transform.GetChild(0).gameObject, copy.Partner);
        // The object outside the cloned tree has no copy, so the reference stays as it was.
        Assert.Same(outside, copy.Outside);
        Assert.NotSame(h.Items, copy.Items);
        Assert.Same(copy.Partner, copy.Items[0]);
        Assert.NotSame(h.Points, copy.Points);
        Assert.Equal(h.Points, copy.Points);
        Assert.Equal(7, copy.Number);
        Assert.Same(copy.Partner!.transform, copy.Loose);
        Assert.NotSame(h.Kept, copy.Kept);
        Assert.Equal((2.5f, new Vector3(1, 2, 3), "k"), (copy.Kept.Speed, copy.Kept.Size, copy.Kept.Label));
        Assert.Same(copy.Partner, copy.Kept.Target);
        // The source must still point at its own child; redirecting the copy may not write through
        // to it.
        Assert.Same(child, h.Kept.Target);
    }

    [Fact]
    public void Listeners_bound_to_the_copied_tree_call_the_copy_and_others_are_kept()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var h = new GameObject("panel").AddComponent<Holder>();
        var outside = new GameObject("outside").AddComponent<Holder>();
        int closureCalls = 0;
        h.OnPress.AddListener(h.Count);
        // The lambda is not bound to an object of the tree, so the copy's event calls the same
        // closure.
        h.OnPress.AddListener(() => closureCalls++);
        h.Both = h.Count;
        // One delegate with two targets: cloning has to redirect h.Count and leave outside.Count
        // alone, entry by entry.
        h.Both += outside.Count;

        Holder copy = Object.Instantiate(h);
        copy.OnPress.Invoke();
        copy.Both!();

        // One click comes from OnPress and one from Both, and both land on the copy.
        Assert.Equal(2, copy.Clicks);
        Assert.Equal(0, h.Clicks);
        Assert.Equal(1, outside.Clicks);
        Assert.Equal(1, closureCalls);
    }

    [Fact]
    public void Find_by_path_and_by_name_skips_inactive_objects()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var canvas = new GameObject("Canvas");
        var debug = new GameObject("Debug");
        debug.transform.SetParent(canvas.transform, false);
        var button = new GameObject("btn1");
        button.transform.SetParent(debug.transform, false);

        Assert.Same(button, GameObject.Find("Canvas/Debug/btn1"));
        Assert.Same(button, GameObject.Find("btn1"));
        // Only the middle object is switched off; the button below it becomes inactive through its
        // parent.
        debug.SetActive(false);
        Assert.Null(GameObject.Find("Canvas/Debug/btn1"));
        // Transform.Find walks the children from a known node and, unlike GameObject.Find, also
        // finds inactive ones.
        Assert.Same(button.transform, canvas.transform.Find("Debug/btn1"));
    }
}
