namespace Engine;

/// <summary>Where a scene system runs within the frame.</summary>
public enum FrameStage
{
    /// <summary>Before behaviours' Update: input events, completions handed back from other threads.</summary>
    EarlyUpdate,
    /// <summary>After behaviours' Update and coroutines: tweens, animations.</summary>
    Update,
    /// <summary>After LateUpdate: layout, canvases.</summary>
    LateUpdate,
}

/// <summary>An engine service that runs once per frame at its stage (tween engine, web completions, event system).</summary>
public interface ISceneSystem
{
    FrameStage Stage { get; }
    /// <summary>Order among systems of the same stage; lower runs first.</summary>
    int Order => 0;
    void Tick();
}

/// <summary>
/// The one scene: root objects, the behaviours' life cycle, coroutines, deferred destruction and the engine
/// systems. The host calls <see cref="RunFrame"/> once per frame, draws, then calls <see cref="RunGui"/>.
/// Frame order: starts, fixed steps, starts of objects enabled there, early systems, Update, coroutines,
/// systems, LateUpdate, late systems, end-of-frame coroutines, deferred destroys.
/// </summary>
public sealed class Scene
{
    static Scene? active;
    [ThreadStatic] static int assetBuildDepth;

    internal readonly List<Transform> rootTransforms = new();
    internal readonly Lifecycle Lifecycle = new();
    internal readonly CoroutineRunner Coroutines = new();
    internal readonly ComponentIndex ComponentIndex = new();
    readonly List<(Object target, float at)> destroyQueue = new();
    readonly List<ISceneSystem> systems = new();
    // The systems as one walk sees them: replaced, never changed, when a system is added or removed. Sorted by
    // stage, each stage's systems stand together: a walk takes its own run and asks no system for its stage.
    // Their ticks are bound once: a call through the interface to one of many system types went through the
    // runtime's slow lookup every time.
    ISceneSystem[] systemsNow = Array.Empty<ISceneSystem>();
    Action[] ticksNow = Array.Empty<Action>();
    (int start, int end)[] stageRuns = new (int, int)[StageCount];
    const int StageCount = (int)FrameStage.LateUpdate + 1;

    public static Scene Active
    {
        get => active ??= new Scene();
        internal set => active = value;
    }

    public IEnumerable<GameObject> GetRootGameObjects() => rootTransforms.Select(t => t.gameObject).ToArray();
    public int rootCount => rootTransforms.Count;

    /// <summary>Whether <c>new GameObject()</c> currently makes a detached template object instead of a scene object.</summary>
    internal static bool BuildingAsset => assetBuildDepth > 0;

    /// <summary>
    /// Runs a template builder detached from the scene: the objects it makes run no life-cycle calls
    /// until an instance of them is placed in the scene with Instantiate.
    /// </summary>
    public static GameObject BuildAsset(Func<GameObject> builder)
    {
        assetBuildDepth++;
        try { return builder(); }
        finally { assetBuildDepth--; }
    }

    public void AddSystem(ISceneSystem system)
    {
        if (systems.Contains(system)) return;
        systems.Add(system);
        systems.Sort((a, b) => a.Stage != b.Stage ? a.Stage.CompareTo(b.Stage) : a.Order.CompareTo(b.Order));
        TakeSystems();
    }

    public void RemoveSystem(ISceneSystem system)
    {
        if (systems.Remove(system)) TakeSystems();
    }

    void TakeSystems()
    {
        var runs = new (int start, int end)[StageCount];
        for (int i = systems.Count - 1; i >= 0; i--)
        {
            int stage = (int)systems[i].Stage;
            runs[stage] = (i, runs[stage].end == 0 ? i + 1 : runs[stage].end);
        }
        systemsNow = systems.ToArray();
        ticksNow = systems.Select(static x => (Action)x.Tick).ToArray();
        stageRuns = runs;
    }

    public T? GetSystem<T>() where T : class, ISceneSystem
    {
        foreach (ISceneSystem s in systemsNow)
            if (s is T found) return found;
        return null;
    }

    public T GetOrAddSystem<T>() where T : class, ISceneSystem, new()
    {
        T? found = GetSystem<T>();
        if (found != null) return found;
        var created = new T();
        AddSystem(created);
        return created;
    }

    internal void AddRoot(GameObject go)
    {
        if (BuildingAsset) { go.scene = null; return; }
        rootTransforms.Add(go.transform);
    }

    internal void RunFrame(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Lifecycle.RunPendingStarts();
        while (Time.TryTakeFixedStep())
        {
            Time.inFixedStep = true;
            try
            {
                Lifecycle.FixedUpdates.ForEach("FixedUpdate", static b => b.FixedUpdate());
                Coroutines.RunFixed();
            }
            finally { Time.inFixedStep = false; }
        }
        Lifecycle.RunPendingStarts();
        RunSystems(FrameStage.EarlyUpdate);
        Lifecycle.Updates.ForEach("Update", static b => b.Update());
        Coroutines.RunFrame();
        RunSystems(FrameStage.Update);
        Lifecycle.LateUpdates.ForEach("LateUpdate", static b => b.LateUpdate());
        RunSystems(FrameStage.LateUpdate);
        Coroutines.RunEndOfFrame();
        ProcessDestroys();
    }

    /// <summary>The immediate-mode pass, after the frame has been drawn.</summary>
    internal void RunGui() => Lifecycle.Guis.ForEach("OnGUI", static b => b.OnGUI());

    void RunSystems(FrameStage stage)
    {
        ISceneSystem[] now = systemsNow;
        Action[] ticks = ticksNow;
        (int start, int end) = stageRuns[(int)stage];
        for (int i = start; i < end; i++)
        {
            try { ticks[i](); }
            catch (Exception e) { Log.Exception(e, $"{now[i].GetType().Name}.Tick"); }
        }
    }

    internal void RequestDestroy(Object obj, float delay)
    {
        obj.destroyRequested = true;
        destroyQueue.Add((obj, Time.time + MathF.Max(0f, delay)));
    }

    /// <summary>Carries out the destroys that are due; ones requested by OnDestroy run in the same pass.</summary>
    internal void ProcessDestroys()
    {
        for (int guard = 0; guard < 64 && destroyQueue.Count > 0; guard++)
        {
            // Effects wait out their delayed destroys over many frames: most frames find none due and copy nothing.
            if (!destroyQueue.Exists(d => d.at <= Time.time + 1e-6f)) return;
            var due = destroyQueue.Where(d => d.at <= Time.time + 1e-6f).ToList();
            destroyQueue.RemoveAll(d => d.at <= Time.time + 1e-6f);
            foreach (var (target, _) in due) DestroyNow(target);
        }
    }

    internal void DestroyNow(Object obj)
    {
        if (obj.isDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transform t: Log.Error($"Destroying the transform of '{t.name}' is not allowed; destroy its game object"); break;
            case Behaviour b: DestroyBehaviour(b); break;
            case Component c: c.gameObject.RemoveComponent(c); c.OnDestroyedInternal(); break;
            default: obj.OnDestroyedInternal(); break;
        }
    }

    void DestroyBehaviour(Behaviour b)
    {
        Lifecycle.Destroy(b);
        Coroutines.StopAll(b);
        b.gameObject.RemoveComponent(b);
        b.OnDestroyedInternal();
    }

    void DestroyGameObject(GameObject go)
    {
        var subtree = new List<GameObject>();
        Collect(go, subtree);
        // Behaves like a deactivation first (OnDisable everywhere), then the ends of life (OnDestroy).
        foreach (GameObject g in subtree)
            foreach (Component c in g.Components.ToArray())
                if (c is Behaviour { enabledState: true } b) { b.enabledState = false; Lifecycle.SyncEnabledStateAfterDeath(b); }
        foreach (GameObject g in subtree)
            foreach (Component c in g.Components.ToArray())
                if (c is Behaviour b) { Lifecycle.Destroy(b); Coroutines.StopAll(b); }
        Hierarchy.Detach(go.transform);
        go.transform.SetParentRaw(null);
        foreach (GameObject g in subtree)
        {
            g.activeInHierarchyCached = false;
            g.OnDestroyedInternal();
        }
    }

    static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (Transform c in go.transform.children) Collect(c.gameObject, into);
    }

    /// <summary>Sends pause, focus or quit to every live behaviour.</summary>
    internal void Broadcast(string callback, Action<Behaviour> call)
    {
        foreach (Transform root in rootTransforms.ToArray())
            foreach (Behaviour b in root.gameObject.GetComponentsInChildren<Behaviour>(true))
                if (b.awoken && !b.isDestroyed) Lifecycle.Guard(b, callback, call);
    }

    internal GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            string trimmed = nameOrPath.TrimStart('/');
            int slash = trimmed.IndexOf('/');
            string rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (Transform root in rootTransforms)
            {
                if (root.gameObject.name != rootName) continue;
                Transform? t = slash < 0 ? root : root.Find(trimmed[(slash + 1)..]);
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        foreach (Transform root in rootTransforms)
        {
            GameObject? found = FindByName(root, nameOrPath);
            if (found != null) return found;
        }
        return null;
    }

    static GameObject? FindByName(Transform t, string name)
    {
        if (!t.gameObject.activeInHierarchy) return null;
        if (t.gameObject.name == name) return t.gameObject;
        foreach (Transform c in t.children)
        {
            GameObject? found = FindByName(c, name);
            if (found != null) return found;
        }
        return null;
    }

    internal T? FindObjectOfType<T>() where T : Component => ComponentIndex.FindReachable<T>(this);

    internal T? WalkForObjectOfType<T>() where T : Component
    {
        foreach (Transform root in rootTransforms)
        {
            T? found = root.gameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal T[] FindObjectsOfType<T>() where T : Component =>
        rootTransforms.SelectMany(r => r.gameObject.GetComponentsInChildren<T>()).ToArray();

    /// <summary>Ends the scene: every object is destroyed, queues are emptied.</summary>
    internal void Unload()
    {
        foreach (Transform root in rootTransforms.ToArray()) DestroyNow(root.gameObject);
        rootTransforms.Clear();
        destroyQueue.Clear();
        Coroutines.Clear();
        Lifecycle.Clear();
        ComponentIndex.Clear();
        systems.Clear();
        TakeSystems();
    }
}
