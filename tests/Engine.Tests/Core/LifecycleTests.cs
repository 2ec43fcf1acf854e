/*
 * Checks when and in what order behaviours receive their lifecycle calls as objects are created,
 * switched on and off, moved, copied and destroyed. Most tests attach recorders that append to one
 * shared static list, advance the host frame by frame, and compare the list with an exact
 * sequence. `NewHost` empties that list, so each test must call it before creating objects. Many
 * tests clear the list again after the setup, so that only the calls caused by the step under test
 * are compared.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Writes each call as tag, hook and frame number, for example "a.Update@2". The list is
    /// static, so entries of all recorders interleave in the order the calls really happened.
    /// </summary>
    sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
        /// <summary>
        /// Can be set only once `AddComponent` has returned. On an active object Awake and OnEnable
        /// have run by then, so they are logged with an empty tag.
        /// </summary>
        public string Tag = "";
        void Note(string what) => Calls.Add($"{Tag}.{what}@{Time.frameCount}");
        protected internal override void Awake() => Note("Awake");
        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void Update() => Note("Update");
        protected internal override void LateUpdate() => Note("LateUpdate");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    /// <summary>
    /// The caller owns the returned host and disposes it at the end of the test.
    /// </summary>
    static HeadlessHost NewHost()
    {
        Recorder.Calls.Clear();
        return HeadlessHost.Start(_ => { });
    }

    [Fact]
    public void Instantiation_runs_awake_and_enable_at_once_and_start_before_the_first_update()
    {
        using HeadlessHost host = NewHost();
        var go = new GameObject("a");
        go.AddComponent<Recorder>().Tag = "a";
        // No step has run yet, so the frame is 0, and the missing tag proves both calls came from
        // inside `AddComponent`.
        Assert.Equal(new[] { ".Awake@0", ".OnEnable@0" }, Recorder.Calls);
        host.Step();
        Assert.Equal(new[] { ".Awake@0", ".OnEnable@0", "a.Start@1", "a.Update@1", "a.LateUpdate@1" }, Recorder.Calls);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame()
    {
        using HeadlessHost host = NewHost();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        r.Tag = "a";
        host.Step();
        Recorder.Calls.Clear();
        Object.Destroy(go);
        // The conversion to bool asks whether the engine object is still alive. The C# reference
        // stays non-null after destruction, so a null check on it would not be the same test.
        Assert.True(go);
        Assert.Empty(Recorder.Calls);
        host.Step();
        // Destroyed after frame 1, the object still gets the whole of frame 2 before its disable
        // and destroy calls.
        Assert.Equal(new[] { "a.Update@2", "a.LateUpdate@2", "a.OnDisable@2", "a.OnDestroy@2" }, Recorder.Calls);
        Assert.False(go);
        Assert.False(r);
    }

    [Fact]
    public void Delayed_destroy_waits_its_scaled_seconds()
    {
        using HeadlessHost host = NewHost();
        var go = new GameObject("a");
        Object.Destroy(go, 0.5f);
        // 0.45 seconds is short of the delay; the next 0.1 brings the total to 0.55, past it.
        host.StepSeconds(0.45f);
        Assert.True(go);
        host.StepSeconds(0.1f);
        Assert.False(go);
    }

    [Fact]
    public void Activating_a_parent_reaches_the_children_and_awake_runs_once()
    {
        using HeadlessHost host = NewHost();
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        // Parenting comes before adding the recorder: on a still active child Awake would run at
        // once, and the empty list below would fail.
        child.transform.SetParent(parent.transform, false);
        child.AddComponent<Recorder>().Tag = "c";
        Assert.Empty(Recorder.Calls);
        Assert.False(child.activeInHierarchy);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // The second activation brings only another OnEnable. The tag is present even on Awake,
        // because that waited for the parent.
        Assert.Equal(new[] { "c.Awake@0", "c.OnEnable@0", "c.OnDisable@0", "c.OnEnable@0" }, Recorder.Calls);
    }

    /// <summary>
    /// Runs a given action in the middle of a deactivation walk, so a test can change the tree
    /// while it is being walked.
    /// </summary>
    sealed class DisableHook : Behaviour
    {
        public Action? Disabled;
        protected internal override void OnDisable()
        {
            Recorder.Calls.Add($"{name}.hook");
            Disabled?.Invoke();
        }
    }

    // Short child lists are copied onto the stack and long ones into the pool: both must walk the children as
    // they were when the walk began, and each object's behaviours in component order.
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void Deactivation_walks_children_as_they_were_and_behaviours_in_component_order(int childCount)
    {
        using HeadlessHost host = NewHost();
        var parent = new GameObject("p");
        var children = new List<GameObject>();
        for (int i = 0; i < childCount; i++)
        {
            var child = new GameObject($"c{i}");
            child.transform.SetParent(parent.transform, false);
            child.AddComponent<Recorder>().Tag = $"c{i}a";
            // Even-numbered children get two recorders, so the order within one object is checked
            // along with the order of the children.
            if (i % 2 == 0) child.AddComponent<Recorder>().Tag = $"c{i}b";
            children.Add(child);
        }
        // The first child's disable moves the second to the end, takes the last child out and puts a new one in:
        // the walk still takes the second in its old turn, reaches the last (now a root, so it stays active) and
        // not the new one (disabled as it is put in, not by the walk).
        children[0].AddComponent<DisableHook>().Disabled = () =>
        {
            // With three children, c1 moves to the end, c2 becomes a root, and "late" joins under
            // the parent.
            children[1].transform.SetAsLastSibling();
            children[^1].transform.SetParent(null, false);
            var late = new GameObject("late");
            // The new object starts as an active root, so it logs Awake and OnEnable untagged;
            // only the parenting below, under a parent already inactive, disables it.
            late.AddComponent<Recorder>().Tag = "late";
            late.transform.SetParent(parent.transform, false);
        };
        host.Step();
        Recorder.Calls.Clear();

        parent.SetActive(false);

        var expected = new List<string>
        {
            "c0a.OnDisable@1", "c0b.OnDisable@1", "c0.hook", ".Awake@1", ".OnEnable@1", "late.OnDisable@1",
        };
        // Starts at 1 because c0 is listed above, and stops before the last child, which has left
        // the parent. With three children only c1a remains.
        for (int i = 1; i < childCount - 1; i++)
        {
            expected.Add($"c{i}a.OnDisable@1");
            if (i % 2 == 0) expected.Add($"c{i}b.OnDisable@1");
        }
        Assert.Equal(expected, Recorder.Calls);
        Assert.True(children[^1].activeInHierarchy);
    }

    [Fact]
    public void The_behaviour_left_after_another_is_destroyed_is_the_one_the_walk_calls()
    {
        using HeadlessHost host = NewHost();
        var go = new GameObject("o");
        var first = go.AddComponent<Recorder>();
        first.Tag = "first";
        go.AddComponent<Recorder>().Tag = "second";
        Object.DestroyImmediate(first);
        go.AddComponent<Recorder>().Tag = "third";
        // With the first recorder gone, the lookup must return "second"; destroying that leaves
        // only "third" to be called.
        Object.DestroyImmediate(go.GetComponent<Recorder>()!);
        Recorder.Calls.Clear();

        go.SetActive(false);
        go.SetActive(true);

        Assert.Equal(new[] { "third.OnDisable@0", "third.OnEnable@0" }, Recorder.Calls);
    }

    sealed class Plain : Behaviour { }

    /// <summary>
    /// Has no enable or disable hook. It logs the object's name rather than a tag, which tells a
    /// copy from its source.
    /// </summary>
    sealed class UpdateOnly : Behaviour
    {
        protected internal override void Update() => Recorder.Calls.Add($"{gameObject.name}.Update@{Time.frameCount}");
    }

    // The walk passes over parts it need not sync (switched off, or started without hooks): switching them on
    // or off while their object is hidden, and copying them, must still give every call a full walk gives.
    [Fact]
    public void Behaviours_the_walk_passes_over_still_get_their_calls_once_they_need_them()
    {
        using HeadlessHost host = NewHost();
        var go = new GameObject("o");
        go.SetActive(false);
        go.AddComponent<Plain>();
        var a = go.AddComponent<Recorder>();
        a.Tag = "a";
        // Awake still runs for this one when the object is activated, but OnEnable and Start wait
        // until it is enabled.
        a.enabled = false;
        go.AddComponent<UpdateOnly>();
        var b = go.AddComponent<Recorder>();
        b.Tag = "b";
        go.SetActive(true);
        host.Step();
        Recorder.Calls.Clear();

        go.SetActive(false);
        // Enabled while the object is hidden, so nothing is called yet; its OnEnable must come
        // with the activation in frame 2, and its Start in frame 3.
        a.enabled = true;
        host.Step();
        go.SetActive(true);
        host.Step();
        a.enabled = false;
        b.enabled = false;
        // Both recorders are off by now, so this round trip must log nothing.
        go.SetActive(false);
        go.SetActive(true);
        // The copy is active but its recorders are disabled, like their sources: they log Awake
        // with the copied tags and no OnEnable.
        Object.Instantiate(go);
        // Hides the source, so in frame 4 only the clone's `UpdateOnly` is left to run.
        go.SetActive(false);
        host.Step();

        Assert.Equal(new[]
        {
            "b.OnDisable@1", "a.OnEnable@2", "b.OnEnable@2", "a.Start@3", "a.Update@3", "o.Update@3", "b.Update@3",
            "a.LateUpdate@3", "b.LateUpdate@3", "a.OnDisable@3", "b.OnDisable@3", "a.Awake@3", "b.Awake@3",
            "o(Clone).Update@4",
        }, Recorder.Calls);
    }

    // The walk keeps its own list of each object's children: each change of the tree between two walks must
    // reach the next one.
    [Theory]
    [InlineData("moved first", "b,a")]
    [InlineData("taken out", "b")]
    [InlineData("put in", "a,b,c")]
    [InlineData("copied under b", "a,b,copy")]
    [InlineData("transform swapped", "a,b")]
    public void The_next_walk_sees_the_children_as_the_tree_stands_now(string change, string disabled)
    {
        using HeadlessHost host = NewHost();
        var parent = new GameObject("p");
        GameObject Child(string tag, Transform under)
        {
            var go = new GameObject(tag);
            go.AddComponent<Recorder>().Tag = tag;
            go.transform.SetParent(under, false);
            return go;
        }
        GameObject a = Child("a", parent.transform), b = Child("b", parent.transform);
        // One round trip before the change makes the walk visit the children as they were; a list
        // left over from it would give the wrong answer below.
        parent.SetActive(false);
        parent.SetActive(true);
        host.Step();

        switch (change)
        {
            case "moved first": b.transform.SetAsFirstSibling(); break;
            case "taken out": a.transform.SetParent(null, false); break;
            case "put in": Child("c", parent.transform); break;
            // The copy carries the tag "a" until it is renamed here; its early calls under that
            // tag are removed by the clear below.
            case "copied under b": Object.Instantiate(a, b.transform).GetComponent<Recorder>()!.Tag = "copy"; break;
            // Adding a `RectTransform` replaces the parent's transform, and the children must
            // still be reached through the new one.
            case "transform swapped": parent.AddComponent<RectTransform>(); break;
        }
        Recorder.Calls.Clear();
        parent.SetActive(false);

        Assert.Equal(disabled.Split(',').Select(tag => $"{tag}.OnDisable@1"), Recorder.Calls);
        // The child taken out is a root by then, so the parent's deactivation must leave it
        // active.
        Assert.Equal(change == "taken out", a.activeInHierarchy);
    }

    /// <summary>Updates twice after each enabling, then sleeps.</summary>
    sealed class PlaysOut : Behaviour
    {
        public string Tag = "";
        int left;
        protected internal override void OnEnable() => left = 2;
        protected internal override void Update()
        {
            // The count is tested before it drops: the values 2 and 1 are logged, and the third
            // call finds 0 and goes to sleep without logging. Enabling sets it back to 2.
            if (left-- == 0) { SkipUpdateUntilEnabled(); return; }
            Recorder.Calls.Add($"{Tag}@{Time.frameCount}");
        }
    }

    [Fact]
    public void A_played_out_behaviour_sleeps_until_enabled_again_and_then_updates_in_enable_order()
    {
        using HeadlessHost host = NewHost();
        var a = new GameObject("a").AddComponent<PlaysOut>();
        a.Tag = "a";
        var b = new GameObject("b").AddComponent<PlaysOut>();
        b.Tag = "b";
        host.Step(4);
        Assert.Equal(new[] { "a@1", "b@1", "a@2", "b@2" }, Recorder.Calls);
        // Sleeping must take the behaviours off the update list, not merely make their calls do
        // nothing.
        Assert.Equal(0, Scene.Active.Lifecycle.Updates.Count);

        Recorder.Calls.Clear();
        // Switching the object off and on wakes the behaviour just as toggling `enabled` does.
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        host.Step();
        b.enabled = false;
        b.enabled = true;
        host.Step();
        // After frame 6 a still has no sleep behind it, but re-enabling restarts its count and
        // puts it behind b: frame 7 runs b then a, and frame 8 only a.
        a.enabled = false;
        a.enabled = true;
        host.Step(3);
        Assert.Equal(new[] { "a@5", "a@6", "b@6", "b@7", "a@7", "a@8" }, Recorder.Calls);
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_update_and_starts_when_enabled()
    {
        using HeadlessHost host = NewHost();
        var r = new GameObject("a").AddComponent<Recorder>();
        r.Tag = "a";
        r.enabled = false;
        host.Step();
        // Awake and OnEnable ran before the switch-off, so only Start and the update calls are
        // ruled out.
        Assert.DoesNotContain(Recorder.Calls, c => c.Contains("Start") || c.Contains("Update"));
        r.enabled = true;
        host.Step();
        Assert.Contains("a.Start@2", Recorder.Calls);
        Assert.Contains("a.Update@2", Recorder.Calls);
    }

    [Fact]
    public void An_exception_in_one_update_does_not_stop_the_others()
    {
        using HeadlessHost host = NewHost();
        // Created first, so that its exception comes ahead of the good behaviour's update.
        var bad = new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();
        good.Tag = "good";
        var errors = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.MessageLogged += OnLog;
        try { host.Step(); }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Contains("good.Update@1", Recorder.Calls);
        // The exception is not lost: it is logged as an error that names the type and the method.
        Assert.Contains(errors, e => e.Contains("Thrower.Update"));
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
