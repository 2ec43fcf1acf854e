namespace Engine.UI;

/// <summary>Layout on demand, for game code that reads positions right after changing a layout.</summary>
public static class LayoutRebuilder
{
    [ThreadStatic] static List<Behaviour>? found;

    /// <summary>Runs the layout pass now over the groups and fitters in the rect's subtree (active ones only).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        if (rect == null || !rect.gameObject.activeInHierarchy) return;
        List<Behaviour> list = found ??= new();
        list.Clear();
        Collect(rect, list);
        LayoutPass.Run(list);
    }

    /// <summary>Layouts are rebuilt every frame anyway; kept so game code written against it reads naturally.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }

    static void Collect(Transform t, List<Behaviour> into)
    {
        if (!t.gameObject.activeInHierarchy) return;
        foreach (Component c in t.gameObject.Components)
            if (c is ILayoutController && c is Behaviour { isActiveAndEnabled: true } b) into.Add(b);
        foreach (Transform child in t.Children) Collect(child, into);
    }
}
