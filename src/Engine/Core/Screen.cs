namespace Engine;

/// <summary>The drawing surface's size in pixels, set by the host (the window's content area, or the headless size).</summary>
public static class Screen
{
    public static int width { get; internal set; } = 720;
    public static int height { get; internal set; } = 1280;
    public static float dpi => 160f;
    public static bool fullScreen { get; set; }
    /// <summary>The phone's sleep timeout; meaningless on a desktop, kept for game code that sets it.</summary>
    public static int sleepTimeout { get; set; }
    public static Rect safeArea => new(0, 0, width, height);
}
