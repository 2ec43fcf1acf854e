namespace Engine;

/// <summary>
/// The log's terminal side: warnings and errors only, so a running game does not bury what matters under
/// routine lines; verbose shows every line the log passes.
/// </summary>
public sealed class ConsoleSink
{
    readonly object writeLock = new();

    /// <summary>The lowest level shown.</summary>
    public LogLevel Level { get; set; } = LogLevel.Warning;

    /// <summary>Standard error unless a test points it elsewhere.</summary>
    public TextWriter Writer { get; set; } = System.Console.Error;

    public bool Verbose
    {
        get => Level == LogLevel.Debug;
        set => Level = value ? LogLevel.Debug : LogLevel.Warning;
    }

    public bool Shows(LogLevel level) => level >= Level && level != LogLevel.None;

    public void Write(LogLevel level, string message)
    {
        if (!Shows(level)) return;
        lock (writeLock) Writer.WriteLine($"[{level}] {message}");
    }
}
