namespace Engine;

/// <summary>
/// Frame clock, advanced by the host once per frame. Scaled time follows <see cref="timeScale"/>;
/// unscaled time and <see cref="realtimeSinceStartup"/> do not. Inside FixedUpdate, deltaTime is the fixed step.
/// </summary>
public static class Time
{
    static float scale = 1f;
    internal static bool inFixedStep;

    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float fixedTime { get; private set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    /// <summary>A frame longer than this is cut short for scaled time, so a stall does not fast-forward the game.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    public static int frameCount { get; private set; }
    public static float realtimeSinceStartup { get; private set; }
    public static float smoothDeltaTime { get; private set; }

    static float scaledDelta;
    public static float deltaTime => inFixedStep ? fixedDeltaTime : scaledDelta;
    public static float timeSinceLevelLoad => time;

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f ? 0f : value;
    }

    internal static void Reset()
    {
        scale = 1f;
        time = unscaledTime = unscaledDeltaTime = fixedTime = realtimeSinceStartup = scaledDelta = smoothDeltaTime = 0f;
        fixedDeltaTime = 0.02f;
        frameCount = 0;
        inFixedStep = false;
    }

    /// <summary>Starts a frame that lasted <paramref name="realDelta"/> seconds of real (host) time.</summary>
    internal static void BeginFrame(float realDelta)
    {
        if (realDelta < 0f) realDelta = 0f;
        frameCount++;
        realtimeSinceStartup += realDelta;
        unscaledDeltaTime = realDelta;
        unscaledTime += realDelta;
        scaledDelta = MathF.Min(realDelta, maximumDeltaTime) * scale;
        time += scaledDelta;
        smoothDeltaTime = smoothDeltaTime == 0f ? scaledDelta : smoothDeltaTime * 0.8f + scaledDelta * 0.2f;
    }

    /// <summary>Whether another fixed step is due; advances the fixed clock when it is.</summary>
    internal static bool TryTakeFixedStep()
    {
        if (fixedDeltaTime <= 0f || fixedTime + fixedDeltaTime > time + 1e-6f) return false;
        fixedTime += fixedDeltaTime;
        return true;
    }
}
