/*
 * Checks the book of painted sprites: that entries paint properly, that borders survive loading as
 * a texture, and that names it cannot supply are recorded. The host installs the book while its
 * scene is built, so lookups work both directly and through Resources. MissingNames collects
 * failures, and an empty list therefore proves that a lookup did not end in the placeholder.
 */
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Framework;

public class SpriteBookTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => SpriteBook.Install());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Read by xUnit while it collects the cases, before any instance or host exists, so the names
    /// must be available without an installed book.
    /// </summary>
    public static TheoryData<string> Names => new(SpriteBook.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_entry_paints_a_picture_with_both_clear_and_solid_pixels(string name)
    {
        Sprite sprite = SpriteBook.Get(name);
        Color32[] pixels = sprite.texture.GetPixels32();

        Assert.Equal(name, sprite.name);
        Assert.True(pixels.Max(p => p.a) >= 200, "no solid part");
        // Backgrounds are exempt from the clear-pixel rule, as they may fill their whole
        // rectangle.
        if (!name.StartsWith("bg_")) Assert.Contains(pixels, p => p.a == 0);
        Assert.Empty(SpriteBook.MissingNames);
    }

    [Fact]
    public void A_stretchable_picture_keeps_its_border_when_loaded_as_a_texture()
    {
        Sprite panel = SpriteBook.Get(ResourceId.UI_Panel);

        Assert.True(panel.hasBorder);
        // A Texture2D has no border field of its own, so the book must be able to find the border
        // from the texture alone.
        Assert.Equal(panel.border, SpriteBook.BorderOf(Resources.Load<Texture2D>("Sprites/" + ResourceId.UI_Panel)!));
        // x is the left border and z the right one. Their sum must leave some width between them
        // to stretch.
        Assert.True(panel.border.x + panel.border.z < panel.texture.width);
    }

    [Fact]
    public void Pictures_are_painted_once_and_unknown_names_get_the_shared_placeholder_and_are_listed()
    {
        Assert.Same(SpriteBook.Get(ResourceId.Icon_Close), Resources.Load<Sprite>("UI/" + ResourceId.Icon_Close));
        Sprite unknown = SpriteBook.Get("no_such_picture");
        SpriteAtlas atlas = SpriteBook.Atlas("UIAtlas");

        Assert.Same(unknown, atlas.GetSprite("Icon_Close"));
        // The atlas picture was asked for second but is listed first, so the list is not in
        // request order; in ordinal order a capital U comes before a small n. Atlas misses carry
        // the atlas name as a prefix.
        Assert.Equal(new[] { "UIAtlas/Icon_Close", "no_such_picture" }, SpriteBook.MissingNames);
    }

    /// <summary>Pixels are kept for the process (painted ahead on workers); each host still gets textures of its own.</summary>
    [Fact]
    public void A_later_host_gets_its_own_textures_of_exactly_what_the_painter_paints()
    {
        string name = BoardSprites.Table.Keys.First();
        Texture2D first = SpriteBook.Get(name).texture;
        // Ended early so that a second host can start. Dispose runs again after the test, so
        // disposing a host twice must be harmless.
        host.Dispose();
        using HeadlessHost later = HeadlessHost.Start(_ => SpriteBook.Install());

        Sprite again = SpriteBook.Get(name);
        // Calls the painter directly, past the book and its kept pixels, to have an independent
        // picture to compare with.
        PaintedSprite fresh = BoardSprites.Table[name]();

        Assert.NotSame(first, again.texture);
        Assert.Equal(fresh.Texture.GetPixels32(), again.texture.GetPixels32());
        Assert.Equal(fresh.Border, SpriteBook.BorderOf(again.texture));
    }
}
