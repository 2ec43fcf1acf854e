namespace Game;

/// <summary>Puts views on one world place, as each one's own world setter would.</summary>
public static class ViewPlacer
{
    /// <summary>
    /// Views of a cell sit beside each other under one parent: the place in that parent's space is worked out
    /// once for a run of views sharing it, not once per view.
    /// </summary>
    public static void PlaceAll(List<Transform> views, Vector3 world)
    {
        Transform space = null;
        Vector3 local = default;
        foreach (Transform view in views)
        {
            if (!view) continue;
            Transform parent = view.parent;
            if (parent is null)
            {
                view.position = world;
                continue;
            }
            if (!ReferenceEquals(parent, space))
            {
                space = parent;
                local = parent.InverseTransformPoint(world);
            }
            view.localPosition = local;
        }
    }
}
