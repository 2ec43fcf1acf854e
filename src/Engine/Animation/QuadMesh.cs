/*
 * Appends a single-colour textured rectangle to a mesh, turned about its own centre: Turn rotates
 * each corner offset before the centre is added.
 */
using Engine.UI;

namespace Engine.Animation;

/// <summary>Turned quads for the animation graphics (particles, skeleton stand-ins).</summary>
internal static class QuadMesh
{
    public static void AddRotated(MeshBuilder mesh, Vector2 centre, Vector2 size, float degrees, Rect uv, Color32 color)
    {
        float rad = degrees * Mathf.Deg2Rad;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float hx = size.x / 2f, hy = size.y / 2f;
        // Indices are relative to this, since the mesh may already hold earlier quads, as when
        // particles are added in a loop.
        int first = mesh.VertexCount;
        mesh.AddVertex(centre + Turn(-hx, -hy, cos, sin), color, new Vector2(uv.xMin, uv.yMin));
        mesh.AddVertex(centre + Turn(-hx, hy, cos, sin), color, new Vector2(uv.xMin, uv.yMax));
        mesh.AddVertex(centre + Turn(hx, hy, cos, sin), color, new Vector2(uv.xMax, uv.yMax));
        mesh.AddVertex(centre + Turn(hx, -hy, cos, sin), color, new Vector2(uv.xMax, uv.yMin));
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>
    /// Positive angles turn +x towards +y: at 90 degrees (cos 0, sin 1), (1, 0) becomes (0, 1).
    /// </summary>
    static Vector2 Turn(float x, float y, float cos, float sin) => new(x * cos - y * sin, x * sin + y * cos);
}
