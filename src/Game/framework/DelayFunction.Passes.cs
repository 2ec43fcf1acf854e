namespace Game;

/// <summary>
/// Per-frame processing: five passes in a fixed order, each over a copy of its table's keys, so calls may
/// schedule, replace and remove any entry (their own included). A key added to the running pass's table waits for
/// the next frame; one added to a later pass's table runs this frame. Calls are not guarded: a failing call ends
/// this frame's processing and the rest runs next frame.
/// </summary>
public partial class DelayFunction
{
    readonly List<VoidDelegate> voidKeys = new();
    readonly List<IntDelegate> intKeys = new();

    protected override void Update()
    {
        RunTimedRepeats();
        RunPerFrameCalls();
        RunUnscaledOneShots();
        RunAbsoluteTimeOneShots();
        RunIndexedRepeats();
    }

    void RunTimedRepeats()
    {
        CopyKeys(m_LoopFun, voidKeys);
        foreach (VoidDelegate key in voidKeys)
        {
            if (!m_LoopFun.TryGetValue(key, out LoopFunction entry)) continue;
            if (!entry.m_obj)
            {
                m_LoopFun.Remove(key);
                continue;
            }
            if (!entry.IsDue(Time.deltaTime)) continue;
            entry.fun();
            if (!entry.CountCall()) continue;
            RemoveIfCurrent(m_LoopFun, key, entry);
            entry.m_callback?.Invoke();
            entry.m_objectCallbacl?.Invoke(entry.m_parameter);
        }
    }

    readonly List<(VoidDelegate key, LoopFunction entry, int restarts)> frameCalls = new();

    /// <summary>
    /// An entry whose owner is gone stays in the table, uncalled, until it is removed or replaced. The pass copies
    /// the entries with the keys: every entry that leaves the table is restarted (kept for the next start), so one
    /// not restarted since the copy is still the table's under its key and needs no lookup; only the others are
    /// looked up again, as the keys were, since a call may have put a new entry under the key.
    /// </summary>
    void RunPerFrameCalls()
    {
        frameCalls.Clear();
        foreach (KeyValuePair<VoidDelegate, LoopFunction> pair in m_LoopFunUpdate) frameCalls.Add((pair.Key, pair.Value, pair.Value.Restarts));
        for (int i = 0; i < frameCalls.Count; i++)
        {
            (VoidDelegate key, LoopFunction entry, int restarts) = frameCalls[i];
            if (entry.Restarts != restarts && !m_LoopFunUpdate.TryGetValue(key, out entry)) continue;
            if (!entry.m_obj) continue;
            if (entry.m_cycle == -1f) entry.fun();
            else if (entry.m_cycle != 0f)
            {
                entry.m_cycle -= 1f;
                entry.fun();
            }
            else
            {
                m_LoopFunUpdate.Remove(key);
                RetireFrameEntry(entry);
            }
        }
    }

    void RunUnscaledOneShots()
    {
        CopyKeys(m_LoopFunUnscaledTime, voidKeys);
        foreach (VoidDelegate key in voidKeys)
        {
            if (!m_LoopFunUnscaledTime.TryGetValue(key, out LoopFunction entry)) continue;
            if (!entry.m_obj)
            {
                m_LoopFunUnscaledTime.Remove(key);
                continue;
            }
            entry.m_cycle -= Time.unscaledDeltaTime;
            if (entry.m_cycle > 0f) continue;
            // Removed even when the call fails: a one-shot must not fire again on every later frame.
            try { entry.fun(); }
            finally { RemoveIfCurrent(m_LoopFunUnscaledTime, key, entry); }
        }
    }

    void RunAbsoluteTimeOneShots()
    {
        CopyKeys(m_InfiniteDelayFunction, voidKeys);
        foreach (VoidDelegate key in voidKeys)
        {
            if (!m_InfiniteDelayFunction.TryGetValue(key, out InfiniteDelayFunction entry)) continue;
            if (!entry.m_obj)
            {
                m_InfiniteDelayFunction.Remove(key);
                continue;
            }
            if (Time.time < entry.InvokeTime) continue;
            int version = entry.version;
            try { entry.fun(); }
            finally
            {
                // A call that moved its own time has scheduled itself again; keep it.
                if (entry.version == version) RemoveIfCurrent(m_InfiniteDelayFunction, key, entry);
            }
        }
    }

    void RunIndexedRepeats()
    {
        CopyKeys(m_LoopFunIndex, intKeys);
        foreach (IntDelegate key in intKeys)
        {
            if (!m_LoopFunIndex.TryGetValue(key, out LoopFunction entry)) continue;
            if (!entry.m_obj)
            {
                m_LoopFunIndex.Remove(key);
                continue;
            }
            if (!entry.IsDue(Time.deltaTime)) continue;
            entry.Intfun(entry.LoopIndex);
            entry.LoopIndex++;
            if (!entry.CountCall()) continue;
            RemoveIfCurrent(m_LoopFunIndex, key, entry);
            entry.m_callback?.Invoke();
        }
    }

    static void CopyKeys<TKey, TValue>(OrderedDictionary<TKey, TValue> table, List<TKey> into)
    {
        into.Clear();
        into.AddRange(table.Keys);
    }

    /// <summary>
    /// Removes a finished entry only while the table still holds that entry: a call that scheduled its own
    /// callback again has put a new entry under the same key, and that one must survive.
    /// </summary>
    static void RemoveIfCurrent<TKey, TValue>(OrderedDictionary<TKey, TValue> table, TKey key, TValue entry) where TValue : class
    {
        if (table.TryGetValue(key, out TValue current) && ReferenceEquals(current, entry)) table.Remove(key);
    }
}
