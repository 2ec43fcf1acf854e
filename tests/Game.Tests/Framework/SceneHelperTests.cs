/*
 * Tests the CommonFunction helpers for building, pooling, finding and changing scene objects, plus
 * the network state look-up. The fixture registers three small templates and starts a headless
 * host on an asset overlay that lists them; the tests then build nodes and compare the scene
 * before and after a helper runs. Checks on destruction depend on timing: DestroyImmediate acts at
 * once, while DestroyChild needs a host step. Culture and reachability are static settings, so the
 * tests that change them put them back in a finally block.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;
using Object = Engine.Object;

namespace Game.Tests.Framework;

public sealed class Marker : Behaviour { }

/// <summary>Templates, free lists, setters and look-ups on a live headless scene.</summary>
public sealed class SceneHelperTests : IDisposable
{
    const string Badge = "FrameworkTests/Badge";
    const string Hidden = "FrameworkTests/Hidden";
    const string Plain = "FrameworkTests/Plain";

    /// <summary>
    /// Lists the three template ids and the grey material, so that the host started on this folder
    /// can resolve them by id.
    /// </summary>
    readonly AssetOverlay overlay = new AssetOverlay().WithIndex(
        (Badge, "Prefabs", Badge, ""), (Hidden, "Prefabs", Hidden, ""), (Plain, "Prefabs", Plain, ""),
        (ResourceId.UI_Gray, "Materials", "Materials/UI_Gray", ""));
    readonly HeadlessHost host;

    public SceneHelperTests()
    {
        // The root has an offset and scale of its own, so a reset is visible, and the Marker sits
        // on a child, so finding it takes a search downwards.
        Resources.RegisterTemplate(Badge, () =>
        {
            var root = new GameObject("Badge");
            root.transform.localPosition = new Vector3(5, 6, 0);
            root.transform.localScale = new Vector3(2, 2, 2);
            var icon = new GameObject("Icon");
            icon.AddComponent<Marker>();
            icon.transform.SetParent(root.transform, false);
            return root;
        });
        Resources.RegisterTemplate(Hidden, () =>
        {
            var root = new GameObject("Hidden");
            root.AddComponent<Marker>();
            root.SetActive(false);
            return root;
        });
        Resources.RegisterTemplate(Plain, () => new GameObject("Plain"));
        // The overlay folder exists by now because field initialisers run before the constructor
        // body.
        host = HeadlessHost.Start(_ => MaterialBook.Install(), new HostOptions { AssetOverlayDir = overlay.Root });
    }

    public void Dispose()
    {
        // The host was started on the overlay's folder, so it is closed before the overlay is.
        host.Dispose();
        overlay.Dispose();
    }

    static GameObject Node(string name, GameObject? parent = null)
    {
        var go = new GameObject(name);
        if (parent) go.transform.SetParent(parent!.transform, false);
        return go;
    }

    static Transform Parent() => Node("Parent").transform;

    [Fact]
    public void InstancePrefab_without_a_parent_is_left_as_the_loader_made_it()
    {
        // A null parent skips the renaming and the reset: the name keeps the loader's (Clone)
        // suffix and the template's offset and scale survive.
        GameObject obj = CommonFunction.InstancePrefab(Badge, null);
        Assert.Equal("Badge(Clone)", obj.name);
        Assert.Equal(new Vector3(5, 6, 0), obj.transform.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), obj.transform.localScale);
    }

    /// <summary>
    /// The parent stands at x = 100. By default the instance is reset to zero offset and scale 1,
    /// and isSale makes the scale 0. With isRetain the world position is kept, so the template's x
    /// of 5 becomes 5 - 100 = -95, y stays 6 and the scale stays 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0f, 1f)]
    [InlineData(true, false, 0f, 0f, 0f)]
    [InlineData(false, true, -95f, 6f, 2f)]
    public void InstancePrefab_under_a_parent_takes_the_id_as_name(bool isSale, bool isRetain, float localX, float localY, float scale)
    {
        Transform parent = Parent();
        parent.localPosition = new Vector3(100, 0, 0);
        GameObject obj = CommonFunction.InstancePrefab(Badge, parent, isSale, isRetain);
        Assert.Equal(Badge, obj.name);
        Assert.Same(parent, obj.transform.parent);
        Assert.Equal(new Vector3(localX, localY, 0), obj.transform.localPosition);
        Assert.Equal(new Vector3(scale, scale, scale), obj.transform.localScale);
    }

    [Fact]
    public void An_unknown_template_gives_nothing()
    {
        using var log = new CapturedLog();
        Assert.Null(CommonFunction.InstancePrefab("FrameworkTests/Nope", Parent()));
        Assert.Null(CommonFunction.InstancePrefab<Marker>("FrameworkTests/Nope", Parent()));
        Assert.NotEmpty(log.Lines);
    }

    [Fact]
    public void Typed_InstancePrefab_activates_and_finds_the_component_below()
    {
        Transform parent = Parent();
        Marker hidden = CommonFunction.InstancePrefab<Marker>(Hidden, parent);
        Assert.True(hidden.gameObject.activeInHierarchy);
        // The typed overload keeps the loader's name, unlike the untyped one, which uses the id.
        Assert.Equal("Hidden(Clone)", hidden.gameObject.name);

        Marker icon = CommonFunction.InstancePrefab<Marker>(Badge, parent);
        Assert.Equal("Icon", icon.gameObject.name);
        // The component is on the child, so its parent is the instance root, whose offset and
        // scale have been reset.
        Assert.Equal(Vector3.zero, icon.transform.parent!.localPosition);
        Assert.Equal(Vector3.one, icon.transform.parent!.localScale);
    }

    [Fact]
    public void Typed_InstancePrefab_without_the_component_gives_nothing_but_leaves_the_instance()
    {
        Transform parent = Parent();
        Assert.Null(CommonFunction.InstancePrefab<Text>(Plain, parent));
        Assert.Equal(1, parent.childCount);
    }

    [Fact]
    public void PushItem_creates_when_the_free_list_is_empty()
    {
        var free = new List<Marker>();
        Marker made = CommonFunction.PushItem(Hidden, Parent(), ref free);
        Assert.NotNull(made);
        Assert.Empty(free);
    }

    [Fact]
    public void PushItem_reuses_the_first_free_item()
    {
        Transform parent = Parent();
        Marker first = Node("a").AddComponent<Marker>();
        Marker second = Node("b").AddComponent<Marker>();
        // Inactive and moved away, as a pooled item may be, so activation and the position reset
        // can be seen.
        first.gameObject.SetActive(false);
        first.transform.localPosition = new Vector3(3, 3, 0);
        var free = new List<Marker> { first, second };

        Marker taken = CommonFunction.PushItem(Hidden, parent, ref free);

        Assert.Same(first, taken);
        Assert.Equal(new[] { second }, free);
        Assert.True(taken.gameObject.activeSelf);
        Assert.Same(parent, taken.transform.parent);
        Assert.Equal(Vector3.zero, taken.transform.localPosition);
    }

    [Fact]
    public void PushItem_never_hands_out_a_destroyed_or_doubly_listed_item_twice()
    {
        Marker dead = Node("dead").AddComponent<Marker>();
        Marker twice = Node("twice").AddComponent<Marker>();
        Object.DestroyImmediate(dead.gameObject);
        // Across the two calls the dead entry and the second mention of twice are discarded, so
        // the second caller gets a new item. Otherwise two owners would share one object.
        var free = new List<Marker> { dead, twice, twice };

        Marker first = CommonFunction.PushItem(Hidden, Parent(), ref free);
        Marker next = CommonFunction.PushItem(Hidden, Parent(), ref free);

        Assert.Same(twice, first);
        Assert.NotSame(twice, next);
        Assert.Empty(free);
    }

    [Fact]
    public void Recycle_deactivates_the_live_items_and_leaves_the_input_alone()
    {
        Marker a = Node("a").AddComponent<Marker>();
        Marker gone = Node("gone").AddComponent<Marker>();
        Marker b = Node("b").AddComponent<Marker>();
        Object.DestroyImmediate(gone.gameObject);
        var live = new List<Marker> { a, gone, b };

        List<Marker> recycled = CommonFunction.Recycle(live);

        // The destroyed entry is left out of the result, while the input keeps its 3 entries: the
        // result is a separate list.
        Assert.Equal(new[] { a, b }, recycled);
        Assert.All(recycled, m => Assert.False(m.gameObject.activeSelf));
        Assert.Equal(3, live.Count);
    }

    [Fact]
    public void InstancePrefabCache_reuses_the_live_instance_and_brings_it_to_the_front()
    {
        Transform parent = Parent();
        Marker made = CommonFunction.InstancePrefabCache<Marker>(Hidden, parent, out bool cachedFirst);
        // Takes the last place among the children, so the cached instance has to move to come out
        // in front.
        Node("later", parent.gameObject);
        Marker again = CommonFunction.InstancePrefabCache<Marker>(Hidden, parent, out bool cachedSecond);
        Assert.False(cachedFirst);
        Assert.True(cachedSecond);
        Assert.Same(made, again);
        Assert.Equal(parent.childCount - 1, again.transform.GetSiblingIndex());
    }

    [Fact]
    public void DestroyChild_removes_every_child_at_the_end_of_the_frame()
    {
        GameObject root = Node("root");
        for (int i = 0; i < 3; i++) Node("c" + i, root);
        CommonFunction.DestroyChild(root);
        Assert.Equal(3, root.transform.childCount);
        host.Step();
        Assert.Equal(0, root.transform.childCount);
    }

    [Fact]
    public void Setters_skip_missing_targets()
    {
        Text label = Node("label").AddComponent<Text>();
        // A destroyed label differs from a null one: the C# reference is set while the engine
        // treats the object as gone. Both must be skipped, and the test passes when no call
        // throws.
        Object.DestroyImmediate(label.gameObject);
        CommonFunction.SetLabel(label, "x");
        CommonFunction.SetLabel(null, 3);
        CommonFunction.SetSprite(null, "any");
        CommonFunction.SetImageGray(null, true);
        CommonFunction.SetFillAmount(null, 0.5f);
        CommonFunction.SetActive(true, null, label ? label.gameObject : null);
    }

    [Fact]
    public void Label_sprite_fill_and_grey_setters()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // German formatting would write 1,5; the label must show 1.5 whatever the current culture
        // is.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Text label = Node("label").AddComponent<Text>();
            CommonFunction.SetLabel(label, 1.5f);
            Assert.Equal("1.5", label.text);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = previous; }

        Image image = Node("image").AddComponent<Image>();
        image.sprite = Engine.Rendering.Sprite.Create(new Engine.Rendering.Texture2D(2, 2));
        // The capture takes the message about the unknown name; the old sprite is cleared, not
        // kept.
        using (new CapturedLog()) CommonFunction.SetSprite(image, "FrameworkTests/NoSuchSprite");
        Assert.Null(image.sprite);

        CommonFunction.SetFillAmount(image, 0.25f);
        Assert.Equal(0.25f, image.fillAmount);
        CommonFunction.SetImageGray(image, true);
        Assert.Equal(Engine.Rendering.DrawEffect.Grey, image.material!.Effect);
        CommonFunction.SetImageGray(image, false);
        Assert.Null(image.material);
    }

    /// <summary>
    /// A piece shows once the progress has covered its whole share of 1/4: 0.74 * 4 = 2.96 shows 2
    /// pieces, not 3. Values below 0 or above 1 end at none or all four.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(0.74f, 2)]
    [InlineData(1f, 4)]
    [InlineData(1.2f, 4)]
    public void SetObjcetProgress_shows_pieces_up_to_the_progress(float progress, int shown)
    {
        List<GameObject> pieces = Enumerable.Range(0, 4).Select(i => Node("p" + i)).ToList();
        CommonFunction.SetObjcetProgress(pieces, progress);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < shown), pieces.Select(p => p.activeSelf));
    }

    [Fact]
    public void ShowItem_shows_exactly_one_and_an_outside_index_none()
    {
        List<GameObject> items = Enumerable.Range(0, 3).Select(i => Node("i" + i)).ToList();
        CommonFunction.ShowItem(items, 1);
        Assert.Equal(new[] { false, true, false }, items.Select(i => i.activeSelf));
        // Index 5 is past the end of 3 items, which hides them all instead of throwing.
        CommonFunction.ShowItem(items, 5);
        Assert.All(items, i => Assert.False(i.activeSelf));
    }

    [Fact]
    public void Descendants_come_depth_first_and_components_exclude_the_object_itself()
    {
        GameObject root = Node("root");
        root.AddComponent<Marker>();
        GameObject a = Node("a", root);
        GameObject a1 = Node("a1", a);
        GameObject b = Node("b", root);
        a1.AddComponent<Marker>();
        b.AddComponent<Marker>();
        b.SetActive(false);

        // a1 comes before b because a's subtree is finished first; the inactive b is still found,
        // and root's own Marker is absent from the second result.
        Assert.Equal(new[] { "a", "a1", "b" }, CommonFunction.GetChildFormList(root).Select(g => g.name));
        Assert.Equal(new[] { a1, b }, CommonFunction.GetComponentsInChildren<Marker>(root).Select(m => m.gameObject));
    }

    [Fact]
    public void GetComponentsByName_widens_to_the_ancestors_and_stops_at_the_first_match()
    {
        GameObject canvas = Node("Canvas");
        GameObject top = Node("Top", canvas);
        GameObject asker = Node("Asker", top);
        GameObject middle = Node("Middle", canvas);
        Node("Content", middle);
        Node("Content", canvas).AddComponent<Marker>();

        // Middle is not below Asker or Top, so the search has to climb to Canvas before it is
        // found.
        Assert.Equal("Middle", CommonFunction.GetComponentsByName<Transform>(asker, "Middle").name);
        // The first Content lies under Middle and has no Marker. The search ends at that name
        // match, so the later Content with a Marker is not reached and the result is null.
        Assert.Null(CommonFunction.GetComponentsByName<Marker>(asker, "Content"));
        Assert.Null(CommonFunction.GetComponentsByName<Transform>(asker, "Nowhere"));
    }

    /// <summary>
    /// A value outside the enumeration maps to None and, like NotReachable, counts as closed.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.NotReachable, EnumNetWorkState.No, false)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, EnumNetWorkState.Wif, true)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, EnumNetWorkState.Mobile, true)]
    [InlineData((NetworkReachability)7, EnumNetWorkState.None, false)]
    public void Network_state_follows_the_reachability(NetworkReachability reachability, EnumNetWorkState state, bool open)
    {
        Application.internetReachability = reachability;
        try
        {
            Assert.Equal(state, CommonFunction.GetNetWorkState());
            Assert.Equal(open, CommonFunction.GetNetWorkIsOpen());
        }
        finally { Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork; }
    }
}
