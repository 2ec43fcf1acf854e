namespace Engine.Tweening;

/// <summary>
/// Chained settings of a tween (<c>transform.DOMove(p, 1f).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done)</c>).
/// Each returns the tween itself. Settings that shape timing (delay, loops, relative, From) belong to the
/// frame the tween is made in; a tween placed in a sequence keeps what it had when placed.
/// </summary>
public static class TweenExtensions
{
    /// <summary>A key to find the tween again with <see cref="Tween.Kill(object, bool)"/> and the other static calls.</summary>
    public static T SetId<T>(this T t, object id) where T : Tween { t.id = id; return t; }

    /// <summary>The object the tween animates, for kill-by-target; a destroyed target ends the tween silently.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween { t.target = target; return t; }

    /// <summary>Ends the tween silently when the object is destroyed, whatever it animates.</summary>
    public static T SetLink<T>(this T t, Object link) where T : Tween { t.link = link; return t; }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.ease = ease;
        t.easeCurve = null;
        t.easeFunction = null;
        return t;
    }

    /// <summary>An ease with a strength: how far Back eases overshoot.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween
    {
        t.SetEase(ease).overshoot = overshoot;
        return t;
    }

    /// <summary>Eases by a curve sampled over its own time span (keys from 0 to 1 are the usual shape).</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween
    {
        t.SetEase(Ease.Linear).easeCurve = curve;
        return t;
    }

    /// <summary>Eases by a function of progress 0..1.</summary>
    public static T SetEase<T>(this T t, Func<float, float> ease) where T : Tween
    {
        t.SetEase(Ease.Linear).easeFunction = ease;
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1 for endless).</summary>
    public static T SetLoops<T>(this T t, int loops) where T : Tween { t.loops = loops == 0 ? 1 : loops; return t; }

    public static T SetLoops<T>(this T t, int loops, LoopType loopType) where T : Tween
    {
        t.SetLoops(loops).loopType = loopType;
        return t;
    }

    /// <summary>Seconds to wait before starting (on the tween's own clock).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween { t.delay = MathF.Max(0f, delay); return t; }

    /// <summary>With true the tween runs on unscaled (real) time, so it plays while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween { t.isIndependentUpdate = isIndependentUpdate; return t; }

    /// <summary>The end value is an offset from the start value read when the tween starts.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tweener { t.isRelative = isRelative; return t; }

    /// <summary>With false a completed tween stays alive (at its end) to be restarted; kill it when done.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : Tween { t.autoKill = autoKill; return t; }

    /// <summary>Plays from the given value to the current one, jumping to the given value at once.</summary>
    public static T From<T>(this T t, bool isRelative = false) where T : Tweener
    {
        t.MakeFrom(isRelative);
        return t;
    }

    public static T OnStart<T>(this T t, Action callback) where T : Tween { t.onStart = callback; return t; }
    public static T OnPlay<T>(this T t, Action callback) where T : Tween { t.onPlay = callback; return t; }
    public static T OnPause<T>(this T t, Action callback) where T : Tween { t.onPause = callback; return t; }
    /// <summary>Runs after every frame the tween advanced.</summary>
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween { t.onUpdate = callback; return t; }
    /// <summary>Runs at the end of every pass.</summary>
    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween { t.onStepComplete = callback; return t; }
    /// <summary>Runs once the last pass ends, also when the tween is completed early.</summary>
    public static T OnComplete<T>(this T t, Action callback) where T : Tween { t.onComplete = callback; return t; }
    /// <summary>Runs when the tween is killed, by a call or after completing; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T t, Action callback) where T : Tween { t.onKill = callback; return t; }

    public static T Pause<T>(this T t) where T : Tween { t.SetPlaying(false); return t; }
    public static T Play<T>(this T t) where T : Tween { t.SetPlaying(true); return t; }
    public static T TogglePause<T>(this T t) where T : Tween { t.SetPlaying(!t.playing); return t; }
}
