/*
 * Checks the DispathMethod event table: handlers are registered under a name and a send calls them
 * in turn with a payload. Listener handlers write to the shared calls list, so each test compares
 * the exact order and payloads of what ran. The cases cover registration and removal, changes and
 * failures during a send, destroyed components, named groups of handlers, old-style handlers and
 * delayed sends. The host supplies the engine for the component and delay tests.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class DispathMethodTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly List<string> calls = new();

    public void Dispose() => host.Dispose();

    /// <summary>Handlers made from the same object and method compare equal, like a component's RegistEvent and RemoveEvent.</summary>
    class Listener(string name, List<string> calls)
    {
        /// <summary>
        /// Runs after the call is logged and inside the send, so a test can change the table, send
        /// again or throw from within a handler.
        /// </summary>
        public Action<object?>? During;
        public void On(object? payload)
        {
            calls.Add(payload == null ? name : $"{name}:{payload}");
            During?.Invoke(payload);
        }
    }

    class ListeningComponent : Behaviour
    {
        public List<string> calls = null!;
        public void On(object payload) => calls.Add("component");
    }

    [Fact]
    public void Registering_twice_keeps_one_entry_and_one_removal_clears_it()
    {
        var a = new Listener("a", calls);
        DispathMethod.registerEvent("e", a.On);
        DispathMethod.registerEvent("e", a.On);
        DispathMethod.dispathEvent("e", 1);
        Assert.Equal(new[] { "a:1" }, calls);

        DispathMethod.removeEvent("e", a.On);
        Assert.False(DispathMethod.hasFun("e", a.On));
        // A null handler asks about the name alone, which stays known after its last handler is
        // removed. A name that was not registered gives false.
        Assert.True(DispathMethod.hasFun("e", null!));
        Assert.False(DispathMethod.hasFun("never", a.On));
    }

    [Fact]
    public void Removing_a_name_drops_all_its_handlers_and_a_later_register_starts_afresh()
    {
        Listener a = new("a", calls), b = new("b", calls);
        DispathMethod.registerEvent("e", a.On);
        DispathMethod.registerEvent("e", b.On);
        DispathMethod.removeEvent("e");
        DispathMethod.dispathEvent("e");
        Assert.Empty(calls);

        DispathMethod.registerEvent("e", b.On);
        DispathMethod.dispathEvent("e");
        Assert.Equal(new[] { "b" }, calls);
    }

    [Fact]
    public void A_send_calls_the_handlers_listed_when_it_began()
    {
        Listener first = new("first", calls), later = new("later", calls), added = new("added", calls);
        // Both changes are made while "e" is being sent: the removed handler still gets this send,
        // and the added one waits for the next.
        first.During = _ =>
        {
            DispathMethod.removeEvent("e", later.On);
            DispathMethod.registerEvent("e", added.On);
        };
        DispathMethod.registerEvent("e", first.On);
        DispathMethod.registerEvent("e", later.On);

        DispathMethod.dispathEvent("e");
        Assert.Equal(new[] { "first", "later" }, calls);

        calls.Clear();
        // Stops the first handler from changing the table again, so the second send shows only the
        // effect of the first.
        first.During = null;
        DispathMethod.dispathEvent("e");
        Assert.Equal(new[] { "first", "added" }, calls);
    }

    [Fact]
    public void A_nested_send_runs_inside_the_handler_that_makes_it()
    {
        Listener outer = new("outer", calls), after = new("after", calls), inner = new("inner", calls);
        // The nested send finishes before the outer one goes on, so "inner" is logged ahead of
        // "after"; sends are not queued.
        outer.During = _ => DispathMethod.dispathEvent("inner");
        DispathMethod.registerEvent("outer", outer.On);
        DispathMethod.registerEvent("outer", after.On);
        DispathMethod.registerEvent("inner", inner.On);

        DispathMethod.dispathEvent("outer");

        Assert.Equal(new[] { "outer", "inner", "after" }, calls);
    }

    [Fact]
    public void A_failing_handler_ends_the_send_and_reaches_the_sender()
    {
        Listener failing = new("failing", calls), after = new("after", calls);
        failing.During = _ => throw new InvalidOperationException("boom");
        DispathMethod.registerEvent("e", failing.On);
        DispathMethod.registerEvent("e", after.On);

        // The exception passes through to the caller, and the handlers after the failing one are
        // not called.
        Assert.Throws<InvalidOperationException>(() => DispathMethod.dispathEvent("e"));
        Assert.Equal(new[] { "failing" }, calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nobody")]
    public void Sending_a_missing_or_unknown_name_does_nothing(string? name)
    {
        DispathMethod.dispathEvent(name!, 5);
        // The cast picks between the two handler types that registerEvent accepts. A null handler
        // is ignored, with or without a name.
        DispathMethod.registerEvent(name!, (DispathMethod.MethodDelgate)null!);
        Assert.Empty(calls);
    }

    [Fact]
    public void The_empty_name_is_an_ordinary_name()
    {
        DispathMethod.registerEvent("", new Listener("a", calls).On);
        DispathMethod.dispathEvent("");
        Assert.Equal(new[] { "a" }, calls);
    }

    [Fact]
    public void Handlers_of_a_destroyed_component_are_skipped_and_dropped()
    {
        var component = new GameObject("listener").AddComponent<ListeningComponent>();
        component.calls = calls;
        var other = new Listener("other", calls);
        DispathMethod.registerEvent("e", component.On);
        DispathMethod.registerEvent("e", other.On);
        // The registered delegate still points at the dead component. The send leaves it out, goes
        // on to the other handler and removes the entry, which the last check confirms.
        EngineObject.DestroyImmediate(component.gameObject);

        DispathMethod.dispathEvent("e");

        Assert.Equal(new[] { "other" }, calls);
        Assert.False(DispathMethod.hasFun("e", component.On));
    }

    [Fact]
    public void A_group_removes_each_handler_from_the_name_it_last_recorded()
    {
        Listener a = new("a", calls), b = new("b", calls);
        DispathMethod.registerEvent2("team", "first", a.On);
        // A group keeps one name per handler, so this replaces "first" with "second". The
        // registration under "first" stays in the event table, and removing the group does not
        // touch it.
        DispathMethod.registerEvent2("team", "second", a.On);
        DispathMethod.registerEvent2("team", "second", b.On);

        DispathMethod.removeEvent2("team");

        Assert.True(DispathMethod.hasFun("first", a.On));
        Assert.False(DispathMethod.hasFun("second", a.On));
        Assert.False(DispathMethod.hasFun("second", b.On));
        // Removing a group that is already gone does nothing.
        DispathMethod.removeEvent2("team");
    }

    [Fact]
    public void Removing_one_group_member_needs_its_recorded_name()
    {
        var a = new Listener("a", calls);
        DispathMethod.registerEvent2("team", "e", a.On);

        // The group recorded "e" for this handler, so a different name leaves the registration in
        // place.
        DispathMethod.removeEvent3("team", "other", a.On);
        Assert.True(DispathMethod.hasFun("e", a.On));

        DispathMethod.removeEvent3("team", "e", a.On);
        Assert.False(DispathMethod.hasFun("e", a.On));
    }

    [Fact]
    public void Old_style_handlers_get_both_payloads_after_the_new_ones()
    {
        var a = new Listener("a", calls);
        // Registered first but called last, since old-style handlers run after the others. It
        // receives both values, 1 and 2, while the other kind gets only the first.
        DispathMethod.registerEvent("e", (DispathMethod.OldMethodDelgate)((list, old) => calls.Add($"old:{list}:{old}")));
        DispathMethod.registerEvent("e", a.On);

        DispathMethod.dispathEvent("e", 1, false, 2);

        Assert.Equal(new[] { "a:1", "old:1:2" }, calls);
    }

    [Fact]
    public void A_delayed_send_waits_scaled_time_and_needs_the_background_layer()
    {
        new GameObject("scheduler").AddComponent<DelayFunction>();
        DispathMethod.registerEvent("e", new Listener("a", calls).On);
        // With no background layer set the send is dropped, not held back: it does not turn up
        // later, when the layer exists.
        DispathMethod.dispathEventDelay("e", 0.5f, "late");
        host.StepSeconds(1f);
        Assert.Empty(calls);

        LayerControl.BackGround = new GameObject("BackGround").transform;
        DispathMethod.dispathEventDelay("e", 0.5f, "late");
        // At 0.4 s the wait of 0.5 s is still running; the step to 0.6 s completes it and delivers
        // the payload once.
        host.StepSeconds(0.4f);
        Assert.Empty(calls);
        host.StepSeconds(0.2f);
        Assert.Equal(new[] { "a:late" }, calls);
    }
}
