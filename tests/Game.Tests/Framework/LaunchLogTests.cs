/*
 * Checks that --verbose decides what reaches the terminal while the log file in the data folder
 * receives every level written here. Log is static state shared by the whole process, so the
 * fields capture its settings, the constructor points its console at a StringWriter, and Dispose
 * puts everything back.
 */
using Engine;
using Xunit;

namespace Game.Tests.Framework;

/// <summary>What a player starting the game sees on the terminal, and where the rest of the log goes.</summary>
public sealed class LaunchLogTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("launch-log").FullName;
    readonly StringWriter console = new();
    /// <summary>
    /// These initializers run before the constructor body replaces the writer, so they hold the
    /// values that Dispose must restore.
    /// </summary>
    readonly TextWriter consoleWas = Log.Console.Writer;
    readonly LogLevel consoleLevelWas = Log.Console.Level;
    readonly LogLevel minimumWas = Log.MinimumLevel;
    readonly bool writeToConsoleWas = Log.WriteToConsole;

    public LaunchLogTests()
    {
        Log.Console.Writer = console;
        Log.WriteToConsole = true;
    }

    public void Dispose()
    {
        // The log file lies inside dataDir and is closed before that folder is deleted.
        Log.CloseFile();
        Log.Console.Writer = consoleWas;
        Log.Console.Level = consoleLevelWas;
        Log.MinimumLevel = minimumWas;
        Log.WriteToConsole = writeToConsoleWas;
        Directory.Delete(dataDir, true);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--verbose" }, true)]
    [InlineData(new[] { "--headless", "--verbose", "--frames", "3" }, true)]
    public void Verbose_is_an_option(string[] args, bool verbose)
    {
        Assert.Equal(verbose, LaunchOptions.Parse(args).Verbose);
        Assert.Contains("[--verbose]", LaunchOptions.Usage);
    }

    [Theory]
    [InlineData(false, "[Warning] no server\n")]
    [InlineData(true, "[Debug] request sent\n[Info] SDK configuration pulled\n[Warning] no server\n")]
    public void Info_lines_go_to_the_data_folders_log_file_and_to_the_terminal_only_when_verbose(bool verbose, string terminal)
    {
        // The log levels are set from the options before the host starts with its log file.
        Program.StartLog(LaunchOptions.Parse(verbose ? new[] { "--verbose" } : Array.Empty<string>()));
        using (Engine.Hosting.HeadlessHost.Start(_ => { }, new Engine.Hosting.HostOptions { DataDir = dataDir, LogFileName = Program.LogFileName }))
        {
            // Lines written during the host's start are dropped, so the comparison below covers
            // only the three lines that follow.
            console.GetStringBuilder().Clear();
            Log.Debug("request sent");
            Log.Info("SDK configuration pulled");
            Log.Warning("no server");
        }

        // The expected text uses plain newlines, while the captured lines end in the platform's
        // own.
        Assert.Equal(terminal.Replace("\n", Environment.NewLine), console.ToString());
        string kept = File.ReadAllText(Path.Combine(dataDir, Program.LogFileName));
        Assert.Contains("[Debug] request sent", kept);
        Assert.Contains("[Info] SDK configuration pulled", kept);
        Assert.Contains("[Warning] no server", kept);
    }
}
