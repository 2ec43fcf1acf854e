namespace Game;

/// <summary>A one-shot call at an absolute engine time (scaled).</summary>
public class InfiniteDelayFunction
{
    public DelayFunction.VoidDelegate fun;
    public float InvokeTime = 99999f;
    public Object m_obj;

    /// <summary>Bumped each time the call is moved, so a call that moves itself is not removed after it runs.</summary>
    internal int version;

    public InfiniteDelayFunction(DelayFunction.VoidDelegate fun, Object go, float delay)
    {
        this.fun = fun;
        m_obj = go;
        InvokeTime = Time.time + delay;
    }

    internal void MoveTo(float delay)
    {
        InvokeTime = Time.time + delay;
        version++;
    }
}
