using Engine.Hosting;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The reward SDK's facade: one component in the game's scene, whose statics hold the SDK's services and
/// its start-up state for the whole run. On its first frame it listens for "CONFIG_UPDATE"; the game starts
/// the SDK once with <see cref="init"/>, and the configuration's first answer (or failure) continues the
/// start-up, which ends by sending "INIT_OVER" and calling the game back exactly once.
/// </summary>
public partial class BrimoraSDK : Behaviour
{
    public const string ObjectName = "BrimoraSDK";
    const int RootSortingOrder = 1000;
    const float RootWidth = 640f, RootHeight = 1136f;

    static AcquireConfig _acquireConfig;
    static Withdraw _withdraw;
    static Lottery _lottery;
    static SyncData _syncIns;
    static Apprentice _apprentice;
    static Report _report;
    static Verified _verified;
    static WithdrawReserve _withdrawReserve;
    static InviteWithdraw _inviteWithdraw;
    static Ad _adsMgr;
    static Wechat _wechat;
    static RedBag _redBag;
    static bool _isNewUser = true;
    static BrimoraSDK _self;

    public static bool IsInit { get; private set; }
    public static string GameVersion { get; private set; } = "1.0.5";
    /// <summary>The game's continuation, given to <see cref="init"/>; cleared when called.</summary>
    public static Action InitialUserHideCallBack { get; private set; }

    /// <summary>The SDK's settings asset.</summary>
    public BrAppConfig BrAppConfig;

    static BrimoraSDK() => StaticReset.Register(ResetStatics);

    static void ResetStatics()
    {
        _acquireConfig = null;
        _withdraw = null;
        _lottery = null;
        _syncIns = null;
        _apprentice = null;
        _report = null;
        _verified = null;
        _withdrawReserve = null;
        _inviteWithdraw = null;
        _adsMgr = null;
        _wechat = null;
        _redBag = null;
        ResetInvites();
        StepData = null;
        _isNewUser = true;
        _self = null;
        IsInit = false;
        GameVersion = "1.0.5";
        InitialUserHideCallBack = null;
        startupContinued = false;
        startupOver = false;
    }

    public static Report Report => _report;
    public static RedBag RedBag => _redBag;
    public static Wechat WechatMgr => _wechat;
    public static Ad AdsMgr => _adsMgr;
    public static Lottery Lottery => _lottery;
    public static Apprentice Apprentice => _apprentice;
    public static Verified Verified => _verified;
    public static SyncData SyncIns => _syncIns;
    public static Withdraw WithdrawIns => _withdraw;
    public static WithdrawReserve WithdrawReserveIns => _withdrawReserve;
    public static InviteWithdraw InviteWithdrawIns => _inviteWithdraw;
    /// <summary>The cash-out tiers the server says are done; none until (or when) its answer fails.</summary>
    public static StepStateData StepData { get; internal set; }
    /// <summary>The configuration in use; none before the SDK has started.</summary>
    public static ConfigData Config => _acquireConfig?.Config;
    public static bool IsNewUser => _isNewUser;
    /// <summary>Videos count as watched without playing: a developer build's switch only.</summary>
    public static bool IsSkipVideoAd => BrAppConfig.ins.IsDebug && BrAppConfig.ins.IsSkipVideoAd;
    /// <summary>The player's own invite code.</summary>
    public static string Ic => Storage.getString(LOCALKEY.IC, "");

    /// <summary>Places the facade's object in the scene (the game does this once, in its first scene).</summary>
    public static BrimoraSDK CreateInScene()
    {
        var go = new GameObject(ObjectName, typeof(RectTransform));
        // The SDK's panels and toasts draw on their own canvas, above every layer of the game.
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = RootSortingOrder;
        CanvasScaler scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(RootWidth, RootHeight);
        scaler.matchWidthOrHeight = 0f;
        return go.AddComponent<BrimoraSDK>();
    }

    protected override void Awake()
    {
        SdkTemplates.Register();
        _self = this;
        BrAppConfig = BrAppConfig.ins;
        RuntimeData.BrimoraRootPath = CommFun.GetRoute(transform, "/");
        SdkTemplates.AddRootChildren(transform);
    }

    protected override void Start()
    {
        EventMgr.ins.register(EVENT_KEY.CONFIG_UPDATE, _onConfigUpdata, this);
        if (!BrAppConfig.IsDevelop) return;
        for (int i = 0; i < 10; i++) CommFun.Log("<color=#ff0000>Warning 开发模式已打开,正式版本请一定要关闭</color>");
        _init();
    }

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.CONFIG_UPDATE, _onConfigUpdata, this);
        if (_self == this) _self = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) onPause();
        else onResume();
    }

    public void onPause() => EventMgr.ins.send(EVENT_KEY.ON_PAUSE);

    public void onResume()
    {
        EventMgr.ins.send(EVENT_KEY.ON_RESUME);
        if (IsInit && CommFun.IsVerified) _report.ReportAdAction("START_APP");
    }
}
