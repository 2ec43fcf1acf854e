namespace Engine.Platform;

/// <summary>
/// The push kit: the device's tags and alias. Each change is answered on the main thread in a later frame
/// with a result code (0 for success) and the change's sequence number.
/// </summary>
public interface IPushKit
{
    void Start(string appKey);
    bool IsStarted { get; }
    IReadOnlyCollection<string> Tags { get; }
    string? Alias { get; }

    void AddTags(IEnumerable<string> tags, Action<int, int>? answered = null);
    void DeleteTags(IEnumerable<string> tags, Action<int, int>? answered = null);
    void SetAlias(string alias, Action<int, int>? answered = null);
    void DeleteAlias(Action<int, int>? answered = null);
}
