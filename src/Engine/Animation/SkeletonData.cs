namespace Engine.Animation;

/// <summary>The animations a skeleton stand-in knows, by name; an asset shared by the graphics that use it.</summary>
public sealed class SkeletonData : Object
{
    readonly List<SkeletonClip> animations = new();

    public SkeletonData(string name = "Skeleton") => this.name = name;

    public IReadOnlyList<SkeletonClip> Animations => animations;

    /// <summary>Adds (or replaces) an animation.</summary>
    public SkeletonData Add(string animationName, float duration, SkeletonMotion motion = SkeletonMotion.Pulse)
    {
        animations.RemoveAll(a => a.Name == animationName);
        animations.Add(new SkeletonClip(animationName, duration, motion));
        return this;
    }

    public SkeletonClip? FindAnimation(string animationName) => animations.FirstOrDefault(a => a.Name == animationName);
}
