/*
 * Play starts a run, Update fills the ring from the time elapsed since then, and Stop empties it
 * and drops the callback unrun. While no image is set Update does nothing, so the finish callback
 * waits too.
 */
using Engine.UI;

namespace Game;

/// <summary>A countdown ring: fills its image over a duration of game time, then runs its finish callback once.</summary>
public class ImageDaojishi : Behaviour
{
    public Image m_image;
    public ImageDaojishiState m_state = ImageDaojishiState.Idle;
    public float m_StartTime;
    public float m_duration = 10f;
    public DelayFunction.VoidDelegate m_FinishFunc;

    public void Play(float duration, DelayFunction.VoidDelegate finish)
    {
        m_state = ImageDaojishiState.Running;
        m_StartTime = Time.time;
        m_duration = duration;
        m_FinishFunc = finish;
    }

    public void Stop()
    {
        m_state = ImageDaojishiState.Idle;
        m_FinishFunc = null;
        if (m_image) m_image.fillAmount = 0f;
    }

    protected override void Update()
    {
        if (m_state != ImageDaojishiState.Running || !m_image) return;
        float elapsed = Time.time - m_StartTime;
        // After 4 of 10 seconds the fill is 0.4; a duration of zero or less divides by 1 instead.
        m_image.fillAmount = elapsed / (m_duration > 0f ? m_duration : 1f);
        if (elapsed <= m_duration) return;
        // Idle is set before the callback runs, so a callback that calls Play again keeps its new
        // run.
        m_state = ImageDaojishiState.Idle;
        m_FinishFunc?.Invoke();
    }
}

public enum ImageDaojishiState
{
    Idle = 0,
    Running = 1,
}
