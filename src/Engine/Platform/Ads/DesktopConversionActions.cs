namespace Engine.Platform;

/// <summary>Keeps the reported actions in <see cref="Reported"/> and writes their names to the log.</summary>
public sealed class DesktopConversionActions : IConversionActions
{
    readonly List<string> reported = new();

    public bool IsStarted { get; private set; }
    public IReadOnlyList<string> Reported => reported;

    public void Start(string actionSetId, string secret) => IsStarted = true;

    public void Report(string actionName)
    {
        reported.Add(actionName);
        Log.Info($"Conversion action '{actionName}' (desktop: not sent)");
    }
}
