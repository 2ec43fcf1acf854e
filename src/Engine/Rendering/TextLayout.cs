using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// Lays out text in a rectangle: rich-text runs, wrapping, alignment, line spacing, vertical truncation
/// and best fit. Work happens in screen pixels (font size times pixel scale) so glyphs are rasterised at
/// the size they appear and every quad corner lands on a whole pixel; quads are then given in local units
/// with the pivot at the origin, y up. Italic is drawn upright.
///
/// Lines: the first line is as tall as its font's line height, each further line adds its line height
/// times the line spacing. Results are cached by text and settings (and the atlas they sample), so labels
/// that do not change cost a lookup; a returned result is shared and must not be changed. Main thread only.
/// </summary>
public static class TextLayout
{
    /// <summary>Slack for rounding when deciding whether lines fit the rectangle, in pixels.</summary>
    const float FitTolerance = 0.01f;
    const int TabSpaces = 4;

    enum ItemKind : byte { Glyph, Space, Invisible, Newline }

    /// <summary>One character of the text with what laying it out needs.</summary>
    struct Item
    {
        public int Codepoint, SourceIndex;
        public ItemKind Kind;
        public ScaledFont Font;
        public Glyph? Glyph;
        public int Advance, KernBefore;
        public Color32 Color;
    }

    struct Line
    {
        public int Start, End, Width;
        public float Ascent, Descent, Gap;
        public readonly float Height => Ascent + Descent + Gap;
    }

    /// <summary>Where the lines ended up and how much room they need, in pixels.</summary>
    struct Measure
    {
        public int Lines, MaxWidth;
        public float Height;
    }

    static readonly List<TextRun> runs = new();
    static readonly List<Item> items = new();
    static readonly List<Line> lines = new();
    static readonly LayoutCache<TextLayoutResult> generated = new();
    static readonly LayoutCache<Vector2> preferred = new();

    static TextLayout() => StaticReset.Register(() =>
    {
        generated.Clear();
        preferred.Clear();
    });

    public static TextLayoutResult Generate(string text, in TextSettings settings)
    {
        text ??= "";
        var key = new LayoutKey(text, settings, settings.font?.AtlasGeneration ?? 0);
        if (generated.TryGet(key, out TextLayoutResult? hit)) return hit!;
        TextLayoutResult result = Build(text, settings);
        generated.Add(new LayoutKey(text, settings, settings.font?.AtlasGeneration ?? 0), result);
        return result;
    }

    /// <summary>
    /// Width of the longest line and height of all lines at the settings' font size, wrapped at the
    /// rectangle's width when wrapping is on; best fit and vertical truncation do not apply.
    /// </summary>
    public static Vector2 PreferredSize(string text, in TextSettings settings)
    {
        text ??= "";
        var key = new LayoutKey(text, settings, 0);
        if (preferred.TryGet(key, out Vector2 size)) return size;
        size = Vector2.zero;
        if (settings.font != null && text.Length > 0)
        {
            float scale = PixelScale(settings);
            Arrange(text, settings, settings.fontSize, scale);
            Measure all = Keep(float.PositiveInfinity, Spacing(settings));
            size = new Vector2(all.MaxWidth / scale, all.Height / scale);
        }
        preferred.Add(key, size);
        return size;
    }

    static TextLayoutResult Build(string text, in TextSettings settings)
    {
        var result = new TextLayoutResult { FontSizeUsed = settings.fontSize };
        Font? font = settings.font;
        if (font == null || text.Length == 0) return result;
        float scale = PixelScale(settings);
        int size = settings.resizeTextForBestFit ? BestFit(text, settings, scale) : settings.fontSize;
        result.FontSizeUsed = size;

        Arrange(text, settings, size, scale);
        float spacing = Spacing(settings);
        Measure all = Keep(float.PositiveInfinity, spacing);
        result.PreferredWidth = all.MaxWidth / scale;
        result.PreferredHeight = all.Height / scale;
        Measure kept = settings.verticalOverflow == VerticalWrapMode.Truncate ? Keep(settings.size.y * scale, spacing) : all;
        result.LineCount = kept.Lines;
        result.Quads.Capacity = items.Count;
        Emit(result, font, settings, scale, kept, spacing);
        return result;
    }

    static float PixelScale(in TextSettings settings) =>
        settings.pixelScale > 0f && float.IsFinite(settings.pixelScale) ? settings.pixelScale : 1f;

    static float Spacing(in TextSettings settings) => float.IsFinite(settings.lineSpacing) ? MathF.Max(0f, settings.lineSpacing) : 1f;

    /// <summary>The largest size from min to max at which all of the text fits the rectangle; min when none does.</summary>
    static int BestFit(string text, in TextSettings settings, float scale)
    {
        int low = Math.Max(1, settings.resizeTextMinSize), high = Math.Max(low, settings.resizeTextMaxSize);
        float width = settings.size.x * scale + FitTolerance, spacing = Spacing(settings);
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            Arrange(text, settings, mid, scale);
            Measure m = Keep(float.PositiveInfinity, spacing);
            if (m.MaxWidth <= width && m.Height <= settings.size.y * scale + FitTolerance) low = mid;
            else high = mid - 1;
        }
        return low;
    }

    /// <summary>Breaks the text into lines at a base font size; tag sizes follow it in proportion. The lines stay in <see cref="lines"/>.</summary>
    static void Arrange(string text, in TextSettings settings, int fontSize, float scale)
    {
        Font font = settings.font!;
        RichTextParser.Parse(text, settings.richText, BaseStyle(settings), runs);
        float tagScale = settings.fontSize > 0 ? fontSize / (float)settings.fontSize : 1f;
        BuildItems(text, font, fontSize, tagScale, scale);
        float maxWidth = settings.horizontalOverflow == HorizontalWrapMode.Wrap
            ? MathF.Max(0f, settings.size.x * scale) + FitTolerance
            : float.PositiveInfinity;
        BreakLines(maxWidth, font.AtPixelSize(PixelSize(fontSize, scale), Bold(settings.fontStyle)));
    }

    static TextStyle BaseStyle(in TextSettings settings) => new()
    {
        Color = settings.color,
        Bold = Bold(settings.fontStyle),
        Italic = settings.fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic,
    };

    static bool Bold(FontStyle style) => style is FontStyle.Bold or FontStyle.BoldAndItalic;

    static int PixelSize(float size, float scale) => Math.Clamp((int)MathF.Round(size * scale), 1, Font.MaxPixelSize);

    static void BuildItems(string text, Font font, int fontSize, float tagScale, float scale)
    {
        items.Clear();
        foreach (TextRun run in runs)
        {
            float size = run.Style.Size > 0 ? run.Style.Size * tagScale : fontSize;
            ScaledFont scaled = font.AtPixelSize(PixelSize(size, scale), run.Style.Bold);
            Color32 color = run.Style.Color;
            int index = run.Start;
            foreach (System.Text.Rune rune in text.AsSpan(run.Start, run.Length).EnumerateRunes())
            {
                Item item = MakeItem(font, scaled, rune.Value, color);
                item.SourceIndex = index;
                items.Add(item);
                index += rune.Utf16SequenceLength;
            }
        }
    }

    static Item MakeItem(Font font, ScaledFont scaled, int codepoint, Color32 color)
    {
        var item = new Item { Codepoint = codepoint, Font = scaled, Color = color };
        if (codepoint == '\n') item.Kind = ItemKind.Newline;
        else if (codepoint == '\t')
        {
            item.Kind = ItemKind.Space;
            item.Advance = TabSpaces * font.Glyph(scaled, ' ').Advance;
        }
        else if (LineBreakRules.IsInvisible(codepoint)) item.Kind = ItemKind.Invisible;
        else
        {
            item.Glyph = font.Glyph(scaled, codepoint);
            item.Advance = item.Glyph.Advance;
            item.Kind = LineBreakRules.IsBreakingSpace(codepoint) ? ItemKind.Space : ItemKind.Glyph;
            if (items.Count > 0 && items[^1] is { Kind: ItemKind.Glyph, Glyph: { } left } previous && previous.Font == scaled)
                item.KernBefore = scaled.Kerning(left, item.Glyph);
        }
        return item;
    }

    /// <summary>
    /// Greedy line breaking: a character that would pass the width moves, with the rest of its word, to the
    /// next line; a word longer than a whole line is cut where it overflows. Spaces at a wrap hang.
    /// </summary>
    static void BreakLines(float maxWidth, ScaledFont baseFont)
    {
        lines.Clear();
        int start = 0, pen = 0, visible = 0, breakAt = -1, widthAtBreak = 0;
        for (int i = 0; i < items.Count; i++)
        {
            Item item = items[i];
            if (item.Kind == ItemKind.Newline)
            {
                AddLine(start, i, visible, baseFont);
                start = i + 1;
                pen = visible = 0;
                breakAt = -1;
                continue;
            }
            if (i > start && item.Kind == ItemKind.Glyph && BreakBefore(i))
            {
                breakAt = i;
                widthAtBreak = visible;
            }
            int advance = item.Advance + (i > start ? item.KernBefore : 0);
            if (item.Kind != ItemKind.Glyph)
            {
                pen += advance;
                continue;
            }
            while (i > start && pen + advance > maxWidth)
            {
                if (breakAt > start)
                {
                    AddLine(start, breakAt, widthAtBreak, baseFont);
                    start = breakAt;
                    (pen, visible) = Span(start, i);
                }
                else
                {
                    AddLine(start, i, visible, baseFont);
                    start = i;
                    pen = visible = 0;
                }
                breakAt = -1;
                advance = item.Advance + (i > start ? item.KernBefore : 0);
            }
            pen += advance;
            visible = pen;
        }
        AddLine(start, items.Count, visible, baseFont);
    }

    static bool BreakBefore(int i)
    {
        Item before = items[i - 1];
        if (before.Kind is ItemKind.Space) return true;
        return LineBreakRules.CanBreakBetween(before.Codepoint, items[i].Codepoint);
    }

    /// <summary>Pen width and visible width (trailing spaces left out) of items [from, to) on one line.</summary>
    static (int Pen, int Visible) Span(int from, int to)
    {
        int pen = 0, visible = 0;
        for (int i = from; i < to; i++)
        {
            Item item = items[i];
            pen += item.Advance + (i > from ? item.KernBefore : 0);
            if (item.Kind == ItemKind.Glyph) visible = pen;
        }
        return (pen, visible);
    }

    /// <summary>A line is as tall as the largest size on it; an empty line takes the size it was typed in.</summary>
    static void AddLine(int start, int end, int width, ScaledFont fallback)
    {
        var line = new Line { Start = start, End = end, Width = width };
        for (int i = start; i < end; i++)
        {
            if (items[i].Kind == ItemKind.Invisible) continue;
            ScaledFont f = items[i].Font;
            line.Ascent = MathF.Max(line.Ascent, f.Ascent);
            line.Descent = MathF.Max(line.Descent, f.Descent);
            line.Gap = MathF.Max(line.Gap, f.LineGap);
        }
        if (line.Ascent == 0 && line.Descent == 0)
        {
            ScaledFont f = end < items.Count && items[end].Kind == ItemKind.Newline ? items[end].Font : start > 0 ? items[start - 1].Font : fallback;
            line.Ascent = f.Ascent;
            line.Descent = f.Descent;
            line.Gap = f.LineGap;
        }
        lines.Add(line);
    }

    /// <summary>The lines from the top that fit in a height; all of them for an infinite height.</summary>
    static Measure Keep(float height, float spacing)
    {
        var m = new Measure();
        for (int i = 0; i < lines.Count; i++)
        {
            float band = Band(i, spacing);
            if (m.Height + band > height + FitTolerance) break;
            m.Height += band;
            m.MaxWidth = Math.Max(m.MaxWidth, lines[i].Width);
            m.Lines++;
        }
        return m;
    }

    static float Band(int line, float spacing) => line == 0 ? lines[0].Height : lines[line].Height * spacing;

    /// <summary>
    /// Places the kept lines by the alignment and turns their glyphs into quads. Should the atlas be
    /// replaced while the glyphs are placed, the quads are made again so all of them sample the new one.
    /// </summary>
    static void Emit(TextLayoutResult result, Font font, in TextSettings settings, float scale, Measure kept, float spacing)
    {
        float width = settings.size.x * scale, height = settings.size.y * scale;
        float left = -settings.pivot.x * width, top = (1f - settings.pivot.y) * height;
        int column = (int)settings.alignment % 3, row = (int)settings.alignment / 3;
        float blockTop = top - (height - kept.Height) * row * 0.5f;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int generation = font.AtlasGeneration;
            result.Quads.Clear();
            result.Lines.Clear();
            float depth = 0f;
            for (int i = 0; i < kept.Lines; i++)
            {
                Line line = lines[i];
                float band = Band(i, spacing);
                float baseline = Round(blockTop - (depth + band - line.Descent - line.Gap));
                var info = new TextLine
                {
                    startCharIdx = line.Start < items.Count ? items[line.Start].SourceIndex : SourceEnd(line.Start),
                    firstQuad = result.Quads.Count,
                    topY = (blockTop - depth) / scale,
                    height = band / scale,
                    width = line.Width / scale,
                };
                depth += band;
                EmitLine(result, font, line, Round(left + (width - line.Width) * column * 0.5f), baseline, scale);
                info.quadCount = result.Quads.Count - info.firstQuad;
                result.Lines.Add(info);
            }
            if (font.AtlasGeneration == generation) break;
        }
        result.Atlas = result.Quads.Count > 0 ? font.Atlas : null;
    }

    static void EmitLine(TextLayoutResult result, Font font, in Line line, float pen, float baseline, float scale)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            Item item = items[i];
            if (i > line.Start) pen += item.KernBefore;
            if (item.Kind == ItemKind.Glyph && item.Glyph!.HasBitmap && font.TryPlaceGlyph(item.Font, item.Glyph, out Rect uv))
            {
                Glyph g = item.Glyph;
                float x = pen + g.X0, bottom = baseline - g.Y0 - g.Height;
                result.Quads.Add(new GlyphQuad
                {
                    rect = new Rect(x / scale, bottom / scale, g.Width / scale, g.Height / scale),
                    uv = uv,
                    color = item.Color,
                });
            }
            pen += item.Advance;
        }
    }

    /// <summary>Source index just past the last character, for an empty last line.</summary>
    static int SourceEnd(int itemCount) => itemCount == 0 ? 0 : items[itemCount - 1].SourceIndex + 1;

    static float Round(float pixels) => MathF.Floor(pixels + 0.5f);
}
