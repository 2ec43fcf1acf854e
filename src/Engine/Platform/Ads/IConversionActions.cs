namespace Engine.Platform;

/// <summary>The ad kit's conversion-action service: named actions ("START_APP") reported to the advertiser.</summary>
public interface IConversionActions
{
    void Start(string actionSetId, string secret);
    bool IsStarted { get; }
    void Report(string actionName);
}
