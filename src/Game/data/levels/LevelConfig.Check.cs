using System.Globalization;

namespace Game;

/// <summary>
/// What is wrong with a level's JSON, each fault naming the resource and the field. A count that is not a
/// whole number, or a count outside its range that play depends on, makes the level unbuildable; the other
/// faults are reported and the level is built as read.
/// </summary>
public partial class LevelConfig
{
    static readonly string[] CountFields = { nameof(LevelJson.mapCount), nameof(LevelJson.blockCount), nameof(LevelJson.moveCount) };

    public static bool Check(LevelJson json, string resource, List<string> faults)
    {
        bool buildable = true;
        string[] counts = { json.mapCount, json.blockCount, json.moveCount };
        for (int i = 0; i < counts.Length; i++)
        {
            if (int.TryParse(counts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) continue;
            faults.Add($"Level JSON '{resource}': field '{CountFields[i]}' = '{counts[i]}' is not a whole number; the level cannot be built");
            buildable = false;
        }
        buildable &= CheckRanges(json, resource, faults);
        int goals = JsonManager.StringToList(json.m_id).Count;
        int goalCounts = JsonManager.StringToList(json.m_ct).Count;
        if (goals != goalCounts)
            faults.Add($"Level JSON '{resource}': fields 'm_id' and 'm_ct' list {goals} goals and {goalCounts} counts; the level has no goals");
        if (JsonManager.StringToList(json.scores).Count < 3)
            faults.Add($"Level JSON '{resource}': field 'scores' needs three thresholds; the level gives no stars");
        string[] rows = json.Rows;
        for (int r = 0; r < rows.Length; r++)
        {
            int length = JsonManager.StringToList(rows[r]).Count;
            if (length != RowLength)
                faults.Add($"Level JSON '{resource}': field 'm_dt{r + 1}' has {length} values, not {RowLength}; that row reads as empty");
        }
        return buildable;
    }
}
