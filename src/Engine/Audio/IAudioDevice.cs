namespace Engine.Audio;

/// <summary>How a voice starts: volume 0..1, pitch (playback rate, 1 = normal), looping, and where in the clip.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop, float StartSeconds = 0f);

/// <summary>
/// A sound output the engine plays voices through (the window backend installs one; headless runs have none).
/// All calls come from the main thread. A voice is a number above 0; the device may forget a voice once it
/// has finished, and calls naming an unknown voice do nothing.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice of the clip; returns its number, or 0 when it could not be played.</summary>
    int Play(AudioClip clip, VoiceSettings settings);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    /// <summary>Volume over every voice (the listener's volume).</summary>
    void SetMasterVolume(float volume);
    void StopAll();
    /// <summary>Once per frame: feed streams, restart loops, release finished voices.</summary>
    void Update();
}
