using System.Text.RegularExpressions;
using Engine.Platform;

namespace Game;

/// <summary>
/// The host's messages to the game: each is queued when it arrives and handled at the next frame's update,
/// in arrival order (login result, video watched or not, invite code, video shown). It hears the platform's
/// bridge for the run (inside the process only); <see cref="OnMessage"/> hands it a message text.
/// </summary>
public partial class PlatformScript : Behaviour
{
    public const int PLATFORM_MSG_WXLOGINCALLBACK = 7;
    public const int PLATFORM_MSG_PLAYVIDEOCALLBACK = 8;
    public const int PLATFORM_MSG_INVITECALLBACK = 9;
    public const int PLATFORM_MSG_ShowRewardAd = 101;
    /// <summary>The video of the last request was not watched; iPararm1 says why.</summary>
    public const int PLATFORM_MSG_PLAYVIDEOFAILED = 102;
    /// <summary>No video could be played: the player is told.</summary>
    public const int VideoFailed = 0;
    /// <summary>Closed early, or given up after the player was told already.</summary>
    public const int VideoDropped = 1;
    public const string LoginWechatSucc = "LoginWechatSucc";
    public const string HeadImageName = "ocHeadImg";

    /// <summary>One host message.</summary>
    public sealed record PlatformMsg(int iMsgId, int iPararm1, int iPararm2, int iPararm3, string strParam1, string strParam2, string strParam3);

    public readonly Queue<PlatformMsg> msgQueue = new();
    IHostBridge bridge;

    protected override void Awake() => Listen();

    protected override void OnDestroy()
    {
        if (bridge != null) bridge.MessageReceived -= Enqueue;
    }

    /// <summary>Hears the platform's current bridge (a build or a test may put another in place).</summary>
    void Listen()
    {
        if (ReferenceEquals(bridge, PlatformServices.HostBridge)) return;
        if (bridge != null) bridge.MessageReceived -= Enqueue;
        bridge = PlatformServices.HostBridge;
        bridge.MessageReceived += Enqueue;
    }

    /// <summary>A message text from the host; it joins the others through the bridge, so all keep their arrival order. A text that is not a message object is reported and dropped.</summary>
    public void OnMessage(string param)
    {
        Log.Debug("OnMessage 111");
        Listen();
        bridge.Deliver(param);
    }

    void Enqueue(HostMessage m) =>
        msgQueue.Enqueue(new PlatformMsg(m.MsgId, m.IntParam1, m.IntParam2, m.IntParam3, m.StrParam1 ?? "", m.StrParam2 ?? "", m.StrParam3 ?? ""));

    protected override void Update()
    {
        Listen();
        while (msgQueue.Count > 0)
        {
            PlatformMsg msg = msgQueue.Dequeue();
            try { Handle(msg); }
            catch (Exception e) { Log.Exception(e, "host message " + msg.iMsgId); }
        }
    }

    void Handle(PlatformMsg msg)
    {
        switch (msg.iMsgId)
        {
            case PLATFORM_MSG_WXLOGINCALLBACK: OnLogin(msg); break;
            case PLATFORM_MSG_PLAYVIDEOCALLBACK: OnVideoWatched(msg.strParam1); break;
            case PLATFORM_MSG_INVITECALLBACK: OnInviteCode(msg.strParam1); break;
            case PLATFORM_MSG_PLAYVIDEOFAILED: videoManage.Instance.videoNotWatched(msg.iPararm1 == VideoFailed); break;
            case PLATFORM_MSG_ShowRewardAd: aliyuData.m_instance?.sendAdlog(videoManage.m_adlogT, adlogClick.adstate_show); break;
        }
    }

    static void OnLogin(PlatformMsg msg)
    {
        redbagConfig.m_instance?.sendAnalyticsEvent("wx_Login_end", "0");
        ACD.qarvo.openId = msg.strParam1;
        ACD.qarvo.openName = msg.strParam2;
        ACD.qarvo.headImage = msg.strParam3;
        redbagConfig.m_instance?.downLoadImg(msg.strParam3, HeadImageName);
        HttpInstance.Live?.getUserSignTime();
        DispathMethod.dispathEvent(LoginWechatSucc);
        Log.Info("微信登录回调");
    }

    static void OnVideoWatched(string ecpmLevel)
    {
        videoManage.Instance.rewardCallBack();
        if (string.IsNullOrEmpty(ecpmLevel))
        {
            Log.Error("无权限广告位调用eCPM接口！！！！");
            return;
        }
        string digits = EcpmDigits(ecpmLevel);
        int level = CommonFunction.ConvertInt(digits);
        Data data = Data.Instance;
        data.ECPMLevelTotalValue += level;
        data.ECPMLevelCount += 1;
        if (AppConfigDataDev.i.IsShowTest) GameLinks.ShowToast("本地广告eCPMLevel ： " + digits);
        aliyuData.m_instance?.sendECPMLevel(level);
        HttpInstance.Live?.ReportECPMLevel(level);
    }

    /// <summary>The level's decimal digits alone ("L3" gives "3", "12ab5" gives "125").</summary>
    public static string EcpmDigits(string text) => NonDigits().Replace(text ?? "", "");

    static void OnInviteCode(string code)
    {
        ACD.qarvo.byInviteCode = code;
        HttpInstance.Live?.sendInviteView();
    }

    [GeneratedRegex("[^0-9]+")]
    private static partial Regex NonDigits();
}
