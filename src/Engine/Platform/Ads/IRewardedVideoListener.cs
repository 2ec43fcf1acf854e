namespace Engine.Platform;

/// <summary>What a rewarded video tells its owner, in the order the events happen.</summary>
public interface IRewardedVideoListener
{
    void OnAdLoaded();
    void OnVideoCached();
    void OnAdShown();
    void OnAdExposured();
    /// <summary>The video was watched far enough to earn its reward.</summary>
    void OnRewarded(IReadOnlyDictionary<string, string> rewardData);
    void OnAdClicked();
    void OnVideoCompleted();
    void OnAdClosed();
    void OnError(AdError error);
}
