namespace Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold, and, with an
/// exit time, only once the current state has played that far (1 = its end). A transition without conditions
/// needs an exit time. From any state a transition goes back into the current state only through a trigger,
/// which restarts that state.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string? from, string to)
    {
        this.from = from;
        this.to = to;
    }

    /// <summary>The source state's name; null for a transition from any state.</summary>
    public string? from { get; }
    public string to { get; }
    public List<AnimatorCondition> conditions { get; } = new();
    public bool hasExitTime { get; set; }
    /// <summary>Normalized time of the source state after which the transition may be taken.</summary>
    public float exitTime { get; set; } = 1f;

    public AnimatorTransition WhenTrigger(string trigger) => When(AnimatorConditionMode.Trigger, trigger);

    public AnimatorTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    internal bool UsesTrigger
    {
        get
        {
            // Asked every frame for each any-state transition: no delegate, no enumerator.
            for (int i = 0; i < conditions.Count; i++)
                if (conditions[i].mode == AnimatorConditionMode.Trigger) return true;
            return false;
        }
    }
}
