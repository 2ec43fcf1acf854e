/*
 * Turns device calls into lines of text, so that a test can compare a whole sequence, order
 * included, with one list.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>A sound device that writes down what the engine asked of it.</summary>
sealed class RecordingAudioDevice : IAudioDevice
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Starts at -1, not a usual volume, so a value that was never sent shows.
    /// </summary>
    public float MasterVolume = -1f;
    int last;

    public int Play(AudioClip clip, VoiceSettings settings)
    {
        // Voices are numbered from 1 in order of play. The invariant format keeps the decimal
        // point whatever the machine's culture, and two decimals hide small errors in stepped
        // time.
        Calls.Add(FormattableString.Invariant($"play {++last} {clip.name} v={settings.Volume:0.##} p={settings.Pitch:0.##} loop={settings.Loop} at={settings.StartSeconds:0.##}"));
        return last;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");
    public void SetPaused(int voice, bool paused) => Calls.Add($"pause {voice} {paused}");
    public void SetVolume(int voice, float volume) => Calls.Add(FormattableString.Invariant($"volume {voice} {volume:0.##}"));
    public void SetPitch(int voice, float pitch) => Calls.Add(FormattableString.Invariant($"pitch {voice} {pitch:0.##}"));
    public void SetMasterVolume(float volume) => MasterVolume = volume;
    public void StopAll() => Calls.Add("stop all");
    /// <summary>
    /// Left out of Calls, since updates would put lines between those a test expects.
    /// </summary>
    public void Update() { }
}
