namespace Engine;

/// <summary>
/// The xorshift128 generator behind <see cref="Random"/>, as a value so a caller can keep a stream of its own
/// (particle systems) without saving and restoring the shared one around every draw.
/// </summary>
internal struct XorShift128
{
    uint s0, s1, s2, s3;

    public static XorShift128 FromSeed(int seed)
    {
        // Spread the seed over the four words so nearby seeds give unrelated sequences.
        var g = new XorShift128 { s0 = (uint)seed };
        g.s1 = g.s0 * 1812433253u + 1u;
        g.s2 = g.s1 * 1812433253u + 1u;
        g.s3 = g.s2 * 1812433253u + 1u;
        if ((g.s0 | g.s1 | g.s2 | g.s3) == 0) g.s3 = 1;
        return g;
    }

    public (uint, uint, uint, uint) State
    {
        readonly get => (s0, s1, s2, s3);
        set => (s0, s1, s2, s3) = value;
    }

    public uint Next()
    {
        uint t = s0 ^ (s0 << 11);
        s0 = s1; s1 = s2; s2 = s3;
        s3 = s3 ^ (s3 >> 19) ^ t ^ (t >> 8);
        return s3;
    }

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public float Value() => (Next() & 0x7FFFFF) / (float)0x7FFFFF;

    /// <summary>A float from min to max, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();
}
