using NAudio.Wave;
using NVorbis;

namespace Engine.Audio;

/// <summary>
/// Turns WAV (PCM 8/16/24/32-bit or float) and Ogg Vorbis file bytes into clips. A file that does not decode
/// is reported with its name and the cause, and gives null.
/// </summary>
public static class AudioClipDecoder
{
    /// <summary>File extensions tried, in order, when a clip is loaded by resource path.</summary>
    public static readonly string[] Extensions = { ".wav", ".ogg" };

    /// <summary>Decodes by extension (".wav" or ".ogg"); <paramref name="source"/> names the file in error reports.</summary>
    public static AudioClip? Decode(byte[] bytes, string extension, string clipName, string source)
    {
        try
        {
            return extension.ToLowerInvariant() switch
            {
                ".wav" => DecodeWav(bytes, clipName),
                ".ogg" => DecodeOgg(bytes, clipName),
                _ => throw new NotSupportedException($"'{extension}' is not a supported sound format"),
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Sound '{source}' could not be decoded: {e.Message}");
            return null;
        }
    }

    static AudioClip DecodeWav(byte[] bytes, string clipName)
    {
        using var reader = new WaveFileReader(new MemoryStream(bytes, writable: false));
        WaveFormat format = reader.WaveFormat;
        ISampleProvider samples = reader.ToSampleProvider();
        return Create(clipName, ReadAll(samples), format.Channels, format.SampleRate);
    }

    static AudioClip DecodeOgg(byte[] bytes, string clipName)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
        var all = new List<float>((int)Math.Min(reader.TotalSamples * reader.Channels, 1 << 24));
        float[] buffer = new float[4096 * reader.Channels];
        for (int read; (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
            all.AddRange(buffer.AsSpan(0, read));
        return Create(clipName, all.ToArray(), reader.Channels, reader.SampleRate);
    }

    static float[] ReadAll(ISampleProvider provider)
    {
        var all = new List<float>();
        float[] buffer = new float[4096 * provider.WaveFormat.Channels];
        for (int read; (read = provider.Read(buffer)) > 0;)
            all.AddRange(buffer.AsSpan(0, read));
        return all.ToArray();
    }

    static AudioClip Create(string clipName, float[] interleaved, int channels, int frequency)
    {
        // A truncated file may end mid-frame; the partial frame is dropped.
        int whole = interleaved.Length - interleaved.Length % channels;
        return AudioClip.Create(clipName, interleaved.AsSpan(0, whole), channels, frequency);
    }
}
