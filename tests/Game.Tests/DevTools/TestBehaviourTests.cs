/*
 * Covers four small behaviours in a headless scene: key bindings that set the tap action, a widget
 * shown and hidden by events, a download on a worker thread, and a pushed physics body. Each test
 * builds its own objects and then advances frames or time through the host, since the components
 * do their work while it steps. The host is disposed after each test.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The test behaviours: the tap-action keys and the developer-mode widget.</summary>
public sealed class TestBehaviourTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>A test scene that reads the bindings every frame, as the component expects of its scene.</summary>
    sealed class KeysEveryFrame : Behaviour
    {
        public TestClear keys = null!;
        protected override void Update() => keys.KeyDownAZ();
    }

    [Fact]
    public void Pressing_K_sets_the_enter_level_action_and_names_it_on_the_label()
    {
        AppConfig config = new GameObject("AppConfig").AddComponent<AppConfig>();
        var go = new GameObject("TestClear", typeof(RectTransform));
        TestClear keys = go.AddComponent<TestClear>();
        keys.m_label = go.AddComponent<Text>();
        go.AddComponent<KeysEveryFrame>().keys = keys;
        host.Step();
        // Q must leave the action at 正常, which shows that the later change comes from K and not
        // from just any key.
        host.PressKey(KeyCode.Q);
        Assert.Equal(点击操作.正常, config.m_点击操作);
        host.PressKey(KeyCode.K);
        Assert.Equal(点击操作.进关卡, config.m_点击操作);
        Assert.Equal("进关卡", keys.m_label.text);
    }

    [Fact]
    public void The_widget_follows_its_events_until_destroyed()
    {
        var go = new GameObject("DevelopTool");
        go.AddComponent<DevelopTool>();
        DispathMethod.dispathEvent(DevelopTool.HideEvent);
        Assert.False(go.activeSelf);
        // The widget is inactive at this point, so its subscription has to survive being hidden.
        DispathMethod.dispathEvent(DevelopTool.ShowEvent);
        Assert.True(go.activeSelf);
        go.GetComponent<DevelopTool>()!.关卡选择();
        Assert.False(go.activeSelf);
        go.SetActive(true);
        Engine.Object.Destroy(go);
        // Destroy takes effect during a frame, so one has to pass before the event is sent again.
        host.Step();
        DispathMethod.dispathEvent(DevelopTool.HideEvent);  // nobody listens any more: no error
    }

    [Fact]
    public async Task The_threaded_download_ends_on_its_worker_whatever_the_address()
    {
        MyMulThread thread = new GameObject("MyMulThread").AddComponent<MyMulThread>();
        // The random name rules out a folder left from earlier, so its absence at the end proves
        // that nothing was written.
        thread.DownloadFolder = Path.Combine(Path.GetTempPath(), "never-written-" + Guid.NewGuid().ToString("N"));
        thread.PageAddress = "not an address";
        host.Step();
        // A bad address must end as a false result, not as a faulted task; a worker that hangs
        // fails the test after ten seconds.
        Assert.False(await thread.Download.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.False(Directory.Exists(thread.DownloadFolder));
    }

    [Fact]
    public void The_push_test_moves_its_object_at_two_over_its_mass_in_a_whole_degree_direction_until_the_body_goes()
    {
        new GameObject("DelayFunction").AddComponent<DelayFunction>();
        var go = new GameObject("pushed");
        Test2DForce push = go.AddComponent<Test2DForce>();
        host.Step();
        Assert.Equal(2f, push.rigidbody.velocity.magnitude, 0.001f);
        // With x given first, the angle is measured from the y axis; a whole number of degrees
        // from one axis is also whole from the other.
        float degrees = MathF.Atan2(push.m_vector2.x, push.m_vector2.y) * 180f / MathF.PI;
        Assert.Equal(MathF.Round(degrees), degrees, 0.01f);

        host.StepSeconds(0.45f);
        Assert.False(go.GetComponent<Rigidbody2D>());
        Vector3 stopped = go.transform.position;
        // At 2 units per second this range means the body was removed after about 0.35 to 0.475
        // seconds.
        Assert.InRange(stopped.magnitude, 0.7f, 0.95f);
        host.StepSeconds(0.5f);
        Assert.Equal(stopped, go.transform.position);
    }
}
