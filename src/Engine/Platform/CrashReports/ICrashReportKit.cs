namespace Engine.Platform;

/// <summary>The crash-report kit: once its exception handler is on, unhandled exceptions and logged errors are reported.</summary>
public interface ICrashReportKit
{
    void Start(string appId);
    bool IsStarted { get; }
    void EnableExceptionHandler();
    void ReportException(Exception exception, string context);
    void ReportError(string message, string? stackTrace = null);
}
