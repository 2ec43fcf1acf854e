using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Mesh effect on a graphic (usually a label): draws a copy of the graphic's mesh behind it, moved by
/// <see cref="effectDistance"/> (local units) and filled with <see cref="effectColor"/>.
/// </summary>
public class Shadow : Behaviour, IMeshModifier
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1f, -1f);
    /// <summary>Multiplies each copied vertex's alpha by the graphic's, so fading the graphic fades its effect.</summary>
    public bool useGraphicAlpha = true;

    public virtual void ModifyMesh(MeshBuilder mesh)
    {
        Span<Vector2> offset = stackalloc Vector2[] { effectDistance };
        AddCopiesBehind(mesh, offset);
    }

    /// <summary>Appends one recoloured copy of the mesh per offset, drawn before (so behind) the original triangles.</summary>
    protected void AddCopiesBehind(MeshBuilder mesh, ReadOnlySpan<Vector2> offsets)
    {
        int vertexCount = mesh.Vertices.Count, indexCount = mesh.Indices.Count;
        if (indexCount == 0 || offsets.Length == 0) return;
        for (int k = 0; k < offsets.Length; k++)
            for (int v = 0; v < vertexCount; v++)
            {
                RenderVertex source = mesh.Vertices[v];
                mesh.Vertices.Add(new RenderVertex(source.position + offsets[k], source.uv, EffectColor(source.color)));
            }

        int copies = offsets.Length;
        CollectionsMarshal.SetCount(mesh.Indices, indexCount * (copies + 1));
        Span<int> indices = CollectionsMarshal.AsSpan(mesh.Indices);
        Span<int> original = indices.Slice(copies * indexCount, indexCount);
        indices[..indexCount].CopyTo(original);
        for (int k = 0; k < copies; k++)
        {
            Span<int> copy = indices.Slice(k * indexCount, indexCount);
            int shift = vertexCount * (k + 1);
            for (int i = 0; i < indexCount; i++) copy[i] = original[i] + shift;
        }
    }

    Color32 EffectColor(Color32 vertex)
    {
        Color c = effectColor;
        if (useGraphicAlpha) c.a *= vertex.a / 255f;
        return c;
    }
}
