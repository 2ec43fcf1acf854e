namespace Engine.Tweening;

/// <summary>
/// The ease functions: each maps progress 0..1 to an eased fraction that starts at 0 and ends at 1
/// (Back and Elastic leave that range on the way). Out forms mirror the In forms; InOut forms join them at 0.5.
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
        [Ease.OutQuad] = static (t, _) => Out(Power, t, 2),
        [Ease.InOutQuad] = static (t, _) => InOut(Power, t, 2),
        [Ease.InCubic] = static (t, _) => Power(t, 3),
        [Ease.OutCubic] = static (t, _) => Out(Power, t, 3),
        [Ease.InOutCubic] = static (t, _) => InOut(Power, t, 3),
        [Ease.InQuart] = static (t, _) => Power(t, 4),
        [Ease.OutQuart] = static (t, _) => Out(Power, t, 4),
        [Ease.InOutQuart] = static (t, _) => InOut(Power, t, 4),
        [Ease.InQuint] = static (t, _) => Power(t, 5),
        [Ease.OutQuint] = static (t, _) => Out(Power, t, 5),
        [Ease.InOutQuint] = static (t, _) => InOut(Power, t, 5),
        [Ease.InExpo] = static (t, _) => Expo(t, 0),
        [Ease.OutExpo] = static (t, _) => Out(Expo, t, 0),
        [Ease.InOutExpo] = static (t, _) => InOut(Expo, t, 0),
        [Ease.InCirc] = static (t, _) => Circ(t, 0),
        [Ease.OutCirc] = static (t, _) => Out(Circ, t, 0),
        [Ease.InOutCirc] = static (t, _) => InOut(Circ, t, 0),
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

    static float Out(Func<float, int, float> easeIn, float t, int n) => 1f - easeIn(1f - t, n);

    static float InOut(Func<float, int, float> easeIn, float t, int n) =>
        t < 0.5f ? easeIn(2f * t, n) / 2f : 1f - easeIn(2f - 2f * t, n) / 2f;

    static float Expo(float t, int _) => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);

    static float Circ(float t, int _) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));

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
