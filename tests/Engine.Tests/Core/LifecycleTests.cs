using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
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
        Assert.True(go);
        Assert.Empty(Recorder.Calls);
        host.Step();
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
        child.transform.SetParent(parent.transform, false);
        child.AddComponent<Recorder>().Tag = "c";
        Assert.Empty(Recorder.Calls);
        Assert.False(child.activeInHierarchy);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake@0", "c.OnEnable@0", "c.OnDisable@0", "c.OnEnable@0" }, Recorder.Calls);
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_update_and_starts_when_enabled()
    {
        using HeadlessHost host = NewHost();
        var r = new GameObject("a").AddComponent<Recorder>();
        r.Tag = "a";
        r.enabled = false;
        host.Step();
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
        var bad = new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();
        good.Tag = "good";
        var errors = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.MessageLogged += OnLog;
        try { host.Step(); }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Contains("good.Update@1", Recorder.Calls);
        Assert.Contains(errors, e => e.Contains("Thrower.Update"));
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
