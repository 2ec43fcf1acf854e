/*
 * Starts the game over data folders that are unusable, already in use or hold a damaged record,
 * and checks exit code, messages and what is left on disk. The unusable cases call Program.Main
 * inside the test process, where the log can be captured; the others run the game as a process of
 * its own and read its output streams. Files live under one temporary root per test, and Listing
 * taken before and after proves that a run changed nothing there.
 */
using System.Diagnostics;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.DataTests;

/// <summary>The game started from its command line over a data folder it cannot use, or one that another copy holds.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderStartTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("data-folder-start-").FullName;
    /// <summary>
    /// Set once a folder has been made read-only, so that Dispose knows what to undo.
    /// </summary>
    string? lockedFolder;

    public void Dispose()
    {
        // Must come before the delete, which could fail on an immutable folder.
        if (lockedFolder != null) Unlock(lockedFolder);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// These names select the cases in Unusable, where a name it does not list falls through to the
    /// read-only folder.
    /// </summary>
    public static TheoryData<string> UnusableFolders => new() { "a file", "a path under a file", "a read-only folder" };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void An_unusable_data_folder_gives_one_line_and_a_run_that_saves_nothing(string kind)
    {
        string folder = Unusable(kind);
        // Taken after Unusable has created its files, so that just the game's own changes would
        // show.
        string[] before = Listing();
        using var log = new CapturedLog();

        int exitCode = Program.Main(new[] { "--headless", "--frames", "120", "--seed", "1", "--data-dir", folder });

        Assert.Equal(0, exitCode);
        (LogLevel level, string line) = Assert.Single(log.Lines, l => l.text.Contains(folder));
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("saves nothing", line);
        // Having reported the folder once, the run must not complain again at each attempt to
        // save.
        Assert.DoesNotContain(log.Lines, l => l.text.Contains("cannot be written") || l.text.Contains("cannot be kept"));
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void A_second_copy_over_a_folder_in_use_says_so_in_one_line_and_quits_without_touching_it()
    {
        string folder = Path.Combine(root, "data");
        using HeadlessHost first = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = folder });
        Prefs.SetInt("level", 7);
        // Gives the first copy a stored value and a step, so the folder is in real use before it
        // is listed. That host stays alive until the test ends and so still holds the folder when
        // the second copy starts.
        first.Step();
        string[] before = Listing();

        (int exitCode, string output, string error) = RunGameProcess("--headless", "--frames", "60", "--data-dir", folder);

        Assert.Equal(Program.AlreadyRunningExitCode, exitCode);
        string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(folder, line);
        Assert.Contains("this copy quits", line);
        Assert.Equal("", output);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void The_compiler_record_of_a_start_is_kept_in_the_folder_and_a_damaged_one_is_passed_over_and_written_anew()
    {
        string folder = Path.Combine(root, "data");
        string record = Path.Combine(folder, Program.JitProfileFileName);

        // The record is looked at after the process has exited, when whatever it writes on its way
        // out is in the file.
        Assert.Equal(0, RunGameProcess("--headless", "--frames", "5", "--data-dir", folder).ExitCode);
        Assert.True(new FileInfo(record).Length > 0, "the first start kept no record");

        byte[] garbage = new byte[4096];
        // The fixed seed produces the same garbage on every run.
        new System.Random(3).NextBytes(garbage);
        File.WriteAllBytes(record, garbage);
        (int exitCode, _, string error) = RunGameProcess("--headless", "--frames", "5", "--data-dir", folder);

        Assert.Equal(0, exitCode);
        Assert.Equal("", error);
        // Together with the empty error stream, this shows that the damaged record was replaced
        // without a word to the player.
        Assert.NotEqual(garbage, File.ReadAllBytes(record));
    }

    string Unusable(string kind)
    {
        string file = Path.Combine(root, "a-file");
        switch (kind)
        {
            case "a file":
                File.WriteAllText(file, "not a folder");
                return file;
            case "a path under a file":
                File.WriteAllText(file, "not a folder");
                // A file cannot hold children, so this folder cannot be created either.
                return Path.Combine(file, "TapClear");
            default:
                return ReadOnlyFolder();
        }
    }

    /// <summary>A folder nobody can write; file modes do not stop root, so there the folder is made immutable as well.</summary>
    string ReadOnlyFolder()
    {
        string folder = Directory.CreateDirectory(Path.Combine(root, "read-only")).FullName;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Remembered before chattr and the assertion, so that Dispose can still unlock the folder
        // if either fails.
        lockedFolder = folder;
        if (CanWrite(folder)) Run("chattr", "+i", folder);
        // Stops here if the folder is writable after all, for instance where the file system has
        // no immutable flag; the test would otherwise run against a usable folder.
        Assert.False(CanWrite(folder), $"{folder} stays writable for this user");
        return folder;
    }

    static void Unlock(string folder)
    {
        // The flag goes first, because an immutable folder refuses a change of mode even from
        // root.
        if (Environment.UserName == "root") Run("chattr", "-i", folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Tries a real write instead of reading the mode bits, which do not bind root. Exceptions
    /// other than the two caught here are passed on to the test.
    /// </summary>
    static bool CanWrite(string folder)
    {
        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Every file and folder under the test's root with its size and time of change, to show that nothing changed.</summary>
    string[] Listing() => new DirectoryInfo(root).GetFileSystemInfos("*", SearchOption.AllDirectories)
        .Select(e => $"{e.FullName} {(e as FileInfo)?.Length} {e.LastWriteTimeUtc.Ticks}")
        .Order(StringComparer.Ordinal)
        .ToArray();

    static (int ExitCode, string Output, string Error) RunGameProcess(params string[] args)
    {
        // Prefers the dotnet host named in the environment and falls back to the one on the path.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using Process game = Process.Start(new ProcessStartInfo(host, new[] { typeof(Program).Assembly.Location }.Concat(args))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        // Both streams are read while the game runs; if nobody emptied them, a full pipe would
        // block the game and the wait below would time out.
        Task<string> output = game.StandardOutput.ReadToEndAsync(), error = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not stop");
        return (game.ExitCode, output.Result, error.Result);
    }

    /// <summary>
    /// The exit code is not looked at; ReadOnlyFolder finds out by probing again whether chattr had
    /// an effect.
    /// </summary>
    static void Run(string program, params string[] args)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, args) { UseShellExecute = false })!;
        process.WaitForExit();
    }
}
