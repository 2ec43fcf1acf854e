using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>The soft round dot particles and trails draw with when they are given no texture of their own.</summary>
internal static class ParticleTexture
{
    const int Size = 32;
    static Texture2D? dot;

    static ParticleTexture() => StaticReset.Register(static () => dot = null);

    public static Texture2D Dot => dot ??= MakeDot();

    static Texture2D MakeDot()
    {
        var t = new Texture2D(Size, Size) { name = "particle-dot" };
        float r = Size / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float d = new Vector2(x + 0.5f - r, y + 0.5f - r).magnitude / r;
                float a = Mathf.Clamp01(1f - d);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
            }
        t.Apply();
        return t;
    }
}
