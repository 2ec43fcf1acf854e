using Engine;
using Engine.Hosting;
using Game;

namespace Bench.Board;

/// <summary>A headless scene with the board controller and one level made in code, entered and settled.</summary>
static class BenchBoard
{
    public const int LevelId = 9200;

    /// <summary>Starts the board on a level whose pieces are rows of letters, top row first (G B R Y P O, '.' random).</summary>
    public static HeadlessHost Start(string[] rowsTopFirst, int seed = 1, (int cell, Layout2Type kind, int value)[]? obstacles = null, int frameRate = 60)
    {
        HeadlessHost host = HeadlessHost.Start(scene =>
        {
            FrameworkScene.Build(scene);
            GameContent.RegisterAll();
            EffectManager.Install();
            ConfigManager.Instance.m_dicLevelConfig[LevelId] = new LevelConfig(Level(rowsTopFirst, obstacles ?? [])) { level = LevelId };
            new GameObject("GameBegin").AddComponent<GameBegin>();
        }, new HostOptions { Seed = seed, FrameRate = frameRate });
        host.Step();
        // Pictures are painted on first use; paint them all now so no measurement pays for one.
        foreach (string sprite in BoardSprites.Table.Keys) Resources.Load<global::Engine.Rendering.Sprite>(sprite);
        GameBegin.EntryLevel(LevelId);
        host.Step(2);
        return host;
    }

    static LevelJson Level(string[] rows, (int cell, Layout2Type kind, int value)[] obstacles)
    {
        var lines = new string[9];
        for (int row = 0; row < 9; row++)
        {
            var values = new List<int>();
            for (int c = 0; c < 9; c++)
            {
                int index = row * 9 + c;
                var cell = new int[14];
                cell[(int)DetailType.Layout] = "GBRYPO".IndexOf(rows[8 - row][c]);
                cell[(int)DetailType.Space] = 1;
                cell[(int)DetailType.Origin] = row == 8 ? 1 : 0;
                foreach ((int at, Layout2Type kind, int value) in obstacles)
                    if (at == index) (cell[(int)DetailType.Layout2], cell[(int)DetailType.Layout2Prop]) = ((int)kind, value);
                values.AddRange(cell);
            }
            lines[row] = string.Join(",", values);
        }
        return new LevelJson
        {
            mapCount = LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            blockCount = "6", moveCount = "99", scores = "1000,2000,3000", blockRatio = "1,1,1,1,1,1", m_id = "", m_ct = "",
            m_dt1 = lines[0], m_dt2 = lines[1], m_dt3 = lines[2], m_dt4 = lines[3], m_dt5 = lines[4],
            m_dt6 = lines[5], m_dt7 = lines[6], m_dt8 = lines[7], m_dt9 = lines[8],
        };
    }

    public static bool Settled(GameBegin board) =>
        board.isClickable && !board.m_PositionItem.Exists(cell =>
            DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnAnimatorMove2) || DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnShakeMove2));
}
