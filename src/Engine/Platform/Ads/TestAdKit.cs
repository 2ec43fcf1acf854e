namespace Engine.Platform;

/// <summary>
/// An ad kit for tests. Loads succeed unless <see cref="LoadError"/> is set; shows end as
/// <see cref="NextShow"/> says. Each answer arrives in the next frame with all its events in order.
/// </summary>
public sealed class TestAdKit : IAdKit
{
    readonly List<TestRewardedVideo> videos = new();

    public string? AppId { get; private set; }
    public bool IsStarted => AppId != null;
    public IReadOnlyList<TestRewardedVideo> Videos => videos;

    public AdError? LoadError { get; set; }
    public AdShowOutcome NextShow { get; set; } = AdShowOutcome.Watched;
    public AdError ShowError { get; set; } = new(5003, "the video could not be shown");
    public string NetworkName { get; set; } = "test-network";
    public int Ecpm { get; set; } = 250;
    public string EcpmLevel { get; set; } = "level2";

    public void Start(string appId) => AppId = appId;

    public IRewardedVideo CreateRewardedVideo(string placementId)
    {
        var video = new TestRewardedVideo(this, placementId);
        videos.Add(video);
        return video;
    }
}
