namespace Engine.Animation;

/// <summary>
/// One animation set or queued on a track of a <see cref="SkeletonAnimationState"/>. Start runs on its first
/// frame, Complete each time a pass ends (once for a non-looping entry, after every loop for a looping one),
/// End when it is replaced or cleared. A finished non-looping entry stays on its track holding its last pose.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletonClip Animation { get; }
    public bool Loop { get; set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Seconds since it started (negative while a queued delay runs).</summary>
    public float TrackTime { get; set; }
    /// <summary>For a queued entry: the previous entry's track time at which this one takes over.</summary>
    public float Delay { get; internal set; }
    public bool IsComplete => TrackTime >= Animation.Duration;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;

    internal bool started;
    internal int passesDone;

    /// <summary>Progress 0..1 through the current pass.</summary>
    internal float Progress
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0f) return 1f;
            if (TrackTime <= 0f) return 0f;
            return Loop ? TrackTime % d / d : MathF.Min(1f, TrackTime / d);
        }
    }

    internal void RaiseStart() => Raise(Start, "Start");
    internal void RaiseComplete() => Raise(Complete, "Complete");
    internal void RaiseEnd() => Raise(End, "End");

    void Raise(Action<TrackEntry>? handler, string what)
    {
        if (handler == null) return;
        try { handler(this); }
        catch (Exception e) { Log.Exception(e, $"{what} handler of animation '{Animation.Name}' on track {TrackIndex}"); }
    }
}
