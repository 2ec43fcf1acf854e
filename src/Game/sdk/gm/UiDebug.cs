using System.Globalization;
using Engine.Platform;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The GM grid: made by <see cref="GMPanel"/> when its object starts and bound once to its grid root. Each
/// control calls one SDK operation directly, so a tester reaches every SDK feature without playing to it.
/// Controls are found by name; a missing one is skipped. The SDK panels are opened by name through the
/// panel frame, so a button works as soon as its panel's template is in the build.
/// </summary>
public partial class UiDebug
{
    public const string VideoAdToggleName = "VideoAdToggle";
    public const string SkipOnText = "跳过广告：打开";
    public const string SkipOffText = "跳过广告：关闭";
    public const string TestShowName = "TestShow";
    const float ToastSeconds = 0.5f;
    const float TestShowSeconds = 1f;
    const float FlightAmount = 0.57f;
    static readonly Vector3 FlightStart = new(350, 600, 0);

    /// <summary>Each button's name and what it does (given the button, for those that read their own input field), in binding order.</summary>
    public static readonly IReadOnlyList<(string Name, Action<Button> Act)> Bindings =
    [
        ("btn1", _ => BrimoraSDK.ReqConfig(_ => CommFun.Log("拉取配置完成"))),
        ("btn2", _ => Storage.addInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 1)),
        ("btn3", _ => AddBalance()),
        ("btn4", AddMaxLevel),
        ("btn5", _ => Open("打开抽奖界面", PanelDefined.RoulettePanel)),
        ("btn6", _ => Open("打开收徒界面", PanelDefined.ApprenticePanel)),
        ("btn7", _ => BrimoraSDK.OpenHourlyKillView()),
        ("btn8", _ => VideoTest()),
        ("btn9", _ => GetUserInfo()),
        ("btn10", _ => BrimoraSDK.WechatMgr?.shareAppToFriend(null)),
        ("btn11", _ => BrimoraSDK.WechatMgr?.shareAppToMoments(null)),
        ("btn12", _ => BrimoraSDK.LevelReward(null, null, 0)),
        ("btn13", _ => Open("展示签到页", PanelDefined.SignInPanel)),
        ("btn14", _ => Storage.removeAll()),
        ("btn15", _ => UIMgr.ins.ShowToastTip("测试Toast提示", null, ToastSeconds)),
        ("btn16", _ => RedBagFlight()),
        ("btn17", _ => Open(null, PanelDefined.GuogKill)),
        ("btn18", _ => LoadTest()),
        ("btn19", _ => Verified()),
        ("btn21", _ => WatchedVideo()),
        ("btn22", _ => PushTag()),
        ("btn23", _ => EventMgr.ins.send(EVENT_KEY.ON_NEXT_GUIDE_LEVEL)),
        ("btn24", JumpLevel),
        ("btn25", _ => BrimoraSDK.OpenSurpriseBox(null, null)),
    ];

    public GameObject root;

    public void init(GameObject root)
    {
        this.root = root;
        if (!root) return;
        Toggle toggle = root.transform.Find(VideoAdToggleName)?.GetComponent<Toggle>();
        if (toggle) toggle.onValueChanged.AddListener(on => OnSkipVideo(toggle, on));
        foreach ((string name, Action<Button> act) in Bindings)
        {
            Button button = root.transform.Find(name)?.GetComponent<Button>();
            if (button) button.onClick.AddListener(() => act(button));
        }
    }

    /// <summary>Videos count as watched without playing; only a developer build may skip them.</summary>
    static void OnSkipVideo(Toggle toggle, bool on)
    {
        CommFun.Log("视频广告开关：" + (on ? "True" : "False"));
        Text label = toggle.GetComponentInChildren<Text>(true);
        if (label) label.text = on ? SkipOnText : SkipOffText;
        if (on && !BrAppConfig.ins.IsDebug)
        {
            Log.Warning("GM: videos are skipped only in a developer build");
            return;
        }
        BrAppConfig.ins.IsSkipVideoAd = on;
    }

    static void Open(string note, string panel)
    {
        if (note != null) CommFun.Log(note);
        UIMgr.ins.showUI<Panel>(panel);
    }

    static void AddBalance()
    {
        if (BrimoraSDK.RedBag == null)
        {
            Log.Warning("GM: the SDK is not started, no balance to add to");
            return;
        }
        BrimoraSDK.RedBag.AddBalance(1000);
    }

    /// <summary>Adds the whole number typed in the button's own field (negative lowers it); 1 without a field, nothing for other text.</summary>
    static void AddMaxLevel(Button button)
    {
        InputField field = button.GetComponentInChildren<InputField>(true);
        if (!field)
        {
            Storage.addInt(LOCALKEY.MAX_LEVEL, 1);
            return;
        }
        if (!int.TryParse(field.text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return;
        Storage.addInt(LOCALKEY.MAX_LEVEL, n);
    }

    static void VideoTest()
    {
        if (BrimoraSDK.AdsMgr == null)
        {
            Log.Warning("GM: the SDK is not started, no video");
            return;
        }
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, ok =>
        {
            CommFun.Log("看广告结果 + " + (ok ? "True" : "False"));
            LoadTest();
        });
    }

    static void GetUserInfo() => BrimoraSDK.WechatMgr?.GetUserInfo(state =>
    {
        if (state == Engine.Platform.WeChatState.Success) CommFun.Log("用户信息获取成功!");
    });

    static void RedBagFlight()
    {
        CommFun.Log("播放hong-bao获取动画");
        GameObject button = RuntimeData.RedBagBtnPath == null ? null : GameObject.Find(RuntimeData.RedBagBtnPath);
        if (!button)
        {
            Log.Warning("GM: no red-packet button to fly to");
            return;
        }
        UIMgr.ins.ShowMulRedBagAni(FlightAmount, FlightStart, button.transform.position, null);
    }

    /// <summary>An instance of the test panel under the SDK root, gone one second of real time later.</summary>
    static void LoadTest()
    {
        GameObject template = LoadMgr.ins.loadPanel(TestShowName);
        Transform parent = UIMgr.ins.root;
        if (!template || !parent)
        {
            Log.Warning("GM: no \"TestShow\" template or no SDK root to load it under");
            return;
        }
        GameObject shown = Object.Instantiate(template, parent, false);
        shown.name = TestShowName;
        shown.transform.localPosition = Vector3.zero;
        CommFun.Log("--动态加载成功");
        SdkTimer.Once(TestShowSeconds, () => Object.Destroy(shown));
    }

    static void Verified()
    {
        if (CommFun.IsVerified) UIMgr.ins.ShowToastTip("实名认证已通过", null, ToastSeconds);
        else UIMgr.ins.showUI<Panel>(PanelDefined.VerifiedPanel);
    }

    /// <summary>One simulated watched video: both counters and the balance panel's refresh.</summary>
    static void WatchedVideo()
    {
        RingStorage.day.addInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 1);
        Storage.addInt(LOCALKEY.SHOW_REWARDAD_COUNT, 1);
        EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
    }

    static void PushTag() =>
        PlatformServices.Push.AddTags(["test"], (a, b) => CommFun.Log("a = " + a.ToString(CultureInfo.InvariantCulture) + "| b = " + b.ToString(CultureInfo.InvariantCulture)));

    static void JumpLevel(Button button)
    {
        string text = button.GetComponentInChildren<InputField>(true)?.text ?? "";
        EventMgr.ins.send(EVENT_KEY.ON_JUMP_LEVEL, new EventParam { p1 = text });
        CommFun.Log("选择关卡:" + text);
    }
}
