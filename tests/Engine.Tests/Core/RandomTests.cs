/*
 * Pins down the bounds and the repeatability of the random generator. Random is static and shared,
 * so tests that depend on its sequence call InitState first. The last test compares it with a
 * ParticleRandom, which keeps a stream of its own.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Core;

public class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(10, 11)]
    public void Int_range_includes_the_lower_bound_and_excludes_the_upper(int min, int max)
    {
        Random.InitState(42);
        var seen = new HashSet<int>();
        // 5000 draws over at most ten values make a missed value practically impossible, and the
        // fixed seed makes the outcome the same on each run.
        for (int i = 0; i < 5000; i++) seen.Add(Random.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_int_range_gives_its_lower_bound(int min, int max)
    {
        // An upper bound equal to or below the lower one does not throw: (5, 2) gives 5.
        Assert.Equal(min, Random.Range(min, max));
    }

    [Fact]
    public void Float_range_stays_within_both_ends_and_can_reach_them()
    {
        Random.InitState(7);
        // The two start at the opposite ends, so the first draws replace them.
        float lo = 1f, hi = 0f;
        for (int i = 0; i < 200_000; i++)
        {
            float v = Random.value;
            lo = MathF.Min(lo, v);
            hi = MathF.Max(hi, v);
        }
        // With 200,000 even draws the smallest is expected near 1 / 200,000 = 0.000005, well
        // inside the margin of 0.0001; the same holds at the top.
        Assert.InRange(lo, 0f, 1e-4f);
        Assert.InRange(hi, 1f - 1e-4f, 1f);
        for (int i = 0; i < 1000; i++) Assert.InRange(Random.Range(-2f, 3f), -2f, 3f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        Random.InitState(99);
        // ToArray makes the draws at once; a lazy query would draw only after the second
        // InitState.
        int[] first = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(99);
        int[] second = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
    }

    // Recorded plays and seeded effects depend on these exact draws.
    [Theory]
    [InlineData(12345, new[] { 788716, 367756, 115199, 799970, 364589, 567041 })]
    [InlineData(-7, new[] { 860592, 950474, 115262, 659174, 399673, 968011 })]
    public void A_seed_gives_its_recorded_sequence(int seed, int[] expected)
    {
        Random.InitState(seed);
        Assert.Equal(expected, expected.Select(_ => Random.Range(0, 1_000_000)).ToArray());
    }

    [Fact]
    public void A_particle_stream_draws_what_the_shared_generator_draws_and_leaves_it_alone()
    {
        var particles = Engine.Animation.ParticleRandom.FromSeed(31);
        Random.InitState(31);
        // Alternates the two kinds of draw, so the streams must also agree on how far each kind
        // advances them.
        float[] shared = Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? Random.value : Random.Range(-3f, 5f)).ToArray();
        // A different seed moves the shared generator elsewhere, so particles cannot match by
        // reading from it.
        Random.InitState(5);
        var before = Random.state;
        float[] own = Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? particles.value : particles.Range(-3f, 5f)).ToArray();
        Assert.Equal(shared, own);
        Assert.Equal(before, Random.state);
    }
}
