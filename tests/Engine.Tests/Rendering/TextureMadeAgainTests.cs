/*
 * Checks when a texture calls the functions that supply its pixels, by counting the calls in
 * captured variables. One function may read the pixels on first need, and another makes them again
 * after LetPixelsGo. A write turns the pixels into the texture's own, so a later LetPixelsGo no
 * longer drops them. A supplied array whose length does not fit the texture's size is refused at
 * the read that asked for it.
 */
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public class TextureMadeAgainTests
{
    static readonly Color32 Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255);

    [Fact]
    public void Pixels_let_go_are_made_again_once_and_a_written_texture_keeps_its_own()
    {
        int madeAgain = 0;
        var texture = new Texture2D(2, 1, [Red, Blue], () => { madeAgain++; return [Red, Blue]; });

        texture.LetPixelsGo();
        Assert.Equal([Red, Blue], texture.GetPixels32());
        Assert.Equal(Blue, texture.GetPixel(1, 0));
        // Two reads after one release cost one call, so the remade pixels are kept for the second
        // read.
        Assert.Equal(1, madeAgain);

        texture.SetPixel(0, 0, Blue);
        texture.LetPixelsGo();   // written: its pixels are its own now, not the owner's to make again
        Assert.Equal([Blue, Blue], texture.GetPixels32());
        Assert.Equal(1, madeAgain);

        // With no function to make them again, letting go must leave the pixels readable.
        var plain = new Texture2D(1, 1, [Red]);
        plain.LetPixelsGo();
        Assert.Equal(Red, plain.GetPixel(0, 0));
    }

    [Fact]
    public void Pixels_read_on_first_need_are_read_once_and_made_again_after_they_were_let_go()
    {
        int read = 0, madeAgain = 0;
        // The second function swaps the colours, so each result shows which of the two supplied
        // it.
        var texture = new Texture2D(2, 1, () => { read++; return [Red, Blue]; }, () => { madeAgain++; return [Blue, Red]; });
        Assert.Equal((2, 1, 0), (texture.width, texture.height, read));

        Assert.Equal(Blue, texture.GetPixel(1, 0));
        Assert.Equal(Red, texture.GetPixel(0, 0));
        Assert.Equal((1, 0), (read, madeAgain));

        texture.LetPixelsGo();
        Assert.Equal([Blue, Red], texture.GetPixels32());
        Assert.Equal((1, 1), (read, madeAgain));

        var written = new Texture2D(1, 1, () => { read++; return [Red]; }, () => [Red]);
        written.SetPixels32([Blue]);   // a write takes the first read's pixels and keeps them as its own
        written.LetPixelsGo();
        Assert.Equal(Blue, written.GetPixel(0, 0));
        // The counter is shared: one read for the first texture and one for this one.
        Assert.Equal(2, read);
    }

    [Fact]
    public void Pixels_made_again_at_another_size_are_refused()
    {
        var texture = new Texture2D(2, 1, [Red, Blue], () => [Red]) { name = "shrunk" };
        texture.LetPixelsGo();

        var refused = Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        Assert.Contains("shrunk", refused.Message);
        var unread = new Texture2D(2, 1, () => [Red], () => [Red, Blue]) { name = "short" };
        Assert.Contains("short", Assert.Throws<InvalidOperationException>(() => unread.GetPixel(0, 0)).Message);
    }
}
