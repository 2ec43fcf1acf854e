using Engine.Rendering;
using Xunit;

namespace Game.Tests.Play;

/// <summary>The window's start screen is the loading screen's backdrop and empty bar, where its first frame draws them.</summary>
public class LoadingStartScreenTests : IDisposable
{
    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Each_picture_lies_where_the_loading_screens_first_frame_draws_it_with_the_same_pixels()
    {
        StartScreen start = LoadingStartScreen.Make(Directory.CreateTempSubdirectory("start-screen").FullName, 720, 1280);
        fx.Start();
        fx.Host.Step();
        DrawList frame = fx.Host.DrawList;

        string[] drawn = [PlaySpriteId.LoadingBackdrop, PlaySpriteId.BarTrack];
        Assert.Equal(drawn.Length, start.Layers.Count);
        for (int i = 0; i < drawn.Length; i++)
        {
            DrawCommand command = Assert.Single(frame.Commands, c => c.Texture.name == drawn[i]);
            Assert.Equal(command.Texture.GetPixels32(), start.Layers[i].Pixels.ToArray());
            RenderVertex[] scene = frame.Vertices.Slice(command.Start, command.Count).ToArray();
            Assert.Equal(Corners(scene), Corners(start.Triangles[i]));
        }
    }

    /// <summary>The distinct corners of the triangles, each with its texture coordinates, rounded to a hundredth of a pixel.</summary>
    static IEnumerable<string> Corners(RenderVertex[] triangles) => triangles
        .Select(v => FormattableString.Invariant($"{v.position.x:F2},{v.position.y:F2} {v.uv.x:F4},{v.uv.y:F4} {v.color.r},{v.color.a}"))
        .Distinct().Order();
}
