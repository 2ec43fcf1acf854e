using System.Collections;

namespace Engine;

/// <summary>
/// Steps the scene's coroutines. A routine runs its first step when started; later steps run in the phase its
/// last yield asks for (after Update, after a fixed step, or at the end of the frame), never in the frame that
/// yielded. A routine ends when its owner is destroyed or its object deactivated.
/// </summary>
internal sealed class CoroutineRunner
{
    readonly List<Coroutine> running = new();

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        Step(c);
        if (!c.finished) running.Add(c);
        return c;
    }

    public void Stop(Coroutine c) => Finish(c);

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (Coroutine c in running)
            if (c.owner == owner && ReferenceEquals(c.root, routine)) Finish(c);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Coroutine c in running)
            if (ReferenceEquals(c.owner, owner)) Finish(c);
    }

    public void RunFrame() => Resume(CoroutinePhase.Frame);
    public void RunFixed() => Resume(CoroutinePhase.Fixed);
    public void RunEndOfFrame() => Resume(CoroutinePhase.EndOfFrame);

    void Resume(CoroutinePhase phase)
    {
        if (running.Count == 0) return;
        using var snapshot = new ListSnapshot<Coroutine>(running);
        foreach (Coroutine c in snapshot.Items)
        {
            if (c.finished) continue;
            if (!c.owner || !c.owner.gameObject.activeInHierarchy) { Finish(c); continue; }
            if (IsDue(c, phase)) Step(c);
        }
        running.RemoveAll(c => c.finished);
    }

    static bool IsDue(Coroutine c, CoroutinePhase phase)
    {
        if (!c.waiting) return phase == CoroutinePhase.Frame;
        CoroutineWait w = c.wait!;
        if (w.phase != phase) return false;
        if (phase == CoroutinePhase.Frame && Time.frameCount <= w.frame) return false;
        if (Time.time + 1e-5f < w.scaledAt) return false;
        if (Time.unscaledTime + 1e-5f < w.unscaledAt) return false;
        if (w.other != null && !w.other.finished) return false;
        return w.until == null || w.until();
    }

    void Step(Coroutine c)
    {
        c.waiting = false;
        try
        {
            while (c.Current is { } top)
            {
                if (!top.MoveNext())
                {
                    c.Leave();
                    continue;
                }
                if (top.Current is IEnumerator nested && top.Current is not Coroutine)
                {
                    c.Enter(nested);
                    continue;
                }
                WaitFor(c, top.Current);
                return;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Coroutine of {c.owner.GetType().Name} on '{c.owner.name}' failed");
        }
        Finish(c);
    }

    // A routine keeps one wait record for its whole life: most yield every frame.
    static void WaitFor(Coroutine c, object? value)
    {
        CoroutineWait w = c.wait ??= new CoroutineWait();
        w.Reset(Time.frameCount);
        switch (value)
        {
            case WaitForSeconds s: w.scaledAt = Time.time + s.Seconds; break;
            case WaitForSecondsRealtime r: w.unscaledAt = Time.unscaledTime + r.Seconds; break;
            case WaitForFixedUpdate: w.phase = CoroutinePhase.Fixed; break;
            case WaitForEndOfFrame: w.phase = CoroutinePhase.EndOfFrame; break;
            case WaitUntil u: w.until = u.Condition; break;
            case WaitWhile ww: w.until = () => !ww.Condition(); break;
            case Coroutine other: w.other = other; break;
        }
        c.waiting = true;
    }

    void Finish(Coroutine c)
    {
        c.finished = true;
        c.Stop();
        c.waiting = false;
    }

    public void Clear()
    {
        foreach (Coroutine c in running) Finish(c);
        running.Clear();
    }
}
