using brimorakit;
using Engine.Platform;

namespace Game;

/// <summary>The game's one way into the reward SDK; keeps the level flow, boosters and tutorial free of SDK types.</summary>
public static class SDKManager
{
    /// <summary>Starts the SDK once with the game's version; <paramref name="cb"/> runs when its start-up ends.</summary>
    public static void init(Action cb) => BrimoraSDK.init(ACD.dev.GameVersion, cb);

    /// <summary>Plays a rewarded video; <paramref name="cb"/> gets true when the reward is earned.</summary>
    public static void ShowRewardVideo(string id, AD_FROM from, Action<bool> cb)
    {
        Ad ad = BrimoraSDK.AdsMgr;
        if (ad == null)
        {
            Log.Warning("SDKManager.ShowRewardVideo before the SDK has started; no reward");
            cb?.Invoke(false);
            return;
        }
        ad.ShowRewardVideo(id, from, cb);
    }

    const string ShareTitle = "栗栗砖砖乐：消烦恼，消压力，萌狗陪你度过愉快时光！";
    const string ShareText = "我们一起旺旺旺~";

    /// <summary>
    /// Shares the invite card with a WeChat friend; <paramref name="cb"/> gets the kit's answer state. A kit that
    /// was never started makes this a logged no-op (the callback does not run).
    /// </summary>
    public static void WxShareFrind(Action<WeChatState> cb)
    {
        IWeChatKit kit = PlatformServices.WeChat;
        if (!kit.IsStarted)
        {
            CommFun.Log("wechat share kit was not started");
            return;
        }
        BrAppConfig settings = BrAppConfig.ins;
        var card = new WeChatShareContent(ShareTitle, ShareText, settings.InvitePage + "?ic=" + BrimoraSDK.Ic, settings.ShareIconUrl);
        kit.Share(card, WeChatPlatform.Friends, answer =>
        {
            LogShare(answer);
            cb?.Invoke(answer.State);
        });
    }

    static void LogShare(WeChatAnswer answer)
    {
        switch (answer.State)
        {
            case WeChatState.Cancelled:
                CommFun.Log("cancel !");
                break;
            case WeChatState.Failure:
                CommFun.Log("fail! throwable stack = " + answer.Data.GetValueOrDefault("stack", "") + "; error msg = " + answer.Data.GetValueOrDefault("msg", ""));
                break;
            case WeChatState.Success:
                CommFun.Log("share successfully - share result :" + SafeLog.Json(System.Text.Json.JsonSerializer.Serialize(answer.Data)));
                break;
        }
    }

    public static void LevelUp(int lv) => BrimoraSDK.LevelUp(lv);

    public static void LevelReward(Action onShow, Action onHide, int from) => BrimoraSDK.LevelReward(onShow, onHide, from);

    public static void OpenRewardRedBag(Action onShow, Action onHide) => BrimoraSDK.OpenRewardRedBag(onShow, onHide);

    /// <summary>Shares the game's invite card with a WeChat friend; <paramref name="cb"/> gets the kit's answer (none while the kit is not started).</summary>
    public static void WxShareFrind(Action<WeChatState> cb) => BrimoraSDK.WechatMgr?.shareAppToFriend(cb);

    public static void OpenSignView() => BrimoraSDK.OpenSignView(false);

    /// <summary>The big wheel in its daily mode.</summary>
    public static void OpenRouletteView() => BrimoraSDK.OpenRouletteView(null, null);

    public static void OpenHourlyKillView() => BrimoraSDK.OpenHourlyKillView();

    public static void OpenApprenticeView() => BrimoraSDK.OpenApprenticeView();

    public static void OpenGuogKillView() => BrimoraSDK.OpenGuogKillView();

    /// <summary>An analytics event with the one field "LV".</summary>
    public static void SubmitEvent(string eventId, int value) => BrimoraSDK.Report?.SubmitEvent(eventId, "LV", value);
}
