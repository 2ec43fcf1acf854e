/*
 * Redirects the process-wide Log into a StringWriter and a temporary folder, then checks what
 * reaches the terminal, the file and the MessageLogged listeners. xUnit builds a new instance for
 * each test case, so the field initialisers save the static settings, the constructor replaces
 * them and Dispose puts them back. Log is static, so a setting left changed would carry over into
 * later tests.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>The log's sinks: a quiet terminal, a file that keeps everything, and a file that cannot be opened.</summary>
public sealed class LogTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("log-test").FullName;
    readonly StringWriter console = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next three fields hold
    /// the settings from before the redirection.
    /// </summary>
    readonly TextWriter consoleWas = Log.Console.Writer;
    readonly LogLevel consoleLevelWas = Log.Console.Level;
    readonly LogLevel minimumWas = Log.MinimumLevel;
    readonly bool writeToConsoleWas = Log.WriteToConsole;

    public LogTests()
    {
        Log.Console.Writer = console;
        Log.WriteToConsole = true;
        Log.MinimumLevel = LogLevel.Debug;
    }

    public void Dispose()
    {
        // The log file is closed before its folder is deleted, because an open file can block the
        // deletion on Windows.
        Log.CloseFile();
        Log.Console.Writer = consoleWas;
        Log.Console.Level = consoleLevelWas;
        Log.MinimumLevel = minimumWas;
        Log.WriteToConsole = writeToConsoleWas;
        Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData(LogLevel.Debug, false, false)]
    [InlineData(LogLevel.Info, false, false)]
    [InlineData(LogLevel.Warning, false, true)]
    [InlineData(LogLevel.Error, false, true)]
    [InlineData(LogLevel.Debug, true, true)]
    [InlineData(LogLevel.Info, true, true)]
    [InlineData(LogLevel.Warning, true, true)]
    [InlineData(LogLevel.Error, true, true)]
    public void The_terminal_shows_warnings_and_errors_and_everything_when_verbose(LogLevel level, bool verbose, bool shown)
    {
        Log.Console.Verbose = verbose;
        Log.Write(level, "a line");
        Assert.Equal(shown ? $"[{level}] a line" + Environment.NewLine : "", console.ToString());
    }

    [Fact]
    public void The_file_keeps_every_line_and_the_previous_run_beside_it()
    {
        // The folder "sub" does not exist yet, so OpenFile has to create it.
        string path = Path.Combine(folder, "sub", "game.log");
        Assert.True(Log.OpenFile(path));
        Log.Info("first run");
        // Reopening the same path without closing it first has to end the first run and move its
        // text to game.log.1.
        Log.OpenFile(path);
        Log.Debug("SDK request sent");
        Log.Info("config answered");
        Log.Error("something broke");
        Log.CloseFile();

        string[] lines = File.ReadAllLines(path);
        // Each line is cut at its first '[', which drops the timestamp that differs from run to
        // run; the pattern below checks its form.
        Assert.Equal(new[] { "[Debug] SDK request sent", "[Info] config answered", "[Error] something broke" },
                     lines.Select(l => l[(l.IndexOf('['))..]));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[", lines[0]);
        Assert.EndsWith("[Info] first run", File.ReadAllText(path + ".1").TrimEnd());
        Assert.Equal("[Error] something broke" + Environment.NewLine, console.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_said_once_and_the_log_goes_on()
    {
        // An ordinary file stands where the path needs a folder, so game.log cannot be created
        // beneath it.
        string blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "");
        string path = Path.Combine(blocker, "game.log");
        var heard = new List<string>();
        void Listen(LogLevel level, string line) => heard.Add(line);
        Log.MessageLogged += Listen;
        try
        {
            Assert.False(Log.OpenFile(path));
            Log.Info("still logging");
            Log.Warning("a warning");
        }
        finally { Log.MessageLogged -= Listen; }

        string[] shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, shown.Length);
        Assert.Contains(path, shown[0]);
        Assert.Equal("[Warning] a warning", shown[1]);
        // The listener was attached before OpenFile, yet the failure notice is not in this list:
        // it reaches the terminal without raising MessageLogged. The Info line is the reverse,
        // heard but not shown.
        Assert.Equal(new[] { "still logging", "a warning" }, heard);
        Assert.Null(Log.FilePath);
    }
}
