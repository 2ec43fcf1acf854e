/*
 * Records events for tests to inspect, in call order and whether or not Start was called. Null
 * fields become an empty dictionary, and the copy keeps later changes by the caller out of the
 * record.
 */
namespace Engine.Platform;

/// <summary>Keeps every event in memory, fields copied at the moment of sending.</summary>
public sealed class TestAnalyticsKit : IAnalyticsKit
{
    public string? AppKey { get; private set; }
    public string? Channel { get; private set; }
    public bool IsStarted => AppKey != null;
    public List<(string Name, Dictionary<string, string> Fields)> Events { get; } = new();

    public void Start(string appKey, string channel) => (AppKey, Channel) = (appKey, channel);

    public void SubmitEvent(string name, IReadOnlyDictionary<string, string>? fields = null) =>
        Events.Add((name, fields == null ? new() : new Dictionary<string, string>(fields)));
}
