namespace Game;

/// <summary>The game's flat colours, shared by the sprite book and the templates' texts.</summary>
public static class Palette
{
    public static readonly Color Ink = Hex(0x2F3A4B);
    public static readonly Color InkSoft = Hex(0x6B7689);
    public static readonly Color Paper = Hex(0xFFFFFF);
    public static readonly Color PaperWarm = Hex(0xFFF7EA);
    public static readonly Color Sun = Hex(0xFFB21E);
    public static readonly Color Leaf = Hex(0x2DBE6C);
    public static readonly Color Sky = Hex(0x3B8EF0);
    public static readonly Color Coral = Hex(0xFF5B57);
    public static readonly Color Stone = Hex(0xB4BCC8);
    public static readonly Color Night = Hex(0x1E2430);
    public static readonly Color Dim = new(0.07f, 0.09f, 0.14f, 0.62f);

    public static Color Hex(int rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The same colour, darker by the fraction given (for button lips and pressed faces).</summary>
    public static Color Shade(Color c, float amount) => new(c.r * (1f - amount), c.g * (1f - amount), c.b * (1f - amount), c.a);

    public static Color Tint(Color c, float amount) => Color.Lerp(c, new Color(1f, 1f, 1f, c.a), amount);

    public static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
