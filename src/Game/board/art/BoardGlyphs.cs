/*
 * Turns a number into a distance shape and paints it on a round badge. NumberBadge stacks shadow,
 * white disc, coloured disc and digit, and gets the digit from Digit, which joins strokes built
 * from the point table.
 */
namespace Game;

/// <summary>Small stroke digits and symbols drawn into badges (hit points, stages).</summary>
public static class BoardGlyphs
{
    // Polylines in a box 0..1 wide and 0..1.6 high.
    static readonly (float x, float y)[][][] Digits =
    {
        new[] { new[] { (0.5f, 1.6f), (0f, 1.3f), (0f, 0.3f), (0.5f, 0f), (1f, 0.3f), (1f, 1.3f), (0.5f, 1.6f) } },
        new[] { new[] { (0.2f, 1.25f), (0.6f, 1.6f), (0.6f, 0f) } },
        new[] { new[] { (0f, 1.25f), (0.45f, 1.6f), (1f, 1.3f), (1f, 1f), (0f, 0f), (1f, 0f) } },
        new[] { new[] { (0f, 1.5f), (0.9f, 1.5f), (0.4f, 0.95f), (1f, 0.6f), (0.8f, 0.1f), (0f, 0.1f) } },
        new[] { new[] { (0.75f, 0f), (0.75f, 1.6f), (0f, 0.45f), (1f, 0.45f) } },
        new[] { new[] { (1f, 1.6f), (0.1f, 1.6f), (0f, 0.9f), (0.8f, 0.95f), (1f, 0.45f), (0.7f, 0f), (0f, 0.1f) } },
        new[] { new[] { (0.9f, 1.6f), (0.2f, 1.1f), (0f, 0.45f), (0.45f, 0f), (1f, 0.4f), (0.6f, 0.85f), (0.05f, 0.6f) } },
        new[] { new[] { (0f, 1.6f), (1f, 1.6f), (0.35f, 0f) } },
        new[] { new[] { (0.5f, 0.85f), (0f, 1.2f), (0.5f, 1.6f), (1f, 1.2f), (0.5f, 0.85f), (0f, 0.4f), (0.5f, 0f), (1f, 0.4f), (0.5f, 0.85f) } },
        new[] { new[] { (0.95f, 1f), (0.5f, 0.75f), (0f, 1.15f), (0.5f, 1.6f), (1f, 1.15f), (0.8f, 0.5f), (0.1f, 0f) } },
    };

    /// <summary>The digit as strokes of radius <paramref name="weight"/>, centred, about <paramref name="height"/> tall.</summary>
    public static Shape Digit(int digit, float height, float weight)
    {
        // The table's box is 1.6 high, so k is pixels per unit: height 16 gives k = 10, and the
        // point (0.5, 1.6) lands at (0, 8). The stroke radius adds to that height at both ends.
        float k = height / 1.6f;
        var strokes = new List<Shape>();
        // Only one digit is drawn: the clamp shows 12 as 9 and -1 as 0.
        foreach (var line in Digits[Math.Clamp(digit, 0, 9)])
            for (int i = 1; i < line.Length; i++)
                strokes.Add(BoardShapes.Segment((line[i - 1].x - 0.5f) * k, (line[i - 1].y - 0.8f) * k, (line[i].x - 0.5f) * k, (line[i].y - 0.8f) * k, weight));
        return BoardShapes.Union(strokes.ToArray());
    }

    /// <summary>A round badge with a number, painted at (x, y).</summary>
    public static void NumberBadge(Picture picture, int number, float x, float y, float radius, Color fill)
    {
        Shape disc = BoardShapes.Move(BoardShapes.Circle(radius), x, y);
        picture.Shadow(disc, radius, 0.35f);
        picture.Fill(disc, Color.white);
        // The radius smaller by 2.5 leaves a white rim of that width from the disc painted before
        // it.
        picture.Fill(BoardShapes.Move(BoardShapes.Circle(radius - 2.5f), x, y), fill);
        // Painted last to stay on top; radius 20 gives a digit 21 high with strokes of radius 2.8.
        picture.Fill(BoardShapes.Move(Digit(number, radius * 1.05f, radius * 0.14f), x, y), Color.white);
    }
}
