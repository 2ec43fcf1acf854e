using System.Collections;

namespace Engine;

/// <summary>A running routine started by <see cref="Behaviour.StartCoroutine"/>; yield it to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly IEnumerator root;
    internal object? waitingOn;
    internal bool finished;
    // What the last yield waits for; not waiting means due at the next frame's pass.
    internal CoroutineWait wait;
    internal bool waiting;

    // The routine running now, and the routines waiting for their nested one to end (made only when a
    // routine nests another: most never do, and a tap starts dozens of routines).
    IEnumerator? current;
    Stack<IEnumerator>? outer;

    internal Coroutine(Behaviour owner, IEnumerator root)
    {
        this.owner = owner;
        this.root = root;
        current = root;
    }

    internal IEnumerator? Current => current;

    internal void Enter(IEnumerator nested)
    {
        (outer ??= new Stack<IEnumerator>()).Push(current!);
        current = nested;
    }

    internal void Leave() => current = outer is { Count: > 0 } ? outer.Pop() : null;

    internal void Stop()
    {
        current = null;
        outer?.Clear();
    }

    internal static Coroutine Finished(Behaviour owner) => new(owner, Array.Empty<object>().GetEnumerator()) { finished = true };

    public bool IsDone => finished;
}

/// <summary>Base of the values a coroutine may yield.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits the given scaled seconds (stops while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes after the next fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>Resumes after LateUpdate of the current frame, before deferred destroys and drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes the first frame the condition holds (checked after Update).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes the first frame the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A wait defined by its own <see cref="keepWaiting"/> test, checked once per frame.</summary>
public abstract class CustomYieldInstruction : IEnumerator
{
    public abstract bool keepWaiting { get; }
    public object? Current => null;
    public bool MoveNext() => keepWaiting;
    public void Reset() { }
}
