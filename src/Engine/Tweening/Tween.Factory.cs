namespace Engine.Tweening;

/// <summary>The static entry points: making tweens and controlling them by id or target.</summary>
public abstract partial class Tween
{
    internal static TweenSystem System => Scene.Active.GetOrAddSystem<TweenSystem>();

    /// <summary>Ease of tweeners created from now on in the current scene.</summary>
    public static Ease defaultEase
    {
        get => System.defaultEase;
        set => System.defaultEase = value;
    }

    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new ValueTweener<float>(System, getter, setter, endValue, duration, TweenMath.Float);

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new ValueTweener<Vector2>(System, getter, setter, endValue, duration, TweenMath.Vector2);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new ValueTweener<Vector3>(System, getter, setter, endValue, duration, TweenMath.Vector3);

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new ValueTweener<Color>(System, getter, setter, endValue, duration, TweenMath.Color);

    /// <summary>A tween of a value that lives only in the setter: from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tweener To(Action<float> setter, float from, float to, float duration)
    {
        float current = from;
        return To(() => current, v => { current = v; setter(v); }, to, duration);
    }

    /// <summary>An empty timeline to fill with Append, Join, Insert, intervals and callbacks.</summary>
    public static Sequence Sequence() => new(System);

    /// <summary>Calls back after a delay in scaled seconds (real seconds with <paramref name="ignoreTimeScale"/>).</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = false) =>
        Sequence().AppendInterval(delay).AppendCallback(callback).SetUpdate(ignoreTimeScale);

    /// <summary>Kills the tweens with that id or on that target; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int Kill(object targetOrId, bool complete = false) => Each(targetOrId, t => t.Kill(complete));

    public static int KillAll(bool complete = false)
    {
        List<Tween> all = System.ActiveTweens.ToList();
        foreach (Tween t in all) t.Kill(complete);
        return all.Count;
    }

    public static int Complete(object targetOrId, bool withCallbacks = true) => Each(targetOrId, t => t.Complete(withCallbacks));
    public static int Pause(object targetOrId) => Each(targetOrId, t => t.SetPlaying(false));
    public static int Play(object targetOrId) => Each(targetOrId, t => t.SetPlaying(true));
    public static int Restart(object targetOrId, bool includeDelay = true) => Each(targetOrId, t => t.Restart(includeDelay));

    /// <summary>Whether a live tween has that id or target (and, when asked, is playing).</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false) =>
        System.Matching(targetOrId).Any(t => !alsoCheckIfIsPlaying || t.IsPlaying());

    public static List<Tween> TweensById(object id) => System.ActiveTweens.Where(t => t.MatchesId(id)).ToList();
    public static List<Tween> TweensByTarget(object target) => System.ActiveTweens.Where(t => t.MatchesTarget(target)).ToList();
    public static int TotalActiveTweens() => System.ActiveTweens.Count();

    static int Each(object targetOrId, Action<Tween> action)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        List<Tween> found = System.Matching(targetOrId);
        foreach (Tween t in found) action(t);
        return found.Count;
    }
}
