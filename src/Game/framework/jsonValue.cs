namespace Game;

/// <summary>
/// A tree read from loose JSON-like text: plain values by key, bracketed lists as child nodes by key, and
/// one child per top-level brace group when the text holds several.
/// </summary>
public class jsonValue
{
    public Dictionary<string, string> m_value = new();
    public Dictionary<string, jsonValue> m_dicJson = new();
    public List<jsonValue> m_listjson = new();

    public void Resolve(string text)
    {
        List<string> groups = CommonFunction.StringApBrackets(text);
        if (groups.Count >= 2)
        {
            foreach (string group in groups) m_listjson.Add(CommonFunction.ResolveJson(group));
            return;
        }
        Dictionary<string, bool> marks = null;
        Dictionary<string, string> pairs = CommonFunction.JsonStringToDictionaryAll(text, ref marks);
        foreach (KeyValuePair<string, string> pair in pairs)
        {
            if (!marks[pair.Key])
            {
                m_value[pair.Key] = pair.Value;
                continue;
            }
            string inner = ListContents(pair.Value);
            if (inner.Length > 0) m_dicJson[pair.Key] = CommonFunction.ResolveJson(inner);
        }
    }

    /// <summary>The text inside the value's first "[" and its matching "]".</summary>
    static string ListContents(string value)
    {
        int open = value.IndexOf('[');
        if (open < 0) return "";
        int close = CommonFunction.MatchingBracket(value, open);
        return close < 0 ? value[(open + 1)..] : value[(open + 1)..close];
    }
}
