namespace Game;

/// <summary>
/// The six piece colours and the shape each is drawn as, so that colour-blind players tell them apart too:
/// red circle, orange square, yellow star, green leaf, blue diamond, purple heart (by <see cref="ColourType"/>).
/// </summary>
public static class PiecePalette
{
    static readonly Color[] Colours =
    {
        new(0.55f, 0.58f, 0.64f),
        new(0.93f, 0.24f, 0.22f),
        new(0.98f, 0.58f, 0.10f),
        new(0.99f, 0.82f, 0.14f),
        new(0.30f, 0.74f, 0.27f),
        new(0.16f, 0.52f, 0.95f),
        new(0.62f, 0.35f, 0.85f),
    };

    public static Color Of(int colour) => Colours[colour >= 1 && colour <= 6 ? colour : 0];

    /// <summary>The outline of colour 1..6 at about the given half size.</summary>
    public static Shape ShapeOf(int colour, float size) => colour switch
    {
        1 => BoardShapes.Circle(size * 0.9f),
        2 => BoardShapes.Box(size * 0.8f, size * 0.8f, size * 0.24f),
        3 => BoardShapes.Round(BoardShapes.Star(5, size * 0.98f, size * 0.48f), size * 0.06f),
        4 => BoardShapes.Leaf(size * 1.02f),
        5 => BoardShapes.Round(BoardShapes.Polygon((0f, size * 0.98f), (size * 0.78f, 0f), (0f, -size * 0.98f), (-size * 0.78f, 0f)), size * 0.05f),
        6 => BoardShapes.Move(BoardShapes.Heart(size * 0.92f), 0f, -size * 0.04f),
        _ => BoardShapes.Circle(size * 0.8f),
    };
}
