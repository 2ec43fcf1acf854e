using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests.Fuzz;

/// <summary>
/// Seeded mutations of a valid text, aimed at the faults outside texts really have: a member given twice,
/// a cut-off tail, numbers out of every range, stray structure, broken escapes and odd characters, wrong
/// kinds of value, deep nesting. The same seed gives the same inputs on every run.
/// </summary>
sealed partial class TextMutator
{
    static readonly string[] Pieces =
    {
        "{", "}", "[", "]", "\"", ",", ":", "\n", "\r\n", ";", "_", "=", "\\", "\\u0000", "\\ud800", "\\x",
        "null", "true", "false", "-", ".", "e", "0", "-1", "1e309", "-1e309", "99999999999999999999", "2147483648",
        "-2147483649", "NaN", "Infinity", "0.5", "\"\"", "{}", "[]", "\"x\"", "é", "你", "😀", "\ud800", " ", "\t",
        "'", "//", "/*", "*/", "\u0000", "\u202e",
    };

    static readonly string[] Values = { "null", "true", "\"\"", "\"x\"", "[]", "{}", "[1,2]", "{\"a\":1}", "-1", "0", "1e309", "99999999999999999999", "\"1;2,x\"", "\"-5\"" };

    readonly System.Random random;

    public TextMutator(int seed) => random = new System.Random(seed);

    /// <summary>One to four mutations of the text.</summary>
    public string Mutate(string text)
    {
        int count = 1 + random.Next(4);
        for (int i = 0; i < count; i++) text = MutateOnce(text);
        return text;
    }

    string MutateOnce(string t) => random.Next(10) switch
    {
        0 => t.Insert(Spot(t), Pieces[random.Next(Pieces.Length)]),
        1 => Delete(t),
        2 => ReplaceChar(t),
        3 => CopySpan(t),
        4 => RepeatMember(t),
        5 => RepeatMember(t),
        6 => t[..Spot(t)],
        7 => ReplaceNumber(t),
        8 => ReplaceValue(t),
        _ => Nest(t),
    };

    int Spot(string t) => random.Next(t.Length + 1);

    string Delete(string t)
    {
        if (t.Length == 0) return t;
        int at = random.Next(t.Length);
        return t.Remove(at, Math.Min(t.Length - at, 1 + random.Next(8)));
    }

    string ReplaceChar(string t)
    {
        if (t.Length == 0) return t;
        int at = random.Next(t.Length);
        char c = random.Next(3) == 0 ? (char)random.Next(0x10000) : (char)random.Next(0x20, 0x7f);
        return t[..at] + c + t[(at + 1)..];
    }

    /// <summary>A span copied elsewhere: repeated rows, members, brackets.</summary>
    string CopySpan(string t)
    {
        if (t.Length == 0) return t;
        int from = random.Next(t.Length);
        int length = Math.Min(t.Length - from, 1 + random.Next(64));
        return t.Insert(Spot(t), t.Substring(from, length));
    }

    /// <summary>A member written a second time before itself: "a":1, becomes "a":1,"a":1,.</summary>
    string RepeatMember(string t)
    {
        MatchCollection names = MemberName().Matches(t);
        if (names.Count == 0) return CopySpan(t);
        Match name = names[random.Next(names.Count)];
        int end = t.IndexOfAny(new[] { ',', '}' }, name.Index + name.Length);
        if (end < 0) end = t.Length;
        string member = t[name.Index..end];
        return t.Insert(name.Index, member + ",");
    }

    string ReplaceNumber(string t)
    {
        MatchCollection numbers = Number().Matches(t);
        if (numbers.Count == 0) return t.Insert(Spot(t), "99999999999999999999");
        Match n = numbers[random.Next(numbers.Count)];
        string[] odd = { "-1", "0", "2147483648", "-2147483649", "99999999999999999999", "1e309", "0.5", "-0", "1.5e3", "", "x", "0x10", "١٢" };
        return t[..n.Index] + odd[random.Next(odd.Length)] + t[(n.Index + n.Length)..];
    }

    /// <summary>A member's value swapped for a value of another kind.</summary>
    string ReplaceValue(string t)
    {
        MatchCollection names = MemberName().Matches(t);
        if (names.Count == 0) return t.Insert(Spot(t), Values[random.Next(Values.Length)]);
        Match name = names[random.Next(names.Count)];
        int start = name.Index + name.Length;
        int end = t.IndexOfAny(new[] { ',', '}' }, start);
        if (end < 0) end = t.Length;
        return t[..start] + Values[random.Next(Values.Length)] + t[end..];
    }

    string Nest(string t)
    {
        int depth = 1 + random.Next(random.Next(2) == 0 ? 8 : 200);
        var b = new StringBuilder();
        b.Append('[', depth).Append(t).Append(']', depth);
        return b.ToString();
    }

    [GeneratedRegex("\"[^\"\\\\]{1,40}\"\\s*:")]
    private static partial Regex MemberName();

    [GeneratedRegex("-?\\d+(\\.\\d+)?")]
    private static partial Regex Number();
}
