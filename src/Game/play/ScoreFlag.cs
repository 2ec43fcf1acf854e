namespace Game;

/// <summary>
/// The score record of the move in progress; the board holds one shared instance (<see cref="PositionItem.m_ScoreFlag"/>).
/// While a move resolves the board sets the base points of the special or combination that fired and flags the
/// cell groups it swept; when the move has finished animating <see cref="Execute"/> turns the record into points
/// and empties it. A plain group scores at once (<see cref="NormalAddScore"/>). Each cleared cell counts at most
/// once per move: the first group that counts it marks it scored.
/// </summary>
public class ScoreFlag
{
    /// <summary>The flagged cell lists of the move, in the order they were flagged.</summary>
    public List<List<PositionItem>> ListScore = new();
    public int BaseScore;
    /// <summary>When set, the whole board is scored once first.</summary>
    public bool IsFullScreen;

    static readonly Dictionary<PropType, int> SpecialBase = new()
    {
        [PropType.Rocket0] = 45,
        [PropType.Rocket1] = 45,
        [PropType.Bomb0] = 95,
        [PropType.Windmill0] = 195,
        [PropType.Windmill1] = 195,
        [PropType.Windmill2] = 195,
        [PropType.Windmill3] = 195,
        [PropType.Windmill4] = 195,
        [PropType.Windmill5] = 195,
        [PropType.Windmill6] = 195,
    };

    /// <summary>Base points of a combination; the two windmill mixes add the combination's own extra points.</summary>
    static readonly Dictionary<CombinePropType, Func<int, int>> CombineBase = new()
    {
        [CombinePropType.Rocket] = _ => 90,
        [CombinePropType.BombRocket0] = _ => 130,
        [CombinePropType.BombRocket1] = _ => 130,
        [CombinePropType.BigBomb] = _ => 190,
        [CombinePropType.WindmillRocket] = extra => extra + 240,
        [CombinePropType.WindmillBomb] = extra => extra + 290,
        [CombinePropType.Windmill] = _ => 450,
    };

    /// <summary>The area score of a count c: c × (5c + 10).</summary>
    public static int AreaScore(int count) => count * (5 * count + 10);

    /// <summary>Counts the cells that were cleared in this move and have not scored yet, marking them scored.</summary>
    public int ValidCount(List<PositionItem> list)
    {
        if (list == null) return 0;
        int count = 0;
        foreach (PositionItem cell in list)
        {
            if (!cell || !cell.prop.IsCanScore || cell.prop.IsScore) continue;
            cell.prop.IsScore = true;
            count++;
        }
        return count;
    }

    /// <summary>A plain group scores at once: 200 from 9 cells, 100 from 7, 50 from 5, else 5 a cell.</summary>
    public void NormalAddScore(List<PositionItem> cells, bool isSideEliminate)
    {
        int n = ValidCount(cells) + (isSideEliminate ? 1 : 0);
        ScoreManager.AddScore(PlainGroupScore(n));
    }

    public static int PlainGroupScore(int n) => n >= 9 ? 200 : n >= 7 ? 100 : n >= 5 ? 50 : 5 * n;

    /// <summary>Base points by the special in the cell; a cell without one, or a cross rocket, leaves them.</summary>
    public void SetBaseScore(PositionItem cell)
    {
        if (!cell || cell.prop.contentProp.m_type != ItemType.Prop) return;
        if (SpecialBase.TryGetValue(cell.prop.contentProp.m_Prop, out int points)) BaseScore = points;
    }

    public void SetBaseScore2(CombinePropType combine, int extraScore)
    {
        if (CombineBase.TryGetValue(combine, out Func<int, int> points)) BaseScore = points(extraScore);
    }

    /// <summary>A horizontal rocket: the cells of its row left of it, then those right of it.</summary>
    public void FlagRocket0(PositionItem cell) => FlagHalves(GameBegin.Static_GetRow(cell.m_row), c => c.m_column, cell.m_column);

    /// <summary>A vertical rocket: the cells of its column below it, then those above it.</summary>
    public void FlagRocket1(PositionItem cell) => FlagHalves(GameBegin.Static_GetColumn(cell.m_column), c => c.m_row, cell.m_row);

    void FlagHalves(List<PositionItem> line, Func<PositionItem, int> place, int at)
    {
        ListScore.Add(line.FindAll(c => place(c) < at));
        ListScore.Add(line.FindAll(c => place(c) > at));
    }

    public void FlagBomb(List<PositionItem> cells) => ListScore.Add(new List<PositionItem>(cells));

    public void FlagWindmill(List<PositionItem> cells) => ListScore.Add(new List<PositionItem>(cells));

    /// <summary>Bomb and horizontal rocket: the vertical triples along the row, then the horizontal triples along the column.</summary>
    public void FlagBombRocket0(PositionItem cell)
    {
        FlagTriples(GameBegin.Static_GetRow(cell.m_row), c => c.m_neighbor.GetDownUP);
        FlagTriples(GameBegin.Static_GetColumn(cell.m_column), c => c.m_neighbor.GetLeftRight);
    }

    /// <summary>Bomb and vertical rocket: the column's horizontal triples first, then the row's vertical ones.</summary>
    public void FlagBombRocket1(PositionItem cell)
    {
        FlagTriples(GameBegin.Static_GetColumn(cell.m_column), c => c.m_neighbor.GetLeftRight);
        FlagTriples(GameBegin.Static_GetRow(cell.m_row), c => c.m_neighbor.GetDownUP);
    }

    void FlagTriples(List<PositionItem> line, Func<PositionItem, List<PositionItem>> triple)
    {
        foreach (PositionItem c in line) ListScore.Add(triple(c));
    }

    /// <summary>Scores the record: base, the whole board when swept, each group in order, then every cleared cell left.</summary>
    public void Execute()
    {
        ScoreManager.AddScore(BaseScore);
        List<PositionItem> board = ScoreManager.BoardCells();
        if (IsFullScreen) ScoreManager.AddScore(AreaScore(ValidCount(board)));
        foreach (List<PositionItem> group in ListScore) ScoreManager.AddScore(AreaScore(ValidCount(group)));
        ScoreManager.AddScore(AreaScore(ValidCount(board)));
        ListScore.Clear();
        BaseScore = 0;
        IsFullScreen = false;
    }
}
