namespace Game;

/// <summary>
/// The score rules of one move, on the shared <see cref="ScoreFlag"/>: a plain group scores by its size at once;
/// specials set a base score and flag the groups they swept, and <see cref="Execute"/> scores the flagged record
/// when the refill starts. Every cleared cell counts at most once per move.
/// </summary>
public static class ScoreFlagRules
{
    /// <summary>Counts the cells that may score and have not, marking them scored.</summary>
    public static int ValidCount(this ScoreFlag flag, List<PositionItem> list)
    {
        int count = 0;
        foreach (PositionItem cell in list)
        {
            if (!cell.prop.IsCanScore || cell.prop.IsScore) continue;
            cell.prop.IsScore = true;
            count++;
        }
        return count;
    }

    /// <summary>A plain group: 200 from 9 pieces, 100 from 7, 50 from 5, else 5 a piece; the tapped cell counts when it became a special.</summary>
    public static void NormalAddScore(this ScoreFlag flag, List<PositionItem> cells, bool makesSpecial)
    {
        int n = flag.ValidCount(cells) + (makesSpecial ? 1 : 0);
        int points = n >= 9 ? 200 : n >= 7 ? 100 : n >= 5 ? 50 : 5 * n;
        ScoreManager.AddScore(points);
    }

    public static void SetBaseScore(this ScoreFlag flag, PositionItem cell)
    {
        PropType special = cell.prop.contentProp.m_Prop;
        if (special is PropType.Rocket0 or PropType.Rocket1) flag.BaseScore = 45;
        else if (special == PropType.Bomb0) flag.BaseScore = 95;
        else if (special >= PropType.Windmill0 && special <= PropType.Windmill6) flag.BaseScore = 195;
    }

    /// <summary>Scores the move's record (base, whole board when swept, flagged groups, the rest) and empties it.</summary>
    public static void Execute(this ScoreFlag flag)
    {
        ScoreManager.AddScore(flag.BaseScore);
        List<PositionItem> board = GameBegin.Static_PositionItem();
        if (flag.IsFullScreen) ScoreManager.AddScore(AreaScore(flag.ValidCount(board)));
        foreach (List<PositionItem> group in flag.ListScore) ScoreManager.AddScore(AreaScore(flag.ValidCount(group)));
        ScoreManager.AddScore(AreaScore(flag.ValidCount(board)));
        flag.ListScore.Clear();
        flag.BaseScore = 0;
        flag.IsFullScreen = false;
    }

    static int AreaScore(int count) => count * (5 * count + 10);
}
