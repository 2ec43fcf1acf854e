using System.Collections;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Told when a watched node, or a node above it, may have changed its place or rect.</summary>
internal interface ITransformWatcher
{
    void TransformChanged();
}

/// <summary>
/// Position, rotation and scale relative to the parent, and the node's place among its siblings
/// (the sibling index is also the draw order of interface elements).
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    internal readonly List<Transform> children = new();
    Transform? parentTransform;
    Vector3 localPos;
    Quaternion localRot = Quaternion.identity;
    Vector3 localScl = Vector3.one;

    // Cached world data is stamped with the node's state stamp, which changes whenever the node or any node
    // above it changes (place, rect fields, parent). A change forgets the stamps of the nodes below that were
    // read since, so a read of a node nothing above has touched returns at once, without walking to the root.
    static int stampCounter;
    /// <summary>Moves with every stamp given out: while it stays, no node anywhere changed.</summary>
    internal static int stampsGiven => stampCounter;
    int ownStamp = ++stampCounter;
    int stateStamp, stateOwn = -1, stateParent = -1;
    // Holds only while the parent's stamp is known too: forgetting runs down the tree and stops at a node
    // already forgotten, since everything below it is forgotten as well.
    bool stateKnown;
    int worldStamp, positionStamp;
    System.Numerics.Matrix4x4 worldCache;
    Vector3 positionCache;

    /// <summary>Changes with every change of the node's own fields (place, turn, scale, rect, parent).</summary>
    internal int OwnStamp => ownStamp;

    internal void Changed()
    {
        ownStamp = ++stampCounter;
        if (ownWatchers is { Count: > 0 }) Tell(ownWatchers);
        Forget();
    }

    void Forget()
    {
        if (!stateKnown) return;
        stateKnown = false;
        if (watched) Tell(watchers!);
        // Over the list's own span: forgetting changes no child list, and a moved piece forgets its whole subtree.
        foreach (Transform child in CollectionsMarshal.AsSpan(children)) child.Forget();
    }

    // Followers, and players holding a pose that follows the parent's rect. Watching makes the node's stamp
    // known, so any later change to the node or above it passes through Forget here and wakes them.
    List<ITransformWatcher>? watchers;
    // Whether the list holds anyone, kept on the node: a forgotten subtree reads no emptied list.
    bool watched;
    // Players holding a pose of the node's own values (scale, turn, anchored place), which no change above it
    // can alter: told of the node's own changes only, however the nodes above move.
    List<ITransformWatcher>? ownWatchers;

    internal void Watch(ITransformWatcher watcher)
    {
        StateStamp();
        (watchers ??= new List<ITransformWatcher>()).Add(watcher);
        watched = true;
    }

    internal void Unwatch(ITransformWatcher watcher)
    {
        Remove(watchers, watcher);
        watched = watchers is { Count: > 0 };
    }

    internal void WatchOwn(ITransformWatcher watcher) => (ownWatchers ??= new List<ITransformWatcher>()).Add(watcher);

    internal void UnwatchOwn(ITransformWatcher watcher) => Remove(ownWatchers, watcher);

    // By reference: destroyed objects compare equal to each other.
    static void Remove(List<ITransformWatcher>? list, ITransformWatcher watcher)
    {
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], watcher))
            {
                list.RemoveAt(i);
                return;
            }
    }

    // A woken watcher may stop watching every node, this one included, so walk from the end.
    static void Tell(List<ITransformWatcher> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (i < list.Count) list[i].TransformChanged();
    }

    /// <summary>A number that changes whenever this node's world data may have changed.</summary>
    internal int StateStamp()
    {
        if (stateKnown) return stateStamp;
        int parentStamp = parentTransform?.StateStamp() ?? 0;
        if (stateOwn != ownStamp || stateParent != parentStamp)
        {
            stateOwn = ownStamp;
            stateParent = parentStamp;
            stateStamp = ++stampCounter;
        }
        stateKnown = true;
        return stateStamp;
    }

    /// <summary>
    /// A number that changes whenever this node or any node above it may have moved, turned, scaled or
    /// changed parent. Followers keep the value they last acted on and skip their work while it holds.
    /// </summary>
    public int placeStamp => StateStamp();

    /// <summary>Whether the world place may have changed since <paramref name="stamp"/> was read from <see cref="placeStamp"/>.</summary>
    public bool MovedSince(int stamp) => StateStamp() != stamp;

    /// <summary>Counts changes of parent anywhere: while it holds, every node keeps the ancestors it had.</summary>
    internal static int parentChanges;

    void SetParentField(Transform? p)
    {
        parentChanges++;
        parentTransform = p;
        if (ownerObject is { } go) go.parentObject = p?.ownerObject;
        Forget();
    }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public IReadOnlyList<Transform> Children => children;
    public int childCount => children.Count;
    public Transform root => parentTransform == null ? this : parentTransform.root;

    public virtual Vector3 localPosition
    {
        get => localPos;
        set => RawLocalPosition = value;
    }

    // Setting a value a field already holds changes nothing, so it leaves the caches below valid (fitters and
    // idle animations set the same values every frame).
    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            if (localRot.Equals(value)) return;
            localRot = value;
            inverseKnown = false;
            Changed();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            if (localScl.Equals(value)) return;
            localScl = value;
            Changed();
        }
    }

    public Vector3 localEulerAngles
    {
        get => localRot.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get
        {
            int stamp = StateStamp();
            if (positionStamp == stamp) return positionCache;
            positionCache = parentTransform == null ? localPosition : parentTransform.TransformPoint(localPosition);
            positionStamp = stamp;
            return positionCache;
        }
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform == null ? localRot : parentTransform.rotation * localRot;
        set => localRotation = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale, exact when no ancestor combines rotation with uneven scale.</summary>
    public Vector3 lossyScale => parentTransform == null ? localScl : Vector3.Scale(parentTransform.lossyScale, localScl);

    public Vector3 right => rotation * Vector3.right;
    public Vector3 up => rotation * Vector3.up;
    public Vector3 forward => rotation * Vector3.forward;

    // Level by level rather than through the cached matrix: a point set through InverseTransformPoint
    // reads back exactly, and a zero scale gives 0 on that axis instead of no answer. Most interface nodes
    // neither turn nor scale: a unit scale multiplies and divides by 1, and an identity turn gives the point
    // plus zero, so those levels skip the arithmetic and still give the same bits.
    public Vector3 TransformPoint(Vector3 p)
    {
        foreach (Level level in Levels()) p = level.ToParent(p);
        return p;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        ReadOnlySpan<Level> levels = Levels();
        for (int i = levels.Length - 1; i >= 0; i--) world = levels[i].ToLocal(world);
        return world;
    }

    // Each level's place, turn and scale from this node up to the root, read while the state stamp holds: a
    // point set into or read from a node far down the tree (a follower placed every frame, a particle born in
    // world space) is worked out from one array instead of a walk through nodes scattered in memory, with the
    // same sums in the same order. A node's chain is its own level before its parent's chain, copied: below a
    // moved node only the levels from there down are read again, the rest is taken from the parent as it is.
    Level[] levels = Array.Empty<Level>();
    int levelCount, levelsStamp;

    ReadOnlySpan<Level> Levels()
    {
        int stamp = StateStamp();
        if (levelsStamp == stamp) return levels.AsSpan(0, levelCount);
        ReadOnlySpan<Level> above = parentTransform == null ? default : parentTransform.Levels();
        int depth = above.Length + 1;
        if (levels.Length < depth) levels = new Level[depth];
        levels[0] = new Level(this);
        above.CopyTo(levels.AsSpan(1));
        levelCount = depth;
        levelsStamp = stamp;
        return levels.AsSpan(0, depth);
    }

    readonly struct Level
    {
        readonly Vector3 place, scale;
        readonly Quaternion turn, inverseTurn;
        readonly bool turns, scales;

        public Level(Transform t)
        {
            place = t.localPosition;
            scale = t.localScl;
            turn = t.localRot;
            turns = !IsIdentity(t.localRot);
            scales = !IsUnit(t.localScl);
            inverseTurn = turns ? t.InverseRotation() : Quaternion.identity;
        }

        public Vector3 ToParent(Vector3 p)
        {
            if (scales) p = Vector3.Scale(scale, p);
            return place + (turns ? turn * p : p + Vector3.zero);
        }

        public Vector3 ToLocal(Vector3 inParent)
        {
            Vector3 d = inParent - place;
            d = turns ? inverseTurn * d : d + Vector3.zero;
            if (!scales) return d;
            return new Vector3(SafeDivide(d.x, scale.x), SafeDivide(d.y, scale.y), SafeDivide(d.z, scale.z));
        }
    }

    // Kept with the rotation it inverts; the setter forgets it.
    Quaternion inverseRot;
    bool inverseKnown;

    Quaternion InverseRotation()
    {
        if (inverseKnown) return inverseRot;
        inverseRot = Quaternion.Inverse(localRot);
        inverseKnown = true;
        return inverseRot;
    }

    static bool IsIdentity(Quaternion q) => q.x == 0f && q.y == 0f && q.z == 0f && q.w == 1f;
    static bool IsUnit(Vector3 s) => s.x == 1f && s.y == 1f && s.z == 1f;

    public Vector3 TransformVector(Vector3 v) => TransformPoint(v) - TransformPoint(Vector3.zero);
    public Vector3 InverseTransformVector(Vector3 v) => InverseTransformPoint(v) - InverseTransformPoint(Vector3.zero);
    public Vector3 TransformDirection(Vector3 d) => rotation * d;

    static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>The local-to-world matrix (row-vector convention of System.Numerics).</summary>
    internal System.Numerics.Matrix4x4 LocalToWorld()
    {
        int stamp = StateStamp();
        if (worldStamp == stamp) return worldCache;
        var local = System.Numerics.Matrix4x4.CreateScale(localScl.ToNumerics())
                    * System.Numerics.Matrix4x4.CreateFromQuaternion(localRot.ToNumerics())
                    * System.Numerics.Matrix4x4.CreateTranslation(localPosition.ToNumerics());
        worldCache = parentTransform == null ? local : local * parentTransform.LocalToWorld();
        worldStamp = stamp;
        return worldCache;
    }

    public void Translate(Vector3 delta) => position += delta;
    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));
    public void Rotate(Vector3 euler) => localRotation = localRot * Quaternion.Euler(euler);
    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (the scene root when null), as its last child.
    /// With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.
    /// </summary>
    public virtual void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"cannot parent '{name}' under its own descendant '{newParent.name}'");
        Vector3 worldPos = position;
        Quaternion worldRot = rotation;
        Vector3 worldScale = lossyScale;

        Hierarchy.Detach(this);
        SetParentField(newParent);
        Hierarchy.Attach(this, newParent, -1);

        if (worldPositionStays)
        {
            rotation = worldRot;
            Vector3 parentScale = newParent == null ? Vector3.one : newParent.lossyScale;
            localScale = new Vector3(SafeDivide(worldScale.x, parentScale.x), SafeDivide(worldScale.y, parentScale.y), SafeDivide(worldScale.z, parentScale.z));
            position = worldPos;
        }
        Changed();
        Hierarchy.RefreshActive(gameObject);
        OnParentChanged();
    }

    internal virtual void OnParentChanged() { }

    internal void SetParentRaw(Transform? p)
    {
        SetParentField(p);
        Changed();
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t != null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Hierarchy.SiblingsOf(this).IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        List<Transform> siblings = Hierarchy.SiblingsOf(this);
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        parentTransform?.gameObject.ChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a name or a "a/b/c" path below this node (inactive ones included).</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            if (current == null) return null;
            current = current.children.FirstOrDefault(c => c.gameObject.name == part && !c.isDestroyed);
        }
        return current;
    }

    public void DetachChildren()
    {
        foreach (Transform c in children.ToArray()) c.SetParent(null, true);
    }

    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Copies place and hierarchy from the transform this one replaces on its object.</summary>
    internal virtual void TakeOverFrom(Transform old)
    {
        // Whoever watched the old node watches a node that no longer changes.
        if (old.watched) Tell(old.watchers!);
        if (old.ownWatchers is { Count: > 0 }) Tell(old.ownWatchers);
        localPos = old.localPos;
        localRot = old.localRot;
        inverseKnown = false;
        localScl = old.localScl;
        parentTransform = old.parentTransform;
        children.AddRange(old.children);
        foreach (Transform c in children) c.SetParentField(this);
        Hierarchy.Replace(old, this);
        Changed();
    }

    internal Vector3 RawLocalPosition
    {
        get => localPos;
        set
        {
            if (localPos.Equals(value)) return;
            localPos = value;
            Changed();
        }
    }
}
