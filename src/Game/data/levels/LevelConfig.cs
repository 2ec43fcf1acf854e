namespace Game;

/// <summary>
/// One level's definition: 9 board rows of 9 cells with 14 integer layers per cell, the goals, the move
/// budget, three score thresholds and the colour weights of new pieces. Built from its JSON on the first
/// entry of the level and kept for the run; the switch sheet may override its moves and goals.
/// </summary>
public partial class LevelConfig : ICloneable
{
    public const int Rows = 9;
    public const int CellsPerRow = 9;
    public const int Layers = 14;
    public const int RowLength = CellsPerRow * Layers;

    public int level;
    public int mapCount;
    public int nextId;
    public int blockCount;
    public int moveCount;
    public int Coin;
    public int Icon;
    public List<int> scores;
    public List<int> blockRatio;
    public List<int> m_id;
    public List<int> m_ct;
    public List<int> m_line0;
    public List<int> m_line1;
    public List<int> m_line2;
    public List<int> m_line3;
    public List<int> m_line4;
    public List<int> m_line5;
    public List<int> m_line6;
    public List<int> m_line7;
    public List<int> m_line8;
    public List<List<int>> m_line;
    public List<PassTarget> passTatgets = new();
    public List<int> m_weight;
    public bool isPortal;

    LevelConfig() { }

    /// <summary>
    /// Builds from the JSON record. The three counts must be whole numbers (<see cref="Check"/> says which
    /// is not); the other fields are read leniently.
    /// </summary>
    public LevelConfig(LevelJson json)
    {
        mapCount = CommonFunction.ConvertInt(json.mapCount);
        blockCount = CommonFunction.ConvertInt(json.blockCount);
        moveCount = CommonFunction.ConvertInt(json.moveCount);
        scores = JsonManager.StringToList(json.scores);
        blockRatio = JsonManager.StringToList(json.blockRatio);
        m_id = JsonManager.StringToList(json.m_id);
        m_ct = JsonManager.StringToList(json.m_ct);
        SetRows(json.Rows.Select(JsonManager.StringToList).ToList());
        Coin = CommonFunction.ConvertInt(json.reward_gold ?? "");
        Icon = CommonFunction.ConvertInt(json.icon_show ?? "");
        nextId = mapCount + 1;
        passTatgets = Goals(m_id, m_ct);
        m_weight = RunningSums(blockRatio);
    }

    void SetRows(List<List<int>> rows)
    {
        m_line = rows;
        m_line0 = rows[0];
        m_line1 = rows[1];
        m_line2 = rows[2];
        m_line3 = rows[3];
        m_line4 = rows[4];
        m_line5 = rows[5];
        m_line6 = rows[6];
        m_line7 = rows[7];
        m_line8 = rows[8];
    }

    /// <summary>One goal per index; lists of different lengths give no goals at all.</summary>
    static List<PassTarget> Goals(List<int> ids, List<int> counts) =>
        ids.Count == counts.Count ? ids.Select((id, i) => new PassTarget(id, counts[i])).ToList() : new List<PassTarget>();

    static List<int> RunningSums(List<int> weights)
    {
        var sums = new List<int>(weights.Count);
        int sum = 0;
        foreach (int w in weights) sums.Add(sum += w);
        return sums;
    }

    /// <summary>The 81 values of one layer, row by row from the bottom; a row that is not 126 long reads as zeros.</summary>
    public List<int> GetDetail(int layer)
    {
        var values = new List<int>(Rows * CellsPerRow);
        foreach (List<int> row in m_line)
            for (int c = 0; c < CellsPerRow; c++)
                values.Add(row.Count == RowLength && layer >= 0 && layer < Layers ? row[c * Layers + layer] : 0);
        return values;
    }

    public int WebmoveCount => ChangeLevel.IsWeb(mapCount) ? ChangeLevel.m_dic[mapCount].moveCount : moveCount;

    public List<PassTarget> WebpassTatgets => ChangeLevel.IsWeb(mapCount) ? ChangeLevel.m_dic[mapCount].passTatgets : passTatgets;

    /// <summary>A copy with the sheet's override baked in; the row lists are copied, m_line shares the source's rows.</summary>
    public object Clone() => new LevelConfig
    {
        level = level,
        mapCount = mapCount,
        nextId = nextId,
        blockCount = blockCount,
        Coin = Coin,
        Icon = Icon,
        isPortal = isPortal,
        moveCount = WebmoveCount,
        passTatgets = new List<PassTarget>(WebpassTatgets),
        scores = new List<int>(scores),
        blockRatio = new List<int>(blockRatio),
        m_id = new List<int>(m_id),
        m_ct = new List<int>(m_ct),
        m_weight = new List<int>(m_weight),
        m_line0 = new List<int>(m_line0),
        m_line1 = new List<int>(m_line1),
        m_line2 = new List<int>(m_line2),
        m_line3 = new List<int>(m_line3),
        m_line4 = new List<int>(m_line4),
        m_line5 = new List<int>(m_line5),
        m_line6 = new List<int>(m_line6),
        m_line7 = new List<int>(m_line7),
        m_line8 = new List<int>(m_line8),
        m_line = new List<List<int>>(m_line),
    };
}
