using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tools.LevelGen;

/// <summary>
/// Writes a level's JSON text and the level list the way the hand-made files are written: one member a line,
/// every value a string, one space of indent, no final line break. The text depends on its inputs alone.
/// </summary>
public static class LevelFile
{
    public const int RewardGold = 100;

    public static string Name(int level) => "level_" + level.ToString("D4", CultureInfo.InvariantCulture);

    public static string Level(LevelPlan plan, int moves, int[] scores)
    {
        string[] rows = plan.Grid.Rows();
        var members = new List<(string, string)>
        {
            ("mapCount", Number(plan.Level)),
            ("blockCount", Number(plan.Colours)),
            ("moveCount", Number(moves)),
            ("scores", List(scores)),
            ("blockRatio", List(plan.Weights)),
            ("m_id", List(plan.Goals.Select(g => g.id))),
            ("m_ct", List(plan.Goals.Select(g => g.count))),
        };
        for (int row = 0; row < rows.Length; row++) members.Add(("m_dt" + Number(row + 1), rows[row]));
        members.Add(("bool_fixed", "0"));
        members.Add(("reward_gold", Number(RewardGold)));
        members.Add(("icon_show", "0"));
        return "{\n" + string.Join(",\n", members.Select(m => $" \"{m.Item1}\": \"{m.Item2}\"")) + "\n}";
    }

    /// <summary>A level text's moves.</summary>
    public static int MovesOf(string text) =>
        int.Parse(JsonDocument.Parse(text).RootElement.GetProperty("moveCount").GetString()!, CultureInfo.InvariantCulture);

    /// <summary>The level text with other moves and every other byte as it was (a hand-made file keeps its design).</summary>
    public static string WithMoves(string text, int moves)
    {
        if (!MoveCount.IsMatch(text)) throw new InvalidDataException("the level text has no \"moveCount\" member to change");
        return MoveCount.Replace(text, m => m.Groups[1].Value + Number(moves) + "\"", 1);
    }

    static readonly Regex MoveCount = new("(\"moveCount\"\\s*:\\s*\")[0-9]+\"");

    /// <summary>The level list: one row per level, naming its resource.</summary>
    public static string List(int lastLevel)
    {
        var text = new StringBuilder("{\n \"m_sheet1\": [\n");
        for (int level = 1; level <= lastLevel; level++)
        {
            text.Append("  {\n   \"m_Id\": ").Append(Number(level)).Append(",\n   \"m_config\": \"Levels/").Append(Name(level)).Append("\"\n  }");
            text.Append(level < lastLevel ? ",\n" : "\n");
        }
        return text.Append(" ]\n}").ToString();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string List(IEnumerable<int> values) => string.Join(",", values.Select(Number));
}
