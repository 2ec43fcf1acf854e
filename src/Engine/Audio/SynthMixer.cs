namespace Engine.Audio;

/// <summary>
/// Lays many sounds over one another in a single buffer. A chain of <see cref="SynthSound.Mix"/> copies the
/// whole sound for every part it adds (a minute of music made of a few dozen notes would allocate it as
/// often); the mixer sums each part in place and grows only when a part reaches past its end. The sums are
/// the same, in the same order, as the chain's.
/// </summary>
public sealed class SynthMixer
{
    float[] samples;
    int length;

    public SynthMixer(SynthSound start)
    {
        samples = (float[])start.Samples.Clone();
        length = samples.Length;
    }

    /// <summary>Adds a sound starting at a time into the mix; the mix grows to fit it.</summary>
    public SynthMixer Add(SynthSound other, float atSeconds = 0f)
    {
        if (atSeconds < 0f) throw new ArgumentOutOfRangeException(nameof(atSeconds), $"start {atSeconds} s");
        int offset = Synth.SamplesFor(atSeconds);
        float[] part = other.Samples;
        int end = offset + part.Length;
        if (end > samples.Length) Array.Resize(ref samples, Math.Max(end, samples.Length * 2));
        length = Math.Max(length, end);
        for (int i = 0; i < part.Length; i++) samples[offset + i] += part[i];
        return this;
    }

    /// <summary>The mix so far, as a sound of its own (the mixer may go on).</summary>
    public SynthSound ToSound() => new(samples.AsSpan(0, length).ToArray());
}
