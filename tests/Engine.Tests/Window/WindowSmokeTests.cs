using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.UI;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Window;

public class WindowSmokeTests
{
    const int Width = 720, Height = 1280;

    /// <summary>Where a test-card element sits in the window (y down), found by laying the card out headless.</summary>
    static (int x, int y) WindowPointOf(string elementName)
    {
        using HeadlessHost host = HeadlessHost.Start(TestCard.Build);
        host.Step(2);
        Vector2 c = ((RectTransform)GameObject.Find(elementName)!.transform).GetScreenRect().center;
        return ((int)c.x, Height - (int)c.y);
    }

    [WindowFact(needsXdotool: true)]
    public void The_test_card_draws_its_text_and_takes_real_clicks_and_typing()
    {
        var button = WindowPointOf(TestCard.ClickButtonName);
        var toggle = WindowPointOf(TestCard.ToggleName);
        var input = WindowPointOf(TestCard.InputName);
        string shot = Path.Combine(Path.GetTempPath(), $"smoke-{Guid.NewGuid():N}.png");
        const string title = "EngineSmokeTest";
        Toggle? soundToggle = null;
        InputField? nameInput = null;
        bool toggleBefore = false;

        using IDisposable display = DisplayLock.Acquire();
        // Each click is made again if the window has not seen it (a loaded machine can drop a press held within
        // one frame's poll); the run ends once the driver is done, after a screenshot of that frame.
        Task driver = Task.Run(() =>
        {
            Thread.Sleep(1500);
            ClickUntil(title, button, () => TestCard.ClickCount >= 1);
            ClickUntil(title, toggle, () => soundToggle!.isOn != toggleBefore);
            ClickUntil(title, input, () => nameInput!.isFocused);
            WindowDriver.Type(title, "hi");
            WaitFor(() => nameInput!.text == "hi", TimeSpan.FromSeconds(3));
            SmokeEnd.Done = true;
        });

        SmokeEnd.Done = false;
        SmokeEnd.Shot = shot;
        WindowHost.Run(scene =>
        {
            TestCard.Build(scene);
            soundToggle = GameObject.Find(TestCard.ToggleName)!.GetComponent<Toggle>();
            nameInput = GameObject.Find(TestCard.InputName)!.GetComponent<InputField>();
            toggleBefore = soundToggle!.isOn;
            new GameObject("SmokeEnd").AddComponent<SmokeEnd>();
        }, new WindowOptions
        {
            Title = title,
            Frames = 60 * 60,
            Host = new HostOptions { ScreenWidth = Width, ScreenHeight = Height, DataDir = Directory.CreateTempSubdirectory("smoke").FullName },
        });
        Assert.True(driver.Wait(TimeSpan.FromSeconds(60)), "the window driver did not finish");

        Assert.True(TestCard.ClickCount >= 1, "the click did not reach the button");
        Assert.NotEqual(toggleBefore, soundToggle!.isOn);
        Assert.Equal("hi", nameInput!.text);
        AssertChineseLineDrawn(shot);
    }

    /// <summary>Ends the window run a few frames after the driver is done, with a picture of the card.</summary>
    sealed class SmokeEnd : Behaviour
    {
        public static volatile bool Done;
        public static string Shot = "";
        int shotAt = -1;

        protected internal override void Update()
        {
            if (!Done) return;
            if (shotAt < 0)
            {
                WindowHost.RequestScreenshot(Shot);
                shotAt = Time.frameCount;
            }
            else if (Time.frameCount > shotAt + 2) Application.Quit();
        }
    }

    /// <summary>
    /// Clicks until the window has seen it, for up to 15 s: on a loaded machine the first frames can each take
    /// longer than a held press, and a press and release within one poll are lost.
    /// </summary>
    static void ClickUntil(string title, (int x, int y) at, Func<bool> seen)
    {
        DateTime giveUp = DateTime.UtcNow.AddSeconds(15);
        while (!seen() && DateTime.UtcNow < giveUp)
        {
            WindowDriver.Click(title, at.x, at.y);
            WaitFor(seen, TimeSpan.FromSeconds(2));
        }
    }

    static void WaitFor(Func<bool> condition, TimeSpan limit)
    {
        DateTime giveUp = DateTime.UtcNow + limit;
        while (!condition() && DateTime.UtcNow < giveUp) Thread.Sleep(50);
    }

    static void AssertChineseLineDrawn(string shot)
    {
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        (int x, int y) line = WindowPointOf("ChineseLine");
        // Dark glyph pixels on the light card, over the line's box (about 60 rows tall, most of the width).
        int inked = 0;
        for (int y = image.height - (line.y + 20); y < image.height - (line.y - 20); y++)
            for (int x = 40; x < Width - 40; x++)
                if (image.GetPixel(x, y).r < 110) inked++;
        Assert.True(inked > 400, $"only {inked} glyph pixels where the text should be");
    }
}
