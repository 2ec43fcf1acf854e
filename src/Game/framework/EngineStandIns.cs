namespace Game;

// Minimal local versions of two engine types the helpers need before the engine provides them.
// Delete this file once the engine has AnimationCurve and Engine.UI.Slider: the helpers then bind to those.

/// <summary>A designer curve: straight lines between (time, value) keys, flat outside them.</summary>
public sealed class AnimationCurve
{
    readonly (float time, float value)[] keys;

    public AnimationCurve(params (float time, float value)[] keys) => this.keys = keys.OrderBy(k => k.time).ToArray();

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new((timeStart, valueStart), (timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].time) return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].time) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            return t1 == t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
        }
        return keys[^1].value;
    }
}

/// <summary>A value bar (the download progress bar); only its value is needed so far.</summary>
public class Slider : Behaviour
{
    public float minValue;
    public float maxValue = 1f;
    float current;

    public float value
    {
        get => current;
        set => current = Mathf.Clamp(value, minValue, maxValue);
    }
}
