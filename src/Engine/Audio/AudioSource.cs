namespace Engine.Audio;

/// <summary>
/// Plays clips. <see cref="Play"/> starts the source's own clip (restarting it if it was playing);
/// <see cref="PlayOneShot"/> adds a fire-and-forget voice that only <see cref="Stop"/> ends early.
/// Playback runs in unscaled time, so a paused game (time scale 0) keeps its sounds. The source keeps its own
/// clock: <see cref="isPlaying"/> and <see cref="time"/> follow the clip's length and pitch whether or not a
/// sound device is installed. Enabling the source plays its clip when <see cref="playOnAwake"/> is set;
/// disabling or destroying it stops every voice. A copy made with Instantiate starts stopped.
/// </summary>
public sealed class AudioSource : Behaviour
{
    enum PlayState { Stopped, Playing, Paused }

    struct OneShot
    {
        public int voice;
        public float end;
        public float volumeScale;
    }

    AudioClip? clipValue;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool muteValue;
    public bool playOnAwake = true;

    PlayState state;
    int voice;
    float segmentStart;    // unscaled time at which the current stretch of playing began
    float segmentOffset;   // clip time at segmentStart
    float pausedTime;
    float nextStart;       // clip time the next Play starts from (set through time while stopped)
    List<OneShot> oneShots = new();

    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(clipValue, value)) return;
            StopMainVoice();
            clipValue = value;
        }
    }

    /// <summary>0..1.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Mathf.Clamp01(value);
            PushVolume();
        }
    }

    /// <summary>Playback rate: 2 plays twice as fast and an octave higher. 0..3.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            float clamped = Mathf.Clamp(value, 0f, 3f);
            if (state == PlayState.Playing) Rebase();
            pitchValue = clamped;
            AudioOutput.SetPitch(voice, clamped);
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            if (loopValue == value) return;
            bool playing = PlayingClip;
            float at = playing ? ClipTimeNow() : 0f;
            loopValue = value;
            if (playing) StartMainVoice(at);   // the device cannot change a running voice's looping
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            PushVolume();
        }
    }

    /// <summary>Whether the clip or a one-shot is sounding (false while paused).</summary>
    public bool isPlaying
    {
        get
        {
            Refresh();
            return state == PlayState.Playing || oneShots.Count > 0;
        }
    }

    /// <summary>Position in the clip in seconds; setting it while stopped chooses where the next Play starts.</summary>
    public float time
    {
        get
        {
            Refresh();
            return state switch
            {
                PlayState.Playing => ClipTimeNow(),
                PlayState.Paused => pausedTime,
                _ => nextStart,
            };
        }
        set
        {
            float at = Mathf.Clamp(value, 0f, clipValue?.length ?? 0f);
            Refresh();
            switch (state)
            {
                case PlayState.Playing: StartMainVoice(at); break;
                case PlayState.Paused: pausedTime = at; break;
                default: nextStart = at; break;
            }
        }
    }

    float EffectiveVolume => muteValue ? 0f : volumeValue;

    bool PlayingClip
    {
        get
        {
            Refresh();
            return state == PlayState.Playing;
        }
    }

    public void Play()
    {
        if (clipValue == null || !CanPlay("Play")) return;
        float at = nextStart;
        nextStart = 0f;
        StartMainVoice(at);
    }

    /// <summary>Plays a clip once over whatever the source is playing, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip == null)
        {
            Log.Warning($"PlayOneShot on '{name}' was given no clip");
            return;
        }
        if (!CanPlay("PlayOneShot")) return;
        float scale = Mathf.Clamp01(volumeScale);
        int shot = AudioOutput.Play(oneShotClip, new VoiceSettings(EffectiveVolume * scale, pitchValue, false));
        float duration = pitchValue > 0f ? oneShotClip.length / pitchValue : float.PositiveInfinity;
        oneShots.Add(new OneShot { voice = shot, end = Time.unscaledTime + duration, volumeScale = scale });
    }

    public void Stop()
    {
        StopMainVoice();
        foreach (OneShot s in oneShots) AudioOutput.Stop(s.voice);
        oneShots.Clear();
        nextStart = 0f;
    }

    /// <summary>Holds the clip where it is (one-shots play on).</summary>
    public void Pause()
    {
        if (!PlayingClip) return;
        pausedTime = ClipTimeNow();
        state = PlayState.Paused;
        AudioOutput.SetPaused(voice, true);
    }

    public void UnPause()
    {
        if (state != PlayState.Paused) return;
        segmentStart = Time.unscaledTime;
        segmentOffset = pausedTime;
        state = PlayState.Playing;
        AudioOutput.SetPaused(voice, false);
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clipValue != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        state = PlayState.Stopped;
        voice = 0;
        nextStart = 0f;
        oneShots = new List<OneShot>();
    }

    bool CanPlay(string call)
    {
        if (isActiveAndEnabled) return true;
        Log.Warning($"{call} on '{name}' ignored: the audio source is disabled or its object inactive");
        return false;
    }

    void StartMainVoice(float at)
    {
        AudioOutput.Stop(voice);
        state = PlayState.Playing;
        segmentStart = Time.unscaledTime;
        segmentOffset = at;
        voice = AudioOutput.Play(clipValue!, new VoiceSettings(EffectiveVolume, pitchValue, loopValue, at));
    }

    void StopMainVoice()
    {
        AudioOutput.Stop(voice);
        voice = 0;
        state = PlayState.Stopped;
    }

    void Rebase()
    {
        segmentOffset = ClipTimeNow();
        segmentStart = Time.unscaledTime;
    }

    float RawClipTime() => segmentOffset + (Time.unscaledTime - segmentStart) * pitchValue;

    float ClipTimeNow()
    {
        float length = clipValue?.length ?? 0f;
        float t = RawClipTime();
        if (length <= 0f) return 0f;
        return loopValue ? t % length : MathF.Min(t, length);
    }

    /// <summary>Ends what has played out; the device releases its finished voices by itself.</summary>
    void Refresh()
    {
        if (state == PlayState.Playing && ClipHasEnded())
        {
            state = PlayState.Stopped;
            voice = 0;
        }
        if (oneShots.Count > 0) oneShots.RemoveAll(s => s.end <= Time.unscaledTime + 1e-6f);
    }

    bool ClipHasEnded()
    {
        float length = clipValue?.length ?? 0f;
        if (length <= 0f) return true;
        return !loopValue && RawClipTime() >= length - 1e-6f;
    }

    void PushVolume()
    {
        AudioOutput.SetVolume(voice, EffectiveVolume);
        foreach (OneShot s in oneShots) AudioOutput.SetVolume(s.voice, EffectiveVolume * s.volumeScale);
    }
}
