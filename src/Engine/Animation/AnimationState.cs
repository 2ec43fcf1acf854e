namespace Engine.Animation;

/// <summary>One named clip of a legacy <see cref="Animation"/>: where it is, how fast it plays and how it wraps.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>Seconds into the clip (beyond its length while looping).</summary>
    public float time { get; set; }
    public float speed { get; set; } = 1f;
    /// <summary>Default takes the component's wrap mode, then the clip's.</summary>
    public WrapMode wrapMode { get; set; } = WrapMode.Default;
    /// <summary>Whether the clip is playing.</summary>
    public bool enabled { get; set; }
    public float length => clip.length;

    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }
}
