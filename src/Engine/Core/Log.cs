namespace Engine;

public enum LogLevel { Debug = 0, Info = 1, Warning = 2, Error = 3, None = 4 }

/// <summary>
/// The engine's levelled log. Lines below <see cref="MinimumLevel"/> are dropped; the rest go to every
/// listener (console by default, tests add their own). Never pass secrets or personal data.
/// </summary>
public static class Log
{
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Raised for every line that passes the level filter.</summary>
    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Whether lines go to standard error as well (off in tests that want a quiet run).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    /// <summary>Rewrites every line before it is written anywhere (the game masks secrets and personal data with it).</summary>
    public static Func<string, string>? Redact { get; set; }

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel || level == LogLevel.None) return;
        if (Redact != null) message = Redact(message);
        if (WriteToConsole) Console.Error.WriteLine($"[{level}] {message}");
        MessageLogged?.Invoke(level, message);
    }
}
