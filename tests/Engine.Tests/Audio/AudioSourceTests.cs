/*
 * Checks the play state and clock of AudioSource and the calls it sends to a sound device. Most
 * tests get a host and a source from Start and must dispose the host themselves. With no device
 * installed, a source still keeps time as the host steps, which the timing tests rely on. Tests of
 * the output install a recording or a failing device after the host has started, because a new
 * host begins without one, and then compare the calls in order.
 */
using Engine.Audio;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Shared by the tests, so none may write to its samples. The times below are worked out from
    /// its 0.5 s, and its name appears in the expected device calls.
    /// </summary>
    static readonly AudioClip HalfSecond = Synth.Tone(Waveform.Sine, 440, 0.5f).ToClip("half");

    /// <summary>
    /// The source is made in the host's set-up callback, which has run by the time
    /// HeadlessHost.Start returns, so it is not null there. The optional setUp changes the source
    /// in that same callback, before a test can step.
    /// </summary>
    static (HeadlessHost host, AudioSource source) Start(Action<AudioSource>? setUp = null)
    {
        AudioSource? source = null;
        HeadlessHost host = HeadlessHost.Start(_ =>
        {
            source = new GameObject("speaker").AddComponent<AudioSource>();
            setUp?.Invoke(source);
        });
        return (host, source!);
    }

    /// <summary>
    /// Keeps only lines of exactly the given level, so a message logged as an error does not count
    /// as a warning.
    /// </summary>
    static List<string> Capture(LogLevel level, Action during)
    {
        var lines = new List<string>();
        void OnLog(LogLevel l, string message) { if (l == level) lines.Add(message); }
        Log.MessageLogged += OnLog;
        try { during(); }
        finally { Log.MessageLogged -= OnLog; }
        return lines;
    }

    [Theory]
    // loop, pitch, seconds played, still playing, clip time
    [InlineData(false, 1f, 0.25f, true, 0.25f)]
    [InlineData(false, 1f, 0.60f, false, 0f)]
    [InlineData(true, 1f, 1.30f, true, 0.30f)]
    [InlineData(false, 2f, 0.30f, false, 0f)]
    [InlineData(false, 0.5f, 0.90f, true, 0.45f)]
    public void A_source_keeps_time_by_the_clip_length_and_pitch_without_a_device(bool loop, float pitch, float seconds, bool playing, float clipTime)
    {
        var (host, source) = Start();
        using (host)
        {
            source.clip = HalfSecond;
            source.loop = loop;
            source.pitch = pitch;
            source.Play();
            host.StepSeconds(seconds);
            Assert.Equal(playing, source.isPlaying);
            // Clip time is seconds × pitch, wrapped at 0.5 when looping: 1.30 s leaves 0.30, and
            // 0.90 s at pitch 0.5 gives 0.45. At pitch 2, 0.30 s covers 0.60 of the clip, so it
            // has ended and the time is back at 0.
            Assert.Equal(clipTime, source.time, 2);
        }
    }

    [Fact]
    public void Sounds_run_in_unscaled_time_so_a_paused_game_still_hears_them_end()
    {
        var (host, source) = Start();
        using (host)
        {
            // No game time passes from here on, yet 0.6 s of steps must carry the clip beyond its
            // 0.5 s.
            Time.timeScale = 0f;
            source.clip = HalfSecond;
            source.Play();
            host.StepSeconds(0.6f);
            Assert.False(source.isPlaying);
        }
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        var (host, source) = Start();
        using (host)
        {
            source.clip = HalfSecond;
            source.Play();
            host.StepSeconds(0.2f);
            source.Pause();
            host.StepSeconds(1f);
            // A paused source reports that it is not playing, though it keeps its position.
            Assert.False(source.isPlaying);
            Assert.Equal(0.2f, source.time, 2);
            source.UnPause();
            host.StepSeconds(0.2f);
            Assert.True(source.isPlaying);
            Assert.Equal(0.4f, source.time, 2);
            // 0.2 + 0.2 + 0.15 = 0.55 s of play passes the end of the clip; the paused second does
            // not count.
            host.StepSeconds(0.15f);
            Assert.False(source.isPlaying);
        }
    }

    [Fact]
    public void A_one_shot_counts_as_playing_until_its_clip_ends_or_stop()
    {
        var (host, source) = Start();
        using (host)
        {
            // The source's own clip stays unset, so isPlaying has to follow the one-shot itself.
            source.PlayOneShot(HalfSecond);
            host.StepSeconds(0.4f);
            Assert.True(source.isPlaying);
            host.StepSeconds(0.2f);
            Assert.False(source.isPlaying);

            source.PlayOneShot(HalfSecond);
            source.PlayOneShot(HalfSecond, 0.5f);
            // Ends both overlapping one-shots at once, with no step needed.
            source.Stop();
            Assert.False(source.isPlaying);
        }
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_is_shown_and_hiding_it_stops()
    {
        AudioSource? source = null;
        using HeadlessHost host = HeadlessHost.Start(_ =>
        {
            var go = new GameObject("jingle");
            // Hidden before the source is added, so that clip and loop are in place when the
            // object is first shown. The test relies on playOnAwake being on by default.
            go.SetActive(false);
            source = go.AddComponent<AudioSource>();
            source.clip = HalfSecond;
            source.loop = true;
        });
        Assert.False(source!.isPlaying);
        source.gameObject.SetActive(true);
        host.Step();
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        // Checked without a step: hiding the object stops the sound inside SetActive.
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_an_inactive_object_is_refused_with_a_warning()
    {
        var (host, source) = Start();
        using (host)
        {
            List<string> warnings = Capture(LogLevel.Warning, () =>
            {
                source.gameObject.SetActive(false);
                source.clip = HalfSecond;
                source.Play();
            });
            Assert.False(source.isPlaying);
            // The warning must name the object, so that the source can be found in the scene.
            Assert.Contains(warnings, w => w.Contains("speaker"));
        }
    }

    [Fact]
    public void A_cloned_source_keeps_its_settings_and_starts_silent()
    {
        var (host, source) = Start(s =>
        {
            // Turned off so that a copy found playing could only have taken over the play state of
            // the source.
            s.playOnAwake = false;
            s.clip = HalfSecond;
            s.volume = 0.3f;
            s.loop = true;
        });
        using (host)
        {
            source.Play();
            // Cloned while the source plays. The settings must carry over, with the clip shared
            // and not duplicated, but the running sound must not.
            AudioSource copy = Object.Instantiate(source);
            Assert.False(copy.isPlaying);
            Assert.Same(HalfSecond, copy.clip);
            Assert.Equal(0.3f, copy.volume);
            Assert.True(copy.loop);
            copy.Play();
            Assert.True(copy.isPlaying && source.isPlaying);
        }
    }

    [Fact]
    public void The_device_hears_volume_mute_pitch_pause_and_stop_of_each_voice()
    {
        var (host, source) = Start();
        using (host)
        {
            var device = new RecordingAudioDevice();
            AudioOutput.Install(device);
            // The listener's volume goes to the device as master volume and is not multiplied into
            // the voices: the first play stays at 0.5, not 0.4.
            AudioListener.volume = 0.8f;

            source.clip = HalfSecond;
            source.volume = 0.5f;
            source.Play();
            source.mute = true;
            source.mute = false;
            source.pitch = 1.5f;
            source.Pause();
            source.UnPause();
            source.PlayOneShot(HalfSecond, 0.5f);
            source.volume = 1f;
            source.Stop();

            // Voice 1 is the clip and voice 2 the one-shot, which starts at 0.5 × 0.5 = 0.25 and
            // takes the source's pitch of 1.5. Muting sends volume 0 and unmuting the earlier 0.5.
            // Raising the source to 1 rescales both voices, to 1 and to 1 × 0.5, and Stop ends
            // both.
            Assert.Equal(new[]
            {
                "play 1 half v=0.5 p=1 loop=False at=0",
                "volume 1 0", "volume 1 0.5", "pitch 1 1.5", "pause 1 True", "pause 1 False",
                "play 2 half v=0.25 p=1.5 loop=False at=0",
                "volume 1 1", "volume 2 0.5",
                "stop 1", "stop 2",
            }, device.Calls);
            Assert.Equal(0.8f, device.MasterVolume);
        }
    }

    [Fact]
    public void Changing_loop_or_time_while_playing_restarts_the_voice_where_the_clip_is()
    {
        var (host, source) = Start();
        using (host)
        {
            var device = new RecordingAudioDevice();
            AudioOutput.Install(device);
            source.clip = HalfSecond;
            source.Play();
            host.StepSeconds(0.1f);
            source.loop = true;
            source.time = 0.3f;
            // The device calls used here include none for looping or seeking, so each change stops
            // the voice and plays a new one, with a new number. The loop change resumes at the 0.1
            // s already played, the time change at the 0.3 s asked for.
            Assert.Equal(new[]
            {
                "play 1 half v=1 p=1 loop=False at=0",
                "stop 1", "play 2 half v=1 p=1 loop=True at=0.1",
                "stop 2", "play 3 half v=1 p=1 loop=True at=0.3",
            }, device.Calls);
        }
    }

    /// <summary>
    /// Fails on Play only; the other calls do nothing.
    /// </summary>
    sealed class BrokenDevice : IAudioDevice
    {
        public int Plays;
        /// <summary>
        /// Counts before throwing, so that failed attempts are counted too.
        /// </summary>
        public int Play(AudioClip clip, VoiceSettings settings) { Plays++; throw new InvalidOperationException("driver gone"); }
        public void Stop(int voice) { }
        public void SetPaused(int voice, bool paused) { }
        public void SetVolume(int voice, float volume) { }
        public void SetPitch(int voice, float pitch) { }
        public void SetMasterVolume(float volume) { }
        public void StopAll() { }
        public void Update() { }
    }

    [Fact]
    public void A_failing_device_is_reported_once_and_the_game_goes_on_silent()
    {
        var (host, source) = Start();
        using (host)
        {
            var device = new BrokenDevice();
            AudioOutput.Install(device);
            List<string> errors = Capture(LogLevel.Error, () =>
            {
                source.clip = HalfSecond;
                source.Play();
                // The first failure has already removed the device, so this second Play must not
                // reach it or log again.
                source.Play();
                host.Step();
            });
            Assert.Equal(1, device.Plays);
            Assert.Single(errors);
            // The source goes on keeping time without a device, so game code that waits for a
            // sound's end still works.
            Assert.True(source.isPlaying);
            Assert.Null(AudioOutput.Device);
        }
    }

    [Fact]
    public void A_new_host_starts_without_the_previous_device()
    {
        // The empty body disposes the first host at once, after its set-up has installed a device
        // and changed the volume.
        using (HeadlessHost.Start(_ =>
        {
            AudioOutput.Install(new RecordingAudioDevice());
            AudioListener.volume = 0.2f;
        })) { }
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        Assert.Null(AudioOutput.Device);
        Assert.Equal(1f, AudioListener.volume);
    }
}
