using System.Globalization;

namespace Engine.Audio;

/// <summary>
/// Makes sounds in code, so the game needs no recorded audio: tones, pitch sweeps, noise and silence, shaped
/// by envelopes and combined by mixing and sequencing (see <see cref="SynthSound"/>). Everything is mono at
/// <see cref="SampleRate"/> and deterministic (noise takes a seed).
/// <code>
/// AudioClip pop = Synth.Sweep(Waveform.Sine, 900, 300, 0.12f).WithEnvelope(new Envelope(0.005f, 0.05f, 0.4f, 0.05f)).ToClip("pop");
/// </code>
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static SynthSound Tone(Waveform wave, float frequency, float seconds, float amplitude = 0.5f) =>
        Sweep(wave, frequency, frequency, seconds, amplitude);

    /// <summary>A tone gliding from one frequency to another (evenly in pitch, as the ear hears it).</summary>
    public static SynthSound Sweep(Waveform wave, float fromHz, float toHz, float seconds, float amplitude = 0.5f)
    {
        if (fromHz <= 0f || toHz <= 0f) throw new ArgumentOutOfRangeException(nameof(fromHz), $"frequencies {fromHz} and {toHz} Hz must be above 0");
        int n = SamplesFor(seconds);
        float[] samples = new float[n];
        double phase = 0;
        double ratio = toHz / (double)fromHz;
        for (int i = 0; i < n; i++)
        {
            samples[i] = amplitude * Shape(wave, phase);
            double progress = n > 1 ? i / (double)(n - 1) : 0;
            double hz = fromHz * Math.Pow(ratio, progress);
            phase = (phase + hz / SampleRate) % 1.0;
        }
        return new SynthSound(samples);
    }

    /// <summary>White noise; the same seed gives the same sound.</summary>
    public static SynthSound Noise(float seconds, float amplitude = 0.5f, int seed = 1)
    {
        var random = new System.Random(seed);
        float[] samples = new float[SamplesFor(seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * (float)(random.NextDouble() * 2 - 1);
        return new SynthSound(samples);
    }

    public static SynthSound Silence(float seconds) => new(new float[SamplesFor(seconds)]);

    /// <summary>All the sounds laid over each other from the start.</summary>
    public static SynthSound Mix(params SynthSound[] sounds)
    {
        var mix = new SynthMixer(Silence(0f));
        foreach (SynthSound s in sounds) mix.Add(s);
        return mix.ToSound();
    }

    /// <summary>The sounds one after another.</summary>
    public static SynthSound Sequence(params SynthSound[] sounds)
    {
        SynthSound result = Silence(0f);
        foreach (SynthSound s in sounds) result = result.Then(s);
        return result;
    }

    /// <summary>The frequency of a note name such as "A4" (440 Hz), "C#5" or "Eb3".</summary>
    public static float Frequency(string note)
    {
        if (string.IsNullOrEmpty(note) || "CDEFGAB".IndexOf(char.ToUpperInvariant(note[0])) < 0)
            throw new FormatException($"'{note}' is not a note name like A4 or C#5");
        int[] semitoneOfLetter = { 0, 2, 4, 5, 7, 9, 11 };
        int semitone = semitoneOfLetter["CDEFGAB".IndexOf(char.ToUpperInvariant(note[0]))];
        int i = 1;
        if (i < note.Length && note[i] == '#') { semitone++; i++; }
        else if (i < note.Length && note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{note}' has no octave number");
        int midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    /// <summary>Samples in a sound of that length.</summary>
    public static int SamplesFor(float seconds)
    {
        if (seconds < 0f || float.IsNaN(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), $"length {seconds} s");
        return (int)MathF.Round(seconds * SampleRate);
    }

    static float Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Waveform.Saw => (float)(2 * phase - 1),
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
    };
}
