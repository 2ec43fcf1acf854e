using System.Text;

namespace Game;

/// <summary>
/// Reader of Lua-style brace tables ("{a=1,b={2,3}}") into dictionaries. One shared instance, no state.
/// </summary>
public class CSerialize
{
    static CSerialize instance;

    public static CSerialize getInstance() => instance ??= new CSerialize();

    /// <summary>The index of the "}" that closes the "{" at <paramref name="left"/>; 0 (with an error line) when none does.</summary>
    public int getRightIndex(int left, string text)
    {
        int depth = 0;
        for (int i = left + 1; i < text.Length; i++)
        {
            if (text[i] == '{') depth++;
            else if (text[i] == '}')
            {
                if (depth == 0) return i;
                depth--;
            }
        }
        Log.Error("can not find right }");
        return 0;
    }

    /// <summary>The innermost tables of the text, each as key to value, in the order their "{" appear.</summary>
    public List<Dictionary<string, string>> uns2LvLuaTable(string text)
    {
        var tables = new List<Dictionary<string, string>>();
        for (int left = text.IndexOf('{'); left >= 0; left = text.IndexOf('{', left + 1))
        {
            int right = getRightIndex(left, text);
            if (right == 0) throw new FormatException($"Unmatched '{{' at index {left}");
            string inner = text[(left + 1)..right];
            if (inner.Contains('{') || inner.Contains('}')) continue;
            tables.Add(ReadFlatTable(inner));
        }
        return tables;
    }

    static Dictionary<string, string> ReadFlatTable(string inner)
    {
        var table = new Dictionary<string, string>();
        foreach (string piece in inner.Split(','))
        {
            string[] parts = piece.Split('=');
            if (parts.Length >= 2) table.Add(parts[0], parts[1]);
            else MyDebug.Log("");
        }
        return table;
    }

    /// <summary>Cuts after every delimiter byte (which stays at the end of its piece); trailing bytes without one are dropped.</summary>
    public List<byte[]> Split(byte[] bytes, byte delimiter)
    {
        var pieces = new List<byte[]>();
        int start = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] != delimiter) continue;
            pieces.Add(bytes[start..(i + 1)]);
            start = i + 1;
        }
        return pieces;
    }

    /// <summary>Reads one brace table (outer braces optional) into key to text or child dictionary.</summary>
    public void unserialize(string data, ref Dictionary<string, object> results, bool isResolveName, bool isResolveComma)
    {
        results ??= new Dictionary<string, object>();
        string body = data.Trim();
        if (body.StartsWith('{') && body.EndsWith('}')) body = body[1..^1];
        _unserialize(body, ref results, isResolveName, isResolveComma);
    }

    /// <summary>
    /// Items are split at top-level commas. "key=value" gives an entry ("[key]" loses its brackets, a quoted
    /// value its quotes); an item without "=" is numbered from 1. A braced value becomes a child table.
    /// </summary>
    public void _unserialize(string data, ref Dictionary<string, object> table, bool isResolveName, bool isResolveComma)
    {
        table ??= new Dictionary<string, object>();
        if (isResolveName) data = data.Replace("\"", "");
        int count = 0;
        foreach (string item in JoinPieces(TopLevelPieces(data), isResolveComma))
        {
            if (item.Trim().Length == 0) continue;
            int eq = TopLevelEquals(item);
            string key, value;
            if (eq > 0)
            {
                key = item[..eq].Trim();
                if (key.StartsWith('[') && key.EndsWith(']')) key = key[1..^1];
                value = item[(eq + 1)..].Trim();
            }
            else
            {
                key = (++count).ToString(System.Globalization.CultureInfo.InvariantCulture);
                value = item.Trim();
            }
            table[key] = ReadValue(value, isResolveName, isResolveComma);
        }
    }

    object ReadValue(string value, bool isResolveName, bool isResolveComma)
    {
        if (value.StartsWith('{') && value.EndsWith('}'))
        {
            Dictionary<string, object> child = new();
            _unserialize(value[1..^1], ref child, isResolveName, isResolveComma);
            return child;
        }
        if (value.Length >= 2 && value.StartsWith('"') && value.EndsWith('"')) return value[1..^1];
        return value;
    }

    static List<string> TopLevelPieces(string data)
    {
        var pieces = new List<string>();
        var current = new StringBuilder();
        int depth = 0;
        foreach (char c in data)
        {
            if (c == '{') depth++;
            else if (c == '}') depth--;
            if (c == ',' && depth == 0)
            {
                pieces.Add(current.ToString());
                current.Clear();
            }
            else current.Append(c);
        }
        pieces.Add(current.ToString());
        return pieces;
    }

    /// <summary>Rejoins pieces a comma split wrongly: an open quote runs into the next piece; with isResolveComma a piece without "=" belongs to the one before.</summary>
    static List<string> JoinPieces(List<string> pieces, bool isResolveComma)
    {
        var joined = new List<string>();
        foreach (string piece in pieces)
        {
            bool continues = joined.Count > 0 && (HasOpenQuote(joined[^1]) || (isResolveComma && TopLevelEquals(piece) < 0));
            if (continues) joined[^1] += "," + piece;
            else joined.Add(piece);
        }
        return joined;
    }

    static bool HasOpenQuote(string text) => text.Count(c => c == '"') % 2 == 1;

    static int TopLevelEquals(string item)
    {
        int brace = item.IndexOf('{');
        int eq = item.IndexOf('=');
        return brace >= 0 && brace < eq ? -1 : eq;
    }
}
