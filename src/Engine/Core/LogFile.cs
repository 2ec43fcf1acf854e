using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The log's file: every line with its UTC time and level, written through at once so a crash loses
/// nothing. Opening moves the previous run's file to "NAME.1"; a file that grows past
/// <see cref="RollBytes"/> is moved there too and started afresh, so the two never hold more than twice that.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const long RollBytes = 8L << 20;

    StreamWriter writer;

    LogFile(string path, StreamWriter writer)
    {
        Path = path;
        this.writer = writer;
    }

    public string Path { get; }

    /// <summary>The opened file, or null with the reason in <paramref name="failure"/>.</summary>
    public static LogFile? Open(string path, out string? failure)
    {
        failure = null;
        try
        {
            string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            return new LogFile(path, Start(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            failure = e.Message;
            return null;
        }
    }

    static StreamWriter Start(string path)
    {
        if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
    }

    public void Write(LogLevel level, string message)
    {
        try
        {
            writer.WriteLine($"{DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {message}");
            if (writer.BaseStream.Length > RollBytes) Roll();
        }
        catch (IOException) { /* a full disk must not stop the game; the console still shows what matters */ }
    }

    void Roll()
    {
        writer.Dispose();
        try { writer = Start(Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { writer = StreamWriter.Null; }
    }

    public void Dispose() => writer.Dispose();
}
