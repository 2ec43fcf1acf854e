using System.Collections;

namespace Engine;

/// <summary>
/// A component with a life cycle. The scene calls, per component: Awake once when its object is first active,
/// OnEnable/OnDisable as it becomes (in)active and enabled, Start before its first Update, then each frame
/// FixedUpdate (per fixed step), Update, LateUpdate and OnGUI, and OnDestroy at the end of the frame of Destroy.
/// Only overridden callbacks are called (detected once per type), so empty ones cost nothing.
/// </summary>
public class Behaviour : Component
{
    bool enabledFlag = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledState;   // OnEnable ran and OnDisable has not
    // This behaviour's index in each callback list, -1 when not in it; held inline so the activation walk
    // reads no further object per behaviour.
    internal ListSlots listSlots = ListSlots.None;
    internal BehaviourCallbacks callbacks;

    public Behaviour() => isBehaviour = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (!isDestroyed && awoken) gameObject.scene?.Lifecycle.SyncEnabledState(this);
            RecountIdle();
        }
    }

    /// <summary>
    /// Syncing this behaviour with its object's activity would call nothing: it has woken and is switched off
    /// (its state stays off), or it has started and has no per-frame callback and no enable hooks (its state
    /// is read by nothing else, and nothing waits for its enabling). The activation walk passes it over, so
    /// hiding a view of many such parts reads none of them.
    /// </summary>
    bool IdleInActivation => awoken && (!enabledFlag || started && callbacks == BehaviourCallbacks.None);

    // What the object's count last took this behaviour for.
    internal bool countedIdle;

    internal void RecountIdle()
    {
        bool idle = IdleInActivation;
        if (isDestroyed || idle == countedIdle) return;
        countedIdle = idle;
        gameObject.IdleChanged(this, idle);
    }

    internal override void ResetAfterCopy()
    {
        awoken = started = enabledState = countedIdle = false;
        listSlots = ListSlots.None;
        waitsForMove = false;
        moveWait = null;
    }

    // LateUpdate left out until the transform, or a node above it, may have moved (or until resumed).
    internal bool waitsForMove;
    MoveWait? moveWait;

    /// <summary>
    /// Leaves this behaviour's LateUpdate out until its transform, or a node above it, may have moved: for a
    /// follower whose LateUpdate does nothing while its anchor holds still. It keeps its place in the LateUpdate
    /// order; disabling it ends the wait.
    /// </summary>
    protected void SkipLateUpdateUntilMoved() => WaitForMove(null, ownOnly: false);

    /// <summary>
    /// Leaves this behaviour's LateUpdate out until the own place, turn, scale, rect fields or parent of its
    /// transform, or of a node between it and <paramref name="ancestor"/>, change; moves of the ancestor and
    /// of the nodes above it do not end the wait: for a follower whose followers sit under the same ancestor,
    /// which carries them all alike. With an ancestor that is not above the transform, every node up to the
    /// root counts.
    /// </summary>
    protected void SkipLateUpdateUntilMovedBelow(Transform? ancestor) => WaitForMove(ancestor, ownOnly: true);

    void WaitForMove(Transform? ancestor, bool ownOnly)
    {
        if (waitsForMove) return;
        waitsForMove = true;
        gameObject.scene?.Lifecycle.LateUpdates.SetWaiting(this, true);
        moveWait ??= new MoveWait(this);
        moveWait.armed = true;
        // A follower wakes and waits again every few frames: its watches stay on the nodes in between, and a
        // watched node only has to be made known again so that its next change reaches the wait.
        if (moveWait.Holds(transform, ancestor, ownOnly))
        {
            if (!ownOnly) transform.StateStamp();
            return;
        }
        moveWait.Unwatch();
        moveWait.Watch(transform, ancestor, ownOnly);
    }

    /// <summary>
    /// Leaves this behaviour's LateUpdate out, however its transform moves, until <see cref="ResumeLateUpdate"/>
    /// (or disabling it) ends the wait: for a part with nothing to do until it is handed something.
    /// </summary>
    protected void SkipLateUpdateUntilResumed()
    {
        if (waitsForMove) return;
        waitsForMove = true;
        gameObject.scene?.Lifecycle.LateUpdates.SetWaiting(this, true);
    }

    /// <summary>Ends a wait begun with <see cref="SkipLateUpdateUntilMoved"/> or <see cref="SkipLateUpdateUntilResumed"/>: LateUpdate is called again from the next walk that reaches it.</summary>
    protected void ResumeLateUpdate() => StopWaitingForMove();

    internal void StopWaitingForMove()
    {
        EndWait();
        moveWait?.Unwatch();
    }

    void EndWait()
    {
        if (!waitsForMove) return;
        waitsForMove = false;
        gameObject.scene?.Lifecycle.LateUpdates.SetWaiting(this, false);
    }

    // Armed while the behaviour waits for a move; a move wakes it once and leaves the watch in place.
    sealed class MoveWait(Behaviour owner) : ITransformWatcher
    {
        // The watched nodes: the transform alone, watched with everything above it, or the chain from the
        // transform up to the ancestor, each watched for its own changes.
        readonly List<Transform> nodes = new();
        bool ownOnly;
        public bool armed;

        public bool Holds(Transform from, Transform? ancestor, bool own)
        {
            if (own != ownOnly || nodes.Count == 0 || !ReferenceEquals(nodes[0], from)) return false;
            if (!own) return true;
            int i = 0;
            for (Transform? t = from; t != null && !ReferenceEquals(t, ancestor); t = t.parent, i++)
                if (i >= nodes.Count || !ReferenceEquals(nodes[i], t)) return false;
            return i == nodes.Count;
        }

        public void Watch(Transform from, Transform? ancestor, bool own)
        {
            ownOnly = own;
            if (!own)
            {
                nodes.Add(from);
                from.Watch(this);
                return;
            }
            for (Transform? t = from; t != null && !ReferenceEquals(t, ancestor); t = t.parent)
            {
                nodes.Add(t);
                t.WatchOwn(this);
            }
        }

        public void Unwatch()
        {
            foreach (Transform node in nodes)
                if (ownOnly) node.UnwatchOwn(this);
                else node.Unwatch(this);
            nodes.Clear();
        }

        public void TransformChanged()
        {
            if (!armed) return;
            armed = false;
            owner.EndWait();
        }
    }

    /// <summary>
    /// Leaves this behaviour's Update out until it is next enabled (switched on again or its object shown
    /// again): for a part that has played out, does nothing in Update since, and plays again only from OnEnable.
    /// </summary>
    protected void SkipUpdateUntilEnabled()
    {
        if (enabledState) gameObject.scene?.Lifecycle.Updates.Remove(this);
    }

    public bool isActiveAndEnabled => enabledFlag && !isDestroyed && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs the routine's first step now and the rest in later frames, while this object stays active.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Scene scene = gameObject.scene ?? throw new InvalidOperationException("coroutines need an object in the scene");
        if (!gameObject.activeInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{name}' is inactive");
            return Coroutine.Finished(this);
        }
        return scene.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null) gameObject.scene?.Coroutines.Stop(routine);
    }

    public void StopCoroutine(IEnumerator routine) => gameObject.scene?.Coroutines.Stop(this, routine);

    public void StopAllCoroutines() => gameObject.scene?.Coroutines.StopAll(this);

    /// <summary>Calls a method by name after a delay in scaled seconds (old call sites; prefer the scheduler).</summary>
    public void Invoke(string method, float delay)
    {
        var m = GetType().GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
                ?? throw new MissingMethodException(GetType().Name, method);
        StartCoroutine(InvokeLater(m, delay));
    }

    IEnumerator InvokeLater(System.Reflection.MethodInfo m, float delay)
    {
        yield return new WaitForSeconds(delay);
        m.Invoke(this, null);
    }
}

[System.Runtime.CompilerServices.InlineArray(4)]
internal struct ListSlots
{
    int first;

    public static ListSlots None
    {
        get
        {
            var slots = new ListSlots();
            ((Span<int>)slots).Fill(-1);
            return slots;
        }
    }
}

[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnGUI = 8,
    // OnEnable or OnDisable overridden.
    EnableHooks = 16,
}
