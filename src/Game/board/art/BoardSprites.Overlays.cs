using Engine.Rendering;

namespace Game;

/// <summary>The board's frame, cell backing, belts, portals, arrows and the pictures of the 2x2 objects.</summary>
public static partial class BoardSprites
{
    /// <summary>Width of the frame band drawn just outside the playing area.</summary>
    public const float FrameWidth = 14f;

    public static readonly Color FrameColour = new(0.98f, 0.95f, 0.86f);
    static readonly Color BoardNavy = new(0.12f, 0.15f, 0.33f);

    static void AddOverlays(Dictionary<string, Func<PaintedSprite>> table)
    {
        table["BorderBand"] = () => Band().Painted();
        table["BorderCorner"] = () => Corner().Painted();
        table["BorderDot"] = () => New(28, 28).Fill(BoardShapes.Circle(14f), FrameColour).Painted();
        table["BlackCell"] = () => Backing().Painted(new Vector4(13, 13, 13, 13));
        table["BeltStraight"] = () => BeltStraight().Painted();
        table["BeltClockwise"] = () => BeltTurn(clockwise: true).Painted();
        table["BeltCounterclockwise"] = () => BeltTurn(clockwise: false).Painted();
        table["PortalIn"] = () => Portal(new Color(0.2f, 0.85f, 1f)).Painted();
        table["PortalOut"] = () => Portal(new Color(1f, 0.55f, 0.15f)).Painted();
        table["CollectArrow"] = () => Arrow(new Color(0.35f, 0.85f, 0.35f), up: true).Painted();
        table["ExpansionArrow"] = () => Arrow(new Color(0.95f, 0.45f, 0.8f), up: false).Painted();
        table["FallArrow"] = () => Arrow(new Color(1f, 1f, 1f, 0.8f), up: true).Painted();
        table["GoldBlock"] = () => GoldBlock().Painted();
        table["GoldPip"] = () => New(24, 24).Body(BoardShapes.Box(7f, 5f, 2f), new Color(1f, 0.8f, 0.2f), 7f, rim: 1.5f).Painted();
        table["GoldCup"] = () => GoldCup().Painted();
        table["BookCase"] = () => BookCase().Painted();
        foreach (var (name, colour) in new[] { ("shu1", 1), ("shu2", 2), ("shu5", 3), ("shu4", 4), ("shu6", 5), ("shu3", 6) })
        {
            int c = colour;
            table[name] = () => Book(c).Painted();
        }
        table["PropTips"] = () => PropTips().Painted();
        table["Spark"] = () => New(32, 32).Fill(BoardShapes.Star(4, 15f, 4f), new Color(1f, 1f, 1f, 0.95f), 1.5f).Painted();
    }

    /// <summary>
    /// A horizontal frame band, a little longer than a cell so neighbouring bands join without a seam, with room
    /// below it for its shadow; the band is <see cref="FrameMargin"/> pixels from the picture's bottom.
    /// </summary>
    static Picture Band()
    {
        Picture p = New(72, (int)(FrameWidth + 2 * FrameMargin));
        Shape band = BoardShapes.Box(36f, FrameWidth * 0.5f);
        p.Fill(BoardShapes.Move(band, 0f, -1.5f), new Color(0.05f, 0.05f, 0.12f, 0.4f), 2.5f);
        p.Fill(band, (_, y) => Picture.Tint(FrameColour, y * 0.02f));
        p.Fill(BoardShapes.Move(BoardShapes.Box(36f, 1f), 0f, FrameWidth * 0.5f - 2f), new Color(1f, 1f, 1f, 0.8f));
        return p;
    }

    /// <summary>Transparent margin above and below the frame band, for its shadow.</summary>
    public const float FrameMargin = 3f;

    /// <summary>A quarter disc filling the gap between two bands at an outer corner; the piece turns it to its quadrant.</summary>
    static Picture Corner()
    {
        Picture p = New(28, 28);
        p.Fill(BoardShapes.Intersect(BoardShapes.Move(BoardShapes.Circle(28f), -14f, -14f), BoardShapes.Box(14f, 14f)), FrameColour);
        return p;
    }

    /// <summary>The cell backing: opaque, with a clear rim of <see cref="BackingBleed"/> pixels that the overlay lets overlap its neighbours.</summary>
    static Picture Backing()
    {
        Picture p = New(50, 50);
        p.Fill(BoardShapes.Box(24f, 24f), BoardNavy, 0.5f);
        p.Fill(BoardShapes.Box(20f, 20f, 6f), new Color(0.19f, 0.23f, 0.45f), 1.5f);
        return p;
    }

    /// <summary>Clear pixels round the cell backing; its picture is drawn this much larger on each side.</summary>
    public const float BackingBleed = 1f;

    static readonly Color BeltRail = new(0.3f, 0.32f, 0.4f, 0.9f);
    static readonly Color BeltMark = new(1f, 0.85f, 0.3f, 0.55f);

    /// <summary>Rails along both sides and chevrons pointing left; the overlay turns it to its direction.</summary>
    static Picture BeltStraight()
    {
        Picture p = New();
        p.Fill(BoardShapes.Move(BoardShapes.Box(48f, 4f), 0f, 40f), BeltRail);
        p.Fill(BoardShapes.Move(BoardShapes.Box(48f, 4f), 0f, -40f), BeltRail);
        for (int i = -1; i <= 1; i++)
        {
            float x = i * 30f;
            p.Fill(BoardShapes.Union(BoardShapes.Segment(x - 8f, 0f, x + 6f, 14f, 3f), BoardShapes.Segment(x - 8f, 0f, x + 6f, -14f, 3f)), BeltMark);
        }
        return p;
    }

    /// <summary>A quarter turn between the bottom and right edges, clockwise (up then right) or the other way.</summary>
    static Picture BeltTurn(bool clockwise)
    {
        Picture p = New();
        p.Fill(BoardShapes.Intersect(BoardShapes.Ring(BoardShapes.Move(BoardShapes.Circle(8f), 48f, -48f), 8f), BoardShapes.Box(48f, 48f)), BeltRail);
        p.Fill(BoardShapes.Intersect(BoardShapes.Ring(BoardShapes.Move(BoardShapes.Circle(88f), 48f, -48f), 8f), BoardShapes.Box(48f, 48f)), BeltRail);
        float sign = clockwise ? 1f : -1f;
        foreach (float degrees in new[] { 112f, 135f, 158f })
        {
            float a = degrees * MathF.PI / 180f, cx = 48f + MathF.Cos(a) * 48f, cy = -48f + MathF.Sin(a) * 48f;
            float tx = -MathF.Sin(a) * sign, ty = MathF.Cos(a) * sign;
            float nx = -ty, ny = tx;
            Shape chevron = BoardShapes.Union(
                BoardShapes.Segment(cx + tx * 8f, cy + ty * 8f, cx - tx * 6f + nx * 14f, cy - ty * 6f + ny * 14f, 3f),
                BoardShapes.Segment(cx + tx * 8f, cy + ty * 8f, cx - tx * 6f - nx * 14f, cy - ty * 6f - ny * 14f, 3f));
            p.Fill(chevron, BeltMark);
        }
        return p;
    }

    static Picture Portal(Color glow)
    {
        Picture p = New(96, 40);
        Shape mouth = BoardShapes.Ellipse(40f, 12f);
        p.Fill(BoardShapes.Round(mouth, 5f), new Color(glow.r, glow.g, glow.b, 0.35f), 6f);
        p.Fill(mouth, new Color(0.05f, 0.08f, 0.2f, 0.9f));
        p.Fill(BoardShapes.Ring(mouth, 4f), glow);
        p.Fill(BoardShapes.Ring(BoardShapes.Ellipse(26f, 7f), 2f), Picture.Tint(glow, 0.5f));
        return p;
    }

    static Picture Arrow(Color colour, bool up)
    {
        Picture p = New(48, 48);
        Shape arrow = BoardShapes.Round(BoardShapes.Union(BoardShapes.Polygon((-18f, 2f), (0f, 20f), (18f, 2f)), BoardShapes.Move(BoardShapes.Box(7f, 12f), 0f, -10f)), 1.5f);
        if (!up) arrow = BoardShapes.Rotate(arrow, 180f);
        p.Body(arrow, colour, 20f, rim: 2f, gloss: false);
        return p;
    }

    /// <summary>A stack of gold bars covering a 2x2 block.</summary>
    static Picture GoldBlock()
    {
        Picture p = New(160, 160);
        Color gold = new(1f, 0.78f, 0.18f);
        p.Body(BoardShapes.Box(70f, 70f, 12f), new Color(0.62f, 0.42f, 0.2f), 70f, rim: 4f, gloss: false);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3 - row; col++)
        {
            float x = (col - (2 - row) * 0.5f) * 42f, y = -38f + row * 30f;
            Shape bar = BoardShapes.Move(BoardShapes.Polygon((-19f, -12f), (19f, -12f), (14f, 12f), (-14f, 12f)), x, y);
            p.Body(bar, gold, 14f, rim: 2f);
        }
        return p;
    }

    static Picture GoldCup()
    {
        Picture p = New(160, 160);
        Color gold = new(1f, 0.8f, 0.2f);
        Shape bowl = BoardShapes.Intersect(BoardShapes.Move(BoardShapes.Circle(46f), 0f, 30f), BoardShapes.Move(BoardShapes.Box(60f, 40f), 0f, 20f));
        Shape cup = BoardShapes.Union(BoardShapes.Round(bowl, 2f), BoardShapes.Move(BoardShapes.Box(9f, 20f), 0f, -30f), BoardShapes.Move(BoardShapes.Box(32f, 8f, 4f), 0f, -54f),
            BoardShapes.Move(BoardShapes.Ring(BoardShapes.Circle(16f), 7f), -48f, 40f), BoardShapes.Move(BoardShapes.Ring(BoardShapes.Circle(16f), 7f), 48f, 40f));
        p.Body(cup, gold, 60f, rim: 3.5f);
        p.Fill(BoardShapes.Move(BoardShapes.Star(5, 16f, 7f), 0f, 38f), new Color(1f, 0.97f, 0.8f));
        return p;
    }

    static Picture BookCase()
    {
        Picture p = New(160, 160);
        Color wood = new(0.6f, 0.36f, 0.2f);
        p.Body(BoardShapes.Box(72f, 72f, 8f), wood, 72f, rim: 4f, gloss: false);
        p.Fill(BoardShapes.Box(62f, 62f, 4f), Picture.Tint(wood, -0.45f));
        p.Fill(BoardShapes.Box(62f, 4f), Picture.Tint(wood, 0.1f));
        return p;
    }

    static Picture Book(int colour)
    {
        Picture p = New(32, 64);
        Color c = PiecePalette.Of(colour);
        p.Body(BoardShapes.Box(12f, 28f, 2.5f), c, 28f, rim: 2f, gloss: false);
        p.Fill(BoardShapes.Move(BoardShapes.Box(9f, 2f), 0f, 16f), Picture.Tint(c, 0.5f));
        p.Fill(BoardShapes.Move(BoardShapes.Box(9f, 2f), 0f, -16f), Picture.Tint(c, 0.5f));
        p.Fill(BoardShapes.Move(PiecePalette.ShapeOf(colour, 6f), 0f, 0f), Color.white);
        return p;
    }

    static Picture PropTips()
    {
        Picture p = New(64, 64);
        p.Fill(BoardShapes.Ring(BoardShapes.Circle(26f), 6f), new Color(1f, 0.9f, 0.3f, 0.85f), 2.5f);
        return p;
    }
}
