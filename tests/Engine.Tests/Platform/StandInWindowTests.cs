using Engine.Hosting;
using Engine.Platform;
using Engine.Raylib;
using Engine.Rendering;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Platform;

/// <summary>The desktop stand-ins' overlays drawn in a real window, over whatever the game shows.</summary>
public class StandInWindowTests
{
    sealed class ShowWhenLoaded : Behaviour
    {
        public IRewardedVideo? Video;

        protected internal override void Update()
        {
            if (Video is not { IsLoaded: true }) return;
            Video.Show();
            Video = null;
        }
    }

    static Texture2D Screenshot(Action<Scene> build)
    {
        string shot = Path.Combine(Path.GetTempPath(), $"standin-{Guid.NewGuid():N}.png");
        using IDisposable display = DisplayLock.Share();
        WindowHost.Run(build, new WindowOptions
        {
            Title = "StandInWindowTest",
            Frames = 60,
            ScreenshotPath = shot,
            Host = new HostOptions { DataDir = Directory.CreateTempSubdirectory("standin").FullName },
        });
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        File.Delete(shot);
        return image;
    }

    /// <summary>Pixel at a point given from the top-left of the 720x1280 window.</summary>
    static Color32 At(Texture2D image, int x, int yFromTop) => image.GetPixel(x, image.height - 1 - yFromTop);

    [WindowFact]
    public void The_simulated_video_covers_the_game_with_its_video_area_and_progress_bar()
    {
        Texture2D image = Screenshot(_ =>
        {
            var kit = (DesktopAdKit)PlatformServices.Ads;
            kit.Start("ad-app");
            kit.LoadSeconds = 0f;
            // Long enough that a loaded machine's slow sixty frames cannot see the video end and close.
            kit.VideoSeconds = 20f;
            IRewardedVideo video = kit.CreateRewardedVideo("rv-1");
            video.Load();
            new GameObject("shower").AddComponent<ShowWhenLoaded>().Video = video;
        });
        Assert.Equal(new Color32(40, 70, 120, 255), At(image, 360, 580));    // the video area
        Assert.Equal(new Color32(250, 190, 60, 255), At(image, 30, 800));    // the progress bar has begun
        Assert.Equal(new Color32(90, 90, 100, 255), At(image, 630, 80));     // the close button
    }

    [WindowFact]
    public void The_wechat_dialog_shows_its_panel_with_allow_and_deny_buttons()
    {
        Texture2D image = Screenshot(_ =>
        {
            PlatformServices.WeChat.Start("wx-app", "secret");
            PlatformServices.WeChat.Authorize(_ => { });
        });
        Assert.Equal(new Color32(247, 247, 247, 255), At(image, 360, 500));  // the panel
        Assert.Equal(new Color32(7, 193, 96, 255), At(image, 500, 790));     // allow
        Assert.Equal(new Color32(220, 220, 220, 255), At(image, 220, 790));  // deny
    }
}
