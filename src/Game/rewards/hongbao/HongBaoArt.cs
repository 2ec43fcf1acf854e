using Engine.Rendering;

namespace Game;

/// <summary>The opened red packet: a pale gold card whose red flap stands open above it.</summary>
public static class HongBaoArt
{
    public static PaintedSprite Opened(int width, int height)
    {
        PaintCanvas canvas = RaisedArt.Canvas(width, height, Palette.Sun);
        Vector2 c = canvas.Centre;
        ShapeDistance card = Shapes.RoundedBox(c, new Vector2(width / 2f, height / 2f), width * 0.14f);
        RaisedArt.Lay(canvas, card, Palette.Hex(0xFFE3A6));
        canvas.Fill(Shapes.Intersect(card, Shapes.Circle(c + new Vector2(0f, -height * 0.62f), width * 0.78f)), Palette.Hex(0xE8453C));
        return new PaintedSprite(canvas.Bake("opened red packet"), Vector4.zero);
    }
}
