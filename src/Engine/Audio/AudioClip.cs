using System.Text.Json.Serialization;
using NAudio.Wave;

namespace Engine.Audio;

/// <summary>
/// A sound held in memory as float samples between -1 and 1, channels interleaved. Clips come from WAV or
/// OGG files through <see cref="Resources"/>, from code (<see cref="Synth"/>), or from <see cref="Create(string,int,int,int)"/>.
/// The audio device uploads a clip on first play and again when <see cref="version"/> changes.
/// In settings assets a clip is written as its resource path.
/// </summary>
[JsonConverter(typeof(AudioClipJsonConverter))]
public sealed class AudioClip : Object
{
    float[]? data;
    // Makes the samples when they are first read, for a clip that may never be heard.
    Func<float[]>? making;
    readonly int values;   // samples of all channels
    // Samples shared with the clip this one was made from: the first write takes a copy of its own.
    bool sharesData;

    AudioClip(string name, float[] interleaved, int channels, int frequency) : this(name, interleaved.Length, channels, frequency) =>
        data = interleaved;

    AudioClip(string name, int values, int channels, int frequency)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), $"a clip needs at least one channel, got {channels}");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), $"sample rate {frequency}");
        if (values % channels != 0) throw new ArgumentException($"{values} samples do not split into {channels} channels");
        this.name = name;
        this.values = values;
        this.channels = channels;
        this.frequency = frequency;
    }

    float[] Samples => data ??= Made();

    float[] Made()
    {
        float[] made = making!();
        if (made.Length != values) throw new InvalidOperationException($"clip '{name}' of {values} samples was made with {made.Length}");
        making = null;
        return made;
    }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }
    public int channels { get; }
    /// <summary>Length in sample frames (one sample per channel).</summary>
    public int samples => values / channels;
    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;
    /// <summary>Changes each time the samples are replaced, so uploaded copies know they are stale.</summary>
    public int version { get; private set; } = 1;

    /// <summary>The interleaved samples, for the audio device and tests (do not modify).</summary>
    internal ReadOnlySpan<float> Data => Samples;

    /// <summary>A silent clip of the given length in sample frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), $"clip length {lengthSamples}");
        return new AudioClip(name, new float[lengthSamples * channels], channels, frequency);
    }

    /// <summary>
    /// A clip of the given length whose samples <paramref name="make"/> gives the first time something reads them
    /// (music made in code, which a run without a sound device never reads).
    /// </summary>
    public static AudioClip Deferred(string name, int lengthSamples, int channels, int frequency, Func<float[]> make)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), $"clip length {lengthSamples}");
        return new AudioClip(name, lengthSamples * channels, channels, frequency) { making = make };
    }

    /// <summary>A clip over the given interleaved samples (the array is copied).</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int frequency) =>
        new(name, interleaved.ToArray(), channels, frequency);

    /// <summary>A clip over the same samples as <paramref name="source"/>; writing to either leaves the other as it was.</summary>
    internal static AudioClip Sharing(AudioClip source)
    {
        source.sharesData = true;
        if (source.data == null) return new AudioClip(source.name, source.values, source.channels, source.frequency) { making = () => source.Samples, sharesData = true };
        return new AudioClip(source.name, source.data, source.channels, source.frequency) { sharesData = true };
    }

    /// <summary>Copies samples from the clip, starting at a sample frame; false when the offset lies outside it.</summary>
    public bool GetData(float[] destination, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > values) return false;
        int count = Math.Min(destination.Length, values - start);
        Array.Copy(Samples, start, destination, 0, count);
        return true;
    }

    /// <summary>Writes samples into the clip from a sample frame on (values are clamped to -1..1); false when out of range.</summary>
    public bool SetData(float[] source, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > values) return false;
        int count = Math.Min(source.Length, values - start);
        if (sharesData)
        {
            data = (float[])Samples.Clone();
            sharesData = false;
        }
        float[] own = Samples;
        for (int i = 0; i < count; i++) own[start + i] = Math.Clamp(source[i], -1f, 1f);
        version++;
        return true;
    }

    /// <summary>The clip as a 16-bit PCM WAV file.</summary>
    public byte[] EncodeToWav()
    {
        using var stream = new MemoryStream();
        using (var writer = new WaveFileWriter(stream, new WaveFormat(frequency, 16, channels)))
            writer.WriteSamples(Samples, 0, values);
        return stream.ToArray();
    }
}
