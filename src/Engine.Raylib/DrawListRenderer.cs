using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Replays the engine's draw list with rlgl triangles inside the letterboxed viewport. The engine's screen
/// is y-up from the viewport's bottom-left; the window is y-down from its top-left.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    const int ChunkVertices = 3000;
    const string GreyFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(grey, grey, grey, c.a);
        }
        """;

    readonly TextureCache textures = new();
    Shader grey;
    bool greyLoaded;

    public void Draw(DrawList list, Viewport view)
    {
        Rlgl.DisableBackfaceCulling();
        ReadOnlySpan<RenderVertex> vertices = list.Vertices;
        foreach (DrawCommand cmd in list.Commands)
        {
            if (cmd.Clip is { } clip && !BeginClip(clip, view)) continue;
            bool shaded = cmd.Effect == DrawEffect.Grey && EnsureGreyShader();
            if (shaded) Raylib_cs.Raylib.BeginShaderMode(grey);
            DrawTriangles(textures.Get(cmd.Texture), vertices.Slice(cmd.Start, cmd.Count), view);
            if (shaded) Raylib_cs.Raylib.EndShaderMode();
            if (cmd.Clip != null) Raylib_cs.Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        textures.EndFrame();
    }

    static bool BeginClip(Rect clip, Viewport view)
    {
        int x = (int)MathF.Floor(view.X + clip.xMin);
        int y = (int)MathF.Floor(view.Y + view.Height - clip.yMax);
        int w = (int)MathF.Ceiling(clip.width), h = (int)MathF.Ceiling(clip.height);
        if (w <= 0 || h <= 0) return false;
        Raylib_cs.Raylib.BeginScissorMode(x, y, w, h);
        return true;
    }

    static void DrawTriangles(uint textureId, ReadOnlySpan<RenderVertex> vertices, Viewport view)
    {
        for (int start = 0; start < vertices.Length; start += ChunkVertices)
        {
            int count = Math.Min(ChunkVertices, vertices.Length - start);
            Rlgl.CheckRenderBatchLimit(count);
            // rlgl quirks: a texture change opens a draw call that keeps the previous call's mode, and a mode
            // change resets the texture. Setting the texture on both sides of Begin gives the right pair.
            Rlgl.SetTexture(textureId);
            Rlgl.Begin((int)DrawMode.Triangles);
            Rlgl.SetTexture(textureId);
            for (int i = start; i < start + count; i++)
            {
                RenderVertex v = vertices[i];
                Rlgl.Color4ub(v.color.r, v.color.g, v.color.b, v.color.a);
                Rlgl.TexCoord2f(v.uv.x, v.uv.y);
                Rlgl.Vertex2f(view.X + v.position.x, view.Y + view.Height - v.position.y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    bool EnsureGreyShader()
    {
        if (greyLoaded) return Raylib_cs.Raylib.IsShaderValid(grey);
        greyLoaded = true;
        grey = Raylib_cs.Raylib.LoadShaderFromMemory(null, GreyFragmentShader);
        return Raylib_cs.Raylib.IsShaderValid(grey);
    }

    public void Dispose()
    {
        textures.Dispose();
        if (greyLoaded && Raylib_cs.Raylib.IsShaderValid(grey)) Raylib_cs.Raylib.UnloadShader(grey);
    }
}

/// <summary>The part of the window the game draws in: the largest rectangle of the game's aspect ratio.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static Viewport Fit(int windowWidth, int windowHeight, float aspect)
    {
        int w = windowWidth, h = (int)MathF.Round(windowWidth / aspect);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = (int)MathF.Round(windowHeight * aspect);
        }
        return new Viewport((windowWidth - w) / 2, (windowHeight - h) / 2, Math.Max(1, w), Math.Max(1, h));
    }

    /// <summary>A window point (y down) as an engine screen point (y up from the viewport's bottom-left).</summary>
    public Vector2 ToScreen(System.Numerics.Vector2 window) => new(window.X - X, Y + Height - window.Y);
}
