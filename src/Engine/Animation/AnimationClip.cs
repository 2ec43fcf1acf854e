namespace Engine.Animation;

/// <summary>
/// Keyframed curves on properties of an object and its children, played by an <see cref="Animator"/> state
/// or a legacy <see cref="Animation"/>. Each curve names a child by its path below the animated object
/// ("" for the object itself, "Icon/Glow" deeper), the type that holds the property and the property:
/// on <see cref="Transform"/> "localPosition.x/y/z", "localScale.x/y/z", "localEulerAngles.x/y/z"; on
/// RectTransform "anchoredPosition.x/y"; on a Graphic "color.r/g/b/a"; on an Image "fillAmount"; on a
/// CanvasGroup "alpha"; on a Behaviour "enabled"; on the <see cref="GameObject"/> "active" (above 0.5 is on;
/// give such curves infinite tangents to switch rather than blend). A clip is an asset shared by its players.
/// </summary>
public sealed class AnimationClip : Object
{
    readonly List<ClipCurve> curves = new();
    float explicitLength = -1f;

    public AnimationClip() { }

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
    {
        this.name = name;
        this.wrapMode = wrapMode;
    }

    public WrapMode wrapMode = WrapMode.Default;
    /// <summary>Marks a clip meant for the legacy <see cref="Animation"/> component (kept for callers that set it).</summary>
    public bool legacy;

    /// <summary>Seconds: the last key time of its curves unless set.</summary>
    public float length
    {
        get => explicitLength >= 0f ? explicitLength : LastKeyTime();
        set => explicitLength = value;
    }

    // Asked several times a frame by every playing animator: a plain loop, with the NaN rule of Enumerable.Max
    // (a NaN counts only when every time is NaN).
    float LastKeyTime()
    {
        if (curves.Count == 0) return 0f;
        float last = float.NaN;
        for (int i = 0; i < curves.Count; i++)
        {
            AnimationCurve curve = curves[i].Curve;
            float t = curve.length == 0 ? 0f : curve[curve.length - 1].time;
            if (t > last || float.IsNaN(last)) last = t;
        }
        return last;
    }

    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;
    public bool empty => curves.Count == 0;

    internal IReadOnlyList<ClipCurve> Curves => curves;

    /// <summary>Sets (or, with a null curve, removes) the curve of one property; an unknown property is refused.</summary>
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve? curve)
    {
        AnimatedProperty property = AnimatedProperty.Find(type, propertyName) ?? throw new ArgumentException(
            $"clip '{name}': {type.Name} has no animatable property '{propertyName}' (known: {string.Join(", ", AnimatedProperty.NamesFor(type))})",
            nameof(propertyName));
        relativePath ??= "";
        curves.RemoveAll(c => c.Path == relativePath && c.Type == type && c.Property == property);
        if (curve != null) curves.Add(new ClipCurve(relativePath, type, property, curve));
    }

    public void ClearCurves() => curves.Clear();

    /// <summary>Puts the object and its children in the pose of the clip at a time (no wrapping).</summary>
    public void SampleAnimation(GameObject root, float time) => new ClipBinding(this, root).Apply(time);

    /// <summary>The clip time shown at a play time under a wrap mode.</summary>
    internal float WrapTime(float time, WrapMode mode)
    {
        float len = length;
        if (len <= 0f) return 0f;
        return (mode == WrapMode.Default ? wrapMode : mode) switch
        {
            WrapMode.Loop => Mathf.Repeat(time, len),
            WrapMode.PingPong => Mathf.PingPong(time, len),
            _ => Mathf.Clamp(time, 0f, len),
        };
    }
}

internal sealed record ClipCurve(string Path, Type Type, AnimatedProperty Property, AnimationCurve Curve);
