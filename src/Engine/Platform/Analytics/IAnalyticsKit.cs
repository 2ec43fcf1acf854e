namespace Engine.Platform;

/// <summary>The analytics kit: named events with text fields.</summary>
public interface IAnalyticsKit
{
    void Start(string appKey, string channel);
    bool IsStarted { get; }
    void SubmitEvent(string name, IReadOnlyDictionary<string, string>? fields = null);
}
