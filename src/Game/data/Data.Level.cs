namespace Game;

/// <summary>
/// The player state: one object for the run, created on first use. Each persisted property reads and writes
/// one settings-store key through <see cref="LocalDataManager"/> at once, so the first value read in a run
/// stays until the property is set. Derived properties are computed at each read from those keys, the
/// feature switch sheet and the server clock.
/// </summary>
public partial class Data : Singleton<Data>
{
    /// <summary>The level that the developer switch "open all levels" pretends is reached.</summary>
    const int AllLevelsOpen = 123;

    /// <summary>Highest level reached, the level the game enters. Setting it also builds the task report.</summary>
    public int CurrentMaxLevel
    {
        get => LocalDataManager.GetInt(LocalKey.CurrentMaxLevel, 1);
        set
        {
            LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, value);
            HttpInstance.Live?.TaskDataReportReq();
        }
    }

    /// <summary>Number of the level last laid out.</summary>
    public int StartLevel
    {
        get => LocalDataManager.GetInt(LocalKey.StartLevel, 1);
        set => LocalDataManager.SetInt(LocalKey.StartLevel, value);
    }

    /// <summary>Only ever raised by its setter.</summary>
    public int NewLevel
    {
        get => ACD.dev.isOpenAllLevel ? AllLevelsOpen : LocalDataManager.GetInt(LocalKey.NewLevel, 0);
        set
        {
            if (value > NewLevel) LocalDataManager.SetInt(LocalKey.NewLevel, value);
        }
    }

    /// <summary>The level definition that the board is playing.</summary>
    public LevelConfig levelConfig;

    /// <summary>Play time of the level in play before its first win; it stops growing once the level was won.</summary>
    public float LevelGameTime => levelConfig != null && levelConfig.isWin ? _LevelGameTime : _LevelGameTime + (Time.time - EntryLevelTime);

    public void QarvoSetLevelTimeStart(LevelConfig config)
    {
        if (config == null) return;
        EntryLevelTime = Time.time;
        _LevelGameTime = config.GameTime;
    }

    public void QarvoSaveLevelTime(LevelConfig config)
    {
        if (config == null) return;
        if (config.isWin)
        {
            MyDebug.LogRed("不是首次胜利,通关缓存时间不用更改");
            return;
        }
        config.GameTime = LevelGameTime;
    }

    public void QarvoEntryMain()
    {
        if (levelConfig != null) QarvoSaveLevelTime(levelConfig);
    }
}
