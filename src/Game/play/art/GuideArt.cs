/*
 * Paints the tutorial's two pictures from distance shapes, which the PlaySprites table lists under
 * their sprite names.
 */
namespace Game;

/// <summary>The tutorial panel's pictures: the pointing finger (its tip at the top left) and the description card.</summary>
public static class GuideArt
{
    const float Outline = 4f;

    public static PaintedSprite Finger()
    {
        // Y grows upwards here, so the fingertip at y 100 of 120 sits near the top.
        var canvas = new PaintCanvas(104, 120) { Bleed = Palette.Paper };
        ShapeDistance hand = Shapes.Union(
            Shapes.Stroke(new Vector2(22f, 100f), new Vector2(44f, 58f), 19f),
            Shapes.RoundedBox(new Vector2(62f, 40f), new Vector2(28f, 26f), 14f),
            Shapes.Stroke(new Vector2(36f, 44f), new Vector2(26f, 60f), 15f));
        // Subtracting 4 widens the hand on all sides: a point 3 units outside it gets -1 and
        // counts as inside. The rim is filled first, so the hand painted over it leaves just the
        // outline showing.
        ShapeDistance rim = p => hand(p) - Outline;
        canvas.Shadow(rim, 8f, new Vector2(3f, -5f), 0.3f);
        canvas.Fill(rim, Palette.Ink);
        canvas.Fill(hand, Palette.PaperWarm);
        ShapeDistance knuckles = Shapes.Union(
            Shapes.Stroke(new Vector2(56f, 30f), new Vector2(84f, 30f), 2.5f),
            Shapes.Stroke(new Vector2(56f, 44f), new Vector2(84f, 44f), 2.5f));
        canvas.Fill(Shapes.Intersect(knuckles, hand), Palette.InkSoft);
        canvas.Fill(Shapes.Circle(new Vector2(24f, 96f), 5f), Palette.Tint(Palette.Coral, 0.55f));
        return new PaintedSprite(canvas.Bake("finger"), Vector4.zero);
    }

    public static PaintedSprite Card() => SpriteArt.Panel(Palette.WithAlpha(Palette.Paper, 0.96f), 26);
}
