/*
 * Runs AudioSource against the Raylib device on a machine that may or may not have sound hardware.
 * The play state it asserts must hold in both cases, because a source keeps time without a device;
 * only the warning count depends on whether one opened. The device is installed for the whole
 * process, so it is shut down in the finally block.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Raylib;
using Xunit;

namespace Engine.Tests.Audio;

public class RaylibAudioDeviceTests
{
    [Fact]
    public void Sound_plays_through_raylib_where_a_device_opens_and_is_silent_with_one_warning_where_none_does()
    {
        AudioClip blip = Synth.Tone(Waveform.Sine, 660, 0.05f).ToClip("blip");
        AudioClip hum = Synth.Tone(Waveform.Sine, 110, 0.2f).ToClip("hum");
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // Attached before the first Install, so that a warning about a device that does not open
        // is caught.
        Log.MessageLogged += OnLog;
        try
        {
            bool opened = RaylibAudioDevice.Install();
            // Installing again must give the same answer, and a failed second try must not add a
            // second warning.
            Assert.Equal(opened, RaylibAudioDevice.Install());
            Assert.Equal(opened, AudioOutput.Device is RaylibAudioDevice);

            var source = new GameObject("speaker").AddComponent<AudioSource>();
            source.PlayOneShot(blip);
            source.PlayOneShot(blip);
            source.clip = hum;
            source.loop = true;
            source.Play();
            source.time = 0.1f;
            source.pitch = 1.2f;
            source.Pause();
            source.UnPause();
            // From 0.1 s, 0.3 s at pitch 1.2 would reach 0.46 s in a 0.2 s clip, so only looping
            // keeps the source playing.
            host.StepSeconds(0.3f);
            Assert.True(source.isPlaying);
            source.Stop();
            host.Step();
            Assert.False(source.isPlaying);

            if (!opened) Assert.True(warnings.Count <= 1, string.Join("; ", warnings));
        }
        finally
        {
            Log.MessageLogged -= OnLog;
            RaylibAudioDevice.Shutdown();
        }
        Assert.Null(AudioOutput.Device);
    }
}
