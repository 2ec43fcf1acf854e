/*
 * Records engine log lines from construction until Dispose, which must run because the static
 * event would otherwise keep this object alive and go on filling its list.
 */
using Engine;

namespace Game.Tests.Framework;

/// <summary>Collects the engine log lines of one test.</summary>
sealed class LogCapture : IDisposable
{
    public readonly List<(LogLevel level, string message)> Lines = new();

    public LogCapture() => Log.MessageLogged += OnLine;

    void OnLine(LogLevel level, string message) => Lines.Add((level, message));

    public int Count(LogLevel level, string contains) => Lines.Count(l => l.level == level && l.message.Contains(contains));

    public void Dispose() => Log.MessageLogged -= OnLine;
}
