namespace Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object and children. Life cycle: when
/// enabled (or given another controller) it enters the default state; each frame (animation pass, after Update) it takes the first
/// transition whose conditions hold (from any state first, then from the current one), else advances the
/// state's clip and takes an exit-time transition when due, then applies the clip. Parameters (triggers,
/// bools, ints, floats) are set by name; a trigger stays set until a transition uses it or it is reset.
/// Disabling it forgets its state and parameters (values it wrote stay); <see cref="Rebind"/> also puts back the
/// values the animated properties had before it first played. A controller is an asset: it is not changed while
/// animators play it.
/// </summary>
public sealed partial class Animator : Behaviour, IAnimationPlayer
{
    public AnimatorController? runtimeAnimatorController;
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    Dictionary<string, float> values = new();
    HashSet<string> triggers = new();
    HashSet<string> warned = new();
    ClipBindings? bindings;
    AnimatorController? entered;
    AnimatorState? current;
    float stateTime;

    public bool isInitialized => current != null;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        values = new Dictionary<string, float>();
        triggers = new HashSet<string>();
        warned = new HashSet<string>();
        bindings = null;
        entered = null;
        current = null;
        holding = false;
        watched = new List<Transform>();
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Register(this, this);
        EnterDefault();
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.Unregister(this, this);
        Wake();
        current = null;
        entered = null;
        values.Clear();
        triggers.Clear();
    }

    public void SetTrigger(string name)
    {
        Check(name);
        Wake();
        triggers.Add(name);
    }

    public void ResetTrigger(string name)
    {
        Wake();
        triggers.Remove(name);
    }

    public void SetBool(string name, bool value) => SetValue(name, value ? 1f : 0f);
    public bool GetBool(string name) => values.TryGetValue(name, out float v) && v != 0f;
    public void SetInteger(string name, int value) => SetValue(name, value);
    public int GetInteger(string name) => values.TryGetValue(name, out float v) ? (int)v : 0;
    public void SetFloat(string name, float value) => SetValue(name, value);

    void SetValue(string name, float value)
    {
        Check(name);
        Wake();
        values[name] = value;
    }

    public float GetFloat(string name) => values.TryGetValue(name, out float v) ? v : 0f;

    /// <summary>Jumps to a state at a normalized time and shows it at once.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        AnimatorState? state = runtimeAnimatorController?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on '{name}': no state '{stateName}' to play");
            return;
        }
        entered = runtimeAnimatorController;
        Enter(state, normalizedTime * state.length);
        Sample();
    }

    public bool HasState(string stateName) => runtimeAnimatorController?.FindState(stateName) != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        current == null
            ? new AnimatorStateInfo("", 0f, 0f, false)
            : new AnimatorStateInfo(current.name, current.length > 0f ? stateTime / current.length : 1f, current.length, current.loop);

    /// <summary>Puts back the animated values from before the first play, clears the parameters and starts over in the default state.</summary>
    public void Rebind()
    {
        Wake();
        bindings?.RestoreDefaults();
        values.Clear();
        triggers.Clear();
        EnterDefault();
    }

    void IAnimationPlayer.Advance()
    {
        if (holding && Hold()) return;
        if (runtimeAnimatorController != entered) EnterDefault();
        if (current == null || runtimeAnimatorController == null) return;
        float dt = FrameDelta();
        AnimatorTransition? taken = Find(exitTimeReached: false);
        if (taken == null)
        {
            stateTime += dt * current.speed;
            taken = Find(exitTimeReached: true);
        }
        if (taken != null) Take(taken);
        bool wrote = Sample();
        if (taken == null && !wrote) TryHold();
    }

    float FrameDelta() => (updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed;

    /// <summary>The first transition to take now: conditioned ones, or (once the clip has played far enough) exit-time ones.</summary>
    AnimatorTransition? Find(bool exitTimeReached)
    {
        AnimatorController controller = runtimeAnimatorController!;
        foreach (AnimatorTransition t in controller.AnyStateTransitions())
            if (Allows(t, exitTimeReached)) return t;
        foreach (AnimatorTransition t in controller.TransitionsFrom(current!))
            if (Allows(t, exitTimeReached)) return t;
        return null;
    }

    bool Allows(AnimatorTransition t, bool exitTimeReached)
    {
        if (t.from == null && t.to == current!.name && !t.UsesTrigger) return false;
        if (t.conditions.Count == 0 && !t.hasExitTime) return false;
        if (t.hasExitTime && (!exitTimeReached || NormalizedTime() < t.exitTime)) return false;
        if (!t.hasExitTime && exitTimeReached) return false;
        foreach (AnimatorCondition c in t.conditions)
            if (!Holds(c)) return false;
        return true;
    }

    // Most animators have no trigger set and no values: then no name is hashed.
    bool Holds(AnimatorCondition c)
    {
        if (c.mode == AnimatorConditionMode.Trigger) return triggers.Count != 0 && triggers.Contains(c.parameter);
        float v = values.Count != 0 && values.TryGetValue(c.parameter, out float x) ? x : 0f;
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            _ => v != c.threshold,
        };
    }

    void Take(AnimatorTransition t)
    {
        foreach (AnimatorCondition c in t.conditions)
            if (c.mode == AnimatorConditionMode.Trigger) triggers.Remove(c.parameter);
        Enter(runtimeAnimatorController!.FindState(t.to)!, 0f);
    }

    float NormalizedTime() => current!.length > 0f ? stateTime / current.length : 1f;

    /// <summary>Starts the controller over in its default state (also when a different controller was assigned).</summary>
    void EnterDefault()
    {
        entered = runtimeAnimatorController;
        current = null;
        AnimatorState? state = entered?.defaultState;
        if (state != null) Enter(state, 0f);
    }

    void Enter(AnimatorState state, float time)
    {
        Wake();
        current = state;
        stateTime = time;
    }

    /// <summary>Applies the state's clip; true when it changed a property.</summary>
    bool Sample()
    {
        AnimationClip? clip = current?.motion;
        if (clip == null) return false;
        bindings ??= new ClipBindings(gameObject);
        return bindings.Apply(clip, clip.WrapTime(stateTime, current!.loop ? LoopMode(clip) : WrapMode.ClampForever));
    }

    static WrapMode LoopMode(AnimationClip clip) => clip.wrapMode == WrapMode.PingPong ? WrapMode.PingPong : WrapMode.Loop;

    /// <summary>Warns once about a parameter no transition reads: usually a misspelt trigger.</summary>
    void Check(string parameter)
    {
        if (runtimeAnimatorController == null || runtimeAnimatorController.UsesParameter(parameter) || !warned.Add(parameter)) return;
        Log.Warning($"Animator on '{name}': controller '{runtimeAnimatorController.name}' has no transition on '{parameter}'");
    }
}
