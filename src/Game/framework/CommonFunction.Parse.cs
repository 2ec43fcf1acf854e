using System.Globalization;

namespace Game;

/// <summary>
/// The game's static helper library. Number parsing: every table reader and stored value goes through these,
/// always with "." as the decimal point whatever the machine's culture. Integer parsers fail silently to 0;
/// float parsers fail to 0 with an error line, because a bad float in a tuning table is worth seeing.
/// </summary>
public static partial class CommonFunction
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public static int ConvertInt(string text)
    {
        if (text == "") return 0;
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out int value)) return value;
        MyDebug.LogError("--(⊙︿⊙)--<string>强转<int>失败  string = " + text);
        return 0;
    }

    public static float Convertfloat(string text)
    {
        // An overflowing text parses to infinity on this runtime; treat it as the failure it is.
        if (float.TryParse(text, FloatStyle, Invariant, out float value) && float.IsFinite(value)) return value;
        Log.Error("--(⊙︿⊙)--<string>强转<float>失败");
        return 0f;
    }

    /// <summary>Reads a dispatcher payload as an int: a boxed int as is, anything else through its text.</summary>
    public static int ConvertInt2(object value) => value switch
    {
        int i => i,
        string s => ConvertInt(s),
        null => 0,
        _ => ConvertInt(Convert.ToString(value, Invariant)),
    };

    public static float Convertfloat2(object value)
    {
        switch (value)
        {
            case float f: return f;
            case int i: return Convertfloat(i.ToString(Invariant));
            case string s: return Convertfloat(s);
            default:
                Log.Error("--(⊙︿⊙)--<obj>强转<float>失败  输入格式不对");
                return 0f;
        }
    }

    /// <summary>Stored flags are "1" for true; anything else, " 1" and "true" included, is false.</summary>
    public static bool ConvertBool(string text) => text == "1";

    public static long ConvertLong(string text) =>
        long.TryParse(text, NumberStyles.Integer, Invariant, out long value) ? value : 0L;

    public static double ConvertDouble(string text)
    {
        if (double.TryParse(text, FloatStyle, Invariant, out double value) && double.IsFinite(value)) return value;
        Log.Error("--(⊙︿⊙)--<string>强转<double>失败");
        return 0d;
    }

    public static uint ConvertUint(string text)
    {
        if (uint.TryParse(text, NumberStyles.Integer, Invariant, out uint value)) return value;
        MyDebug.LogError("--(⊙︿⊙)--<string>强转<uint>失败");
        return 0u;
    }

    public static byte ConvertByte(string text) =>
        byte.TryParse(text, NumberStyles.Integer, Invariant, out byte value) ? value : (byte)0;

    public static Vector3 String2Vector3(string x, string y, string z) =>
        new(Convertfloat(x), Convertfloat(y), Convertfloat(z));
}
