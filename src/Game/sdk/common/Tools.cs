using Engine.Hosting;

namespace brimorakit;

/// <summary>The SDK's random source, seeded from the clock when first used (the engine clock, so tests repeat).</summary>
public static class Tools
{
    static System.Random r;

    static Tools() => StaticReset.Register(() => r = null);

    static System.Random R => r ??= new System.Random((int)Clock.UnixSeconds);

    /// <summary>Uniform from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int rangeInt(int min, int max) => R.Next(min, max + 1);

    public static bool rangeBool() => rangeInt(0, 1) == 0;

    /// <summary>Uniform in [min, max).</summary>
    public static float rangeFloat(float min, float max) => min + (float)R.NextDouble() * (max - min);
}
