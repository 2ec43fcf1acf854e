using Engine.Rendering;
using Raylib_cs;
using GpuTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// Draws a <see cref="StartScreen"/> while the scene builds: each layer on a texture of its own (the frames'
/// atlas pages stay as the scene fills them), in the state the frames draw in, so the software renderer has
/// its code for that state compiled when the first frame comes. Disposed when the scene's first frame is due.
/// </summary>
internal sealed class StartScreenDrawer : IDisposable
{
    readonly StartScreen screen;
    readonly List<GpuTexture> textures = new();
    readonly VertexStream stream = new();

    public StartScreenDrawer(StartScreen screen)
    {
        this.screen = screen;
        foreach (StartScreen.Layer layer in screen.Layers)
            textures.Add(TextureCache.Upload(layer.Pixels.Span, layer.Width, layer.Height, TextureFilter.Bilinear));
    }

    /// <summary>Draws the layers into the viewport, the game's screen scaled by <paramref name="scale"/> to fill it.</summary>
    public void Draw(Viewport view, float scale)
    {
        var vertices = new List<RenderVertex>();
        float left = view.X, top = view.Y + view.Height;
        foreach (RenderVertex[] triangles in screen.Triangles)
            foreach (RenderVertex v in triangles)
                vertices.Add(new RenderVertex(new Vector2(left + v.position.x * scale, top - v.position.y * scale), v.uv, v.color));
        stream.Upload(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices));
        Rlgl.DisableBackfaceCulling();
        stream.Bind();
        Rlgl.ActiveTextureSlot(0);
        DrawProgram.Default.Use();
        int start = 0;
        for (int i = 0; i < textures.Count; i++)
        {
            Rlgl.EnableTexture(textures[i].Id);
            VertexStream.DrawTriangles(start, screen.Triangles[i].Length);
            start += screen.Triangles[i].Length;
        }
        Rlgl.DisableTexture();
        VertexStream.Unbind();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        foreach (GpuTexture texture in textures) Raylib_cs.Raylib.UnloadTexture(texture);
        textures.Clear();
        stream.Dispose();
    }
}
