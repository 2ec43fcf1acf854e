namespace Engine.Animation;

/// <summary>
/// The tracks of a <see cref="SkeletonGraphic"/>: each plays one entry at a time, with a queue behind it.
/// Handlers may set animations from inside Start, Complete and End; an entry set from a handler first
/// advances in the next frame. Besides each entry's events the state raises Start, Complete and End for every entry.
/// An animation name the skeleton does not know is reported and played as an empty animation that completes
/// at once, so code waiting for its completion goes on.
/// </summary>
public sealed class SkeletonAnimationState
{
    sealed class Track
    {
        public TrackEntry? current;
        public readonly List<TrackEntry> queue = new();
    }

    readonly SkeletonGraphic owner;
    readonly List<Track> tracks = new();

    internal SkeletonAnimationState(SkeletonGraphic owner) => this.owner = owner;

    public float TimeScale { get; set; } = 1f;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;

    /// <summary>Plays an animation on a track now, ending what the track played or had queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        Track track = TrackAt(trackIndex);
        var entry = new TrackEntry(trackIndex, Find(animationName), loop);
        EndAll(track);
        track.current = entry;
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one of the track: with a positive delay it starts that many seconds
    /// after the previous one started; otherwise at the previous one's end (the end of its current loop when it
    /// loops) plus the delay. On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        Track track = TrackAt(trackIndex);
        var entry = new TrackEntry(trackIndex, Find(animationName), loop);
        TrackEntry? previous = track.queue.Count > 0 ? track.queue[^1] : track.current;
        if (previous == null)
        {
            entry.TrackTime = -MathF.Max(0f, delay);
            track.current = entry;
            return entry;
        }
        entry.Delay = delay > 0f ? delay : MathF.Max(0f, PassEnd(previous) + delay);
        track.queue.Add(entry);
        return entry;
    }

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex < tracks.Count ? tracks[trackIndex].current : null;

    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < tracks.Count) EndAll(tracks[trackIndex]);
    }

    public void ClearTracks()
    {
        foreach (Track t in tracks) EndAll(t);
    }

    /// <summary>The combined pose of every track's current entry.</summary>
    internal SkeletonPose Pose(float strength)
    {
        SkeletonPose pose = SkeletonPose.Rest;
        foreach (Track t in tracks)
            if (t.current is { } e) pose = pose.Then(SkeletonPose.Of(e.Animation.Motion, e.Progress, strength));
        return pose;
    }

    internal void Update(float dt)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? entry = tracks[i].current;
            if (entry == null) continue;
            Advance(tracks[i], entry, dt * TimeScale * entry.TimeScale);
        }
    }

    void Advance(Track track, TrackEntry entry, float dt)
    {
        if (!entry.started)
        {
            entry.started = true;
            Raise(entry, entry.RaiseStart, Start);
            if (track.current != entry) return;
        }
        entry.TrackTime += dt;
        for (int n = NewPasses(entry); n > 0 && track.current == entry; n--) Raise(entry, entry.RaiseComplete, Complete);
        if (track.current != entry || track.queue.Count == 0 || entry.TrackTime < track.queue[0].Delay) return;
        TrackEntry next = track.queue[0];
        track.queue.RemoveAt(0);
        track.current = next;
        Raise(entry, entry.RaiseEnd, End);
    }

    /// <summary>Passes ended since the last count: one for a non-looping entry, one per loop for a looping one (one per frame when it has no length).</summary>
    static int NewPasses(TrackEntry e)
    {
        if (e.TrackTime < 0f) return 0;
        float d = e.Animation.Duration;
        int total = !e.Loop ? (e.TrackTime >= d ? 1 : 0) : d <= 0f ? e.passesDone + 1 : (int)(e.TrackTime / d);
        int fresh = total - e.passesDone;
        e.passesDone = total;
        return fresh;
    }

    static float PassEnd(TrackEntry e)
    {
        float d = e.Animation.Duration;
        if (!e.Loop || d <= 0f) return d;
        return d * MathF.Max(1f, MathF.Ceiling(e.TrackTime / d));
    }

    void EndAll(Track track)
    {
        TrackEntry? old = track.current;
        var queued = track.queue.ToArray();
        track.current = null;
        track.queue.Clear();
        if (old != null) Raise(old, old.RaiseEnd, End);
        foreach (TrackEntry q in queued) Raise(q, q.RaiseEnd, End);
    }

    void Raise(TrackEntry entry, Action own, Action<TrackEntry>? shared)
    {
        own();
        if (shared == null) return;
        try { shared(entry); }
        catch (Exception e) { Log.Exception(e, $"Skeleton event handler on '{owner.name}' for '{entry.Animation.Name}'"); }
    }

    Track TrackAt(int index)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), index, "track indices start at 0");
        while (tracks.Count <= index) tracks.Add(new Track());
        return tracks[index];
    }

    SkeletonClip Find(string animationName)
    {
        SkeletonClip? found = owner.skeletonData?.FindAnimation(animationName);
        if (found != null) return found;
        Log.Error($"Skeleton '{owner.name}': no animation named '{animationName}' (known: {string.Join(", ", owner.skeletonData?.Animations.Select(a => a.Name) ?? Array.Empty<string>())})");
        return new SkeletonClip(animationName, 0f, SkeletonMotion.None);
    }
}
