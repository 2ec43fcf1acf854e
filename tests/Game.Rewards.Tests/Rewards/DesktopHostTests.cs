/*
 * Runs the wheel panel against DesktopGameHost, which answers its requests for videos and WeChat
 * logins by way of the ad and WeChat kits. Screen builds the game and puts that host behind
 * PlatformServices.HostBridge, and WheelWaitingForVideo opens a wheel whose next press needs a
 * video. From there a test sets the kit's next outcome, presses, lets time pass and checks that
 * the panel got its answer and paid at most once.
 */
using Engine;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The game's panels on the desktop, where the game's own host plays videos and WeChat logins through the platform's stand-ins.</summary>
public class DesktopHostTests
{
    static RewardScreen Screen()
    {
        var screen = new RewardScreen(switches: new()
        {
            ["rotaryCoupon"] = "1:FakeMoney:2:1_2:money:0.3:0", ["rotaryCash"] = "1:FakeMoney:2:0_2:money:0.3:1",
            ["rotaryNone"] = "1:money:0.3:0_2:FakeMoney:1:0",
        });
        // The bridge goes in before a wheel is opened, so that the first request for a video or a
        // login already reaches the desktop host.
        PlatformServices.HostBridge = new DesktopGameHost();
        screen.Fx.Kits.WeChat.Start("wx-app", "wx-secret");
        return screen;
    }

    /// <summary>The daily wheel after its free first spin: the next spin waits for a video.</summary>
    static CanvasEveryDayluck WheelWaitingForVideo(RewardScreen screen)
    {
        ACD.qarvo.openId = "wx-test";
        Data.Instance.TurntableHongBaoIndex = [];
        // With this flag set the free spin counts as taken, so the press depends on the video.
        Data.Instance.everydayLuckFirstVideo = true;
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        screen.Step(2);
        return wheel;
    }

    [Fact]
    public void A_video_watched_on_the_desktop_pays_the_panel_once()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = WheelWaitingForVideo(screen);
        int spins = Data.Instance.UesdTurntable;

        wheel.Btn_lookVideo();
        screen.Seconds(6.5f);
        // The first wait covers the whole spin; the second gives a repeated answer time to show up
        // as an extra spin.
        screen.Seconds(6.5f);

        Assert.Equal(spins + 1, Data.Instance.UesdTurntable);
        Assert.Equal(1, Data.Instance.totayLookViedoTimes);
        Assert.Empty(screen.Live<ADPrompt>());
        Assert.Empty(screen.Live<CanvasWithLoading>());
        Assert.Equal(1, Assert.Single(screen.Fx.Kits.Ads.Videos, v => v.PlacementId == DesktopGameHost.VideoPlacement).ShowCount);
    }

    /// <summary>
    /// ClosedEarly brings no notice, while FailsToShow and a failed load both bring the ADPrompt.
    /// In the last row the outcome Watched has no effect, because the load fails before a video can
    /// be shown.
    /// </summary>
    [Theory]
    [InlineData(AdShowOutcome.ClosedEarly, false, false)]
    [InlineData(AdShowOutcome.FailsToShow, false, true)]
    [InlineData(AdShowOutcome.Watched, true, true)]
    public void A_video_not_watched_answers_the_panel_without_paying(AdShowOutcome outcome, bool loadFails, bool noVideoNotice)
    {
        using RewardScreen screen = Screen();
        TestAdKit ads = screen.Fx.Kits.Ads;
        ads.NextShow = outcome;
        if (loadFails) ads.LoadError = new AdError(3001, "no fill");
        CanvasEveryDayluck wheel = WheelWaitingForVideo(screen);
        int spins = Data.Instance.UesdTurntable;

        wheel.Btn_lookVideo();
        screen.Step(5);

        // A null m_action means the pending payment was dropped, so a later answer has nothing to
        // run.
        Assert.Null(videoManage.m_action);
        Assert.Empty(screen.Live<CanvasWithLoading>());
        Assert.Equal(noVideoNotice ? 1 : 0, screen.Live<ADPrompt>().Length);
        screen.Seconds(6.5f);
        Assert.Equal((spins, 0), (Data.Instance.UesdTurntable, Data.Instance.totayLookViedoTimes));
    }

    [Fact]
    public void A_video_still_loading_when_the_player_is_told_there_is_none_is_never_shown()
    {
        using RewardScreen screen = Screen();
        // Loading takes 4 seconds, but the panel has given up by 2.5. The further 3 seconds reach
        // 5.5, past the end of the load, which is when a late video would appear.
        PlatformServices.Ads = new DesktopAdKit { LoadSeconds = 4f };
        CanvasEveryDayluck wheel = WheelWaitingForVideo(screen);

        wheel.Btn_lookVideo();
        screen.Seconds(2.5f);
        Assert.Null(videoManage.m_action);
        Assert.Single(screen.Live<ADPrompt>());

        screen.Seconds(3f);
        Assert.Null(GameObject.Find(RewardedVideoPanel.ObjectName));
    }

    [Theory]
    [InlineData(WeChatState.Success, true)]
    [InlineData(WeChatState.Cancelled, false)]
    [InlineData(WeChatState.Failure, false)]
    public void The_login_tip_logs_in_through_the_desktop_wechat_kit(WeChatState answer, bool loggedIn)
    {
        using RewardScreen screen = Screen();
        screen.Fx.Kits.WeChat.NextAuthorization = answer;
        ACD.qarvo.openId = "";
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        screen.Step(2);

        wheel.Btn_lookVideo();
        screen.Step();
        Assert.Single(screen.Live<CanvasWithTip>()).loginWechat();
        screen.Step(3);

        Assert.Equal(loggedIn, Data.Instance.isLoginWechat);
        Assert.Equal(loggedIn ? "test-openid" : "", ACD.qarvo.openId);
        // One request for all three answers: a cancelled or failed login is not repeated by
        // itself.
        Assert.Equal(1, screen.Fx.Kits.WeChat.AuthorizationRequests);
    }
}
