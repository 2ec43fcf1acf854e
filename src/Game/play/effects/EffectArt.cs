using System.Collections.Concurrent;
using Engine.Hosting;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The pictures effect parts are drawn with, painted once per process in the board's style. Most are white so that
/// images and particles tint them; the rocket head and the hammer carry their own colours.
/// </summary>
public static class EffectArt
{
    static readonly Dictionary<string, Sprite> painted = new();
    // The painters are pure code: what they paint is kept for the process (hosts of tests and benches paint
    // once), and each host takes textures of its own over it.
    static readonly ConcurrentDictionary<string, Lazy<PaintedPixels>> pixels = new(StringComparer.Ordinal);

    static EffectArt() => StaticReset.Register(painted.Clear);

    /// <summary>A soft round glow, opaque at the centre.</summary>
    public static Sprite Glow => Get("fx_glow", () => Radial(64, 30f, r => (1f - r) * (1f - r)));

    /// <summary>A thin bright ring with soft edges, for shock waves.</summary>
    public static Sprite Ring => Get("fx_ring", () => new Picture(128, 128)
        .Fill(BoardShapes.Ring(BoardShapes.Circle(54f), 7f), Color.white, 3f)
        .Fill(BoardShapes.Ring(BoardShapes.Circle(54f), 16f), new Color(1f, 1f, 1f, 0.35f), 8f));

    /// <summary>A four-pointed sparkle.</summary>
    public static Sprite Spark => Get("fx_spark", () => new Picture(32, 32)
        .Fill(BoardShapes.Star(4, 15f, 3.5f), Color.white, 1.5f)
        .Fill(BoardShapes.Circle(5f), Color.white, 3f));

    /// <summary>A flame tongue pointing to -x (it trails behind a head flying toward +x).</summary>
    public static Sprite Flame => Get("fx_flame", () => new Picture(96, 40)
        .Fill(BoardShapes.Ellipse(44f, 15f), (x, _) => new Color(1f, 1f, 1f, Mathf.Clamp01(0.15f + (x + 44f) / 88f)), 6f));

    /// <summary>A soft band across its height and even along its length: the strip of a trail.</summary>
    public static Sprite Band => Get("fx_band", () => new Picture(8, 32)
        .Fill(BoardShapes.Box(8f, 15f), (_, y) => new Color(1f, 1f, 1f, Mathf.Clamp01(1f - MathF.Pow(MathF.Abs(y) / 15f, 1.6f))), 1f));

    /// <summary>A round puff with a full core and a soft rim, for fire and dust.</summary>
    public static Sprite Puff => Get("fx_puff", () => Radial(48, 22f, r => 1.3f * (1f - r * r)));

    /// <summary>A soft grey puff.</summary>
    public static Sprite Smoke => Get("fx_smoke", () => Radial(48, 22f, r => 0.8f * (1f - r)));

    /// <summary>The head of one rocket half, nose toward +x, with its exhaust glow behind.</summary>
    public static Sprite RocketHead => Get("fx_rocket_head", () =>
    {
        var p = new Picture(96, 48);
        Shape body = BoardShapes.Box(16f, 10f, 8f);
        Shape nose = BoardShapes.Polygon((12f, 10f), (34f, 0f), (12f, -10f));
        Shape fins = BoardShapes.Union(BoardShapes.Polygon((-16f, 9f), (-4f, 9f), (-18f, 20f)), BoardShapes.Polygon((-16f, -9f), (-4f, -9f), (-18f, -20f)));
        p.Fill(BoardShapes.Move(BoardShapes.Ellipse(20f, 9f), -30f, 0f), (x, _) => new Color(1f, 0.75f, 0.2f, Mathf.Clamp01((x + 48f) / 30f)), 5f);
        p.Shadow(BoardShapes.Union(body, nose, fins), 20f);
        p.Shaded(fins, new Color(0.2f, 0.5f, 0.95f), 20f);
        p.Shaded(body, new Color(0.97f, 0.97f, 1f), 10f, 0.15f);
        p.Shaded(nose, new Color(0.93f, 0.22f, 0.22f), 10f);
        p.Fill(BoardShapes.Circle(4.5f), new Color(0.25f, 0.65f, 1f));
        return p.Gloss(body, 12f, 0.3f);
    });

    /// <summary>A toy hammer, head up, its handle's end at the picture's bottom centre.</summary>
    public static Sprite Hammer => Get("fx_hammer", () =>
    {
        var p = new Picture(96, 128);
        Shape handle = BoardShapes.Box(6f, 40f, 5f);
        Shape head = BoardShapes.Move(BoardShapes.Box(34f, 15f, 7f), 0f, 40f);
        p.Shadow(BoardShapes.Union(handle, head), 40f);
        p.Shaded(BoardShapes.Move(handle, 0f, -16f), new Color(0.78f, 0.52f, 0.3f), 40f);
        p.Body(head, new Color(0.95f, 0.35f, 0.3f), 20f, rim: 2.5f);
        p.Fill(BoardShapes.Move(BoardShapes.Box(6f, 16f, 2f), -30f, 40f), new Color(0.85f, 0.87f, 0.93f));
        return p.Fill(BoardShapes.Move(BoardShapes.Box(6f, 16f, 2f), 30f, 40f), new Color(0.85f, 0.87f, 0.93f));
    });

    static Picture Radial(int size, float radius, Func<float, float> alphaAtRadius) =>
        new Picture(size, size).Fill(BoardShapes.Circle(radius + 1f),
            (x, y) => new Color(1f, 1f, 1f, Mathf.Clamp01(alphaAtRadius(Mathf.Clamp01(MathF.Sqrt(x * x + y * y) / radius)))), 1f);

    static Sprite Get(string name, Func<Picture> paint)
    {
        if (painted.TryGetValue(name, out Sprite sprite)) return sprite;
        PaintedPixels picture = pixels.GetOrAdd(name, _ => new Lazy<PaintedPixels>(() => paint().ToPixels())).Value;
        return painted[name] = Sprite.Create(picture.ToTexture(name));
    }
}
