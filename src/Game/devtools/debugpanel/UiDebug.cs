using brimorakit;
using Engine.UI;

namespace Game;

/// <summary>
/// The debug panel's nineteen buttons under "Canvas/Debug", bound once to SDK operations so a tester can pull
/// the configuration, edit counters, open the activity panels, play a test video and try the WeChat and
/// identity calls without playing. A missing button is skipped.
/// </summary>
public class UiDebug
{
    public const string DebugChild = "Debug";
    public const string LoadTestParent = "Brimorasdk";
    const float ToastSeconds = 0.5f;
    const float TestShowSeconds = 1f;
    static readonly Vector3 FlightStart = new(350, 600, 0);

    /// <summary>Each button's name and what it does, in binding order.</summary>
    public static readonly IReadOnlyList<(string Name, Action Act)> Bindings =
    [
        ("btn1", () => BrimoraSDK.ReqConfig(_ => CommFun.Log("拉取配置完成"))),
        ("btn2", () => Storage.addInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 1)),
        ("btn3", () => DebugPanelLinks.AddRedBagBalance(1000)),
        ("btn4", () => Storage.addInt(LOCALKEY.MAX_LEVEL, 1)),
        ("btn5", () => Open("打开抽奖界面", "RoulettePanel")),
        ("btn6", () => Open("打开收徒界面", "ApprenticePanel")),
        ("btn7", OpenHourly),
        ("btn8", VideoTest),
        ("btn9", () => DebugPanelLinks.Wechat("GetUserInfo")),
        ("btn10", () => DebugPanelLinks.Wechat("shareAppToFriend")),
        ("btn11", () => DebugPanelLinks.Wechat("shareAppToMoments")),
        ("btn12", () => BrimoraSDK.LevelReward(null, null, 0)),
        ("btn13", () => Open("展示签到页", "SignInPanel")),
        ("btn14", Storage.removeAll),
        ("btn15", () => DebugPanelLinks.Toast("测试Toast提示", ToastSeconds)),
        ("btn16", RedBagFlight),
        ("btn17", () => DebugPanelLinks.ShowUI("GuogKillPanel")),
        ("btn18", LoadTest),
        ("btn19", Verified),
    ];

    public Transform root;

    public void init(Transform trans)
    {
        root = trans ? trans.Find(DebugChild) : null;
        if (!root)
        {
            Log.Warning("Debug panel: the canvas has no \"Debug\" child, nothing is bound");
            return;
        }
        foreach ((string name, Action act) in Bindings)
        {
            Button button = root.Find(name)?.GetComponent<Button>();
            if (button) button.onClick.AddListener(() => act());
        }
    }

    static void Open(string note, string panel)
    {
        Log.Info(note);
        DebugPanelLinks.ShowUI(panel);
    }

    /// <summary>The hourly grab's running page when the player joined in an earlier hour today, else its entry page.</summary>
    static void OpenHourly()
    {
        int enter = RingStorage.day.getValue(LOCALKEY.HOURLY_KILL_ENTER_TIME, 0);
        DebugPanelLinks.ShowUI(enter != 0 && CommFun.isHourly(enter) ? "HourlyKillPanel" : "HourlyKillEnterPanel");
    }

    static void VideoTest()
    {
        if (BrimoraSDK.AdsMgr == null)
        {
            Log.Warning("Debug panel: the SDK is not started, no video");
            return;
        }
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, ok =>
        {
            Log.Info("看广告结果 + " + (ok ? "True" : "False"));
            LoadTest();
        });
    }

    static void RedBagFlight()
    {
        Log.Info("播放hong-bao获取动画");
        GameObject button = RuntimeData.RedBagBtnPath == null ? null : GameObject.Find(RuntimeData.RedBagBtnPath);
        if (!button)
        {
            Log.Warning("Debug panel: no red-packet button to fly to");
            return;
        }
        DebugPanelLinks.ShowMulRedBagAni(0, FlightStart, button.transform.position);
    }

    /// <summary>An instance of the test panel under "Canvas/Brimorasdk", gone one second later.</summary>
    static void LoadTest()
    {
        GameObject template = LoadMgr.ins.loadPanel("TestShow");
        GameObject parent = GameObject.Find(UiMain.CanvasName + "/" + LoadTestParent);
        if (!template || !parent)
        {
            Log.Warning("Debug panel: no \"TestShow\" template or no \"Canvas/Brimorasdk\" to load it under");
            return;
        }
        GameObject shown = Object.Instantiate(template, parent.transform);
        shown.name = template.name;
        shown.transform.localPosition = Vector3.zero;
        Log.Info("--动态加载成功");
        Object.Destroy(shown, TestShowSeconds);
    }

    static void Verified()
    {
        if (Storage.getBool(LOCALKEY.VERIFIED, false)) DebugPanelLinks.Toast("实名认证已通过", ToastSeconds);
        else DebugPanelLinks.ShowUI("VerifiedPanel");
    }
}
