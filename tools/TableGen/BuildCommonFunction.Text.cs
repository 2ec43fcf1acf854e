using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tools.TableGen;

/// <summary>Text helpers of the generators: cell conversion, digests, padding and escaping.</summary>
public static partial class BuildCommonFunction
{
    public const string Md5Failure = "md5file(FileStream fs) fail, error:";

    /// <summary>Empty or not a number gives 0.</summary>
    public static int ConvertInt(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>Not a number is reported and gives 0.</summary>
    public static float Convertfloat(string text)
    {
        if (float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        if (text.Length > 0) Console.Error.WriteLine($"not a float: \"{text}\", written as 0");
        return 0f;
    }

    /// <summary>A float in general format with up to seven significant digits, whatever the machine's culture.</summary>
    public static string FloatText(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Split on ","; empty text gives no items, empty parts stay.</summary>
    public static List<string> SplitFromStringList(string text) => text.Length == 0 ? [] : [.. text.Split(',')];

    /// <summary>One CSV line split into items; double quotes group an item and "" inside them is one quote.</summary>
    public static List<string> ResolveCSV(string line)
    {
        var items = new List<string>();
        var item = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (quoted && c == '"' && i + 1 < line.Length && line[i + 1] == '"') { item.Append('"'); i++; }
            else if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted) { items.Add(item.ToString()); item.Clear(); }
            else item.Append(c);
        }
        items.Add(item.ToString());
        return items;
    }

    /// <summary>32 lower-case hexadecimal digits of the MD5 digest of the text's UTF-8 bytes.</summary>
    public static string StringMD5(string str)
    {
        try { return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str))); }
        catch (Exception e) { throw new InvalidOperationException(Md5Failure + e.Message, e); }
    }

    /// <summary>Every \uXXXX escape replaced by its character.</summary>
    public static string Static_Unicode2String(string source) =>
        Regex.Replace(source, @"\\u([0-9A-Fa-f]{4})", m => ((char)int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    public static string Static_字段不长度(string str) => str.PadLeft(8, '0');

    /// <summary>Eight hex digits as their four bytes lowest first; any other length unchanged.</summary>
    public static string Static_格式化长度为8的数字(string str) =>
        str.Length != 8 ? str : string.Concat(str[6..8], str[4..6], str[2..4], str[0..2]);

    /// <summary>A YAML scalar: plain when it reads back as the same text, else double-quoted with escapes.</summary>
    public static string YamlScalar(string text)
    {
        if (text.Length == 0 || IsPlainYaml(text)) return text;
        var quoted = new StringBuilder("\"");
        foreach (char c in text)
            quoted.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => $"\\u{(int)c:X4}",
                _ => c.ToString(),
            });
        return quoted.Append('"').ToString();
    }

    const string Indicators = "-?:,[]{}#&*!|>'\"%@`";
    static readonly HashSet<string> YamlWords = new(StringComparer.OrdinalIgnoreCase)
        { "~", "null", "true", "false", "yes", "no", "on", "off", "y", "n" };

    /// <summary>Whether a plain (unquoted) block scalar reads back as exactly this text and as text.</summary>
    static bool IsPlainYaml(string text)
    {
        if (char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1]) || text.Any(char.IsControl)) return false;
        bool indicatorStart = Indicators.Contains(text[0]);
        bool mayStartWithIndicator = text[0] is '-' or '?' or ':' && text.Length > 1 && !char.IsWhiteSpace(text[1]);
        if (indicatorStart && !mayStartWithIndicator) return false;
        return !text.Contains(": ") && !text.Contains(" #") && !text.EndsWith(':') && !YamlWords.Contains(text);
    }

    /// <summary>Text for a trailing line comment: one line, whatever the designer typed.</summary>
    public static string CommentText(string text) => Regex.Replace(text, @"[\r\n\u2028\u2029]+", " ").Trim();

    static readonly Regex Identifier = new(@"^[\p{L}_][\p{L}\p{Nd}_]*$");
    static readonly Regex TypeName = new(@"^[\p{L}_][\p{L}\p{Nd}_.]*(?:<[\p{L}\p{Nd}_.]+(?:,\s*[\p{L}\p{Nd}_.]+)*>)?(?:\[\])?$");

    /// <summary>A table, field or type name that may stand in generated code as it is; anything else is an error.</summary>
    public static string CodeName(string text, string what, bool type = false)
    {
        if ((type ? TypeName : Identifier).IsMatch(text)) return text;
        throw new InvalidDataException($"{what} \"{CommentText(text)}\" is not a valid {(type ? "type" : "name")} for generated code");
    }
}
