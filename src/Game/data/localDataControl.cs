namespace Game;

/// <summary>
/// The small inventory: gold and the five boosters, granted by reward type. Spending is counted into the
/// daily tasks, and booster changes are announced to the booster buttons.
/// </summary>
public static class localDataControl
{
    public const string GoldKey = "UserGold";
    public const string BoosterKeyPrefix = "LocalKeySkill";
    public const string AddBoosterEvent = "UISkillButtonAddSkillName";
    public const int BoosterStockDefault = 5;
    const int BoostersUsedTask = 4;
    const int GoldSpentTask = 5;

    /// <summary>The booster kinds by number 1 to 5, named as the booster buttons' events name them.</summary>
    static readonly string[] BoosterNames = { "hammer", "rocket", "bomb", "windmill", "change" };

    static readonly Dictionary<string, string> RewardKeys = new()
    {
        ["gold"] = GoldKey,
        ["skill1"] = BoosterKeyPrefix + "1",
        ["skill2"] = BoosterKeyPrefix + "2",
        ["skill3"] = BoosterKeyPrefix + "3",
        ["skill4"] = BoosterKeyPrefix + "4",
        ["skill5"] = BoosterKeyPrefix + "5",
    };

    public static GameObject goldFlyPos;

    public static void setGoldFlyPos(GameObject target) => goldFlyPos = target;

    public static Vector3 getGoldFlyPos() => goldFlyPos ? goldFlyPos.transform.position : Vector3.zero;

    public static int getValueByKey(string skey) => LocalDataManager.GetInt(skey, 0);

    public static void AllRefresh() => DispathMethod.dispathEvent(redbagConfig.RefreshEvent);

    public static void updateTaskValue() { }

    /// <summary>
    /// Adds to a stored count. A booster change is stored here as well as announced: the booster button that
    /// would store it may not exist at this moment, and a grant must not be lost. The button adds the same
    /// amount to the same stock, so both writes agree.
    /// </summary>
    public static void updateValueByKeyForInt(string skey, int sValue)
    {
        CountSpending(skey, sValue);
        int booster = BoosterNumber(skey);
        if (booster == 0)
        {
            LocalDataManager.SetInt(skey, LocalDataManager.GetInt(skey, 0) + sValue);
            return;
        }
        LocalDataManager.SetInt(skey, LocalDataManager.GetInt(skey, BoosterStockDefault) + sValue);
        DispathMethod.dispathEvent(AddBoosterEvent + BoosterNames[booster - 1], sValue);
    }

    static void CountSpending(string skey, int sValue)
    {
        if (sValue >= 0) return;
        if (skey == GoldKey) ConfigManager.updateTaskNumById(GoldSpentTask, sValue);
        else if (BoosterNumber(skey) != 0) ConfigManager.updateTaskNumById(BoostersUsedTask, sValue);
    }

    /// <summary>1 to 5 for "LocalKeySkill1" to "LocalKeySkill5", 0 for any other key.</summary>
    static int BoosterNumber(string skey)
    {
        for (int n = 1; n <= BoosterNames.Length; n++)
            if (skey == BoosterKeyPrefix + InvariantText.Of(n)) return n;
        return 0;
    }

    /// <summary>Grants gold or a booster; any other reward type grants nothing.</summary>
    public static void sendRewardByTypeAndNum(string rewardType, int rewardNum, bool refresh)
    {
        if (rewardType != null && RewardKeys.TryGetValue(rewardType, out string key)) updateValueByKeyForInt(key, rewardNum);
        if (refresh) AllRefresh();
    }

    /// <summary>Grants every item of a reward string "type.count_type.count".</summary>
    public static void buyReward(string rewardTypeNum)
    {
        foreach (string item in (rewardTypeNum ?? "").Split('_'))
        {
            string[] parts = item.Split('.');
            if (parts.Length < 2)
            {
                if (item != "") Log.Error($"Reward string '{rewardTypeNum}': item '{item}' is not type.count; left out");
                continue;
            }
            sendRewardByTypeAndNum(parts[0], CommonFunction.ConvertInt(parts[1]), true);
        }
    }

    /// <summary>Hours (not limited to 24), minutes and seconds, each at least two digits.</summary>
    public static string getTimeFormat(int seconds)
    {
        int hours = seconds / 3600;
        int minutes = seconds / 60 - hours * 60;
        return $"{Two(hours)}:{Two(minutes)}:{Two(seconds % 60)}";
    }

    static string Two(int n) => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
