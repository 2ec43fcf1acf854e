using System.Globalization;

namespace Engine.Rendering;

/// <summary>How a stretch of text is drawn. <see cref="Size"/> 0 means the label's own font size.</summary>
internal struct TextStyle : IEquatable<TextStyle>
{
    public Color Color;
    public int Size;
    public bool Bold, Italic;

    public readonly bool Equals(TextStyle o) => Color == o.Color && Size == o.Size && Bold == o.Bold && Italic == o.Italic;
    public override readonly bool Equals(object? obj) => obj is TextStyle s && Equals(s);
    public override readonly int GetHashCode() => HashCode.Combine(Color, Size, Bold, Italic);
}

/// <summary>A stretch of the source text drawn in one style.</summary>
internal struct TextRun
{
    public int Start, Length;
    public TextStyle Style;
}

/// <summary>
/// Splits rich text into styled runs. Tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB|#RRGGBBAA|name&gt;,
/// &lt;size=N&gt;, each closed by its &lt;/name&gt;, nested in any order. A tag counts only when it is well formed
/// and properly closed; anything else (unknown, malformed, unclosed, stray closers) stays in the text as typed.
/// A colour tag keeps the label's alpha, so fading a label fades its coloured words too.
/// </summary>
internal static class RichTextParser
{
    public const int MaxTagSize = 1000;

    enum TagKind : byte { Bold, Italic, Color, Size }

    struct Token
    {
        public int Start, End;
        public bool IsTag, Closing, Valid;
        public TagKind Kind;
        public Color Color;
        public int Size;
    }

    static readonly (string Name, TagKind Kind)[] Names =
    {
        ("b", TagKind.Bold), ("i", TagKind.Italic), ("color", TagKind.Color), ("size", TagKind.Size),
    };

    [ThreadStatic] static List<Token>? tokensScratch;
    [ThreadStatic] static List<int>? openScratch;
    [ThreadStatic] static List<TextStyle>? stylesScratch;

    /// <summary>Fills <paramref name="runs"/> (cleared first) with the text's runs; plain text gives one run.</summary>
    public static void Parse(string text, bool richText, in TextStyle baseStyle, List<TextRun> runs)
    {
        runs.Clear();
        if (text.Length == 0) return;
        if (!richText || !text.Contains('<'))
        {
            runs.Add(new TextRun { Start = 0, Length = text.Length, Style = baseStyle });
            return;
        }
        List<Token> tokens = tokensScratch ??= new List<Token>();
        Tokenize(text, tokens);
        MatchTags(tokens);
        Emit(tokens, baseStyle, runs);
    }

    static void Tokenize(string text, List<Token> tokens)
    {
        tokens.Clear();
        int textStart = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || !TryReadTag(text, i, out Token tag)) continue;
            if (i > textStart) tokens.Add(new Token { Start = textStart, End = i });
            tokens.Add(tag);
            textStart = tag.End;
            i = tag.End - 1;
        }
        if (textStart < text.Length) tokens.Add(new Token { Start = textStart, End = text.Length });
    }

    static bool TryReadTag(string text, int at, out Token tag)
    {
        tag = default;
        int close = text.IndexOfAny(TagDelimiters, at + 1);
        if (close < 0 || text[close] != '>') return false;
        ReadOnlySpan<char> body = text.AsSpan(at + 1, close - at - 1);
        tag = new Token { Start = at, End = close + 1, IsTag = true };
        if (body.Length > 0 && body[0] == '/')
        {
            tag.Closing = true;
            return TryName(body[1..], out tag.Kind);
        }
        int equals = body.IndexOf('=');
        if (equals < 0) return TryName(body, out tag.Kind) && tag.Kind is TagKind.Bold or TagKind.Italic;
        if (!TryName(body[..equals], out tag.Kind)) return false;
        ReadOnlySpan<char> value = Unquote(body[(equals + 1)..]);
        return tag.Kind switch
        {
            TagKind.Color => Color.TryParseHtmlString(value.ToString(), out tag.Color),
            TagKind.Size => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out tag.Size) && tag.Size is > 0 and <= MaxTagSize,
            _ => false,
        };
    }

    static readonly char[] TagDelimiters = { '<', '>' };

    static bool TryName(ReadOnlySpan<char> name, out TagKind kind)
    {
        foreach (var (n, k) in Names)
            if (name.Equals(n, StringComparison.OrdinalIgnoreCase))
            {
                kind = k;
                return true;
            }
        kind = default;
        return false;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == value[^1] && value[0] is '"' or '\'' ? value[1..^1] : value;

    /// <summary>
    /// Pairs each closer with the nearest open tag of its kind; opens skipped over by that (crossed nesting)
    /// and opens never closed stay invalid, as do closers with nothing to close.
    /// </summary>
    static void MatchTags(List<Token> tokens)
    {
        List<int> open = openScratch ??= new List<int>();
        open.Clear();
        for (int i = 0; i < tokens.Count; i++)
        {
            Token t = tokens[i];
            if (!t.IsTag) continue;
            if (!t.Closing)
            {
                open.Add(i);
                continue;
            }
            int match = open.Count - 1;
            while (match >= 0 && tokens[open[match]].Kind != t.Kind) match--;
            if (match < 0) continue;
            MarkValid(tokens, open[match]);
            MarkValid(tokens, i);
            open.RemoveRange(match, open.Count - match);
        }
    }

    static void MarkValid(List<Token> tokens, int index)
    {
        Token t = tokens[index];
        t.Valid = true;
        tokens[index] = t;
    }

    static void Emit(List<Token> tokens, in TextStyle baseStyle, List<TextRun> runs)
    {
        List<TextStyle> stack = stylesScratch ??= new List<TextStyle>();
        stack.Clear();
        TextStyle style = baseStyle;
        foreach (Token t in tokens)
        {
            if (!t.IsTag || !t.Valid)
            {
                Append(runs, t.Start, t.End, style);
                continue;
            }
            if (t.Closing)
            {
                style = stack[^1];
                stack.RemoveAt(stack.Count - 1);
                continue;
            }
            stack.Add(style);
            style = Apply(style, t, baseStyle.Color.a);
        }
    }

    static TextStyle Apply(TextStyle style, in Token tag, float baseAlpha)
    {
        switch (tag.Kind)
        {
            case TagKind.Bold: style.Bold = true; break;
            case TagKind.Italic: style.Italic = true; break;
            case TagKind.Size: style.Size = tag.Size; break;
            case TagKind.Color:
                style.Color = tag.Color;
                style.Color.a *= baseAlpha;
                break;
        }
        return style;
    }

    static void Append(List<TextRun> runs, int start, int end, in TextStyle style)
    {
        if (runs.Count > 0 && runs[^1].Start + runs[^1].Length == start && runs[^1].Style.Equals(style))
        {
            TextRun last = runs[^1];
            last.Length += end - start;
            runs[^1] = last;
            return;
        }
        runs.Add(new TextRun { Start = start, Length = end - start, Style = style });
    }
}
