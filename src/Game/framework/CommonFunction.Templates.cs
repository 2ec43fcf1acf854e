using Engine.Hosting;

namespace Game;

/// <summary>
/// Making objects from templates by resource id and placing them under a parent, and the free lists that
/// let board decorations be reused instead of rebuilt every level. Placing means re-parenting with the
/// world position kept, then overwriting the local values the operation names.
/// </summary>
public static partial class CommonFunction
{
    /// <summary>Live component per template name for <see cref="InstancePrefabCache{T}"/>; lives for the run.</summary>
    public static readonly Dictionary<string, Component> InstanceCache = new();

    public static readonly string[] PostName = { "", "forward", "center", "header" };

    static CommonFunction() => StaticReset.Register(InstanceCache.Clear);

    /// <summary>
    /// A new instance of template <paramref name="name"/>. Without a parent it stays as the loader made it;
    /// with one it takes the template's name and sits at the parent's origin, scale 1 (0 with isSale), unless
    /// isRetain keeps its world placement.
    /// </summary>
    public static GameObject InstancePrefab(string name, Transform parent, bool isSale = false, bool isRetain = false)
    {
        GameObject obj = LoadTemplateInstance(name);
        if (!obj || !parent) return obj;
        obj.name = name;
        obj.transform.SetParent(parent, true);
        if (isRetain) return obj;
        PlaceLocal(obj.transform, isSale ? Vector3.zero : Vector3.one, resetRotation: true);
        return obj;
    }

    /// <summary>
    /// A new, active instance of template <paramref name="name"/> at the parent's origin, as its first T (on
    /// the object or an active descendant). Null when the template is unknown or holds no T; in the latter
    /// case the instance stays in the scene.
    /// </summary>
    public static T InstancePrefab<T>(string name, Transform parent) where T : Component
    {
        GameObject obj = LoadTemplateInstance(name);
        if (!obj) return null;
        obj.SetActive(true);
        if (parent) PlaceUnder(obj.transform, parent, resetRotation: true);
        return obj.GetComponentInChildren<T>();
    }

    /// <summary>
    /// Takes the first live item of the free list (or a new instance when there is none) and places it under
    /// the parent. Destroyed items are dropped from the list on the way, and the item handed out leaves the
    /// list entirely, so an item recycled twice is never handed to two owners.
    /// </summary>
    public static T PushItem<T>(string id, Transform parent, ref List<T> freeList) where T : Component
    {
        freeList ??= new List<T>();
        freeList.RemoveAll(item => !item);
        if (freeList.Count == 0)
        {
            T created = InstancePrefab<T>(id, parent);
            if (created) PlaceUnder(created.transform, parent, resetRotation: false);
            return created;
        }
        T reused = freeList[0];
        freeList.RemoveAll(item => ReferenceEquals(item, reused));
        reused.gameObject.SetActive(true);
        PlaceUnder(reused.transform, parent, resetRotation: false);
        return reused;
    }

    /// <summary>A new list of the live items, each deactivated; the input list is left as it was.</summary>
    public static List<T> Recycle<T>(List<T> list) where T : Component
    {
        var recycled = new List<T>();
        foreach (T item in list)
        {
            if (!item) continue;
            item.gameObject.SetActive(false);
            recycled.Add(item);
        }
        return recycled;
    }

    /// <summary>Reuses the live instance made earlier for this name (brought to the front), else makes one.</summary>
    public static T InstancePrefabCache<T>(string name, Transform praent, out bool isCachePrefab) where T : Component
    {
        if (InstanceCache.TryGetValue(name, out Component cached) && cached)
        {
            isCachePrefab = true;
            cached.gameObject.SetActive(false);
            cached.gameObject.SetActive(true);
            cached.transform.SetAsLastSibling();
            return cached as T;
        }
        isCachePrefab = false;
        T made = InstancePrefab<T>(name, praent);
        InstanceCache[name] = made;
        return made;
    }

    public static Transform CreateGameObject(string name, Transform parent)
    {
        var go = new GameObject(name);
        if (parent) PlaceUnder(go.transform, parent, resetRotation: true);
        return go.transform;
    }

    public static GameObject CloneGameObject(GameObject obj, Transform parent)
    {
        GameObject copy = Object.Instantiate(obj);
        if (parent) PlaceUnder(copy.transform, parent, resetRotation: false);
        return copy;
    }

    public static T CloneGameObject<T>(T component, Transform parent) where T : Component
    {
        T copy = Object.Instantiate(component);
        if (parent) PlaceUnder(copy.transform, parent, resetRotation: true);
        return copy;
    }

    public static void Static_InitParent(GameObject obj, Transform parent, Vector3 position, Vector3 euler, Vector3 scale)
    {
        if (!obj) return;
        if (parent) obj.transform.SetParent(parent, true);
        obj.transform.localPosition = position;
        obj.transform.localScale = scale;
        obj.transform.localEulerAngles = euler;
    }

    /// <summary>The list's item at index, or a new instance appended to the list when the list is shorter.</summary>
    public static T GetItem<T>(string id, Transform parent, int index, ref List<T> list) where T : Component
    {
        if (index < list.Count) return list[index];
        T made = InstancePrefab<T>(id, parent);
        list.Add(made);
        return made;
    }

    /// <summary>Under the parent (world placement kept), then at its origin with scale 1.</summary>
    static void PlaceUnder(Transform t, Transform parent, bool resetRotation)
    {
        t.SetParent(parent, true);
        PlaceLocal(t, Vector3.one, resetRotation);
    }

    static void PlaceLocal(Transform t, Vector3 scale, bool resetRotation)
    {
        t.localPosition = Vector3.zero;
        t.localScale = scale;
        if (resetRotation) t.localRotation = Quaternion.identity;
    }
}
