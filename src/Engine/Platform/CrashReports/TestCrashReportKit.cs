/*
 * Collects each report as one line of text in memory, hooking nothing, so a test sees only what
 * was passed to it directly.
 */
namespace Engine.Platform;

/// <summary>Records what was reported; its exception handler is only a flag.</summary>
public sealed class TestCrashReportKit : ICrashReportKit
{
    public string? AppId { get; private set; }
    public bool IsStarted => AppId != null;
    public bool HandlerEnabled { get; private set; }
    public List<string> Reports { get; } = new();

    public void Start(string appId) => AppId = appId;
    public void EnableExceptionHandler() => HandlerEnabled = true;
    public void ReportException(Exception exception, string context) => Reports.Add($"{context}: {exception.GetType().Name}: {exception.Message}");
    /// <summary>
    /// The stack trace is dropped: the entry is the bare message, without a context prefix.
    /// </summary>
    public void ReportError(string message, string? stackTrace = null) => Reports.Add(message);
}
