namespace Engine;

/// <summary>The phase of the frame a coroutine's last yield asked to resume in.</summary>
internal enum CoroutinePhase { Frame, Fixed, EndOfFrame }

/// <summary>
/// What a coroutine's last yield waits for: a phase, a frame, a time, a condition or another routine. Held
/// inline in its routine: a tap starts dozens of routines that each wait once, and a record of its own was one
/// more object apiece.
/// </summary>
internal struct CoroutineWait
{
    public CoroutinePhase phase;
    public int frame;
    public float scaledAt;
    public float unscaledAt;
    public Func<bool>? until;
    public Coroutine? other;

    public void Reset(int frameCount)
    {
        phase = CoroutinePhase.Frame;
        frame = frameCount;
        scaledAt = float.NegativeInfinity;
        unscaledAt = float.NegativeInfinity;
        until = null;
        other = null;
    }
}
