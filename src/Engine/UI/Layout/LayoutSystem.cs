namespace Engine.UI;

/// <summary>
/// Runs the layout pass every frame at LateUpdate, before the canvases are fitted, over all enabled layout
/// groups and size fitters. Recomputing everything is simpler and safer than tracking which inputs changed
/// (texts, sizes, activation, sibling order); it stays cheap because it allocates nothing and writes a rect
/// only when a value really changes. Game code that needs positions at once calls
/// <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>.
/// </summary>
public sealed class LayoutSystem : ISceneSystem
{
    readonly List<Behaviour> controllers = new();
    readonly List<Behaviour> active = new();

    public FrameStage Stage => FrameStage.LateUpdate;
    public int Order => 90;

    internal void Register(Behaviour controller)
    {
        if (!controllers.Contains(controller)) controllers.Add(controller);
    }

    internal void Unregister(Behaviour controller) => controllers.Remove(controller);

    public void Tick()
    {
        active.Clear();
        foreach (Behaviour c in controllers)
            if (c.isActiveAndEnabled) active.Add(c);
        LayoutPass.Run(active);
    }
}

/// <summary>The two-axis layout pass over a set of controllers (groups and fitters).</summary>
internal static class LayoutPass
{
    [ThreadStatic] static List<(int depth, int rank, Behaviour controller)>? order;
    [ThreadStatic] static bool running;

    static readonly Comparison<(int depth, int rank, Behaviour controller)> OuterFirst =
        (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.rank.CompareTo(b.rank);

    // The outer pass's input, kept with its order: the same controllers in the same order sort the same way
    // while no node changed parent (only then can a depth change), so the frame's pass walks no chain to the root.
    [ThreadStatic] static Behaviour[]? keptInput;
    [ThreadStatic] static int keptCount, keptParentChanges;

    public static void Run(List<Behaviour> controllers)
    {
        if (controllers.Count == 0) return;
        // A forced rebuild from inside a layout callback gets its own list.
        bool outer = !running;
        List<(int depth, int rank, Behaviour controller)> sorted = outer ? order ??= new() : new();
        running = true;
        try
        {
            if (!outer || !IsKept(controllers)) Sort(sorted, controllers, outer);
            RunSorted(sorted);
        }
        finally { if (outer) running = false; }
    }

    static bool IsKept(List<Behaviour> controllers)
    {
        if (keptInput == null || keptCount != controllers.Count || keptParentChanges != Transform.parentChanges) return false;
        for (int i = 0; i < keptCount; i++)
            if (!ReferenceEquals(keptInput[i], controllers[i])) return false;
        return true;
    }

    static void Sort(List<(int depth, int rank, Behaviour controller)> sorted, List<Behaviour> controllers, bool keep)
    {
        sorted.Clear();
        foreach (Behaviour c in controllers) sorted.Add((Depth(c.transform), c is ILayoutSelfController ? 0 : 1, c));
        sorted.Sort(OuterFirst);
        if (!keep) return;
        if (keptInput == null || keptInput.Length < controllers.Count) keptInput = new Behaviour[controllers.Count * 2];
        else Array.Clear(keptInput, controllers.Count, keptCount > controllers.Count ? keptCount - controllers.Count : 0);
        controllers.CopyTo(keptInput);
        keptCount = controllers.Count;
        keptParentChanges = Transform.parentChanges;
    }

    static void RunSorted(List<(int depth, int rank, Behaviour controller)> sorted)
    {
        // Inputs are totalled children first, sizes are set parents first; widths before heights, since a
        // wrapped text's height depends on the width it was given.
        for (int i = sorted.Count - 1; i >= 0; i--) Step(sorted[i].controller, 0);
        for (int i = 0; i < sorted.Count; i++) Step(sorted[i].controller, 1);
        for (int i = sorted.Count - 1; i >= 0; i--) Step(sorted[i].controller, 2);
        for (int i = 0; i < sorted.Count; i++) Step(sorted[i].controller, 3);
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (Transform? p = t.parent; p != null; p = p.parent) d++;
        return d;
    }

    static void Step(Behaviour c, int step)
    {
        try
        {
            switch (step)
            {
                case 0: (c as ILayoutElement)?.CalculateLayoutInputHorizontal(); break;
                case 1: ((ILayoutController)c).SetLayoutHorizontal(); break;
                case 2: (c as ILayoutElement)?.CalculateLayoutInputVertical(); break;
                default: ((ILayoutController)c).SetLayoutVertical(); break;
            }
        }
        catch (Exception e) { Log.Exception(e, $"layout of '{c.name}'"); }
    }
}
