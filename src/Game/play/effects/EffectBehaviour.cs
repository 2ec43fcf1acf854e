namespace Game;

/// <summary>
/// Base of the moving parts of effect templates. Pooled effects are shown again for every play, so each part
/// starts over whenever its object becomes active and is then driven by its age in scaled seconds.
/// </summary>
public abstract class EffectBehaviour : Behaviour
{
    protected float age;

    protected override void OnEnable()
    {
        age = 0f;
        Restart();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        Tick();
    }

    protected abstract void Restart();

    protected abstract void Tick();

    /// <summary>A start time made of a fixed part and, when given, a part read from the tuning at each play.</summary>
    protected static float StartOf(float fixedPart, Func<float> tuned) => fixedPart + (tuned?.Invoke() ?? 0f);
}
