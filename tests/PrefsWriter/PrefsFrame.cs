using System.Globalization;

/// <summary>The keys and values of one written frame, shared by the writer and the test that checks it.</summary>
public static class PrefsFrame
{
    // Enough keys that a commit takes a while, so a kill often lands in the middle of one.
    public const int KeyCount = 200;

    public static string IntKey(int k) => "int." + k.ToString(CultureInfo.InvariantCulture);
    public static string FloatKey(int k) => "float." + k.ToString(CultureInfo.InvariantCulture);
    public static string StringKey(int k) => "string." + k.ToString(CultureInfo.InvariantCulture);

    public static float FloatValue(int frame) => frame + 0.1f;
    public static string StringValue(int frame) => "frame " + frame.ToString(CultureInfo.InvariantCulture);
}
