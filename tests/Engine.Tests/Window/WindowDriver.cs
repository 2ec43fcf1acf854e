using System.Diagnostics;

namespace Engine.Tests.Window;

/// <summary>Clicks a window by its title with xdotool, holding the button across frames like a person.</summary>
public static class WindowDriver
{
    public static void Click(string title, int x, int y)
    {
        string id = Run("search", "--sync", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Run("windowactivate", "--sync", id);
        Run("mousemove", "--window", id, x.ToString(), y.ToString());
        Thread.Sleep(150);
        Run("mousedown", "1");
        Thread.Sleep(100);
        Run("mouseup", "1");
    }

    /// <summary>Types text into the focused window, a key at a time.</summary>
    public static void Type(string title, string text)
    {
        string id = Run("search", "--sync", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Run("type", "--window", id, "--delay", "120", text);
        Thread.Sleep(200);
    }

    static string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }
}
