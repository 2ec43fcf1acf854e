using brimorakit;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The debug panel's calls into the SDK's panel frame and services, one place each, so a test scene can
/// watch them. They go to the SDK; every host start points them there again.
/// </summary>
public static class DebugPanelLinks
{
    /// <summary>Opens an SDK panel by name with no callbacks (UIMgr.showUI).</summary>
    public static Action<string> ShowUI;
    /// <summary>The SDK's toast for a number of seconds.</summary>
    public static Action<string, float> Toast;
    /// <summary>Adds fen to the SDK's red-packet balance (RedBag.AddBalance).</summary>
    public static Action<int> AddRedBagBalance;
    /// <summary>The SDK's five-packet flight from a point to the red-packet button (UIMgr.ShowMulRedBagAni).</summary>
    public static Action<int, Vector3, Vector3> ShowMulRedBagAni;
    /// <summary>The WeChat calls by name: "GetUserInfo", "shareAppToFriend", "shareAppToMoments".</summary>
    public static Action<string> Wechat;

    static DebugPanelLinks()
    {
        UseSdk();
        StaticReset.Register(UseSdk);
    }

    static void UseSdk()
    {
        ShowUI = name => UIMgr.ins.showUI<Panel>(name);
        Toast = (text, seconds) => UIMgr.ins.ShowToastTip(text, null, seconds);
        AddRedBagBalance = AddBalance;
        ShowMulRedBagAni = (amount, from, to) => UIMgr.ins.ShowMulRedBagAni(amount, from, to, null);
        Wechat = CallWechat;
    }

    static void AddBalance(int fen)
    {
        if (BrimoraSDK.RedBag == null) NotStarted("red-packet balance");
        else BrimoraSDK.RedBag.AddBalance(fen);
    }

    static readonly Dictionary<string, Action<brimorakit.Wechat>> WechatCalls = new()
    {
        ["GetUserInfo"] = w => w.GetUserInfo(state =>
        {
            if (state == Engine.Platform.WeChatState.Success) CommFun.Log("用户信息获取成功!");
        }),
        ["shareAppToFriend"] = w => w.shareAppToFriend(null),
        ["shareAppToMoments"] = w => w.shareAppToMoments(null),
    };

    static void CallWechat(string call)
    {
        if (BrimoraSDK.WechatMgr == null) NotStarted("WeChat");
        else if (WechatCalls.TryGetValue(call, out var act)) act(BrimoraSDK.WechatMgr);
        else Log.Warning("Debug panel: no WeChat call " + call);
    }

    static void NotStarted(string what) => Log.Warning($"Debug panel: the SDK is not started, no {what}");
}
