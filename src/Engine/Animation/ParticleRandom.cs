namespace Engine.Animation;

/// <summary>
/// A particle system's own stream of the engine's random numbers (same generator, same range rules), kept
/// apart from the game's stream so effects never change what the game draws next.
/// </summary>
internal struct ParticleRandom
{
    XorShift128 generator;

    public static ParticleRandom FromSeed(int seed) => new() { generator = XorShift128.FromSeed(seed) };

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max) => generator.Range(min, max);

    public float value => generator.Value();
}
