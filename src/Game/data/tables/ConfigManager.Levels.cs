namespace Game;

/// <summary>Level definitions by number and the tutorial boards.</summary>
public partial class ConfigManager
{
    const string LevelGuideTable = "LevelGuide";

    /// <summary>Parses the JSON of every listed level, so that entering a level reads no file.</summary>
    public static void ResolveLevelConfig()
    {
        foreach (LevelInfo info in LevelInfo.GetAllInfo(1))
            JsonManager.Instance.loadJsonData<LevelJson>(info.m_config);
        MyDebug.Log("关卡");
    }

    /// <summary>
    /// The level's definition, the same object on every call of the run. Null, with an error naming the
    /// level and what is missing, for a number the list lacks or a level whose JSON cannot be built.
    /// </summary>
    public static LevelConfig GetLevelConfigByID(int id)
    {
        if (Instance.m_dicLevelConfig.TryGetValue(id, out LevelConfig cached)) return cached;
        LevelInfo info = LevelInfo.GetInfoById(id);
        if (info == null)
        {
            Log.Error($"Level {id} is not in the level list '{Level.AssetName}'");
            return null;
        }
        JsonManager json = JsonManager.Instance;
        if (!json.loadJsonData<LevelJson>(info.m_config))
        {
            Log.Error($"Level {id}: its JSON '{info.m_config}' is missing or unreadable");
            return null;
        }
        LevelConfig config = Build(json.GetJsonData<LevelJson>(info.m_config), info.m_config);
        if (config == null) return null;
        if (config.mapCount != id)
            Log.Error($"Level JSON '{info.m_config}': field 'mapCount' = {config.mapCount} differs from its number {id} in the level list");
        config.level = id;
        // Kept under the number asked for, so that every request of it gets this same object.
        Instance.m_dicLevelConfig[id] = config;
        return config;
    }

    static LevelConfig Build(LevelJson json, string resource)
    {
        var faults = new List<string>();
        bool buildable = LevelConfig.Check(json, resource, faults);
        foreach (string fault in faults) Log.Error(fault);
        return buildable ? new LevelConfig(json) : null;
    }

    public static void ResloveLevelGuide()
    {
        Dictionary<int, LevelGuide> guides = Instance.m_levelGuideDic;
        string[] lines = (Resources.Load<TextAsset>(LevelGuideTable)?.text ?? "").Replace("\r", "").Split('\n');
        if (lines.Length > 1) BaseInfo.SetKey(CommonFunction.ResolveCSV(lines[1]));
        for (int n = 2; n < lines.Length; n++)
        {
            List<string> fields = CommonFunction.ResolveCSV(lines[n]);
            if (fields.Count != BaseInfo.keys.Count) continue;
            var guide = new LevelGuide(fields);
            guides[guide.id] = guide;
            MyDebug.LogOrange(InvariantText.Format("引导关卡--> {0}", guide.id));
        }
        MyDebug.LogCyan(InvariantText.Format("m_levelGuideDic.count = {0}", guides.Count));
    }

    public static bool isGuide(int levelid) => Instance.m_levelGuideDic.ContainsKey(levelid);

    /// <summary>A fresh demonstration board for the tutorial of a level (level number 0); null, reported, without one.</summary>
    public static LevelConfig GetGuideLevel(int levelid)
    {
        if (!Instance.m_levelGuideDic.TryGetValue(levelid, out LevelGuide guide))
        {
            Log.Error($"Level {levelid} has no row in the tutorial table '{LevelGuideTable}'");
            return null;
        }
        string text = Resources.Load<TextAsset>(guide.jsonTable ?? "")?.text;
        LevelJson json = JsonManager.Parse<LevelJson>(guide.jsonTable, text);
        return json == null ? null : Build(json, guide.jsonTable);
    }

    /// <summary>The autoplay script of a level's tutorial; an empty script, reported, when the level has none or its text is missing.</summary>
    public static GuideInteractive GetGuideiInteractive(int levelid)
    {
        if (!Instance.m_levelGuideDic.TryGetValue(levelid, out LevelGuide guide))
        {
            Log.Error($"Level {levelid} has no row in the tutorial table '{LevelGuideTable}'");
            return new GuideInteractive();
        }
        string text = Resources.Load<TextAsset>(guide.interactiveTable ?? "")?.text;
        if (text == null) Log.Error($"Tutorial of level {levelid}: its autoplay script '{guide.interactiveTable}' is missing");
        return GuideInteractive.Parse(text);
    }
}
