/*
 * Checks how Resources.Load gets sound clips, either decoded from wav and ogg files or built by
 * functions registered with AudioClipLibrary. The test framework makes a new instance of the class
 * for each test, so each has its own temporary assets folder, deleted in Dispose. Files are
 * written and clips registered before the host starts on that folder. Registrations outlive a
 * host, so each test registers under a path of its own.
 */
using Engine.Audio;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioClipLoadingTests : IDisposable
{
    readonly string assets = Directory.CreateTempSubdirectory("sounds").FullName;

    /// <summary>
    /// Deletes the folder with its contents. Hosts are held by using inside the tests, so they are
    /// gone by the time this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(assets, true);

    HeadlessHost Host() => HeadlessHost.Start(_ => { }, new HostOptions { AssetsDir = assets });

    /// <summary>
    /// Makes the subfolder named in the path first, because WriteAllBytes does not create folders.
    /// For a bare file name that is the assets folder itself, and creating it again does nothing.
    /// </summary>
    void Write(string relative, byte[] bytes)
    {
        string path = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Collects errors logged while the action runs. The finally block removes the handler even
    /// when the action throws, since the event is static and shared with later tests.
    /// </summary>
    static List<string> Errors(Action during)
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
        Log.MessageLogged += OnLog;
        try { during(); }
        finally { Log.MessageLogged -= OnLog; }
        return errors;
    }

    [Fact]
    public void A_wav_file_loads_with_its_rate_channels_and_samples()
    {
        // 2000 interleaved values in two channels make 1000 samples per channel. Even indexes are
        // the left channel and odd ones the right, with different gain and sign so that swapped
        // channels would show.
        float[] stereo = new float[2000];
        for (int i = 0; i < stereo.Length; i++) stereo[i] = MathF.Sin(i * 0.05f) * (i % 2 == 0 ? 0.8f : -0.4f);
        Write("Audio/ping.wav", AudioClip.Create("ping", stereo, 2, 22050).EncodeToWav());
        using HeadlessHost host = Host();

        AudioClip? clip = Resources.Load<AudioClip>("Audio/ping");

        Assert.NotNull(clip);
        Assert.Equal((22050, 2, 1000), (clip!.frequency, clip.channels, clip.samples));
        float[] back = new float[stereo.Length];
        clip.GetData(back, 0);
        // One 16-bit step is about 3e-5, so the tolerance allows roughly three of them.
        for (int i = 0; i < stereo.Length; i++) Assert.InRange(back[i] - stereo[i], -1e-4f, 1e-4f);   // 16-bit steps
    }

    [Fact]
    public void An_ogg_file_loads()
    {
        // The fixture is copied under a new name, so the resource path is Audio/tone.
        // CreateDirectory returns the folder it made, which supplies the target path.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone-stereo-22050.ogg"), Path.Combine(Directory.CreateDirectory(Path.Combine(assets, "Audio")).FullName, "tone.ogg"));
        using HeadlessHost host = Host();

        AudioClip? clip = Resources.Load<AudioClip>("Audio/tone");

        Assert.NotNull(clip);
        Assert.Equal((22050, 2), (clip!.frequency, clip.channels));
        Assert.Equal(0.25f, clip.length, 2);
        float[] samples = new float[clip.samples * 2];
        clip.GetData(samples, 0);
        Assert.InRange(samples.Where((_, i) => i % 2 == 0).Max(), 0.3f, 0.45f);   // the left channel peaks near 12000/32768
    }

    /// <summary>
    /// The wav bytes hold no valid header, while the ogg bytes begin with the format's signature
    /// and are then cut short.
    /// </summary>
    [Theory]
    [InlineData("Audio/broken.wav", new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData("Audio/broken.ogg", new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0, 0 })]
    public void A_broken_sound_file_is_reported_by_name_and_gives_no_clip(string file, byte[] bytes)
    {
        Write(file, bytes);
        using HeadlessHost host = Host();
        AudioClip? clip = null;
        // Load has to return null and log; an exception would pass through Errors and fail the
        // test.
        List<string> errors = Errors(() => clip = Resources.Load<AudioClip>("Audio/broken"));
        Assert.Null(clip);
        Assert.Contains(errors, e => e.Contains(Path.GetFileName(file)));
    }

    [Fact]
    public void A_clip_registered_in_code_wins_over_a_file_of_the_same_path()
    {
        // The file is given 8000 Hz so that the rate tells which clip was loaded, as long as
        // Synth.SampleRate is another value.
        Write("Audio/coded.wav", AudioClip.Create("file", new float[100], 1, 8000).EncodeToWav());
        AudioClipLibrary.Register("Audio/coded", () => Synth.Tone(Waveform.Sine, 440, 0.1f).ToClip("made"));
        using HeadlessHost host = Host();
        AudioClip? clip = Resources.Load<AudioClip>("Audio/coded");
        // The name comes from the last part of the resource path, not from "made" or "file".
        Assert.Equal((Synth.SampleRate, "coded"), (clip!.frequency, clip.name));
    }

    [Fact]
    public void A_clip_made_in_code_is_built_once_for_the_process_and_each_host_gets_its_own_copy()
    {
        int builds = 0;
        AudioClipLibrary.Register("Audio/once", () =>
        {
            builds++;
            return Synth.Tone(Waveform.Sine, 660, 0.05f).ToClip("once");
        });
        AudioClip first, second;
        using (HeadlessHost host = Host()) first = Resources.Load<AudioClip>("Audio/once")!;
        // Silences the first host's clip. If the second host were handed the same sample data, the
        // search for a non-zero sample below would find none.
        first.SetData(new float[first.samples], 0);
        using (HeadlessHost host = Host()) second = Resources.Load<AudioClip>("Audio/once")!;

        Assert.Equal(1, builds);
        Assert.NotSame(first, second);
        var samples = new float[second.samples];
        second.GetData(samples, 0);
        Assert.Contains(samples, s => s != 0f);

        int rebuilt = 0;
        // Registering the path again drops the clip built before: the next load runs the new
        // function once and the old one no more.
        AudioClipLibrary.Register("Audio/once", () =>
        {
            rebuilt++;
            return Synth.Tone(Waveform.Sine, 330, 0.05f).ToClip("once");
        });
        using (HeadlessHost host = Host()) Resources.Load<AudioClip>("Audio/once");
        Assert.Equal((1, 1), (builds, rebuilt));
    }

    [Fact]
    public void A_deferred_clip_is_made_when_first_read_once_for_the_clips_sharing_it_and_a_wrong_length_is_refused()
    {
        int makes = 0;
        // Three samples in two channels need six values. The counter shows when the function
        // really runs; loading alone must leave it at 0.
        AudioClipLibrary.Register("Audio/deferred", () => AudioClip.Deferred("deferred", 3, 2, 8000, () => { makes++; return [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f]; }));
        AudioClip first, second;
        using (HeadlessHost host = Host()) first = Resources.Load<AudioClip>("Audio/deferred")!;
        using (HeadlessHost host = Host()) second = Resources.Load<AudioClip>("Audio/deferred")!;
        Assert.Equal((3, 2, 0), (first.samples, first.channels, makes));

        // The offset counts samples per channel, so offset 1 in two channels overwrites values 2
        // and 3. This is done before any read, so the other four values must still come from the
        // function.
        first.SetData([1f, 1f], 1);
        var read = new float[6];
        // The second clip must read the untouched values although the first, which shares the
        // function, was written to.
        Assert.True(second.GetData(read, 0));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], read);
        first.GetData(read, 0);
        Assert.Equal([0.1f, 0.2f, 1f, 1f, 0.5f, 0.6f], read);
        Assert.Equal(1, makes);

        // Promises three values and delivers one. Creating the clip succeeds; the mismatch is
        // found on the first read, and the message names the clip.
        AudioClip wrong = AudioClip.Deferred("short", 3, 1, 8000, () => [0f]);
        Assert.Contains("short", Assert.Throws<InvalidOperationException>(() => wrong.GetData(read, 0)).Message);
    }

    /// <summary>
    /// The field names are the keys of the JSON file, so renaming one here means changing the text
    /// written in the test too.
    /// </summary>
    sealed class SoundTable : ScriptableObject
    {
        // Filled by the asset loader from the table's file.
        public AudioClip? m_clip = null;
        public AudioClip? m_missing = null;
        /// <summary>
        /// The default differs from the 0.5 in the file, so a value that was not read would show.
        /// </summary>
        public float m_Volume = 1f;
    }

    [Fact]
    public void A_settings_asset_names_its_clips_by_resource_path()
    {
        AudioClipLibrary.Register("Audio/tap", () => Synth.Tone(Waveform.Sine, 880, 0.05f).ToClip("tap"));
        Write("SoundTable.json", System.Text.Encoding.UTF8.GetBytes("{ \"m_clip\": \"Audio/tap\", \"m_missing\": null, \"m_Volume\": 0.5 }"));
        using HeadlessHost host = Host();
        SoundTable? table = Resources.Load<SoundTable>("SoundTable");
        // Within one host, loading the path again gives the very instance the table holds, unlike
        // loads from two hosts, which give separate copies.
        Assert.Same(Resources.Load<AudioClip>("Audio/tap"), table!.m_clip);
        Assert.Null(table.m_missing);
        Assert.Equal(0.5f, table.m_Volume);
    }
}
