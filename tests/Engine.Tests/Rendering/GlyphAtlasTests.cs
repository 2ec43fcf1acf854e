using Engine.Rendering;
using Xunit;
using static Engine.Tests.Rendering.TextFixture;

namespace Engine.Tests.Rendering;

public class GlyphAtlasTests
{
    /// <summary>Lays out distinct ideographs at a large size until the atlas has been replaced <paramref name="times"/> times.</summary>
    static void Crowd(Font font, int fontSize, Func<bool> done)
    {
        TextSettings s = Settings(font, 10000, 10000, fontSize);
        s.horizontalOverflow = HorizontalWrapMode.Overflow;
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
        byte[][] glyphs = before.Quads.Select(q => Bitmap(first, q.uv)).ToArray();

        Crowd(font, 100, () => font.Atlas.width > first.width);

        TextLayoutResult after = TextLayout.Generate("提现成功", s);
        Assert.NotSame(before, after);
        Assert.Same(font.Atlas, after.Atlas);
        for (int i = 0; i < glyphs.Length; i++)
        {
            Assert.Equal(glyphs[i], Bitmap(first, before.Quads[i].uv));
            Assert.Equal(glyphs[i], Bitmap(font.Atlas, after.Quads[i].uv));
        }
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
            if (font.Atlas.width == GlyphAtlas.MaxSize) largest ??= font.Atlas;
            return largest != null && font.Atlas != largest;
        });

        Assert.Contains(info.Lines, l => l.Contains("starting it over"));
        TextLayoutResult after = TextLayout.Generate("提现成功", s);
        for (int i = 0; i < glyphs.Length; i++) Assert.Equal(glyphs[i], Bitmap(font.Atlas, after.Quads[i].uv));
    }
}
