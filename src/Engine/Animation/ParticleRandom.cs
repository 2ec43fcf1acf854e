namespace Engine.Animation;

/// <summary>
/// A particle system's own stream of the engine's random numbers (same generator, same range rules), kept
/// apart from the game's stream so effects never change what the game draws next.
/// </summary>
internal struct ParticleRandom
{
    (uint, uint, uint, uint) state;

    public static ParticleRandom FromSeed(int seed)
    {
        var saved = Random.state;
        Random.InitState(seed);
        var r = new ParticleRandom { state = Random.state };
        Random.state = saved;
        return r;
    }

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max)
    {
        var saved = Random.state;
        Random.state = state;
        float v = Random.Range(min, max);
        state = Random.state;
        Random.state = saved;
        return v;
    }

    public float value => Range(0f, 1f);
}
