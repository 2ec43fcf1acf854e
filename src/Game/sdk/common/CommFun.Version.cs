using System.Globalization;

namespace brimorakit;

public static partial class CommFun
{
    public enum VersionVerdict { Pass, Warn, Refuse }

    const string RefusedText = "您当前版本太低,\n请下载最新版本!";
    const string WarningText = "您当前版本有点低,\n请下载最新版本!";

    /// <summary>The version gate of start-up: false stops the start-up on the refusal prompt.</summary>
    public static bool CheckLowVersion()
    {
        ConfigData config = BrimoraSDK.Config;
        VersionVerdict verdict = JudgeVersion(BrimoraSDK.GameVersion, config?.LowVersionRefused, config?.LowVersionWarning);
        // The prompts belong to the SDK's panel frame; until it opens them the log says what the player should see.
        switch (verdict)
        {
            case VersionVerdict.Refuse:
                Engine.Log.Warning("SDK version gate: " + RefusedText.Replace('\n', ' ') + " (" + BrAppConfig.ins.DownloadPage + ")");
                return false;
            case VersionVerdict.Warn:
                Engine.Log.Warning("SDK version gate: " + WarningText.Replace('\n', ' '));
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// Versions compare part by part as numbers, so 1.0.10 stays below 1.1.0 (missing parts count as 0); a limit at or above the game's version applies. A version that is not dotted numbers
    /// never stops the game.
    /// </summary>
    public static VersionVerdict JudgeVersion(string gameVersion, string refused, string warning)
    {
        if (!TryVersion(gameVersion, out long[] game))
        {
            if (!string.IsNullOrEmpty(gameVersion)) Engine.Log.Warning($"SDK version gate: game version '{gameVersion}' is not a number; not checked");
            return VersionVerdict.Pass;
        }
        if (Reaches(refused, game)) return VersionVerdict.Refuse;
        if (Reaches(warning, game)) return VersionVerdict.Warn;
        return VersionVerdict.Pass;
    }

    static bool Reaches(string limit, long[] game)
    {
        if (string.IsNullOrEmpty(limit)) return false;
        if (TryVersion(limit, out long[] value)) return CompareVersions(value, game) >= 0;
        Engine.Log.Warning($"SDK version gate: configured version '{limit}' is not a number; ignored");
        return false;
    }

    public static int CompareVersions(long[] a, long[] b)
    {
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            int c = (i < a.Length ? a[i] : 0).CompareTo(i < b.Length ? b[i] : 0);
            if (c != 0) return c;
        }
        return 0;
    }

    static bool TryVersion(string version, out long[] parts)
    {
        parts = null;
        if (string.IsNullOrWhiteSpace(version)) return false;
        string[] texts = version.Trim().Split('.');
        var numbers = new long[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            if (!long.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i])) return false;
        parts = numbers;
        return true;
    }
}
