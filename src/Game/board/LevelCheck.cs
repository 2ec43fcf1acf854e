namespace Game;

/// <summary>
/// Refuses a level the board cannot lay out, with an error naming the level, the cell and the value: a balloon
/// or colour box whose colour index lies outside the settings table ChangeColour, or colour weights that give no
/// piece. The board then keeps what it showed.
/// </summary>
public static class LevelCheck
{
    static readonly Layout2Type[] ColourIndexed = { Layout2Type.Ball, Layout2Type.ColourBox };

    public static bool Accepts(LevelConfig level)
    {
        if (level == null)
        {
            Log.Error("Board: there is no level to lay out");
            return false;
        }
        var faults = new List<string>();
        CheckColourIndices(level, faults);
        if (level.m_weight == null || level.m_weight.Count == 0 || level.m_weight[^1] <= 0)
            faults.Add("its colour weights (blockRatio) give no piece colour");
        foreach (string fault in faults) Log.Error($"Level {level.mapCount}: {fault}; the level is not laid out");
        return faults.Count == 0;
    }

    static void CheckColourIndices(LevelConfig level, List<string> faults)
    {
        int[] table = AppConfigDate.Instance.ChangeColour ?? Array.Empty<int>();
        List<int> obstacles = level.GetDetail((int)DetailType.Layout2), values = level.GetDetail((int)DetailType.Layout2Prop);
        for (int i = 0; i < obstacles.Count; i++)
        {
            if (Array.IndexOf(ColourIndexed, (Layout2Type)obstacles[i]) < 0) continue;
            if (values[i] >= 0 && values[i] < table.Length) continue;
            string kind = (Layout2Type)obstacles[i] == Layout2Type.Ball ? "balloon" : "colour box";
            faults.Add($"cell {i} (row {i / 9}, column {i % 9}) holds a {kind} with colour index {values[i]}, outside the settings table ChangeColour ({table.Length} entries)");
        }
    }
}
