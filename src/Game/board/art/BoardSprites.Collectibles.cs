/*
 * Fills a sprite table with drawing functions for the gifts, gems, bottles, bulbs, crowns and
 * other collectibles. AddCollectibles only stores functions under their sprite names; a picture is
 * drawn when its function is called, and drawn again on each further call. Each drawing method
 * starts from New(), lays shapes on it from back to front and returns the Picture, which the
 * stored function turns into a sprite with Painted(). Coordinates are measured from the picture's
 * centre with y pointing up, and the order of the calls decides what covers what.
 */
using Engine.Rendering;

namespace Game;

/// <summary>Collectibles, falling goal pieces and the bubble.</summary>
public static partial class BoardSprites
{
    static void AddCollectibles(Dictionary<string, Func<PaintedSprite>> table)
    {
        table["Collect1"] = () => Gift().Painted();
        table["Collect2"] = () => Gem().Painted();
        table["Dianhua"] = () => Telephone().Painted();
        table["Hongbao"] = () => RedPacket().Painted();
        table["Bubble"] = () => Bubble().Painted();
        for (int stage = 1; stage <= 3; stage++)
        {
            // The stored function runs after the loop has ended, and a for loop has a single
            // variable for all its rounds. Without this copy all three bottles would be drawn with
            // stage 4.
            int s = stage;
            table["Pingzhongshi" + s] = () => Bottle(s).Painted();
        }
        table["deng1"] = () => Bulb(false).Painted();
        table["deng2"] = () => Bulb(true).Painted();
        table["Crown_1"] = () => Crown(false).Painted();
        table["Crown_2"] = () => Crown(true).Painted();
    }

    static Picture Gift()
    {
        Picture p = New();
        Shape box = BoardShapes.Move(BoardShapes.Box(30f, 24f, 5f), 0f, -10f);
        Shape lid = BoardShapes.Move(BoardShapes.Box(35f, 8f, 4f), 0f, 16f);
        Color pink = new(0.95f, 0.35f, 0.6f), gold = new(1f, 0.82f, 0.2f);
        p.Body(BoardShapes.Union(box, lid), pink, 36f, rim: 3f, gloss: false);
        // The ribbon starts level with the bottom of the box, at -34, and ends at 34, ten above
        // the lid, so that it runs in under the two bows centred at height 30.
        p.Fill(BoardShapes.Box(6f, 34f), gold);
        p.Fill(BoardShapes.Move(BoardShapes.Box(35f, 4f), 0f, 16f), gold);
        p.Body(BoardShapes.Move(BoardShapes.Rotate(BoardShapes.Ellipse(12f, 7f), 30f), -9f, 30f), gold, 10f, rim: 1.5f, gloss: false);
        p.Body(BoardShapes.Move(BoardShapes.Rotate(BoardShapes.Ellipse(12f, 7f), -30f), 9f, 30f), gold, 10f, rim: 1.5f, gloss: false);
        // The highlight comes last, and Body's own gloss is turned off above, so that the shine
        // also crosses the ribbon instead of being covered by it.
        p.Gloss(box, 30f);
        return p;
    }

    static Picture Gem()
    {
        Picture p = New();
        Shape gem = BoardShapes.Polygon((-34f, 12f), (-18f, 32f), (18f, 32f), (34f, 12f), (0f, -38f));
        Color teal = new(0.1f, 0.8f, 0.75f);
        p.Body(gem, teal, 36f, rim: 3f);
        // The facets reuse corners of the outline, such as (-34, 12) and (0, -38). Move a corner
        // in one polygon and the others must follow, or a facet will stick out of the gem or leave
        // a gap.
        p.Fill(BoardShapes.Polygon((-34f, 12f), (34f, 12f), (0f, -38f)), Picture.Tint(teal, -0.15f));
        p.Fill(BoardShapes.Polygon((-12f, 12f), (12f, 12f), (0f, -34f)), Picture.Tint(teal, 0.2f));
        p.Fill(BoardShapes.Polygon((-18f, 32f), (18f, 32f), (10f, 12f), (-10f, 12f)), Picture.Tint(teal, 0.45f));
        return p;
    }

    static Picture Telephone()
    {
        Picture p = New();
        Color red = new(0.9f, 0.2f, 0.25f);
        Shape baseShape = BoardShapes.Polygon((-34f, -34f), (34f, -34f), (24f, 8f), (-24f, 8f));
        p.Body(BoardShapes.Round(baseShape, 4f), red, 36f, rim: 3f);
        Shape handset = BoardShapes.Union(BoardShapes.Move(BoardShapes.Box(34f, 6f, 6f), 0f, 22f),
            BoardShapes.Move(BoardShapes.Box(10f, 9f, 5f), -28f, 16f), BoardShapes.Move(BoardShapes.Box(10f, 9f, 5f), 28f, 16f));
        p.Body(handset, Picture.Tint(red, -0.2f), 30f, rim: 2.5f);
        p.Fill(BoardShapes.Move(BoardShapes.Circle(13f), 0f, -14f), new Color(0.97f, 0.95f, 0.9f));
        for (int i = 0; i < 8; i++)
        {
            // Eight finger holes, 45 degrees apart on a circle of radius 8.5 round the dial's
            // centre at (0, -14). For i = 2 the hole lands at (0, -5.5). The outermost point is
            // 8.5 + 2.2 = 10.7, inside the dial's radius of 13.
            float a = i * MathF.PI / 4f;
            p.Fill(BoardShapes.Move(BoardShapes.Circle(2.2f), MathF.Cos(a) * 8.5f, -14f + MathF.Sin(a) * 8.5f), new Color(0.3f, 0.3f, 0.35f));
        }
        return p;
    }

    static Picture RedPacket()
    {
        Picture p = New();
        Shape envelope = BoardShapes.Box(28f, 38f, 5f);
        p.Body(envelope, new Color(0.88f, 0.13f, 0.15f), 38f, rim: 3f);
        // The flap's ellipse is wider than the envelope, 40 against 28, so the intersection trims
        // it to the envelope's sides. Its lowest point is at height 4, which the seal drawn next
        // hides.
        p.Fill(BoardShapes.Intersect(envelope, BoardShapes.Move(BoardShapes.Ellipse(40f, 22f), 0f, 26f)), new Color(0.75f, 0.08f, 0.1f));
        p.Body(BoardShapes.Move(BoardShapes.Circle(10f), 0f, 6f), new Color(1f, 0.8f, 0.25f), 10f, rim: 2f);
        return p;
    }

    static Picture Bubble()
    {
        Picture p = New();
        Shape ball = BoardShapes.Circle(44f);
        // Opacity grows from 0.12 in the middle to 0.37 at the edge, so whatever lies behind the
        // bubble stays visible. The clamp holds it at 0.37 for points beyond the radius.
        p.Fill(ball, (x, y) => new Color(0.7f, 0.9f, 1f, 0.12f + 0.25f * Math.Clamp(MathF.Sqrt(x * x + y * y) / 44f, 0f, 1f)));
        p.Fill(BoardShapes.Ring(ball, 3f), new Color(0.85f, 0.95f, 1f, 0.9f));
        p.Fill(BoardShapes.Move(BoardShapes.Rotate(BoardShapes.Ellipse(12f, 6f), 35f), -20f, 24f), new Color(1f, 1f, 1f, 0.85f));
        return p;
    }

    /// <summary>A drifting bottle; later stages show more of the message.</summary>
    static Picture Bottle(int stage)
    {
        Picture p = New();
        Shape glass = BoardShapes.Union(BoardShapes.Move(BoardShapes.Box(20f, 26f, 10f), 0f, -12f), BoardShapes.Move(BoardShapes.Box(8f, 12f, 3f), 0f, 22f));
        p.Body(glass, new Color(0.45f, 0.82f, 0.62f, 0.85f), 36f, rim: 2.5f);
        p.Fill(BoardShapes.Move(BoardShapes.Box(9f, 5f, 2f), 0f, 36f), new Color(0.7f, 0.48f, 0.3f));
        // The paper's half height is 11, 16 or 21 for stages 1 to 3. At stage 3 it spans -35 to 7,
        // just inside the glass, whose bottom is at -38; a fourth stage would reach -40 and stick
        // out.
        p.Fill(BoardShapes.Move(BoardShapes.Box(12f, 6f + 5f * stage, 2f), 0f, -14f), new Color(0.98f, 0.93f, 0.78f));
        // The label alone hardly tells a thick bottle from a thin one on the board; boxes say their hits the same way.
        if (stage > 1) BoardGlyphs.NumberBadge(p, stage, 28f, -28f, 13f, new Color(0.2f, 0.55f, 0.4f));
        return p;
    }

    static Picture Bulb(bool lit)
    {
        Picture p = New();
        // The glow goes down first so that the glass covers its middle. Its opacity falls from
        // 0.45 at the picture's centre to about 0.02 at radius 44, and the clamp stops it from
        // turning negative past 46.
        if (lit) p.Fill(BoardShapes.Circle(44f), (x, y) => new Color(1f, 0.9f, 0.35f, 0.45f * Math.Clamp(1f - MathF.Sqrt(x * x + y * y) / 46f, 0f, 1f)), 4f);
        Shape glass = BoardShapes.Move(BoardShapes.Circle(25f), 0f, 10f);
        p.Body(glass, lit ? new Color(1f, 0.88f, 0.3f) : new Color(0.78f, 0.8f, 0.84f), 26f, rim: 2.5f);
        p.Body(BoardShapes.Move(BoardShapes.Box(12f, 10f, 3f), 0f, -22f), new Color(0.5f, 0.52f, 0.58f), 12f, rim: 1.5f, gloss: false);
        p.Fill(BoardShapes.Segment(-7f, 4f, 7f, 4f, 1.5f), lit ? new Color(0.9f, 0.5f, 0.1f) : new Color(0.45f, 0.45f, 0.5f));
        return p;
    }

    static Picture Crown(bool bright)
    {
        Picture p = New();
        Shape crown = BoardShapes.Round(BoardShapes.Polygon((-34f, -24f), (34f, -24f), (38f, 22f), (18f, 4f), (0f, 30f), (-18f, 4f), (-38f, 22f)), 2f);
        Color gold = bright ? new Color(1f, 0.78f, 0.15f) : new Color(0.7f, 0.66f, 0.55f);
        p.Body(crown, gold, 32f, rim: 3f);
        // One ball sits on each tall point, 2 above its tip: the middle tip is at 30 and the outer
        // ones at 22. The balls repeat the polygon's x values, so change both together.
        foreach (float x in new[] { -38f, 0f, 38f })
            p.Body(BoardShapes.Move(BoardShapes.Circle(5f), x, x == 0f ? 32f : 24f), gold, 5f, rim: 1f, gloss: false);
        p.Fill(BoardShapes.Move(BoardShapes.Circle(6f), 0f, -8f), bright ? new Color(0.9f, 0.2f, 0.3f) : new Color(0.5f, 0.45f, 0.45f));
        return p;
    }
}
