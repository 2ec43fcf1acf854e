namespace Engine;

/// <summary>
/// Colour and opacity over a 0..1 span, each blended linearly between its keys and held beyond the first
/// and last. Colour and alpha keys are separate so a fade need not repeat the colours. Without keys it is white.
/// </summary>
[Serializable]
public sealed class Gradient
{
    GradientColorKey[] colors = Array.Empty<GradientColorKey>();
    GradientAlphaKey[] alphas = Array.Empty<GradientAlphaKey>();

    public GradientColorKey[] colorKeys
    {
        get => (GradientColorKey[])colors.Clone();
        set => colors = Sorted(value, static k => k.time);
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])alphas.Clone();
        set => alphas = Sorted(value, static k => k.time);
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        this.colorKeys = colorKeys;
        this.alphaKeys = alphaKeys;
    }

    /// <summary>A two-key gradient from one colour (with its alpha) to another.</summary>
    public static Gradient Between(Color start, Color end)
    {
        var g = new Gradient();
        g.SetKeys(new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) },
                  new[] { new GradientAlphaKey(start.a, 0f), new GradientAlphaKey(end.a, 1f) });
        return g;
    }

    public Color Evaluate(float time)
    {
        Color rgb = colors.Length == 0 ? Color.white : Blend(colors, time, static k => k.time, static k => k.color, Color.Lerp);
        float a = alphas.Length == 0 ? 1f : Blend(alphas, time, static k => k.time, static k => k.alpha, Mathf.Lerp);
        return new Color(rgb.r, rgb.g, rgb.b, a);
    }

    static T Blend<TKey, T>(TKey[] keys, float time, Func<TKey, float> at, Func<TKey, T> value, Func<T, T, float, T> lerp)
    {
        if (time <= at(keys[0])) return value(keys[0]);
        for (int i = 1; i < keys.Length; i++)
        {
            float t1 = at(keys[i]);
            if (time > t1) continue;
            float t0 = at(keys[i - 1]);
            return lerp(value(keys[i - 1]), value(keys[i]), t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
        }
        return value(keys[^1]);
    }

    static TKey[] Sorted<TKey>(TKey[]? keys, Func<TKey, float> at) =>
        keys == null ? Array.Empty<TKey>() : keys.OrderBy(at).ToArray();
}
