/*
 * Covers two kinds of singleton: a plain object made on first access, and a scene component that
 * registers itself when added. Both keep static state, so each test runs inside a headless host of
 * its own.
 */
using Engine;
using Engine.Hosting;
using Xunit;
using EngineObject = Engine.Object;

namespace Game.Tests.Framework;

public class SingletonTests
{
    class Manager : Singleton<Manager> { }

    class Service : BehaviourSingleton<Service> { }

    [Fact]
    public void Short_and_long_forms_share_one_object_until_disposed()
    {
        using var host = HeadlessHost.Start(_ => { });
        Manager first = Singleton<Manager>.i;
        Assert.Same(first, Singleton<Manager>.Instance);

        // Disposing gives up the shared slot, so the next access has to build a new object instead
        // of returning the disposed one.
        first.Dispose();
        Assert.NotSame(first, Singleton<Manager>.Instance);
    }

    [Fact]
    public void Each_host_starts_with_fresh_singletons()
    {
        Manager before;
        // The first host is disposed at the end of this statement. Without a reset between hosts,
        // the static slot would carry its object into the next one.
        using (HeadlessHost.Start(_ => { })) before = Singleton<Manager>.Instance;
        using var host = HeadlessHost.Start(_ => { });
        Assert.NotSame(before, Singleton<Manager>.Instance);
    }

    [Fact]
    public void A_second_scene_singleton_is_reported_and_ignored()
    {
        using var host = HeadlessHost.Start(_ => { });
        using var log = new LogCapture();
        Service first = new GameObject("a").AddComponent<Service>();
        Service second = new GameObject("b").AddComponent<Service>();

        Assert.Same(first, Service.Instance);
        Assert.Equal(1, log.Count(LogLevel.Error, "Get a second instance of this class Service"));
        // The latecomer is only reported, not destroyed or disabled. The first half of the test
        // uses the engine's check for a live object.
        Assert.True(second && second.enabled);
    }

    [Fact]
    public void A_replacement_placed_after_the_first_died_takes_over()
    {
        using var host = HeadlessHost.Start(_ => { });
        EngineObject.DestroyImmediate(new GameObject("a").AddComponent<Service>().gameObject);
        // The dead instance must compare as null through the engine's equality, or it would block
        // the replacement registered below.
        Assert.True(Service.Instance == null);

        Service replacement = new GameObject("b").AddComponent<Service>();
        Assert.Same(replacement, Service.Instance);
    }
}
