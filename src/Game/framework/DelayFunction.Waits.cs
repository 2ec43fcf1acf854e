using System.Collections;

namespace Game;

/// <summary>
/// Waiting routines: one-shots after scaled seconds or fixed steps, and the cool-down gate. They run as coroutines
/// on the scheduler, end with it, and are untouched by the table removals; the owner is checked when the wait is over.
/// </summary>
public partial class DelayFunction
{
    /// <summary>Calls fun after <paramref name="_timer"/> scaled seconds (at least next frame) if _go still exists.</summary>
    public static void Static_RunFunctionForSeconds(VoidDelegate fun, Object _go, float _timer)
    {
        if (Live) getInstance.RunFunctionForSeconds(fun, _go, _timer);
    }

    /// <summary>
    /// Deactivates each object still there after <paramref name="seconds"/>, in their order. For objects that would
    /// each wait the same from the same moment (a tap's flights): their waits would end in one frame, one after
    /// another, so one wait gives the same frames without a routine apiece.
    /// </summary>
    public static void Static_DeactivateForSeconds(GameObject[] objects, float seconds)
    {
        if (Live) getInstance.RunFunctionForSeconds(() => Deactivate(objects), getInstance, seconds);
    }

    static void Deactivate(GameObject[] objects)
    {
        foreach (GameObject go in objects)
            if (go) go.SetActive(false);
    }

    /// <summary>Calls fun after <paramref name="_timer"/> fixed steps if _go still exists; at once for 0 or less.</summary>
    public static void Static_RunFunctionForFixed(VoidDelegate fun, Object _go, int _timer)
    {
        if (Live) getInstance.RunFunctionForFixed(fun, _go, _timer);
    }

    /// <summary>Calls _fun now, then drops further calls of it for <paramref name="_timer"/> scaled seconds.</summary>
    public static void Static_CoolDownFun(VoidDelegate _fun, float _timer)
    {
        if (Live) getInstance.CoolDownFun(_fun, _timer);
    }

    public void RunFunctionForSeconds(VoidDelegate fun, Object _go, float _timer)
    {
        if (Missing(fun)) return;
        StartCoroutine(spareSecondsCalls.TryPop(out SecondsCall call) ? call.Restart(fun, _go, _timer) : new SecondsCall(this, fun, _go, _timer));
    }

    public void RunFunctionForFixed(VoidDelegate fun, Object _go, int _timer)
    {
        if (Missing(fun)) return;
        if (_timer <= 0)
        {
            if (_go) fun();
            return;
        }
        StartCoroutine(CallAfterFixedSteps(fun, _go, _timer));
    }

    public void CoolDownFun(VoidDelegate _fun, float _timer)
    {
        if (Missing(_fun)) return;
        if (_timer == 0f)
        {
            _fun();
            return;
        }
        if (m_funList.Contains(_fun)) return;
        StartCoroutine(CoolDown(_fun, _timer));
    }

    readonly Stack<SecondsCall> spareSecondsCalls = new();

    /// <summary>
    /// Waits the seconds, then calls if the owner still exists; as a routine of its own kind so that it can be
    /// used again when done (a tap starts one per flying piece). One whose routine is stopped is simply dropped.
    /// </summary>
    sealed class SecondsCall : IEnumerator
    {
        readonly DelayFunction scheduler;
        VoidDelegate fun;
        Object owner;
        WaitForSeconds wait;
        bool waited;

        public SecondsCall(DelayFunction scheduler, VoidDelegate fun, Object owner, float seconds)
        {
            this.scheduler = scheduler;
            Restart(fun, owner, seconds);
        }

        public SecondsCall Restart(VoidDelegate fun, Object owner, float seconds)
        {
            this.fun = fun;
            this.owner = owner;
            // Most waits repeat the last length (every flight of a tap waits the same).
            if (wait == null || wait.Seconds != seconds) wait = new WaitForSeconds(seconds);
            waited = false;
            return this;
        }

        public object Current => wait;

        public bool MoveNext()
        {
            if (!waited)
            {
                waited = true;
                return true;
            }
            VoidDelegate call = fun;
            Object callOwner = owner;
            fun = null;
            owner = null;
            try
            {
                if (callOwner) call();
            }
            finally
            {
                // Kept only now: the call may start waits of its own, and none may take this one while it runs.
                scheduler.spareSecondsCalls.Push(this);
            }
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    static IEnumerator CallAfterFixedSteps(VoidDelegate fun, Object owner, int steps)
    {
        for (int i = 0; i < steps; i++) yield return new WaitForFixedUpdate();
        if (owner) fun();
    }

    IEnumerator CoolDown(VoidDelegate fun, float seconds)
    {
        fun();
        m_funList.Add(fun);
        yield return new WaitForSeconds(seconds);
        m_funList.Remove(fun);
    }
}
