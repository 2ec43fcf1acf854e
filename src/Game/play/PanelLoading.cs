using brimorakit;
using Engine.UI;

namespace Game;

/// <summary>
/// The loading screen, placed in the scene. Its bar fills a tenth per frame; on the first frames past 0.2, 0.4
/// and 0.8 it parses the built-in tables, preloads every resource and creates the board. When the board
/// reports ready ("PanelLoadingFinish") it starts the reward SDK once; the SDK's callback seeds first-launch
/// values, holds the game clock while a first launch still waits for the switches and the server time (2 s of
/// real time at most), then enters the highest level reached and destroys the panel.
/// </summary>
public class PanelLoading : MyBehaviour
{
    public const string Template = "PanelLoading";
    public const string FinishEvent = "PanelLoadingFinish";
    public const string AddProgressEvent = "PanelLoadingAddProgress";
    public const string LoginEvent = "LoginWechatSucc";
    public const string BoardTemplate = "Item@GameBegin";
    const float FillPerFrame = 0.1f;
    const float TablesAt = 0.2f, ResourcesAt = 0.4f, BoardAt = 0.8f;
    const float FirstLaunchWait = 2f;
    const float EntryWaitWithRedbag = 0.2f, EntryWait = 1f;
    const int LaunchRecordIndex = 1;
    const int SixDays = 518400;

    public Image I_Progress;
    public Text m_GameVersion;
    public Button btn_login;
    public bool isTable = true;
    public bool islevelSelectPlane = true;
    public bool isItem_GameBegin = true;
    public bool isProgress;
    public bool isWebConfigFInish;
    public GameObject m_redBagTips;
    public Text m_redBagText;
    public Coroutine redbagTipsIE;

    /// <summary>The bar's value; the image shows it.</summary>
    public float progress;
    bool sdkStarted;
    bool holdingClock;

    public override void OnAwake()
    {
        if (btn_login) btn_login.onClick.AddListener(OnLoginClick);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(AddProgressEvent, OnAddProgress);
        DispathMethod.registerEvent(FinishEvent, OnFinish);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent(AddProgressEvent, OnAddProgress);
        DispathMethod.removeEvent(FinishEvent, OnFinish);
        DispathMethod.removeEvent(LoginEvent, OnLoginMessage);
        DispathMethod.removeEvent(QarvoWebConfig.LoadingFinish2, OnWebConfigFInished);
        DispathMethod.removeEvent(QarvoWebConfig.LoadingFinish, OnLoadingFinish);
        DelayFunction.Static_RemoveRunFunctionLoopUpdate(SetProgress);
        // A panel gone while it held the clock must not leave the game frozen.
        if (holdingClock) Time.timeScale = 1f;
    }

    public override void OnStart()
    {
        SetFill(0f);
        CommonFunction.SetLabel(m_GameVersion, "v" + ACD.dev.GameVersion);
        if (ACD.dev.isLog) CommonFunction.InstancePrefab("Reporter", null);
        WebConfigInfo.NewReslove();
        DelayFunction.Static_RunFunctionLoopUpdate(SetProgress, gameObject, -1);
        DispathMethod.registerEvent(LoginEvent, OnLoginMessage);
        DispathMethod.registerEvent(QarvoWebConfig.LoadingFinish2, OnWebConfigFInished);
    }

    void SetFill(float value)
    {
        progress = Mathf.Clamp01(value);
        if (I_Progress) I_Progress.fillAmount = progress;
    }

    public void SetProgress()
    {
        SetFill(progress + FillPerFrame);
        if (isTable && progress > TablesAt)
        {
            isTable = false;
            ParseTables();
        }
        if (islevelSelectPlane && progress > ResourcesAt)
        {
            islevelSelectPlane = false;
            LoadManager.AddAllAsset();
        }
        if (isItem_GameBegin && progress > BoardAt)
        {
            isItem_GameBegin = false;
            CommonFunction.InstancePrefab(BoardTemplate, UICanvas.transf);
        }
    }

    static void ParseTables()
    {
        ConfigManager.ResomDailyBouns();
        ConfigManager.ResolveLevelConfig();
        ConfigManager.ResloveLevelGuide();
        ConfigManager.ResomDailyTask();
        ConfigManager.ResomTurntable();
        ConfigManager.ResomRandomBouns();
    }

    void OnAddProgress(object value) => SetFill(CommonFunction.Convertfloat2(value));

    void OnFinish(object _)
    {
        SetFill(1f);
        isProgress = true;
        OnWeChatLoginCallBack();
    }

    void OnWebConfigFInished(object _)
    {
        isWebConfigFInish = true;
        if (!isProgress) return;
        if (Data.Instance.isShowWechatLoginBtn)
        {
            Transform container = I_Progress ? I_Progress.transform.parent?.parent : null;
            if (container) container.gameObject.SetActive(false);
            if (btn_login) btn_login.gameObject.SetActive(true);
            return;
        }
        OnWeChatLoginCallBack();
    }

    void OnLoginMessage(object _) => OnWeChatLoginCallBack();

    /// <summary>Starts the SDK, once per loading panel.</summary>
    public void OnWeChatLoginCallBack()
    {
        if (sdkStarted) return;
        sdkStarted = true;
        HttpInstance.Live?.TaskDataReportReq();
        CommFun.Log(" EnterGame EnterGame EnterGame!!");
        SDKManager.init(EnterGame);
    }

    public void OnLoginClick() { }

    /// <summary>The SDK's start-up is over.</summary>
    public void EnterGame()
    {
        if (!this) return;
        AdManage.Instance.initSdk();
        Data data = Data.Instance;
        if (data.TurntableHongBaoIndex.Count == 0) data.TurntableHongBaoIndex = QarvoWebConfig.TurntableHongBaoConfig;
        if (data.FirstLaunch) FirstLaunch(data);
        else if (data.IsOldVersionLaunch(LaunchRecordIndex)) CacheDate1();
        ACD.dev.isEntryLevel = false;
        float wait = data.getFirstRedbag ? EntryWaitWithRedbag : EntryWait;
        DelayFunction.Static_RunFunctionForSeconds(EnterLevel, gameObject, wait);
    }

    void FirstLaunch(Data data)
    {
        if (QarvoWebConfig.isFinish && NetworkTime.isServerTime)
        {
            data.FirstLaunch = false;
            CacheDate1();
            return;
        }
        holdingClock = true;
        Time.timeScale = 0f;
        DispathMethod.registerEvent(QarvoWebConfig.LoadingFinish, OnLoadingFinish);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(SendFallback, gameObject, FirstLaunchWait);
    }

    static void SendFallback() => DispathMethod.dispathEvent(QarvoWebConfig.LoadingFinish, true);

    /// <summary>During a first-launch wait: the switches or the server time have come, or the fallback forces it.</summary>
    public void OnLoadingFinish(object force)
    {
        if (force is not true && !(QarvoWebConfig.isFinish && NetworkTime.isServerTime)) return;
        DispathMethod.removeEvent(QarvoWebConfig.LoadingFinish, OnLoadingFinish);
        PanelNetworkTip.DestoryForce();
        PanelWaiting.DestoryForce();
        holdingClock = false;
        Time.timeScale = 1f;
        Data.Instance.FirstLaunch = false;
    }

    public void CacheDate() => CacheDate1();

    public void CacheDate1()
    {
        Data data = Data.Instance;
        data.SetOldVersionLaunchFalse(LaunchRecordIndex);
        data.GameStartTime = NetworkTime.Now;
        data.LimitAwardTime = NetworkTime.Zore + SixDays;
    }

    void EnterLevel()
    {
        GameBegin.EntryLevel(LevelCatalogue.Playable(Data.Instance.CurrentMaxLevel));
        Destroy(gameObject);
    }
}
