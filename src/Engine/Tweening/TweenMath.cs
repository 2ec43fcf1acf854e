namespace Engine.Tweening;

/// <summary>How a tweened type blends (unclamped, so Back and Elastic can overshoot) and adds (relative tweens).</summary>
internal sealed record TweenMath<T>(Func<T, T, float, T> Lerp, Func<T, T, T> Add);

internal static class TweenMath
{
    public static readonly TweenMath<float> Float = new(Mathf.LerpUnclamped, static (a, b) => a + b);
    public static readonly TweenMath<Vector2> Vector2 = new(Engine.Vector2.LerpUnclamped, static (a, b) => a + b);
    public static readonly TweenMath<Vector3> Vector3 = new(Engine.Vector3.LerpUnclamped, static (a, b) => a + b);
    public static readonly TweenMath<Color> Color = new(LerpColor, static (a, b) => a + b);

    static Color LerpColor(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
