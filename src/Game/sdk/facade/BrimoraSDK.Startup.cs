using System.Text.Json.Nodes;
using Engine.Platform;

namespace brimorakit;

/// <summary>
/// The one-time start: services first, then, on the configuration's first answer or failure, the version
/// gate and the new-user or returning-user path. Whatever fails on the way, the game is called back once.
/// </summary>
public partial class BrimoraSDK
{
    const float PreloadVideosAfterSeconds = 5f;
    const string DefaultNickName = "我";

    /// <summary>Only the first "CONFIG_UPDATE" of a run continues the start-up; a later configuration pull must not reset a new user again.</summary>
    static bool startupContinued;
    /// <summary>The game has been called back: the start-up is over.</summary>
    static bool startupOver;

    /// <summary>
    /// Starts the SDK for the game; returns whether the player is new. Later calls only repeat the build
    /// checks; each caller's <paramref name="hideCallBack"/> runs once, when the start-up ends (at once when it has).
    /// </summary>
    public static bool init(string gameVersion, Action hideCallBack)
    {
        GameVersion = gameVersion;
        if (startupOver) hideCallBack?.Invoke();
        else InitialUserHideCallBack += hideCallBack;
        // Without the facade in the scene nobody would hear the configuration's answer.
        if (!_self) CreateInScene();
        _init();
        return IsNewUser;
    }

    static void _init()
    {
        BrAppConfig settings = BrAppConfig.ins;
        if (!IsInit)
        {
            _initCrashReport();
            LoadMgr.ins.PreLoadRes();
            _acquireConfig = new AcquireConfig();
            _report = new Report();
            _syncIns = new SyncData();
            _adsMgr = new Ad();
            _isNewUser = Storage.getInt(LOCALKEY.BR_NEW_USER, 0) == 0;
            IsInit = true;
            _report.SubmitEvent(REPORT_PB_EVENT.GAME_START, null);
            PlatformServices.WeChat.Start(settings.WxAppId, settings.WxAppSecret, settings.ShareKitId, settings.ShareKitSecret);
        }
        if (settings.IsRemoteTestOpt) CommFun.Log("Warning 注意:云测版本!!");
        if (!settings.IsDebug) settings.IsSkipVideoAd = false;
    }

    static void _initCrashReport()
    {
        PlatformServices.CrashReports.Start(BrAppConfig.ins.CrashReportAndroidId);
        PlatformServices.CrashReports.EnableExceptionHandler();
    }

    void _onConfigUpdata(EventParam param)
    {
        if (startupContinued) return;
        startupContinued = true;
        try
        {
            if (!CommFun.CheckLowVersion()) return;
            if (_isNewUser)
            {
                _initNewUser();
                return;
            }
            _initStepData();
            EventMgr.ins.send(EVENT_KEY.INIT_OVER);
            CallGameBack();
            SdkTimer.Once(PreloadVideosAfterSeconds, () => _adsMgr.preLoadRewardAds());
        }
        catch (Exception e)
        {
            Log.Exception(e, "SDK start-up");
            CallGameBack();
        }
    }

    /// <summary>Asks the server which cash-out tiers are done; its answer (none on failure) becomes <see cref="StepData"/>.</summary>
    static void _initStepData() => _syncIns.getStepStatus(data => StepData = data);

    static void _initNewUser()
    {
        CommFun.Log("新用户!");
        CommFun.GetRandomNickName(name =>
        {
            try
            {
                string n = name ?? DefaultNickName;
                UserInfo.ins.userName = n;
                UserInfo.ins.setUserInfo(new JsonObject { ["userName"] = n });
                // The first red packet comes with the reward popups; until they exist the start-up ends here.
                if (Config.IsOpenRedBag) Log.Warning("SDK: red packets are on but the first red packet cannot be shown yet");
                _initOver();
            }
            catch (Exception e)
            {
                Log.Exception(e, "SDK new-user start-up");
                CallGameBack();
            }
        });
    }

    static void _initOver()
    {
        if (!Config.IsOpenVerify || CommFun.IsVerified)
        {
            _adsMgr.init();
            _report.ReportAdAction("START_APP");
            SdkTimer.Once(PreloadVideosAfterSeconds, () => _adsMgr.preLoadRewardAds());
        }
        Storage.setInt(LOCALKEY.BR_NEW_USER, DataTimeHelper.getTimestamp());
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        CallGameBack();
    }

    /// <summary>Calls the game's continuation at most once per start.</summary>
    static void CallGameBack()
    {
        startupOver = true;
        Action cb = InitialUserHideCallBack;
        InitialUserHideCallBack = null;
        cb?.Invoke();
    }
}
