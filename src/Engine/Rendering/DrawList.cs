namespace Engine.Rendering;

public struct RenderVertex
{
    /// <summary>Screen pixels, origin bottom-left, y up.</summary>
    public Vector2 position;
    /// <summary>Texture coordinates, origin bottom-left.</summary>
    public Vector2 uv;
    public Color32 color;

    public RenderVertex(Vector2 position, Vector2 uv, Color32 color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}

/// <summary>How a batch's colours are combined with its texture.</summary>
public enum DrawEffect
{
    Normal,
    /// <summary>The textured colour turned to its luminance (greyed-out buttons).</summary>
    Grey,
    /// <summary>The texture's alpha is used as coverage, colour from the vertices (text glyph atlases).</summary>
    AlphaMask,
}

/// <summary>A run of triangles that share a texture, a clip rectangle and an effect.</summary>
public struct DrawCommand
{
    public Texture2D Texture;
    public int Start;
    public int Count;
    /// <summary>Screen rectangle outside of which nothing is drawn; null draws everywhere.</summary>
    public Rect? Clip;
    public DrawEffect Effect;
}

/// <summary>
/// Everything a frame draws, in order: triangles (three vertices each) batched by texture and clip.
/// Built from the scene by the engine loop; the window backend only replays it.
/// </summary>
public sealed class DrawList
{
    RenderVertex[] vertices = new RenderVertex[4096];
    readonly List<DrawCommand> commands = new();
    readonly Stack<Rect> clips = new();

    public int VertexCount { get; private set; }
    public IReadOnlyList<DrawCommand> Commands => commands;
    public ReadOnlySpan<RenderVertex> Vertices => vertices.AsSpan(0, VertexCount);

    public Rect? CurrentClip => clips.Count == 0 ? null : clips.Peek();

    public void Clear()
    {
        VertexCount = 0;
        commands.Clear();
        clips.Clear();
    }

    /// <summary>Narrows drawing to a screen rectangle until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect screenRect) => clips.Push(clips.Count == 0 ? screenRect : Rect.Intersect(clips.Peek(), screenRect));

    public void PopClip()
    {
        if (clips.Count > 0) clips.Pop();
    }

    public void AddTriangles(Texture2D? texture, ReadOnlySpan<RenderVertex> triangleVertices, DrawEffect effect = DrawEffect.Normal)
    {
        if (triangleVertices.Length == 0) return;
        texture ??= Texture2D.whiteTexture;
        Reserve(triangleVertices.Length);
        triangleVertices.CopyTo(vertices.AsSpan(VertexCount));
        Rect? clip = CurrentClip;
        int last = commands.Count - 1;
        if (last >= 0 && ReferenceEquals(commands[last].Texture, texture) && commands[last].Clip == clip && commands[last].Effect == effect)
        {
            DrawCommand c = commands[last];
            c.Count += triangleVertices.Length;
            commands[last] = c;
        }
        else commands.Add(new DrawCommand { Texture = texture, Start = VertexCount, Count = triangleVertices.Length, Clip = clip, Effect = effect });
        VertexCount += triangleVertices.Length;
    }

    /// <summary>Appends everything another list holds, after what this one holds, in its order.</summary>
    public void Append(DrawList other)
    {
        Reserve(other.VertexCount);
        other.Vertices.CopyTo(vertices.AsSpan(VertexCount));
        foreach (DrawCommand c in other.commands)
        {
            DrawCommand moved = c;
            moved.Start += VertexCount;
            commands.Add(moved);
        }
        VertexCount += other.VertexCount;
    }

    /// <summary>A quad given by its corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void AddQuad(Texture2D? texture, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Rect uv, Color32 color, DrawEffect effect = DrawEffect.Normal)
    {
        Span<RenderVertex> q = stackalloc RenderVertex[6];
        var vbl = new RenderVertex(bl, new Vector2(uv.xMin, uv.yMin), color);
        var vtl = new RenderVertex(tl, new Vector2(uv.xMin, uv.yMax), color);
        var vtr = new RenderVertex(tr, new Vector2(uv.xMax, uv.yMax), color);
        var vbr = new RenderVertex(br, new Vector2(uv.xMax, uv.yMin), color);
        q[0] = vbl; q[1] = vtl; q[2] = vtr;
        q[3] = vtr; q[4] = vbr; q[5] = vbl;
        AddTriangles(texture, q, effect);
    }

    public void AddRect(Rect screen, Color32 color) =>
        AddQuad(null, screen.min, new Vector2(screen.xMin, screen.yMax), screen.max, new Vector2(screen.xMax, screen.yMin), new Rect(0, 0, 1, 1), color);

    void Reserve(int extra)
    {
        if (VertexCount + extra <= vertices.Length) return;
        Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + extra));
    }
}
