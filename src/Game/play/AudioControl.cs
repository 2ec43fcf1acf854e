using Engine.Audio;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The game's sound service, one scene object kept for the run: plays sounds by key from <see cref="AudioSpace"/>
/// on a pool of sources that grows only to the largest number of sounds playing at once. This is the minimal
/// form (no music, no stored switches yet); the last instance created is the one used.
/// </summary>
public class AudioControl : MyBehaviour
{
    static AudioControl _instance;

    /// <summary>Raised with the key of every keyed sound that starts (developer overlays and tests watch it).</summary>
    public static event Action<string> KeyPlayed;

    static AudioControl() => StaticReset.Register(() =>
    {
        _instance = null;
        KeyPlayed = null;
    });

    public float m_SoundVolume = 1f;
    readonly List<AudioSource> m_SoundAudioSources = new();

    public override void OnAwake()
    {
        _instance = this;
        DontDestroyOnLoad(gameObject);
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
        AudioSource source = _instance.IdleSource();
        source.clip = clip;
        source.volume = _instance.m_SoundVolume * volume;
        source.loop = loop;
        source.Play();
    }

    /// <summary>The last idle source in pool order, or a new one when all are busy.</summary>
    AudioSource IdleSource()
    {
        for (int i = m_SoundAudioSources.Count - 1; i >= 0; i--)
            if (!m_SoundAudioSources[i].isPlaying) return m_SoundAudioSources[i];
        var child = new GameObject("Sound" + m_SoundAudioSources.Count);
        child.transform.SetParent(transform, false);
        AudioSource source = child.AddComponent<AudioSource>();
        source.playOnAwake = false;
        m_SoundAudioSources.Add(source);
        return source;
    }
}
