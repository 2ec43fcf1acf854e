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
        Assert.Equal(1, madeAgain);

        texture.SetPixel(0, 0, Blue);
        texture.LetPixelsGo();   // written: its pixels are its own now, not the owner's to make again
        Assert.Equal([Blue, Blue], texture.GetPixels32());
        Assert.Equal(1, madeAgain);

        var plain = new Texture2D(1, 1, [Red]);
        plain.LetPixelsGo();
        Assert.Equal(Red, plain.GetPixel(0, 0));
    }

    [Fact]
    public void Pixels_made_again_at_another_size_are_refused()
    {
        var texture = new Texture2D(2, 1, [Red, Blue], () => [Red]) { name = "shrunk" };
        texture.LetPixelsGo();

        var refused = Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        Assert.Contains("shrunk", refused.Message);
    }
}
