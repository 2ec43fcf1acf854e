/*
 * Checks that cached world positions, screen rects and movement stamps follow changes made higher
 * up in the tree. Nodes builds the same small tree for the tests, Changes lists the names of the
 * changes and Apply holds the action for each name. The theories follow one pattern: read a node
 * to fill its cache, apply one change above it, then read again and compare with a value worked
 * out another way. Without the first read there would be no stale value to catch.
 */
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>World positions and rects are cached per node; every change above a node must reach it.</summary>
public class TransformCacheTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>A panel, a badge anchored to its top-right corner, and a dot inside the badge.</summary>
    sealed class Nodes
    {
        public readonly RectTransform Panel, Badge, Dot;
        public readonly Transform Other;

        public Nodes()
        {
            Panel = Rect("Panel", null);
            Panel.sizeDelta = new Vector2(200, 100);
            Panel.localPosition = new Vector3(50, 60, 0);
            Badge = Rect("Badge", Panel);
            // Both anchors at one pin the badge to the panel's corner, so resizing the panel moves
            // the badge and the dot without touching either.
            Badge.anchorMin = Badge.anchorMax = Vector2.one;
            Badge.sizeDelta = new Vector2(20, 20);
            Dot = Rect("Dot", Badge);
            Dot.anchoredPosition = new Vector2(3, 4);
            // A plain Transform outside the panel's tree: the new parent in the reparenting case
            // and the node that must not move in the others.
            Other = new GameObject("Other").transform;
            Other.localPosition = new Vector3(-500, 0, 0);
        }

        static RectTransform Rect(string name, Transform? parent)
        {
            var t = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
            if (parent != null) t.SetParent(parent, false);
            return t;
        }
    }

    /// <summary>
    /// Each name must also be a key of Apply, or the lookup in the test throws. Names are passed
    /// instead of the actions so that test cases have readable, serialisable arguments.
    /// </summary>
    public static TheoryData<string> Changes() => new()
    {
        "panel moved", "panel resized", "panel scaled", "panel turned", "badge re-anchored", "dot reparented",
    };

    /// <summary>
    /// Each action changes exactly one thing at or above the dot, so a failing case names the
    /// change that did not get through.
    /// </summary>
    static readonly Dictionary<string, Action<Nodes>> Apply = new()
    {
        ["panel moved"] = n => n.Panel.localPosition += new Vector3(7, -2, 0),
        ["panel resized"] = n => n.Panel.sizeDelta = new Vector2(300, 40),
        ["panel scaled"] = n => n.Panel.localScale = new Vector3(2, 0.5f, 1),
        ["panel turned"] = n => n.Panel.localRotation = Quaternion.Euler(0, 0, 90),
        ["badge re-anchored"] = n => n.Badge.anchorMin = n.Badge.anchorMax = Vector2.zero,
        ["dot reparented"] = n => n.Dot.SetParent(n.Other, false),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_above_a_node_moves_its_cached_world_position_and_rect(string change)
    {
        var n = new Nodes();
        // This and the next reads fill the caches for position, rect and inverse before the
        // change.
        Vector3 before = n.Dot.position;
        Rect rectBefore = n.Badge.GetScreenRect();
        var probe = new Vector3(11, 13, 0);
        Vector3 probeBefore = n.Dot.InverseTransformPoint(probe);

        Apply[change](n);

        // Computed through the parent alone, as a check on the dot's own cached position.
        Vector3 levelByLevel = n.Dot.parent!.TransformPoint(n.Dot.localPosition);
        Assert.Equal(levelByLevel, n.Dot.position);
        // Going to local space and back must return the probe, which fails if only one of the two
        // directions was renewed.
        Vector3 back = n.Dot.TransformPoint(n.Dot.InverseTransformPoint(probe));
        Assert.True((back - probe).magnitude < 1e-3f, $"{probe} came back as {back}");
        Assert.NotEqual(probeBefore, n.Dot.InverseTransformPoint(probe));
        Assert.NotEqual(before, n.Dot.position);
        // Moving the dot elsewhere leaves the badge where it was, so its rect is not expected to
        // change in that case.
        if (change != "dot reparented") Assert.NotEqual(rectBefore, n.Badge.GetScreenRect());
    }

    // The node's chain is rebuilt from its parent's kept chain: read the deepest node first after the change,
    // before anything above it is asked again, and compare with the levels walked by hand.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_deep_node_read_first_after_a_change_above_it_takes_the_new_levels(string change)
    {
        var n = new Nodes();
        var probe = new Vector3(11, 13, 0);
        // Fills the kept chains of the dot and of the badge above it, so both are out of date
        // after the change.
        n.Dot.TransformPoint(probe);
        n.Badge.TransformPoint(probe);

        Apply[change](n);

        Vector3 expected = probe;
        // Climbs from the dot to the root, using local values only: at each level the point is
        // scaled, then turned, then moved. Another order would give a different point once a level
        // is both scaled and turned.
        for (Transform? t = n.Dot; t != null; t = t.parent)
            expected = t.localRotation * Vector3.Scale(t.localScale, expected) + t.localPosition;
        Vector3 got = n.Dot.TransformPoint(probe);
        Assert.True((got - expected).magnitude < 1e-3f, $"{expected} read as {got}");
        Assert.True((n.Dot.InverseTransformPoint(got) - probe).magnitude < 1e-3f);
    }

    [Fact]
    public void Setting_the_values_a_node_already_has_keeps_its_place_and_a_later_change_still_shows()
    {
        var n = new Nodes();
        Vector3 before = n.Dot.position;

        // Assigning a property to itself still runs its setter, with a value equal to the one
        // held.
        n.Panel.sizeDelta = n.Panel.sizeDelta;
        n.Panel.localScale = n.Panel.localScale;
        n.Badge.anchoredPosition3D = n.Badge.anchoredPosition3D;
        Assert.Equal(before, n.Dot.position);

        // The badge starts at an anchored x of 0, and the panel is neither scaled nor turned, so
        // 10 units here are 10 units in the world.
        n.Badge.anchoredPosition3D = new Vector3(10, 0, n.Badge.anchoredPosition3D.z);
        Assert.Equal(before + new Vector3(10, 0, 0), n.Dot.position);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_above_a_node_tells_its_followers_it_moved(string change)
    {
        var n = new Nodes();
        // A follower keeps such a stamp and later hands it to MovedSince to learn whether the node
        // has moved.
        int dot = n.Dot.placeStamp, other = n.Other.placeStamp;

        Apply[change](n);

        Assert.True(n.Dot.MovedSince(dot));
        // Gaining the dot as a child does not count as a move of the new parent.
        Assert.False(n.Other.MovedSince(other));
        // A stamp taken now reports no move, so a follower that renews its stamp is told of each
        // change once.
        Assert.False(n.Dot.MovedSince(n.Dot.placeStamp));
    }

    [Fact]
    public void A_node_read_after_a_change_far_above_it_reads_the_new_place()
    {
        var n = new Nodes();
        var root = new GameObject("Root").transform;
        // Puts one more level above the panel, so the change comes from three levels above the
        // dot.
        n.Panel.SetParent(root, false);
        Vector3 before = n.Dot.position;
        int badge = n.Badge.placeStamp;

        // Two moves with no read between them: the second meets nodes that are already out of date
        // and must still count, 5 + 5 = 10.
        root.localPosition += new Vector3(0, 5, 0);
        root.localPosition += new Vector3(0, 5, 0);

        // The badge is asked before any position is read again, so the answer cannot depend on
        // such a read.
        Assert.True(n.Badge.MovedSince(badge));
        Assert.Equal(before + new Vector3(0, 10, 0), n.Dot.position);
    }

    [Fact]
    public void A_node_that_becomes_an_interface_element_passes_its_changes_down()
    {
        var parent = new GameObject("Plain").transform;
        var child = new GameObject("Child").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 2, 0);
        // Fills the child's cache while its parent is still a plain Transform.
        Assert.Equal(new Vector3(1, 2, 0), child.position);

        // The object now has a RectTransform, and the move below goes through the returned one;
        // the child has to be attached to it to notice.
        var rect = parent.gameObject.AddComponent<RectTransform>();
        rect.localPosition = new Vector3(10, 0, 0);

        // The parent's (10, 0) plus the child's own (1, 2) gives (11, 2); a cache left stale would
        // still say (1, 2).
        Assert.Equal(new Vector3(11, 2, 0), child.position);
    }
}
