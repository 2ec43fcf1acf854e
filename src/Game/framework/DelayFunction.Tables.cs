namespace Game;

/// <summary>Entry points that store keyed entries in the scheduler's tables; the passes of Update run them.</summary>
public partial class DelayFunction
{
    /// <summary>Endless repeat every <paramref name="_timer"/> scaled seconds, first after <paramref name="delayStart"/>.</summary>
    public static void Static_RunFunctionLoop(VoidDelegate fun, Object _go, float _timer, float delayStart)
    {
        if (Live) getInstance.RunFunctionLoop(fun, _go, _timer, delayStart);
    }

    public static void Static_RemoveRunFunctionLoop(VoidDelegate fun)
    {
        if (Live) getInstance.RemoveRunFunctionLoop(fun);
    }

    /// <summary>Repeat of <paramref name="_timer"/> calls, then callBack; without a scheduler or calls, callBack at once.</summary>
    public static void Static_RunFunctionLoopCallBack(VoidDelegate fun, Object _go, int _timer, float _cycle, float delayStart, VoidDelegate callBack)
    {
        if (Live) getInstance.RunFunctionLoopCallBack(fun, _go, _timer, _cycle, delayStart, callBack);
        else callBack?.Invoke();
    }

    /// <summary>The same as <see cref="Static_RunFunctionLoop"/> with period <paramref name="_timer"/>; cycle and callback are unused.</summary>
    public static void Static_RunFunctionLoopCallBack(VoidDelegate fun, Object _go, float cycle, float _timer, float delayStart, VoidDelegate callback)
    {
        if (Live) getInstance.RunFunctionLoopCallBack(fun, _go, cycle, _timer, delayStart, callback);
    }

    public static void Static_RunFunctionLoopCallBackParameter(VoidDelegate fun, Object _go, int _timer, float _cycle, float delayStart, ObjectDelegate callBack, object parameter)
    {
        if (Live) getInstance.RunFunctionLoopCallBackParameter(fun, _go, _timer, _cycle, delayStart, callBack, parameter);
        else callBack?.Invoke(parameter);
    }

    /// <summary>Calls fun(0) .. fun(_timer - 1), one per period, then callBack; all at once for a period of 0 or less.</summary>
    public static void Static_RunFunctionLoopCallBackIndex(IntDelegate fun, Object _go, int _timer, float _cycle, float delayStart, VoidDelegate callBack)
    {
        if (Live) getInstance.RunFunctionLoopCallBackIndex(fun, _go, _timer, _cycle, delayStart, callBack);
        else callBack?.Invoke();
    }

    public static void Static_RemoveFunctionLoopCallBackIndex(IntDelegate fun)
    {
        if (Live) getInstance.RemoveFunctionLoopCallBackIndex(fun);
    }

    /// <summary>Calls _fun on the next <paramref name="_timer"/> frames (-1: until removed), replacing its entry.</summary>
    public static void Static_RunFunctionLoopUpdate(VoidDelegate _fun, Object _go, float _timer)
    {
        if (Live) getInstance.RunFunctionLoopUpdate(_fun, _go, _timer);
    }

    /// <summary>As <see cref="Static_RunFunctionLoopUpdate"/>, but leaves an existing entry of _fun alone.</summary>
    public static void Static_RunFunctionLoopUpdate2(VoidDelegate _fun, Object _go, float _timer)
    {
        if (Live) getInstance.RunFunctionLoopUpdate2(_fun, _go, _timer);
    }

    public static void Static_RemoveRunFunctionLoopUpdate(VoidDelegate _fun)
    {
        if (Live) getInstance.RemoveRunFunctionLoopUpdate(_fun);
    }

    public static bool Static_IsRunFunctionLoopUpdate(VoidDelegate _fun) => Live && getInstance.IsRunFunctionLoopUpdate(_fun);

    /// <summary>One-shot after <paramref name="_timer"/> unscaled seconds, replacing fun's entry; 0 calls at once.</summary>
    public static void Static_RunFunctionForSecondsUnscaledTime(VoidDelegate fun, Object _go, float _timer)
    {
        if (Live) getInstance.RunFunctionForSecondsUnscaledTime(fun, _go, _timer);
    }

    /// <summary>One-shot at engine time now + _delay; an existing entry only has its time moved.</summary>
    public static void Static_RunFunctionInfiniteDelay(VoidDelegate _fun, Object _go, float _delay)
    {
        if (Live) getInstance.RunFunctionInfiniteDelay(_fun, _go, _delay);
    }

    public void RunFunctionLoop(VoidDelegate fun, Object _go, float _timer, float delayStart)
    {
        if (Missing(fun)) return;
        m_LoopFun[fun] = new LoopFunction(fun, _go, _timer, delayStart);
    }

    public void RemoveRunFunctionLoop(VoidDelegate fun)
    {
        if (fun != null) m_LoopFun.Remove(fun);
    }

    public void RunFunctionLoopCallBack(VoidDelegate fun, Object _go, int _timer, float _cycle, float delayStart, VoidDelegate callBack)
    {
        if (Missing(fun)) return;
        if (_timer > 0) m_LoopFun[fun] = new LoopFunction(fun, _go, _timer, _cycle, delayStart, callBack);
        else callBack?.Invoke();
    }

    public void RunFunctionLoopCallBack(VoidDelegate fun, Object _go, float cycle, float _timer, float delayStart, VoidDelegate callback) =>
        RunFunctionLoop(fun, _go, _timer, delayStart);

    public void RunFunctionLoopCallBackParameter(VoidDelegate fun, Object _go, int _timer, float _cycle, float delayStart, ObjectDelegate callBack, object parameter)
    {
        if (Missing(fun)) return;
        if (_timer > 0) m_LoopFun[fun] = new LoopFunction(fun, _go, _timer, _cycle, delayStart, callBack, parameter);
        else callBack?.Invoke(parameter);
    }

    public void RunFunctionLoopCallBackIndex(IntDelegate fun, Object _go, int _timer, float _cycle, float delayStart, VoidDelegate callBack)
    {
        if (Missing(fun)) return;
        if (_timer > 0 && _cycle > 0f)
        {
            m_LoopFunIndex[fun] = new LoopFunction(fun, _go, _timer, _cycle, delayStart, callBack);
            return;
        }
        for (int i = 0; i < _timer; i++) fun(i);
        callBack?.Invoke();
    }

    public void RemoveFunctionLoopCallBackIndex(IntDelegate fun)
    {
        if (fun != null) m_LoopFunIndex.Remove(fun);
    }

    public void RunFunctionLoopUpdate(VoidDelegate _fun, Object _go, float _timer)
    {
        if (Missing(_fun)) return;
        if (m_LoopFunUpdate.TryGetValue(_fun, out LoopFunction replaced)) RetireFrameEntry(replaced);
        m_LoopFunUpdate[_fun] = FrameEntry(_fun, _go, _timer);
    }

    /// <summary>
    /// Refuses while _fun has an entry, including one whose owner is gone (such entries linger in the per-frame
    /// table until removed), so curve animations started twice keep their running entry.
    /// </summary>
    public void RunFunctionLoopUpdate2(VoidDelegate _fun, Object _go, float _timer)
    {
        if (Missing(_fun) || m_LoopFunUpdate.ContainsKey(_fun)) return;
        m_LoopFunUpdate[_fun] = FrameEntry(_fun, _go, _timer);
    }

    public void RemoveRunFunctionLoopUpdate(VoidDelegate _fun)
    {
        if (_fun != null && m_LoopFunUpdate.Remove(_fun, out LoopFunction removed)) RetireFrameEntry(removed);
    }

    // Entries that left the per-frame table, kept for the next start: a tap starts and stops hundreds of curve
    // players. The pass reads nothing of an entry after its call, so one may leave and come back under another key.
    readonly Stack<LoopFunction> spareFrameEntries = new();

    LoopFunction FrameEntry(VoidDelegate fun, Object go, float frames) =>
        spareFrameEntries.TryPop(out LoopFunction spare) ? spare.Restart(fun, go, frames) : new LoopFunction(fun, go, frames, 0f);

    void RetireFrameEntry(LoopFunction entry)
    {
        // Holds nothing while kept, so the owner it ran for can go.
        entry.Restart(null, null, 0f);
        spareFrameEntries.Push(entry);
    }

    public bool IsRunFunctionLoopUpdate(VoidDelegate _fun) => _fun != null && m_LoopFunUpdate.ContainsKey(_fun);

    public void RunFunctionForSecondsUnscaledTime(VoidDelegate fun, Object _go, float _timer)
    {
        if (Missing(fun)) return;
        if (_timer == 0f)
        {
            fun();
            return;
        }
        m_LoopFunUnscaledTime[fun] = new LoopFunction(fun, _go, _timer, 0f);
    }

    public void RunFunctionInfiniteDelay(VoidDelegate _fun, Object _go, float _delay)
    {
        if (Missing(_fun)) return;
        if (m_InfiniteDelayFunction.TryGetValue(_fun, out InfiniteDelayFunction pending)) pending.MoveTo(_delay);
        else m_InfiniteDelayFunction[_fun] = new InfiniteDelayFunction(_fun, _go, _delay);
    }
}
