using System.Globalization;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// One remote configuration: its JSON object, read member by member on demand. A switch is on when the
/// member reads as the integer 1; lenient numbers read a missing or unreadable member as 0; required numbers
/// report a missing or unreadable member and read it as 0 as well. Text tables are parsed on first use and
/// kept for the life of this object.
/// </summary>
public partial class ConfigData
{
    readonly JsonObject _config;
    readonly Dictionary<string, Dictionary<int, string[]>> tables = new();
    Dictionary<int, string[]> _dzpRewards;

    public ConfigData(JsonObject config) => _config = config ?? new JsonObject();

    bool Switch(string member) => Lenient(member) == 1;

    int Lenient(string member) => SdkJson.TryInt(_config[member], out int v) ? v : 0;

    int RequiredInt(string member)
    {
        if (SdkJson.TryInt(_config[member], out int v)) return v;
        ReportRequired(member);
        return 0;
    }

    float RequiredFloat(string member)
    {
        if (SdkJson.TryFloat(_config[member], out float v)) return v;
        ReportRequired(member);
        return 0f;
    }

    bool RequiredSwitch(string member) => RequiredInt(member) == 1;

    void ReportRequired(string member)
    {
        string found = _config[member] == null ? "missing" : "not a number: " + _config[member].ToJsonString();
        Log.Error($"SDK configuration: required member \"{member}\" is {found}; read as 0");
    }

    /// <summary>The member's text; a "" or missing member gives none.</summary>
    string TextOf(string member)
    {
        string text = SdkJson.Text(_config[member]);
        return string.IsNullOrEmpty(text) ? null : text;
    }

    /// <summary>
    /// A text table: rows split on ';' (empty rows skipped), fields on ','. Rows are keyed by the integer of
    /// their first field, or by their position in the split (skipped rows still count).
    /// </summary>
    Dictionary<int, string[]> Table(string member, bool byFirstField)
    {
        if (tables.TryGetValue(member, out var cached)) return cached;
        string text = TextOf(member);
        Dictionary<int, string[]> table = text == null ? null : ParseTable(member, text, byFirstField);
        tables[member] = table;
        return table;
    }

    static Dictionary<int, string[]> ParseTable(string member, string text, bool byFirstField)
    {
        var table = new Dictionary<int, string[]>();
        string[] rows = text.Split(';');
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i].Length == 0) continue;
            string[] fields = rows[i].Split(',');
            int key = i;
            if (byFirstField && !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out key))
            {
                Log.Error($"SDK configuration: row {i} of \"{member}\" does not start with a number ('{rows[i]}'); skipped");
                continue;
            }
            table[key] = fields;
        }
        return table;
    }

    /// <summary>Wheel sectors by award id: the members of each element in order as text, the amount (third) in fen.</summary>
    Dictionary<int, string[]> DzpTable()
    {
        if (_dzpRewards != null || _config["dzp_act_awards"] is not JsonArray awards) return _dzpRewards;
        _dzpRewards = new Dictionary<int, string[]>();
        foreach (JsonNode element in awards)
        {
            if (element is not JsonObject sector) continue;
            string[] fields = sector.Select(m => SdkJson.Text(m.Value) ?? "").ToArray();
            if (fields.Length > 2 && SdkJson.TryFloat(sector.ElementAt(2).Value, out float yuan))
                fields[2] = ((int)MathF.Round(yuan * 100f)).ToString(CultureInfo.InvariantCulture);
            if (fields.Length == 0 || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                Log.Error($"SDK configuration: a sector of \"dzp_act_awards\" has no numeric award id ({sector.ToJsonString()}); skipped");
                continue;
            }
            _dzpRewards[id] = fields;
        }
        return _dzpRewards;
    }
}
