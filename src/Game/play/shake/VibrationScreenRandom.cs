namespace Game;

/// <summary>
/// The jiggle of a piece before a shuffle moves it: the caller's curves sampled from a random phase, wrapping
/// once round, so the pieces of one shuffle do not move in step.
/// </summary>
public class VibrationScreenRandom : ScreenShake
{
    public float RamdomProgress;

    public void OnPlay(Engine.AnimationCurve curveX, Engine.AnimationCurve curveY, float duration)
    {
        RamdomProgress = Random.Range(0f, 1f);
        StartShake(curveX, curveY, duration);
    }

    protected override float SamplePoint(float progress)
    {
        float s = progress + RamdomProgress;
        return s > 1f ? s % 1f : s;
    }
}
