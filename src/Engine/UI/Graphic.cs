using Engine.Rendering;

namespace Engine.UI;

/// <summary>Lets a graphic refuse hits at some points of its rectangle (round buttons, wheel slices).</summary>
public interface ICanvasRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}

/// <summary>Rewrites a graphic's mesh after it is built (outline, shadow, gradients).</summary>
public interface IMeshModifier
{
    void ModifyMesh(MeshBuilder mesh);
}

/// <summary>
/// Base of everything drawn on a canvas. Each frame the renderer asks the graphic for its mesh in local
/// space, moves it to the screen through the transform chain and multiplies in the canvas groups' alpha.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public abstract class Graphic : Behaviour
{
    static readonly MeshBuilder SharedMesh = new();
    [ThreadStaticAttribute] static RenderVertex[]? scratch;

    public Color color = Color.white;
    public bool raycastTarget = true;
    public Material? material;

    /// <summary>Extra tint multiplied in by selectables' colour transitions.</summary>
    internal Color transitionTint = Color.white;

    // A fade that multiplies the drawn alpha without touching color (toggles' check marks, CrossFadeAlpha).
    float fadeFrom = 1f, fadeTo = 1f, fadeStart, fadeDuration;
    bool fadeUnscaled;

    public RectTransform rectTransform => (RectTransform)transform;
    public Canvas? canvas => GetComponentInParent<Canvas>();
    public virtual Texture2D? mainTexture => null;

    /// <summary>The colour actually drawn: the graphic's colour times its selectable tint.</summary>
    public Color drawColor => color * transitionTint;

    protected internal override void Awake() => gameObject.EnsureRectTransform();

    /// <summary>Fills the mesh in local space; the default is one quad over the rectangle.</summary>
    protected internal virtual void OnPopulateMesh(MeshBuilder mesh)
    {
        mesh.AddQuad(rectTransform.rect, new Rect(0, 0, 1, 1), drawColor);
    }

    public virtual void SetNativeSize() { }
    public void SetAllDirty() { }
    public void SetVerticesDirty() { }

    /// <summary>
    /// Fades the drawn alpha to <paramref name="alpha"/> over the duration. It multiplies the colour's own
    /// alpha, so the colour set by game code is kept.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        fadeFrom = fadeAlpha;
        fadeTo = alpha;
        fadeUnscaled = ignoreTimeScale;
        fadeStart = ignoreTimeScale ? Time.unscaledTime : Time.time;
        fadeDuration = MathF.Max(0f, duration);
    }

    /// <summary>The current alpha of <see cref="CrossFadeAlpha"/> (1 when never faded).</summary>
    public float fadeAlpha
    {
        get
        {
            if (fadeDuration <= 0f) return fadeTo;
            float now = fadeUnscaled ? Time.unscaledTime : Time.time;
            return Mathf.Lerp(fadeFrom, fadeTo, (now - fadeStart) / fadeDuration);
        }
    }

    /// <summary>Whether the screen point falls on this graphic (rectangle, then any raycast filter on the object).</summary>
    public virtual bool Raycast(Vector2 screenPoint)
    {
        Vector3 local = rectTransform.InverseTransformPoint(screenPoint);
        Rect r = rectTransform.rect;
        if (local.x < r.xMin || local.x > r.xMax || local.y < r.yMin || local.y > r.yMax) return false;
        foreach (Component c in gameObject.Components)
            if (c is ICanvasRaycastFilter filter && c is not Behaviour { enabled: false } && !filter.IsRaycastLocationValid(screenPoint))
                return false;
        return true;
    }

    /// <summary>Builds the graphic's mesh in local space, mesh modifiers applied.</summary>
    internal void PopulateMesh(MeshBuilder mesh)
    {
        mesh.Clear();
        OnPopulateMesh(mesh);
        foreach (Component c in gameObject.Components)
            if (c is IMeshModifier modifier && c is Behaviour { enabled: true }) modifier.ModifyMesh(mesh);
    }

    /// <summary>Appends the graphic to the draw list; a graphic wholly outside <paramref name="clip"/> adds nothing.</summary>
    internal void Render(DrawList list, float alpha, Rect? clip = null)
    {
        alpha *= fadeAlpha;
        if (alpha <= 0f) return;
        MeshBuilder mesh = SharedMesh;
        PopulateMesh(mesh);
        if (mesh.Indices.Count == 0) return;

        System.Numerics.Matrix4x4 m = transform.LocalToWorld();
        int n = mesh.Indices.Count;
        if (scratch == null || scratch.Length < n) scratch = new RenderVertex[Math.Max(n, 1024)];
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            RenderVertex v = mesh.Vertices[mesh.Indices[i]];
            var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(v.position.x, v.position.y), m);
            v.position = new Vector2(p.X, p.Y);
            if (alpha < 1f) v.color.a = (byte)(v.color.a * alpha);
            scratch[i] = v;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        // Long scroll lists put most items outside their view port: skip them instead of drawing clipped.
        if (clip is { } c && !c.Overlaps(Rect.MinMaxRect(minX, minY, maxX, maxY))) return;
        list.AddTriangles(mainTexture, scratch.AsSpan(0, n), material?.Effect ?? DrawEffect.Normal);
    }
}

/// <summary>A graphic that clip regions above it (masks, scroll view ports) may clip; <see cref="maskable"/> false opts out.</summary>
public abstract class MaskableGraphic : Graphic
{
    public bool maskable = true;
}
