using System.Globalization;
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
    const float FirstRedBagAfterSeconds = 1f;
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
            // Decided before any request goes out, so their "first_open" tells a returning player apart.
            _isNewUser = Storage.getInt(LOCALKEY.BR_NEW_USER, 0) == 0;
            _initCrashReport();
            LoadMgr.ins.PreLoadRes();
            MakeServices();
            ApprenticeQueryInvitRewards(null);
            ApprenticeQueryInvitChildren(UserInfo.ins.userID, null);
            IsInit = true;
            _report.SubmitEvent(REPORT_PB_EVENT.GAME_START, null);
            PlatformServices.WeChat.Start(settings.WxAppId, settings.WxAppSecret, settings.ShareKitId, settings.ShareKitSecret);
        }
        if (settings.IsRemoteTestOpt) CommFun.Log("Warning 注意:云测版本!!");
        if (!settings.IsDebug) settings.IsSkipVideoAd = false;
    }

    static void MakeServices()
    {
        _redBag = new RedBag();
        _wechat = new Wechat();
        _withdraw = new Withdraw();
        _lottery = new Lottery();
        _apprentice = new Apprentice();
        _verified = new Verified();
        _acquireConfig = new AcquireConfig();
        _withdrawReserve = new WithdrawReserve();
        _inviteWithdraw = new InviteWithdraw();
        _report = new Report();
        _syncIns = new SyncData();
        _adsMgr = new Ad();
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
        Guarded("SDK start-up", () =>
        {
            if (!CommFun.CheckLowVersion()) return;
            if (_isNewUser)
            {
                _initNewUser();
                return;
            }
            _initStepData();
            PullMissedFirstSync();
            EventMgr.ins.send(EVENT_KEY.INIT_OVER);
            CallGameBack();
            SdkTimer.Once(PreloadVideosAfterSeconds, () => _adsMgr.preLoadRewardAds());
        });
    }

    /// <summary>Runs a start-up step; when it fails the game is still called back, so it never waits for ever.</summary>
    static void Guarded(string what, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            Log.Exception(e, what);
            CallGameBack();
        }
    }

    /// <summary>Asks the server which cash-out tiers are done; its answer (none on failure) becomes <see cref="StepData"/>.</summary>
    static void _initStepData() => _syncIns.getStepStatus(data => StepData = data);

    static void _initNewUser()
    {
        CommFun.Log("新用户!");
        _redBag.AddBalance(RedBag.ResetAmount);
        CommFun.GetRandomNickName(name => Guarded("SDK new-user start-up", () =>
        {
            string n = name ?? DefaultNickName;
            UserInfo.ins.userName = n;
            UserInfo.ins.setUserInfo(new JsonObject { ["userName"] = n });
            if (Config.IsOpenRedBag) SdkTimer.Once(FirstRedBagAfterSeconds, () => Guarded("SDK first red packet", _showInitRedBag));
            else _initOver();
        }));
    }

    /// <summary>The new player's first red packet; its close leads to the real-name form when the configuration asks for it.</summary>
    static void _showInitRedBag()
    {
        int amount = _redBag.Config?.InitialAmount ?? 0;
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, panel =>
        {
            panel.setAmount(amount, false);
            // Without red-packet parameters there is no initial amount; 0 would draw a random one.
            if (amount > 0) _redBag.AddBalance(amount);
            _syncIns.post(false, OnFirstPush);
        },
        () => _report.SubmitEvent(REPORT_PB_EVENT.INIT_AMOUNT_ENTER, null),
        () => Guarded("SDK first red packet close", AfterInitRedBag));
        // Without the panel the start-up must still end.
        if (!UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)) AfterInitRedBag();
    }

    static void AfterInitRedBag()
    {
        _report.SubmitEvent(REPORT_PB_EVENT.INIT_AMOUNT_CLICK, null);
        if (!Config.IsOpenVerify)
        {
            _initOver();
            return;
        }
        UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, null, null, () =>
        {
            if (CommFun.IsVerified) _initOver();
        });
        if (!UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel)) _initOver();
    }

    /// <summary>
    /// The first full push answered: pull the server's fields once and take the invite code, WeChat identity
    /// and registration time. Each step listens to its own request only, so the balance push sent just
    /// before cannot stand in for it and the pull is handled exactly once.
    /// </summary>
    static void OnFirstPush(SycRstData pushed)
    {
        if (pushed != null) _syncIns.get(OnFirstPull);
    }

    /// <summary>
    /// A returning player without an invite code had no first pull (its first start was offline, or the push
    /// failed): it is asked for once now, on its own answer, and the start does not wait for it.
    /// </summary>
    static void PullMissedFirstSync()
    {
        if (string.IsNullOrEmpty(Storage.getString(LOCALKEY.IC, ""))) _syncIns.get(OnFirstPull);
    }

    static void OnFirstPull(SycRstData pulled)
    {
        if (pulled == null) return;
        string ic = pulled.get<string>("ic");
        if (string.IsNullOrEmpty(Storage.getString(LOCALKEY.IC, "")) && !string.IsNullOrEmpty(ic)) Storage.setString(LOCALKEY.IC, ic);
        string openid = pulled.get<string>("WechatOpenid");
        if (string.IsNullOrEmpty(openid)) openid = pulled.get<string>("bindWechatOpenId");
        if (string.IsNullOrEmpty(openid)) return;
        // The record is replaced whole: the nickname given at this start goes along so it is not lost.
        UserInfo.ins.setUserInfo(new JsonObject { ["userName"] = UserInfo.ins.userName, ["openID"] = openid, ["userIcon"] = pulled.get<string>("Head") ?? "" });
        _initStepData();
        if (long.TryParse(pulled.get<string>("regTime"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long regMs))
            Storage.setInt(LOCALKEY.REMOTE_REG_TIME_MS, (int)(regMs / 1000));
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
