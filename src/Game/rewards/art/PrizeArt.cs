using Engine.Rendering;

namespace Game;

/// <summary>The pictures of the wheel prizes that are neither money nor a booster: the phone and the cash coupon.</summary>
public static class PrizeArt
{
    /// <summary>A phone standing upright: dark body, lit screen, a speaker slit and a home button.</summary>
    public static PaintedSprite Phone(int width, int height)
    {
        PaintCanvas canvas = RaisedArt.Canvas(width, height, Palette.Night);
        Vector2 c = canvas.Centre;
        RaisedArt.Lay(canvas, Shapes.RoundedBox(c, new Vector2(width / 2f, height / 2f), width * 0.18f), Palette.Night, 0.26f);
        canvas.Fill(Shapes.RoundedBox(c + new Vector2(0f, height * 0.02f), new Vector2(width * 0.40f, height * 0.36f), width * 0.05f), Palette.Hex(0x5BC0EB));
        canvas.Fill(Shapes.Stroke(c + new Vector2(-width * 0.12f, height * 0.44f), c + new Vector2(width * 0.12f, height * 0.44f), width * 0.05f), Palette.Hex(0x6B7280));
        canvas.Fill(Shapes.Circle(c + new Vector2(0f, -height * 0.43f), width * 0.07f), Palette.Hex(0x6B7280));
        return new PaintedSprite(canvas.Bake("phone"), Vector4.zero);
    }

    /// <summary>A gold ticket with a round notch on each side and a dashed tear line.</summary>
    public static PaintedSprite Coupon(int width, int height)
    {
        Color gold = Palette.Hex(0xF7B733);
        PaintCanvas canvas = RaisedArt.Canvas(width, height, gold);
        Vector2 c = canvas.Centre;
        float notch = height * 0.18f;
        ShapeDistance ticket = Shapes.Subtract(
            Shapes.RoundedBox(c, new Vector2(width / 2f, height / 2f), height * 0.14f),
            Shapes.Union(Shapes.Circle(c + new Vector2(-width / 2f, 0f), notch), Shapes.Circle(c + new Vector2(width / 2f, 0f), notch)));
        RaisedArt.Lay(canvas, ticket, gold);
        float tear = width * 0.18f;
        for (int i = 0; i < 4; i++)
        {
            float y = -height * 0.33f + i * height * 0.22f;
            canvas.Fill(Shapes.Stroke(c + new Vector2(tear, y), c + new Vector2(tear, y + height * 0.1f), width * 0.03f), Palette.Hex(0xFFE6A8));
        }
        canvas.Fill(Shapes.Circle(c + new Vector2(-width * 0.12f, 0f), height * 0.2f), Palette.Hex(0xE8453C));
        return new PaintedSprite(canvas.Bake("coupon"), Vector4.zero);
    }
}
