/*
 * Checks text layout: wrapping, alignment, truncation, preferred size, best fit, pixel snapping,
 * rich text and caching. Tests build settings, change a few fields, and inspect the lines and
 * quads that TextLayout returns. Expected positions come from measurements by the same engine,
 * such as the height of one line or the width of a sample string, so few font metrics are written
 * down. The main fixed one is that an ideograph at size 20 advances by 20 units.
 */
using Engine.Rendering;
using Xunit;
using static Engine.Tests.Rendering.TextFixture;

namespace Engine.Tests.Rendering;

public class TextLayoutTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees glyphs or an atlas left by
    /// another.
    /// </summary>
    readonly Font font = NewFont();

    float LineHeight(int fontSize) => TextLayout.PreferredSize("提", Settings(font, 1000, 1000, fontSize)).y;

    /// <summary>
    /// Measures on one line: with overflow on, the zero-sized rectangle does not cause wrapping.
    /// </summary>
    float Width(string text, int fontSize = 20)
    {
        TextSettings s = Settings(font, 0, 0, fontSize);
        s.horizontalOverflow = HorizontalWrapMode.Overflow;
        return TextLayout.PreferredSize(text, s).x;
    }

    /// <summary>
    /// Cuts the source at each line's first character, the last line running to the end of the
    /// text. Trailing spaces and newlines are trimmed because the break consumes them: "hello world
    /// " becomes "hello world".
    /// </summary>
    static string LineTexts(string text, TextLayoutResult result) => string.Join("|", result.Lines.Select((line, i) =>
    {
        int end = i + 1 < result.Lines.Count ? result.Lines[i + 1].startCharIdx : text.Length;
        return text[line.startCharIdx..end].TrimEnd(' ', '\n');
    }));

    /// <summary>
    /// Closing punctuation may not begin a line and an opening bracket may not end one. So with
    /// room for two characters, "你好，" breaks after 你 and 好 moves down with its comma, though 你好
    /// would have fitted.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", "hello world", "hello world|foo")]
    [InlineData("aaa bbb ccc", "aaa bb", "aaa|bbb|ccc")]
    [InlineData("aaaaaaaaaa", "aaaa", "aaaa|aaaa|aa")]
    [InlineData("提现成功提现成功", "提现成", "提现成|功提现|成功")]
    [InlineData("你好，世界。", "你好", "你|好，|世|界。")]
    [InlineData("提现「成功」", "提现「", "提现|「成|功」")]
    [InlineData("再看3次视频", "再看3", "再看3|次视|频")]
    [InlineData("Hello 世界 ok", "Hello 世", "Hello 世|界 ok")]
    [InlineData("line one\nline two", "line one two", "line one|line two")]
    public void Lines_wrap_at_spaces_for_latin_and_between_characters_for_chinese(string text, string fits, string expected)
    {
        // The box is as wide as the sample text plus half a unit, so rounding cannot push the
        // sample itself onto a new line.
        TextSettings s = Settings(font, Width(fits) + 0.5f, 1000);
        TextLayoutResult result = TextLayout.Generate(text, s);

        Assert.Equal(expected, LineTexts(text, result));
        // Each character other than a space or newline has one quad, which shows that wrapping
        // lost and repeated nothing.
        Assert.Equal(text.Count(c => c != ' ' && c != '\n'), result.Quads.Count);
        foreach (TextLine line in result.Lines) Assert.True(line.width <= s.size.x, $"line of {line.width} in {s.size.x}");
    }

    [Fact]
    public void Wrapped_lines_start_at_the_left_edge_one_line_height_apart()
    {
        // Three ideographs take 60 of the 65 units and a fourth would need 80, so eight characters
        // split into 3, 3 and 2.
        TextSettings s = Settings(font, 65, 1000);
        // Puts the origin at the top left corner, so the first line's top is 0 and later lines
        // have negative y.
        s.pivot = new Vector2(0, 1);
        TextLayoutResult result = TextLayout.Generate("提现成功提现成功", s);

        Assert.Equal(new[] { 3, 3, 2 }, result.Lines.Select(l => l.quadCount));
        float height = LineHeight(20);
        for (int i = 0; i < result.Lines.Count; i++)
        {
            TextLine line = result.Lines[i];
            Assert.Equal(-height * i, line.topY, 0);
            GlyphQuad first = result.Quads[line.firstQuad];
            // A glyph's ink may start a little right of its pen position, hence the allowance of
            // three units.
            Assert.InRange(first.rect.xMin, 0f, 3f);
            Assert.InRange(first.rect.yMax, line.topY - height, line.topY);
        }
    }

    [Fact]
    public void Overflow_never_wraps_and_newlines_still_break()
    {
        // The width holds one ideograph, so any wrapping would be plain to see.
        TextSettings s = Settings(font, 30, 1000);
        s.horizontalOverflow = HorizontalWrapMode.Overflow;
        TextLayoutResult result = TextLayout.Generate("提现成功 hello\n提现", s);
        // Spaces get no quad: four ideographs and five letters make nine.
        Assert.Equal(new[] { 9, 2 }, result.Lines.Select(l => l.quadCount));
        Assert.True(result.PreferredWidth > 100);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.UpperCenter, 1, 0)]
    [InlineData(TextAnchor.UpperRight, 2, 0)]
    [InlineData(TextAnchor.MiddleLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 1, 1)]
    [InlineData(TextAnchor.MiddleRight, 2, 1)]
    [InlineData(TextAnchor.LowerLeft, 0, 2)]
    [InlineData(TextAnchor.LowerCenter, 1, 2)]
    [InlineData(TextAnchor.LowerRight, 2, 2)]
    public void Alignment_places_each_line_and_the_block_in_the_rectangle(TextAnchor anchor, int column, int row)
    {
        // Rectangle 300 x 200 with the pivot at its centre: x from -150 to 150, y from -100 to 100.
        TextSettings s = Settings(font, 300, 200, alignment: anchor);
        TextLayoutResult result = TextLayout.Generate("提现成功\n提现", s);
        float lineHeight = LineHeight(20);

        float blockTop = 100 - (200 - 2 * lineHeight) * row / 2f;
        Assert.Equal(blockTop, result.Lines[0].topY, 0);
        Assert.Equal(blockTop - lineHeight, result.Lines[1].topY, 0);
        foreach (TextLine line in result.Lines)
        {
            float lineLeft = -150 + (300 - line.width) * column / 2f;
            GlyphQuad first = result.Quads[line.firstQuad], last = result.Quads[line.firstQuad + line.quadCount - 1];
            // The ink can sit inside the advance box by up to three units of side bearing, and
            // half a unit outside it through pixel snapping.
            Assert.InRange(first.rect.xMin, lineLeft - 0.5f, lineLeft + 3f);
            Assert.InRange(last.rect.xMax, lineLeft + line.width - 3f, lineLeft + line.width + 0.5f);
        }
    }

    /// <summary>
    /// The first line takes one line height and each later one the spacing. Against room for three,
    /// spacing 1.5 gives 2.5 for two lines and 4 for three, so two stay; spacing 2.5 needs 3.5 for
    /// two, so one stays.
    /// </summary>
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 1)]
    public void Truncate_drops_the_lines_that_do_not_fit_and_overflow_keeps_them(float lineSpacing, int kept)
    {
        TextSettings s = Settings(font, 300, LineHeight(20) * 3 + 1);
        s.lineSpacing = lineSpacing;
        TextLayoutResult truncated = TextLayout.Generate("一\n二\n三\n四", s);
        s.verticalOverflow = VerticalWrapMode.Overflow;
        TextLayoutResult overflowing = TextLayout.Generate("一\n二\n三\n四", s);

        Assert.Equal(kept, truncated.LineCount);
        Assert.Equal(kept, truncated.Quads.Count);
        Assert.Equal(4, overflowing.LineCount);
        // The preferred height counts all four lines even when some are dropped, so a caller can
        // learn how much room the text needs.
        Assert.Equal(truncated.PreferredHeight, overflowing.PreferredHeight);
    }

    /// <summary>
    /// Spacing applies between lines and not to the first: two lines at spacing 2 stand 3 high, at
    /// 0.5 they stand 1.5. A trailing newline opens another line, and a run of size 40 doubles its
    /// line. Width -1 means the width is not checked.
    /// </summary>
    [Theory]
    [InlineData("提现成功", 1f, 80f, 1f)]
    [InlineData("提现成功\n提现", 1f, 80f, 2f)]
    [InlineData("提现成功\n提现\n", 1f, 80f, 3f)]
    [InlineData("提现成功\n提现", 2f, 80f, 3f)]
    [InlineData("提现成功\n提现", 0.5f, 80f, 1.5f)]
    [InlineData("余额<size=40>9</size>元", 1f, -1f, 2f)]
    public void Preferred_size_is_the_longest_line_by_the_stacked_line_heights(string text, float lineSpacing, float width, float lines)
    {
        TextSettings s = Settings(font, 1000, 0);
        s.lineSpacing = lineSpacing;
        Vector2 size = TextLayout.PreferredSize(text, s);

        if (width >= 0) Assert.Equal(width, size.x, 2);
        Assert.Equal(LineHeight(20) * lines, size.y, 1);
    }

    [Fact]
    public void Preferred_height_follows_the_wrapping_width()
    {
        // 85 units hold four ideographs of 20, so eight need two lines.
        Assert.Equal(LineHeight(20) * 2, TextLayout.PreferredSize("提现成功提现成功", Settings(font, 85, 0)).y, 1);
        Assert.Equal(Vector2.zero, TextLayout.PreferredSize("", Settings(font, 85, 0)));
    }

    public static TheoryData<string, float, float, int, int> FitCases => new()
    {
        { "提现成功提现成功", 100, 30, 10, 40 },
        { "提现成功提现成功提现成功提现成功提现成功", 200, 120, 8, 60 },
        { "Play the next level now", 160, 60, 10, 50 },
        { "第12关", 300, 300, 10, 40 },      // everything fits: the largest size
        { "提现成功提现成功", 20, 10, 12, 40 }, // nothing fits: the smallest size
    };

    [Theory]
    [MemberData(nameof(FitCases))]
    public void Best_fit_picks_the_largest_size_at_which_the_text_fits(string text, float width, float height, int min, int max)
    {
        TextSettings s = Settings(font, width, height, fontSize: 25);
        s.resizeTextForBestFit = true;
        s.resizeTextMinSize = min;
        s.resizeTextMaxSize = max;
        TextLayoutResult result = TextLayout.Generate(text, s);
        int size = result.FontSizeUsed;

        // An independent check: lays the text out at a fixed size, with best fit off, and compares
        // its preferred size with the box.
        bool Fits(int fontSize)
        {
            TextSettings plain = Settings(font, width, height, fontSize);
            TextLayoutResult r = TextLayout.Generate(text, plain);
            return r.PreferredHeight <= height && r.PreferredWidth <= width;
        }

        Assert.InRange(size, min, max);
        // When even the smallest size is too big, best fit still returns it, so fitting is not
        // demanded in that case.
        if (size > min || Fits(min)) Assert.True(Fits(size), $"size {size} does not fit");
        // One size larger has to fail, unless the allowed maximum was already reached.
        if (size < max) Assert.False(Fits(size + 1), $"size {size + 1} would also fit");
        Assert.Equal(TextLayout.Generate(text, Settings(font, width, height, size)).Quads.Count, result.Quads.Count);
    }

    [Fact]
    public void Best_fit_scales_sized_runs_with_the_chosen_size()
    {
        TextSettings s = Settings(font, 1000, 1000, fontSize: 20);
        s.resizeTextForBestFit = true;
        s.resizeTextMinSize = 10;
        s.resizeTextMaxSize = 40;
        // The room is ample, so the base size goes from 20 to its maximum of 40. The tagged size
        // doubles with it, from 10 to 20, and must match a plain glyph of size 20.
        TextLayoutResult result = TextLayout.Generate("提<size=10>提</size>", s);

        Assert.Equal(40, result.FontSizeUsed);
        Rect atTwenty = TextLayout.Generate("提", Settings(font, 1000, 1000, fontSize: 20)).Quads[0].rect;
        Assert.Equal(atTwenty.size, result.Quads[1].rect.size);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(1.5f, 0.5f, 0.5f)]
    [InlineData(1.37f, 0.3f, 0.7f)]
    [InlineData(0.75f, 0f, 1f)]
    public void Glyph_quads_cover_whole_screen_pixels_at_the_bitmap_size(float pixelScale, float pivotX, float pivotY)
    {
        // Odd dimensions with centred text put line origins at fractions of a pixel, so whole
        // edges can come only from snapping.
        TextSettings s = Settings(font, 203, 97, alignment: TextAnchor.MiddleCenter);
        s.pixelScale = pixelScale;
        s.pivot = new Vector2(pivotX, pivotY);
        TextLayoutResult result = TextLayout.Generate("提现 Ag<size=13>成功</size>", s);

        Assert.NotEmpty(result.Quads);
        foreach (GlyphQuad q in result.Quads)
        {
            // Edges are multiplied by the scale to get screen pixels. Units themselves may be
            // fractions: at scale 1.5 an edge can lie at 2/3, which is pixel 1.
            foreach (float v in new[] { q.rect.xMin, q.rect.xMax, q.rect.yMin, q.rect.yMax })
                Assert.Equal(MathF.Round(v * pixelScale), v * pixelScale, 3);
            Assert.Equal(q.uv.width * result.Atlas!.width, q.rect.width * pixelScale, 3);
        }
        // Rasterised at round(20 * scale) pixels: an ideograph is about that tall on screen.
        Assert.InRange(result.Quads[0].rect.height * pixelScale, 0.75f * MathF.Round(20 * pixelScale), 1.05f * MathF.Round(20 * pixelScale));
    }

    [Fact]
    public void Rich_text_colours_and_sizes_reach_the_quads()
    {
        TextSettings s = Settings(font, 1000, 200);
        s.color = new Color(1, 1, 1, 0.5f);
        TextLayoutResult result = TextLayout.Generate("提<color=#ff0000>提</color><size=40>提</size>提", s);

        Assert.Equal(new Color32(255, 255, 255, 128), result.Quads[0].color);
        // The tag names no alpha, so the label's 0.5 remains, as 128.
        Assert.Equal(new Color32(255, 0, 0, 128), result.Quads[1].color);
        Assert.True(result.Quads[2].rect.height > result.Quads[0].rect.height * 1.8f);
        // Characters of different sizes share a baseline, so the glyph after the large one sits as
        // low as the first.
        Assert.Equal(result.Quads[0].rect.yMin, result.Quads[3].rect.yMin, 0);

        s.richText = false;
        // With rich text off, the markup itself is drawn: the string has no spaces, so there is a
        // quad for each of its chars.
        Assert.Equal("提<color=#ff0000>现</color><size=40>成</size>功".Length, TextLayout.Generate("提<color=#ff0000>现</color><size=40>成</size>功", s).Quads.Count);
    }

    [Fact]
    public void An_unchanged_label_is_served_from_the_cache_until_its_atlas_changes()
    {
        TextSettings s = Settings(font, 300, 100);
        TextLayoutResult first = TextLayout.Generate("提现成功", s);
        Assert.Same(first, TextLayout.Generate("提现成功", s));

        s.color = Color.red;
        // Colour is stored in the quads, so a changed colour must not be answered with the cached
        // result.
        Assert.NotSame(first, TextLayout.Generate("提现成功", s));
    }

    [Fact]
    public void Empty_text_or_no_font_draws_nothing()
    {
        Assert.Empty(TextLayout.Generate("", Settings(font, 100, 100)).Quads);
        // A missing font gives an empty result with a null atlas and does not throw, so callers
        // have to allow for the null.
        TextLayoutResult none = TextLayout.Generate("提现", Settings(null!, 100, 100));
        Assert.Empty(none.Quads);
        Assert.Null(none.Atlas);
    }
}
