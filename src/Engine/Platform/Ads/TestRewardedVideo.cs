/*
 * Answers Load and Show from the script held by its TestAdKit, through callbacks posted to a later
 * frame. The outcome is fixed when the method is called, while the listener is looked up when the
 * callback runs. Counters rise at the call, even if it ends in an error.
 */
namespace Engine.Platform;

/// <summary>A scripted placement of <see cref="TestAdKit"/>; counts its loads and shows.</summary>
public sealed class TestRewardedVideo : IRewardedVideo
{
    readonly TestAdKit kit;
    IRewardedVideoListener? listener;

    internal TestRewardedVideo(TestAdKit kit, string placementId)
    {
        this.kit = kit;
        PlacementId = placementId;
    }

    public string PlacementId { get; }
    public bool IsLoaded { get; private set; }
    public bool Muted { get; private set; }
    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }
    public string NetworkName => kit.NetworkName;
    public int Ecpm => kit.Ecpm;
    public string EcpmLevel => kit.EcpmLevel;

    public void SetMuted(bool muted) => Muted = muted;
    public void SetListener(IRewardedVideoListener? newListener) => listener = newListener;

    public void Load()
    {
        LoadCount++;
        // Taken now, so a test may change LoadError after the call without altering this load's
        // answer.
        AdError? error = kit.LoadError;
        PlatformCallbacks.Post(() =>
        {
            if (error != null)
            {
                IsLoaded = false;
                listener?.OnError(error);
                return;
            }
            IsLoaded = true;
            listener?.OnAdLoaded();
            listener?.OnVideoCached();
        });
    }

    public void Show()
    {
        ShowCount++;
        // Without a loaded video the script is ignored and the show fails with NotLoaded.
        AdShowOutcome outcome = IsLoaded ? kit.NextShow : AdShowOutcome.FailsToShow;
        AdError error = IsLoaded ? kit.ShowError : new AdError(AdError.NotLoaded, "no video is loaded");
        // Spent at the call, also when the show is scripted to fail: a second Show without a new
        // Load gives NotLoaded.
        IsLoaded = false;
        PlatformCallbacks.Post(() => Play(outcome, error));
    }

    void Play(AdShowOutcome outcome, AdError error)
    {
        if (listener == null) return;
        if (outcome == AdShowOutcome.FailsToShow)
        {
            listener.OnError(error);
            return;
        }
        listener.OnAdShown();
        listener.OnAdExposured();
        if (outcome == AdShowOutcome.Watched)
        {
            listener.OnRewarded(new Dictionary<string, string> { ["placement"] = PlacementId });
            listener.OnVideoCompleted();
        }
        listener.OnAdClosed();
    }
}
