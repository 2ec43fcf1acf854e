namespace Engine.Platform;

/// <summary>
/// One rewarded-video placement. <see cref="Load"/> fetches a video (answered by OnAdLoaded or OnError);
/// <see cref="Show"/> plays the loaded one (OnAdShown, OnAdExposured, then OnRewarded and OnVideoCompleted
/// when watched to the end, and OnAdClosed). Answers reach the listener on the main thread in a later frame.
/// After a show the video must be loaded again.
/// </summary>
public interface IRewardedVideo
{
    string PlacementId { get; }
    bool IsLoaded { get; }
    /// <summary>The ad network that served the loaded video.</summary>
    string NetworkName { get; }
    /// <summary>The loaded video's eCPM.</summary>
    int Ecpm { get; }
    /// <summary>The loaded video's eCPM level (a text such as "level3"; may be empty).</summary>
    string EcpmLevel { get; }

    void SetMuted(bool muted);
    void SetListener(IRewardedVideoListener? listener);
    void Load();
    void Show();
}
