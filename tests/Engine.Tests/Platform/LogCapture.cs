/*
 * Lets a test check what was logged by listening to the static Log.MessageLogged from construction
 * until Dispose, so it belongs in a using statement.
 */
namespace Engine.Tests.Platform;

/// <summary>Collects log lines of one level while alive.</summary>
sealed class LogCapture : IDisposable
{
    readonly LogLevel level;
    public readonly List<string> Lines = new();

    public LogCapture(LogLevel level)
    {
        this.level = level;
        Log.MessageLogged += OnLog;
    }

    void OnLog(LogLevel l, string message)
    {
        // The lock keeps the list whole when several threads log.
        if (l == level) lock (Lines) Lines.Add(message);
    }

    public void Dispose() => Log.MessageLogged -= OnLog;
}
