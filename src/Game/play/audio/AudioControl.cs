using Engine.Audio;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The game's sound service, one scene object kept for the run: one music source, and sound sources cloned
/// from a template source into a pool that grows only to the largest number of sounds playing at once. Game
/// code plays sounds by key from <see cref="AudioSpace"/>; music starts from <see cref="PlayAudio"/>
/// components on templates. The two switches ("LocalKeyAudioBGM", "LocalKeyAudioSound", on by default) are
/// applied when the service wakes and again on "AudioControlBGM" and "AudioControlSound". Music switched off
/// keeps playing at volume 0, so it is where it would be when switched on again; sound switched off silences
/// the sounds already playing as well, and switching it on gives each its own volume back.
/// </summary>
public class AudioControl : MyBehaviour
{
    public const string BgmKey = "LocalKeyAudioBGM";
    public const string SoundKey = "LocalKeyAudioSound";
    public const string BgmEvent = "AudioControlBGM";
    public const string SoundEvent = "AudioControlSound";

    static AudioControl _instance;

    /// <summary>Raised with the key of every keyed sound that starts (developer overlays and tests watch it).</summary>
    public static event Action<string> KeyPlayed;

    static AudioControl() => StaticReset.Register(() =>
    {
        _instance = null;
        KeyPlayed = null;
    });

    public AudioSource m_BGMAudioSource;
    public AudioSource m_SoundAudioSource;
    public readonly List<AudioSource> m_SoundAudioSources = new();
    public float m_BGMVolume = 1f;
    public float m_SoundVolume = 1f;
    public float m_BGMVolumecache = 1f;
    /// <summary>The volume each pooled source was asked for, before the switch applies.</summary>
    readonly List<float> m_SoundBaseVolumes = new();

    public static AudioControl Instance => _instance;

    public override void OnAwake()
    {
        _instance = this;
        DontDestroyOnLoad(gameObject);
        m_BGMAudioSource = NewSource("BGM");
        m_BGMAudioSource.loop = true;
        m_SoundAudioSource = NewSource("SoundTemplate");
        ApplyBgmSwitch(null);
        ApplySoundSwitch(null);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(BgmEvent, ApplyBgmSwitch);
        DispathMethod.registerEvent(SoundEvent, ApplySoundSwitch);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent(BgmEvent, ApplyBgmSwitch);
        DispathMethod.removeEvent(SoundEvent, ApplySoundSwitch);
        if (_instance == this) _instance = null;
    }

    AudioSource NewSource(string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(transform, false);
        AudioSource source = child.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    void ApplyBgmSwitch(object _)
    {
        bool on = LocalDataManager.GetBool(BgmKey, true);
        m_BGMVolume = on ? 1f : 0f;
        m_BGMAudioSource.volume = on ? m_BGMVolumecache : 0f;
    }

    void ApplySoundSwitch(object _)
    {
        m_SoundVolume = LocalDataManager.GetBool(SoundKey, true) ? 1f : 0f;
        m_SoundAudioSource.volume = m_SoundVolume;
        for (int i = 0; i < m_SoundAudioSources.Count; i++) m_SoundAudioSources[i].volume = m_SoundVolume * m_SoundBaseVolumes[i];
    }

    /// <summary>Plays the sound of a key once; a key without a row plays nothing and reports nothing.</summary>
    public static void PlayAudioDic(string key)
    {
        MyAudioClip row = AudioSpace.GetAudioByKey(key);
        if (row == null) return;
        PlaySound(row.m_clip, row.m_Volume, row.m_loop);
        KeyPlayed?.Invoke(key);
    }

    public static void PlaySound(AudioClip clip, float volume, bool loop)
    {
        if (!_instance || clip == null) return;
        int at = _instance.IdleSource();
        AudioSource source = _instance.m_SoundAudioSources[at];
        _instance.m_SoundBaseVolumes[at] = volume;
        source.clip = clip;
        source.volume = _instance.m_SoundVolume * volume;
        source.loop = loop;
        source.Play();
    }

    /// <summary>Starts music on the music source; <paramref name="loop"/> is honoured (a one-off jingle ends by itself).</summary>
    public static void PlayBGM(AudioClip clip, float volume, bool loop)
    {
        if (!_instance || clip == null) return;
        AudioSource music = _instance.m_BGMAudioSource;
        music.clip = clip;
        music.volume = _instance.m_BGMVolume * volume;
        music.loop = loop;
        music.Play();
        _instance.m_BGMVolumecache = volume;
    }

    /// <summary>The last idle source in pool order, or a new clone of the template when all are busy.</summary>
    int IdleSource()
    {
        for (int i = m_SoundAudioSources.Count - 1; i >= 0; i--)
            if (!m_SoundAudioSources[i].isPlaying) return i;
        AudioSource clone = Instantiate(m_SoundAudioSource, transform);
        clone.name = "Sound" + m_SoundAudioSources.Count;
        m_SoundAudioSources.Add(clone);
        m_SoundBaseVolumes.Add(1f);
        return m_SoundAudioSources.Count - 1;
    }
}
