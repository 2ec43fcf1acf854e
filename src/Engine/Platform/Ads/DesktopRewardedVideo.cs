/*
 * Plays the part of an ad placement by moving through four states. Load waits the kit's delay
 * before it reports a video, and Show opens a RewardedVideoPanel whose events OnPanelEvent turns
 * into listener calls. The listener is looked up when an event fires, so a replaced one gets the
 * later events and null silences them.
 */
namespace Engine.Platform;

/// <summary>One placement of the desktop ad kit: idle, loading, loaded, showing, then idle again after the close.</summary>
internal sealed class DesktopRewardedVideo : IRewardedVideo
{
    enum State { Idle, Loading, Loaded, Showing }

    readonly DesktopAdKit kit;
    IRewardedVideoListener? listener;
    State state;

    public DesktopRewardedVideo(DesktopAdKit kit, string placementId)
    {
        this.kit = kit;
        PlacementId = placementId;
    }

    public string PlacementId { get; }
    public bool IsLoaded => state == State.Loaded;
    public string NetworkName => "desktop";
    public int Ecpm => kit.Ecpm;
    public string EcpmLevel => kit.EcpmLevel;
    public bool Muted { get; private set; }

    public void SetMuted(bool muted) => Muted = muted;
    public void SetListener(IRewardedVideoListener? newListener) => listener = newListener;

    public void Load()
    {
        if (state == State.Showing) return;   // the next load follows the close
        state = State.Loading;
        PlatformCallbacks.Post(() =>
        {
            // Two quick Load calls post two callbacks; the first sets Loaded and the second stops
            // here, so the listener hears of one load.
            if (state != State.Loading) return;
            state = State.Loaded;
            listener?.OnAdLoaded();
            listener?.OnVideoCached();
        }, kit.LoadSeconds);
    }

    public void Show()
    {
        if (state != State.Loaded)
        {
            // Posted rather than called, so the error does not arrive inside Show; the state stays
            // as it was.
            PlatformCallbacks.Post(() => listener?.OnError(new AdError(AdError.NotLoaded, "no video is loaded")));
            return;
        }
        state = State.Showing;
        RewardedVideoPanel.Open(kit.VideoSeconds, OnPanelEvent);
        PlatformCallbacks.Post(() =>
        {
            listener?.OnAdShown();
            listener?.OnAdExposured();
        });
    }

    void OnPanelEvent(RewardedVideoPanel.Event e)
    {
        switch (e)
        {
            case RewardedVideoPanel.Event.Clicked:
                listener?.OnAdClicked();
                break;
            case RewardedVideoPanel.Event.Finished:
                listener?.OnRewarded(new Dictionary<string, string> { ["placement"] = PlacementId, ["reward"] = "1" });
                listener?.OnVideoCompleted();
                break;
            case RewardedVideoPanel.Event.Closed:
                // Set before the listener is told, so OnAdClosed may call Load at once; while
                // Showing, Load would return without doing anything.
                state = State.Idle;
                listener?.OnAdClosed();
                break;
        }
    }
}
