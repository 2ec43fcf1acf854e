using Engine.Rendering;

namespace Game;

/// <summary>The common ground of the reward pictures: a canvas with room for a soft shadow, and shapes laid over theirs.</summary>
public static class RaisedArt
{
    const int Margin = SpriteArt.ShadowMargin;
    static readonly Vector2 Drop = new(0f, -4f);

    /// <summary>A canvas for a width x height picture plus the margin its shadow needs.</summary>
    public static PaintCanvas Canvas(int width, int height, Color bleed) => new(width + 2 * Margin, height + 2 * Margin) { Bleed = bleed };

    /// <summary>Fills a shape over its own soft shadow.</summary>
    public static void Lay(PaintCanvas canvas, ShapeDistance shape, Color fill, float shadowOpacity = 0.24f)
    {
        canvas.Shadow(shape, 10f, Drop, shadowOpacity);
        canvas.Fill(shape, fill);
    }
}
