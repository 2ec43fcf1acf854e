using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A graphic drawn from its own vertex and triangle lists, in local space (pivot at the origin, y up):
/// discs, rings, charts, shapes built in code. Per-vertex colours and texture coordinates are optional
/// (the graphic's colour and a flat texture otherwise). Triangles that name a missing vertex are skipped
/// and reported once. Pair it with a <see cref="PolygonRaycastFilter"/> to take hits on the shape only.
/// </summary>
public class MeshGraphic : MaskableGraphic
{
    public readonly List<Vector2> vertices = new();
    /// <summary>Three vertex indices per triangle.</summary>
    public readonly List<int> triangles = new();
    /// <summary>Per-vertex colours multiplied with the graphic's colour; empty for the graphic's colour alone.</summary>
    public readonly List<Color32> colors = new();
    /// <summary>Per-vertex texture coordinates; empty for (0, 0) everywhere.</summary>
    public readonly List<Vector2> uvs = new();
    public Texture2D? texture;

    bool reported;

    public override Texture2D? mainTexture => texture ?? Texture2D.whiteTexture;

    /// <summary>Replaces the shape (colours and texture coordinates are cleared).</summary>
    public void SetMesh(IEnumerable<Vector2> newVertices, IEnumerable<int> newTriangles)
    {
        vertices.Clear();
        vertices.AddRange(newVertices);
        triangles.Clear();
        triangles.AddRange(newTriangles);
        colors.Clear();
        uvs.Clear();
        reported = false;
    }

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        Color tint = drawColor;
        for (int i = 0; i < vertices.Count; i++)
        {
            Color c = i < colors.Count ? (Color)colors[i] * tint : tint;
            mesh.AddVertex(vertices[i], c, i < uvs.Count ? uvs[i] : Vector2.zero);
        }
        int whole = triangles.Count - triangles.Count % 3;
        bool bad = whole != triangles.Count;
        for (int t = 0; t < whole; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if (Valid(a) && Valid(b) && Valid(c)) mesh.AddTriangle(a, b, c);
            else bad = true;
        }
        if (bad && !reported)
        {
            reported = true;
            Log.Warning($"MeshGraphic '{name}': {triangles.Count} triangle indices for {vertices.Count} vertices; broken triangles are not drawn");
        }
    }

    bool Valid(int index) => (uint)index < (uint)vertices.Count;
}
