using Engine.Audio;

namespace Game;

/// <summary>
/// The level music: a light loop in C major (C, Am, F, G, two beats a chord at 112 beats a minute), a
/// triangle bass, soft sine chords and a plucked pentatonic tune, in the palette of the sound effects. Made
/// once on first use and kept for the run; the loop's end meets its start, so it repeats without a seam.
/// </summary>
public static class GameMusic
{
    const float Beat = 60f / 112f;
    static readonly string[][] Chords = { new[] { "C3", "E4", "G4" }, new[] { "A2", "C4", "E4" }, new[] { "F2", "A3", "C4" }, new[] { "G2", "B3", "D4" } };
    /// <summary>The tune, one note (or a rest, "") per half beat over the eight bars.</summary>
    static readonly string[] Tune =
    {
        "E5", "", "G5", "E5", "D5", "", "C5", "", "E5", "", "A5", "G5", "E5", "", "", "",
        "A5", "", "G5", "E5", "C5", "", "D5", "", "D5", "", "G5", "", "D5", "E5", "D5", "",
    };
    static readonly Envelope Pluck = new(0.005f, 0.12f, 0.3f, 0.12f);
    static readonly Envelope Soft = new(0.08f, 0.2f, 0.6f, 0.25f);

    public const string Name = "GameMusic";
    static AudioClip clip;

    static Task<SynthSound> making;

    // The chords twice over, a bar each; every part ends within these bars, so the loop is their length.
    static readonly int Bars = Chords.Length * 2;
    static readonly float Seconds = Bars * 2 * Beat;

    /// <summary>The loop, its samples made when first read: a run without a sound device never makes them.</summary>
    public static AudioClip Clip => clip ??= SynthSound.DeferredClip(Name, Synth.SamplesFor(Seconds), Made);

    /// <summary>
    /// Starts making the tune on a worker (its samples are pure code) when a sound device will play it, so the
    /// level screen built a moment later finds it made instead of holding the first frame back while it is mixed.
    /// </summary>
    public static void MakeAhead()
    {
        if (clip == null && AudioOutput.Device != null) making ??= Task.Run(Make);
    }

    // The task lets its sound go once taken: the clip holds its own copy, and a finished task kept in a static
    // would hold the unclamped samples (1.5 MB) for the run as well.
    static SynthSound Made()
    {
        SynthSound made = making?.GetAwaiter().GetResult() ?? Make();
        making = null;
        return made;
    }

    static SynthSound Make()
    {
        var music = new SynthMixer(Synth.Silence(Seconds));   // in place: the loop is 1.5 MB of samples
        for (int bar = 0; bar < Bars; bar++)
        {
            string[] chord = Chords[bar % Chords.Length];
            float at = bar * 2 * Beat;
            for (int beat = 0; beat < 2; beat++)
                music.Add(Synth.Tone(Waveform.Triangle, Synth.Frequency(chord[0]), Beat * 0.9f, 0.22f).WithEnvelope(Pluck), at + beat * Beat);
            for (int n = 1; n < chord.Length; n++)
                music.Add(Synth.Tone(Waveform.Sine, Synth.Frequency(chord[n]), 2 * Beat * 0.95f, 0.06f).WithEnvelope(Soft), at);
        }
        for (int i = 0; i < Tune.Length; i++)
        {
            if (Tune[i] == "") continue;
            SynthSound note = Synth.Mix(
                Synth.Tone(Waveform.Sine, Synth.Frequency(Tune[i]), Beat * 0.8f, 0.16f),
                Synth.Tone(Waveform.Triangle, Synth.Frequency(Tune[i]) * 2f, Beat * 0.8f, 0.03f)).WithEnvelope(Pluck);
            music.Add(note, i * Beat / 2f);
        }
        return music.ToSound().LowPass(5000f);
    }
}
