using Tests.Shared;

namespace Engine.Tests.Window;

/// <summary>Clicks a window by its title with xdotool, holding the button across frames like a person.</summary>
public static class WindowDriver
{
    public static void Click(string title, int x, int y)
    {
        string id = Xdotool.Run("search", "--sync", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Xdotool.Run("windowactivate", "--sync", id);
        Xdotool.Run("mousemove", "--window", id, x.ToString(), y.ToString());
        Thread.Sleep(150);
        Xdotool.Run("mousedown", "1");
        // Held across several frames even on a loaded machine: a press and release in one frame's poll is lost.
        Thread.Sleep(300);
        Xdotool.Run("mouseup", "1");
        Thread.Sleep(150);
    }

    /// <summary>Types text into the focused window, a key at a time.</summary>
    public static void Type(string title, string text)
    {
        string id = Xdotool.Run("search", "--sync", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Xdotool.Run("type", "--window", id, "--delay", "120", text);
        Thread.Sleep(200);
    }
}
