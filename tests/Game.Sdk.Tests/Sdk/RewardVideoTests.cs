/*
 * Drives the SDK's rewarded videos on a headless host and checks what the caller is told, after
 * how long, and which counters move. Started brings the SDK up offline and can wait out the
 * preload; Show then makes one request and runs the host until the answer comes. Tests set the
 * fake ad kit's next outcome or error after Started, so it applies to videos the kit already holds
 * or is about to load. The expected counter values are absolute totals and assume a store that
 * starts empty for each case, which is why the fixture belongs to the test instance.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Sdk;

public class RewardVideoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory gets
    /// its own fixture.
    /// </summary>
    readonly SdkFixture fx = new();
    int dailyUpdates;

    public void Dispose() => fx.Dispose();

    /// <summary>The SDK started offline and, when asked, its videos preloaded (they load 5 s after the start-up).</summary>
    HeadlessHost Started(bool preloaded)
    {
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        bool done = false;
        SDKManager.init(() => done = true);
        Assert.True(SdkFixture.PumpStartUp(host, () => done));
        // Registered only once the start-up is done, so dailyUpdates leaves out anything raised
        // before that.
        EventMgr.ins.register(EVENT_KEY.UPDATE_DAILY_ADCT, _ => dailyUpdates++, this);
        // 5.2 s passes the 5 s preload delay with a little to spare. With a shorter wait a request
        // would take the road without a video, which answers after 3 s instead of 1 s.
        if (preloaded) SdkFixture.PumpSeconds(host, 5.2f);
        return host;
    }

    /// <summary>
    /// Sends one request and returns its answer with the unscaled seconds it took. The outcome of
    /// RunUntil is not looked at, so a request left unanswered for maxSeconds comes back as a null
    /// result, which fails the callers' checks on the result.
    /// </summary>
    static (bool? result, float after) Show(HeadlessHost host, AD_FROM from = AD_FROM.GAME_ADD_STEP, float maxSeconds = 30f)
    {
        bool? result = null;
        float start = Time.unscaledTime;
        SDKManager.ShowRewardVideo(null, from, r => result = r);
        host.RunUntil(() => result != null, maxSeconds);
        return (result, Time.unscaledTime - start);
    }

    /// <summary>
    /// Granting and counting are separate: a video that fails to show still gives the reward (true)
    /// but leaves both rewarded counters at 0, while an early close gives neither.
    /// </summary>
    [Theory]
    [InlineData(AdShowOutcome.Watched, true, 1)]
    [InlineData(AdShowOutcome.ClosedEarly, false, 0)]
    [InlineData(AdShowOutcome.FailsToShow, true, 0)]
    public void A_video_answers_after_it_closes(AdShowOutcome outcome, bool granted, int rewarded)
    {
        using HeadlessHost host = Started(preloaded: true);
        fx.Kits.Ads.NextShow = outcome;

        var (result, after) = Show(host);

        Assert.Equal(granted, result);
        Assert.InRange(after, 0.9f, 1.5f);
        Assert.Equal(rewarded, Storage.getInt(LOCALKEY.SHOW_REWARDAD_COUNT, 0));
        Assert.Equal(rewarded, RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0));
        // One show is counted for all three outcomes, so the failing case also reached the kit
        // before it was granted.
        Assert.Equal(1, fx.Kits.Ads.Videos[0].ShowCount);
        // The AD_FROM member's name is stored as text, whatever the outcome was.
        Assert.Equal("GAME_ADD_STEP", Storage.getString(LOCALKEY.RWAD_LP, ""));
        Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.USE_RESURRECTION);
    }

    [Fact]
    public void A_closed_video_counts_at_once_reloads_and_tells_the_panels()
    {
        using HeadlessHost host = Started(preloaded: true);
        fx.Kits.Ads.NextShow = AdShowOutcome.Watched;

        Show(host);
        // Show stops as soon as the answer is in; two more frames let work that follows the
        // closing run before the checks.
        host.Step(2);

        TestRewardedVideo video = fx.Kits.Ads.Videos[0];
        // One load comes from the preload and the second from the reload after the closing.
        Assert.Equal(2, video.LoadCount);
        // The order is closed, shown, requested. The request count is 2 although the game asked
        // once, in step with the two loads above.
        Assert.Equal((1, 1, 2), (Storage.getInt(LOCALKEY.CLOSE_AD_CT, 0), Storage.getInt(LOCALKEY.SHOW_AD_CT, 0), Storage.getInt(LOCALKEY.REQ_AD_CT, 0)));
        Assert.Equal(1, dailyUpdates);
        Assert.Equal((250, "level2", 2), (Storage.getInt(LOCALKEY.ECPM, 0), Storage.getString(LOCALKEY.ECPM_LV, ""), Storage.getInt(LOCALKEY.AD_ORIGIN, 0)));
    }

    [Fact]
    public void Before_the_preload_a_video_is_granted_after_three_seconds_without_playing_or_counting()
    {
        using HeadlessHost host = Started(preloaded: false);

        var (result, after) = Show(host, AD_FROM.GAME_FREE_STEP);

        Assert.True(result);
        Assert.InRange(after, 2.9f, 3.2f);
        // No video object has been created yet: the 3 s wait ends before the preload, which comes
        // 5 s after the start-up. A wait longer than that would break this check.
        Assert.Empty(fx.Kits.Ads.Videos);
        Assert.Equal(0, RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0));
        Assert.Equal(0, Storage.getInt(LOCALKEY.SHOW_REWARDAD_COUNT, 0));
        Assert.Equal(0, dailyUpdates);
        Assert.False(RuntimeData.IsAutoPopSignView);
    }

    [Fact]
    public void The_skip_switch_of_a_debug_build_grants_without_a_video_and_counts_nothing()
    {
        // Set before Started, because the changed settings have to be in place when the run
        // begins. Both switches are needed here; the next test sets only the second.
        fx.ChangeSettings = s =>
        {
            s["IsDebug"] = true;
            s["IsSkipVideoAd"] = true;
        };
        using HeadlessHost host = Started(preloaded: true);

        var (result, after) = Show(host);

        Assert.True(result);
        Assert.InRange(after, 2.9f, 3.2f);
        // The video exists, since the preload still ran; the switch only keeps it from being
        // shown.
        Assert.Equal(0, fx.Kits.Ads.Videos[0].ShowCount);
        Assert.Equal(0, RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0));
    }

    [Fact]
    public void Outside_a_debug_build_the_skip_switch_is_forced_off()
    {
        fx.ChangeSettings = s => s["IsSkipVideoAd"] = true;
        using HeadlessHost host = Started(preloaded: true);
        fx.Kits.Ads.NextShow = AdShowOutcome.Watched;

        Assert.False(BrimoraSDK.IsSkipVideoAd);
        // Tuple elements are evaluated from left to right, so Show has finished before ShowCount
        // is read.
        Assert.Equal((true, 1), (Show(host).result, fx.Kits.Ads.Videos[0].ShowCount));
    }

    [Fact]
    public void A_video_closed_early_tells_the_player_there_is_none()
    {
        using HeadlessHost host = Started(preloaded: true);
        fx.Kits.Ads.NextShow = AdShowOutcome.ClosedEarly;

        Show(host);

        var toast = GameObject.Find(BrimoraSDK.ObjectName + "/" + PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!;
        Assert.True(toast.gameObject.activeSelf);
        // The player sees the text for a missing video although one was played and closed early.
        Assert.Equal(RewardAdMgr.NoVideoText, toast.Lb_Tips.text);
    }

    /// <summary>
    /// 4014, next to 4015, shows that neighbouring codes can fall on different sides: it is
    /// reported as a load failure although it arose while showing.
    /// </summary>
    [Theory]
    [InlineData(4015, true)]
    [InlineData(4016, true)]
    [InlineData(5003, true)]
    [InlineData(5012, true)]
    [InlineData(4014, false)]
    public void Errors_are_reported_as_show_or_load_failures_by_their_code(int code, bool showFailure)
    {
        using HeadlessHost host = Started(preloaded: true);
        fx.Kits.Ads.NextShow = AdShowOutcome.FailsToShow;
        fx.Kits.Ads.ShowError = new AdError(code, "broken");

        var (result, after) = Show(host);

        string expected = showFailure ? REPORT_PB_EVENT.AD_VIDEO_SHOW_FAILED : REPORT_PB_EVENT.AD_VIDEO_LOAD_FAILED;
        // ErrCode joins code and message with a bar, for example "4015|broken".
        Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == expected && e.Fields["ErrCode"] == code + "|broken");
        // Whatever the code, a video that failed while showing answers 1 s later with the reward.
        Assert.True(result);
        Assert.InRange(after, 0.9f, 1.5f);
    }

    [Fact]
    public void When_no_video_loads_the_caller_is_granted_after_the_fourth_failure()
    {
        using HeadlessHost host = Started(preloaded: false);
        // Set before the 5 s preload delay has passed, so the very first load already fails.
        fx.Kits.Ads.LoadError = new AdError(6000, "no fill");
        // The preload 5 s after the start-up fails four times and then rests.
        host.StepSeconds(20f);
        // With retries 3 s apart the fourth load falls at about 5 + 9 = 14 s, so a fifth would
        // have shown up within the 20 s.
        Assert.Equal(4, fx.Kits.Ads.Videos[0].LoadCount);

        var (result, after) = Show(host);

        Assert.True(result);
        // The request's own load fails, then three reloads 3 s apart, then the grant 1 s later.
        Assert.InRange(after, 9.9f, 10.5f);
        Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.AD_VIDEO_LOAD_FAILED && e.Fields["ErrCode"] == "6000|no fill");
    }

    [Fact]
    public void A_second_request_before_the_first_ends_takes_its_place()
    {
        using HeadlessHost host = Started(preloaded: true);
        var answers = new List<string>();
        // No frame runs between the two calls, so the first request is still open when the second
        // arrives.
        SDKManager.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, r => answers.Add("first " + r));
        SDKManager.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, r => answers.Add("second " + r));
        // 8 s is far longer than the usual answer time of about 1 s, so a late answer to the first
        // caller would be caught in the list.
        host.StepSeconds(8f);
        // The replaced caller gets no answer at all, not even false.
        Assert.Equal(new[] { "second True" }, answers);
    }

    [Fact]
    public void The_desktop_video_rewards_a_full_watch_and_not_an_early_close()
    {
        using HeadlessHost host = Started(preloaded: false);
        // The kit is swapped after the start-up, so init and the preload have to be called again
        // by hand, in this order, for the manager to use it. The 0.5 s that follow cover the 0.1 s
        // load.
        PlatformServices.Ads = new DesktopAdKit { LoadSeconds = 0.1f, VideoSeconds = 2f };
        BrimoraSDK.AdsMgr.init();
        BrimoraSDK.AdsMgr.preLoadRewardAds();
        host.StepSeconds(0.5f);

        bool? watched = null;
        SDKManager.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, r => watched = r);
        Assert.True(host.RunUntil(() => watched != null, 10f));

        // Leaves time for the next video to load before the second request.
        host.StepSeconds(2f);
        bool? closed = null;
        SDKManager.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, r => closed = r);
        // Two frames let the video panel appear before its button is looked up, and are far too
        // short for the 2 s video to end by itself.
        host.Step(2);
        host.Tap(GameObject.Find(RewardedVideoPanel.ObjectName + "/CloseButton")!);
        Assert.True(host.RunUntil(() => closed != null, 10f));

        Assert.Equal((true, false), (watched, closed));
    }
}
