/*
 * Edits the child and root lists that hold transforms, and carries activity changes down the tree.
 * Detach finds the old list through t.parent, so it must run before that link changes, while
 * Attach takes the new parent as an argument. Neither sets the parent link or refreshes activity;
 * that is left to the caller.
 */
namespace Engine;

/// <summary>Keeps the scene tree consistent: sibling lists, scene roots and active-in-hierarchy flags.</summary>
internal static class Hierarchy
{
    public static List<Transform> SiblingsOf(Transform t)
    {
        if (t.parent != null) return t.parent.children;
        Scene? scene = t.gameObject.scene;
        // With neither parent nor scene the list is a throwaway, so edits to it reach nothing.
        return scene != null ? scene.rootTransforms : new List<Transform> { t };
    }

    public static void Detach(Transform t)
    {
        if (t.parent != null)
        {
            t.parent.children.Remove(t);
            t.parent.gameObject.ChildrenChanged();
        }
        else t.gameObject.scene?.rootTransforms.Remove(t);
    }

    public static void Attach(Transform t, Transform? parent, int index)
    {
        GameObject go = t.gameObject;
        // A parent's scene wins even when null; a root keeps its own before falling back to the
        // active one.
        Scene? scene = parent != null ? parent.gameObject.scene : go.scene ?? (Scene.BuildingAsset ? null : Scene.Active);
        SetScene(go, scene);
        List<Transform>? list = parent != null ? parent.children : scene?.rootTransforms;
        if (list == null) return;
        // An index of -1 appends, as does one past the end.
        if (index < 0 || index > list.Count) list.Add(t);
        else list.Insert(index, t);
        parent?.gameObject.ChildrenChanged();
    }

    static void SetScene(GameObject go, Scene? scene)
    {
        go.scene = scene;
        foreach (Transform c in go.transform.children) SetScene(c.gameObject, scene);
    }

    public static void Replace(Transform old, Transform replacement)
    {
        List<Transform> siblings = SiblingsOf(old);
        int i = siblings.IndexOf(old);
        if (i >= 0) siblings[i] = replacement;
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="go"/> and runs the life-cycle calls it implies.</summary>
    public static void RefreshActive(GameObject go)
    {
        // Objects only: a hidden view's walk reads no transform and no child list.
        GameObject? parent = go.parentObject;
        bool parentActive = parent == null ? go.scene != null : parent.activeInHierarchyCached;
        bool now = parentActive && go.activeSelf && !go.isDestroyed;
        // Descendants depend on this flag alone from above, so an unchanged one ends the walk
        // here.
        if (now == go.activeInHierarchyCached) return;
        go.activeInHierarchyCached = now;
        // Makes CoroutineRunner check its routines' owners again.
        Object.lifeChanges++;
        go.scene?.Lifecycle.OnActiveChanged(go, now);
        foreach (GameObject child in go.ChildObjects) RefreshActive(child);
    }
}
