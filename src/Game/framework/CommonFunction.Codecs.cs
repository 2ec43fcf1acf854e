using System.Text;

namespace Game;

/// <summary>
/// The brace dictionary "{{a = 1},{b = 2}}" and the CSV line, both stored formats that earlier runs and
/// the shipped tables already hold. A text too damaged to read is reported with where it broke, and the
/// reader keeps every pair or field it could read.
/// </summary>
public static partial class CommonFunction
{
    const string PairSeparator = " = ";
    const string ItemSeparator = "},{";
    const int ExcerptLength = 40;

    public static Dictionary<string, string> StringToDictionary(string text)
    {
        var result = new Dictionary<string, string>();
        if (text == null)
        {
            Log.Error("Dictionary text is missing (null); read as empty");
            return result;
        }
        string[] items = text.Split(ItemSeparator);
        for (int i = 0; i < items.Length; i++)
        {
            if (TryReadPair(items[i], i == 0, i == items.Length - 1, out string key, out string value))
                result[key] = value;
            else if (!IsEmptyDictionaryText(text))
                Log.Error($"Dictionary text: item {i + 1} of {items.Length} ('{Excerpt(items[i])}') is not a 'key = value' pair; skipped");
        }
        return result;
    }

    static bool IsEmptyDictionaryText(string text) => text.Trim() is "" or "{}";

    /// <summary>The first item still carries the outer "{{", the last one the closing "}}".</summary>
    static bool TryReadPair(string item, bool first, bool last, out string key, out string value)
    {
        key = value = null;
        int k = item.IndexOf(PairSeparator, StringComparison.Ordinal);
        int keyStart = first ? 2 : 0;
        int valueStart = k + PairSeparator.Length;
        int valueEnd = item.Length - (last ? 2 : 0);
        if (k <= 0 || k < keyStart || valueEnd < valueStart) return false;
        key = item[keyStart..k];
        value = item[valueStart..valueEnd];
        if (last) value = value.Replace("}", "");
        return true;
    }

    public static string DictionaryToString<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        if (dictionary == null) return "";
        var sb = new StringBuilder();
        foreach (KeyValuePair<TKey, TValue> pair in dictionary)
            sb.Append('{').Append(TextOf(pair.Key)).Append(PairSeparator).Append(TextOf(pair.Value)).Append("},");
        if (sb.Length > 0) sb.Length--;
        return "{" + sb + "}";
    }

    /// <summary>
    /// One CSV line: fields split at ","; a field opening with a double quote runs to the next quote and may
    /// hold commas (no doubled-quote escape). A quote never closed takes the rest of the line as its field.
    /// </summary>
    public static List<string> ResolveCSV(string line)
    {
        var fields = new List<string>();
        if (line == null)
        {
            Log.Error("CSV line is missing (null); read as no fields");
            return fields;
        }
        string rest = line;
        while (rest.Contains(','))
        {
            if (!rest.StartsWith('"'))
            {
                int comma = rest.IndexOf(',');
                fields.Add(rest[..comma]);
                rest = rest[(comma + 1)..];
            }
            else
            {
                string opened = rest[1..];
                int close = opened.IndexOf('"');
                if (close < 0)
                {
                    Log.Error($"CSV line: field {fields.Count + 1} opens a quote that never closes ('{Excerpt(line)}'); the rest of the line is taken as that field");
                    fields.Add(opened);
                    return fields;
                }
                fields.Add(opened[..close]);
                rest = opened.Length < close + 2 ? opened[(close + 1)..] : opened[(close + 2)..];
            }
            if (IsClosingQuotedField(rest))
            {
                fields.Add(rest[1..^1]);
                return fields;
            }
        }
        fields.Add(rest);
        return fields;
    }

    /// <summary>A last field in quotes: its only quote after the first character is its last character.</summary>
    static bool IsClosingQuotedField(string rest)
    {
        if (rest.Length < 3) return false;
        int quote = rest.IndexOf('"', 1);
        return quote == rest.Length - 1 && quote == rest.LastIndexOf('"');
    }

    static string Excerpt(string text) => text.Length <= ExcerptLength ? text : text[..ExcerptLength] + "…";

    /// <summary>A text resource of one brace dictionary per line; a missing resource gives no lines.</summary>
    public static List<Dictionary<string, string>> LoadTxtFromDictionaryList(string path)
    {
        TextAsset asset = Resources.Load<TextAsset>(path);
        if (asset == null) return new List<Dictionary<string, string>>();
        return asset.text.Split('\n').Select(StringToDictionary).ToList();
    }

    public static Dictionary<string, int> ArrayToDictionary(string[] lines) =>
        ReadAssignments(lines).ToDictionaryLastWins(v => ConvertInt(v));

    public static Dictionary<string, string> ArrayToDictionaryFormstring(string[] lines) =>
        ReadAssignments(lines).ToDictionaryLastWins(v => v);

    /// <summary>"key=value" lines with every space removed; a line without a key before its "=" is skipped.</summary>
    static IEnumerable<(string key, string value)> ReadAssignments(string[] lines)
    {
        if (lines == null) yield break;
        foreach (string line in lines)
        {
            string compact = line.Replace(" ", "");
            int eq = compact.IndexOf('=');
            if (eq > 0) yield return (compact[..eq], compact[(eq + 1)..]);
        }
    }

    static Dictionary<string, T> ToDictionaryLastWins<T>(this IEnumerable<(string key, string value)> pairs, Func<string, T> convert)
    {
        var result = new Dictionary<string, T>();
        foreach (var (key, value) in pairs) result[key] = convert(value);
        return result;
    }

    public static void ResolveKeyValue(string source, out string key, out string value)
    {
        key = value = "";
        if (string.IsNullOrEmpty(source)) return;
        string compact = source.Replace(" ", "");
        int eq = compact.IndexOf('=');
        if (eq > 0)
        {
            key = compact[..eq];
            value = compact[(eq + 1)..];
        }
        else key = source;
    }

    public static List<string> ResolveStringToList(string source, string left, string right) =>
        ResolveStringToListRef(source, out _, left, right);

    /// <summary>Every non-empty text between a left and the next right tag, in order; <paramref name="rest"/> is what follows the last one.</summary>
    public static List<string> ResolveStringToListRef(string source, out string rest, string left, string right)
    {
        var found = new List<string>();
        rest = source;
        while (true)
        {
            int l = rest.IndexOf(left, StringComparison.Ordinal);
            int r = rest.IndexOf(right, StringComparison.Ordinal);
            if (l < 0 || r < 0) return found;
            int start = l + left.Length;
            if (r - start <= 0) return found;
            found.Add(rest[start..r]);
            rest = rest[(r + right.Length)..];
        }
    }
}
