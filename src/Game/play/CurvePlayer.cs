namespace Game;

/// <summary>
/// The common scheme of the curve components: a start sets progress to 0 and the speed to 1 / duration and
/// registers one per-frame step with the scheduler (a second start while running restarts it in place); each
/// step advances progress in scaled time and applies the curve at the clamped progress; past 1 the step is
/// removed, unless the member keeps applying its end value.
/// </summary>
public abstract class CurvePlayer : Behaviour
{
    public float m_curr;
    public float m_speed = 1f;

    // The step as one delegate: a tap starts and asks after hundreds of players, each a new delegate otherwise.
    DelayFunction.VoidDelegate step;
    DelayFunction.VoidDelegate StepDelegate => step ??= Step;

    /// <summary>Starts over; with <paramref name="ownStep"/> false the caller steps it by <see cref="Advance"/> instead.</summary>
    protected void Begin(float duration, bool ownStep = true)
    {
        m_curr = 0f;
        m_speed = duration < 0f ? 1f : duration == 0f ? float.PositiveInfinity : 1f / duration;
        if (ownStep) DelayFunction.Static_RunFunctionLoopUpdate2(StepDelegate, gameObject, -1);
    }

    void Step()
    {
        if (!Advance()) Finish();
    }

    /// <summary>One frame of the curve; false once it is past its end and does not keep running.</summary>
    internal bool Advance()
    {
        // A zero duration ends on its first step even while the clock stands (infinity times 0 would never end).
        m_curr = float.IsPositiveInfinity(m_speed) ? float.PositiveInfinity : m_curr + m_speed * Time.deltaTime;
        Apply(Math.Clamp(m_curr, 0f, 1f));
        return !(m_curr > 1f) || KeepsRunning;
    }

    protected virtual bool KeepsRunning => false;

    protected virtual void Finish() => Stop();

    /// <summary>Removes the step; the values applied stay.</summary>
    public void Stop() => DelayFunction.Static_RemoveRunFunctionLoopUpdate(StepDelegate);

    public bool IsPlaying => DelayFunction.Static_IsRunFunctionLoopUpdate(StepDelegate);

    protected abstract void Apply(float progress);

    /// <summary>A missing curve drives the property with the progress itself.</summary>
    protected static float Sample(Engine.AnimationCurve curve, float progress) => curve == null ? progress : curve.Evaluate(progress);

    // A component that is destroyed must not leave its step behind.
    protected override void OnDestroy() => Stop();
}
