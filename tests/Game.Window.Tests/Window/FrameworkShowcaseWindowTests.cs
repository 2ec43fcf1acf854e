using Engine;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Tests.Shared;
using Xunit;

namespace Game.Tests.Window;

public class FrameworkShowcaseWindowTests
{
    [WindowFact]
    public void The_showcase_draws_the_new_version_card_and_the_spinner_in_the_window()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("fwui-showcase");
        string shot = Path.Combine(folder.FullName, "showcase.png");
        var image = new Texture2D(1, 1);
        try
        {
            using IDisposable display = DisplayLock.Share();
            WindowHost.Run(FrameworkShowcase.Build, new WindowOptions
            {
                Title = "FrameworkShowcaseTest",
                Frames = 100,
                ScreenshotPath = shot,
                Host = new HostOptions { DataDir = folder.FullName },
            });
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        }
        finally { folder.Delete(recursive: true); }

        // The card's centre sits 200 layout units above the screen's (window row 415 of 1280): plain white
        // rows below its badge, and dark text (the version line) further down.
        Assert.True(AnyRow(image, 215, 250, 80, 640, c => c.r > 240 && c.g > 240 && c.b > 240, 500), "no white card");
        Assert.True(AnyRow(image, 340, 390, 150, 570, c => c.r < 120, 20), "no version text on the card");
        // The spinner's dark disc is 400 units below the centre (row 1090); its arc is light.
        Assert.True(Count(image, 1090, 340, 380, c => c.r < 60) > 30, "no spinner disc");
        Assert.True(Count(image, 1090, 300, 420, c => c.r > 170) > 4, "no spinner arc");
    }

    static bool AnyRow(Texture2D image, int fromRow, int toRow, int x0, int x1, Func<Color32, bool> test, int atLeast) =>
        Enumerable.Range(fromRow, toRow - fromRow).Any(row => Count(image, row, x0, x1, test) >= atLeast);

    /// <summary>Pixels of one window row (counted from the top) between two columns that pass the test.</summary>
    static int Count(Texture2D image, int rowFromTop, int x0, int x1, Func<Color32, bool> test)
    {
        int y = image.height - 1 - rowFromTop;
        int n = 0;
        for (int x = x0; x < x1; x++)
            if (test(image.GetPixel(x, y))) n++;
        return n;
    }
}
