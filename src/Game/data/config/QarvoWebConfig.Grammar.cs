namespace Game;

/// <summary>
/// How sheet values are read. list: split on "_", empty parts kept. tokens: split on "_" and then ":", one
/// flat list, empty parts kept. Groups of N are taken from the start while all N exist. pairs: key, value,
/// key, value ... of one item. A required key that is missing is reported once per run and read as "",
/// so the feature degrades to nothing instead of failing its caller.
/// </summary>
public partial class QarvoWebConfig
{
    static readonly HashSet<string> reportedMissing = new();

    static Dictionary<string, string> Sheet => WebConfigInfo.dic;

    public static bool HasKey(string key) => Sheet.ContainsKey(key);

    static string Required(string key)
    {
        if (Sheet.TryGetValue(key, out string value)) return value;
        if (reportedMissing.Add(key)) Log.Error($"WebConfig: required key '{key}' is missing from the sheet; its feature reads as empty");
        return "";
    }

    static int RequiredInt(string key) => CommonFunction.ConvertInt(Required(key));
    static float RequiredFloat(string key) => CommonFunction.Convertfloat(Required(key));
    static bool RequiredFlag(string key) => CommonFunction.ConvertBool(Required(key));

    public static List<string> ToList(string value) =>
        string.IsNullOrEmpty(value) ? new List<string>() : value.Split('_').ToList();

    public static List<string> ToTokens(string value) =>
        ToList(value).SelectMany(item => item.Split(':')).ToList();

    public static List<List<string>> ToGroups(List<string> tokens, int size)
    {
        var groups = new List<List<string>>();
        for (int start = 0; start + size <= tokens.Count; start += size)
            groups.Add(tokens.GetRange(start, size));
        return groups;
    }

    /// <summary>
    /// The items of a key whose items are plain ":" tuples; an item with fewer fields than its layout is
    /// reported with the key and its place and left out.
    /// </summary>
    static List<string> Items(string key, string value, int fields, string layout)
    {
        var kept = new List<string>();
        List<string> items = ToList(value);
        for (int i = 0; i < items.Count; i++)
        {
            int count = items[i].Split(':').Length;
            if (count >= fields) kept.Add(items[i]);
            else Log.Error($"WebConfig: key '{key}' item {i + 1} ('{items[i]}') has {count} of the {fields} fields {layout}; left out");
        }
        return kept;
    }
}
