namespace Engine.UI;

/// <summary>
/// Makes its object's graphic take pointer hits only on its own triangles instead of its whole rectangle:
/// a disc, a ring (not its hole), a radial fill, a custom mesh. The mesh is rebuilt for the test, so it
/// always matches what is drawn.
/// </summary>
[RequireComponent(typeof(RectTransform))]
public sealed class PolygonRaycastFilter : Behaviour, ICanvasRaycastFilter
{
    readonly MeshBuilder scratch = new();

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (GetComponent<Graphic>() is not { } graphic) return true;
        Vector2 local = graphic.rectTransform.InverseTransformPoint(screenPoint);
        graphic.PopulateMesh(scratch);
        return PolygonMath.MeshContains(scratch, local);
    }
}

/// <summary>Point-in-shape tests on local-space vertices.</summary>
public static class PolygonMath
{
    /// <summary>Even-odd rule: a horizontal ray from the point crosses a closed outline an odd number of times when inside.</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 p) => CountCrossings(outline, p) % 2 == 1;

    /// <summary>How often a ray from the point toward +x crosses the closed outline (last vertex joins the first).</summary>
    public static int CountCrossings(IReadOnlyList<Vector2> outline, Vector2 p)
    {
        int crossings = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            bool spans = (a.y <= p.y && p.y < b.y) || (b.y <= p.y && p.y < a.y);
            if (spans && p.x < a.x + (p.y - a.y) / (b.y - a.y) * (b.x - a.x)) crossings++;
        }
        return crossings;
    }

    /// <summary>Whether the point lies on any triangle of the mesh (edges included).</summary>
    public static bool MeshContains(MeshBuilder mesh, Vector2 p)
    {
        for (int t = 0; t + 2 < mesh.Indices.Count; t += 3)
        {
            Vector2 a = mesh.Vertices[mesh.Indices[t]].position;
            Vector2 b = mesh.Vertices[mesh.Indices[t + 1]].position;
            Vector2 c = mesh.Vertices[mesh.Indices[t + 2]].position;
            if (Cross(a, b, c) != 0f && TriangleContains(a, b, c, p)) return true;   // flat triangles cover nothing
        }
        return false;
    }

    public static bool TriangleContains(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
        bool hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
        bool hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNegative && hasPositive);
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
}
