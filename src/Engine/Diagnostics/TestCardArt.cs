using Engine.Rendering;

namespace Engine.Diagnostics;

/// <summary>Sprites painted in code for the test card, so it needs no asset files.</summary>
internal static class TestCardArt
{
    /// <summary>A white rounded rectangle with a soft edge, nine-sliced so buttons and panels can tint and stretch it.</summary>
    public static Sprite RoundedPanel()
    {
        const int size = 48, radius = 14;
        var t = new Texture2D(size, size) { name = "rounded-panel" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = MathF.Max(0f, MathF.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
                float dy = MathF.Max(0f, MathF.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                float coverage = Mathf.Clamp01(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f);
                t.SetPixel(x, y, new Color32(255, 255, 255, (byte)(coverage * 255)));
            }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(radius + 2, radius + 2, radius + 2, radius + 2));
    }

    /// <summary>A gold coin with a five-pointed star and a rim: shading, alpha edges and a shape in one picture.</summary>
    public static Sprite StarCoin()
    {
        const int size = 96;
        var t = new Texture2D(size, size) { name = "star-coin" };
        var centre = new Vector2(size / 2f, size / 2f);
        Vector2[] star = Star(30f, 12f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) - centre;
                float r = p.magnitude;
                float edge = Mathf.Clamp01(size / 2f - 1f - r);
                float shade = 0.75f + 0.25f * (p.y / size + 0.5f);
                Color c = new Color(1f, 0.78f, 0.2f) * shade;
                if (r > size / 2f - 7f) c = new Color(0.85f, 0.55f, 0.1f);
                if (UI.PolygonMath.Contains(star, p)) c = new Color(1f, 0.97f, 0.8f);
                c.a = edge;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return Sprite.Create(t);
    }

    /// <summary>The outline of a five-pointed star of the given outer and inner radius, pointing up.</summary>
    static Vector2[] Star(float outer, float inner)
    {
        var outline = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? outer : inner;
            outline[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        return outline;
    }

    /// <summary>Disc vertices around the origin as a triangle fan: centre first, then the rim.</summary>
    public static (Vector2[] vertices, int[] triangles) Disc(float radius, int segments)
    {
        var v = new Vector2[segments + 1];
        var t = new int[segments * 3];
        for (int i = 0; i < segments; i++)
        {
            float a = i * 2f * MathF.PI / segments;
            v[i + 1] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
            t[i * 3] = 0;
            t[i * 3 + 1] = i + 1;
            t[i * 3 + 2] = (i + 1) % segments + 1;
        }
        return (v, t);
    }
}
