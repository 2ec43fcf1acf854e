using Engine.Hosting;

namespace Engine.Audio;

/// <summary>The ears of the scene: one volume over every sound.</summary>
public sealed class AudioListener : Behaviour
{
    static float masterVolume = 1f;

    static AudioListener() => StaticReset.Register(static () => masterVolume = 1f);

    /// <summary>Volume over every sound, 0..1.</summary>
    public static float volume
    {
        get => masterVolume;
        set
        {
            masterVolume = Mathf.Clamp01(value);
            AudioOutput.SetMasterVolume(masterVolume);
        }
    }
}
