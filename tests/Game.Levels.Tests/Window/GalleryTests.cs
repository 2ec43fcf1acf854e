using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's level screen states; other areas add their own classes beside this one.</summary>
public class GalleryTests
{
    [WindowFact]
    public void The_level_screen_renders() => Gallery.Shoot("GalleryLevel", [
        new GalleryState("01-level-board", Gallery.LevelReady),
    ]);
}
