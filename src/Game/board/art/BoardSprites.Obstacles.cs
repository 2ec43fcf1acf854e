/*
 * Fills a sprite table with drawing functions for crates, balloons, cages, ice, stone and the
 * toaster. AddObstacles ties each sprite name to a function that carries its hit count, colour or
 * layer number into a drawing method, and nothing is drawn until that function is called. Coloured
 * obstacles take both colour and symbol from PiecePalette, as the plain pieces do, so they change
 * along with them. Where hits or layers vary, the number picks the amount of detail, and above one
 * it is also written on a badge at the lower right.
 */
using Engine.Rendering;

namespace Game;

/// <summary>Obstacles over or instead of a piece; the ones that take several hits show how many are left.</summary>
public static partial class BoardSprites
{
    static readonly Color Wood = new(0.78f, 0.52f, 0.27f);
    static readonly Color IceBlue = new(0.62f, 0.86f, 1f);

    static void AddObstacles(Dictionary<string, Func<PaintedSprite>> table)
    {
        for (int hp = 1; hp <= 9; hp++)
        {
            // The name is built at once and may use the loop variable, but the function runs later
            // and needs its own copy; otherwise every crate would be drawn with 10 hit points.
            int h = hp;
            table["Box" + hp] = () => Box(h).Painted();
        }
        for (int colour = 1; colour <= 6; colour++)
        {
            int c = colour;
            table["ColourBox_" + c] = () => ColourBox(c).Painted();
            table["Ball_" + c] = () => Ball(c).Painted();
        }
        // A balloon of no colour (any colour's tap breaks it) is drawn grey with a plain circle mark.
        table["Ball_0"] = () => Ball(0).Painted();
        table["Cage"] = () => Cage(1).Painted();
        table["Cage2"] = () => Cage(2).Painted();
        table["Ice1"] = () => Ice(1).Painted();
        table["Ice2"] = () => Ice(2).Painted();
        table["Stone"] = () => Stone().Painted();
        table["Mianbaoji"] = () => Toaster().Painted();
    }

    /// <summary>
    /// Outline shared by the wooden and the coloured crate, so that both fill a cell alike. A new
    /// shape is built on each read.
    /// </summary>
    static Shape Crate => BoardShapes.Box(42f, 42f, 7f);

    /// <summary>A wooden crate; more hit points, more iron bands, and the count on a badge.</summary>
    static Picture Box(int hp)
    {
        Picture p = New();
        // Each extra hit point darkens the wood by another 0.06, from no change at 1 to -0.48 at
        // 9.
        Color wood = Picture.Tint(Wood, -0.06f * (hp - 1));
        p.Body(Crate, wood, 42f, rim: 4f, gloss: false);
        p.Fill(BoardShapes.Move(BoardShapes.Box(36f, 0.9f), 0f, 13f), Picture.Tint(wood, -0.3f));
        p.Fill(BoardShapes.Move(BoardShapes.Box(36f, 0.9f), 0f, -13f), Picture.Tint(wood, -0.3f));
        p.Fill(BoardShapes.Rotate(BoardShapes.Box(50f, 4f), 45f), Picture.Tint(wood, 0.12f));
        p.Fill(BoardShapes.Intersect(Crate, BoardShapes.Ring(BoardShapes.Box(36f, 36f, 4f), 3f)), Picture.Tint(wood, -0.25f));
        Color iron = new(0.42f, 0.45f, 0.52f);
        for (int band = 1; band < hp; band++)
        {
            // Spreads hp - 1 bands evenly between -30 and 30: with 3 hit points they stand at -10
            // and 10, with 1 there are none. With 9 the step is about 6.7, less than a band's
            // width of 7, so the bands run together and only the badge tells the count.
            float x = -30f + 60f * band / hp;
            p.Fill(BoardShapes.Move(BoardShapes.Box(3.5f, 42f, 1.5f), x, 0f), iron);
        }
        if (hp > 1) BoardGlyphs.NumberBadge(p, hp, 28f, -28f, 13f, new Color(0.85f, 0.3f, 0.2f));
        return p;
    }

    static Picture ColourBox(int colour)
    {
        Picture p = New();
        Color c = PiecePalette.Of(colour);
        p.Body(Crate, Picture.Tint(c, -0.15f), 42f, rim: 4f, gloss: false);
        p.Fill(BoardShapes.Box(33f, 33f, 5f), Picture.Tint(c, 0.55f));
        p.Body(PiecePalette.ShapeOf(colour, 22f), c, 22f, rim: 2f);
        return p;
    }

    static Picture Ball(int colour)
    {
        Picture p = New();
        // Colour 0 comes through here too, for the grey balloon, so PiecePalette has to answer for
        // 0 both here and in ShapeOf below.
        Color c = PiecePalette.Of(colour);
        p.Fill(BoardShapes.Segment(0f, -30f, 4f, -46f, 1.2f), new Color(0.35f, 0.35f, 0.4f));
        Shape balloon = BoardShapes.Move(BoardShapes.Ellipse(30f, 35f), 0f, 6f);
        p.Body(balloon, c, 36f, rim: 2.5f);
        // The knot is painted after the string and the balloon because it hides the place where
        // they meet.
        p.Fill(BoardShapes.Polygon((-5f, -34f), (5f, -34f), (0f, -27f)), Picture.Tint(c, -0.3f));
        p.Fill(BoardShapes.Move(PiecePalette.ShapeOf(colour, 10f), 0f, 4f), new Color(1f, 1f, 1f, 0.75f));
        return p;
    }

    /// <summary>Bars over the piece; a double cage has twice the bars and a badge.</summary>
    static Picture Cage(int layers)
    {
        Picture p = New();
        Color metal = new(0.38f, 0.4f, 0.48f);
        var bars = new List<Shape> { BoardShapes.Ring(BoardShapes.Box(40f, 40f, 8f), 6f) };
        int count = layers == 2 ? 5 : 3;
        for (int i = 0; i < count; i++)
        {
            // Dividing by count + 1 keeps the bars off the frame's sides: three bars stand at -20,
            // 0 and 20, five at about -27, -13, 0, 13 and 27.
            float x = -40f + 80f * (i + 1) / (count + 1);
            bars.Add(BoardShapes.Move(BoardShapes.Box(2.6f, 40f), x, 0f));
        }
        if (layers == 2) bars.Add(BoardShapes.Box(40f, 2.6f));
        // Joining the bars into one shape gives them a single shadow and shading, with no seams
        // where they cross. Nothing is painted between them, so the caged piece shows through.
        Shape cage = BoardShapes.Union(bars.ToArray());
        p.Shadow(cage, 40f, 0.25f);
        p.Shaded(cage, metal, 40f, 0.3f);
        if (layers == 2) BoardGlyphs.NumberBadge(p, 2, 28f, -28f, 13f, metal);
        return p;
    }

    static Picture Ice(int layers)
    {
        Picture p = New();
        Shape slab = BoardShapes.Box(43f, 43f, 9f);
        // The height term belongs to the single layer only: its opacity runs from about 0.54 at
        // the bottom to 0.36 at the top, while a double layer is an even 0.72. Both let the piece
        // show through.
        p.Fill(slab, (_, y) => new Color(IceBlue.r, IceBlue.g, IceBlue.b, layers == 2 ? 0.72f : 0.45f - y * 0.002f));
        p.Fill(BoardShapes.Intersect(slab, BoardShapes.Ring(slab, 5f)), new Color(0.9f, 0.97f, 1f, 0.95f));
        p.Fill(BoardShapes.Segment(-26f, 30f, -8f, 12f, 1.2f), new Color(1f, 1f, 1f, 0.8f));
        p.Fill(BoardShapes.Segment(-8f, 12f, -14f, -6f, 1.2f), new Color(1f, 1f, 1f, 0.7f));
        p.Fill(BoardShapes.Segment(12f, -30f, 24f, -10f, 1.2f), new Color(1f, 1f, 1f, 0.7f));
        p.Gloss(slab, 40f, 0.45f);
        if (layers == 2)
        {
            p.Fill(BoardShapes.Ring(BoardShapes.Box(33f, 33f, 6f), 2f), new Color(1f, 1f, 1f, 0.65f));
            BoardGlyphs.NumberBadge(p, 2, 28f, -28f, 13f, new Color(0.3f, 0.6f, 0.9f));
        }
        return p;
    }

    static Picture Stone()
    {
        Picture p = New();
        Shape rock = BoardShapes.Round(BoardShapes.Polygon((-38f, -30f), (-30f, 22f), (-6f, 38f), (26f, 32f), (40f, 2f), (32f, -34f)), 3f);
        p.Body(rock, new Color(0.55f, 0.57f, 0.63f), 40f, rim: 3f);
        p.Fill(BoardShapes.Segment(-14f, 10f, 4f, -4f, 1.4f), new Color(0.35f, 0.37f, 0.42f));
        // Starts at (4, -4), where the segment above ends, so that the two read as one bent crack.
        p.Fill(BoardShapes.Segment(4f, -4f, 18f, 2f, 1.4f), new Color(0.35f, 0.37f, 0.42f));
        return p;
    }

    /// <summary>The bread machine: never breaks, pops toast on each hit.</summary>
    static Picture Toaster()
    {
        Picture p = New();
        // The slices are painted before the body so that it overlaps the lower edge of the right
        // one, which starts at 12 while the body's top is at 16.
        p.Fill(BoardShapes.Move(BoardShapes.Box(14f, 12f, 5f), -10f, 28f), new Color(0.96f, 0.78f, 0.45f));
        p.Fill(BoardShapes.Move(BoardShapes.Box(14f, 12f, 5f), 12f, 24f), new Color(0.92f, 0.7f, 0.38f));
        Shape body = BoardShapes.Move(BoardShapes.Box(40f, 26f, 12f), 0f, -10f);
        p.Body(body, new Color(0.35f, 0.75f, 0.8f), 30f, rim: 3f);
        p.Fill(BoardShapes.Move(BoardShapes.Box(8f, 2f, 1f), -14f, 14f), new Color(0.15f, 0.25f, 0.3f));
        p.Fill(BoardShapes.Move(BoardShapes.Box(8f, 2f, 1f), 14f, 14f), new Color(0.15f, 0.25f, 0.3f));
        p.Fill(BoardShapes.Move(BoardShapes.Circle(5f), 26f, -12f), new Color(0.95f, 0.3f, 0.3f));
        return p;
    }
}
