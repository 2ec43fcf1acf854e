using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Keeps the copied text in memory and, in a window run, also hands it to the desktop's clipboard through
/// wl-copy (Wayland) or xclip (X11) when one is installed. The tool is started directly, never through a
/// shell, and gets the text on its standard input. Reading gives the last text copied in the game.
/// </summary>
public sealed class DesktopClipboard : IClipboard
{
    string text = "";
    bool toolFailureReported;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            if (Application.platform != RuntimePlatform.Headless) CopyToDesktop(text);
        }
    }

    void CopyToDesktop(string value)
    {
        ProcessStartInfo? start = ToolCommand();
        if (start == null) return;
        try
        {
            using Process? tool = Process.Start(start);
            if (tool == null) return;
            tool.StandardInput.Write(value);
            tool.StandardInput.Close();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            if (!toolFailureReported) Log.Warning($"The desktop clipboard could not be set ({start.FileName}): {e.Message}");
            toolFailureReported = true;
        }
    }

    static ProcessStartInfo? ToolCommand()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) && FindOnPath("wl-copy") is { } wl)
            return Start(wl);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && FindOnPath("xclip") is { } xclip)
            return Start(xclip, "-selection", "clipboard");
        return null;
    }

    static ProcessStartInfo Start(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardInput = true, StandardInputEncoding = new System.Text.UTF8Encoding(false) };
        foreach (string a in args) start.ArgumentList.Add(a);
        return start;
    }

    static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, tool))
            .FirstOrDefault(File.Exists);
}
