namespace Engine.Animation;

/// <summary>The simple movement a skeleton stand-in shows for an animation, over one pass of it.</summary>
public enum SkeletonMotion
{
    None,
    /// <summary>Rises and falls once per pass.</summary>
    Bob,
    /// <summary>Swells and shrinks once per pass.</summary>
    Pulse,
    /// <summary>One clockwise turn per pass.</summary>
    Spin,
    /// <summary>Rocks left and right once per pass.</summary>
    Sway,
    /// <summary>Grows from nothing with a small overshoot (an entrance).</summary>
    Pop,
}

/// <summary>Where the stand-in's sprite is drawn: an offset (in rect heights), a scale and a turn in degrees.</summary>
internal readonly record struct SkeletonPose(Vector2 offset, float scale, float degrees)
{
    public static readonly SkeletonPose Rest = new(Vector2.zero, 1f, 0f);

    static readonly Dictionary<SkeletonMotion, Func<float, float, SkeletonPose>> Motions = new()
    {
        [SkeletonMotion.None] = static (_, _) => Rest,
        [SkeletonMotion.Bob] = static (p, k) => Rest with { offset = new Vector2(0f, 0.06f * k * Wave(p)) },
        [SkeletonMotion.Pulse] = static (p, k) => Rest with { scale = 1f + 0.08f * k * Wave(p) },
        [SkeletonMotion.Spin] = static (p, _) => Rest with { degrees = -360f * p },
        [SkeletonMotion.Sway] = static (p, k) => Rest with { degrees = 8f * k * Wave(p) },
        [SkeletonMotion.Pop] = static (p, _) => Rest with { scale = Tweening.Easing.Evaluate(Tweening.Ease.OutBack, p) },
    };

    /// <summary>The pose at progress 0..1 of a pass, with the motion's strength.</summary>
    public static SkeletonPose Of(SkeletonMotion motion, float progress, float strength) =>
        Motions.TryGetValue(motion, out var f) ? f(progress, strength) : Rest;

    public SkeletonPose Then(SkeletonPose other) =>
        new(offset + other.offset, scale * other.scale, degrees + other.degrees);

    static float Wave(float p) => MathF.Sin(2f * MathF.PI * p);
}
