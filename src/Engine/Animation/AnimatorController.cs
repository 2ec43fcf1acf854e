namespace Engine.Animation;

/// <summary>
/// The states and transitions an <see cref="Animator"/> plays: an asset built once (in a template builder, say)
/// and shared by every animator that uses it. The first state added is the default one.
/// Example: <c>c.AddState("Idle", idle); c.AddState("Vanish", vanish); c.AddAnyStateTransition("Vanish").WhenTrigger("vanish");</c>
/// </summary>
public sealed class AnimatorController : Object
{
    readonly List<AnimatorState> stateList = new();
    readonly List<AnimatorTransition> transitionList = new();
    // The transitions by source, made again after a state or transition is added: every playing animator
    // looks them up twice a frame, and a scan of the whole list comparing names was most of its step.
    AnimatorTransition[] anyState = Array.Empty<AnimatorTransition>();
    Dictionary<string, AnimatorTransition[]> byName = new();
    int version, indexedVersion = -1;

    public AnimatorController(string name = "Controller") => this.name = name;

    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;
    public AnimatorState? defaultState { get; set; }

    /// <summary>Every clip its states play.</summary>
    public AnimationClip[] animationClips =>
        stateList.Select(static s => s.motion).Where(static c => c != null).Distinct().ToArray()!;

    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        if (FindState(stateName) != null) throw new ArgumentException($"controller '{name}' already has a state '{stateName}'", nameof(stateName));
        var state = new AnimatorState(stateName, clip, this);
        stateList.Add(state);
        version++;
        defaultState ??= state;
        return state;
    }

    public AnimatorTransition AddTransition(string fromState, string toState)
    {
        RequireState(fromState);
        return Add(new AnimatorTransition(fromState, toState));
    }

    public AnimatorTransition AddAnyStateTransition(string toState) => Add(new AnimatorTransition(null, toState));

    /// <summary>Shorthand: the trigger sends the animator from any state to the given one.</summary>
    public AnimatorTransition AddTrigger(string trigger, string toState) => AddAnyStateTransition(toState).WhenTrigger(trigger);

    public AnimatorState? FindState(string stateName) => stateList.FirstOrDefault(s => s.name == stateName);

    internal bool UsesParameter(string parameter) =>
        transitionList.Any(t => t.conditions.Any(c => c.parameter == parameter));

    AnimatorTransition Add(AnimatorTransition transition)
    {
        RequireState(transition.to);
        transitionList.Add(transition);
        version++;
        return transition;
    }

    /// <summary>The transitions from any state, in the order they were added.</summary>
    internal AnimatorTransition[] AnyStateTransitions()
    {
        Index();
        return anyState;
    }

    /// <summary>The transitions from the state (matched by name, as a default state of another controller may be), in the order they were added.</summary>
    internal AnimatorTransition[] TransitionsFrom(AnimatorState state)
    {
        Index();
        if (state.owner == this) return state.outgoing;
        return byName.GetValueOrDefault(state.name, Array.Empty<AnimatorTransition>());
    }

    void Index()
    {
        if (indexedVersion == version) return;
        anyState = transitionList.Where(static t => t.from == null).ToArray();
        byName = stateList.ToDictionary(static s => s.name, s => transitionList.Where(t => t.from == s.name).ToArray());
        foreach (AnimatorState state in stateList) state.outgoing = byName[state.name];
        indexedVersion = version;
    }

    void RequireState(string stateName)
    {
        if (FindState(stateName) == null) throw new ArgumentException($"controller '{name}' has no state '{stateName}'", nameof(stateName));
    }
}
