namespace Game;

/// <summary>What the store keeps per level, under its number: won once, play time and attempts before the first win.</summary>
public partial class LevelConfig
{
    string Number => InvariantText.Of(mapCount);

    public bool isWin
    {
        get => LocalDataManager.GetBool(LocalKey.LevelWin + Number, false);
        set
        {
            MyDebug.LogYellow(InvariantText.Format("本地数据保存点 -- 关卡胜利   关卡 = {0}   结束 = {1}", mapCount, value));
            LocalDataManager.SetBool(LocalKey.LevelWin + Number, value);
            MyDebug.LogGreen("本地数据保存点完成");
        }
    }

    public float GameTime
    {
        get => LocalDataManager.GetFloat(LocalKey.LevelTime + Number, 0f);
        set
        {
            MyDebug.LogYellow(InvariantText.Format("本地数据保存点 -- 胜利前关卡游戏耗时   关卡 = {0}   耗时 = {1}", mapCount, value));
            LocalDataManager.SetFloat(LocalKey.LevelTime + Number, value);
            MyDebug.LogGreen("本地数据保存点完成");
        }
    }

    /// <summary>Attempts before the first win; frozen once the level is won.</summary>
    public int EntryGameTime
    {
        get => LocalDataManager.GetInt(LocalKey.LevelReplayer + Number, 0);
        set
        {
            if (isWin) return;
            MyDebug.LogYellow(InvariantText.Format("本地数据保存点 -- 关卡首次胜利前游戏次数   关卡 = {0}   次数 = {1}", mapCount, value));
            LocalDataManager.SetInt(LocalKey.LevelReplayer + Number, value);
            MyDebug.LogGreen("本地数据保存点完成");
        }
    }
}
