namespace Engine;

/// <summary>
/// The engine's one random generator (xorshift128), seedable for deterministic tests and replays.
/// Integer ranges include the lower bound and exclude the upper one; float ranges include both ends.
/// </summary>
public static class Random
{
    static XorShift128 generator;

    static Random() => InitState(Environment.TickCount);

    public static void InitState(int seed) => generator = XorShift128.FromSeed(seed);

    /// <summary>The generator's whole state, to save and restore a sequence.</summary>
    public static (uint, uint, uint, uint) state
    {
        get => generator.State;
        set => generator.State = value;
    }

    static uint Next() => generator.Next();

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public static float value => generator.Value();

    /// <summary>A float from min to max, both ends included.</summary>
    public static float Range(float min, float max) => generator.Range(min, max);

    /// <summary>An int from min (included) to max (excluded); min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        return (int)(min + (long)(Next() % (uint)((long)max - min)));
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = Range(0f, Mathf.PI * 2f);
            float radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
