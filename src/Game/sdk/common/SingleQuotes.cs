using System.Text;

namespace brimorakit;

/// <summary>Turns the single-quoted strings of a JSON-like text into double-quoted ones, leaving double-quoted strings as they are.</summary>
public static class SingleQuotes
{
    public static string ToDouble(string text)
    {
        var result = new StringBuilder(text.Length);
        char open = '\0';
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (open == '\0')
            {
                if (c is '\'' or '"') open = c;
                result.Append(c == '\'' ? '"' : c);
                continue;
            }
            if (c == '\\' && i + 1 < text.Length)
            {
                char next = text[++i];
                // \' needs no escape between double quotes; every other escape stays.
                if (!(open == '\'' && next == '\'')) result.Append('\\');
                result.Append(next);
                continue;
            }
            if (c == open)
            {
                open = '\0';
                result.Append('"');
                continue;
            }
            result.Append(open == '\'' && c == '"' ? "\\\"" : c.ToString());
        }
        return result.ToString();
    }
}
