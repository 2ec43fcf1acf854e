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
/// One window test at a time on a display, across test processes: `dotnet test` runs the test projects in
/// parallel, and a second window on top would catch the first test's clicks.
/// </summary>
public static class DisplayLock
{
    public static IDisposable Acquire()
    {
        string display = (Environment.GetEnvironmentVariable("DISPLAY") ?? "none").Replace(':', '_').Replace('/', '_');
        string path = Path.Combine(Path.GetTempPath(), $"window-tests{display}.lock");
        DateTime giveUp = DateTime.UtcNow.AddMinutes(3);
        while (true)
        {
            try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (DateTime.UtcNow < giveUp) { Thread.Sleep(100); }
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
