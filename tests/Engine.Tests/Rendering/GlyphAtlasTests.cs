/*
 * Drives the glyph atlas through its whole life: filling, growing, starting over at its largest
 * size, and being read between writes. The tests lay out a known string, keep its glyph bitmaps,
 * crowd the atlas with other ideographs until its texture is replaced, then lay the string out
 * again and compare pixels. Because font.Atlas returns a different texture after a replacement,
 * the old one has to be held in a local beforehand.
 */
using Engine.Rendering;
using Xunit;
using static Engine.Tests.Rendering.TextFixture;

namespace Engine.Tests.Rendering;

public class GlyphAtlasTests
{
    /// <summary>Lays out distinct ideographs at a large size until the atlas has been replaced <paramref name="times"/> times.</summary>
    static void Crowd(Font font, int fontSize, Func<bool> done)
    {
        // The huge rectangle keeps lines from being truncated and overflow stops wrapping, so the
        // whole batch reaches the atlas.
        TextSettings s = Settings(font, 10000, 10000, fontSize);
        s.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Eight new characters per pass: U+4E00 to U+4E07, then from U+4E08. The condition is
        // checked between passes and must come true before U+D800, where ConvertFromUtf32 throws.
        for (int c = 0x4E00; !done(); c += 8)
            TextLayout.Generate(string.Concat(Enumerable.Range(c, 8).Select(char.ConvertFromUtf32)), s);
    }

    [Fact]
    public void A_full_atlas_grows_and_both_old_and_new_layouts_sample_the_right_glyphs()
    {
        Font font = NewFont();
        TextSettings s = Settings(font, 400, 100, fontSize: 40);
        TextLayoutResult before = TextLayout.Generate("提现成功", s);
        Texture2D first = font.Atlas;
        // ToArray copies the bitmaps now, before crowding changes the atlas, so they can serve as
        // the reference for both textures.
        byte[][] glyphs = before.Quads.Select(q => Bitmap(first, q.uv)).ToArray();

        Crowd(font, 100, () => font.Atlas.width > first.width);

        TextLayoutResult after = TextLayout.Generate("提现成功", s);
        // Text and settings are unchanged, but a cached result would carry uvs for the old
        // texture, so a new layout is required.
        Assert.NotSame(before, after);
        Assert.Same(font.Atlas, after.Atlas);
        for (int i = 0; i < glyphs.Length; i++)
        {
            // The replaced texture must keep its pixels, since layouts made earlier still point
            // into it.
            Assert.Equal(glyphs[i], Bitmap(first, before.Quads[i].uv));
            Assert.Equal(glyphs[i], Bitmap(font.Atlas, after.Quads[i].uv));
        }
    }

    [Fact]
    public void A_full_atlas_keeps_its_outermost_pixels_clear_until_written()
    {
        // An atlas page puts the glyphs right beside other pictures on the strength of this.
        Font font = NewFont();
        Texture2D full = font.Atlas;
        Crowd(font, 100, () => font.Atlas != full);

        Color32[] pixels = full.GetPixels32();
        int size = full.width;
        // Indices of the four edges of a square texture: bottom row, top row, left column, right
        // column. With size 4, i = 1 gives 1, 13, 4 and 7; corners turn up twice, which does no
        // harm.
        var ring = Enumerable.Range(0, size).SelectMany(i => new[] { i, (size - 1) * size + i, i * size, i * size + size - 1 });
        Assert.True(full.EdgesClear);
        Assert.All(ring, i => Assert.Equal(0, pixels[i].a));
        // A blank texture would pass the ring check as well, so some ink must be present.
        Assert.Contains(pixels, p => p.a != 0);

        full.SetPixel(0, 0, new Color32(255, 255, 255, 255));
        Assert.False(full.EdgesClear);
    }

    [Fact]
    public void An_atlas_full_at_its_largest_size_starts_over_and_relays_what_is_drawn_next()
    {
        Font font = NewFont();
        TextSettings s = Settings(font, 400, 100, fontSize: 40);
        TextLayoutResult before = TextLayout.Generate("提现成功", s);
        byte[][] glyphs = before.Quads.Select(q => Bitmap(font.Atlas, q.uv)).ToArray();
        using var info = new LogCapture(LogLevel.Info);

        Texture2D largest = null!;
        Crowd(font, 240, () =>
        {
            // Remembers the first texture of the largest size. Crowding ends when the font moves
            // on to another one, which at that size means starting over and not growing.
            if (font.Atlas.width == GlyphAtlas.MaxSize) largest ??= font.Atlas;
            return largest != null && font.Atlas != largest;
        });

        Assert.Contains(info.Lines, l => l.Contains("starting it over"));
        TextLayoutResult after = TextLayout.Generate("提现成功", s);
        for (int i = 0; i < glyphs.Length; i++) Assert.Equal(glyphs[i], Bitmap(font.Atlas, after.Quads[i].uv));
    }

    [Fact]
    public void A_glyph_written_after_the_atlas_was_read_whole_shows_in_it()
    {
        // A separate font supplies the expected bitmaps, with no pixel read between its writes.
        TextSettings s = Settings(NewFont(), 400, 100, fontSize: 40);
        TextLayoutResult fresh = TextLayout.Generate("成功", s);
        byte[][] expected = fresh.Quads.Select(q => Bitmap(fresh.Atlas!, q.uv)).ToArray();

        Font font = NewFont();
        s = Settings(font, 400, 100, fontSize: 40);
        TextLayoutResult first = TextLayout.Generate("提现", s);
        // The result is dropped on purpose: the call is here to read the atlas before the next
        // glyphs are written, so a stale copy of the pixels would show up below.
        Bitmap(font.Atlas, first.Quads[0].uv);
        TextLayoutResult later = TextLayout.Generate("成功", s);

        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], Bitmap(font.Atlas, later.Quads[i].uv));
    }

    [Fact]
    public void Rows_read_in_strips_are_the_pixels_read_whole()
    {
        Font font = NewFont();
        TextLayout.Generate("提现成功", Settings(font, 400, 100, fontSize: 40));
        // Red holds the pixel's index, 0 to 11, so a swapped row or column cannot go unnoticed.
        Texture2D painted = new(3, 4, Enumerable.Range(0, 12).Select(i => new Color32((byte)i, 0, 0, 255)).ToArray());
        foreach (Texture2D texture in new[] { font.Atlas, painted })
        {
            Color32[] strips = new Color32[texture.width * texture.height];
            // Strips of three rows, the last one shorter: the painted texture of height 4 is read
            // as three rows and then one.
            for (int first = 0; first < texture.height; first += 3)
                texture.CopyRows(first, strips.AsSpan(first * texture.width, Math.Min(3, texture.height - first) * texture.width));
            Assert.Equal(texture.GetPixels32(), strips);
        }
        // Six colours ask for two rows of three, but from row 3 just one is left.
        Assert.Throws<ArgumentOutOfRangeException>(() => painted.CopyRows(3, new Color32[6]));
    }
}
