namespace Engine.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// A drawing surface for interface elements. A root canvas covers the screen (scaled by its
/// <see cref="CanvasScaler"/>); root canvases and canvases with <see cref="overrideSorting"/> are drawn in
/// order of <see cref="sortingOrder"/>, ties in the order they were enabled; inside a canvas, children
/// draw in sibling order, later on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> enabledCanvases = new();
    static int enableCounter;

    static Canvas() => Hosting.StaticReset.Register(ResetStatics);

    int sortOrder;
    internal int enableSerial;

    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    public bool overrideSorting;
    public bool pixelPerfect;
    public string sortingLayerName = "Default";

    public int sortingOrder
    {
        get => sortOrder;
        set => sortOrder = value;
    }

    /// <summary>Screen pixels per canvas unit, set by the canvas scaler (1 without one).</summary>
    public float scaleFactor { get; set; } = 1f;

    /// <summary>The root canvas scaler's reference pixels per unit (100 without a scaler).</summary>
    public float referencePixelsPerUnit => rootCanvas.GetComponent<CanvasScaler>()?.referencePixelsPerUnit ?? 100f;

    public bool isRootCanvas
    {
        get
        {
            // Asked of every enabled canvas each frame by the fitting, and nested ones walk up to the root: the
            // answer holds while no node changed parent, no canvas was made and nothing was destroyed.
            int version = RootsVersion;
            if (rootCheckedAt == version) return rootKnown;
            rootKnown = transform.parent == null || transform.parent.GetComponentInParent<Canvas>() == null;
            rootCheckedAt = version;
            return rootKnown;
        }
    }

    static int canvasesMade;
    // Which canvases are roots holds while this stays.
    internal static int RootsVersion => unchecked(Transform.parentChanges + destructions + canvasesMade);
    int rootCheckedAt = -1;
    bool rootKnown;

    public Canvas() => canvasesMade++;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        canvasesMade++;
    }
    public Canvas rootCanvas
    {
        get
        {
            Canvas root = this;
            for (Transform? t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    /// <summary>The sort order used for drawing: its own when it sorts itself, else its parent canvas's.</summary>
    public int effectiveSortingOrder => isRootCanvas || overrideSorting ? sortOrder : transform.parent!.GetComponentInParent<Canvas>()!.effectiveSortingOrder;

    internal static IReadOnlyList<Canvas> Enabled => enabledCanvases;

    protected internal override void Awake()
    {
        gameObject.EnsureRectTransform();
        FitToScreen();
    }

    protected internal override void OnEnable()
    {
        enableSerial = ++enableCounter;
        if (!enabledCanvases.Contains(this)) enabledCanvases.Add(this);
        enabledChanges++;
        gameObject.scene?.GetOrAddSystem<EventSystem>();
        gameObject.scene?.GetOrAddSystem<CanvasUpdater>();
        FitToScreen();
    }

    protected internal override void OnDisable()
    {
        enabledCanvases.Remove(this);
        enabledChanges++;
    }

    /// <summary>Counts changes of the enabled list, for those who keep a selection of it.</summary>
    internal static int enabledChanges;

    /// <summary>A root canvas spans the screen: its size is the screen over the scale factor.</summary>
    internal void FitToScreen()
    {
        if (!isRootCanvas) return;
        var rt = (RectTransform)transform;
        if (GetComponent<CanvasScaler>() is { enabled: true } scaler) scaleFactor = scaler.ComputeScaleFactor(Screen.width, Screen.height);
        float s = scaleFactor <= 0f ? 1f : scaleFactor;
        // Asked every frame: while the screen, the factor and the rect's own fields are as the last fit left
        // them, it would write the same values again.
        var fit = (Screen.width, Screen.height, s, rt.OwnStamp);
        if (fitted == fit) return;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(Screen.width / s, Screen.height / s);
        rt.localScale = new Vector3(s, s, 1f);
        rt.localRotation = Quaternion.identity;
        rt.anchoredPosition3D = new Vector3(Screen.width / 2f, Screen.height / 2f, 0f);
        fitted = (Screen.width, Screen.height, s, rt.OwnStamp);
    }

    (int width, int height, float scale, int stamp) fitted = (0, 0, 0f, -1);

    internal static void ResetStatics()
    {
        enabledCanvases.Clear();
        enableCounter = 0;
    }

    /// <summary>Canvases in drawing order: sort order, then enable order.</summary>
    internal static List<Canvas> DrawOrder(Scene scene)
    {
        var list = new List<Canvas>();
        foreach (Canvas c in enabledCanvases)
            if (c && c.gameObject.scene == scene && c.isActiveAndEnabled && (c.isRootCanvas || c.overrideSorting)) list.Add(c);
        list.Sort((a, b) => a.effectiveSortingOrder != b.effectiveSortingOrder
            ? a.effectiveSortingOrder.CompareTo(b.effectiveSortingOrder)
            : a.enableSerial.CompareTo(b.enableSerial));
        return list;
    }
}

/// <summary>Keeps root canvases fitted to the screen each frame (the window may be resized).</summary>
internal sealed class CanvasUpdater : ISceneSystem
{
    public FrameStage Stage => FrameStage.LateUpdate;
    public int Order => 100;

    // Only roots are fitted, and a few of the enabled canvases are roots: they are picked again only when the
    // enabled list or which canvases are roots may have changed. Fitting sets only a root canvas's own rect,
    // which enables, disables and reparents nothing.
    readonly List<Canvas> roots = new();
    (int enabled, int roots) pickedAt = (-1, -1);

    public void Tick()
    {
        var now = (Canvas.enabledChanges, Canvas.RootsVersion);
        if (pickedAt != now) PickRoots(now);
        foreach (Canvas c in roots) c.FitToScreen();
    }

    void PickRoots((int, int) now)
    {
        roots.Clear();
        foreach (Canvas c in Canvas.Enabled)
            if (c && c.isRootCanvas) roots.Add(c);
        pickedAt = now;
    }
}
