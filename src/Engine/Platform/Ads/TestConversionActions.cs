/*
 * Keeps the action set id, whose presence marks the service as started, and lists reported actions
 * in call order, repeats included, started or not.
 */
namespace Engine.Platform;

/// <summary>Records the service's start and the reported actions.</summary>
public sealed class TestConversionActions : IConversionActions
{
    public string? ActionSetId { get; private set; }
    public bool IsStarted => ActionSetId != null;
    public List<string> Reported { get; } = new();

    public void Start(string actionSetId, string secret) => ActionSetId = actionSetId;
    public void Report(string actionName) => Reported.Add(actionName);
}
