namespace Engine.Rendering;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }
public enum HorizontalWrapMode { Wrap, Overflow }
public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>Everything that decides how a text is laid out in its rectangle.</summary>
public struct TextSettings
{
    public Font? font;
    public int fontSize;
    public FontStyle fontStyle;
    public Color color;
    public TextAnchor alignment;
    public bool richText;
    public HorizontalWrapMode horizontalOverflow;
    public VerticalWrapMode verticalOverflow;
    /// <summary>Multiplier of the font's line height.</summary>
    public float lineSpacing;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize;
    public int resizeTextMaxSize;
    /// <summary>The rectangle's size in local units.</summary>
    public Vector2 size;
    /// <summary>The rectangle's pivot (0..1); quads are placed relative to it.</summary>
    public Vector2 pivot;
    /// <summary>Screen pixels per local unit; glyphs are rasterised at fontSize * pixelScale for crisp text.</summary>
    public float pixelScale;
}

/// <summary>One glyph to draw: where (local space, pivot at origin, y up), which part of the atlas, what colour.</summary>
public struct GlyphQuad
{
    public Rect rect;
    public Rect uv;
    public Color32 color;
}

/// <summary>One drawn line: where it starts in the source text and in the quads, and where it sits (local units, y up).</summary>
public struct TextLine
{
    /// <summary>Index in the source string (tags included) of the line's first character.</summary>
    public int startCharIdx;
    public int firstQuad, quadCount;
    public float topY, height, width;
}

/// <summary>The outcome of laying out a text.</summary>
public sealed class TextLayoutResult
{
    public readonly List<GlyphQuad> Quads = new();
    /// <summary>The drawn lines, top first.</summary>
    public readonly List<TextLine> Lines = new();
    /// <summary>The atlas all quads sample; null when nothing is drawn.</summary>
    public Texture2D? Atlas;
    public float PreferredWidth;
    public float PreferredHeight;
    /// <summary>The font size used after best fit.</summary>
    public int FontSizeUsed;
    public int LineCount;
}
