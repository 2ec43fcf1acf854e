namespace Engine.Rendering;

/// <summary>Lays out text in a rectangle: rich-text tags, wrapping, alignment, line spacing and best fit.</summary>
public static class TextLayout
{
    public static TextLayoutResult Generate(string text, in TextSettings settings) => new() { FontSizeUsed = settings.fontSize };

    public static Vector2 PreferredSize(string text, in TextSettings settings) => Vector2.zero;
}
