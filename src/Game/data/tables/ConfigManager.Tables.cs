using System.Globalization;

namespace Game;

/// <summary>
/// The comma-separated text tables: a header line, then one row per line with exactly the table's columns
/// (quoted fields may hold commas). Empty lines are skipped; a row with the wrong number of fields or an id
/// that is not a number is reported with the table, line and field and left out; a later row with the same
/// id replaces the earlier one.
/// </summary>
public partial class ConfigManager
{
    sealed record TableLayout(string Name, string[] Columns, int[] IntColumns);

    static readonly TableLayout RandomBounsTable = new("RandomBouns", new[] { "Id", "rewardTypeNum", "probability" }, new[] { 0, 2 });
    static readonly TableLayout DailyBounsTable = new("DailyBouns", new[] { "ID", "days", "rewardTypeNum", "AdTypeNum" }, new[] { 0, 1 });
    static readonly TableLayout DailyTaskTable = new("DailyTask", new[] { "ID", "textStr", "taskNum", "rewardTypeNum" }, new[] { 0, 2 });
    static readonly TableLayout TurntableTable = new("Turntable", new[] { "ID", "rewardTypeNum", "RewardChance" }, new[] { 0, 2 });

    public static void ResomRandomBouns() => ReadTable(RandomBounsTable, f => new RandomBouns(f), r => r.Id, Instance.m_dicRandomBouns);

    public static void ResomDailyBouns() => ReadTable(DailyBounsTable, f => new DailyBouns(f), r => r.ID, Instance.m_dicDailyBouns);

    public static void ResomTurntable() => ReadTable(TurntableTable, f => new Turntable(f), r => r.ID, Instance.m_dicTurntable);

    /// <summary>Task ids must run 1 to n: the reset and the "all tasks done" task address them that way.</summary>
    public static void ResomDailyTask()
    {
        Dictionary<int, DailyTask> tasks = Instance.m_dicDailyTask;
        ReadTable(DailyTaskTable, f => new DailyTask(f), r => r.ID, tasks);
        for (int k = 1; k <= tasks.Count; k++)
            if (!tasks.ContainsKey(k))
                Log.Error($"Table 'DailyTask': ids must run from 1 to {tasks.Count} without gaps; id {k} is missing");
    }

    static void ReadTable<T>(TableLayout layout, Func<List<string>, T> build, Func<T, int> idOf, Dictionary<int, T> into)
    {
        string[] lines = (Resources.Load<TextAsset>(layout.Name)?.text ?? "").Split('\n');
        for (int n = 1; n < lines.Length; n++)
        {
            if (lines[n].Trim() == "") continue;
            List<string> fields = CommonFunction.ResolveCSV(lines[n]);
            if (!RowFits(layout, n, fields)) continue;
            T row = build(fields);
            into[idOf(row)] = row;
        }
    }

    static bool RowFits(TableLayout layout, int line, List<string> fields)
    {
        string where = $"Table '{layout.Name}' line {line + 1}";
        if (fields.Count != layout.Columns.Length)
        {
            Log.Error($"{where}: {fields.Count} fields, needs {layout.Columns.Length} ({string.Join(",", layout.Columns)}); row left out");
            return false;
        }
        foreach (int c in layout.IntColumns)
        {
            string text = fields[c];
            if (text == "" || int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) continue;
            if (c == 0)
            {
                Log.Error($"{where}: field '{layout.Columns[0]}' = '{text}' is not a whole number; row left out");
                return false;
            }
            Log.Error($"{where}: field '{layout.Columns[c]}' = '{text}' is not a whole number; read as 0");
        }
        return true;
    }
}
