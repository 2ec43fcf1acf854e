using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Replays the engine's draw list inside the letterboxed viewport. The engine's screen is y-up from the
/// viewport's bottom-left; the window is y-down from its top-left. The whole list goes to the GPU in one
/// upload a frame, then each run of triangles that share a GPU texture, a clip and an effect is one draw
/// call. Most textures share atlas pages (<see cref="TextureCache"/>), so their coordinates are moved onto
/// the page here and neighbouring commands of different textures become one run.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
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

    /// <summary>Triangles drawn with one call: one texture, one clip, one shader, consecutive vertices.</summary>
    record struct Run(uint Texture, Rect? Clip, bool Grey, int Start, int Count);

    readonly TextureCache textures = new();
    readonly VertexStream stream = new();
    readonly List<Run> runs = new();
    RenderVertex[] staged = new RenderVertex[4096];
    Shader grey;
    bool greyLoaded;

    /// <summary>Draw calls of the last frame (one per run).</summary>
    public int DrawCalls => runs.Count;

    /// <summary>
    /// Draws one transparent triangle in the state frames draw in (the default program, a smoothly filtered
    /// texture, alpha blending), so the software renderer compiles its code for that state now, while the
    /// scene builds, instead of in the first frame (10 - 13 ms of it). The frame's clear covers the triangle.
    /// </summary>
    public void WarmUp()
    {
        Image image = Raylib_cs.Raylib.GenImageColor(2, 2, new Raylib_cs.Color(255, 255, 255, 0));
        Raylib_cs.Texture2D texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var clear = new Color32(255, 255, 255, 0);
        stream.Upload([
            new RenderVertex(new Vector2(0f, 0f), new Vector2(0f, 0f), clear),
            new RenderVertex(new Vector2(0f, 2f), new Vector2(0f, 1f), clear),
            new RenderVertex(new Vector2(2f, 0f), new Vector2(1f, 0f), clear),
        ]);
        stream.Bind();
        Rlgl.ActiveTextureSlot(0);
        DrawProgram.Default.Use();
        Rlgl.EnableTexture(texture.Id);
        VertexStream.DrawTriangles(0, 3);
        Rlgl.DisableTexture();
        VertexStream.Unbind();
        Rlgl.DisableShader();
        Raylib_cs.Raylib.UnloadTexture(texture);
    }

    public void Draw(DrawList list, Viewport view)
    {
        Rlgl.DrawRenderBatchActive();   // whatever rlgl still holds is drawn first
        int count, layout;
        do
        {
            layout = textures.Layout;
            count = Stage(list, view);
            textures.Commit();
        }
        while (layout != textures.Layout);   // a page grew for the frame's new textures: their places moved
        if (runs.Count > 0)
        {
            stream.Upload(staged.AsSpan(0, count));
            Replay(view);
        }
        textures.EndFrame();
    }

    /// <summary>
    /// Copies the vertices of every drawn command into window space, in order, and gathers them into runs;
    /// commands whose clip is empty draw nothing.
    /// </summary>
    int Stage(DrawList list, Viewport view)
    {
        runs.Clear();
        if (staged.Length < list.VertexCount) staged = new RenderVertex[Math.Max(list.VertexCount, staged.Length * 2)];
        ReadOnlySpan<RenderVertex> vertices = list.Vertices;
        float left = view.X, top = view.Y + view.Height;
        int count = 0;
        foreach (DrawCommand cmd in list.Commands)
        {
            if (cmd.Clip is { } clip && Scissor.Of(clip, view) == null) continue;
            ReadOnlySpan<RenderVertex> from = vertices.Slice(cmd.Start, cmd.Count);
            GpuPlace place = textures.Get(cmd.Texture);
            if (place.Shared && !WithinEdges(from)) place = textures.GetOwn(cmd.Texture);
            Span<RenderVertex> to = staged.AsSpan(count, cmd.Count);
            for (int i = 0; i < from.Length; i++)
            {
                RenderVertex v = from[i];
                to[i] = new RenderVertex(new Vector2(left + v.position.x, top - v.position.y), place.Map(v.uv), v.color);
            }
            Extend(new Run(place.Id, cmd.Clip, cmd.Effect == DrawEffect.Grey, count, cmd.Count));
            count += cmd.Count;
        }
        return count;
    }

    /// <summary>Texture coordinates inside the texture: a page shows neighbours beyond them, not the texture's clamped edge.</summary>
    static bool WithinEdges(ReadOnlySpan<RenderVertex> vertices)
    {
        foreach (RenderVertex v in vertices)
            if (v.uv.x is < 0f or > 1f || v.uv.y is < 0f or > 1f) return false;
        return true;
    }

    void Extend(Run run)
    {
        int last = runs.Count - 1;
        if (last >= 0 && runs[last] is var open && open.Texture == run.Texture && open.Clip == run.Clip && open.Grey == run.Grey)
            runs[last] = open with { Count = open.Count + run.Count };
        else runs.Add(run);
    }

    void Replay(Viewport view)
    {
        Rlgl.DisableBackfaceCulling();
        stream.Bind();
        Rlgl.ActiveTextureSlot(0);
        uint program = 0;
        Rect? clip = null;
        foreach (Run run in runs)
        {
            if (run.Clip != clip)
            {
                clip = run.Clip;
                Scissor.Set(clip is { } c ? Scissor.Of(c, view) : null);
            }
            DrawProgram shader = run.Grey && EnsureGreyShader() ? DrawProgram.Of(grey) : DrawProgram.Default;
            if (shader.Id != program)
            {
                shader.Use();
                program = shader.Id;
            }
            Rlgl.EnableTexture(run.Texture);
            VertexStream.DrawTriangles(run.Start, run.Count);
        }
        Scissor.Set(null);
        Rlgl.DisableTexture();
        VertexStream.Unbind();
        Rlgl.DisableShader();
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
        stream.Dispose();
        if (greyLoaded && Raylib_cs.Raylib.IsShaderValid(grey)) Raylib_cs.Raylib.UnloadShader(grey);
    }
}

/// <summary>A clip rectangle as the window's scissor box (whole pixels, y down); none when it is empty.</summary>
internal readonly record struct Scissor(int X, int Y, int Width, int Height)
{
    public static Scissor? Of(Rect clip, Viewport view)
    {
        int x = (int)MathF.Floor(view.X + clip.xMin);
        int y = (int)MathF.Floor(view.Y + view.Height - clip.yMax);
        int w = (int)MathF.Ceiling(clip.width), h = (int)MathF.Ceiling(clip.height);
        return w <= 0 || h <= 0 ? null : new Scissor(x, y, w, h);
    }

    /// <summary>
    /// Narrows drawing to the box, or lets it cover the window again. Raylib's scissor mode would do the same
    /// but also flushes rlgl's batch, which unbinds the program the renderer is drawing with.
    /// </summary>
    public static void Set(Scissor? box)
    {
        if (box is not { } b)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(b.X, Raylib_cs.Raylib.GetRenderHeight() - (b.Y + b.Height), b.Width, b.Height);   // GL counts rows from the bottom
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
