using Engine.Hosting;

namespace Game;

/// <summary>
/// The SDK operations of the debug panel that live in the SDK's panel frame and services. Each starts as a
/// warning that the build has none, and is pointed at the SDK when it places its panel frame; every host
/// start puts the stand-ins back.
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
        UseStandIns();
        StaticReset.Register(UseStandIns);
    }

    static void UseStandIns()
    {
        ShowUI = name => Missing("panel " + name);
        Toast = (text, _) => Missing("toast " + text);
        AddRedBagBalance = fen => Missing("red-packet balance");
        ShowMulRedBagAni = (_, _, _) => Missing("red-packet flight");
        Wechat = call => Missing("WeChat " + call);
    }

    static void Missing(string what) => Log.Warning($"Debug panel: the SDK of this build has no {what}");
}
