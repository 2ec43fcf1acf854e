namespace Engine;

/// <summary>
/// The live components made under a scene, by their exact type, so a search for a type that has few
/// instances looks only at those instead of walking the whole tree (bots and panels ask every frame for
/// objects that mostly do not exist). Transforms are not indexed: every object has one.
/// </summary>
internal sealed class ComponentIndex
{
    /// <summary>Above this many candidates the tree walk is as cheap as checking them one by one.</summary>
    const int MaxCandidates = 16;

    readonly Dictionary<Type, HashSet<Component>> byType = new();
    readonly Dictionary<Type, HashSet<Component>[]> matching = new();

    public void Add(Component c)
    {
        if (c is Transform) return;
        Type type = c.GetType();
        if (!byType.TryGetValue(type, out HashSet<Component>? set))
        {
            byType[type] = set = new HashSet<Component>(ReferenceEqualityComparer.Instance);
            matching.Clear();
        }
        set.Add(c);
    }

    public void Remove(Component c)
    {
        if (c is not Transform && byType.TryGetValue(c.GetType(), out HashSet<Component>? set)) set.Remove(c);
    }

    /// <summary>
    /// The one component of type <typeparamref name="T"/> a walk of the active tree would find, or null
    /// when none is there; the scene's walk answers when several are there (their order decides).
    /// </summary>
    public T? FindReachable<T>(Scene scene) where T : Component
    {
        if (typeof(T).IsAssignableFrom(typeof(Transform))) return scene.WalkForObjectOfType<T>();
        HashSet<Component>[] sets = Matching(typeof(T));
        int candidates = 0;
        foreach (HashSet<Component> set in sets) candidates += set.Count;
        if (candidates == 0) return null;
        if (candidates > MaxCandidates) return scene.WalkForObjectOfType<T>();
        T? found = null;
        foreach (HashSet<Component> set in sets)
            foreach (Component c in set)
            {
                if (c.isDestroyed || !Reachable(c.gameObject, scene)) continue;
                if (found != null) return scene.WalkForObjectOfType<T>();
                found = (T)c;
            }
        return found;
    }

    HashSet<Component>[] Matching(Type query)
    {
        if (matching.TryGetValue(query, out HashSet<Component>[]? sets)) return sets;
        sets = byType.Where(pair => query.IsAssignableFrom(pair.Key)).Select(pair => pair.Value).ToArray();
        matching[query] = sets;
        return sets;
    }

    // The walk visits an object when it and every object above it is active, from one of the scene's roots.
    static bool Reachable(GameObject go, Scene scene)
    {
        Transform t = go.transform;
        while (true)
        {
            if (!t.gameObject.activeInHierarchy) return false;
            Transform? up = t.parent;
            if (up == null) return t.gameObject.scene == scene && scene.rootTransforms.Contains(t);
            t = up;
        }
    }

    public void Clear()
    {
        byType.Clear();
        matching.Clear();
    }
}
