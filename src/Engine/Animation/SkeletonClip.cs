namespace Engine.Animation;

/// <summary>A named animation of a skeleton stand-in: how long one pass lasts and the motion it shows.</summary>
[Serializable]
public sealed class SkeletonClip
{
    public SkeletonClip(string name, float duration, SkeletonMotion motion = SkeletonMotion.Pulse)
    {
        Name = name;
        Duration = MathF.Max(0f, duration);
        Motion = motion;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }
    public SkeletonMotion Motion { get; }
}
