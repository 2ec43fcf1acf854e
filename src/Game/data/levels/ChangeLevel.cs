using Engine.Hosting;

namespace Game;

/// <summary>
/// The switch sheet's override of a level's moves and goals, read once per run from "ChangeLevel": items
/// "level:goals:moves" joined by "_", the goals "id.count,id.count". Example: 12:201.30,400.8:25.
/// </summary>
public class ChangeLevel
{
    public int LevelId;
    public int moveCount;
    public List<PassTarget> passTatgets = new();

    public static Dictionary<int, ChangeLevel> m_dic = new();
    public static bool isResolve;

    static ChangeLevel() => StaticReset.Register(() =>
    {
        m_dic = new Dictionary<int, ChangeLevel>();
        isResolve = false;
    });

    public static bool IsWeb(int levelId)
    {
        if (!isResolve) Resolve();
        return m_dic.ContainsKey(levelId);
    }

    static void Resolve()
    {
        isResolve = true;
        m_dic.Clear();
        foreach (string item in QarvoWebConfig.ChangeLevel)
        {
            string[] fields = item.Split(':');
            if (fields.Length < 3)
            {
                if (item != "") Log.Error($"WebConfig: key 'ChangeLevel' item '{item}' is not level:goals:moves; left out");
                continue;
            }
            var change = new ChangeLevel
            {
                LevelId = CommonFunction.ConvertInt(fields[0]),
                moveCount = CommonFunction.ConvertInt(fields[2]),
                passTatgets = Goals(fields[1]),
            };
            if (OutOfRange(change) is { } fault)
            {
                Log.Error($"WebConfig: key 'ChangeLevel' item '{item}' {fault}; left out, the level keeps its own");
                continue;
            }
            m_dic[change.LevelId] = change;
        }
    }

    /// <summary>What the override gives outside the ranges a level file must keep to, or null.</summary>
    static string OutOfRange(ChangeLevel change)
    {
        if (change.moveCount < 1 || change.moveCount > LevelConfig.MaxMoves)
            return InvariantText.Format("gives {0} moves, outside 1 to {1}", change.moveCount, LevelConfig.MaxMoves);
        PassTarget goal = change.passTatgets.FirstOrDefault(g => g.count < 1 || g.count > LevelConfig.MaxGoalCount);
        return goal == null ? null : InvariantText.Format("gives goal {0} a count of {1}, outside 1 to {2}", goal.id, goal.count, LevelConfig.MaxGoalCount);
    }

    /// <summary>Tokens id, count, id, count ...; a last id without its count is ignored.</summary>
    static List<PassTarget> Goals(string field)
    {
        List<string> tokens = field.Split(',').SelectMany(part => part.Split('.')).ToList();
        var goals = new List<PassTarget>();
        for (int i = 0; i + 1 < tokens.Count; i += 2)
            goals.Add(new PassTarget(CommonFunction.ConvertInt(tokens[i]), CommonFunction.ConvertInt(tokens[i + 1])));
        return goals;
    }
}
