using System.Globalization;

namespace brimorakit;

/// <summary>The facade's panel openers, the identity check's start and the tips-ad rule.</summary>
public partial class BrimoraSDK
{
    /// <summary>The big wheel in its daily mode.</summary>
    public static void OpenRouletteView(Action onShow, Action onHide) =>
        Open(REPORT_PB_EVENT.CLICK_ROULETTE, PanelDefined.RoulettePanel, onShow, onHide);

    public static void OpenApprenticeView() => Open(REPORT_PB_EVENT.CLICK_SHOUTU, PanelDefined.ApprenticePanel);

    /// <summary>
    /// The GM panel: only in a developer build with the configuration's debug switch on, and only for the
    /// password behind the settings' salted hash (checked in constant time; the password never reaches the log).
    /// </summary>
    public static bool OpenGMPanel(string password)
    {
        string refused = !BrAppConfig.ins.IsDebug ? "not a debug build"
            : Config?.DebugSwitch != true ? "the debug switch is off"
            : !PasswordHash.Matches(password, BrAppConfig.ins.GMPasswordHash) ? "wrong password"
            : null;
        if (refused != null)
        {
            Log.Warning("SDK GM panel refused: " + refused);
            return false;
        }
        UIMgr.ins.showUI<GMPanel>(PanelDefined.GMPanel);
        return true;
    }

    static void Open(string eventId, string panelName, Action onShow = null, Action onHide = null)
    {
        _report?.SubmitEvent(eventId, null);
        UIMgr.ins.showUI<Panel>(panelName, null, onShow, onHide);
    }

    public static void VerifiedStart(string cardNo, string realName, Action<VerifiedData> cb)
    {
        if (_verified == null) return;
        _verified.onComplete = cb;
        _verified.exe(cardNo, realName);
    }

    /// <summary>Whether a failed grab's prompt is followed by the "try a few games" advice: enough balance, videos and eCPM level, and the panel's switch.</summary>
    public static bool IsOpenTipsAd(string panelName)
    {
        ConfigData config = Config;
        if (config == null) return false;
        int balance = _redBag?.Balance ?? 0;
        int ads = RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0) - RingStorage.day.getValue(LOCALKEY.TEMP_SIGN_COUNT, 0);
        string storedLevel = Storage.getString(LOCALKEY.ECPM_LV, "-1");
        int level = int.TryParse(storedLevel.Replace("level", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int l) ? l : 0;
        bool open = panelName switch
        {
            PanelDefined.HourlyKillPanel => config.TipsAdIsOpenHourlyKill,
            PanelDefined.GuogKillWithdrawPanel => config.TipsAdIsOpenGuogKill,
            PanelDefined.SignInPanel => config.TipsAdIsOpenSignIn,
            _ => true,
        };
        int[] bounds = config.TipsAdEcpmlevelInterval;
        Log.Debug("balance:" + config.TipsAdBalance + "--" + balance);
        Log.Debug("adCount:" + config.TipsAdDailyCount + "--" + ads);
        Log.Debug("ecpmLevel:" + bounds[0] + "--" + bounds[1] + "--" + storedLevel + "--" + level);
        Log.Debug("isOpenConfig:" + open);
        return balance >= config.TipsAdBalance && ads >= config.TipsAdDailyCount && level >= bounds[0] && level <= bounds[1] && open;
    }
}
