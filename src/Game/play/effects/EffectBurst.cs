using Engine.Animation;

namespace Game;

/// <summary>Plays the particle system beside it once its start time is reached (the system does not play on its own).</summary>
public class EffectBurst : EffectBehaviour
{
    public float delay;
    public Func<float> delayFrom;

    ParticleSystem particles;
    float start;
    bool fired;

    protected override void Restart()
    {
        particles ??= GetComponent<ParticleSystem>();
        start = StartOf(delay, delayFrom);
        fired = false;
        Tick();
    }

    protected override void Tick()
    {
        // Fired: nothing more to do until the next showing starts it over.
        if (fired)
        {
            SkipUpdateUntilEnabled();
            return;
        }
        if (age < start || !particles) return;
        fired = true;
        particles.Play();
    }
}
