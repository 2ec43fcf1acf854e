using System.Globalization;
using brimorakit;

namespace Game;

/// <summary>The top bar's listeners on the SDK bus: a wheel's booster prize, a level restart and the developer jumps.</summary>
public partial class TopUIView
{
    const int FirstBoosterPrize = 10;
    const int LastBoosterPrize = 13;
    const int PrizeToBooster = 9;

    /// <summary>A booster prize of the big wheel: kinds 10 to 13 are the hammer, rocket, bomb and windmill.</summary>
    public void onAddProp(EventParam param)
    {
        if (param == null) return;
        int kind = CommonFunction.ConvertInt2(param.p1);
        int count = (int)Math.Round(CommonFunction.Convertfloat2(param.p2), MidpointRounding.ToEven);
        if (kind < FirstBoosterPrize || kind > LastBoosterPrize) return;
        // The stock grows when the prize has flown to its button (at once when no wheel is open to fly from).
        var booster = (UISkillType)(kind - PrizeToBooster);
        Vector3 button = UISkillButton.SkillPosDict.GetValueOrDefault(booster);
        SDKManager.ShowReceivePropAni(kind, count, button, () => GameManager.AddProp(booster, count));
    }

    /// <summary>The SDK asks for the current level to be entered again.</summary>
    public void restartGame(EventParam _) => Tool.Instance.toNextLevel();

    /// <summary>Developer jump to a level by number; blank or non-numeric text changes nothing.</summary>
    public void onJumpLevel(EventParam param)
    {
        string text = param?.p1 as string ?? param?.p1?.ToString();
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level)) return;
        Enter(LevelCatalogue.Clamp(level));
    }

    /// <summary>Developer jump to the next tutorial level; with none, after one pass the level stays.</summary>
    public void onNextGuideLevel(EventParam _)
    {
        int n = LevelCatalogue.Count;
        int level = Data.Instance.CurrentMaxLevel;
        for (int step = 0; step <= n; step++)
        {
            level = level + 1 > n - 1 ? 0 : level + 1;
            if (!ConfigManager.isGuide(level)) continue;
            Enter(level);
            return;
        }
    }

    /// <summary>Developer jump to the previous tutorial level, or to the last level when none comes first.</summary>
    public static void onLastGuideLevel(EventParam _)
    {
        int n = LevelCatalogue.Count;
        int level = Data.Instance.CurrentMaxLevel;
        do level = level < 2 ? n : level - 1;
        while (level != n && !ConfigManager.isGuide(level));
        Enter(level);
    }

    static void Enter(int level)
    {
        Data.Instance.CurrentMaxLevel = level;
        GameBegin.EntryLevel(level);
    }
}
