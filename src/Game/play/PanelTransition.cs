using Engine.UI;

namespace Game;

/// <summary>
/// Shared pop-in / shrink-and-fade of panels, driven in unscaled time so it runs while the game clock is stopped.
/// A transition starts with <see cref="Begin"/>; each frame it moves the panel's scale factor toward the target and
/// its canvas-group opacity toward the end value, while marked children (<see cref="IgnoreTransition"/>) are scaled
/// inversely to keep their size. On the first frame after the target is reached the subclass ends it.
/// </summary>
public abstract class PanelTransition : Behaviour
{
    public float m_CurrValue = 0.5f;
    public float m_TargetValue = 1f;
    /// <summary>Default duration; a running transition uses the one it was given.</summary>
    public float m_dur = 0.4f;
    public Vector3 m_baseScale = Vector3.one;
    public List<Vector3> m_baseScales = new();
    public List<IgnoreTransition> ignore = new();
    public float speed;
    public float alphaSpeed;
    public CanvasGroup canvasGroup;
    public bool isUp;
    public bool isUpdate = true;

    bool begun;

    /// <summary>+1 when the panel fades in, -1 when it fades out.</summary>
    protected abstract float AlphaDirection { get; }

    /// <summary>Runs once, on the frame after the transition reached its target.</summary>
    protected abstract void OnFinished();

    protected void Begin(float from, float to, float duration, Vector3 baseScale, float startAlpha)
    {
        m_baseScale = baseScale;
        canvasGroup = GetComponent<CanvasGroup>();
        // The fade needs a group on the panel's root; a panel built without one still closes.
        if (!canvasGroup) canvasGroup = gameObject.AddComponent<CanvasGroup>();
        canvasGroup.alpha = startAlpha;
        m_CurrValue = from;
        m_TargetValue = to;
        // A zero duration would divide by zero and never end; it means "at once".
        speed = duration > 0f ? MathF.Abs(to - from) / duration : float.MaxValue;
        alphaSpeed = duration > 0f ? 1f / duration : float.MaxValue;
        CollectMarkedChildren();
        isUpdate = true;
        isUp = from < to;
        begun = true;
    }

    void CollectMarkedChildren()
    {
        // A restart must record the children's own scales, not the ones the running transition gave them.
        for (int i = 0; i < ignore.Count; i++)
            if (ignore[i]) ignore[i].transform.localScale = m_baseScales[i];
        ignore.Clear();
        m_baseScales.Clear();
        foreach (IgnoreTransition marked in GetComponentsInChildren<IgnoreTransition>(true))
        {
            if (marked.gameObject == gameObject) continue;
            ignore.Add(marked);
            m_baseScales.Add(marked.transform.localScale);
        }
    }

    protected override void Update()
    {
        if (!begun) return;
        if (!isUpdate)
        {
            begun = false;
            OnFinished();
            return;
        }
        Step(Time.unscaledDeltaTime);
    }

    void Step(float dt)
    {
        canvasGroup.alpha = Mathf.Clamp01(canvasGroup.alpha + AlphaDirection * alphaSpeed * dt);
        m_CurrValue += (isUp ? 1f : -1f) * speed * dt;
        bool reached = isUp ? m_CurrValue > m_TargetValue : m_CurrValue <= m_TargetValue;
        if (reached)
        {
            m_CurrValue = m_TargetValue;
            isUpdate = false;
        }
        ApplyScale();
    }

    protected void ApplyScale()
    {
        transform.localScale = m_baseScale * m_CurrValue;
        if (m_CurrValue == 0f) return;   // fully shrunk: nothing to keep the size of
        for (int i = 0; i < ignore.Count; i++)
            if (ignore[i]) ignore[i].transform.localScale = m_baseScales[i] / m_CurrValue;
    }
}
