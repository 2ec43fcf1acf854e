using System.Text;

namespace Game;

/// <summary>
/// Bracket scanning and the loose JSON-like reader behind <see cref="jsonValue"/>. The reader is forgiving
/// rather than strict: quotes become spaces, keys lose braces, brackets and spaces, values are kept as text.
/// </summary>
public static partial class CommonFunction
{
    public static int FindBigLeft(string text) => text.IndexOf('{');

    public static int FindMidLeft(string text) => text.IndexOf('[');

    public static int FindBigRight(string text) => FindClosing(text, '{', '}');

    public static int FindMidRight(string text) => FindClosing(text, '[', ']');

    /// <summary>The first closer at which the depth counted from the start falls to 0; -1 when none, or when the first closer leads the text.</summary>
    static int FindClosing(string text, char open, char close)
    {
        int first = text.IndexOf(close);
        if (first <= 0) return -1;
        int depth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == open) depth++;
            else if (text[i] == close && --depth <= 0) return i;
        }
        return -1;
    }

    /// <summary>The contents of each top-level brace group, in order, until a group is empty or unclosed.</summary>
    public static List<string> StringApBrackets(string text)
    {
        var groups = new List<string>();
        while (true)
        {
            int left = FindBigLeft(text);
            int right = FindBigRight(text);
            if (left < 0 || right <= left + 1) return groups;
            groups.Add(text[(left + 1)..right]);
            text = text[(right + 1)..];
        }
    }

    public static List<string> StringApBrackets2(string text)
    {
        int left = FindBigLeft(text);
        int right = FindBigRight(text);
        return left < 0 || right <= left ? new List<string>() : StringApBrackets(text[(left + 1)..right]);
    }

    /// <summary>Key to value text; <paramref name="isList"/> marks the keys whose value is a bracketed list.</summary>
    public static Dictionary<string, string> JsonStringToDictionaryAll(string text, ref Dictionary<string, bool> isList)
    {
        isList ??= new Dictionary<string, bool>();
        var pairs = new Dictionary<string, string>();
        text = text.Replace('"', ' ');
        foreach (var (key, value, bracketed) in ReadLoosePairs(text))
        {
            pairs[key] = value;
            isList[key] = bracketed;
        }
        return pairs;
    }

    /// <summary>As <see cref="JsonStringToDictionaryAll"/> with quotes kept and bracketed values left out.</summary>
    public static Dictionary<string, string> JsonStringToDictionary(string text)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var (key, value, bracketed) in ReadLoosePairs(text))
            if (!bracketed) pairs[key] = value;
        return pairs;
    }

    static IEnumerable<(string key, string value, bool bracketed)> ReadLoosePairs(string text)
    {
        for (int colon = ColonAfterFirst(text); colon > 0; colon = ColonAfterFirst(text))
        {
            string key = CleanKey(text[..colon]);
            if (text.IndexOf('[') == colon + 1)
            {
                int close = MatchingBracket(text, colon + 1);
                int end = close < 0 ? text.Length : Math.Min(close + 2, text.Length);
                yield return (key, text[(colon + 1)..end], true);
                text = text[end..];
            }
            else
            {
                int comma = text.IndexOf(',', colon + 1);
                yield return (key, comma < 0 ? text[(colon + 1)..] : text[(colon + 1)..comma], false);
                text = comma < 0 ? "" : text[(comma + 1)..];
            }
        }
    }

    static int ColonAfterFirst(string text) => text.Length < 2 ? -1 : text.IndexOf(':', 1);

    static string CleanKey(string raw)
    {
        var sb = new StringBuilder(raw.Length);
        foreach (char c in raw)
            if (c is not ('{' or '}' or '[' or ']' or ' ')) sb.Append(c);
        return sb.ToString();
    }

    /// <summary>The index of the "]" that closes the "[" at <paramref name="open"/>, or -1.</summary>
    internal static int MatchingBracket(string text, int open)
    {
        int depth = 0;
        for (int i = open; i < text.Length; i++)
        {
            if (text[i] == '[') depth++;
            else if (text[i] == ']' && --depth == 0) return i;
        }
        return -1;
    }

    public static jsonValue ResolveJson(string text)
    {
        var node = new jsonValue();
        node.Resolve(text);
        return node;
    }
}
