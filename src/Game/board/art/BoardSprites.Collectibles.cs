using Engine.Rendering;

namespace Game;

/// <summary>Collectibles, falling goal pieces and the bubble.</summary>
public static partial class BoardSprites
{
    static void AddCollectibles(Dictionary<string, Func<Sprite>> table)
    {
        table["Collect1"] = () => Gift().ToSprite("Collect1");
        table["Collect2"] = () => Gem().ToSprite("Collect2");
        table["Dianhua"] = () => Telephone().ToSprite("Dianhua");
        table["Hongbao"] = () => RedPacket().ToSprite("Hongbao");
        table["Bubble"] = () => Bubble().ToSprite("Bubble");
        for (int stage = 1; stage <= 3; stage++)
        {
            int s = stage;
            table["Pingzhongshi" + s] = () => Bottle(s).ToSprite("Pingzhongshi" + s);
        }
        table["deng1"] = () => Bulb(false).ToSprite("deng1");
        table["deng2"] = () => Bulb(true).ToSprite("deng2");
        table["Crown_1"] = () => Crown(false).ToSprite("Crown_1");
        table["Crown_2"] = () => Crown(true).ToSprite("Crown_2");
    }

    static Picture Gift()
    {
        Picture p = New();
        Shape box = Shapes.Move(Shapes.Box(30f, 24f, 5f), 0f, -10f);
        Shape lid = Shapes.Move(Shapes.Box(35f, 8f, 4f), 0f, 16f);
        Color pink = new(0.95f, 0.35f, 0.6f), gold = new(1f, 0.82f, 0.2f);
        p.Body(Shapes.Union(box, lid), pink, 36f, rim: 3f, gloss: false);
        p.Fill(Shapes.Box(6f, 34f), gold);
        p.Fill(Shapes.Move(Shapes.Box(35f, 4f), 0f, 16f), gold);
        p.Body(Shapes.Move(Shapes.Rotate(Shapes.Ellipse(12f, 7f), 30f), -9f, 30f), gold, 10f, rim: 1.5f, gloss: false);
        p.Body(Shapes.Move(Shapes.Rotate(Shapes.Ellipse(12f, 7f), -30f), 9f, 30f), gold, 10f, rim: 1.5f, gloss: false);
        p.Gloss(box, 30f);
        return p;
    }

    static Picture Gem()
    {
        Picture p = New();
        Shape gem = Shapes.Polygon((-34f, 12f), (-18f, 32f), (18f, 32f), (34f, 12f), (0f, -38f));
        Color teal = new(0.1f, 0.8f, 0.75f);
        p.Body(gem, teal, 36f, rim: 3f);
        p.Fill(Shapes.Polygon((-34f, 12f), (34f, 12f), (0f, -38f)), Picture.Tint(teal, -0.15f));
        p.Fill(Shapes.Polygon((-12f, 12f), (12f, 12f), (0f, -34f)), Picture.Tint(teal, 0.2f));
        p.Fill(Shapes.Polygon((-18f, 32f), (18f, 32f), (10f, 12f), (-10f, 12f)), Picture.Tint(teal, 0.45f));
        return p;
    }

    static Picture Telephone()
    {
        Picture p = New();
        Color red = new(0.9f, 0.2f, 0.25f);
        Shape baseShape = Shapes.Polygon((-34f, -34f), (34f, -34f), (24f, 8f), (-24f, 8f));
        p.Body(Shapes.Round(baseShape, 4f), red, 36f, rim: 3f);
        Shape handset = Shapes.Union(Shapes.Move(Shapes.Box(34f, 6f, 6f), 0f, 22f),
            Shapes.Move(Shapes.Box(10f, 9f, 5f), -28f, 16f), Shapes.Move(Shapes.Box(10f, 9f, 5f), 28f, 16f));
        p.Body(handset, Picture.Tint(red, -0.2f), 30f, rim: 2.5f);
        p.Fill(Shapes.Move(Shapes.Circle(13f), 0f, -14f), new Color(0.97f, 0.95f, 0.9f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            p.Fill(Shapes.Move(Shapes.Circle(2.2f), MathF.Cos(a) * 8.5f, -14f + MathF.Sin(a) * 8.5f), new Color(0.3f, 0.3f, 0.35f));
        }
        return p;
    }

    static Picture RedPacket()
    {
        Picture p = New();
        Shape envelope = Shapes.Box(28f, 38f, 5f);
        p.Body(envelope, new Color(0.88f, 0.13f, 0.15f), 38f, rim: 3f);
        p.Fill(Shapes.Intersect(envelope, Shapes.Move(Shapes.Ellipse(40f, 22f), 0f, 26f)), new Color(0.75f, 0.08f, 0.1f));
        p.Body(Shapes.Move(Shapes.Circle(10f), 0f, 6f), new Color(1f, 0.8f, 0.25f), 10f, rim: 2f);
        return p;
    }

    static Picture Bubble()
    {
        Picture p = New();
        Shape ball = Shapes.Circle(44f);
        p.Fill(ball, (x, y) => new Color(0.7f, 0.9f, 1f, 0.12f + 0.25f * Math.Clamp(MathF.Sqrt(x * x + y * y) / 44f, 0f, 1f)));
        p.Fill(Shapes.Ring(ball, 3f), new Color(0.85f, 0.95f, 1f, 0.9f));
        p.Fill(Shapes.Move(Shapes.Rotate(Shapes.Ellipse(12f, 6f), 35f), -20f, 24f), new Color(1f, 1f, 1f, 0.85f));
        return p;
    }

    /// <summary>A drifting bottle; later stages show more of the message.</summary>
    static Picture Bottle(int stage)
    {
        Picture p = New();
        Shape glass = Shapes.Union(Shapes.Move(Shapes.Box(20f, 26f, 10f), 0f, -12f), Shapes.Move(Shapes.Box(8f, 12f, 3f), 0f, 22f));
        p.Body(glass, new Color(0.45f, 0.82f, 0.62f, 0.85f), 36f, rim: 2.5f);
        p.Fill(Shapes.Move(Shapes.Box(9f, 5f, 2f), 0f, 36f), new Color(0.7f, 0.48f, 0.3f));
        p.Fill(Shapes.Move(Shapes.Box(12f, 6f + 5f * stage, 2f), 0f, -14f), new Color(0.98f, 0.93f, 0.78f));
        return p;
    }

    static Picture Bulb(bool lit)
    {
        Picture p = New();
        if (lit) p.Fill(Shapes.Circle(44f), (x, y) => new Color(1f, 0.9f, 0.35f, 0.45f * Math.Clamp(1f - MathF.Sqrt(x * x + y * y) / 46f, 0f, 1f)), 4f);
        Shape glass = Shapes.Move(Shapes.Circle(25f), 0f, 10f);
        p.Body(glass, lit ? new Color(1f, 0.88f, 0.3f) : new Color(0.78f, 0.8f, 0.84f), 26f, rim: 2.5f);
        p.Body(Shapes.Move(Shapes.Box(12f, 10f, 3f), 0f, -22f), new Color(0.5f, 0.52f, 0.58f), 12f, rim: 1.5f, gloss: false);
        p.Fill(Shapes.Segment(-7f, 4f, 7f, 4f, 1.5f), lit ? new Color(0.9f, 0.5f, 0.1f) : new Color(0.45f, 0.45f, 0.5f));
        return p;
    }

    static Picture Crown(bool bright)
    {
        Picture p = New();
        Shape crown = Shapes.Round(Shapes.Polygon((-34f, -24f), (34f, -24f), (38f, 22f), (18f, 4f), (0f, 30f), (-18f, 4f), (-38f, 22f)), 2f);
        Color gold = bright ? new Color(1f, 0.78f, 0.15f) : new Color(0.7f, 0.66f, 0.55f);
        p.Body(crown, gold, 32f, rim: 3f);
        foreach (float x in new[] { -38f, 0f, 38f })
            p.Body(Shapes.Move(Shapes.Circle(5f), x, x == 0f ? 32f : 24f), gold, 5f, rim: 1f, gloss: false);
        p.Fill(Shapes.Move(Shapes.Circle(6f), 0f, -8f), bright ? new Color(0.9f, 0.2f, 0.3f) : new Color(0.5f, 0.45f, 0.45f));
        return p;
    }
}
