using Engine.Audio;

namespace Game;

/// <summary>One row of the sound table: the clip a key plays, at which volume, looping or not.</summary>
public class MyAudioClip
{
    public string m_key = "";
    public AudioClip m_clip;
    public AudioType AudioType = AudioType.Sound;
    public float m_Volume = 1f;
    public bool m_loop;
    /// <summary>Kept with the row; keyed playback starts at once.</summary>
    public float m_delay;
}
