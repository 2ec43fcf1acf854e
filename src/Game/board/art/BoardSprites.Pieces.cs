/*
 * Fills a sprite table with drawing functions for the plain pieces and for the rockets, bombs and
 * windmills. AddPieces registers each colour once per hint, and Piece draws the body first and
 * then, unless the hint is Normal, has HintBadge paint over its upper right corner. AddSpecials
 * registers the specials, whose golden halo is a separate sprite and not part of their own
 * pictures. Both methods only store functions, so drawing happens when one is called, and later
 * shapes cover earlier ones.
 */
using Engine.Rendering;

namespace Game;

/// <summary>Plain pieces with their group-size hints, and the specials.</summary>
public static partial class BoardSprites
{
    static void AddPieces(Dictionary<string, Func<PaintedSprite>> table)
    {
        for (int hint = 0; hint < 4; hint++)
        for (int colour = 1; colour <= 6; colour++)
        {
            int c = colour, h = hint;
            // Numbers run through the six colours for one hint before the next begins: colour 2
            // with hint 1 is Icon8, and the last is Icon24. The hint is cast straight to
            // SkillType, so reordering that enum changes which badge each number wears.
            table["Icon" + (colour + 6 * hint)] = () => Piece(c, (SkillType)h).Painted();
        }
    }

    static Picture Piece(int colour, SkillType hint)
    {
        Picture p = New();
        Shape body = PiecePalette.ShapeOf(colour, 36f);
        p.Body(body, PiecePalette.Of(colour), 36f, rim: 3f);
        // Only colour 4 gets this diagonal line, in a darker shade of its own colour.
        if (colour == 4) p.Fill(BoardShapes.Segment(-20f, -20f, 18f, 18f, 1.6f), Picture.Tint(PiecePalette.Of(4), -0.3f));
        if (hint != SkillType.Normal) HintBadge(p, hint, colour);
        return p;
    }

    /// <summary>The badge a piece wears when its group would leave a rocket, a bomb or a windmill.</summary>
    static void HintBadge(Picture p, SkillType hint, int colour)
    {
        // Centre and radius of the badge. The glyphs are built round the origin and moved here, so
        // these three numbers shift the whole badge; the glyph sizes are fixed apart from r.
        const float x = 27f, y = 27f, r = 17f;
        Shape disc = BoardShapes.Move(BoardShapes.Circle(r), x, y);
        p.Shadow(disc, r, 0.45f);
        p.Fill(disc, Color.white);
        p.Fill(BoardShapes.Move(BoardShapes.Ring(BoardShapes.Circle(r - 1.5f), 2.5f), x, y), Picture.Tint(PiecePalette.Of(colour), -0.3f));
        // Any hint other than Rocket or Bomb falls through to the pinwheel, here and in the ink
        // below. Normal would do so too, which is why Piece tests for it first.
        Shape glyph = hint switch
        {
            SkillType.Rocket => RocketGlyph(10f),
            SkillType.Bomb => BoardShapes.Circle(7.5f),
            _ => PinwheelGlyph(10f),
        };
        Color ink = hint switch
        {
            SkillType.Rocket => new Color(0.9f, 0.2f, 0.2f),
            SkillType.Bomb => new Color(0.16f, 0.17f, 0.25f),
            _ => new Color(0.2f, 0.55f, 0.95f),
        };
        p.Fill(BoardShapes.Move(glyph, x, y), ink);
        if (hint == SkillType.Bomb)
        {
            // Fuse and spark are separate fills because the glyph above is painted in a single
            // ink.
            p.Fill(BoardShapes.Move(BoardShapes.Segment(4f, 5f, 8f, 10f, 1.6f), x, y), new Color(0.55f, 0.4f, 0.25f));
            p.Fill(BoardShapes.Move(BoardShapes.Star(4, 4.5f, 1.6f), x + 9f, y + 11f), new Color(1f, 0.75f, 0.1f));
        }
    }

    /// <summary>
    /// A double-ended rocket, 2s long. The shaft reaches 0.5s and the heads begin at 0.45s, so they
    /// overlap and leave no gap: for s = 10 that is 5 against 4.5.
    /// </summary>
    static Shape RocketGlyph(float s) => BoardShapes.Union(
        BoardShapes.Polygon((-s, 0f), (-s * 0.45f, s * 0.55f), (-s * 0.45f, -s * 0.55f)),
        BoardShapes.Polygon((s, 0f), (s * 0.45f, s * 0.55f), (s * 0.45f, -s * 0.55f)),
        BoardShapes.Box(s * 0.5f, s * 0.22f, 1f));

    /// <summary>
    /// The blade has a corner at the origin, so its four quarter turns meet in the centre. Its
    /// farthest point is s away, which makes s the radius of the glyph.
    /// </summary>
    static Shape PinwheelGlyph(float s)
    {
        Shape blade = BoardShapes.Polygon((0f, 0f), (0f, s), (s * 0.75f, s * 0.35f));
        return BoardShapes.Union(blade, BoardShapes.Rotate(blade, 90f), BoardShapes.Rotate(blade, 180f), BoardShapes.Rotate(blade, 270f));
    }

    static void AddSpecials(Dictionary<string, Func<PaintedSprite>> table)
    {
        table["PropBase"] = () => PropBase().Painted();
        table["Rocket0"] = () => Rocket(false).Painted();
        table["Rocket1"] = () => Rocket(true).Painted();
        table["RocketCorss"] = () => RocketCross().Painted();
        table["Bomb0"] = () => Bomb().Painted();
        for (int colour = 0; colour <= 6; colour++)
        {
            // Copied for the stored function, which would otherwise see 7, the loop variable's
            // final value.
            int c = colour;
            table["Windmill" + c] = () => Windmill(c).Painted();
        }
    }

    /// <summary>The soft golden halo behind every special.</summary>
    static Picture PropBase()
    {
        Picture p = New();
        // Opacity stays at 0.85 up to a distance of 5.7 from the centre, then falls evenly to
        // about 0.04 at radius 42, so the halo ends without a visible edge.
        p.Fill(BoardShapes.Circle(42f), (x, y) => new Color(1f, 0.88f, 0.4f, 0.85f * Math.Clamp(1.15f - MathF.Sqrt(x * x + y * y) / 38f, 0f, 1f)), 6f);
        return p;
    }

    static Picture Rocket(bool vertical)
    {
        Picture p = New();
        DrawRocket(p, vertical ? 90f : 0f);
        return p;
    }

    static Picture RocketCross()
    {
        Picture p = New();
        DrawRocket(p, 0f);
        // Painted second, so the upright rocket and its shadow lie over the level one.
        DrawRocket(p, 90f);
        return p;
    }

    /// <summary>Two rockets back to back along the angle: the row or column they clear.</summary>
    static void DrawRocket(Picture p, float angle)
    {
        Shape body = BoardShapes.Rotate(BoardShapes.Box(30f, 11f, 10f), angle);
        Shape noses = BoardShapes.Rotate(BoardShapes.Union(
            BoardShapes.Polygon((28f, 11f), (43f, 0f), (28f, -11f)),
            BoardShapes.Polygon((-28f, 11f), (-43f, 0f), (-28f, -11f))), angle);
        Shape fins = BoardShapes.Rotate(BoardShapes.Union(
            BoardShapes.Polygon((-6f, 10f), (6f, 10f), (0f, 20f)),
            BoardShapes.Polygon((-6f, -10f), (6f, -10f), (0f, -20f))), angle);
        Color red = new(0.93f, 0.22f, 0.22f);
        // One shadow for the joined outline; separate ones would darken the parts where they
        // overlap. Then fins, body and noses follow in that order: the body hides the feet of the
        // fins, and the noses cover its rounded ends.
        p.Shadow(BoardShapes.Union(body, noses, fins), 40f);
        p.Shaded(fins, new Color(0.2f, 0.5f, 0.95f), 20f);
        p.Shaded(body, new Color(0.97f, 0.97f, 1f), 12f, 0.15f);
        p.Shaded(noses, red, 12f);
        p.Fill(BoardShapes.Rotate(BoardShapes.Circle(6f), angle), new Color(0.25f, 0.65f, 1f));
        p.Fill(BoardShapes.Rotate(BoardShapes.Ring(BoardShapes.Circle(6f), 2f), angle), new Color(0.15f, 0.2f, 0.35f));
        p.Gloss(body, 14f, 0.3f);
    }

    static Picture Bomb()
    {
        Picture p = New();
        Shape ball = BoardShapes.Move(BoardShapes.Circle(31f), -2f, -6f);
        p.Body(ball, new Color(0.18f, 0.2f, 0.3f), 31f, rim: 3f);
        p.Fill(BoardShapes.Move(BoardShapes.Box(9f, 6f, 2f), 16f, 22f), new Color(0.45f, 0.47f, 0.55f));
        // The fuse starts on the cap's top edge, at height 28, and runs towards the spark, whose
        // two stars share the centre (31, 38).
        p.Fill(BoardShapes.Segment(18f, 28f, 28f, 36f, 2.6f), new Color(0.62f, 0.45f, 0.28f));
        p.Fill(BoardShapes.Move(BoardShapes.Star(6, 11f, 4f), 31f, 38f), new Color(1f, 0.55f, 0.1f));
        p.Fill(BoardShapes.Move(BoardShapes.Star(6, 6f, 2.5f), 31f, 38f), new Color(1f, 0.95f, 0.5f));
        return p;
    }

    /// <summary>
    /// Blade colours for windmill 0, one per quarter turn. Windmill reads entries 0 to 3, so there
    /// must be at least four.
    /// </summary>
    static readonly int[] RainbowBlades = { 1, 3, 5, 2 };

    /// <summary>A pinwheel; colour 0 has blades of all six colours, colour c blades of that colour.</summary>
    static Picture Windmill(int colour)
    {
        Picture p = New();
        Shape blade = BoardShapes.Round(BoardShapes.Polygon((0f, 2f), (-4f, 36f), (24f, 22f)), 2f);
        var blades = new Shape[4];
        for (int i = 0; i < 4; i++) blades[i] = BoardShapes.Rotate(blade, i * 90f);
        p.Shadow(BoardShapes.Union(blades), 38f);
        for (int i = 0; i < 4; i++)
        {
            Color c = PiecePalette.Of(colour == 0 ? RainbowBlades[i] : colour);
            // Every second blade is tinted by 0.35, so that neighbours stay apart when all four
            // have the same colour.
            p.Shaded(blades[i], i % 2 == 0 ? c : Picture.Tint(c, 0.35f), 36f, 0.15f);
            p.Fill(BoardShapes.Intersect(blades[i], BoardShapes.Ring(blades[i], 4f)), Picture.Tint(c, -0.35f));
        }
        // The hub goes on last to cover the point where the blades meet.
        p.Body(BoardShapes.Circle(8f), Color.white, 8f, rim: 2f, gloss: false);
        return p;
    }
}
