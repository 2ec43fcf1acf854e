using System.Diagnostics;
using System.Globalization;

namespace Engine.Platform;

/// <summary>
/// Writes reports to "crash-reports.log" in the data folder, each entry headed by its UTC time and kind and
/// followed by a stack. <see cref="EnableExceptionHandler"/> hooks the process's unhandled exceptions,
/// unobserved task failures and every error-level log line. When the file passes 1 MiB it is moved to
/// "crash-reports.old.log". Disposing unhooks it.
/// </summary>
public sealed class DesktopCrashReportKit : ICrashReportKit, IDisposable
{
    public const string FileName = "crash-reports.log";
    const long MaxBytes = 1 << 20;

    readonly object fileLock = new();
    bool hooked;
    bool writeFailureReported;

    public bool IsStarted { get; private set; }
    public string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public void Start(string appId) => IsStarted = true;

    public void EnableExceptionHandler()
    {
        if (hooked) return;
        hooked = true;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
        Log.MessageLogged += OnLogged;
    }

    public void ReportException(Exception exception, string context) => Write(context, exception.ToString());

    public void ReportError(string message, string? stackTrace = null) =>
        Write("error", stackTrace == null ? message : message + "\n" + stackTrace.TrimEnd());

    public void Dispose()
    {
        if (!hooked) return;
        hooked = false;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
        Log.MessageLogged -= OnLogged;
    }

    void OnUnhandled(object? sender, UnhandledExceptionEventArgs e) =>
        Write(e.IsTerminating ? "unhandled exception (the program ends)" : "unhandled exception", e.ExceptionObject.ToString() ?? "");

    void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs e) => ReportException(e.Exception, "unobserved task exception");

    void OnLogged(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        // Logged exceptions carry their own stack; plain error lines get the stack of the code that logged them.
        bool hasStack = message.Contains("\n   at ", StringComparison.Ordinal);
        ReportError(message, hasStack ? null : new StackTrace(3, false).ToString());
    }

    void Write(string kind, string body)
    {
        string entry = $"--- {Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} {kind}\n{body}\n";
        lock (fileLock)
        {
            try
            {
                var file = new FileInfo(FilePath);
                if (file.Exists && file.Length > MaxBytes) File.Move(FilePath, Path.Combine(Application.persistentDataPath, "crash-reports.old.log"), true);
                File.AppendAllText(FilePath, entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A warning, not an error: an error line would be reported here again.
                if (!writeFailureReported) Log.Warning($"Crash reports cannot be written to {FilePath}: {e.Message}");
                writeFailureReported = true;
            }
        }
    }
}
