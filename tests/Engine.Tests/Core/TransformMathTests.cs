/*
 * Compares the engine's point conversions with a slow reference written out here. ToParent and
 * FromParent do the arithmetic of one level from a node's local position, rotation and scale; the
 * two Plain methods walk the whole parent chain with them, leaf to root for world points and root
 * to leaf for the inverse. Random chains are built, and SameBits holds the engine's answer against
 * the reference while turns keep changing between probes. A separate test reads an anchored node's
 * local position before and after its parent, size or anchors change.
 */
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>
/// World points go through the chain level by level; the shortcuts for nodes that neither turn nor scale must
/// give the very bits of the full arithmetic (signed zeros included), and cached values must follow changes.
/// </summary>
public class TransformMathTests : IDisposable
{
    /// <summary>
    /// Nodes are engine objects, so a host has to run before a test creates one. xUnit makes a new
    /// instance per test, which gives each test its own host.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both zeros are listed because 0f == -0f holds, so only the bits show when a shortcut loses
    /// the sign.
    /// </summary>
    static readonly float[] Coordinates = { 0f, -0f, 1f, -2.5f, 123.456f, -0.001f };

    /// <summary>
    /// The second turn differs from the identity only in the signs of its zeros, which a test for
    /// "does not turn" by value would treat alike.
    /// </summary>
    static readonly Quaternion[] Turns =
    {
        Quaternion.identity, new(-0f, -0f, -0f, 1f), Quaternion.Euler(0, 0, 90), Quaternion.Euler(10, 20, 30),
    };

    static readonly Vector3[] Scales = { Vector3.one, new(2, 0.5f, 1), new(0, 1, 1), new(-1, 1, 1) };

    // The plain arithmetic of one level, without any shortcut.
    static Vector3 ToParent(Transform t, Vector3 p) => t.localPosition + t.localRotation * Vector3.Scale(t.localScale, p);

    /// <summary>
    /// Undoes ToParent in reverse order: position off, turn back, then divide by the scale. An axis
    /// scaled to 0 yields 0 instead of an infinity or NaN. With scale (2, 0.5, 1), a turned-back
    /// (4, 1, 3) becomes (2, 2, 3).
    /// </summary>
    static Vector3 FromParent(Transform t, Vector3 p)
    {
        Vector3 d = Quaternion.Inverse(t.localRotation) * (p - t.localPosition);
        Vector3 s = t.localScale;
        return new Vector3(s.x == 0 ? 0 : d.x / s.x, s.y == 0 ? 0 : d.y / s.y, s.z == 0 ? 0 : d.z / s.z);
    }

    static Vector3 PlainTransformPoint(Transform t, Vector3 p)
    {
        for (Transform? n = t; n != null; n = n.parent) p = ToParent(n, p);
        return p;
    }

    static Vector3 PlainInverseTransformPoint(Transform t, Vector3 world)
    {
        var chain = new List<Transform>();
        // Inserting at the front puts the root first: a world point must lose the outermost level
        // before the inner ones.
        for (Transform? n = t; n != null; n = n.parent) chain.Insert(0, n);
        foreach (Transform n in chain) world = FromParent(n, world);
        return world;
    }

    static void SameBits(Vector3 expected, Vector3 actual, string where)
    {
        int[] e = { BitConverter.SingleToInt32Bits(expected.x), BitConverter.SingleToInt32Bits(expected.y), BitConverter.SingleToInt32Bits(expected.z) };
        int[] a = { BitConverter.SingleToInt32Bits(actual.x), BitConverter.SingleToInt32Bits(actual.y), BitConverter.SingleToInt32Bits(actual.z) };
        Assert.True(e.SequenceEqual(a), $"{where}: expected {expected.x:R},{expected.y:R},{expected.z:R}, got {actual.x:R},{actual.y:R},{actual.z:R}");
    }

    [Fact]
    public void Points_through_chains_of_every_kind_of_level_give_the_bits_of_the_full_arithmetic()
    {
        // The fixed seed repeats the same chains in every run, so a chain number in a failure
        // message can be reproduced.
        var random = new System.Random(3);
        float Coordinate() => Coordinates[random.Next(Coordinates.Length)];
        Vector3 Point() => new(Coordinate(), Coordinate(), Coordinate());
        for (int chain = 0; chain < 200; chain++)
        {
            Transform? parent = null;
            var nodes = new List<Transform>();
            // The upper bound is exclusive, so a chain has 1 to 4 levels.
            for (int depth = random.Next(1, 5); depth > 0; depth--)
            {
                bool rect = random.Next(2) == 0;
                Transform t = rect ? new GameObject("R", typeof(RectTransform)).transform : new GameObject("T").transform;
                if (parent != null) t.SetParent(parent, false);
                if (t is RectTransform r)
                {
                    r.anchorMin = new Vector2(random.Next(2), 0);
                    r.sizeDelta = new Vector2(random.Next(0, 40), 10);
                }
                t.localPosition = Point();
                nodes.Add(parent = t);
            }
            // Turns and scales are set only after the chain is linked, so they change nodes that
            // already have parents and children.
            foreach (Transform t in nodes)
            {
                t.localRotation = Turns[random.Next(Turns.Length)];
                t.localScale = Scales[random.Next(Scales.Length)];
            }
            Transform leaf = nodes[^1];
            for (int probe = 0; probe < 6; probe++)
            {
                Vector3 p = Point();
                SameBits(PlainTransformPoint(leaf, p), leaf.TransformPoint(p), $"chain {chain} point {probe}");
                SameBits(PlainInverseTransformPoint(leaf, p), leaf.InverseTransformPoint(p), $"chain {chain} inverse {probe}");
                // A turn changed after an inverse read must not leave the old inverse behind.
                nodes[random.Next(nodes.Count)].localRotation = Turns[random.Next(Turns.Length)];
            }
        }
    }

    [Fact]
    public void An_anchored_node_read_before_its_parent_or_anchors_change_reads_its_new_local_place()
    {
        var panel = (RectTransform)new GameObject("Panel", typeof(RectTransform)).transform;
        panel.sizeDelta = new Vector2(200, 100);
        var corner = (RectTransform)new GameObject("Corner", typeof(RectTransform)).transform;
        corner.SetParent(panel, false);
        corner.anchorMin = corner.anchorMax = Vector2.one;
        // Anchored to the panel's upper right, the node sits half the panel's size from its
        // centre: 200 x 100 gives (100, 50). This read also gives any cached place the chance to
        // go stale below.
        Assert.Equal(new Vector3(100, 50, 0), corner.localPosition);

        panel.sizeDelta = new Vector2(300, 40);
        Assert.Equal(new Vector3(150, 20, 0), corner.localPosition);

        // Zero anchors move the node to the lower left, so the same half size of 300 x 40 comes
        // back negative.
        corner.anchorMin = corner.anchorMax = Vector2.zero;
        Assert.Equal(new Vector3(-150, -20, 0), corner.localPosition);

        corner.SetParent(null, false);
        Assert.Equal(Vector3.zero, corner.localPosition);
    }
}
