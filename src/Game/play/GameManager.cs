namespace Game;

/// <summary>Developer level jumps and the booster stock additions of prizes.</summary>
public static class GameManager
{
    const string StockKey = "LocalKeySkill";
    const int DefaultStock = 5;

    /// <summary>Enters a level by number, kept within the level list.</summary>
    public static void SkipLevel(int level)
    {
        Data.Instance.CurrentMaxLevel = LevelCatalogue.Clamp(level);
        Tool.Instance.toNextLevel();
    }

    public static void SkipLevelByNum(int num) => SkipLevel(Data.Instance.CurrentMaxLevel + num);

    /// <summary>Adds to a booster's stored stock and tells its button, which shows (and stores) the same count.</summary>
    public static void AddProp(UISkillType type, int count)
    {
        if (type == UISkillType.none || count == 0) return;
        string key = StockKey + (int)type;
        LocalDataManager.SetInt(key, LocalDataManager.GetInt(key, DefaultStock) + count);
        DispathMethod.dispathEvent("UISkillButtonAddSkillName" + type, count);
    }
}
