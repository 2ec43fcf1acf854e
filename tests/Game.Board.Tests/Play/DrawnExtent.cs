using Engine.Rendering;

namespace Game.Tests.Play;

/// <summary>Where a frame's draw list puts the pictures of some textures, with the clips it draws them under.</summary>
static class DrawnExtent
{
    /// <summary>The highest screen y (y up) at which any triangle of those textures shows; -infinity when none shows.</summary>
    public static float Top(DrawList list, IReadOnlySet<Texture2D> textures)
    {
        float top = float.NegativeInfinity;
        ReadOnlySpan<RenderVertex> v = list.Vertices;
        foreach (DrawCommand c in list.Commands)
        {
            if (!textures.Contains(c.Texture)) continue;
            float ceiling = c.Clip?.yMax ?? float.PositiveInfinity;
            for (int i = c.Start; i + 2 < c.Start + c.Count; i += 3)
            {
                float low = MathF.Min(v[i].position.y, MathF.Min(v[i + 1].position.y, v[i + 2].position.y));
                float high = MathF.Max(v[i].position.y, MathF.Max(v[i + 1].position.y, v[i + 2].position.y));
                if (low >= ceiling) continue;
                top = MathF.Max(top, MathF.Min(high, ceiling));
            }
        }
        return top;
    }
}
