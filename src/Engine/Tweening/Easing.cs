namespace Engine.Tweening;

/// <summary>
/// The ease functions: each maps progress 0..1 to an eased fraction that starts at 0 and ends at 1
/// (Back and Elastic leave that range on the way). Out forms mirror the In forms (1 - In(1 - t)); InOut forms
/// play In on the first half and Out on the second.
/// </summary>
public static class Easing
{
    /// <summary>How far Back eases pull past their ends.</summary>
    public const float DefaultOvershoot = 1.70158f;

    const float HalfPi = MathF.PI / 2f;
    const float ElasticStep = 2f * MathF.PI / 3f;
    const float ElasticStepInOut = 2f * MathF.PI / 4.5f;

    static readonly Dictionary<Ease, Func<float, float, float>> Table = new()
    {
        [Ease.Linear] = static (t, _) => t,
        [Ease.InSine] = static (t, _) => 1f - MathF.Cos(t * HalfPi),
        [Ease.OutSine] = static (t, _) => MathF.Sin(t * HalfPi),
        [Ease.InOutSine] = static (t, _) => (1f - MathF.Cos(MathF.PI * t)) / 2f,
        [Ease.InQuad] = static (t, _) => Power(t, 2),
        [Ease.OutQuad] = static (t, _) => 1f - Power(1f - t, 2),
        [Ease.InOutQuad] = static (t, _) => t < 0.5f ? Power(2f * t, 2) / 2f : 1f - Power(2f - 2f * t, 2) / 2f,
        [Ease.InCubic] = static (t, _) => Power(t, 3),
        [Ease.OutCubic] = static (t, _) => 1f - Power(1f - t, 3),
        [Ease.InOutCubic] = static (t, _) => t < 0.5f ? Power(2f * t, 3) / 2f : 1f - Power(2f - 2f * t, 3) / 2f,
        [Ease.InQuart] = static (t, _) => Power(t, 4),
        [Ease.OutQuart] = static (t, _) => 1f - Power(1f - t, 4),
        [Ease.InOutQuart] = static (t, _) => t < 0.5f ? Power(2f * t, 4) / 2f : 1f - Power(2f - 2f * t, 4) / 2f,
        [Ease.InQuint] = static (t, _) => Power(t, 5),
        [Ease.OutQuint] = static (t, _) => 1f - Power(1f - t, 5),
        [Ease.InOutQuint] = static (t, _) => t < 0.5f ? Power(2f * t, 5) / 2f : 1f - Power(2f - 2f * t, 5) / 2f,
        [Ease.InExpo] = static (t, _) => Expo(t),
        [Ease.OutExpo] = static (t, _) => 1f - Expo(1f - t),
        [Ease.InOutExpo] = static (t, _) => t < 0.5f ? Expo(2f * t) / 2f : 1f - Expo(2f - 2f * t) / 2f,
        [Ease.InCirc] = static (t, _) => Circ(t),
        [Ease.OutCirc] = static (t, _) => 1f - Circ(1f - t),
        [Ease.InOutCirc] = static (t, _) => t < 0.5f ? Circ(2f * t) / 2f : 1f - Circ(2f - 2f * t) / 2f,
        [Ease.InBack] = static (t, s) => Back(t, s),
        [Ease.OutBack] = static (t, s) => 1f - Back(1f - t, s),
        [Ease.InOutBack] = static (t, s) => t < 0.5f ? Back(2f * t, s * 1.525f) / 2f : 1f - Back(2f - 2f * t, s * 1.525f) / 2f,
        [Ease.InElastic] = static (t, _) => Elastic(t, ElasticStep, 0.075f),
        [Ease.OutElastic] = static (t, _) => 1f - Elastic(1f - t, ElasticStep, 0.075f),
        [Ease.InOutElastic] = static (t, _) => t < 0.5f
            ? Elastic(2f * t, ElasticStepInOut, 0.1125f) / 2f
            : 1f - Elastic(2f - 2f * t, ElasticStepInOut, 0.1125f) / 2f,
        [Ease.InBounce] = static (t, _) => 1f - Bounce(1f - t),
        [Ease.OutBounce] = static (t, _) => Bounce(t),
        [Ease.InOutBounce] = static (t, _) => t < 0.5f ? (1f - Bounce(1f - 2f * t)) / 2f : (1f + Bounce(2f * t - 1f)) / 2f,
    };

    /// <summary>The eased fraction at progress <paramref name="t"/> (0..1); Unset is treated as Linear.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return Table.TryGetValue(ease, out var f) ? f(t, overshoot) : t;
    }

    static float Power(float t, int n)
    {
        float r = t;
        for (int i = 1; i < n; i++) r *= t;
        return r;
    }

    static float Expo(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);

    static float Circ(float t) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));

    static float Back(float t, float s) => t * t * ((s + 1f) * t - s);

    /// <summary>A decaying sine that reaches 1 at t = 1; the phase puts the last crest exactly there.</summary>
    static float Elastic(float t, float step, float phase) =>
        t <= 0f ? 0f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10f - phase * 10f) * step);

    static float Bounce(float t)
    {
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }
}
