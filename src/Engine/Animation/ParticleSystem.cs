using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Particles drawn on the canvas as quads (of its sprite or texture, a soft dot without one), in the emitter's
/// canvas space. Life cycle: with <see cref="MainModule.playOnAwake"/> it starts afresh each time its object
/// becomes active and is stopped and cleared when it goes inactive. While playing, each frame (animation pass)
/// the live particles age, fall by gravity and move, then new ones start by rate and bursts over the emission
/// cycle, which repeats when looping; a non-looping system stops playing once its cycle is over and its last
/// particle has died. The frame Play is called only emits what is due at time 0; time counts from the next frame.
/// Randomness comes from the system's own stream: fixed by <see cref="randomSeed"/> (the same each play), or
/// a fresh seed each play. It is no hit target (taps pass through).
/// </summary>
public sealed partial class ParticleSystem : Graphic, IAnimationPlayer
{
    /// <summary>Units per second squared that a gravity modifier of 1 pulls with: 9.81 m/s² at 100 units a metre (the sprites' pixels per unit).</summary>
    public const float Gravity = 981f;

    MainModule mainModule = new();
    EmissionModule emissionModule = new();
    ShapeModule shapeModule = new();
    ColorOverLifetimeModule colorModule = new();
    SizeOverLifetimeModule sizeModule = new();
    RotationOverLifetimeModule rotationModule = new();

    public Sprite? sprite;
    public Texture2D? texture;
    public bool useAutoRandomSeed = true;
    public uint randomSeed;

    List<Particle> particles = new();
    ParticleRandom rng;
    bool playing, paused, emitting;
    float cycleTime, delayLeft, emitCarry;
    int[] burstCycles = Array.Empty<int>();
    int playFrame = -1;

    public ParticleSystem() => raycastTarget = false;

    public MainModule main => mainModule;
    public EmissionModule emission => emissionModule;
    public ShapeModule shape => shapeModule;
    public ColorOverLifetimeModule colorOverLifetime => colorModule;
    public SizeOverLifetimeModule sizeOverLifetime => sizeModule;
    public RotationOverLifetimeModule rotationOverLifetime => rotationModule;

    public override Texture2D? mainTexture => sprite != null ? sprite.texture : texture ?? ParticleTexture.Dot;

    /// <summary>Emitting, or letting the particles of a finished cycle play out; false once stopped or paused.</summary>
    public bool isPlaying => playing && !paused;
    public bool isPaused => paused;
    public bool isEmitting => playing && !paused && emitting;
    public bool isStopped => !playing && !paused && particles.Count == 0;
    public int particleCount => particles.Count;
    /// <summary>Seconds into the current emission cycle.</summary>
    public float time => cycleTime;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        particles = new List<Particle>();
        burstCycles = Array.Empty<int>();
        playing = paused = emitting = false;
    }

    /// <summary>Starts a fresh cycle (or resumes a paused system); a system already playing goes on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (ParticleSystem p in Systems(withChildren)) p.PlaySelf();
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        foreach (ParticleSystem p in Systems(withChildren)) p.StopSelf(stopBehavior);
    }

    /// <summary>Freezes the system where it is; Play resumes it.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (ParticleSystem p in Systems(withChildren)) p.paused = p.playing || p.particles.Count > 0;
    }

    public void Clear(bool withChildren = true)
    {
        foreach (ParticleSystem p in Systems(withChildren)) p.particles.Clear();
    }

    /// <summary>Whether the system (or a child) still emits or shows particles.</summary>
    public bool IsAlive(bool withChildren = true) => Systems(withChildren).Any(static p => p.playing || p.particles.Count > 0);

    /// <summary>Starts particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        if (!playing && particles.Count == 0) Seed();
        for (int i = 0; i < count; i++) Spawn();
    }

    /// <summary>Copies the live particles into the array; returns how many were copied.</summary>
    public int GetParticles(Particle[] into)
    {
        int n = Math.Min(into.Length, particles.Count);
        particles.CopyTo(0, into, 0, n);
        return n;
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Register(this, this);
        if (!main.playOnAwake) return;
        StopSelf(ParticleSystemStopBehavior.StopEmittingAndClear);
        PlaySelf();
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.Unregister(this, this);
        StopSelf(ParticleSystemStopBehavior.StopEmittingAndClear);
    }

    void PlaySelf()
    {
        if (paused)
        {
            paused = false;
            return;
        }
        if (playing) return;
        playing = emitting = true;
        cycleTime = emitCarry = 0f;
        delayLeft = main.startDelay;
        burstCycles = new int[emission.bursts.Count];
        playFrame = Time.frameCount;
        Seed();
    }

    void StopSelf(ParticleSystemStopBehavior behaviour)
    {
        playing = paused = emitting = false;
        if (behaviour == ParticleSystemStopBehavior.StopEmittingAndClear) particles.Clear();
    }

    void Seed()
    {
        int seed = useAutoRandomSeed
            ? gameObject.scene?.GetOrAddSystem<AnimationSystem>().NextSeed() ?? 0
            : unchecked((int)randomSeed);
        rng = ParticleRandom.FromSeed(seed);
    }

    IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? GetComponentsInChildren<ParticleSystem>(true) : new[] { this };

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        Rect uv = sprite?.uvRect ?? new Rect(0, 0, 1, 1);
        Color tint = drawColor;
        bool world = main.simulationSpace == ParticleSystemSimulationSpace.World;
        foreach (Particle p in particles)
        {
            float age = p.normalizedAge;
            Vector3 at = world ? transform.InverseTransformPoint(p.position) : p.position;
            float size = p.startSize * (sizeOverLifetime.enabled ? sizeOverLifetime.size.Evaluate(age) : 1f);
            Color c = p.startColor * tint;
            if (colorOverLifetime.enabled) c *= colorOverLifetime.color.Evaluate(age);
            QuadMesh.AddRotated(mesh, at, new Vector2(size, size), p.rotation, uv, c);
        }
    }
}
