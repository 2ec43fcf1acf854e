using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// One vertex buffer the renderer fills once a frame with the whole draw list, laid out as
/// <see cref="RenderVertex"/> (position, texture coordinates, colour bytes), and draws ranges of. The
/// attribute slots are the ones rlgl binds for every shader it loads, so raylib's default shader and
/// shaders made from its default vertex stage read it as they read rlgl's own batches.
/// </summary>
internal sealed unsafe class VertexStream : IDisposable
{
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    const int PositionSlot = 0, TexCoordSlot = 1, ColorSlot = 3;   // rlgl's default attribute locations
    static readonly int Stride = sizeof(RenderVertex);

    uint array, buffer;
    int capacity;

    /// <summary>Hands the vertices over in one upload; the buffer grows to fit the busiest frame.</summary>
    public void Upload(ReadOnlySpan<RenderVertex> vertices)
    {
        if (vertices.Length > capacity) Allocate(Math.Max(vertices.Length, capacity * 2));
        if (vertices.Length == 0) return;
        fixed (RenderVertex* data = vertices) Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * Stride, 0);
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public static void Unbind() => Rlgl.DisableVertexArray();

    /// <summary>Draws triangles from the uploaded vertices (the vertex array must be bound).</summary>
    public static void DrawTriangles(int start, int count) => Rlgl.DrawVertexArray(start, count);

    void Allocate(int vertices)
    {
        Release();
        capacity = Math.Max(vertices, 4096);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        Rlgl.SetVertexAttribute(PositionSlot, 2, GlFloat, false, Stride, 0);
        Rlgl.EnableVertexAttribute(PositionSlot);
        Rlgl.SetVertexAttribute(TexCoordSlot, 2, GlFloat, false, Stride, 8);
        Rlgl.EnableVertexAttribute(TexCoordSlot);
        Rlgl.SetVertexAttribute(ColorSlot, 4, GlUnsignedByte, true, Stride, 16);
        Rlgl.EnableVertexAttribute(ColorSlot);
        Rlgl.DisableVertexArray();
    }

    void Release()
    {
        if (array == 0) return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        array = buffer = 0;
        capacity = 0;
    }

    public void Dispose() => Release();
}
