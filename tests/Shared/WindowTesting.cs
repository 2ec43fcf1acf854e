using System.Diagnostics;
using Xunit;

namespace Tests.Shared;

/// <summary>A test that opens a real window; skipped where there is no display (or no xdotool when it clicks).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(bool needsXdotool = false)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "no display";
        else if (needsXdotool && !File.Exists("/usr/bin/xdotool")) Skip = "xdotool is not installed";
    }
}

/// <summary>
/// Who may have a window on the display, across test processes: `dotnet test` runs the test projects side by
/// side on one display. Windows that are driven from inside (scripts, screenshots read from their own buffer)
/// <see cref="Share"/> it; a test that sends real clicks or keys <see cref="Acquire"/>s it alone, as a second
/// window on top would catch its input.
/// </summary>
public static class DisplayLock
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>The display for this test alone: no other test's window is open while it is held.</summary>
    public static IDisposable Acquire()
    {
        // Holding the gate while waiting keeps new sharers out, so a stream of them cannot starve this test.
        using FileStream gate = Open("gate", shared: false);
        return Open("windows", shared: false);
    }

    /// <summary>The display beside other sharers, but never beside a test that holds it alone.</summary>
    public static IDisposable Share()
    {
        using (Open("gate", shared: false)) return Open("windows", shared: true);
    }

    // FileShare.None takes an exclusive lock on the file, FileShare.Read a shared one (flock on Linux).
    static FileStream Open(string what, bool shared)
    {
        string display = (Environment.GetEnvironmentVariable("DISPLAY") ?? "none").Replace(':', '_').Replace('/', '_');
        string path = Path.Combine(Path.GetTempPath(), $"window-tests{display}.{what}.lock");
        DateTime giveUp = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return shared
                    ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite)
                    : new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp) { Thread.Sleep(50); }
        }
    }
}

/// <summary>Runs xdotool with its arguments and returns what it printed (window ids for a search).</summary>
public static class Xdotool
{
    public static string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }
}
