namespace Game;

/// <summary>
/// A look at the board in the window before the level flow exists: the framework's layers, the board
/// controller, and a level made here (boxes, ice, cages, stone, a bread machine, collectibles with their
/// drop-off cells, a balloon, a colour box, a gold block and a frame with notches) entered directly.
/// </summary>
public static class BoardShowcase
{
    public const int LevelId = 9001;

    // Pieces, top row first: G green, B blue, R red, Y yellow, P purple, O orange, '.' random, '#' void.
    static readonly string[] Pieces =
    {
        "##.GGP.##",
        "#.....O.#",
        ".RRRRR..P",
        ".........",
        ".........",
        "YYYYYYY..",
        ".........",
        "G.......P",
        "BBBBBBBBB",
    };

    // Obstacles: cell index, code, value.
    static readonly (int cell, Layout2Type kind, int value)[] Obstacles =
    {
        (45, Layout2Type.Box, 1), (46, Layout2Type.Box, 2), (53, Layout2Type.Box, 3),
        (39, Layout2Type.Ice, 2), (40, Layout2Type.Ice, 1),
        (42, Layout2Type.Cage, 1), (43, Layout2Type.Cage, 2),
        (18, Layout2Type.Stone, 0), (36, Layout2Type.Key, 1),
        (54, Layout2Type.Ball, 5), (49, Layout2Type.ColourBox, 3),
        (25, Layout2Type.Gold, 6), (26, Layout2Type.Gold, 6), (34, Layout2Type.Gold, 6), (35, Layout2Type.Gold, 6),
    };

    static readonly (int cell, int code)[] Pieces2 = { (65, 416), (69, 410), (62, 417) };

    static readonly int[] DropOffs = { 3, 4, 5 };

    public static void Build(Scene scene)
    {
        FrameworkScene.Build(scene);
        BoardTemplates.Register();
        ConfigManager.Instance.m_dicLevelConfig[LevelId] = new LevelConfig(Level()) { level = LevelId };
        DispathMethod.dispathEvent(BackGroundUI.ReStart);
        new GameObject("GameBegin").AddComponent<GameBegin>();
        new GameObject("BoardShowcase").AddComponent<Starter>();
    }

    static LevelJson Level()
    {
        var cells = new int[81, 14];
        for (int i = 0; i < 81; i++)
        {
            int row = i / 9, column = i % 9;
            char piece = Pieces[8 - row][column];
            cells[i, (int)DetailType.Layout] = "GBRYPO".IndexOf(piece) is var c && c >= 0 ? c : -1;
            cells[i, (int)DetailType.Space] = 1;
            bool isVoid = piece == '#';
            if (isVoid) cells[i, (int)DetailType.Border] = 200;
            cells[i, (int)DetailType.Origin] = !isVoid && (row == 8 || Pieces[7 - row][column] == '#') ? 1 : 0;
        }
        foreach (var (cell, kind, value) in Obstacles)
        {
            cells[cell, (int)DetailType.Layout2] = (int)kind;
            cells[cell, (int)DetailType.Layout2Prop] = value;
        }
        foreach (var (cell, code) in Pieces2) cells[cell, (int)DetailType.Layout] = code;
        foreach (int cell in DropOffs) cells[cell, (int)DetailType.Collect] = 302;

        var json = new LevelJson
        {
            mapCount = LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            blockCount = "6", moveCount = "25", scores = "1000,2000,3000", blockRatio = "1,1,1,1,1,1",
            m_id = "416,410,400", m_ct = "2,2,6",
        };
        string[] rows = new string[9];
        for (int r = 0; r < 9; r++)
            rows[r] = string.Join(",", Enumerable.Range(r * 9, 9).SelectMany(i => Enumerable.Range(0, 14).Select(l => cells[i, l])));
        (json.m_dt1, json.m_dt2, json.m_dt3, json.m_dt4, json.m_dt5, json.m_dt6, json.m_dt7, json.m_dt8, json.m_dt9) =
            (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5], rows[6], rows[7], rows[8]);
        return json;
    }

    /// <summary>Enters the level once the board controller has started.</summary>
    sealed class Starter : Behaviour
    {
        protected override void Update()
        {
            if (!GameBegin._instance) return;
            GameBegin.EntryLevel(LevelId);
            ShowGroupHints(GameBegin._instance.m_PositionItem);
            enabled = false;
        }
    }

    /// <summary>
    /// The group-size hints, for a look at them before the tap rules (which regroup the board after every
    /// layout) are part of this build: each plain piece learns the size of its same-colour group.
    /// </summary>
    static void ShowGroupHints(List<PositionItem> cells)
    {
        foreach (PositionItem cell in cells) cell.IsInfection = false;
        foreach (PositionItem cell in cells)
        {
            if (cell.IsInfection || cell.prop.contentProp.m_type != ItemType.Normal) continue;
            List<PositionItem> sameColour = cells.FindAll(c => c.prop.contentProp.m_type == ItemType.Normal && c.GetColourType == cell.GetColourType);
            var group = new List<PositionItem>();
            cell.m_neighbor.Infection(sameColour, ref group);
            foreach (PositionItem member in group) member.SetSkillType(group.Count);
        }
    }
}
