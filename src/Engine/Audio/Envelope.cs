namespace Engine.Audio;

/// <summary>
/// The loudness shape of a sound: it rises over <see cref="Attack"/> seconds, falls over <see cref="Decay"/>
/// seconds to the <see cref="Sustain"/> level (0..1), holds, and fades out over the last
/// <see cref="Release"/> seconds of the sound.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level throughout.</summary>
    public static readonly Envelope Flat = new(0f, 0f, 1f, 0f);

    /// <summary>The gain at a time into a sound of the given length.</summary>
    public float GainAt(float t, float duration)
    {
        float gain = t < Attack ? t / Attack
            : t < Attack + Decay ? 1f - (1f - Sustain) * (t - Attack) / Decay
            : Sustain;
        float left = duration - t;
        if (Release > 0f && left < Release) gain *= MathF.Max(0f, left / Release);
        return gain;
    }
}
