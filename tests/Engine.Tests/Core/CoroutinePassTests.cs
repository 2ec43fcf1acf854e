using System.Collections;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>
/// The passes of a frame resume routines in start order and finish those whose owner went away as they
/// reach them; which pass does it shows in what routines waiting on each other and scripts reading
/// <see cref="Coroutine.IsDone"/> see, frame by frame.
/// </summary>
public class CoroutinePassTests : IDisposable
{
    // 50 frames a second with fixed steps of 0.02 s: one fixed step a frame.
    readonly HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { FrameRate = 50 });
    static readonly List<string> Log = new();

    public CoroutinePassTests() => Log.Clear();

    public void Dispose() => host.Dispose();

    sealed class Owner : Behaviour { }

    /// <summary>Reads the routines' states in Update and LateUpdate, and ends owners at chosen frames and phases.</summary>
    sealed class Watcher : Behaviour
    {
        public Coroutine?[] routines = Array.Empty<Coroutine?>();
        public readonly Dictionary<(int frame, string phase), Action> ends = new();

        string States() => string.Concat(routines.Select(r => r!.IsDone ? "x" : "o"));

        void At(string phase)
        {
            Log.Add($"{phase}{Time.frameCount}:{States()}");
            if (ends.Remove((Time.frameCount, phase), out Action? end)) end();
        }

        protected internal override void Update() => At("U");
        protected internal override void LateUpdate() => At("L");
    }

    static IEnumerator Every(string tag, Func<object?> wait)
    {
        while (true)
        {
            Log.Add($"{tag}{Time.frameCount}");
            yield return wait();
        }
    }

    static IEnumerator After(string tag, Coroutine other)
    {
        yield return other;
        Log.Add($"{tag}-after{Time.frameCount}");
    }

    static IEnumerator StartOn(Behaviour deadOwner)
    {
        yield return null;
        deadOwner.StartCoroutine(Every("dead", () => null));
    }

    [Fact]
    public void A_routine_started_during_a_pass_on_a_destroyed_owner_ends_at_the_next_pass()
    {
        var go = new GameObject("owners");
        Owner live = go.AddComponent<Owner>(), dead = go.AddComponent<Owner>();
        Object.Destroy(dead);
        host.Step(2);   // the destroy is long seen by the passes when the live routine starts the other
        live.StartCoroutine(StartOn(dead));
        host.Step(4);
        Assert.Single(Log, line => line.StartsWith("dead"));
    }

    [Fact]
    public void Owners_ended_in_each_phase_finish_their_routines_in_the_same_pass_as_before()
    {
        var watcher = new GameObject("watcher").AddComponent<Watcher>();
        Owner Make(string name) => new GameObject(name).AddComponent<Owner>();
        Owner endOwner = Make("end"), fixedOwner = Make("fixed"), frameOwner = Make("frame"), waitedOwner = Make("waited");
        Coroutine waited = waitedOwner.StartCoroutine(Every("w", () => null));
        Coroutine waiter = frameOwner.StartCoroutine(After("a", waited));
        Coroutine atEnd = endOwner.StartCoroutine(Every("e", () => new WaitForEndOfFrame()));
        Coroutine atFixed = fixedOwner.StartCoroutine(Every("f", () => new WaitForFixedUpdate()));
        watcher.routines = new[] { waited, waiter, atEnd, atFixed };
        watcher.ends[(2, "L")] = () => endOwner.gameObject.SetActive(false);
        watcher.ends[(3, "U")] = () => fixedOwner.gameObject.SetActive(false);
        watcher.ends[(4, "L")] = () => waitedOwner.gameObject.SetActive(false);

        host.Step(6);

        // The end-of-frame routine ends in the pass after L2, the fixed one in the frame pass of frame 3; the routine
        // waited on ends in frame 5's fixed pass, where nothing waits for a fixed step, so U5 already sees it done.
        Assert.Equal("w0 e0 f0 f1 U1:oooo w1 L1:oooo e1 f2 U2:oooo w2 L2:oooo f3 U3:ooxo w3 L3:ooxx U4:ooxx w4 L4:ooxx " +
            "U5:xoxx a-after5 L5:xxxx U6:xxxx L6:xxxx", string.Join(" ", Log));
    }
}
