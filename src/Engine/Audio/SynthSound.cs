namespace Engine.Audio;

/// <summary>
/// A mono sound being built in code: made by <see cref="Synth"/>, shaped and combined here, and turned into
/// a clip by <see cref="ToClip"/>. Every operation returns a new sound; samples may exceed -1..1 while
/// building and are clamped only in the clip.
/// </summary>
public sealed class SynthSound
{
    internal SynthSound(float[] samples) => Samples = samples;

    internal float[] Samples { get; }

    public int SampleCount => Samples.Length;
    public float Duration => Samples.Length / (float)Synth.SampleRate;

    /// <summary>The largest absolute sample value.</summary>
    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    public SynthSound WithEnvelope(Envelope envelope)
    {
        float[] shaped = new float[Samples.Length];
        float duration = Duration;
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] = Samples[i] * envelope.GainAt(i / (float)Synth.SampleRate, duration);
        return new SynthSound(shaped);
    }

    public SynthSound Gain(float factor) => Map(s => s * factor);

    /// <summary>Softens the sound above the cutoff (a one-pole low-pass), for thuds and rumbles.</summary>
    public SynthSound LowPass(float cutoffHz)
    {
        if (cutoffHz <= 0f) throw new ArgumentOutOfRangeException(nameof(cutoffHz), $"cutoff {cutoffHz} Hz");
        float dt = 1f / Synth.SampleRate;
        float rc = 1f / (2f * MathF.PI * cutoffHz);
        float a = dt / (rc + dt);
        float[] filtered = new float[Samples.Length];
        float y = 0f;
        for (int i = 0; i < filtered.Length; i++) filtered[i] = y += a * (Samples[i] - y);
        return new SynthSound(filtered);
    }

    /// <summary>This sound followed by the next one.</summary>
    public SynthSound Then(SynthSound next)
    {
        float[] joined = new float[Samples.Length + next.Samples.Length];
        Samples.CopyTo(joined, 0);
        next.Samples.CopyTo(joined, Samples.Length);
        return new SynthSound(joined);
    }

    /// <summary>This sound with another laid over it, starting at a time into this one (the result grows to fit).</summary>
    public SynthSound Mix(SynthSound other, float atSeconds = 0f) => new SynthMixer(this).Add(other, atSeconds).ToSound();

    public SynthSound Repeat(int times)
    {
        if (times < 1) throw new ArgumentOutOfRangeException(nameof(times), $"repeat count {times}");
        float[] repeated = new float[Samples.Length * times];
        for (int k = 0; k < times; k++) Samples.CopyTo(repeated, k * Samples.Length);
        return new SynthSound(repeated);
    }

    /// <summary>Scales the sound so its loudest sample is at the given level.</summary>
    public SynthSound Normalize(float peakLevel = 0.9f)
    {
        float peak = Peak;
        return peak <= 0f ? this : Gain(peakLevel / peak);
    }

    public AudioClip ToClip(string name) => AudioClip.Create(name, Clamped(), 1, Synth.SampleRate);

    /// <summary>A clip of <paramref name="sampleCount"/> samples made from the sound <paramref name="make"/> gives, when first read.</summary>
    public static AudioClip DeferredClip(string name, int sampleCount, Func<SynthSound> make) =>
        AudioClip.Deferred(name, sampleCount, 1, Synth.SampleRate, () => make().Clamped());

    float[] Clamped() => Map(s => Math.Clamp(s, -1f, 1f)).Samples;

    SynthSound Map(Func<float, float> f)
    {
        float[] mapped = new float[Samples.Length];
        for (int i = 0; i < mapped.Length; i++) mapped[i] = f(Samples[i]);
        return new SynthSound(mapped);
    }
}
