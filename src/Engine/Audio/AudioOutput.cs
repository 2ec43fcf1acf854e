using Engine.Hosting;

namespace Engine.Audio;

/// <summary>
/// The engine's one sound output. Without an installed device every call succeeds and nothing is heard;
/// sources still keep time, so the game behaves the same with or without sound. A device that throws is
/// reported once and then ignored for the rest of the run. Every host start removes the device (tests start
/// clean), so a window host installs its device after the engine has booted.
/// </summary>
public static class AudioOutput
{
    static IAudioDevice? device;
    static bool failureReported;

    static AudioOutput() => StaticReset.Register(Reset);

    public static IAudioDevice? Device => device;

    public static void Install(IAudioDevice newDevice)
    {
        if (ReferenceEquals(device, newDevice)) return;
        Uninstall();
        device = newDevice;
        failureReported = false;
        Guard(d => d.SetMasterVolume(AudioListener.volume));
    }

    /// <summary>Stops every voice and detaches the device (the caller closes it).</summary>
    public static void Uninstall()
    {
        Guard(static d => d.StopAll());
        device = null;
    }

    internal static int Play(AudioClip clip, VoiceSettings settings)
    {
        EnsureTicking();
        if (device == null) return 0;
        try { return device.Play(clip, settings); }
        catch (Exception e) { Fail(e); return 0; }
    }

    internal static void Stop(int voice)
    {
        if (voice > 0) Guard(d => d.Stop(voice));
    }

    internal static void SetPaused(int voice, bool paused)
    {
        if (voice > 0) Guard(d => d.SetPaused(voice, paused));
    }

    internal static void SetVolume(int voice, float volume)
    {
        if (voice > 0) Guard(d => d.SetVolume(voice, volume));
    }

    internal static void SetPitch(int voice, float pitch)
    {
        if (voice > 0) Guard(d => d.SetPitch(voice, pitch));
    }

    internal static void SetMasterVolume(float volume) => Guard(d => d.SetMasterVolume(volume));

    internal static void Update() => Guard(static d => d.Update());

    static void EnsureTicking() => Scene.Active.GetOrAddSystem<AudioUpdateSystem>();

    static void Guard(Action<IAudioDevice> call)
    {
        if (device == null) return;
        try { call(device); }
        catch (Exception e) { Fail(e); }
    }

    static void Fail(Exception e)
    {
        if (!failureReported) Log.Exception(e, "The sound device failed; the game goes on without sound");
        failureReported = true;
        device = null;
    }

    static void Reset()
    {
        Uninstall();
        failureReported = false;
    }
}

/// <summary>Gives the device its per-frame turn after the game's updates.</summary>
internal sealed class AudioUpdateSystem : ISceneSystem
{
    public FrameStage Stage => FrameStage.LateUpdate;
    public int Order => 200;
    public void Tick() => AudioOutput.Update();
}
