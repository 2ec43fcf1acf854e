using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Plays the engine's voices through Raylib's audio. The window host calls <see cref="Install"/> after the
/// engine has booted and <see cref="Shutdown"/> when it closes. A one-shot voice is an alias of the clip's
/// sound (so one clip can overlap itself); a looping voice, or one starting part-way in, is a music stream
/// over the clip's WAV bytes, which Raylib loops without a gap and can seek. When no sound device opens the
/// failure is logged in one line and the engine stays silent.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    static RaylibAudioDevice? open;
    static bool openFailed;

    sealed class ClipData
    {
        public int version;
        public Sound sound;
        public byte* wav;
        public int wavLength;
    }

    sealed class Voice
    {
        public required AudioClip clip;
        public Sound alias;
        public Music music;
        public bool isStream;
        public bool loop;
        public bool paused;
    }

    readonly Dictionary<AudioClip, ClipData> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = new();
    int lastVoice;

    RaylibAudioDevice() { }

    /// <summary>Opens the sound device and hands it to the engine; false (reported once) when none opens.</summary>
    public static bool Install()
    {
        if (open != null)
        {
            AudioOutput.Install(open);
            return true;
        }
        if (openFailed) return false;
        if (!Probe())
        {
            openFailed = true;
            Log.Warning("No sound device could be opened; the game runs without sound");
            return false;
        }
        open = new RaylibAudioDevice();
        AudioOutput.Install(open);
        return true;
    }

    /// <summary>
    /// Opens the device with the audio layer's own complaints held back (Raylib's trace and ALSA's lines), so a
    /// machine without sound says so in the one line of <see cref="Install"/>.
    /// </summary>
    static bool Probe()
    {
        RL.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            return AlsaDiagnostics.Quiet(() =>
            {
                RL.InitAudioDevice();
                return RL.IsAudioDeviceReady();
            });
        }
        finally { RL.SetTraceLogLevel(WindowHost.TraceLevel); }
    }

    /// <summary>Stops every voice, frees the clips' sounds and closes the device.</summary>
    public static void Shutdown()
    {
        if (open == null) return;
        if (ReferenceEquals(AudioOutput.Device, open)) AudioOutput.Uninstall();
        open.ReleaseAll();
        RL.CloseAudioDevice();
        open = null;
    }

    public int Play(AudioClip clip, VoiceSettings settings)
    {
        if (!clip || clip.samples == 0) return 0;
        ClipData data = DataOf(clip);
        Voice voice = settings.Loop || settings.StartSeconds > 0f ? StartStream(clip, data, settings) : StartSound(clip, data, settings);
        voices[++lastVoice] = voice;
        return lastVoice;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out Voice? v)) Release(v);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out Voice? v) || v.paused == paused) return;
        v.paused = paused;
        if (v.isStream)
        {
            if (paused) RL.PauseMusicStream(v.music); else RL.ResumeMusicStream(v.music);
        }
        else if (paused) RL.PauseSound(v.alias);
        else RL.ResumeSound(v.alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        if (v.isStream) RL.SetMusicVolume(v.music, volume); else RL.SetSoundVolume(v.alias, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        float p = MathF.Max(pitch, 0.01f);
        if (v.isStream) RL.SetMusicPitch(v.music, p); else RL.SetSoundPitch(v.alias, p);
    }

    public void SetMasterVolume(float volume) => RL.SetMasterVolume(volume);

    public void StopAll()
    {
        foreach (Voice v in voices.Values) Release(v);
        voices.Clear();
    }

    public void Update()
    {
        List<int>? finished = null;
        foreach (var (id, v) in voices)
        {
            if (v.isStream) RL.UpdateMusicStream(v.music);
            if (v.paused || v.loop || IsPlaying(v)) continue;
            (finished ??= new List<int>()).Add(id);
        }
        if (finished != null) foreach (int id in finished) Stop(id);
    }

    static bool IsPlaying(Voice v) => v.isStream ? RL.IsMusicStreamPlaying(v.music) : RL.IsSoundPlaying(v.alias);

    static Voice StartSound(AudioClip clip, ClipData data, VoiceSettings settings)
    {
        var v = new Voice { clip = clip, alias = RL.LoadSoundAlias(data.sound) };
        RL.SetSoundVolume(v.alias, settings.Volume);
        RL.SetSoundPitch(v.alias, MathF.Max(settings.Pitch, 0.01f));
        RL.PlaySound(v.alias);
        return v;
    }

    static Voice StartStream(AudioClip clip, ClipData data, VoiceSettings settings)
    {
        EnsureWav(clip, data);
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        Music music = RL.LoadMusicStreamFromMemory(type, data.wav, data.wavLength);
        music.Looping = settings.Loop;
        var v = new Voice { clip = clip, music = music, isStream = true, loop = settings.Loop };
        RL.SetMusicVolume(music, settings.Volume);
        RL.SetMusicPitch(music, MathF.Max(settings.Pitch, 0.01f));
        RL.PlayMusicStream(music);
        if (settings.StartSeconds > 0f) RL.SeekMusicStream(music, settings.StartSeconds);
        return v;
    }

    /// <summary>The clip's sound, made again when its samples changed (its voices are stopped first).</summary>
    ClipData DataOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out ClipData? data) && data.version == clip.version) return data;
        if (data != null)
        {
            foreach (int id in voices.Where(p => ReferenceEquals(p.Value.clip, clip)).Select(p => p.Key).ToList()) Stop(id);
            Free(data);
        }
        data = new ClipData { version = clip.version, sound = LoadSound(clip) };
        clips[clip] = data;
        return data;
    }

    static Sound LoadSound(AudioClip clip)
    {
        fixed (float* samples = clip.Data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = samples,
            };
            return RL.LoadSoundFromWave(wave);   // copies the samples
        }
    }

    /// <summary>Music streams decode while they play, so their WAV bytes live in native memory until the clip is freed.</summary>
    static void EnsureWav(AudioClip clip, ClipData data)
    {
        if (data.wav != null) return;
        byte[] bytes = clip.EncodeToWav();
        data.wav = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data.wav, bytes.Length));
        data.wavLength = bytes.Length;
    }

    static void Release(Voice v)
    {
        if (v.isStream)
        {
            RL.StopMusicStream(v.music);
            RL.UnloadMusicStream(v.music);
        }
        else
        {
            RL.StopSound(v.alias);
            RL.UnloadSoundAlias(v.alias);
        }
    }

    static void Free(ClipData data)
    {
        RL.UnloadSound(data.sound);
        if (data.wav != null) NativeMemory.Free(data.wav);
        data.wav = null;
    }

    void ReleaseAll()
    {
        StopAll();
        foreach (ClipData data in clips.Values) Free(data);
        clips.Clear();
    }
}
