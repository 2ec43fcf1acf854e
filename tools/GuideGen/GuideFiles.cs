/*
 * Turns the lesson list into pairs of relative path and finished text; the caller joins each path
 * to the assets folder and writes the file. All yields a board and a script per lesson, then the
 * two tables that cover the whole list, building each text only when the enumeration reaches it.
 * Script and Descriptions both take a step's name from DescriptionName, and that name is what ties
 * a script row to its text, so the two must keep numbering steps alike.
 */
using System.Globalization;
using System.Text;

namespace Tools.GuideGen;

/// <summary>
/// The texts the tutorials ship as: each demonstration board in the level file format, each autoplay script,
/// the tutorial table "LevelGuide" and the description table "GuideDes". The texts depend on the catalogue
/// alone, so two runs write the same bytes.
/// </summary>
public static class GuideFiles
{
    public static IEnumerable<(string path, string text)> All(IReadOnlyList<GuideLesson> lessons)
    {
        foreach (GuideLesson lesson in lessons)
        {
            yield return (lesson.BoardResource + ".json", Board(lesson));
            yield return (lesson.ScriptResource + ".txt", Script(lesson));
        }
        yield return ("LevelGuide.txt", Table(lessons));
        yield return ("GuideDes.txt", Descriptions(lessons));
    }

    public static string Board(GuideLesson lesson)
    {
        string[] rows = lesson.Board.Rows();
        var members = new List<(string, string)>
        {
            ("mapCount", Number(lesson.Level)),
            ("blockCount", "6"),
            ("moveCount", "20"),
            ("scores", "100,200,300"),
            ("blockRatio", "1,1,1,1,1,1"),
            ("m_id", "0"),
            ("m_ct", "10"),
        };
        // Keys count from 1 while the array counts from 0, so rows[0] becomes m_dt1.
        for (int row = 0; row < rows.Length; row++) members.Add(("m_dt" + Number(row + 1), rows[row]));
        members.Add(("bool_fixed", "0"));
        members.Add(("reward_gold", "0"));
        members.Add(("icon_show", "0"));
        // Values are quoted, numbers too, and go in without JSON escaping, so a board row must
        // hold no quote or backslash.
        return "{\n" + string.Join(",\n", members.Select(m => $" \"{m.Item1}\": \"{m.Item2}\"")) + "\n}";
    }

    /// <summary>The steps with their due times, then the end marker (cell 0) that starts the script again.</summary>
    public static string Script(GuideLesson lesson)
    {
        var text = new StringBuilder("自动演示 ").Append(lesson.Id).Append('\n').Append("m_times,m_poss,m_props,m_prefabs\n");
        // Running total of due times: two steps with the default settle of 3000 fall due at 800
        // and 3800.
        int due = GuideLesson.FirstStep;
        for (int k = 0; k < lesson.Steps.Length; k++)
        {
            GuideStep step = lesson.Steps[k];
            text.Append(Number(due)).Append(',').Append(Number(step.Cell)).Append(',').Append(Number(step.Action)).Append(',').Append(lesson.DescriptionName(k)).Append('\n');
            due += step.Settle;
        }
        // The total already includes the last step's settle, so those two steps put the end marker
        // at 6800 + 1500 = 8300.
        return text.Append(Number(due + GuideLesson.LoopPause)).Append(",0,0,\n").ToString();
    }

    public static string Table(IReadOnlyList<GuideLesson> lessons)
    {
        var text = new StringBuilder("教学关卡表\nm_LevelID,m_JsonTable,m_InteractiveTable\n");
        foreach (GuideLesson lesson in lessons)
        {
            // An unshipped lesson gains this extra line, but its data row is still written below.
            if (!lesson.Shipped) text.Append("# ").Append(Number(lesson.Level)).Append("关（计划中）：").Append(lesson.Mechanic).Append('\n');
            text.Append(Number(lesson.Level)).Append(',').Append(lesson.BoardResource).Append(',').Append(lesson.ScriptResource).Append('\n');
        }
        return text.ToString();
    }

    public static string Descriptions(IReadOnlyList<GuideLesson> lessons)
    {
        var text = new StringBuilder("教学说明\nm_Name,m_Text\n");
        // The quotes keep commas in a step's text inside one field.
        foreach (GuideLesson lesson in lessons)
            for (int k = 0; k < lesson.Steps.Length; k++)
                text.Append(lesson.DescriptionName(k)).Append(",\"").Append(lesson.Steps[k].Text).Append("\"\n");
        return text.ToString();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
