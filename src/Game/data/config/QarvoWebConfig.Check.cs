namespace Game;

/// <summary>
/// The start-up check of the switch sheet: every key whose getter has no default must be present, and so
/// must the keys that other values name (the gift days, the cash-out wheels, the sign-in wheels). Each
/// problem is an error line naming the key; the list is returned for tests and tools.
/// </summary>
public partial class QarvoWebConfig
{
    public static readonly string[] RequiredKeys =
    {
        "ChangeLevel", "NewSprintMoney", "isLink", "isAliyun", "DevDevice",
        "LimitAwardExtraRequireDay", "LimitAwardExtraRequireLevel", "LimitAwardCount", "LimitAwardTotalP", "LimitAwardMoney", "LimitAwardType",
        "isNeedSplashAd", "onHour61", "luckDayMoney", "ADSMaximum",
        "FirstRedbagModel", "FirstRedbagADCount", "FirstRedbagMoney", "ApkVersionPath", "ApkVersion",
        "isLuck", "isOnhour", "isSign", "isNewSprint", "isDoubleWin", "isNewSprintModel", "vCode",
        "TurntableDayMax", "TurntableDefaultTimer",
        "LuckyWithdrawConfig", "LuckyWithdrawMoney", "LuckyWithdrawExtraRequireDay", "LuckyWithdrawExtraRequireAsk",
    };

    public static List<string> CheckSheet()
    {
        var problems = new List<string>();
        foreach (string key in RequiredKeys)
            if (!HasKey(key)) problems.Add($"WebConfig: required key '{key}' is missing from the sheet");
        if (HasKey("LimitAwardCount"))
            for (int day = 1; day <= LimitAwardCount; day++)
                RequireNamed("LimitAwardDay" + Num(day), "LimitAwardCount", problems);
        if (HasKey("LuckyWithdrawConfig"))
            foreach (LuckInfo tier in GetLuckWithDrawConfig())
                RequireNamed(tier.LuckyWithdraw, "LuckyWithdrawConfig", problems);
        foreach (Signin day in signConfig().Where(d => d.awardType == SigninAwardType.luck))
            RequireNamed(day.parameter, "signConfig729", problems);
        foreach (string problem in problems) Log.Error(problem);
        return problems;
    }

    static void RequireNamed(string key, string namedBy, List<string> problems)
    {
        if (!HasKey(key ?? "")) problems.Add($"WebConfig: key '{key}' named by '{namedBy}' is missing from the sheet");
    }
}
