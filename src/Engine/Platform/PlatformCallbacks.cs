using System.Collections.Concurrent;
using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// The kits' way back to the game: callbacks run on the main thread at the start of a later frame than the
/// one that posted them (after an optional delay in unscaled seconds), in the order posted, as an outside
/// kit's answers would arrive. A host start drops whatever was still waiting.
/// </summary>
internal static class PlatformCallbacks
{
    readonly record struct Pending(Action Action, int Frame, float DueAt);

    static readonly List<Pending> pending = new();
    static readonly ConcurrentQueue<Action> fromOtherThreads = new();

    static PlatformCallbacks() => StaticReset.Register(static () =>
    {
        pending.Clear();
        fromOtherThreads.Clear();
    });

    /// <summary>Main thread only.</summary>
    public static void Post(Action action, float delaySeconds = 0f)
    {
        EnsureAttached();
        pending.Add(new Pending(action, Time.frameCount, Time.unscaledTime + delaySeconds));
    }

    /// <summary>For hosts that call in on their own threads; runs at the next frame once the game has attached.</summary>
    public static void PostFromAnyThread(Action action) => fromOtherThreads.Enqueue(action);

    public static void EnsureAttached() => Scene.Active.GetOrAddSystem<PlatformCallbackSystem>();

    internal static void RunDue()
    {
        while (fromOtherThreads.TryDequeue(out Action? a)) pending.Add(new Pending(a, -1, 0f));
        if (pending.Count == 0) return;
        Pending[] due = pending.Where(IsDue).ToArray();
        pending.RemoveAll(IsDue);
        foreach (Pending p in due)
        {
            try { p.Action(); }
            catch (Exception e) { Log.Exception(e, "Platform kit callback"); }
        }
    }

    static bool IsDue(Pending p) => p.Frame < Time.frameCount && Time.unscaledTime + 1e-5f >= p.DueAt;
}

/// <summary>Runs the kits' callbacks before the frame's Update.</summary>
internal sealed class PlatformCallbackSystem : ISceneSystem
{
    public FrameStage Stage => FrameStage.EarlyUpdate;
    public int Order => -90;
    public void Tick() => PlatformCallbacks.RunDue();
}
