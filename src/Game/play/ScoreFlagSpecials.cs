namespace Game;

/// <summary>
/// What specials and combinations add to a move's score record: the groups of cells they swept, scored when the
/// board settles, and the base score of the move.
/// </summary>
public static class ScoreFlagSpecials
{
    /// <summary>The two halves of the rocket's row, each a group.</summary>
    public static void FlagRocket0(this ScoreFlag flag, PositionItem cell) =>
        flag.AddHalves(GameBegin.Static_GetRow(cell.m_row), cell.m_column);

    /// <summary>The two halves of the rocket's column, each a group.</summary>
    public static void FlagRocket1(this ScoreFlag flag, PositionItem cell) =>
        flag.AddHalves(GameBegin.Static_GetColumn(cell.m_column), cell.m_row);

    public static void FlagBomb(this ScoreFlag flag, List<PositionItem> cells) => flag.ListScore.Add(new List<PositionItem>(cells));

    public static void FlagWindmill(this ScoreFlag flag, List<PositionItem> cells) => flag.ListScore.Add(new List<PositionItem>(cells));

    /// <summary>Rows first: the vertical triples along the row, then the horizontal triples along the column.</summary>
    public static void FlagBombRocket0(this ScoreFlag flag, PositionItem cell)
    {
        flag.AddTriples(GameBegin.Static_GetRow(cell.m_row), c => GameBegin.Static_GetColumn(c.m_column), c => c.m_row);
        flag.AddTriples(GameBegin.Static_GetColumn(cell.m_column), c => GameBegin.Static_GetRow(c.m_row), c => c.m_column);
    }

    /// <summary>Columns first: the horizontal triples along the column, then the vertical triples along the row.</summary>
    public static void FlagBombRocket1(this ScoreFlag flag, PositionItem cell)
    {
        flag.AddTriples(GameBegin.Static_GetColumn(cell.m_column), c => GameBegin.Static_GetRow(c.m_row), c => c.m_column);
        flag.AddTriples(GameBegin.Static_GetRow(cell.m_row), c => GameBegin.Static_GetColumn(c.m_column), c => c.m_row);
    }

    static readonly Dictionary<CombinePropType, int> CombineBase = new()
    {
        [CombinePropType.Rocket] = 90,
        [CombinePropType.BombRocket0] = 130,
        [CombinePropType.BombRocket1] = 130,
        [CombinePropType.BigBomb] = 190,
        [CombinePropType.WindmillRocket] = 240,
        [CombinePropType.WindmillBomb] = 290,
        [CombinePropType.Windmill] = 450,
    };

    /// <summary>The base score of a combination; the windmill ones add the score of the pieces they converted.</summary>
    public static void SetBaseScore2(this ScoreFlag flag, CombinePropType kind, int extraScore)
    {
        bool converts = kind is CombinePropType.WindmillRocket or CombinePropType.WindmillBomb;
        flag.BaseScore = CombineBase[kind] + (converts ? extraScore : 0);
    }

    static void AddHalves(this ScoreFlag flag, List<PositionItem> line, int split)
    {
        flag.ListScore.Add(line.Take(split).ToList());
        flag.ListScore.Add(line.Skip(split + 1).ToList());
    }

    /// <summary>For each cell along the line, the three cells across it: the cell and its two neighbours in the crossing line.</summary>
    static void AddTriples(this ScoreFlag flag, List<PositionItem> line, Func<PositionItem, List<PositionItem>> crossing, Func<PositionItem, int> place)
    {
        foreach (PositionItem cell in line)
        {
            List<PositionItem> across = crossing(cell);
            int at = place(cell);
            flag.ListScore.Add(across.Where(c => Math.Abs(place(c) - at) <= 1).ToList());
        }
    }
}
