using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A fading strip drawn behind its object as it moves. Each frame (animation pass) it drops points older than
/// <see cref="time"/> and, while emitting, adds the object's world position once it has moved at least
/// <see cref="minVertexDistance"/>; the strip runs from the object (start width and colour) back to the oldest
/// point (end width and colour). It starts empty each time it is enabled, so a pooled effect shown somewhere
/// new does not streak from its last place. Widths are in the object's local units. It is no hit target.
/// </summary>
public sealed class TrailRenderer : Graphic, IAnimationPlayer
{
    public float time = 0.5f;
    public float startWidth = 10f;
    public float endWidth;
    public float widthMultiplier = 1f;
    /// <summary>Width from the head (0) to the tail (1), times the multiplier; replaces start and end widths when set.</summary>
    public AnimationCurve? widthCurve;
    public Color startColor = Color.white;
    public Color endColor = new(1f, 1f, 1f, 0f);
    /// <summary>Colour from the head (0) to the tail (1); replaces start and end colours when set.</summary>
    public Gradient? colorGradient;
    public float minVertexDistance = 2f;
    public bool emitting = true;
    public Texture2D? texture;

    List<(Vector3 position, float born)> points = new();
    List<(Vector2 at, float age)> strip = new();
    float clock;

    public TrailRenderer() => raycastTarget = false;

    public override Texture2D? mainTexture => texture ?? ParticleTexture.Dot;

    public int positionCount => points.Count;

    public Vector3 GetPosition(int index) => points[index].position;

    /// <summary>Adds a point by hand (world space), as if the object had passed there now.</summary>
    public void AddPosition(Vector3 worldPosition) => points.Add((worldPosition, clock));

    public void Clear() => points.Clear();

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        points = new List<(Vector3, float)>();
        strip = new List<(Vector2, float)>();
    }

    protected internal override void OnEnable()
    {
        Clear();
        AnimationSystem.Register(this, this);
    }

    protected internal override void OnDisable() => AnimationSystem.Unregister(this, this);

    void IAnimationPlayer.Advance()
    {
        clock += Time.deltaTime;
        int expired = 0;
        while (expired < points.Count && !(clock - points[expired].born < time)) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!emitting) return;
        Vector3 head = transform.position;
        if (points.Count == 0 || (head - points[^1].position).magnitude >= minVertexDistance) points.Add((head, clock));
    }

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        BuildStrip();
        if (strip.Count < 2) return;
        Color tint = drawColor;
        for (int i = 0; i < strip.Count; i++)
        {
            var (at, age) = strip[i];
            Vector2 along = (strip[Math.Min(strip.Count - 1, i + 1)].at - strip[Math.Max(0, i - 1)].at).normalized;
            Vector2 side = new Vector2(-along.y, along.x) * (Width(age) / 2f);
            Color32 c = Colour(age) * tint;
            mesh.AddVertex(at + side, c, new Vector2(age, 1f));
            mesh.AddVertex(at - side, c, new Vector2(age, 0f));
            if (i == 0) continue;
            int v = mesh.VertexCount - 4;
            mesh.AddTriangle(v, v + 1, v + 3);
            mesh.AddTriangle(v + 3, v + 2, v);
        }
    }

    /// <summary>The strip's points in local space from the head (the object now, age 0) to the tail (age 1).</summary>
    void BuildStrip()
    {
        strip.Clear();
        Vector3 head = transform.position;
        if (emitting && (points.Count == 0 || head != points[^1].position)) strip.Add((transform.InverseTransformPoint(head), 0f));
        float span = MathF.Max(time, 1e-4f);
        for (int i = points.Count - 1; i >= 0; i--)
            strip.Add((transform.InverseTransformPoint(points[i].position), Mathf.Clamp01((clock - points[i].born) / span)));
    }

    float Width(float age) => (widthCurve != null ? widthCurve.Evaluate(age) : Mathf.Lerp(startWidth, endWidth, age)) * widthMultiplier;

    Color Colour(float age) => colorGradient?.Evaluate(age) ?? Color.Lerp(startColor, endColor, age);
}
