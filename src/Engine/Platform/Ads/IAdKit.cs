namespace Engine.Platform;

/// <summary>The advertising kit: started once with the application's ad id, then one rewarded-video object per placement.</summary>
public interface IAdKit
{
    void Start(string appId);
    bool IsStarted { get; }
    IRewardedVideo CreateRewardedVideo(string placementId);
}
