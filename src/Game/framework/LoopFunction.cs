namespace Game;

/// <summary>
/// One entry of the scheduler's tables. <see cref="m_cycle"/> means the period (timed and indexed repeats), the
/// frames left (per-frame calls, -1 endless) or the seconds left (unscaled one-shots).
/// </summary>
public class LoopFunction
{
    public float m_cycle;
    /// <summary>Seconds until the next call of a timed or indexed repeat.</summary>
    public float m_index;
    public DelayFunction.VoidDelegate fun;
    public Object m_obj;
    /// <summary>Calls left; -1 endless.</summary>
    public int m_timer;
    public DelayFunction.VoidDelegate m_callback;
    public DelayFunction.ObjectDelegate m_objectCallbacl;
    public object m_parameter;
    public int LoopIndex;
    public DelayFunction.IntDelegate Intfun;

    public LoopFunction(DelayFunction.VoidDelegate fun, Object go, float period, float delayStart)
    {
        this.fun = fun;
        m_obj = go;
        m_cycle = period;
        m_index = delayStart;
        m_timer = -1;
    }

    public LoopFunction(DelayFunction.VoidDelegate fun, Object go, int count, float cycle, float delayStart, DelayFunction.VoidDelegate callback)
    {
        this.fun = fun;
        m_obj = go;
        m_cycle = cycle;
        m_index = delayStart;
        m_timer = count;
        m_callback = callback;
    }

    public LoopFunction(DelayFunction.VoidDelegate fun, Object go, int count, float cycle, float delayStart, DelayFunction.ObjectDelegate callback, object parameter)
    {
        this.fun = fun;
        m_obj = go;
        m_cycle = cycle;
        m_index = delayStart;
        m_timer = count;
        m_objectCallbacl = callback;
        m_parameter = parameter;
    }

    public LoopFunction(DelayFunction.IntDelegate intFun, Object go, int count, float cycle, float delayStart, DelayFunction.VoidDelegate callback)
    {
        Intfun = intFun;
        m_obj = go;
        m_cycle = cycle;
        m_index = delayStart;
        m_timer = count;
        m_callback = callback;
        LoopIndex = 0;
    }

    /// <summary>Counts the restarts: the per-frame pass knows by it that an entry it copied is still the one in the table.</summary>
    internal int Restarts { get; private set; }

    /// <summary>The entry as a new per-frame call of <paramref name="fun"/> for <paramref name="frames"/> frames would be.</summary>
    internal LoopFunction Restart(DelayFunction.VoidDelegate fun, Object go, float frames)
    {
        Restarts++;
        this.fun = fun;
        m_obj = go;
        m_cycle = frames;
        m_index = 0f;
        m_timer = -1;
        m_callback = null;
        m_objectCallbacl = null;
        m_parameter = null;
        LoopIndex = 0;
        Intfun = null;
        return this;
    }

    /// <summary>Counts a repeat's wait down by <paramref name="delta"/>; true when a call is due (the next wait starts).</summary>
    internal bool IsDue(float delta)
    {
        m_index -= delta;
        if (m_index > 0f) return false;
        m_index += m_cycle;
        return true;
    }

    /// <summary>Counts one call of a counted repeat; true when that was its last.</summary>
    internal bool CountCall()
    {
        if (m_timer <= 0) return false;
        m_timer--;
        return m_timer == 0;
    }
}
