namespace Engine.Tweening;

/// <summary>
/// A tween of one value from a start to an end over a duration. The start is read when the tween starts
/// (after its delay), so tweens placed one after another in a sequence continue from each other.
/// Relative tweens end at start + the given value; <see cref="TweenExtensions.From{T}"/> plays from the given value to the current one.
/// </summary>
public abstract class Tweener : Tween
{
    internal readonly float duration;
    internal bool isRelative;

    internal Tweener(TweenSystem system, float duration) : base(system, system.defaultEase) =>
        this.duration = MathF.Max(0f, duration);

    protected override float PassDuration => duration;

    /// <summary>Sets the value at an eased fraction between start (0) and end (1).</summary>
    internal abstract void Apply(float easedFraction);

    /// <summary>Swaps ends: the current value becomes the end and the value is set to the start at once.</summary>
    internal abstract void MakeFrom(bool relative);

    internal sealed override void RenderPass(int passIndex, float position, bool backwards)
    {
        if (IsTargetGone) return;
        float fraction = duration <= 0f ? 1f : position / duration;
        Apply(EaseFraction(backwards ? 1f - fraction : fraction));
    }

    internal override void ResetToStart()
    {
        base.ResetToStart();
        if (started && !IsTargetGone) Apply(EaseFraction(0f));
    }
}
