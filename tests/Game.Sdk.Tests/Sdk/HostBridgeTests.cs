/*
 * Drives the message channel between the host and the game, and the video requests that depend on
 * it. Run builds the game's scene with a chosen daily video limit, wires the channel and collects
 * toasts; FromHost then plays the native side. A message only takes effect when the host steps a
 * frame, so tests send, step, and then read ACD.qarvo, Data.Instance or the objects in the scene.
 */
using System.Text.Json;
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Xunit;
using Object = Engine.Object;

namespace Game.Tests.Sdk;

/// <summary>The host's messages to the game (queued, handled next frame in order) and the game's own video gate over them.</summary>
public class HostBridgeTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly List<string> toasts = new();

    public void Dispose() => fx.Dispose();

    HeadlessHost Run(int videosPerDay = 20)
    {
        // The daily limit is a row of the web configuration, with its value held as text. It is
        // written before the run, because the scene callback below resolves the configuration; a
        // limit of 0 means it is already reached at start.
        var sheet = new { m_sheet1 = new[] { new { m_Id = 1, m_configName = "ADSMaximum", m_configValue = videosPerDay.ToString(System.Globalization.CultureInfo.InvariantCulture), m_platform = "android" } } };
        fx.Overlay("WebConfig.json", JsonSerializer.Serialize(sheet));
        HeadlessHost host = fx.Run(scene =>
        {
            FrameworkScene.Build(scene);
            GameContent.RegisterAll();
            PlatMsgManager.Wire();
            WebConfigInfo.NewReslove();
            GameLinks.InitHostBridge();
        });
        GameLinks.ShowToast = toasts.Add;
        host.Step();
        return host;
    }

    /// <summary>
    /// The cast holds only while the test bridge is installed; with any other bridge in place the
    /// call fails at once.
    /// </summary>
    static void FromHost(int id, string str1 = "", string str2 = "", string str3 = "") =>
        ((TestHostBridge)PlatformServices.HostBridge).Receive(new HostMessage(id, StrParam1: str1, StrParam2: str2, StrParam3: str3));

    static int Overlays() => Object.FindObjectsOfType<CanvasWithLoading>().Length;

    [Fact]
    public void Messages_that_arrive_between_two_frames_are_handled_in_order_by_the_next()
    {
        using HeadlessHost host = Run();
        int logins = 0;
        DispathMethod.registerEvent(PlatformScript.LoginWechatSucc, (DispathMethod.MethodDelgate)(_ => logins++));
        FromHost(PlatformScript.PLATFORM_MSG_INVITECALLBACK, "FIRST");
        FromHost(PlatformScript.PLATFORM_MSG_WXLOGINCALLBACK, "open-1", "小明", "");
        // This message enters as raw JSON and sets the invite code after "FIRST" did, so "LAST"
        // surviving proves the order. The broken text after it is dropped with a log line and does
        // not hold up the queue.
        PlatMsgManager.Instance.Receiver.OnMessage("{\"iMsgId\":9,\"strParam1\":\"LAST\"}");
        PlatMsgManager.Instance.Receiver.OnMessage("not json");

        // Nothing may have been applied yet: receiving a message only queues it until the next
        // frame.
        Assert.Equal("", ACD.qarvo.byInviteCode ?? "");
        host.Step();

        Assert.Equal(("LAST", "open-1", "小明", 1), (ACD.qarvo.byInviteCode, ACD.qarvo.openId, ACD.qarvo.openName, logins));
        Assert.Empty(PlatMsgManager.Instance.Receiver.msgQueue);
        Assert.True(fx.Logged("A message from the host was dropped"));
    }

    /// <summary>
    /// Digits are gathered from the whole text and read as one number, so "12ab5" adds 125, not 17.
    /// A level without digits adds 0 but still counts as a watched video.
    /// </summary>
    [Theory]
    [InlineData("L3", 3)]
    [InlineData("12ab5", 125)]
    [InlineData("level", 0)]
    public void A_watched_video_adds_the_digits_of_its_ecpm_level(string level, int added)
    {
        using HeadlessHost host = Run();
        FromHost(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, level);
        host.Step(2);
        Assert.Equal((added, 1), (Data.Instance.ECPMLevelTotalValue, Data.Instance.ECPMLevelCount));
    }

    [Fact]
    public void A_video_request_without_a_ready_video_waits_in_the_overlay_then_shows_the_notice_and_pays_once()
    {
        using HeadlessHost host = Run();
        int granted = 0;
        videoManage.Instance.ShowRewardVideoAd(() => granted++, adlogT.adlog_default);
        host.Step();
        Assert.Equal(1, Overlays());
        Assert.Equal(CanvasWithLoading.RequestText, Object.FindObjectOfType<CanvasWithLoading>()!.fontText.text);

        // Just past two seconds without a ready video, the overlay gives way to the notice. The
        // reward is still unpaid, because only the host's video message grants it.
        host.StepSeconds(2.1f);
        Assert.Equal(0, Overlays());
        Assert.NotNull(Object.FindObjectOfType<ADPrompt>());
        Assert.Equal(0, granted);

        FromHost(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, "3");
        host.Step(3);
        // A second message finds no waiting request, so nothing more is granted, yet it still
        // counts as a watched video and brings the day's total to 2.
        FromHost(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, "3");
        host.Step(3);
        Assert.Equal(1, granted);
        Assert.Equal(2, Data.Instance.totayLookViedoTimes);
        host.StepSeconds(2.5f);
        Assert.Null(Object.FindObjectOfType<ADPrompt>());
    }

    [Fact]
    public void At_the_daily_limit_the_player_is_told_and_nothing_is_asked_but_a_free_grant_still_runs()
    {
        using HeadlessHost host = Run(videosPerDay: 0);
        // With a limit of 0 the request ends in a toast, without overlay or grant. The later call
        // passes false for needing a video, and so grants at once in spite of the limit.
        int granted = 0;

        videoManage.Instance.ShowRewardVideoAd(() => granted++, adlogT.adlog_default);
        host.Step();
        Assert.Equal((0, 0), (granted, Overlays()));
        Assert.Contains(videoManage.DailyLimitText, toasts);

        videoManage.Instance.IsShowRewardVideoAd(() => granted++, adlogT.adlog_default, false);
        Assert.Equal(1, granted);
    }

    [Fact]
    public void The_busy_overlay_shows_its_text_and_goes_after_two_seconds_of_real_time()
    {
        using HeadlessHost host = Run();
        // Game time is frozen, so the overlay can only vanish if it counts real time. The scale is
        // static and is restored in the finally block, or a failed assertion would leave later
        // tests frozen.
        Time.timeScale = 0f;
        try
        {
            GameLinks.ShowBusy("请稍候...");
            host.Step();
            Assert.Equal("请稍候...", Object.FindObjectOfType<CanvasWithLoading>()!.fontText.text);
            host.StepSeconds(2.1f);
            Assert.Equal(0, Overlays());
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void The_host_channel_is_made_once_and_its_queries_answer_nothing()
    {
        using HeadlessHost host = Run();
        // Run has already done this once; the second call must not add another channel object.
        GameLinks.InitHostBridge();
        Assert.Single(Object.FindObjectsOfType<PlatformScript>());
        Assert.Equal((0, ""), (GameLinks.HostInt(1), GameLinks.HostString(2)));
        Assert.False(videoManage.Instance.checkVideoReady());
    }

    [Fact]
    public void On_the_desktop_the_game_plays_its_own_host_but_a_bridge_put_in_place_before_stays()
    {
        // These hosts start without the fixture's run, so Wire itself has to choose a bridge. It
        // installs the desktop one only when none is there: the second host sets its own before
        // Wire and must find the same object afterwards.
        using (HeadlessHost.Start(_ => PlatMsgManager.Wire(), new HostOptions { DataDir = fx.DataDir }))
            Assert.IsType<DesktopGameHost>(PlatformServices.HostBridge);

        var installed = new TestHostBridge();
        using (HeadlessHost.Start(_ =>
        {
            PlatformServices.HostBridge = installed;
            PlatMsgManager.Wire();
        }, new HostOptions { DataDir = fx.DataDir }))
            Assert.Same(installed, PlatformServices.HostBridge);
    }
}
