using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Window;

public class WindowSmokeTests
{
    [WindowFact]
    public void The_test_card_draws_its_chinese_line_and_counts_a_real_click()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"smoke-{Guid.NewGuid():N}.png");
        const string title = "EngineSmokeTest";
        // The button sits 200 units below the centre of the 720x1280 card: window point (360, 840).
        Task clicker = Task.Run(() =>
        {
            Thread.Sleep(1500);
            WindowDriver.Click(title, 360, 840);
        });

        WindowHost.Run(TestCard.Build, new WindowOptions
        {
            Title = title,
            Frames = 240,
            ScreenshotPath = shot,
            Host = new HostOptions { DataDir = Directory.CreateTempSubdirectory("smoke").FullName },
        });
        clicker.Wait(TimeSpan.FromSeconds(10));

        Assert.True(TestCard.ClickCount >= 1, "the click did not reach the button");
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        // The Chinese line is centred on the card (rows 610 to 670 from the top): light glyph pixels there.
        int lit = 0;
        for (int y = image.height - 670; y < image.height - 610; y++)
            for (int x = 20; x < 700; x++)
                if (image.GetPixel(x, y).r > 180) lit++;
        Assert.True(lit > 400, $"only {lit} lit pixels where the text should be");
    }
}
