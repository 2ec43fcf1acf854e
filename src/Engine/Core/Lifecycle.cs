using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Runs the life-cycle calls of the scene's behaviours and keeps the per-callback lists of the enabled ones,
/// so each frame calls only behaviours that override the callback. An exception in one behaviour is logged
/// and does not stop the others.
/// </summary>
internal sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, BehaviourCallbacks> TypeCallbacks = new();
    static readonly (BehaviourCallbacks flag, string method)[] Overridable =
    {
        (BehaviourCallbacks.FixedUpdate, nameof(Behaviour.FixedUpdate)),
        (BehaviourCallbacks.Update, nameof(Behaviour.Update)),
        (BehaviourCallbacks.LateUpdate, nameof(Behaviour.LateUpdate)),
        (BehaviourCallbacks.OnGUI, nameof(Behaviour.OnGUI)),
    };
    // Hooks with no callback list of their own: a behaviour with either is never idle in the activation walk.
    static readonly string[] EnableHooks = { nameof(Behaviour.OnEnable), nameof(Behaviour.OnDisable) };

    readonly CallbackList[] lists = { new(0), new(1), new(2, skipsWaitingForMove: true), new(3) };
    readonly List<Behaviour> pendingStart = new();

    public CallbackList FixedUpdates => lists[0];
    public CallbackList Updates => lists[1];
    public CallbackList LateUpdates => lists[2];
    public CallbackList Guis => lists[3];

    static BehaviourCallbacks CallbacksOf(Type type) => TypeCallbacks.GetOrAdd(type, t =>
    {
        var flags = BehaviourCallbacks.None;
        foreach (var (flag, method) in Overridable)
        {
            MethodInfo? m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            if (m != null && m.DeclaringType != typeof(Behaviour)) flags |= flag;
        }
        foreach (string method in EnableHooks)
        {
            MethodInfo? m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            if (m != null && m.DeclaringType != typeof(Behaviour)) flags |= BehaviourCallbacks.EnableHooks;
        }
        return flags;
    });

    public void OnAdded(Behaviour b)
    {
        if (!b.awoken) Awake(b);
        SyncEnabledState(b);
    }

    public void OnActiveChanged(GameObject go, bool active)
    {
        // Most objects carry one behaviour to sync or none: then there is nothing a callback could change under
        // the walk. An idle one is passed over unread, as its sync would call nothing.
        if (go.walkedBehaviours == 0) return;
        if (go.walkedBehaviours == 1)
        {
            OnActiveChanged(go.soleWalked!, active);
            return;
        }
        using var components = new ListSnapshot<Component>(go.ComponentList);
        foreach (Component c in components.Items)
            if (c.isBehaviour && !Unsafe.As<Behaviour>(c).countedIdle) OnActiveChanged(Unsafe.As<Behaviour>(c), active);
    }

    void OnActiveChanged(Behaviour b, bool active)
    {
        if (b.isDestroyed) return;
        if (active && !b.awoken) Awake(b);
        SyncEnabledState(b);
    }

    void Awake(Behaviour b)
    {
        b.awoken = true;
        b.callbacks = CallbacksOf(b.GetType());
        Guard(b, "Awake", static x => x.Awake());
        b.RecountIdle();
    }

    public void SyncEnabledState(Behaviour b)
    {
        bool should = b.awoken && b.enabled && !b.isDestroyed && b.gameObject.activeInHierarchy;
        if (should == b.enabledState) return;
        b.enabledState = should;
        if (should)
        {
            Register(b);
            if (!b.started) pendingStart.Add(b);
            Guard(b, "OnEnable", static x => x.OnEnable());
        }
        else
        {
            Unregister(b);
            Guard(b, "OnDisable", static x => x.OnDisable());
        }
    }

    void Register(Behaviour b)
    {
        for (int i = 0; i < Overridable.Length; i++)
            if ((b.callbacks & Overridable[i].flag) != 0) lists[i].Add(b);
    }

    void Unregister(Behaviour b)
    {
        foreach (CallbackList list in lists) list.Remove(b);
        b.StopWaitingForMove();
    }

    public void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        using var batch = new ListSnapshot<Behaviour>(pendingStart);
        pendingStart.Clear();
        foreach (Behaviour b in batch.Items)
        {
            if (b.started || b.isDestroyed || !b.enabledState) continue;
            b.started = true;
            Guard(b, "Start", static x => x.Start());
            b.RecountIdle();
        }
    }

    /// <summary>OnDisable then OnDestroy, as the end of a behaviour's life.</summary>
    public void Destroy(Behaviour b)
    {
        if (b.enabledState)
        {
            b.enabledState = false;
            SyncEnabledStateAfterDeath(b);
        }
        if (b.awoken) Guard(b, "OnDestroy", static x => x.OnDestroy());
    }

    /// <summary>OnDisable for a behaviour whose object is being destroyed (its state is already off).</summary>
    public void SyncEnabledStateAfterDeath(Behaviour b)
    {
        Unregister(b);
        Guard(b, "OnDisable", static x => x.OnDisable());
    }

    public static void Guard(Behaviour b, string callback, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.{callback} on '{SafeName(b)}'"); }
    }

    static string SafeName(Behaviour b) => b.name;

    public void Clear()
    {
        foreach (CallbackList list in lists) list.Clear();
        pendingStart.Clear();
    }
}

/// <summary>
/// Behaviours to call back in enable order. Removal leaves a hole that the next walk compacts, so
/// behaviours may enable and disable each other while the list is being walked. The late list passes over
/// behaviours waiting for their transform to move, in place, so one woken during the walk is still called
/// in it when its turn comes.
/// </summary>
internal sealed class CallbackList(int slot, bool skipsWaitingForMove = false)
{
    readonly List<Behaviour?> items = new();
    // Beside the items, so a walk over waiting followers reads no behaviour.
    readonly List<bool> waiting = new();
    int holes;
    int walking;

    public int Count => items.Count - holes;

    public void Add(Behaviour b)
    {
        if (b.listSlots[slot] >= 0) return;
        b.listSlots[slot] = items.Count;
        items.Add(b);
        waiting.Add(skipsWaitingForMove && b.waitsForMove);
    }

    /// <summary>Marks a behaviour of the list as waiting for a move (passed over) or not.</summary>
    public void SetWaiting(Behaviour b, bool value)
    {
        int i = b.listSlots[slot];
        if (skipsWaitingForMove && i >= 0) waiting[i] = value;
    }

    public void Remove(Behaviour b)
    {
        int i = b.listSlots[slot];
        if (i < 0) return;
        items[i] = null;
        waiting[i] = false;
        b.listSlots[slot] = -1;
        holes++;
    }

    /// <summary>Calls every behaviour present when the walk starts; ones added during it wait for the next walk.</summary>
    public void ForEach(string callback, Action<Behaviour> call)
    {
        int count = items.Count;
        walking++;
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (skipsWaitingForMove && (i = NextNotWaiting(i, count)) < 0) break;
                Behaviour? b = items[i];
                if (b is null) continue;
                try { call(b); }
                catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.{callback} on '{b.name}'"); }
            }
        }
        finally { walking--; }
        if (walking == 0 && holes > 0) Compact();
    }

    // Most of the late list waits: the flags are searched many at a time. Read again after every call, which
    // may wake (or add) behaviours further on.
    int NextNotWaiting(int from, int count)
    {
        int found = CollectionsMarshal.AsSpan(waiting)[from..count].IndexOf(false);
        return found < 0 ? -1 : from + found;
    }

    void Compact()
    {
        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            Behaviour? b = items[r];
            if (b is null) continue;
            items[w] = b;
            waiting[w] = waiting[r];
            b.listSlots[slot] = w;
            w++;
        }
        items.RemoveRange(w, items.Count - w);
        waiting.RemoveRange(w, waiting.Count - w);
        holes = 0;
    }

    public void Clear()
    {
        foreach (Behaviour? b in items) if (b is not null) b.listSlots[slot] = -1;
        items.Clear();
        waiting.Clear();
        holes = 0;
    }
}
