/*
 * Checks which object a search by component type returns after the scene has been changed in
 * various ways. Each theory case names a scene; `Build` sets it up and returns the name the search
 * must give, or null when nothing should be found. The test then steps one frame and compares. A
 * separate fact uses many candidates to check the order.
 */
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>
/// The search answers from an index of live components; it must name the same object the walk of the active
/// tree names, whatever happened to the candidates.
/// </summary>
public class FindObjectOfTypeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each one has its own host,
    /// disposed when the case ends.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    class Marker : Behaviour { }
    sealed class SpecialMarker : Marker { }

    /// <summary>
    /// The parent is set before the component is added, so the marker is created in its final
    /// place. Cases that need a later move make it themselves.
    /// </summary>
    static Marker Add(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        return go.AddComponent<Marker>();
    }

    public static TheoryData<string> Cases => new()
    {
        "none", "one", "under an inactive parent", "inactive itself", "destroyed", "component destroyed",
        "template", "two, tree order", "a derived type", "reparented under an inactive node",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_index_names_what_the_walk_of_the_active_tree_names(string scene)
    {
        string? expected = Build(scene);
        host.Step();

        Assert.Equal(expected, Object.FindObjectOfType<Marker>()?.name);
    }

    static string? Build(string scene)
    {
        // Created before the other objects, so it comes ahead of later roots in tree order.
        var holder = new GameObject("holder").transform;
        switch (scene)
        {
            case "none": return null;
            case "one": return Add("one", holder).name;
            case "under an inactive parent":
                Add("hidden", holder);
                holder.gameObject.SetActive(false);
                return null;
            case "inactive itself":
                Add("off").gameObject.SetActive(false);
                return Add("on").name;
            case "destroyed":
                Object.DestroyImmediate(Add("gone").gameObject);
                return null;
            case "component destroyed":
                // Only the component goes; the object "bare" stays active and must not be found by
                // what it once carried.
                Marker m = Add("bare");
                Object.DestroyImmediate(m);
                return null;
            case "template":
                // An object built as an asset is a template, not part of the active tree, so the
                // search must pass it by.
                Scene.BuildAsset(() => Add("template").gameObject);
                return null;
            case "two, tree order":
                // "late" is created first but sits under the second root, so an answer in creation
                // order would be wrong.
                var second = new GameObject("second root").transform;
                Add("late", second);
                Add("early", holder);
                return "early";
            case "a derived type":
                return new GameObject("derived").AddComponent<SpecialMarker>().name;
            case "reparented under an inactive node":
                var off = new GameObject("off");
                off.SetActive(false);
                // The marker was active when added and becomes hidden only through its new parent;
                // its own active flag never changes.
                Add("moved").transform.SetParent(off.transform, false);
                return null;
        }
        throw new ArgumentException(scene);
    }

    [Fact]
    public void Many_candidates_keep_the_tree_order()
    {
        // The first 30 are switched off, so the first active one in tree order is m30.
        for (int i = 0; i < 40; i++) Add("m" + i).gameObject.SetActive(i >= 30);

        Assert.Equal("m30", Object.FindObjectOfType<Marker>()?.name);
        Assert.Null(Object.FindObjectOfType<SpecialMarker>());
    }
}
