namespace Engine;

/// <summary>
/// A node of the scene: a name, an active flag, a <see cref="Transform"/> and components. Created active and
/// placed at the scene root; components' Awake/OnEnable run as soon as the object is active in the hierarchy.
/// </summary>
public sealed class GameObject : Object
{
    readonly List<Component> components = new();
    bool activeSelfFlag = true;
    internal bool activeInHierarchyCached;
    internal Scene? scene;
    // The activation walk reads these instead of the component list: most objects carry no behaviour it has
    // to sync, or one. Idle behaviours (see Behaviour.IdleInActivation) are left out of both.
    internal int walkedBehaviours;
    internal Behaviour? soleWalked;
    // The activation walk's view of the tree, read instead of the transforms and their child lists: the
    // parent's object, and the children's objects in an array that a change of the children replaces (never
    // changes), so a walk keeps the children it began with.
    internal GameObject? parentObject;
    GameObject[]? childObjects;

    public GameObject() : this("GameObject") { }

    public GameObject(string name, params Type[] components) : this(name, Scene.Active, components.Contains(typeof(RectTransform)))
    {
        foreach (Type t in components)
            if (t != typeof(Transform) && t != typeof(RectTransform)) AddComponent(t);
    }

    internal GameObject(string name, Scene? scene, bool rect)
    {
        this.name = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        this.scene = scene;
        scene?.AddRoot(this);
        activeInHierarchyCached = this.scene != null && activeSelfFlag;
    }

    public Transform transform { get; private set; }
    public GameObject gameObject => this;
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyCached && !isDestroyed;
    public int layer { get; set; }
    public string tag { get; set; } = "Untagged";
    public IReadOnlyList<Component> Components => components;
    internal List<Component> ComponentList => components;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        activeSelfFlag = value;
        Hierarchy.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (type == typeof(RectTransform)) return EnsureRectTransform();
        var c = (Component)(Activator.CreateInstance(type, nonPublic: true)
                            ?? throw new InvalidOperationException($"cannot create {type.Name}"));
        AddExisting(c);
        RequireComponents(type);
        return c;
    }

    internal void AddExisting(Component c)
    {
        c.Attach(this);
        components.Add(c);
        CountIn(c);
        Scene.Active.ComponentIndex.Add(c);
        if (c is Behaviour b && activeInHierarchy) scene?.Lifecycle.OnAdded(b);
    }

    // Read once per type: effects add components while playing, and reading attributes is reflection.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Type[]> Required = new();

    void RequireComponents(Type type)
    {
        Type[] required = Required.GetOrAdd(type, static t =>
            t.GetCustomAttributes(typeof(RequireComponentAttribute), true).Select(static a => ((RequireComponentAttribute)a).Type).ToArray());
        foreach (Type req in required)
            if (GetComponent(req) == null) AddComponent(req);
    }

    /// <summary>UI components need a rect transform; swapping keeps hierarchy, position and siblings.</summary>
    internal RectTransform EnsureRectTransform()
    {
        if (transform is RectTransform rt) return rt;
        var rect = new RectTransform();
        rect.Attach(this);
        rect.TakeOverFrom(transform);
        components[components.IndexOf(transform)] = rect;
        transform = rect;
        return rect;
    }

    /// <summary>For copies under construction: no life-cycle call, the object is not in a scene yet.</summary>
    internal void AddExistingDetached(Component c)
    {
        c.Attach(this);
        components.Add(c);
        CountIn(c);
        Scene.Active.ComponentIndex.Add(c);
    }

    void CountIn(Component c)
    {
        if (c is Behaviour { countedIdle: false } b) Recount(b, walked: true);
    }

    void CountOut(Component c)
    {
        if (c is Behaviour { countedIdle: false } b) Recount(b, walked: false);
    }

    /// <summary>One of this object's behaviours became idle in the activation walk, or stopped being so.</summary>
    internal void IdleChanged(Behaviour b, bool idle) => Recount(b, walked: !idle);

    // The one walked behaviour is the one just counted in when there was none; otherwise it is looked for
    // (an animator switched on and off by every clear need not read its object's other components).
    void Recount(Behaviour b, bool walked)
    {
        walkedBehaviours += walked ? 1 : -1;
        soleWalked = walkedBehaviours != 1 ? null : walked ? b : FirstWalked();
    }

    Behaviour? FirstWalked()
    {
        foreach (Component c in components)
            if (c is Behaviour { countedIdle: false } b) return b;
        return null;
    }

    internal void SetActiveSilently(bool value) => activeSelfFlag = value;

    internal void ChildrenChanged() => childObjects = null;

    internal GameObject[] ChildObjects => childObjects ??= BuildChildObjects();

    GameObject[] BuildChildObjects()
    {
        List<Transform> children = transform.children;
        if (children.Count == 0) return Array.Empty<GameObject>();
        var objects = new GameObject[children.Count];
        for (int i = 0; i < objects.Length; i++) objects[i] = children[i].gameObject;
        return objects;
    }

    internal void RemoveComponent(Component c)
    {
        if (components.Remove(c)) CountOut(c);
        Scene.Active.ComponentIndex.Remove(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in components)
            if (type.IsInstanceOfType(c) && !c.isDestroyed) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) list.Add(t);
        return list.ToArray();
    }

    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) != null;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own != null) return own;
        foreach (Transform child in transform.children)
        {
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) list.Add(t);
        foreach (Transform child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Calls a method by name on every behaviour of this object (tools and old call sites only).</summary>
    public void SendMessage(string method, object? value = null)
    {
        foreach (Component c in components.ToArray())
        {
            var m = c.GetType().GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic);
            if (m == null) continue;
            m.Invoke(c, m.GetParameters().Length == 0 ? null : new[] { value });
        }
    }

    /// <summary>Finds an active object by name or by a path from a root ("Canvas/Debug/btn1").</summary>
    public static GameObject? Find(string nameOrPath) => Scene.Active.Find(nameOrPath);

    internal override void OnDestroyedInternal()
    {
        base.OnDestroyedInternal();
        foreach (Component c in components)
        {
            c.isDestroyed = true;
            Scene.Active.ComponentIndex.Remove(c);
        }
    }
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}

/// <summary>Documents that an object holds at most one component of this type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisallowMultipleComponentAttribute : Attribute { }
