using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Xunit;

namespace Tests.Shared;

/// <summary>
/// Windows in tests draw with Mesa's software rasterizer on one thread (LP_NUM_THREADS=0) unless the caller
/// chose a count. By default it starts a thread per core in every window, and with the test projects' windows
/// side by side those threads mostly wait on one another: a gallery spent three to four times the CPU of one
/// thread for the same pictures in the same time. Set natively before any window opens, as Mesa reads it there.
/// </summary>
static class SoftwareRendererThreads
{
    [ModuleInitializer]
    internal static void OneThread()
    {
        if (OperatingSystem.IsLinux()) NativeEnvironment.Set("LP_NUM_THREADS", "0", overwrite: false);
    }
}

/// <summary>
/// The process's environment as native code reads it (the window's libraries): the managed environment does not
/// reach there once the process runs.
/// </summary>
static class NativeEnvironment
{
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNative(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetNative(string name);

    public static void Set(string name, string value, bool overwrite = true) => SetNative(name, value, overwrite ? 1 : 0);

    public static void Unset(string name) => UnsetNative(name);
}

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
/// <see cref="Share"/> it; a test that sends real clicks or keys <see cref="Acquire"/>s a display alone, as a
/// second window on top would catch its input.
/// </summary>
public static class DisplayLock
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// A display for this test alone: a virtual display of its own where Xvfb is installed, so the other
    /// projects' windows go on meanwhile; else the shared display once every other window on it has closed.
    /// </summary>
    public static IDisposable Acquire() => PrivateDisplay.TryStart() ?? AloneOnShared();

    /// <summary>The display beside other sharers, but never beside a test that holds it alone.</summary>
    public static IDisposable Share()
    {
        using (Open("gate", shared: false)) return Open("windows", shared: true);
    }

    static IDisposable AloneOnShared()
    {
        // Holding the gate while waiting keeps new sharers out, so a stream of them cannot starve this test.
        using FileStream gate = Open("gate", shared: false);
        return Open("windows", shared: false);
    }

    // FileShare.None takes an exclusive lock on the file, a read-only stream that shares takes a shared one (flock).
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

/// <summary>
/// An Xvfb display started for one test and stopped after it; while it runs the process's DISPLAY names it,
/// for the window (read natively when the window opens) and for xdotool (started with the managed environment).
/// </summary>
sealed class PrivateDisplay : IDisposable
{
    const string Server = "/usr/bin/Xvfb";

    readonly Process server;
    readonly string? previous = Environment.GetEnvironmentVariable("DISPLAY");

    PrivateDisplay(Process server, string display)
    {
        this.server = server;
        Point(display);
    }

    public static PrivateDisplay? TryStart()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Server)) return null;
        // -displayfd 1: Xvfb picks a free display number itself and prints it once it takes connections.
        var start = new ProcessStartInfo(Server) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x1400x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        Process server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Task<string?> number = server.StandardOutput.ReadLineAsync();
        if (number.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(number.Result, out int n)) return new PrivateDisplay(server, $":{n}");
        Stop(server);
        throw new InvalidOperationException("Xvfb did not start a display for a window test that clicks");
    }

    public void Dispose()
    {
        if (previous == null) Unpoint();
        else Point(previous);
        Stop(server);
    }

    static void Point(string display)
    {
        NativeEnvironment.Set("DISPLAY", display);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    static void Unpoint()
    {
        NativeEnvironment.Unset("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    static void Stop(Process server)
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit(5_000);
        server.Dispose();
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
