using Engine.Hosting;

namespace Game;

/// <summary>
/// Base of rows of the text tables whose columns are found by name: a header row sets the column keys.
/// A key that repeats an earlier one is recorded under its column index written as text.
/// </summary>
public class BaseInfo
{
    public static Dictionary<string, int> keys = new();

    static BaseInfo() => StaticReset.Register(() => keys = new Dictionary<string, int>());

    public static void SetKey(List<string> header)
    {
        keys.Clear();
        for (int i = 0; i < header.Count; i++)
        {
            string name = header[i];
            if (keys.ContainsKey(name)) keys[InvariantText.Of(i)] = i;
            else keys[name] = i;
        }
    }

    /// <summary>The field of the named column in a row; "" when the header has no such column.</summary>
    protected static string Column(IReadOnlyList<string> fields, string key) =>
        keys.TryGetValue(key, out int index) ? Tokens.At(fields, index) : "";
}
