namespace Engine.Platform;

/// <summary>
/// Rewarded videos on the desktop: a load takes <see cref="LoadSeconds"/>, and a show opens
/// <see cref="RewardedVideoPanel"/>, a simulated video over the game with a countdown of
/// <see cref="VideoSeconds"/>. Watching to the end earns the reward; closing early does not.
/// </summary>
public sealed class DesktopAdKit : IAdKit
{
    public float LoadSeconds { get; set; } = 0.5f;
    public float VideoSeconds { get; set; } = 5f;
    public int Ecpm { get; set; } = 100;
    public string EcpmLevel { get; set; } = "level3";

    public bool IsStarted { get; private set; }

    public void Start(string appId) => IsStarted = true;

    public IRewardedVideo CreateRewardedVideo(string placementId)
    {
        if (!IsStarted) Log.Warning($"Rewarded video '{placementId}' made before the ad kit was started");
        return new DesktopRewardedVideo(this, placementId);
    }
}
