using System.Globalization;

namespace brimorakit;

public static partial class CommFun
{
    /// <summary>Placements with ids this long report their own eCPM; shorter ones report a level number to map.</summary>
    const int LongPlacementId = 15;

    /// <summary>1 for the network named "穿山甲" (before the first '_'), 2 for any other.</summary>
    public static int GetAdOrigin(string name)
    {
        string network = (name ?? "").Split('_')[0];
        return network == "穿山甲" ? 1 : 2;
    }

    public static int GetEcpm(int ecpm, string ecpmLv) =>
        HasLongPlacementId() ? ecpm : IntOf(ecpmLv);

    public static string GetEcpmLv(string ecpmLv)
    {
        if (HasLongPlacementId()) return ecpmLv;
        string[] thresholds = BrimoraSDK.Config?.EcpmLvMap;
        if (thresholds == null) return "";
        float value = BrimoraSDK.Config.EcpmPro / 100f * IntOf(ecpmLv);
        int level = -1;
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (value >= FloatOf(thresholds[i])) break;
            level = i + 1;
        }
        return "level" + level.ToString(CultureInfo.InvariantCulture);
    }

    static bool HasLongPlacementId() => (RewardAdMgr.GetID() ?? "").Length > LongPlacementId;

    static float FloatOf(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    static int IntOf(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
