namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks, played as one tween. Build it in the frame it is made (it starts in
/// that frame's tween update): <see cref="Append"/> places a tween at the end, <see cref="Join"/> at the start of
/// the tween added last, <see cref="Insert"/> at a time; intervals stretch the timeline and callbacks run as
/// it passes their time (in either direction, so Yoyo passes call them on the way back too). A placed tween
/// keeps its own delay, ease and (finite) loops; its start value is read when the timeline reaches it and
/// kept across loops. Sequences are linear unless given an ease.
/// </summary>
public sealed class Sequence : Tween
{
    sealed class Entry
    {
        public float at;
        public int order;
        public Tween? tween;
        public Action? callback;
    }

    readonly List<Entry> entries = new();
    Entry[] timeline = Array.Empty<Entry>();
    float length;
    float lastAddedAt;
    int lastPass = -1;
    bool lastPassBackwards;
    float lastTime = -1f;

    internal Sequence(TweenSystem system) : base(system, Ease.Linear) { }

    protected override float PassDuration => length;

    public Sequence Append(Tween tween) => Place(tween, length, "append");

    /// <summary>Plays the tween together with the tween added before it.</summary>
    public Sequence Join(Tween tween) => Place(tween, lastAddedAt, "join");

    public Sequence Insert(float atPosition, Tween tween) => Place(tween, atPosition, "insert");

    public Sequence Prepend(Tween tween)
    {
        if (!CanPlace(tween, "prepend")) return this;
        Shift(tween.Span);
        return Place(tween, 0f, "prepend");
    }

    public Sequence AppendInterval(float interval)
    {
        if (Open("append an interval to")) length += MathF.Max(0f, interval);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        if (Open("prepend an interval to")) Shift(MathF.Max(0f, interval));
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(length, callback);

    public Sequence InsertCallback(float atPosition, Action callback) => PlaceCallback(atPosition, callback);

    internal override bool MatchesTarget(object value) =>
        base.MatchesTarget(value) || (target == null && entries.Any(e => e.tween?.MatchesTarget(value) == true));

    internal override void Startup() =>
        timeline = entries.OrderBy(static e => e.at).ThenBy(static e => e.order).ToArray();

    internal override void RenderPass(int passIndex, float position, bool backwards)
    {
        float time = TimelineTime(backwards ? length - position : position);
        if (passIndex != lastPass) BeginPass(passIndex, backwards);
        Render(time, quiet: false);
    }

    internal override void ResetToStart()
    {
        base.ResetToStart();
        if (!started) return;
        ResetPlaced();
        lastPass = -1;
    }

    void BeginPass(int passIndex, bool backwards)
    {
        if (passIndex < lastPass)
        {
            ResetPlaced();
            lastPass = -1;
        }
        if (lastPass >= 0)
        {
            Render(lastPassBackwards ? 0f : length, quiet: false);
            if (!backwards && loopType == LoopType.Restart) ResetPlaced();
            else lastTime = backwards ? length : 0f;
        }
        else if (backwards)
        {
            Render(length, quiet: true);
            lastTime = length;
        }
        lastPass = passIndex;
        lastPassBackwards = backwards;
    }

    /// <summary>Puts every started tween back to its start, latest first, so earlier starts win.</summary>
    void ResetPlaced()
    {
        for (int i = timeline.Length - 1; i >= 0; i--)
            if (timeline[i].tween is { started: true } t) t.ResetToStart();
        lastTime = -1f;
    }

    float TimelineTime(float time) =>
        length <= 0f || IsLinear ? time : length * EaseFraction(time / length);

    void Render(float now, bool quiet)
    {
        if (now >= lastTime) RenderForward(now, quiet);
        else RenderBackward(now, quiet);
        lastTime = now;
    }

    void RenderForward(float now, bool quiet)
    {
        float before = lastTime;
        foreach (Entry e in timeline)
        {
            if (e.at > now) break;
            if (e.callback != null)
            {
                if (!quiet && e.at > before) Invoke(e.callback);
                if (!active) return;
                continue;
            }
            Tween t = e.tween!;
            float local = now - e.at;
            if (t.completed && local >= t.Span) continue;
            t.GotoLocal(local);
        }
    }

    void RenderBackward(float now, bool quiet)
    {
        float before = lastTime;
        for (int i = timeline.Length - 1; i >= 0; i--)
        {
            Entry e = timeline[i];
            if (e.at > before) continue;
            if (e.callback != null)
            {
                if (!quiet && e.at < before && e.at >= now) Invoke(e.callback);
                if (!active) return;
                continue;
            }
            Tween t = e.tween!;
            if (!t.started) continue;
            float local = now - e.at;
            if (t.completed && local >= t.Span) continue;
            t.GotoLocal(local);
        }
    }

    Sequence Place(Tween tween, float at, string how)
    {
        if (!CanPlace(tween, how)) return this;
        tween.parent = this;
        if (tween.loops < 0)
        {
            Log.Warning($"{tween.Describe()} loops endlessly and cannot be placed in a sequence as such; it plays once");
            tween.loops = 1;
        }
        at = MathF.Max(0f, at);
        entries.Add(new Entry { at = at, order = entries.Count, tween = tween });
        lastAddedAt = at;
        length = MathF.Max(length, at + tween.Span);
        return this;
    }

    Sequence PlaceCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!Open("add a callback to")) return this;
        at = MathF.Max(0f, at);
        entries.Add(new Entry { at = at, order = entries.Count, callback = callback });
        length = MathF.Max(length, at);
        return this;
    }

    bool CanPlace(Tween tween, string how)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!Open($"{how} a tween to")) return false;
        if (ReferenceEquals(tween, this) || tween.parent != null || tween.started || !tween.active)
        {
            Log.Warning($"Cannot {how} {tween.Describe()} to {Describe()}: it is this sequence, already placed, started or killed");
            return false;
        }
        return true;
    }

    bool Open(string action)
    {
        if (!started) return true;
        Log.Warning($"Cannot {action} {Describe()}: it has started; build a sequence in the frame it is created");
        return false;
    }

    void Shift(float by)
    {
        foreach (Entry e in entries) e.at += by;
        length += by;
    }
}
