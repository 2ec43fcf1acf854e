/*
 * Checks generated sounds by measuring their samples: length, peak, zero crossings, envelope level
 * and exact sums. A table of sound functions drives the general test of length and range, and
 * Crossings supplies the frequency measure for the tone and sweep tests. The remaining tests cover
 * noise seeds, filtering, note names and mixing.
 */
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Rows hold functions, so a sound is made only when its case runs. Lengths follow from the
    /// parts: the sequence is 0.1 + 0.05 + 0.2 = 0.35 s and the offset mix 0.25 + 0.1 = 0.35 s. The
    /// last row asks for a peak of 3 and expects ToClip to limit it to 1.
    /// </summary>
    public static TheoryData<string, Func<SynthSound>, float, float> Sounds => new()
    {
        // name, sound, seconds, largest allowed |sample|
        { "sine", () => Synth.Tone(Waveform.Sine, 440, 0.5f, 0.5f), 0.5f, 0.5f },
        { "square", () => Synth.Tone(Waveform.Square, 220, 0.2f, 0.3f), 0.2f, 0.3f },
        { "triangle", () => Synth.Tone(Waveform.Triangle, 330, 0.1f, 1f), 0.1f, 1f },
        { "saw", () => Synth.Tone(Waveform.Saw, 330, 0.1f, 0.7f), 0.1f, 0.7f },
        { "sweep", () => Synth.Sweep(Waveform.Sine, 200, 800, 0.3f), 0.3f, 0.5f },
        { "noise", () => Synth.Noise(0.25f, 0.4f), 0.25f, 0.4f },
        { "sequence", () => Synth.Sequence(Synth.Tone(Waveform.Sine, 440, 0.1f), Synth.Silence(0.05f), Synth.Noise(0.2f)), 0.35f, 0.5f },
        { "mix grows to the longest", () => Synth.Mix(Synth.Tone(Waveform.Sine, 440, 0.1f, 0.25f), Synth.Tone(Waveform.Sine, 660, 0.3f, 0.25f)), 0.3f, 0.5f },
        { "mix at an offset", () => Synth.Tone(Waveform.Sine, 440, 0.1f).Mix(Synth.Tone(Waveform.Sine, 880, 0.1f), 0.25f), 0.35f, 0.5f },
        { "repeat", () => Synth.Tone(Waveform.Square, 440, 0.1f).Repeat(3), 0.3f, 0.5f },
        { "loud tone clamped in the clip", () => Synth.Tone(Waveform.Square, 440, 0.1f, 3f), 0.1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Clips_have_the_length_asked_for_and_stay_in_range(string name, Func<SynthSound> make, float seconds, float peak)
    {
        AudioClip clip = make().ToClip(name);
        float[] samples = new float[clip.samples];
        clip.GetData(samples, 0);
        Assert.Equal((int)MathF.Round(seconds * Synth.SampleRate), clip.samples);
        Assert.Equal(seconds, clip.length, 3);
        Assert.Equal(1, clip.channels);
        Assert.All(samples, s => Assert.InRange(s, -peak - 1e-5f, peak + 1e-5f));
        // The range check alone would also pass for silence, so at least one sample must exceed
        // half the allowed peak.
        Assert.True(samples.Max() > peak * 0.5f, "the sound is nearly silent");
    }

    /// <summary>
    /// Counts sign changes between neighbours from index from up to, but not including, to. Zero
    /// counts as positive, so touching zero from above adds nothing. A plain wave crosses twice a
    /// period.
    /// </summary>
    static int Crossings(float[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++) if (s[i - 1] < 0 != s[i] < 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Square, 100)]
    [InlineData(Waveform.Saw, 1000)]
    public void A_tone_has_its_frequency(Waveform wave, float hz)
    {
        float[] s = Synth.Tone(wave, hz, 1f).Samples;
        // One second of tone gives 2 × hz crossings, 880 for 440 Hz; the margin of 2 covers the
        // ends of the range.
        Assert.InRange(Crossings(s, 0, s.Length), 2 * hz - 2, 2 * hz + 2);
    }

    [Fact]
    public void A_sweep_moves_from_its_first_frequency_to_its_last()
    {
        float[] s = Synth.Sweep(Waveform.Sine, 200, 800, 1f).Samples;
        int tenth = s.Length / 10;
        // At two crossings a period, 215 Hz over 0.1 s gives 43 and 745 Hz gives 149, the middle
        // of each range below.
        int first = Crossings(s, 0, tenth), last = Crossings(s, s.Length - tenth, s.Length);
        Assert.InRange(first, 40, 46);    // about 215 Hz over 0.1 s
        Assert.InRange(last, 142, 156);   // about 745 Hz over 0.1 s
    }

    [Fact]
    public void An_envelope_rises_decays_to_its_sustain_level_and_releases_to_silence()
    {
        // On a 1 s tone this attacks until 0.1 s, decays to 0.5 at 0.2 s, holds until 0.8 s and
        // releases to zero at 1 s. Halfway points are therefore 0.5 at 0.05 s, 0.75 at 0.15 s and
        // 0.25 at 0.9 s.
        var env = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.5f, Release: 0.2f);
        // A square wave of peak 1 has magnitude 1 throughout, so the size of a sample is the
        // envelope's level at that moment.
        float[] s = Synth.Tone(Waveform.Square, 100, 1f, 1f).WithEnvelope(env).Samples;
        float At(float t) => MathF.Abs(s[(int)(t * Synth.SampleRate)]);
        Assert.Equal(0f, At(0f), 3);
        Assert.Equal(0.5f, At(0.05f), 2);
        Assert.Equal(1f, At(0.1f), 2);
        Assert.Equal(0.75f, At(0.15f), 2);
        Assert.Equal(0.5f, At(0.5f), 2);
        Assert.Equal(0.25f, At(0.9f), 2);
        Assert.True(MathF.Abs(s[^1]) < 0.001f);
    }

    [Fact]
    public void Noise_depends_only_on_its_seed()
    {
        Assert.Equal(Synth.Noise(0.05f, seed: 7).Samples, Synth.Noise(0.05f, seed: 7).Samples);
        Assert.NotEqual(Synth.Noise(0.05f, seed: 7).Samples, Synth.Noise(0.05f, seed: 8).Samples);
    }

    [Fact]
    public void A_low_pass_quietens_high_notes_more_than_low_ones()
    {
        float low = Synth.Tone(Waveform.Sine, 100, 0.5f).LowPass(500).Peak;
        float high = Synth.Tone(Waveform.Sine, 5000, 0.5f).LowPass(500).Peak;
        // The limits are set against the default tone peak, which the table above bounds at 0.5: a
        // note well below the 500 Hz cutoff nearly keeps it, one ten times above loses most of it.
        Assert.True(low > 0.45f && high < 0.1f, $"low {low}, high {high}");
    }

    /// <summary>
    /// A#4 and Bb4 are the same pitch, and c6 shows that lower case is accepted: two octaves above
    /// C4 is 4 × 261.63 ≈ 1046.5.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("A#4", 466.16f)]
    [InlineData("Bb4", 466.16f)]
    [InlineData("c6", 1046.5f)]
    public void Note_names_give_their_frequency(string note, float hz) => Assert.Equal(hz, Synth.Frequency(note), 1);

    /// <summary>
    /// The cases are an empty name, a letter outside A to G, a missing octave and an octave that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("A#x")]
    public void A_bad_note_name_is_refused(string note) => Assert.Throws<FormatException>(() => Synth.Frequency(note));

    [Fact]
    public void A_mixer_sums_overlapping_parts_in_order_and_grows_to_the_last_end()
    {
        SynthSound start = Synth.Tone(Waveform.Sine, 440, 0.1f, 0.3f);
        var parts = new (SynthSound sound, float at)[]
        {
            (Synth.Tone(Waveform.Saw, 330, 0.05f, 0.2f), 0.02f),
            (Synth.Noise(0.3f, 0.1f), 0.05f),            // reaches past the start's end: the mix grows
            (Synth.Tone(Waveform.Square, 880, 0.02f, 0.1f), 0.06f),
            (Synth.Silence(0.01f), 0f),
        };
        // A copy taken before mixing, so that a mixer adding straight into the start's own array
        // would be caught.
        float[] startBefore = start.Samples.ToArray();
        var mixer = new SynthMixer(start);
        foreach (var (sound, at) in parts) mixer.Add(sound, at);
        SynthSound mixed = mixer.ToSound();

        // Only the noise outlasts the 0.1 s start, ending at 0.05 + 0.3 = 0.35 s, so it sets the
        // length. Offset and length are rounded to samples separately, as the mixer has to do.
        float[] expected = new float[Synth.SamplesFor(0.05f) + parts[1].sound.SampleCount];
        start.Samples.CopyTo(expected, 0);
        // Adds the parts in the order the mixer got them. Float sums depend on order, and the
        // comparison below is exact.
        foreach (var (sound, at) in parts)
            for (int i = 0; i < sound.SampleCount; i++) expected[Synth.SamplesFor(at) + i] += sound.Samples[i];
        Assert.Equal(expected, mixed.Samples);
        Assert.Equal(startBefore, start.Samples);   // the sound the mix began from is left as it was
        Assert.Throws<ArgumentOutOfRangeException>(() => mixer.Add(start, -0.1f));
    }
}
