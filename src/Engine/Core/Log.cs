namespace Engine;

public enum LogLevel { Debug = 0, Info = 1, Warning = 2, Error = 3, None = 4 }

/// <summary>
/// The engine's levelled log. Lines below <see cref="MinimumLevel"/> are dropped; the rest go to the
/// console (warnings and errors unless <see cref="Console"/> is made verbose), to the log file once one is
/// open (every line), and to every listener. Never pass secrets or personal data.
/// </summary>
public static class Log
{
    static readonly object fileLock = new();
    static LogFile? file;

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>The terminal: what a player or developer sees while the game runs.</summary>
    public static ConsoleSink Console { get; } = new();

    /// <summary>Raised for every line that passes the level filter.</summary>
    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Whether lines go to the console at all (off in tests that want a quiet run).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>The file every line is kept in, or null before <see cref="OpenFile"/> or after it failed.</summary>
    public static string? FilePath => file?.Path;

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
        if (WriteToConsole) Console.Write(level, message);
        lock (fileLock) file?.Write(level, message);
        MessageLogged?.Invoke(level, message);
    }

    /// <summary>
    /// Starts keeping every line in the file (the previous run's file is kept beside it). A file that
    /// cannot be opened is said once on the console and the log goes on without it.
    /// </summary>
    public static bool OpenFile(string path)
    {
        CloseFile();
        LogFile? opened = LogFile.Open(path, out string? failure);
        if (opened == null)
        {
            Console.Write(LogLevel.Warning, $"The log file {path} cannot be opened ({failure}); info lines are not kept");
            return false;
        }
        lock (fileLock) file = opened;
        return true;
    }

    public static void CloseFile()
    {
        lock (fileLock)
        {
            file?.Dispose();
            file = null;
        }
    }
}
