using Engine.Animation;
using Engine.Hosting;
using Xunit;
using static Engine.Tests.Animation.AnimationTestHost;

namespace Engine.Tests.Animation;

public class ParticleSystemTests
{
    /// <summary>A still system: no steady emission, no spread, long-lived particles unless told otherwise.</summary>
    static ParticleSystem System(float lifetime = 10f, float speed = 0f, float gravity = 0f, bool loop = false)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.gravityModifier = gravity;
        ps.main.loop = loop;
        ps.emission.rateOverTime = 0f;
        ps.shape.angle = 0f;
        return ps;
    }

    static ParticleSystem.Particle[] Particles(ParticleSystem ps)
    {
        var all = new ParticleSystem.Particle[ps.particleCount];
        ps.GetParticles(all);
        return all;
    }

    [Fact]
    public void Particles_live_their_lifetime_and_a_finished_system_stops()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(lifetime: 0.5f);
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 5) });
        ps.gameObject.SetActive(true);

        host.Step();                 // the burst at time 0
        Assert.Equal(5, ps.particleCount);
        host.Step(Frames(0.5) - 1);
        Assert.Equal(5, ps.particleCount);
        host.Step();                 // 0.5 s after their birth
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isPlaying);   // the one-second cycle is not over
        host.Step(Frames(0.5));
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void World_space_particles_start_at_the_emitter_where_it_is_at_each_emission()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(speed: 10f);
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.enabled = false;
        var parent = new GameObject("parent");
        parent.transform.localPosition = new Vector3(100f, 50f, 0f);
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        ps.transform.SetParent(parent.transform, false);
        ps.transform.localEulerAngles = new Vector3(0f, 0f, 90f);

        ps.Emit(1);
        ps.transform.localPosition = new Vector3(7f, 0f, 0f);
        ps.Emit(1);
        ps.transform.localEulerAngles = Vector3.zero;
        ps.Emit(1);

        Vector3[] expected =
        [
            new(100f, 50f, 0f), new(-20f, 0f, 0f),
            new(114f, 50f, 0f), new(-20f, 0f, 0f),
            new(114f, 50f, 0f), new(0f, 20f, 0f),
        ];
        ParticleSystem.Particle[] all = Particles(ps);
        Assert.Equal(3, all.Length);
        for (int i = 0; i < all.Length; i++)
        {
            Assert.True(Vector3.Distance(expected[2 * i], all[i].position) < 1e-3f, $"particle {i} at {all[i].position}");
            Assert.True(Vector3.Distance(expected[2 * i + 1], all[i].velocity) < 1e-3f, $"particle {i} heading {all[i].velocity}");
        }
    }

    // Height after n frames of a particle born at 0: the step adds gravity to the speed, then the speed to the place,
    // so y = v0 n dt - g m dt^2 n (n + 1) / 2 with dt = 1/64 s times the simulation speed.
    [Theory]
    [InlineData(0f, 1f, 1f, 16, -981f * 136f / 4096f)]
    [InlineData(100f, 1f, 1f, 16, 25f - 981f * 136f / 4096f)]
    [InlineData(0f, 0.5f, 1f, 16, -0.5f * 981f * 136f / 4096f)]
    [InlineData(0f, 1f, 2f, 8, -981f * 36f / 1024f)]
    [InlineData(50f, 0f, 1f, 32, 25f)]
    public void Gravity_and_speed_move_particles_frame_by_frame(float speed, float gravity, float simulationSpeed, int frames, float expectedY)
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(speed: speed, gravity: gravity);
        ps.main.simulationSpeed = simulationSpeed;
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 1) });
        ps.gameObject.SetActive(true);
        host.Step(1 + frames);
        ParticleSystem.Particle p = Assert.Single(Particles(ps));
        Assert.Equal(expectedY, p.position.y, 3);
        Assert.Equal(0f, p.position.x, 5);
    }

    // A gravity between two constants is each particle's own pick: particles of one burst fall apart.
    [Fact]
    public void Gravity_between_two_constants_pulls_each_particle_by_its_own_pick()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System();
        ps.main.gravityModifier = new ParticleSystem.MinMaxCurve(0.5f, 2f);
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 4) });
        ps.gameObject.SetActive(true);
        host.Step(1 + 16);

        ParticleSystem.Particle[] all = Particles(ps);
        Assert.Equal(4, all.Length);
        foreach (ParticleSystem.Particle p in all)
        {
            float pick = Mathf.LerpUnclamped(0.5f, 2f, p.randomValue);
            Assert.Equal(-pick * 981f * 136f / 4096f, p.position.y, 2);
        }
        Assert.True(all.Select(p => p.position.y).Distinct().Count() > 1);
    }

    // Particles alive after some time of a non-looping one-second cycle with long-lived particles.
    [Theory]
    [InlineData(0f, 10, 1, 0.25f, 0.1, 1000, 10)]
    [InlineData(0.25f, 10, 3, 0.25f, 0.5, 1000, 20)]
    [InlineData(0.25f, 10, 3, 0.25f, 2.0, 1000, 30)]
    [InlineData(0f, 5, 0, 0.25f, 2.0, 1000, 20)]    // every 0.25 s for the whole cycle: 0, 0.25, 0.5, 0.75
    [InlineData(0f, 50, 1, 0.25f, 0.1, 20, 20)]     // capped by maxParticles
    public void Bursts_emit_their_counts_at_their_times(float time, int count, int cycles, float interval, double after, int max, int expected)
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System();
        ps.main.maxParticles = max;
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(time, count, cycles, interval) });
        ps.gameObject.SetActive(true);
        host.Step(Frames(after));
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void A_looping_system_fires_its_bursts_every_cycle_and_emits_at_its_rate()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(lifetime: 0.75f, loop: true);
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 4) });
        ps.gameObject.SetActive(true);
        host.Step(Frames(2.25));
        Assert.Equal(4, ps.particleCount);          // the burst of the third cycle; the earlier ones have died

        ParticleSystem steady = System(lifetime: 10f);
        steady.emission.rateOverTime = 32f;
        steady.gameObject.SetActive(true);
        host.Step(Frames(0.5));
        Assert.Equal(16, steady.particleCount);
    }

    [Fact]
    public void Activation_plays_stop_lets_particles_play_out_and_deactivation_clears()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(lifetime: 0.25f, loop: true);
        ps.emission.rateOverTime = 64f;
        ps.gameObject.SetActive(true);
        host.Step(8);
        Assert.True(ps.isEmitting);
        int alive = ps.particleCount;
        Assert.True(alive > 0);

        ps.Stop();
        Assert.False(ps.isPlaying);
        host.Step();
        Assert.Equal(alive, ps.particleCount);       // nothing new started, none old enough to die
        host.Step(Frames(0.25));
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        host.Step(8);
        Assert.True(ps.particleCount > 0);
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        ps.gameObject.SetActive(true);
        Assert.True(ps.isPlaying);
    }

    [Fact]
    public void Pause_freezes_and_play_resumes()
    {
        using HeadlessHost host = Start();
        ParticleSystem ps = System(speed: 64f);
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 1) });
        ps.gameObject.SetActive(true);
        host.Step(5);
        ps.Pause();
        host.Step(10);
        Assert.Equal(4f, Particles(ps)[0].position.y, 4);
        ps.Play();
        host.Step(2);
        Assert.Equal(6f, Particles(ps)[0].position.y, 4);
    }

    [Fact]
    public void A_seeded_system_repeats_itself_and_leaves_the_game_random_sequence_alone()
    {
        using HeadlessHost host = Start();
        Random.InitState(7);
        float[] expected = { Random.value, Random.value };

        Random.InitState(7);
        ParticleSystem a = System(speed: 100f), b = System(speed: 100f);
        foreach (ParticleSystem ps in new[] { a, b })
        {
            ps.useAutoRandomSeed = false;
            ps.randomSeed = 99;
            ps.shape.angle = 40f;
            ps.main.startSize = new ParticleSystem.MinMaxCurve(5f, 15f);
            ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 8) });
            ps.gameObject.SetActive(true);
        }
        host.Step(10);

        Assert.Equal(Particles(a).Select(p => (p.position, p.startSize)), Particles(b).Select(p => (p.position, p.startSize)));
        Assert.True(Particles(a).Select(p => p.startSize).Distinct().Count() > 1);
        Assert.Equal(expected, new[] { Random.value, Random.value });
    }

    [Fact]
    public void Multipliers_rescale_the_whole_range()
    {
        ParticleSystem.MainModule main = new() { startSize = new ParticleSystem.MinMaxCurve(10f, 20f), gravityModifier = 0.5f };
        main.startSizeMultiplier *= 2f;
        main.gravityModifierMultiplier *= 3f;
        Assert.Equal((20f, 40f), (main.startSize.constantMin, main.startSize.constantMax));
        Assert.Equal(1.5f, main.gravityModifier.constant);
    }

    [Fact]
    public void Particles_are_drawn_as_quads_on_the_canvas_and_taps_pass_through()
    {
        using HeadlessHost host = Start();
        Transform canvas = Canvas();
        ParticleSystem ps = OnCanvas<ParticleSystem>(canvas, "fx");
        ps.main.startLifetime = 10f;
        ps.main.startSpeed = 0f;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 3) });
        host.Step(2);
        var batch = host.DrawList.Commands.Single(c => c.Texture.name == "particle-dot");
        Assert.Equal(3 * 6, batch.Count);
        Assert.False(ps.raycastTarget);
    }
}
