using Engine.Audio;
using Engine.UI;

namespace Game;

/// <summary>
/// A template's own sound or music: played whenever its object is shown (<see cref="AudioPlayMode.Show"/>),
/// or whenever its button is pressed (<see cref="AudioPlayMode.OnClick"/>, a button is added when the object
/// has none), after <see cref="m_delay"/> seconds of game time, dropped when the object is gone by then.
/// </summary>
public class PlayAudio : MyBehaviour
{
    public AudioClip m_clip;
    public AudioType AudioType = AudioType.Sound;
    public AudioPlayMode m_mode = AudioPlayMode.OnClick;
    public float m_Volume = 1f;
    public bool m_loop;
    public float m_delay;

    public override void OnAwake()
    {
        if (m_mode != AudioPlayMode.OnClick) return;
        Button button = GetComponent<Button>();
        if (!button) button = gameObject.AddComponent<Button>();
        button.onClick.AddListener(Play);
    }

    protected override void OnEnable()
    {
        if (m_mode == AudioPlayMode.Show) Play();
    }

    public void Play()
    {
        if (m_delay <= 0f)
        {
            Sound();
            return;
        }
        DelayFunction.Static_RunFunctionForSeconds(Sound, gameObject, m_delay);
    }

    void Sound()
    {
        if (AudioType == AudioType.BGM) AudioControl.PlayBGM(m_clip, m_Volume, m_loop);
        else AudioControl.PlaySound(m_clip, m_Volume, m_loop);
    }
}

/// <summary>Whether a row or a component plays on the sound sources or on the music source.</summary>
public enum AudioType
{
    Sound = 0,
    BGM = 1,
}

public enum AudioPlayMode
{
    Show = 0,
    OnClick = 1,
}
