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

    public static void LevelUp(int lv) => BrimoraSDK.LevelUp(lv);

    public static void LevelReward(Action onShow, Action onHide, int from) => BrimoraSDK.LevelReward(onShow, onHide, from);

    public static void OpenRewardRedBag(Action onShow, Action onHide) => BrimoraSDK.OpenRewardRedBag(onShow, onHide);

    /// <summary>Shares the game's invite card with a WeChat friend; <paramref name="cb"/> gets the kit's answer (none while the kit is not started).</summary>
    public static void WxShareFrind(Action<WeChatState> cb) => BrimoraSDK.WechatMgr?.shareAppToFriend(cb);

    /// <summary>Flies a wheel's booster prize to <paramref name="targetPos"/>, then <paramref name="callback"/> (at once without the wheel).</summary>
    public static void ShowReceivePropAni(int propType, int count, Vector3 targetPos, Action callback) =>
        BrimoraSDK.ShowReceivePropAni(propType, count, targetPos, callback);

    public static void OpenSignView() => BrimoraSDK.OpenSignView(false);

    /// <summary>The big wheel in its daily mode.</summary>
    public static void OpenRouletteView() => BrimoraSDK.OpenRouletteView(null, null);

    public static void OpenHourlyKillView() => BrimoraSDK.OpenHourlyKillView();

    public static void OpenApprenticeView() => BrimoraSDK.OpenApprenticeView();

    public static void OpenGuogKillView() => BrimoraSDK.OpenGuogKillView();

    /// <summary>An analytics event with the one field "LV".</summary>
    public static void SubmitEvent(string eventId, int value) => BrimoraSDK.Report?.SubmitEvent(eventId, "LV", value);
}
