using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A label. Laid out every frame it is drawn (texts are short), in the canvas's pixel scale so glyphs are
/// rasterised at the size they appear on screen.
/// </summary>
public class Text : MaskableGraphic, ILayoutElement
{
    string content = "";
    Font? fontFace;

    public int fontSize = 28;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool supportRichText = true;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public float lineSpacing = 1f;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public bool alignByGeometry;

    public virtual string text
    {
        get => content;
        set => content = value ?? "";
    }

    public Font? font
    {
        get => fontFace ?? Font.Default;
        set => fontFace = value;
    }

    public override Texture2D? mainTexture => font?.Atlas;

    public TextSettings GetSettings(Vector2 size) => new()
    {
        font = font,
        fontSize = fontSize,
        fontStyle = fontStyle,
        color = drawColor,
        alignment = alignment,
        richText = supportRichText,
        horizontalOverflow = horizontalOverflow,
        verticalOverflow = verticalOverflow,
        lineSpacing = lineSpacing,
        resizeTextForBestFit = resizeTextForBestFit,
        resizeTextMinSize = resizeTextMinSize,
        resizeTextMaxSize = resizeTextMaxSize,
        size = size,
        pivot = rectTransform.pivot,
        pixelScale = PixelScale(),
    };

    /// <summary>
    /// Screen pixels per unit, in steps of a quarter: a label that is being scaled by an animation then
    /// rasterises a handful of glyph sizes instead of a new one every frame.
    /// </summary>
    float PixelScale()
    {
        float s = MathF.Abs(transform.lossyScale.x);
        return s > 0.01f ? MathF.Max(0.25f, MathF.Round(s * 4f) / 4f) : 1f;
    }

    /// <summary>Width the text needs on one line (or its longest line).</summary>
    public float preferredWidth
    {
        get
        {
            TextSettings s = GetSettings(new Vector2(0, 0));
            s.horizontalOverflow = HorizontalWrapMode.Overflow;
            s.resizeTextForBestFit = false;
            return TextLayout.PreferredSize(content, s).x;
        }
    }

    /// <summary>Height the text needs when wrapped at the current width.</summary>
    public float preferredHeight
    {
        get
        {
            TextSettings s = GetSettings(new Vector2(rectTransform.rect.width, 0));
            s.resizeTextForBestFit = false;
            return TextLayout.PreferredSize(content, s).y;
        }
    }

    public float minWidth => 0f;
    public float flexibleWidth => -1f;
    public float minHeight => 0f;
    public float flexibleHeight => -1f;
    public int layoutPriority => 0;
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    /// <summary>The layout of the current text, as drawn.</summary>
    public TextLayoutResult Layout() => TextLayout.Generate(content, GetSettings(rectTransform.rect.size));

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        if (content.Length == 0 || font == null) return;
        TextLayoutResult layout = Layout();
        foreach (GlyphQuad q in layout.Quads) mesh.AddQuad(q.rect, q.uv, q.color);
    }
}
