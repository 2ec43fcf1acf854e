namespace Game;

/// <summary>
/// Finding children and components by name or type. These build whole lists of a subtree and belong to
/// set-up code, not to per-frame work. Inactive objects are searched too.
/// </summary>
public static partial class CommonFunction
{
    /// <summary>Every descendant, depth first: each child, then that child's own descendants.</summary>
    public static List<GameObject> GetChildFormList(GameObject obj)
    {
        var all = new List<GameObject>();
        CollectDescendants(obj.transform, all);
        return all;
    }

    static void CollectDescendants(Transform node, List<GameObject> into)
    {
        foreach (Transform child in node.Children)
        {
            if (!child) continue;
            into.Add(child.gameObject);
            CollectDescendants(child, into);
        }
    }

    /// <summary>
    /// The T on the first descendant named <paramref name="id"/>; when no descendant bears the name the
    /// search widens to the parent's subtree, and so on up to the root. The first node found ends the search,
    /// even when it lacks a T.
    /// </summary>
    public static T GetComponentsByName<T>(GameObject obj, string id) where T : class
    {
        for (Transform scope = obj.transform; scope != null; scope = scope.parent)
        {
            GameObject found = GetChildFormList(scope.gameObject).FirstOrDefault(go => go.name == id);
            if (found != null) return found.GetComponent<T>();
        }
        return null;
    }

    public static GameObject Find(GameObject obj, string name) =>
        GetChildFormList(obj).FirstOrDefault(go => go.name == name);

    /// <summary>Each child's T (when it has one) followed by its subtree's; the object's own T is not included.</summary>
    public static List<T> GetComponentsInChildren<T>(GameObject obj) where T : class
    {
        var found = new List<T>();
        foreach (Transform child in obj.transform.Children)
        {
            if (!child) continue;
            T own = child.gameObject.GetComponent<T>();
            if (own != null) found.Add(own);
            found.AddRange(GetComponentsInChildren<T>(child.gameObject));
        }
        return found;
    }

    public static List<T> GetComponentsInChildren2<T>(GameObject obj) where T : class => GetComponentsInChildren<T>(obj);

    public static T GetComponentInChildren<T>(GameObject obj) where T : class =>
        GetComponentsInChildren<T>(obj).FirstOrDefault();
}
