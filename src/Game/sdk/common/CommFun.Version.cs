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
    /// Versions compare as the number their digits form once the dots are removed ("1.0.5" is 105); a limit
    /// at or above the game's version applies. A version that is not a number never stops the game.
    /// </summary>
    public static VersionVerdict JudgeVersion(string gameVersion, string refused, string warning)
    {
        if (!TryVersionNumber(gameVersion, out long game))
        {
            if (!string.IsNullOrEmpty(gameVersion)) Engine.Log.Warning($"SDK version gate: game version '{gameVersion}' is not a number; not checked");
            return VersionVerdict.Pass;
        }
        if (Reaches(refused, game)) return VersionVerdict.Refuse;
        if (Reaches(warning, game)) return VersionVerdict.Warn;
        return VersionVerdict.Pass;
    }

    static bool Reaches(string limit, long game)
    {
        if (string.IsNullOrEmpty(limit)) return false;
        if (TryVersionNumber(limit, out long value)) return value >= game;
        Engine.Log.Warning($"SDK version gate: configured version '{limit}' is not a number; ignored");
        return false;
    }

    static bool TryVersionNumber(string version, out long value)
    {
        value = 0;
        return !string.IsNullOrEmpty(version)
            && long.TryParse(version.Replace(".", ""), NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
