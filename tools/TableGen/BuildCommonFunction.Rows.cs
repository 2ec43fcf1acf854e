using System.Globalization;

namespace Tools.TableGen;

/// <summary>
/// The data lines of the settings asset: one block-sequence item per record, its first field after the dash.
/// Designer text is written as YAML scalars (quoted when plain text would read back otherwise), numbers in
/// the invariant culture, so the asset reads back as the sheet holds it on any machine.
/// </summary>
public static partial class BuildCommonFunction
{
    const string FirstPrefix = "  - ";
    const string FieldPrefix = "    ";
    const string ItemPrefix = "    - ";

    static readonly string[] Axes = ["x", "y", "z", "w"];

    /// <summary>How each column type writes one cell; a type not listed leaves the column out.</summary>
    static readonly Dictionary<string, Func<string, string, List<string>>> Writers = new()
    {
        ["int"] = (head, cell) => [head + ": " + ConvertInt(cell).ToString(CultureInfo.InvariantCulture)],
        ["float"] = (head, cell) => [head + ": " + FloatText(Convertfloat(cell))],
        ["string"] = (head, cell) => [head + ": " + YamlScalar(cell)],
        ["bool"] = (head, cell) => [head + ": " + YamlScalar(cell)],
        ["Vector2"] = (head, cell) => [head + ": " + VectorText(SplitFromStringList(cell), 2)],
        ["Vector3"] = (head, cell) => [head + ": " + VectorText(SplitFromStringList(cell), 3)],
        ["Vector4"] = (head, cell) => [head + ": " + VectorText(SplitFromStringList(cell), 4)],
        ["List<int>"] = (head, cell) => [head + ": " + string.Concat(SplitFromStringList(cell).Select(IntBytes))],
        ["List<bool>"] = (head, cell) => [head + ": " + string.Concat(SplitFromStringList(cell).Select(b => b == "1" ? "01" : "00"))],
        ["List<float>"] = (head, cell) => ItemLines(head, SplitFromStringList(cell).Select(YamlScalar).ToList()),
        ["List<string>"] = (head, cell) => StringList(head, cell),
        ["List<Vector2>"] = (head, cell) => ItemLines(head, VectorItems(cell, 2)),
        ["List<Vector3>"] = (head, cell) => ItemLines(head, VectorItems(cell, 3)),
        ["List<Vector4>"] = (head, cell) => ItemLines(head, VectorItems(cell, 4)),
    };

    /// <summary>The data lines of one sheet's records (rows 3 and on).</summary>
    public static List<string> ResloveData(List<List<string>> rows)
    {
        var lines = new List<string>();
        if (rows.Count < 4) return lines;
        for (int r = 3; r < rows.Count; r++) lines.AddRange(LineToList(rows[1], rows[2], rows[r]));
        return lines;
    }

    /// <summary>Every sheet's header line "  m_sheetK:" (K from 1) followed by its records.</summary>
    public static List<string> ResloveDataMul(List<List<List<string>>> sheets)
    {
        var lines = new List<string>();
        for (int k = 0; k < sheets.Count; k++)
        {
            lines.Add(string.Format(CultureInfo.InvariantCulture, "  m_sheet{0}:", k + 1));
            lines.AddRange(ResloveData(sheets[k]));
        }
        return lines;
    }

    /// <summary>The lines of one record.</summary>
    public static List<string> LineToList(List<string> keys, List<string> types, List<string> values)
    {
        var lines = new List<string>();
        for (int i = 0; i < keys.Count; i++)
        {
            string type = i < types.Count ? types[i].Trim() : "";
            if (!Writers.TryGetValue(type, out var write)) continue;
            string prefix = i == 0 ? FirstPrefix : FieldPrefix;
            lines.AddRange(write(prefix + CodeName(keys[i].Trim(), "field"), i < values.Count ? values[i] : ""));
        }
        return lines;
    }

    /// <summary>"{x: a, y: b}" and so on; a part beyond the cell's end is 0.</summary>
    static string VectorText(IReadOnlyList<string> parts, int size)
    {
        IEnumerable<string> fields = Enumerable.Range(0, size)
            .Select(i => Axes[i] + ": " + (i < parts.Count ? FloatText(Convertfloat(parts[i])) : "0"));
        return "{" + string.Join(", ", fields) + "}";
    }

    static List<string> VectorItems(string cell, int size)
    {
        List<string> parts = SplitFromStringList(cell);
        return Enumerable.Range(0, (parts.Count + size - 1) / size)
            .Select(g => VectorText(parts.Skip(g * size).Take(size).ToList(), size)).ToList();
    }

    static List<string> StringList(string head, string cell)
    {
        List<string> items = ResolveCSV(cell);
        return ItemLines(head, items is [""] ? [] : items.Select(YamlScalar).ToList());
    }

    static List<string> ItemLines(string head, List<string> items) =>
        items.Count == 0 ? [head + ": []"] : [head + ":", .. items.Select(item => ItemPrefix + item)];

    /// <summary>An int as its four bytes in hexadecimal, lowest first (two's complement for negatives).</summary>
    static string IntBytes(string item) =>
        Static_格式化长度为8的数字(Static_字段不长度(ConvertInt(item).ToString("X", CultureInfo.InvariantCulture)));
}
