using System.Collections;

namespace Engine;

/// <summary>
/// Steps the scene's coroutines. A routine runs its first step when started; later steps run in the phase its
/// last yield asks for (after Update, after a fixed step, or at the end of the frame), never in the frame that
/// yielded. A routine ends when its owner is destroyed or its object deactivated.
/// Every pass walks the routines in start order and finishes those whose owner is gone as it reaches them;
/// it looks at owners only after something was destroyed or deactivated, and the fixed-step and end-of-frame
/// passes are left out while no routine waits for them and no owner can have gone.
/// </summary>
internal sealed class CoroutineRunner
{
    readonly List<Coroutine> running = new();
    // Routines whose last yield waits for a fixed step or for the end of the frame.
    int fixedWaiting, endWaiting;
    // The value of Object.lifeChanges when every routine's owner was last seen alive and active.
    int ownersSeenAt = -1;
    bool anyFinished;
    int clears;

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        Step(c);
        if (c.finished) return c;
        running.Add(c);
        // Started on a destroyed component: the next pass must look at owners to finish it.
        if (OwnerGone(c)) ownersSeenAt = -1;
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
        int seen = Object.lifeChanges;
        bool ownersMayBeGone = seen != ownersSeenAt;
        // Taken before the pass, so a routine started in it on a gone owner (which marks -1) is looked at next time.
        ownersSeenAt = seen;
        if (!ownersMayBeGone && phase != CoroutinePhase.Frame && WaitingFor(phase) == 0)
        {
            Compact();
            return;
        }
        // Routines started during the pass wait for the next one; a routine stepped here may end others' owners.
        int count = running.Count, clearsBefore = clears;
        for (int i = 0; i < count && clears == clearsBefore; i++)
        {
            Coroutine c = running[i];
            if (c.finished) continue;
            if ((ownersMayBeGone || Object.lifeChanges != seen) && OwnerGone(c)) { Finish(c); continue; }
            if (IsDue(c, phase)) Step(c);
        }
        Compact();
    }

    static bool OwnerGone(Coroutine c) => !c.owner || !c.owner.gameObject.activeInHierarchy;

    int WaitingFor(CoroutinePhase phase) => phase == CoroutinePhase.Fixed ? fixedWaiting : endWaiting;

    void Compact()
    {
        if (!anyFinished) return;
        anyFinished = false;
        running.RemoveAll(static c => c.finished);
    }

    void CountWaiting(CoroutinePhase phase, int by)
    {
        if (phase == CoroutinePhase.Fixed) fixedWaiting += by;
        else if (phase == CoroutinePhase.EndOfFrame) endWaiting += by;
    }

    void Unwait(Coroutine c)
    {
        if (!c.waiting) return;
        c.waiting = false;
        CountWaiting(c.wait.phase, -1);
    }

    static bool IsDue(Coroutine c, CoroutinePhase phase)
    {
        if (!c.waiting) return phase == CoroutinePhase.Frame;
        ref readonly CoroutineWait w = ref c.wait;
        if (w.phase != phase) return false;
        if (phase == CoroutinePhase.Frame && Time.frameCount <= w.frame) return false;
        if (Time.time + 1e-5f < w.scaledAt) return false;
        if (Time.unscaledTime + 1e-5f < w.unscaledAt) return false;
        if (w.other != null && !w.other.finished) return false;
        return w.until == null || w.until();
    }

    void Step(Coroutine c)
    {
        Unwait(c);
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

    void WaitFor(Coroutine c, object? value)
    {
        ref CoroutineWait w = ref c.wait;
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
        CountWaiting(w.phase, +1);
    }

    void Finish(Coroutine c)
    {
        if (!c.finished) anyFinished = true;
        c.finished = true;
        c.Stop();
        Unwait(c);
    }

    public void Clear()
    {
        foreach (Coroutine c in running) Finish(c);
        running.Clear();
        fixedWaiting = endWaiting = 0;
        anyFinished = false;
        clears++;
    }
}
