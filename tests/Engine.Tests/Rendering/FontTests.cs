/*
 * Checks font loading and glyph rasterising against the shipped typeface. Most tests make a font
 * with an atlas of its own, lay out a short string through TextLayout, then read the atlas pixels
 * under the resulting quads to see what was drawn. Layout is what puts glyphs into the atlas, so
 * it must run before any pixel is read. Other tests cover the shared parsed face, damaged files
 * and the default font, whose lifetime follows the running host.
 */
using Engine.Hosting;
using Engine.Rendering;
using Xunit;
using static Engine.Tests.Rendering.TextFixture;

namespace Engine.Tests.Rendering;

public class FontTests
{
    [Fact]
    public async Task A_face_opened_from_several_threads_at_once_is_read_once_and_shared()
    {
        // A copy of its own, so no earlier test has the face cached yet.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("face");
        try
        {
            string copy = Path.Combine(folder.FullName, "face.ttf");
            File.Copy(FontPath, copy);
            // Eight pool tasks race to open the one path, and WhenAll gathers what each got.
            TrueTypeFace?[] faces = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Task.Run(() => TrueTypeFace.Open(copy, out _))));
            Assert.All(faces, face => Assert.Same(faces[0], face));
            // Eight nulls would also count as the same object above, so a failed open has to be
            // ruled out separately.
            Assert.NotNull(faces[0]);
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void The_shipped_face_has_the_games_chinese_and_latin_characters()
    {
        Font font = NewFont();
        foreach (char c in "提现成功余额元关第视频微信0123456789abcXYZ,.!?%，。！？")
            Assert.True(font.HasCharacter(c), $"no glyph for '{c}'");
    }

    [Fact]
    public void Laying_out_text_rasterises_its_glyphs_into_the_atlas()
    {
        Font font = NewFont();
        TextLayoutResult result = TextLayout.Generate("提现成功", Settings(font, 200, 50));

        Assert.Equal(4, result.Quads.Count);
        Assert.Same(font.Atlas, result.Atlas);
        foreach (GlyphQuad q in result.Quads)
        {
            // The threshold equals twenty fully opaque pixels (255 * 20 = 5100), enough to tell a
            // drawn glyph from an empty or nearly empty cell.
            Assert.True(Coverage(font.Atlas, q.uv) > 255 * 20, $"glyph at {q.rect} has almost no coverage");
            // At pixel scale 1 a quad is as many units wide as its uv rectangle is texels wide, so
            // the glyph is drawn without stretching.
            Assert.Equal(q.rect.width, q.uv.width * font.Atlas.width, 3);
            Assert.Equal(q.rect.height, q.uv.height * font.Atlas.height, 3);
        }
    }

    [Fact]
    public void Atlas_pixels_are_white_with_the_coverage_in_alpha_and_glyphs_stand_upright()
    {
        Font font = NewFont();
        // '一' is one horizontal stroke slightly above the middle of the em; 'T' has its bar at the top.
        GlyphQuad t = TextLayout.Generate("T", Settings(font, 200, 100, fontSize: 40)).Quads[0];
        // Bitmap walks from yMin upward, so the first w bytes are the row with the lowest y and
        // the last w bytes the row with the highest.
        byte[] bitmap = Bitmap(font.Atlas, t.uv);
        int w = (int)MathF.Round(t.uv.width * font.Atlas.width), h = bitmap.Length / w;
        long bottomRow = Enumerable.Range(0, w).Sum(x => (long)bitmap[x]);
        long topRow = Enumerable.Range(0, w).Sum(x => (long)bitmap[(h - 1) * w + x]);
        // The bar of the T fills the top row while its stem crosses a small part of the bottom
        // one; a flipped bitmap would reverse the ratio.
        Assert.True(topRow > bottomRow * 3, $"top row {topRow}, bottom row {bottomRow}: texture rows must run bottom-up");
        // yMax is the exclusive upper edge, so one is subtracted to land on the glyph's top row,
        // where the bar crosses the centre column.
        Color32 sample = font.Atlas.GetPixel((int)(t.uv.center.x * font.Atlas.width), (int)(t.uv.yMax * font.Atlas.height) - 1);
        Assert.Equal((255, 255, 255), (sample.r, sample.g, sample.b));
    }

    [Fact]
    public void Glyphs_are_rasterised_once_per_size_and_weight()
    {
        Font font = NewFont();
        TextSettings s = Settings(font, 400, 100);
        TextLayout.Generate("提现", s);
        int version = font.Atlas.version;
        // The string differs from the first, so the earlier layout cannot simply be handed back,
        // yet both of its characters are already in the atlas. An unchanged version shows that
        // nothing was written again.
        TextLayout.Generate("现提现", s);
        Assert.Equal(version, font.Atlas.version);

        s.fontStyle = FontStyle.Bold;
        TextLayout.Generate("提", s);
        // The regular glyph of this character exists at the same size, so a new version means the
        // bold one was rasterised separately.
        Assert.NotEqual(version, font.Atlas.version);
    }

    [Fact]
    public void Bold_is_wider_and_heavier_than_regular()
    {
        Font font = NewFont();
        TextSettings s = Settings(font, 400, 100, fontSize: 32);
        GlyphQuad regular = TextLayout.Generate("功", s).Quads[0];
        s.fontStyle = FontStyle.Bold;
        GlyphQuad bold = TextLayout.Generate("功", s).Quads[0];

        Assert.True(bold.rect.width > regular.rect.width);
        Assert.True(Coverage(font.Atlas, bold.uv) > Coverage(font.Atlas, regular.uv) * 1.1);
        // A regular ideograph advances by one em, so two at size 32 measure 64; anything above
        // that shows that bold widens the advance as well as the bitmap.
        Assert.True(TextLayout.PreferredSize("功功", s).x > 64);
    }

    [Fact]
    public void A_character_the_face_lacks_draws_a_box_and_is_reported_once()
    {
        Font font = NewFont();
        using var warnings = new LogCapture(LogLevel.Warning);
        // The escape is one code point stored as two chars. It must give a single quad, so the
        // text yields three: a, the box and b.
        TextLayoutResult result = TextLayout.Generate("a\U0001F600b", Settings(font, 400, 100));
        // A second layout at another size needs the box again, but must not log the missing
        // character a second time.
        TextLayout.Generate("\U0001F600", Settings(font, 400, 100, fontSize: 30));

        Assert.Equal(3, result.Quads.Count);
        Assert.True(Coverage(font.Atlas, result.Quads[1].uv) > 0);
        Assert.Single(warnings.Lines, l => l.Contains("U+1F600"));
    }

    /// <summary>
    /// Three kinds of damage: no bytes at all, bytes without a font header, and a real font cut off
    /// after 4000 bytes, so that parsing can begin before data runs out.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "empty", Array.Empty<byte>() },
        { "text", "this is not a font"u8.ToArray() },
        { "truncated", File.ReadAllBytes(FontPath)[..4000] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_font_file_is_reported_with_its_path_and_gives_null(string kind, byte[] bytes)
    {
        // The Guid keeps runs from colliding on a name, and also makes the path a unique string to
        // look for in the log.
        string path = Path.Combine(Path.GetTempPath(), $"broken-{kind}-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, bytes);
        using var errors = new LogCapture(LogLevel.Error);
        try { Assert.Null(Font.Load(path)); }
        finally { File.Delete(path); }
        Assert.Contains(errors.Lines, l => l.Contains(path));
    }

    [Fact]
    public void The_default_font_comes_from_the_assets_and_is_fresh_for_each_host()
    {
        Font first;
        // Font.Default is read inside the host's lifetime; repeated reads under one host must give
        // the same object.
        using (HeadlessHost.Start(_ => { }))
        {
            first = Font.Default!;
            Assert.NotNull(first);
            Assert.Same(first, Font.Default);
        }
        // A second host must not get the font made under the first, so the reference kept from the
        // earlier block is compared with the new one.
        using (HeadlessHost.Start(_ => { }))
            Assert.NotSame(first, Font.Default);

        string empty = Directory.CreateTempSubdirectory("no-assets").FullName;
        using var errors = new LogCapture(LogLevel.Error);
        try
        {
            // With an assets folder that holds nothing, the default font is null instead of an
            // exception, and the error names the path that was looked for.
            using (HeadlessHost.Start(_ => { }, new HostOptions { AssetsDir = empty }))
                Assert.Null(Font.Default);
        }
        finally { Directory.Delete(empty, true); }
        Assert.Contains(errors.Lines, l => l.Contains(Font.DefaultPath));
    }
}
