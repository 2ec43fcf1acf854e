namespace Game;

/// <summary>
/// A tutorial's autoplay script: line 1 is a comment, line 2 names the columns (only their count matters),
/// every further line with that many fields is a step: when it is due (milliseconds from the start), the
/// cell (0..80 in row order; outside 1..80 it ends the script), the action (0 a tap, 1..5 a booster) and the
/// name of the description shown with it. Rows with another field count are skipped.
/// </summary>
public class GuideInteractive
{
    public readonly List<int> m_times = new();
    public readonly List<int> m_poss = new();
    public readonly List<int> m_props = new();
    public readonly List<string> m_prefabs = new();

    public int Count => m_times.Count;

    public static GuideInteractive Parse(string text)
    {
        var script = new GuideInteractive();
        string[] lines = (text ?? "").Replace("\r", "").Split('\n');
        if (lines.Length < 2) return script;
        int columns = CommonFunction.ResolveCSV(lines[1]).Count;
        for (int n = 2; n < lines.Length; n++)
        {
            List<string> fields = CommonFunction.ResolveCSV(lines[n]);
            if (fields.Count != columns || columns < 4) continue;
            script.m_times.Add(CommonFunction.ConvertInt(fields[0]));
            script.m_poss.Add(CommonFunction.ConvertInt(fields[1]));
            script.m_props.Add(CommonFunction.ConvertInt(fields[2]));
            script.m_prefabs.Add(fields[3]);
        }
        return script;
    }

    /// <summary>A step that taps or uses a booster; any other cell ends the script and starts it again.</summary>
    public static bool IsPlayable(int cell) => cell is >= 1 and <= 80;
}
