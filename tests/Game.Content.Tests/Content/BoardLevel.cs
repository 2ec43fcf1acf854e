using Tools.GuideGen;

namespace Game.Tests.Content;

/// <summary>The level file of a small test board: six colours dealt evenly, one goal, a few moves.</summary>
public static class BoardLevel
{
    /// <summary>A level the later bots play (from the reading players on), whose shipped file the test board replaces.</summary>
    public const int Level = 400;

    public static string Text(GuideBoard board, int goal, int count, int moves)
    {
        var members = new List<string> { $"\"mapCount\": \"{Level}\"", "\"blockCount\": \"6\"", $"\"moveCount\": \"{moves}\"", "\"scores\": \"100,200,300\"", "\"blockRatio\": \"1,1,1,1,1,1\"", $"\"m_id\": \"{goal}\"", $"\"m_ct\": \"{count}\"" };
        members.AddRange(board.Rows().Select((row, i) => $"\"m_dt{i + 1}\": \"{row}\""));
        members.AddRange(new[] { "\"bool_fixed\": \"0\"", "\"reward_gold\": \"0\"", "\"icon_show\": \"0\"" });
        return "{\n " + string.Join(",\n ", members) + "\n}";
    }
}
