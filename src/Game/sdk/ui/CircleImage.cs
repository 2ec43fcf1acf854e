/*
 * Draws the avatar as a triangle fan or a ring and tests pointer hits against the same shape.
 * OnPopulateMesh works out radius and texture mapping, then Disc or Ring adds the vertices and
 * records the rim points in the two outline lists. IsRaycastLocationValid later reads those lists,
 * so hits follow the last mesh built, not fields changed since.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>
/// A round avatar picture: a disc (or a ring <see cref="thickness"/> wide) of <see cref="segements"/> segments
/// around the pivot, of which <see cref="fillPercent"/> is drawn. Pointer hits count only inside the drawn
/// outline (between both outlines for a ring), by the even-odd rule over the last mesh built.
/// </summary>
public class CircleImage : BaseImage, ICanvasRaycastFilter
{
    public float fillPercent = 1f;
    public bool fill = true;
    public float thickness = 5f;
    public int segements = 20;
    public List<Vector3> innerVertices;
    public List<Vector3> outterVertices;

    protected override void Awake()
    {
        base.Awake();
        innerVertices = new List<Vector3>();
        outterVertices = new List<Vector3>();
    }

    /// <summary>
    /// Keeps the ring no wider than half the rectangle, so with a centred pivot the inner radius
    /// cannot fall below 0.
    /// </summary>
    protected override void Update() => thickness = Mathf.Clamp(thickness, 0f, rectTransform.rect.width / 2f);

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        innerVertices ??= new List<Vector3>();
        outterVertices ??= new List<Vector3>();
        innerVertices.Clear();
        outterVertices.Clear();
        float delta = 2f * MathF.PI / segements;
        // Whole segments only: 20 segments at 0.33 give 6.6, cut to 6.
        int n = (int)(segements * fillPercent);
        Rect rect = rectTransform.rect;
        float w = rect.width, h = rect.height;
        // The radius is the distance from the pivot to the left edge: a width of 100 with pivot
        // 0.5 gives 50, and a thickness of 5 an inner radius of 45.
        float outer = rectTransform.pivot.x * w;
        float inner = outer - thickness;
        Rect uv = overrideSprite && overrideSprite.texture ? overrideSprite.uvRect : new Rect(0, 0, 0, 0);
        // Vertex positions are relative to the pivot, so position (0, 0) takes the middle of the
        // sprite's texture area, and half the width away reaches its edge when the radius is half
        // the width.
        var centre = new Vector2((uv.xMin + uv.xMax) / 2f, (uv.yMin + uv.yMax) / 2f);
        var scale = new Vector2(w == 0 ? 0 : uv.width / w, h == 0 ? 0 : uv.height / h);
        Color32 tint = drawColor;
        void Add(float x, float y) => mesh.AddVertex(new Vector2(x, y), tint, new Vector2(x * scale.x + centre.x, y * scale.y + centre.y));

        if (fill) Disc(mesh, n, delta, outer, Add);
        else Ring(mesh, n, delta, inner, outer, Add);
    }

    void Disc(MeshBuilder mesh, int n, float delta, float outer, Action<float, float> add)
    {
        add(0f, 0f);
        float a = 0f;
        for (int k = 1; k <= n; k++, a += delta)
        {
            float x = outer * MathF.Cos(a), y = outer * MathF.Sin(a);
            add(x, y);
            outterVertices.Add(new Vector3(x, y, 0f));
        }
        // Vertex 0 is the centre and 1 to n are the rim. n points make n - 1 wedges; the last
        // wedge, back to point 1, is added only for a full disc.
        for (int k = 1; k <= n - 1; k++) mesh.AddTriangle(k, 0, k + 1);
        if (fillPercent == 1f) mesh.AddTriangle(n, 0, 1);
    }

    void Ring(MeshBuilder mesh, int n, float delta, float inner, float outer, Action<float, float> add)
    {
        float a = 0f;
        for (int k = 0; k < n; k++, a += delta)
        {
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            add(inner * cos, inner * sin);
            innerVertices.Add(new Vector3(inner * cos, inner * sin, 0f));
            add(outer * cos, outer * sin);
            outterVertices.Add(new Vector3(outer * cos, outer * sin, 0f));
        }
        for (int j = 0; j <= n - 2; j++)
        {
            // Each step added an inner then an outer vertex, so inner ones are even and outer ones
            // odd; two triangles fill the gap to the next pair.
            int v = 2 * j;
            mesh.AddTriangle(v + 1, v, v + 3);
            mesh.AddTriangle(v, v + 2, v + 3);
        }
        if (fillPercent == 1f)
        {
            // Joins the last pair, 2n - 2 and 2n - 1, to the first, 0 and 1.
            mesh.AddTriangle(2 * n - 1, 2 * n - 2, 1);
            mesh.AddTriangle(2 * n - 2, 0, 1);
        }
    }

    /// <summary>Builds the mesh as drawing does (it also refreshes the outlines the hit test uses).</summary>
    internal void BuildMesh(MeshBuilder mesh) => OnPopulateMesh(mesh);

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        // Without a sprite there is no shape test, and the whole rectangle takes hits.
        if (!sprite && !overrideSprite) return true;
        Vector2 p = rectTransform.InverseTransformPoint(screenPoint);
        return Contains(p, outterVertices, innerVertices);
    }

    /// <summary>Inside when a ray from the point crosses both outlines an odd number of times in all.</summary>
    public bool Contains(Vector2 p, List<Vector3> outterVertices, List<Vector3> innerVertices)
    {
        int crossNumber = 0;
        // A disc leaves the inner list empty, so it adds no crossings. In a ring's hole the ray
        // crosses both outlines, which makes 2, an even number, and the point is outside.
        RayCrossing(p, innerVertices, ref crossNumber);
        RayCrossing(p, outterVertices, ref crossNumber);
        return (crossNumber & 1) == 1;
    }

    public void RayCrossing(Vector2 p, List<Vector3> vertices, ref int crossNumber)
    {
        for (int i = 0, count = vertices.Count; i < count; i++)
        {
            // The remainder links the last point back to the first, closing the outline; an empty
            // list never enters the loop.
            Vector3 a = vertices[i], b = vertices[(i + 1) % count];
            // One end counts and the other does not, so a ray through a shared corner is not
            // counted twice. Level edges never match, which also keeps the division below from
            // dividing by zero.
            bool spans = (a.y <= p.y && p.y < b.y) || (b.y <= p.y && p.y < a.y);
            if (spans && p.x < a.x + (p.y - a.y) / (b.y - a.y) * (b.x - a.x)) crossNumber++;
        }
    }
}
