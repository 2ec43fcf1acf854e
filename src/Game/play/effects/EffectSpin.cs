namespace Game;

/// <summary>Turns an effect part at a steady speed, and optionally lets its size breathe.</summary>
public class EffectSpin : EffectBehaviour
{
    public float degreesPerSecond = 360f;
    /// <summary>Relative size swing (0.1 = 10 %) and its beats per second.</summary>
    public float pulse;
    public float pulseRate = 4f;

    float baseAngle;
    Vector3 baseScale;
    bool captured;

    protected override void Restart()
    {
        if (!captured)
        {
            baseAngle = transform.localEulerAngles.z;
            baseScale = transform.localScale;
            captured = true;
        }
        Tick();
    }

    protected override void Tick()
    {
        transform.localEulerAngles = new Vector3(0f, 0f, baseAngle + degreesPerSecond * age);
        if (pulse != 0f) transform.localScale = baseScale * (1f + pulse * Mathf.Sin(age * pulseRate * 2f * Mathf.PI));
    }
}
