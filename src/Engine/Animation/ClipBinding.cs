namespace Engine.Animation;

/// <summary>
/// A clip's curves tied to the objects of one animated tree, found once. A curve whose path or component is
/// missing is reported once and skipped, so a clip made for a slightly different template still plays.
/// </summary>
internal sealed class ClipBinding
{
    readonly List<(AnimationCurve curve, AnimatedProperty property, Object target)> bound = new();

    public ClipBinding(AnimationClip clip, GameObject root)
    {
        foreach (ClipCurve c in clip.Curves)
        {
            Transform? node = c.Path.Length == 0 ? root.transform : root.transform.Find(c.Path);
            Object? target = node == null ? null : c.Property.Resolve(node.gameObject, c.Type);
            if (target == null)
            {
                Log.Warning($"Clip '{clip.name}' on '{root.name}': nothing at '{c.Path}' has a {c.Type.Name} for '{c.Property.Name}'; that curve is skipped");
                continue;
            }
            bound.Add((c.Curve, c.Property, target));
        }
        if (bound.All(static b => b.target is Transform))
            Nodes = bound.Select(static b => (Transform)b.target).Distinct().ToArray();
        FollowsParent = bound.Any(static b => b.target is RectTransform && b.property.Name.StartsWith("localPosition.", StringComparison.Ordinal));
    }

    /// <summary>The nodes the clip drives when it drives nothing but transforms (whose changes can be watched); else null.</summary>
    public Transform[]? Nodes { get; }

    /// <summary>
    /// Whether a driven value can change without its node being touched: an interface node's local place
    /// follows its parent's rect. Scales, turns and anchored places change only with their node.
    /// </summary>
    public bool FollowsParent { get; }

    public IEnumerable<(AnimatedProperty property, Object target)> Targets => bound.Select(static b => (b.property, b.target));

    /// <summary>Writes the clip's values at <paramref name="time"/>; true when any property did not hold its value yet.</summary>
    public bool Apply(float time)
    {
        // A held pose (a clip clamped at its end, a still key) is applied every frame: a property that already
        // holds the value is left alone, so an idle player costs reads, not setters and the redraws they cause.
        bool wrote = false;
        foreach (var (curve, property, target) in bound)
        {
            if (!target) continue;
            float value = curve.Evaluate(time);
            if (property.Get(target) == value) continue;
            property.Set(target, value);
            wrote = true;
        }
        return wrote;
    }
}

/// <summary>
/// The clip bindings of one player and the values its properties had before it first touched them,
/// so the player can put its tree back as it found it.
/// </summary>
internal sealed class ClipBindings(GameObject root)
{
    readonly Dictionary<AnimationClip, ClipBinding> byClip = new();
    readonly Dictionary<(Object, AnimatedProperty), float> defaults = new();
    // A player applies the same clip frame after frame: the last one found skips the lookup.
    AnimationClip? lastClip;
    ClipBinding? lastBinding;

    public bool Apply(AnimationClip clip, float time) => For(clip).Apply(time);

    public ClipBinding For(AnimationClip clip)
    {
        if (ReferenceEquals(clip, lastClip)) return lastBinding!;
        if (!byClip.TryGetValue(clip, out ClipBinding? binding)) binding = Bind(clip);
        lastClip = clip;
        lastBinding = binding;
        return binding;
    }

    ClipBinding Bind(AnimationClip clip)
    {
        var binding = new ClipBinding(clip, root);
        foreach (var (property, target) in binding.Targets) defaults.TryAdd((target, property), property.Get(target));
        byClip[clip] = binding;
        return binding;
    }

    /// <summary>Writes back the values from before the first play and forgets the bindings.</summary>
    public void RestoreDefaults()
    {
        foreach (var ((target, property), value) in defaults)
            if (target) property.Set(target, value);
        defaults.Clear();
        byClip.Clear();
        lastClip = null;
        lastBinding = null;
    }
}
