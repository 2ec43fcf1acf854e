using Engine.Rendering;

namespace Game;

/// <summary>Plain pieces with their group-size hints, and the specials.</summary>
public static partial class BoardSprites
{
    static void AddPieces(Dictionary<string, Func<Sprite>> table)
    {
        for (int hint = 0; hint < 4; hint++)
        for (int colour = 1; colour <= 6; colour++)
        {
            int c = colour, h = hint;
            table["Icon" + (colour + 6 * hint)] = () => Piece(c, (SkillType)h).ToSprite("Icon" + (c + 6 * h));
        }
    }

    static Picture Piece(int colour, SkillType hint)
    {
        Picture p = New();
        Shape body = PiecePalette.ShapeOf(colour, 36f);
        p.Body(body, PiecePalette.Of(colour), 36f, rim: 3f);
        if (colour == 4) p.Fill(Shapes.Segment(-20f, -20f, 18f, 18f, 1.6f), Picture.Tint(PiecePalette.Of(4), -0.3f));
        if (hint != SkillType.Normal) HintBadge(p, hint, colour);
        return p;
    }

    /// <summary>The badge a piece wears when its group would leave a rocket, a bomb or a windmill.</summary>
    static void HintBadge(Picture p, SkillType hint, int colour)
    {
        const float x = 27f, y = 27f, r = 17f;
        Shape disc = Shapes.Move(Shapes.Circle(r), x, y);
        p.Shadow(disc, r, 0.45f);
        p.Fill(disc, Color.white);
        p.Fill(Shapes.Move(Shapes.Ring(Shapes.Circle(r - 1.5f), 2.5f), x, y), Picture.Tint(PiecePalette.Of(colour), -0.3f));
        Shape glyph = hint switch
        {
            SkillType.Rocket => RocketGlyph(10f),
            SkillType.Bomb => Shapes.Circle(7.5f),
            _ => PinwheelGlyph(10f),
        };
        Color ink = hint switch
        {
            SkillType.Rocket => new Color(0.9f, 0.2f, 0.2f),
            SkillType.Bomb => new Color(0.16f, 0.17f, 0.25f),
            _ => new Color(0.2f, 0.55f, 0.95f),
        };
        p.Fill(Shapes.Move(glyph, x, y), ink);
        if (hint == SkillType.Bomb)
        {
            p.Fill(Shapes.Move(Shapes.Segment(4f, 5f, 8f, 10f, 1.6f), x, y), new Color(0.55f, 0.4f, 0.25f));
            p.Fill(Shapes.Move(Shapes.Star(4, 4.5f, 1.6f), x + 9f, y + 11f), new Color(1f, 0.75f, 0.1f));
        }
    }

    static Shape RocketGlyph(float s) => Shapes.Union(
        Shapes.Polygon((-s, 0f), (-s * 0.45f, s * 0.55f), (-s * 0.45f, -s * 0.55f)),
        Shapes.Polygon((s, 0f), (s * 0.45f, s * 0.55f), (s * 0.45f, -s * 0.55f)),
        Shapes.Box(s * 0.5f, s * 0.22f, 1f));

    static Shape PinwheelGlyph(float s)
    {
        Shape blade = Shapes.Polygon((0f, 0f), (0f, s), (s * 0.75f, s * 0.35f));
        return Shapes.Union(blade, Shapes.Rotate(blade, 90f), Shapes.Rotate(blade, 180f), Shapes.Rotate(blade, 270f));
    }

    static void AddSpecials(Dictionary<string, Func<Sprite>> table)
    {
        table["PropBase"] = () => PropBase().ToSprite("PropBase");
        table["Rocket0"] = () => Rocket(false).ToSprite("Rocket0");
        table["Rocket1"] = () => Rocket(true).ToSprite("Rocket1");
        table["RocketCorss"] = () => RocketCross().ToSprite("RocketCorss");
        table["Bomb0"] = () => Bomb().ToSprite("Bomb0");
        for (int colour = 0; colour <= 6; colour++)
        {
            int c = colour;
            table["Windmill" + c] = () => Windmill(c).ToSprite("Windmill" + c);
        }
    }

    /// <summary>The soft golden halo behind every special.</summary>
    static Picture PropBase()
    {
        Picture p = New();
        p.Fill(Shapes.Circle(40f), (x, y) => new Color(1f, 0.86f, 0.35f, 0.55f * Math.Clamp(1f - MathF.Sqrt(x * x + y * y) / 42f, 0f, 1f)), 6f);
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
        DrawRocket(p, 90f);
        return p;
    }

    /// <summary>Two rockets back to back along the angle: the row or column they clear.</summary>
    static void DrawRocket(Picture p, float angle)
    {
        Shape body = Shapes.Rotate(Shapes.Box(30f, 11f, 10f), angle);
        Shape noses = Shapes.Rotate(Shapes.Union(
            Shapes.Polygon((28f, 11f), (43f, 0f), (28f, -11f)),
            Shapes.Polygon((-28f, 11f), (-43f, 0f), (-28f, -11f))), angle);
        Shape fins = Shapes.Rotate(Shapes.Union(
            Shapes.Polygon((-6f, 10f), (6f, 10f), (0f, 20f)),
            Shapes.Polygon((-6f, -10f), (6f, -10f), (0f, -20f))), angle);
        Color red = new(0.93f, 0.22f, 0.22f);
        p.Shadow(Shapes.Union(body, noses, fins), 40f);
        p.Shaded(fins, new Color(0.2f, 0.5f, 0.95f), 20f);
        p.Shaded(body, new Color(0.97f, 0.97f, 1f), 12f, 0.15f);
        p.Shaded(noses, red, 12f);
        p.Fill(Shapes.Rotate(Shapes.Circle(6f), angle), new Color(0.25f, 0.65f, 1f));
        p.Fill(Shapes.Rotate(Shapes.Ring(Shapes.Circle(6f), 2f), angle), new Color(0.15f, 0.2f, 0.35f));
        p.Gloss(body, 14f, 0.3f);
    }

    static Picture Bomb()
    {
        Picture p = New();
        Shape ball = Shapes.Move(Shapes.Circle(31f), -2f, -6f);
        p.Body(ball, new Color(0.18f, 0.2f, 0.3f), 31f, rim: 3f);
        p.Fill(Shapes.Move(Shapes.Box(9f, 6f, 2f), 16f, 22f), new Color(0.45f, 0.47f, 0.55f));
        p.Fill(Shapes.Segment(18f, 28f, 28f, 36f, 2.6f), new Color(0.62f, 0.45f, 0.28f));
        p.Fill(Shapes.Move(Shapes.Star(6, 11f, 4f), 31f, 38f), new Color(1f, 0.55f, 0.1f));
        p.Fill(Shapes.Move(Shapes.Star(6, 6f, 2.5f), 31f, 38f), new Color(1f, 0.95f, 0.5f));
        return p;
    }

    static readonly int[] RainbowBlades = { 1, 3, 5, 2 };

    /// <summary>A pinwheel; colour 0 has blades of all six colours, colour c blades of that colour.</summary>
    static Picture Windmill(int colour)
    {
        Picture p = New();
        Shape blade = Shapes.Round(Shapes.Polygon((0f, 2f), (-4f, 36f), (24f, 22f)), 2f);
        var blades = new Shape[4];
        for (int i = 0; i < 4; i++) blades[i] = Shapes.Rotate(blade, i * 90f);
        p.Shadow(Shapes.Union(blades), 38f);
        for (int i = 0; i < 4; i++)
        {
            Color c = PiecePalette.Of(colour == 0 ? RainbowBlades[i] : colour);
            p.Shaded(blades[i], i % 2 == 0 ? c : Picture.Tint(c, 0.35f), 36f, 0.15f);
            p.Fill(Shapes.Intersect(blades[i], Shapes.Ring(blades[i], 4f)), Picture.Tint(c, -0.35f));
        }
        p.Body(Shapes.Circle(8f), Color.white, 8f, rim: 2f, gloss: false);
        return p;
    }
}
