using Engine.Platform;

namespace brimorakit;

/// <summary>
/// The SDK's rewarded-video entry: every grant behind a video goes through <see cref="ShowRewardVideo"/>.
/// Made by the SDK's start, which starts the ad kit for a verified player; the placements are loaded later
/// (<see cref="preLoadRewardAds"/>). Until then a video request is granted after 3 s without a video.
/// </summary>
public class Ad
{
    /// <summary>How long a request waits when no video can be played at all.</summary>
    const float NoVideoGrantSeconds = 3f;

    public RewardAdMgr rewardAdMgr;
    /// <summary>The kit is started once per run: the start-up asks again when a new player's start ends verified.</summary>
    bool kitStarted;

    public Ad() => init();

    public void init()
    {
        bool verified = CommFun.IsVerified;
        CommFun.Log("初始化广告! v=" + verified);
        if (!verified || kitStarted) return;
        kitStarted = true;
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.AD_INIT, null);
        PlatformServices.Ads.Start(Constants.AdAppid);
        PlatformServices.ConversionActions.Start(BrAppConfig.ins.WxGyAppId, BrAppConfig.ins.WxGyAppSecret);
    }

    public void preLoadRewardAds()
    {
        bool verified = CommFun.IsVerified;
        CommFun.Log("预加载广告! v=" + verified);
        if (!verified) return;
        if (string.IsNullOrEmpty(RewardAdMgr.GetID()))
        {
            Log.Error("SDK: no rewarded-video placement in the configuration or in the SDK settings; videos are granted without playing");
            return;
        }
        rewardAdMgr = new RewardAdMgr();
    }

    /// <summary>Plays a video; <paramref name="cb"/> gets true when the reward is earned (or no video can be had).</summary>
    public void ShowRewardVideo(string id, AD_FROM from, Action<bool> cb)
    {
        Storage.setString(LOCALKEY.RWAD_LP, from.ToString());
        if (from == AD_FROM.GAME_FREE_STEP) BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.PROP_UP_STEP, null);
        if (from == AD_FROM.GAME_ADD_STEP) BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.USE_RESURRECTION, null);
        CommFun.Log("点击播放广告!");
        if (rewardAdMgr == null || BrimoraSDK.IsSkipVideoAd)
        {
            GrantWithoutVideo(cb);
            return;
        }
        rewardAdMgr.show(id, cb);
    }

    /// <summary>
    /// No video can be played (videos not loaded yet, an unverified player, or the debug skip switch): the
    /// caller still gets its reward, but nothing is counted as a watched video, since the day's count
    /// drives the cash-out ladder's video task and the tips-ad rule.
    /// </summary>
    static void GrantWithoutVideo(Action<bool> cb)
    {
        CommFun.Log("没有初始化!!");
        SdkTimer.Once(NoVideoGrantSeconds, () => cb?.Invoke(true));
    }

    /// <summary>What follows every counted video: the balance panel refreshes, and a player who never signed in gets the sign-in panel once.</summary>
    internal static void AfterVideo()
    {
        EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
        if (Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 0) == 0) RuntimeData.IsAutoPopSignView = true;
    }
}
