using Engine.Animation;

namespace Game;

/// <summary>
/// Rescales the particle system on its object whenever <see cref="particleScale"/> changes: start speed, start
/// size, gravity and trail widths by the ratio to the last scale, and the object's own scale too when asked.
/// </summary>
public class ParticleScaler : Behaviour
{
    public float particleScale = 1f;
    public bool alsoScaleGameobject;
    public float prevScale;

    protected override void Start() => prevScale = particleScale;

    protected override void Update()
    {
        if (particleScale == prevScale || particleScale <= 0f || prevScale <= 0f) return;
        float factor = particleScale / prevScale;
        if (alsoScaleGameobject) transform.localScale *= factor;
        if (GetComponent<ParticleSystem>() is { } system && system)
        {
            ParticleSystem.MainModule main = system.main;
            main.startSpeedMultiplier *= factor;
            main.startSizeMultiplier *= factor;
            main.gravityModifierMultiplier *= factor;
        }
        if (GetComponent<TrailRenderer>() is { } trail && trail)
        {
            trail.startWidth *= factor;
            trail.endWidth *= factor;
        }
        prevScale = particleScale;
    }
}
