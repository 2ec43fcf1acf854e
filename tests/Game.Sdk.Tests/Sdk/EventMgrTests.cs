/*
 * Pins the rules of the SDK's event hub: what counts as the same subscription, the order of
 * delivery, changes made during a send, one-time subscriptions and failing handlers. Tests
 * register handlers with an owner on the shared EventMgr.ins, send, and compare the calls list,
 * into which each Listener writes its name and the value received. The host is started before each
 * test and disposed after it, and the exact counts rely on no subscription being left from another
 * test.
 */
using Xunit;
using brimorakit;

namespace Game.Tests.Sdk;

public class EventMgrTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly Engine.Hosting.HeadlessHost host;
    readonly List<string> calls = new();

    public EventMgrTests() => host = fx.Run();

    public void Dispose()
    {
        host.Dispose();
        fx.Dispose();
    }

    /// <summary>
    /// Writes "name:value" for each call; a send without a parameter arrives as null and is written
    /// as "name:".
    /// </summary>
    sealed class Listener(string name, List<string> calls)
    {
        public void On(EventParam p) => calls.Add(name + ":" + p?.p1);
    }

    [Fact]
    public void Same_handler_and_owner_twice_is_one_subscription_and_one_log_line()
    {
        var a = new Listener("a", calls);
        EventMgr.ins.register("X", a.On, a);
        // Each mention of a.On makes a new delegate object, but delegates with the same target and
        // method compare equal, so the pair with the same owner is recognised as a repeat.
        EventMgr.ins.register("X", a.On, a);

        EventMgr.ins.send("X", new EventParam { p1 = 1 });

        Assert.Equal(new[] { "a:1" }, calls);
        Assert.Single(fx.Lines, l => l.text.Contains("重复注册:X"));
    }

    [Fact]
    public void Owners_are_told_apart_and_handlers_run_in_registration_order()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        // The owner is part of a subscription's identity. a.On under two owners runs twice for 7,
        // and removing it for otherOwner leaves the other, so 8 reaches it once. b registers first
        // and so leads both rounds.
        object otherOwner = new();
        EventMgr.ins.register("X", b.On, b);
        EventMgr.ins.register("X", a.On, a);
        EventMgr.ins.register("X", a.On, otherOwner);

        EventMgr.ins.send("X", new EventParam { p1 = 7 });
        EventMgr.ins.unRegister("X", a.On, otherOwner);
        EventMgr.ins.send("X", new EventParam { p1 = 8 });

        Assert.Equal(new[] { "b:7", "a:7", "a:7", "b:8", "a:8" }, calls);
    }

    [Fact]
    public void A_send_reaches_those_subscribed_when_it_began()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        var late = new Listener("late", calls);
        var owner = new object();
        // Changes the list while it is being sent. The first send still reaches b, already
        // removed, and skips late, just added; the second send shows the changes, giving a and
        // late only.
        void UnregistersItselfAndB(EventParam p)
        {
            calls.Add("self:" + p?.p1);
            EventMgr.ins.unRegister("X", UnregistersItselfAndB, owner);
            EventMgr.ins.unRegister("X", b.On, b);
            EventMgr.ins.register("X", late.On, late);
        }
        EventMgr.ins.register("X", a.On, a);
        EventMgr.ins.register("X", UnregistersItselfAndB, owner);
        EventMgr.ins.register("X", b.On, b);

        EventMgr.ins.send("X", new EventParam { p1 = 1 });
        EventMgr.ins.send("X", new EventParam { p1 = 2 });

        Assert.Equal(new[] { "a:1", "self:1", "b:1", "a:2", "late:2" }, calls);
    }

    [Fact]
    public void A_once_subscription_hears_only_the_first_send()
    {
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        // The one-time handler comes first in the list, so its removal during the send also must
        // not make b miss its turn.
        EventMgr.ins.once("X", a.On, a);
        EventMgr.ins.register("X", b.On, b);

        EventMgr.ins.send("X", new EventParam { p1 = 1 });
        EventMgr.ins.send("X", new EventParam { p1 = 2 });

        Assert.Equal(new[] { "a:1", "b:1", "b:2" }, calls);
    }

    [Fact]
    public void Events_nobody_listens_to_and_unknown_handlers_do_nothing()
    {
        var a = new Listener("a", calls);
        EventMgr.ins.send(EVENT_KEY.ON_PAUSE);
        EventMgr.ins.unRegister("nobody", a.On, a);
        EventMgr.ins.register("X", a.On, a);
        // The handler is right but the owner is not, so nothing is removed and the send below
        // still reaches a.
        EventMgr.ins.unRegister("X", a.On, new object());

        EventMgr.ins.send("X");

        Assert.Equal(new[] { "a:" }, calls);
    }

    [Fact]
    public void The_free_list_keeps_at_most_twenty_records()
    {
        // Twenty-five removals offer twenty-five records for reuse; the list keeps 20 and lets the
        // other five go, which bounds what a burst of subscriptions leaves behind.
        var owners = Enumerable.Range(0, 25).Select(i => new Listener("l" + i, calls)).ToList();
        foreach (Listener l in owners) EventMgr.ins.register("X", l.On, l);
        foreach (Listener l in owners) EventMgr.ins.unRegister("X", l.On, l);

        Assert.Equal(20, EventMgr.ins.FreeRecords);
        Assert.Equal(0, EventMgr.ins.CountOf("X"));
    }

    [Fact]
    public void A_failing_handler_ends_the_send_and_reaches_the_sender()
    {
        var b = new Listener("b", calls);
        void Fails(EventParam _) => throw new InvalidOperationException("boom");
        var owner = new object();
        // The failing handler is registered first, so the empty calls list proves that b was never
        // reached. The exception is not swallowed: whoever sends has to expect it.
        EventMgr.ins.register("X", Fails, owner);
        EventMgr.ins.register("X", b.On, b);

        Assert.Throws<InvalidOperationException>(() => EventMgr.ins.send("X"));
        Assert.Empty(calls);
    }
}
