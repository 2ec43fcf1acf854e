using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Collects a graphic's triangles in its local space (pivot at the origin, y up). Graphics fill it in
/// <see cref="Graphic.OnPopulateMesh"/>; mesh effects (outline, shadow) may rewrite it afterwards.
/// </summary>
public sealed class MeshBuilder
{
    public readonly List<RenderVertex> Vertices = new();
    public readonly List<int> Indices = new();

    public int VertexCount => Vertices.Count;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector2 position, Color32 color, Vector2 uv) => Vertices.Add(new RenderVertex(position, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>An axis-aligned quad with its uv rectangle.</summary>
    public void AddQuad(Rect local, Rect uv, Color32 color)
    {
        int i = Vertices.Count;
        AddVertex(new Vector2(local.xMin, local.yMin), color, new Vector2(uv.xMin, uv.yMin));
        AddVertex(new Vector2(local.xMin, local.yMax), color, new Vector2(uv.xMin, uv.yMax));
        AddVertex(new Vector2(local.xMax, local.yMax), color, new Vector2(uv.xMax, uv.yMax));
        AddVertex(new Vector2(local.xMax, local.yMin), color, new Vector2(uv.xMax, uv.yMin));
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i + 2, i + 3, i);
    }
}
