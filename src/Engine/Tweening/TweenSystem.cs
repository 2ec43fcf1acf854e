namespace Engine.Tweening;

/// <summary>
/// The scene's tween engine: holds the free-standing tweens and advances each once per frame, after the
/// behaviours' Update and the coroutines, by the scaled frame time (or the unscaled one for tweens set to
/// independent update). A tween advances from the frame after the one that created it. Tweens whose target
/// is destroyed are dropped silently; an exception in a tween is logged and ends that tween only.
/// The defaults apply to tweens created afterwards. Reach it through the static calls of <see cref="Tween"/>.
/// </summary>
public sealed class TweenSystem : ISceneSystem
{
    readonly List<Tween> tweens = new();

    public FrameStage Stage => FrameStage.Update;

    /// <summary>Ease of new tweeners; OutQuad, the usual default of tween libraries.</summary>
    public Ease defaultEase { get; set; } = Ease.OutQuad;
    public bool defaultAutoKill { get; set; } = true;
    public LoopType defaultLoopType { get; set; } = LoopType.Restart;
    /// <summary>Speed of every tween, on top of the frame clock and each tween's own time scale.</summary>
    public float timeScale { get; set; } = 1f;

    internal void Add(Tween tween)
    {
        tween.createdFrame = Time.frameCount;
        tweens.Add(tween);
    }

    /// <summary>The live free-standing tweens (those in sequences are part of their sequence).</summary>
    public IEnumerable<Tween> ActiveTweens => tweens.Where(static t => t.active && t.parent == null);

    public void Tick()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = tweens[i];
            if (!t.active || t.parent != null) continue;
            if (t.IsTargetGone)
            {
                t.KillSilently();
                continue;
            }
            try { t.Advance(FrameTime(t)); }
            catch (Exception e)
            {
                Log.Exception(e, $"{t.Describe()} failed and was stopped");
                t.KillSilently();
            }
        }
        tweens.RemoveAll(static t => !t.active || t.parent != null);
    }

    float FrameTime(Tween t)
    {
        if (t.createdFrame == Time.frameCount) return 0f;
        return (t.isIndependentUpdate ? Time.unscaledDeltaTime : Time.deltaTime) * timeScale;
    }

    /// <summary>The free-standing tweens with that id, or that animate that target.</summary>
    internal List<Tween> Matching(object targetOrId) =>
        ActiveTweens.Where(t => t.MatchesId(targetOrId) || t.MatchesTarget(targetOrId)).ToList();
}
