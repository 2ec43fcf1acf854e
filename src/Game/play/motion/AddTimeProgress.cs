namespace Game;

/// <summary>
/// Reports a progress from 0 to 1 (or 1 to 0) over a duration of game or real time to a callback each frame,
/// then runs its finish callback and removes itself. Without a progress callback it removes itself at once.
/// </summary>
public class AddTimeProgress : Behaviour
{
    public delegate void FloatDelegate(float value);
    public delegate void VoidDelegate();

    public FloatDelegate UpdateValueFunc;
    public VoidDelegate FinishFunc;
    public float m_duration;
    public bool m_isReverse;
    public bool m_isIngoreTime;
    public float m_time;

    float Now => m_isIngoreTime ? Time.unscaledTime : Time.time;

    public void OnPlay(float dur, FloatDelegate progress, VoidDelegate finish, bool isReverse, bool isIngoreTime)
    {
        UpdateValueFunc = progress;
        FinishFunc = finish;
        m_isReverse = isReverse;
        m_isIngoreTime = isIngoreTime;
        m_time = Now;
        m_duration = dur > 0f ? dur : 1f;
    }

    protected override void Update()
    {
        if (UpdateValueFunc == null)
        {
            Destroy(this);
            return;
        }
        float p = Math.Clamp((Now - m_time) / m_duration, 0f, 1f);
        UpdateValueFunc(m_isReverse ? 1f - p : p);
        if (p < 1f) return;
        FinishFunc?.Invoke();
        Destroy(this);
    }
}
