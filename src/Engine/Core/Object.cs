namespace Engine;

/// <summary>
/// Base of everything that lives in a scene or is loaded as an asset. A destroyed object compares equal to
/// null through ==, != and its bool conversion, so presence tests read "if (obj)" or "obj != null"
/// and never "obj is null". Destruction is deferred to the end of the frame (see <see cref="Destroy"/>).
/// </summary>
public abstract class Object
{
    static int lastInstanceId;
    int instanceId = Interlocked.Increment(ref lastInstanceId);

    public string name { get; set; } = "";

    /// <summary>True once the object has really been destroyed; from then on it equals null.</summary>
    internal bool isDestroyed;

    /// <summary>True from the call to Destroy until the end of the frame that carries it out.</summary>
    internal bool destroyRequested;

    public int GetInstanceID() => instanceId;

    public static bool operator ==(Object? a, Object? b)
    {
        bool aMissing = a is null || a.isDestroyed;
        bool bMissing = b is null || b.isDestroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => o is not null && !o.isDestroyed;

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && isDestroyed;
    public override int GetHashCode() => instanceId;
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(Object? obj, float delay = 0f)
    {
        if (!obj) return;
        Scene.Active.RequestDestroy(obj!, delay);
    }

    /// <summary>Destroys now, running OnDisable and OnDestroy before returning. Prefer <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(Object? obj)
    {
        if (!obj) return;
        Scene.Active.DestroyNow(obj!);
    }

    /// <summary>The scene is never unloaded, so every object already survives; kept for game code that asks.</summary>
    public static void DontDestroyOnLoad(Object? obj) { }

    /// <summary>A field-by-field copy with a fresh identity, for <see cref="ObjectCloner"/>.</summary>
    internal Object ShallowCopy()
    {
        var copy = (Object)MemberwiseClone();
        copy.instanceId = Interlocked.Increment(ref lastInstanceId);
        copy.isDestroyed = false;
        copy.destroyRequested = false;
        copy.ResetAfterCopy();
        return copy;
    }

    /// <summary>Clears per-instance engine state a field copy must not share (lists, caches, life-cycle flags).</summary>
    internal virtual void ResetAfterCopy() { }

    /// <summary>Called by the scene when the object is really destroyed.</summary>
    internal virtual void OnDestroyedInternal()
    {
        isDestroyed = true;
        lifeChanges++;
        destructions++;
    }

    /// <summary>Counts destructions only (a change of active state does not count).</summary>
    internal static int destructions;

    /// <summary>
    /// Counts destructions and changes of active-in-hierarchy: while it holds, every object alive and active
    /// before still is, so the coroutine passes need not look at their owners again.
    /// </summary>
    internal static int lifeChanges;

    public static T Instantiate<T>(T original) where T : Object => ObjectCloner.Instantiate(original, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : Object =>
        ObjectCloner.Instantiate(original, parent, worldPositionStays);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Object
    {
        T copy = ObjectCloner.Instantiate(original, parent, false);
        Transform t = copy is GameObject go ? go.transform : ((Component)(Object)copy).transform;
        t.position = position;
        t.rotation = rotation;
        return copy;
    }

    /// <summary>All live objects of a type in the active scene (slow; for tools and tests).</summary>
    public static T? FindObjectOfType<T>() where T : Component => Scene.Active.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : Component => Scene.Active.FindObjectsOfType<T>();
}
