/*
 * Tests rewarded videos through the scripted TestAdKit and through the desktop kit, which shows a
 * panel on screen. Placement starts a kit, creates a video and attaches a Listener that turns
 * callbacks into words; comparing the joined words checks both which callbacks came and their
 * order. Load and Show report in later frames, so a test calls them, steps the host and then
 * looks. DesktopVideo does this up to the point where the panel is showing, and its caller must
 * dispose the host it returns.
 */
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Platform;

public class AdKitTests
{
    /// <summary>Writes each callback down with the frame it came in.</summary>
    sealed class Listener : IRewardedVideoListener
    {
        /// <summary>
        /// Add writes to both lists, so an index in Events belongs to the same index in Frames.
        /// </summary>
        public readonly List<string> Events = new();
        public readonly List<int> Frames = new();

        void Add(string e)
        {
            Events.Add(e);
            Frames.Add(Time.frameCount);
        }

        public void OnAdLoaded() => Add("loaded");
        public void OnVideoCached() => Add("cached");
        public void OnAdShown() => Add("shown");
        public void OnAdExposured() => Add("exposured");
        public void OnRewarded(IReadOnlyDictionary<string, string> rewardData) => Add("rewarded");
        public void OnAdClicked() => Add("clicked");
        public void OnVideoCompleted() => Add("completed");
        public void OnAdClosed() => Add("closed");
        /// <summary>
        /// Keeps the code and drops the message, so an expected text such as "error 5003" does not
        /// depend on wording.
        /// </summary>
        public void OnError(AdError error) => Add($"error {error.Code}");
    }

    static (IRewardedVideo video, Listener listener) Placement(IAdKit kit)
    {
        // The kit is started before it makes a video, and the listener is set before the caller
        // can load, so no callback is missed.
        kit.Start("ad-app");
        IRewardedVideo video = kit.CreateRewardedVideo("rv-1");
        var listener = new Listener();
        video.SetListener(listener);
        return (video, listener);
    }

    [Theory]
    [InlineData(AdShowOutcome.Watched, "loaded cached shown exposured rewarded completed closed")]
    [InlineData(AdShowOutcome.ClosedEarly, "loaded cached shown exposured closed")]
    [InlineData(AdShowOutcome.FailsToShow, "loaded cached error 5003")]
    public void A_scripted_video_plays_out_as_told_in_later_frames(AdShowOutcome outcome, string events)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var kit = new TestAdKit { NextShow = outcome };
        var (video, listener) = Placement(kit);

        video.Load();
        // Load must not call the listener from inside itself; the answer waits for the next step.
        Assert.Empty(listener.Events);
        host.Step();
        Assert.True(video.IsLoaded);
        // Taken just before Show. The first two events, loaded and cached, come from the load, so
        // the check below skips them and asks that the rest have a higher frame number.
        int shownFrom = Time.frameCount;
        video.Show();
        // Show uses up the loaded video at once, even in the case that then fails with 5003.
        Assert.False(video.IsLoaded);
        host.Step();

        Assert.Equal(events, string.Join(" ", listener.Events));
        Assert.All(listener.Frames.Skip(2), f => Assert.True(f > shownFrom));
        Assert.Equal((1, 1), (((TestRewardedVideo)video).LoadCount, ((TestRewardedVideo)video).ShowCount));
    }

    [Fact]
    public void A_scripted_load_failure_and_a_show_without_a_video_report_errors()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var kit = new TestAdKit { LoadError = new AdError(40006, "no fill") };
        var (video, listener) = Placement(kit);
        video.Load();
        host.Step();
        // The failed load left nothing to show, so this call adds a second error, 4015, instead of
        // "shown".
        video.Show();
        host.Step();
        Assert.Equal(new[] { "error 40006", "error 4015" }, listener.Events);
    }

    static HeadlessHost DesktopVideo(out IRewardedVideo video, out Listener listener)
    {
        HeadlessHost host = HeadlessHost.Start(_ => { });
        (video, listener) = Placement(PlatformServices.Ads);
        video.Load();
        // A lambda cannot capture an out parameter, so the wait below uses a local copy.
        IRewardedVideo loading = video;
        // The desktop kit takes some time to load, so this steps until the video is ready and
        // fails after 2 seconds.
        Assert.True(host.RunUntil(() => loading.IsLoaded, 2f));
        video.Show();
        host.Step();
        return host;
    }

    [Fact]
    public void The_desktop_video_shows_a_panel_and_watching_it_to_the_end_earns_the_reward()
    {
        using HeadlessHost host = DesktopVideo(out IRewardedVideo video, out Listener listener);
        GameObject? panel = GameObject.Find(RewardedVideoPanel.ObjectName);
        Assert.NotNull(panel);
        Assert.Equal("广告", GameObject.Find($"{RewardedVideoPanel.ObjectName}/Title")!.GetComponent<Text>()!.text);
        Assert.Equal(32000, panel!.GetComponent<Canvas>()!.sortingOrder);
        Assert.Equal("desktop", video.NetworkName);

        Time.timeScale = 0f;   // the game may be paused under the video
        // The countdown has to run on unscaled time, or it would stand still here. There is no
        // reward after 4.5 seconds, and one more second, 5.5 in all, takes it past the end.
        host.StepSeconds(4.5f);
        Assert.DoesNotContain("rewarded", listener.Events);
        host.StepSeconds(1f);
        Assert.Equal("loaded cached shown exposured rewarded completed", string.Join(" ", listener.Events));
        Assert.Equal("已获得奖励", GameObject.Find($"{RewardedVideoPanel.ObjectName}/Countdown")!.GetComponent<Text>()!.text);
        // The finished panel stays up for LingerSeconds before it closes itself; the extra 0.1
        // makes sure that moment has passed.
        host.StepSeconds(RewardedVideoPanel.LingerSeconds + 0.1f);
        Assert.Equal("closed", listener.Events[^1]);
        Assert.Null(GameObject.Find(RewardedVideoPanel.ObjectName));
    }

    [Fact]
    public void Closing_the_desktop_video_early_gives_no_reward_and_a_tap_on_the_video_is_a_click()
    {
        using HeadlessHost host = DesktopVideo(out IRewardedVideo video, out Listener listener);
        host.Tap(GameObject.Find($"{RewardedVideoPanel.ObjectName}/VideoArea")!);
        host.StepSeconds(1f);
        // About one second in, 4 are left. The space after the digit stops a number such as 40
        // from matching.
        Assert.StartsWith("4 ", GameObject.Find($"{RewardedVideoPanel.ObjectName}/Countdown")!.GetComponent<Text>()!.text);
        host.Tap(GameObject.Find($"{RewardedVideoPanel.ObjectName}/CloseButton")!);

        Assert.Equal("loaded cached shown exposured clicked closed", string.Join(" ", listener.Events));
        Assert.Null(GameObject.Find(RewardedVideoPanel.ObjectName));
        Assert.False(video.IsLoaded);
        // Closing early also uses up the video, so showing it again without a new Load is an
        // error.
        video.Show();
        host.Step();
        Assert.Equal("error 4015", listener.Events[^1]);
    }

    [Fact]
    public void A_video_panel_removed_by_other_code_still_ends_as_closed_without_reward()
    {
        using HeadlessHost host = DesktopVideo(out IRewardedVideo video, out Listener listener);
        // The panel goes without its close button being pressed. The listener must still hear
        // "closed", or a game waiting for the end would hang, and the video must be free to load
        // again.
        Object.Destroy(GameObject.Find(RewardedVideoPanel.ObjectName));
        host.Step();
        Assert.Equal("loaded cached shown exposured closed", string.Join(" ", listener.Events));
        video.Load();
        Assert.True(host.RunUntil(() => video.IsLoaded, 2f));
    }
}
