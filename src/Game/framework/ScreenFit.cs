namespace Game;

/// <summary>
/// The numbers the screen fitters share: the interface is laid out for a 640 x 1136 portrait screen, and
/// screens taller than that keep the width and grow in height.
/// </summary>
public static class ScreenFit
{
    public const float StandardWidth = 640f;
    public const int StandardHeight = 1136;

    /// <summary>Screens with a height-to-width ratio below this are fitted by height.</summary>
    public const float CanvasRatio = 1.775f;
    public const float BackgroundRatio = 1.7734375f;

    public static float Ratio(int width, int height) => (float)height / width;

    /// <summary>The height of a standard-width layout on this screen.</summary>
    public static float HeightAtStandardWidth(int width, int height) => StandardWidth / width * height;

    /// <summary>The width of a standard-height layout on this screen (whole units).</summary>
    public static int WidthAtStandardHeight(int width, int height) => width * StandardHeight / height;
}
