/*
 * Checks the order in which MyBehaviour turns engine callbacks into its overridable hooks. A
 * recorder subclass appends the hooks' names to one static list, and the main test drives a
 * headless host through creation, the first step and destruction, emptying the list with Take
 * after each phase. Because the list outlives a single case, it is cleared before recording
 * starts.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class MyBehaviourTests
{
    static readonly List<string> calls = new();

    class Recorder : MyBehaviour
    {
        public override void OnAwake() => calls.Add("OnAwake");
        public override void RegistEvent()
        {
            calls.Add("RegistEvent");
            DispathMethod.registerEvent("ping", OnPing);
        }
        public override void OnStart() => calls.Add("OnStart");
        public override void OnInit() => calls.Add("OnInit");
        public override void RemoveEvent()
        {
            calls.Add("RemoveEvent");
            DispathMethod.removeEvent("ping", OnPing);
        }
        public override void Destroy() => calls.Add("Destroy");
        void OnPing(object payload) => calls.Add("ping");
    }

    /// <summary>
    /// Overrides Awake without calling the base, so OnAwake and RegistEvent are skipped and the
    /// later ping finds no handler of this component.
    /// </summary>
    class OwnAwake : Recorder
    {
        protected override void Awake() => calls.Add("own Awake");
    }

    class OwnStart : Recorder
    {
        protected override void Start() => calls.Add("own Start");
    }

    class OwnDestroy : Recorder
    {
        protected override void OnDestroy() => calls.Add("own OnDestroy");
    }

    [Theory]
    [InlineData(typeof(Recorder), "OnAwake RegistEvent ping", "OnStart OnInit", "RemoveEvent DestroyCallBack Destroy")]
    [InlineData(typeof(OwnAwake), "own Awake", "OnStart OnInit", "RemoveEvent DestroyCallBack Destroy")]
    [InlineData(typeof(OwnStart), "OnAwake RegistEvent ping", "own Start", "RemoveEvent DestroyCallBack Destroy")]
    [InlineData(typeof(OwnDestroy), "OnAwake RegistEvent ping", "OnStart OnInit", "own OnDestroy")]
    public void Engine_callbacks_run_the_hooks_unless_a_subclass_replaces_them(Type type, string created, string started, string destroyed)
    {
        using var host = HeadlessHost.Start(_ => { });
        calls.Clear();
        var go = new GameObject("component");
        var component = (MyBehaviour)go.AddComponent(type);
        component.DestroyCallBack = () => calls.Add("DestroyCallBack");
        // The dispatch comes before any step, so a recorded ping proves that registration happened
        // inside AddComponent.
        DispathMethod.dispathEvent("ping");
        Assert.Equal(created, Take());

        host.Step();
        Assert.Equal(started, Take());

        // Destroy takes effect during the next step, so the tear-down hooks are read only after
        // it.
        EngineObject.Destroy(go);
        host.Step();
        Assert.Equal(destroyed, Take());
    }

    [Fact]
    public void GetData_is_the_player_state_singleton()
    {
        using var host = HeadlessHost.Start(_ => { });
        var component = new GameObject("c").AddComponent<MyBehaviour>();
        Assert.Same(Singleton<Data>.Instance, component.GetData);
    }

    /// <summary>
    /// Reads and empties in one go, so an assertion sees the hooks of its own phase alone.
    /// </summary>
    static string Take()
    {
        string text = string.Join(" ", calls);
        calls.Clear();
        return text;
    }
}
