using System.Text;
using System.Text.RegularExpressions;
using Engine.Rendering;

namespace Game;

/// <summary>
/// Text lists and small text transforms. The "_" lists and ":" tuples are stored formats: separators are
/// matched exactly, nothing is trimmed, and empty pieces are kept unless a reader says otherwise.
/// </summary>
public static partial class CommonFunction
{
    public const string Demo = "{0}:{1}";

    public delegate void StringDelegate(string text);
    public delegate void Texture2DDelegate(Texture2D texture);
    public delegate void VoidDelegate();

    /// <summary>Stored texts kept in the raised form are moved by this many code units.</summary>
    const int AsciiShift = 1;

    static readonly Regex UnicodeEscape = new(@"\\u([0-9a-f]{4})", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static List<string> SplitFromStringList(string text, string separator) =>
        string.IsNullOrEmpty(text) ? new List<string>() : text.Split(separator).ToList();

    /// <summary>Splits at each separator in turn, so "1:2_3:4" with "_" then ":" reads 1, 2, 3, 4.</summary>
    public static List<string> SplitArrayFromStringList(string text, params string[] separators)
    {
        if (string.IsNullOrEmpty(text)) return new List<string>();
        var items = new List<string> { text };
        foreach (string separator in separators)
            items = items.SelectMany(item => item.Split(separator)).ToList();
        return items;
    }

    public static List<int> SplitFromList(string text, string separator) =>
        NonEmptyPieces(text, separator).Select(ConvertInt).ToList();

    public static List<float> SplitFromFloatList(string text, string separator) =>
        NonEmptyPieces(text, separator).Select(Convertfloat).ToList();

    static IEnumerable<string> NonEmptyPieces(string text, string separator) =>
        text == null ? Enumerable.Empty<string>() : SplitFromStringList(text, separator).Where(p => p != "");

    public static string ListIntToString(List<int> list) =>
        string.Join("_", list.Select(i => i.ToString(Invariant)));

    public static string ListFloatToString(List<float> list) =>
        string.Join("_", list.Select(FloatText));

    /// <summary>The stored float form: at most 7 significant digits, "." as the decimal point.</summary>
    static string FloatText(float value) => value.ToString("G7", Invariant);

    /// <summary>A value's text form as stored and shown: invariant culture, floats in their stored form.</summary>
    static string TextOf(object value) => value is float f ? FloatText(f) : Convert.ToString(value, Invariant) ?? "";

    public static string BoolListToString(List<bool> list) => string.Concat(list.Select(b => b ? '1' : '0'));

    public static List<bool> StringToBoolList(string text) => text.Select(c => c == '1').ToList();

    public static string ASCIISub(string text) => Shift(text, -AsciiShift);

    public static string ASCIIAdd(string text) => Shift(text, AsciiShift);

    static string Shift(string text, int amount)
    {
        var sb = new StringBuilder(text.Length);
        foreach (char c in text) sb.Append(unchecked((char)(c + amount)));
        return sb.ToString();
    }

    public static string ChangeNumber(int n) => n.ToString(Invariant);

    /// <summary>Lower-case hexadecimal, at least two digits.</summary>
    public static string IntToString(int i) => i.ToString("x2", Invariant);

    public static string IntToString(int value, int length) => value.ToString(Invariant).PadLeft(length, '0');

    public static string ConvertColorToString(Color colour) =>
        "[" + IntToString((int)(colour.r * 255)) + IntToString((int)(colour.g * 255)) + IntToString((int)(colour.b * 255)) + "]";

    /// <summary>Reads the "[rrggbb]" form back; anything else (bad length or digits) gives white.</summary>
    public static Color ConvertStringToColor(string code)
    {
        if (code == null || code.Length != 8) return Color.white;
        if (!TryHexByte(code, 1, out int r) || !TryHexByte(code, 3, out int g) || !TryHexByte(code, 5, out int b))
            return Color.white;
        return new Color(r / 255f, g / 255f, b / 255f, 1f);
    }

    static bool TryHexByte(string text, int start, out int value) =>
        int.TryParse(text.AsSpan(start, 2), System.Globalization.NumberStyles.AllowHexSpecifier, Invariant, out value);

    /// <summary>The value's text cut or right-padded with spaces to exactly <paramref name="length"/> characters.</summary>
    public static string FormatString(object value, int length)
    {
        string text = TextOf(value);
        return text.Length > length ? text[..length] : text.PadRight(length);
    }

    public static string RemoveTerminate(string text) =>
        text.Length > 0 && text[^1] == '\0' ? text[..^1] : text;

    public static string Static_字段不长度(string text) => text.PadLeft(8, '0');

    /// <summary>Reverses the byte order of an 8-digit hexadecimal number ("12345678" gives "78563412").</summary>
    public static string Static_格式化长度为8的数字(string text)
    {
        if (text.Length != 8) return text;
        return string.Concat(text[6], text[7], text[4], text[5], text[2], text[3], text[0], text[1]);
    }

    public static string Static_Unicode2String(string text) =>
        UnicodeEscape.Replace(text, m => ((char)Convert.ToInt32(m.Groups[1].Value, 16)).ToString());
}
