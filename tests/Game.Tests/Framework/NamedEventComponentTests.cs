/*
 * Tests components that listen for an event named after an enumeration value: one destroys its
 * object, one toggles lists of objects, one raises a canvas layer. Place builds a component on an
 * inactive object, so its fields are filled before it wakes and registers. The tests then dispatch
 * through static senders and inspect the scene, stepping the host where destruction is deferred.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class NamedEventComponentTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>Scene data is set before the component wakes, as a template instance would have it.</summary>
    static T Place<T>(Action<T> setUp, GameObject? go = null) where T : MyBehaviour, new()
    {
        go ??= new GameObject(typeof(T).Name);
        // AddComponent on an active object would run Awake at once, before setUp has chosen the
        // event to register.
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setUp(component);
        go.SetActive(true);
        return component;
    }

    /// <summary>
    /// The value none registers no handler, so dispatching it leaves the object alive.
    /// </summary>
    [Theory]
    [InlineData(DestoryEvent.关卡选择, true)]
    [InlineData(DestoryEvent.none, false)]
    public void A_destroy_component_destroys_its_object_on_its_event(DestoryEvent kind, bool registers)
    {
        var component = Place<DestoryManager>(c => c.m_Event = kind);
        Assert.Equal(registers, component.isregisterEvent);

        DestoryManager.DispathEvent(kind);
        host.Step();

        // The engine's own equality treats a destroyed object as null, though the C# reference is
        // still set.
        Assert.Equal(registers, component.gameObject == null);
    }

    [Fact]
    public void A_hide_component_shows_one_list_and_hides_the_other()
    {
        GameObject shown = new("shown"), inverted = new("inverted"), gone = new("gone");
        var component = Place<HideGameObjectManager>(c =>
        {
            c.m_Event = HideEvent.游戏中;
            c.m_List = new List<GameObject> { gone, shown };
            c.m_ListInversion = new List<GameObject> { inverted };
        });
        // Leaves a dead entry ahead of the live one, so the dispatch has to pass over it to reach
        // shown.
        Engine.Object.DestroyImmediate(gone);

        HideGameObjectManager.DispathEvent(HideEvent.游戏中, false);
        Assert.False(shown.activeSelf);
        Assert.True(inverted.activeSelf);

        HideGameObjectManager.DispathEvent(HideEvent.游戏中, true);
        Assert.True(shown.activeSelf);
        Assert.False(inverted.activeSelf);
        Assert.True(component.isregisterEvent);
    }

    [Fact]
    public void The_destroy_event_that_shares_a_hide_name_reaches_every_listener()
    {
        GameObject listed = new("listed");
        Place<HideGameObjectManager>(c =>
        {
            c.m_Event = HideEvent.关卡选择;
            c.m_List = new List<GameObject> { listed };
        });
        var destroyed = Place<DestoryManager>(c => c.m_Event = DestoryEvent.关卡选择);

        // Both enumerations have a value of this name, so one dispatch reaches the hide component
        // too; its listed object must end up active.
        DestoryManager.DispathEvent(DestoryEvent.关卡选择);
        host.Step();

        Assert.True(listed.activeSelf);
        Assert.True(destroyed == null);
    }

    [Fact]
    public void A_value_outside_the_enumeration_sends_its_number()
    {
        bool? received = null;
        DispathMethod.registerEvent("7", payload => received = (bool)payload);
        // An undefined enumeration value turns into its digits as text, so 7 arrives at the
        // handler registered under "7".
        HideGameObjectManager.DispathEvent((HideEvent)7, true);
        Assert.True(received);
    }

    [Fact]
    public void Destroying_a_named_component_removes_its_handler()
    {
        var component = Place<HideGameObjectManager>(c => c.m_Event = HideEvent.主游戏);
        // Taken while the component lives, because the look-up afterwards needs the same method
        // and target.
        DispathMethod.MethodDelgate handler = component.OnHide;
        Engine.Object.DestroyImmediate(component.gameObject);
        Assert.False(DispathMethod.hasFun("主游戏", handler));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_layer_component_lifts_its_object_and_puts_it_back(bool hadCanvas)
    {
        var go = new GameObject("panel");
        if (hadCanvas)
        {
            var own = go.AddComponent<Canvas>();
            // A sorting order other than the lifted 9 shows whether the earlier value comes back.
            own.sortingOrder = 5;
        }
        var component = Place<LayerEventManager>(c =>
        {
            c.m_Event = LayerEvent.引导中;
            c.OrderLayer = 9;
        }, go);

        LayerEventManager.Send(LayerEvent.引导中, true);
        Canvas lifted = go.GetComponent<Canvas>()!;
        Assert.True(lifted.overrideSorting);
        Assert.Equal(9, lifted.sortingOrder);

        LayerEventManager.Send(LayerEvent.引导中, false);
        // A canvas the component added itself is gone after the step; one that was there before
        // stays, with order 5 and no override.
        host.Step();
        Canvas? after = go.GetComponent<Canvas>();
        Assert.Equal(hadCanvas, after != null);
        if (hadCanvas)
        {
            Assert.Equal(5, after!.sortingOrder);
            Assert.False(after.overrideSorting);
        }
        Assert.Equal(hadCanvas, component.isBase);
    }
}
