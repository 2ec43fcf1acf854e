namespace Engine.Tweening;

/// <summary>
/// Something that plays over time: a <see cref="Tweener"/> drives one value, a <see cref="Sequence"/> a
/// timeline of tweens and callbacks. Life cycle: created playing by the factory calls (<see cref="To(Func{float}, Action{float}, float, float)"/>,
/// <see cref="Sequence()"/>, the DO... extensions) and registered with the scene's <see cref="TweenSystem"/>, which
/// advances it once per frame from the frame after its creation. After its delay it starts (a tweener reads its
/// start value then), runs its loops, completes (OnComplete) and is killed (OnKill) unless auto-kill is off.
/// A tween whose target or link object is destroyed stops silently: no callback runs. A tween placed in a
/// sequence is driven by it and cannot be controlled on its own.
/// </summary>
public abstract partial class Tween
{
    internal object? id;
    internal object? target;
    internal Object? link;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal float overshoot = Easing.DefaultOvershoot;
    internal AnimationCurve? easeCurve;
    internal Func<float, float>? easeFunction;
    internal bool isIndependentUpdate;
    internal bool autoKill = true;

    /// <summary>Speed of this tween relative to its clock.</summary>
    public float timeScale = 1f;

    internal Action? onStart, onPlay, onPause, onUpdate, onStepComplete, onComplete, onKill;

    internal Sequence? parent;
    internal int createdFrame;
    internal bool active = true;
    internal bool playing = true;
    internal bool started;
    internal bool completed;
    float delayElapsed;
    float elapsed;
    int completedLoops;

    internal Tween(TweenSystem system, Ease initialEase)
    {
        ease = initialEase;
        autoKill = system.defaultAutoKill;
        loopType = system.defaultLoopType;
        system.Add(this);
    }

    public object? Id => id;
    public object? Target => target;

    /// <summary>Length of one pass, without delay.</summary>
    protected abstract float PassDuration { get; }

    /// <summary>Reads start values and the like, once, when the tween first starts.</summary>
    internal abstract void Startup();

    /// <summary>Shows the state at a time of a pass (0..duration), played backwards on Yoyo's return passes.</summary>
    internal abstract void RenderPass(int passIndex, float position, bool backwards);

    internal bool IsTargetGone => (target is Object o && !o) || (link is not null && !link);

    /// <summary>Whole span inside a sequence: delay plus every pass.</summary>
    internal float Span => delay + Duration();

    public bool IsActive() => active;
    public bool IsPlaying() => active && playing && !completed;
    public bool IsComplete() => completed;
    public bool IsBackwards() => loopType == LoopType.Yoyo && (completedLoops & 1) == 1 && !completed;
    public int CompletedLoops() => completedLoops;
    public int Loops() => loops;
    public float Delay() => delay;

    /// <summary>Length without delay; infinity for endless loops.</summary>
    public float Duration(bool includeLoops = true) =>
        !includeLoops ? PassDuration : loops < 0 ? float.PositiveInfinity : PassDuration * loops;

    public float Elapsed(bool includeLoops = true)
    {
        if (includeLoops) return elapsed;
        float pass = PassDuration;
        return pass <= 0f ? 0f : completed ? pass : elapsed - pass * completedLoops;
    }

    public float ElapsedPercentage(bool includeLoops = true)
    {
        float total = Duration(includeLoops);
        return float.IsInfinity(total) || total <= 0f ? (completed ? 1f : 0f) : Elapsed(includeLoops) / total;
    }

    /// <summary>Waits in a coroutine until the tween completes or is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => new TweenWait(this);

    /// <summary>Plays from the start again (the delay too, unless told otherwise).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!Controllable("restart")) return;
        ResetToStart();
        if (includeDelay) delayElapsed = 0f;
        playing = true;
        Invoke(onPlay);
    }

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!Controllable("rewind")) return;
        ResetToStart();
        if (includeDelay) delayElapsed = 0f;
        playing = false;
    }

    /// <summary>Jumps to a time (delay excluded, loops included) and pauses there unless asked to play.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (!Controllable("go to a time of")) return;
        delayElapsed = delay;
        GotoElapsed(time);
        if (active) playing = andPlay;
    }

    /// <summary>
    /// Jumps to the end and runs OnComplete (then the tween is killed unless auto-kill is off). An endless tween
    /// ends at the forward end of the pass it is in.
    /// </summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!Controllable("complete") || completed) return;
        if (loops < 0)
        {
            loops = completedLoops + 1;
            if (loopType == LoopType.Yoyo && loops % 2 == 0) loops++;
        }
        Action? saved = onComplete;
        if (!withCallbacks) onComplete = null;
        delayElapsed = delay;
        GotoElapsed(Duration());
        onComplete = saved;
    }

    /// <summary>Stops the tween for good, where it is (or at its end, with <paramref name="complete"/>); runs OnKill.</summary>
    public void Kill(bool complete = false)
    {
        if (!Controllable("kill")) return;
        if (complete) Complete();
        if (!active) return;
        active = false;
        Invoke(onKill);
    }

    internal void KillSilently() => active = false;

    internal void SetPlaying(bool value)
    {
        if (!Controllable(value ? "play" : "pause") || playing == value) return;
        playing = value;
        Invoke(value ? onPlay : onPause);
    }

    /// <summary>Advances a free-standing tween by a frame's time.</summary>
    internal void Advance(float dt)
    {
        if (!active || !playing || completed) return;
        dt *= timeScale;
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay) return;
            dt = delayElapsed - delay;
            delayElapsed = delay;
        }
        GotoElapsed(elapsed + dt);
    }

    /// <summary>Shows the tween at a time of its span in a sequence (its delay first).</summary>
    internal void GotoLocal(float local)
    {
        float t = local - delay;
        if (t < 0f)
        {
            if (!started) return;
            t = 0f;
        }
        GotoElapsed(t);
    }

    /// <summary>Shows the tween at a time after its delay, firing the callbacks of what it passes.</summary>
    internal void GotoElapsed(float time)
    {
        if (!started)
        {
            started = true;
            Startup();
            Invoke(onStart);
        }
        var (pass, position, finishing, clamped) = Locate(time);
        elapsed = clamped;
        RenderPass(pass, position, loopType == LoopType.Yoyo && (pass & 1) == 1);
        if (!finishing) completed = false;
        int done = finishing ? Math.Max(1, loops) : pass;
        if (done < completedLoops) completedLoops = done;
        while (completedLoops < done)
        {
            completedLoops++;
            Invoke(onStepComplete);
        }
        Invoke(onUpdate);
        if (finishing && !completed) Finish();
    }

    (int pass, float position, bool finishing, float clamped) Locate(float time)
    {
        float pass = PassDuration;
        if (pass <= 0f) return (Math.Max(1, loops) - 1, 0f, true, 0f);
        if (loops >= 0 && time >= pass * loops) return (loops - 1, pass, true, pass * loops);
        time = MathF.Max(0f, time);
        int index = (int)(time / pass);
        return (index, MathF.Min(pass, time - index * pass), false, time);
    }

    void Finish()
    {
        completed = true;
        Invoke(onComplete);
        if (autoKill && parent == null && active)
        {
            active = false;
            Invoke(onKill);
        }
    }

    /// <summary>Back to the state before the first pass; started tweens show their start values again.</summary>
    internal virtual void ResetToStart()
    {
        elapsed = 0f;
        completed = false;
        completedLoops = 0;
    }

    /// <summary>The eased fraction of a pass, by the tween's ease (curve and function eases win over the enum).</summary>
    internal float EaseFraction(float fraction)
    {
        if (easeFunction != null) return easeFunction(fraction);
        if (easeCurve != null) return EvaluateCurve(easeCurve, fraction);
        return Easing.Evaluate(ease, fraction, overshoot);
    }

    internal bool IsLinear => (ease is Ease.Linear or Ease.Unset) && easeCurve == null && easeFunction == null;

    static float EvaluateCurve(AnimationCurve curve, float fraction)
    {
        if (curve.length == 0) return fraction;
        float t0 = curve[0].time;
        return curve.Evaluate(t0 + curve.duration * fraction);
    }

    bool Controllable(string action)
    {
        if (parent == null) return active;
        Log.Warning($"Cannot {action} {Describe()} on its own: it plays inside a sequence; control the sequence instead");
        return false;
    }

    internal bool MatchesId(object value) => id != null && id.Equals(value);

    /// <summary>Whether the tween animates <paramref name="value"/>, or a component of it when it is a game object.</summary>
    internal virtual bool MatchesTarget(object value)
    {
        if (target == null) return false;
        if (ReferenceEquals(target, value)) return true;
        return value is GameObject go && target is Component c && c && ReferenceEquals(c.gameObject, go);
    }

    internal void Invoke(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, $"Callback of {Describe()}"); }
    }

    internal string Describe()
    {
        string what = GetType().Name;
        if (id != null) what += $" '{id}'";
        if (target is Object o && o) what += $" on '{o.name}'";
        return what;
    }

    public override string ToString() => Describe();

    sealed class TweenWait(Tween tween) : CustomYieldInstruction
    {
        public override bool keepWaiting => tween.active && !tween.completed;
    }
}
