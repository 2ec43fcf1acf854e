namespace Game;

/// <summary>
/// The game's own rewarded-video gate (the reward panels of the game ask through it, not through the SDK):
/// asks the host for a video and keeps the one reward action waiting for the host's "video watched"
/// answer. A new request replaces the waiting action; the answer runs it once, and a "not watched"
/// answer drops it.
/// </summary>
public class videoManage : Singleton<videoManage>
{
    public const string DailyLimitText = "今天广告次数已达上限,请明日再来";
    public const string VideosLeftText = "今天还可以观看{0}视频哦";
    /// <summary>The first-login red-packet panel: a video watched while it is open is not counted.</summary>
    public const string FirstLoginRedBagPanel = "PanelHongBao03";
    const int ShowLeftFrom = 10;

    public bool volumeOn = true;
    public bool isLoaded;
    public static adlogT m_adlogT;
    public static Action m_action;
    public static int loadNum;

    static videoManage() => Engine.Hosting.StaticReset.Register(() =>
    {
        m_adlogT = adlogT.adlog_default;
        m_action = null;
        loadNum = 0;
    });

    static PlatMsgManager Host => PlatMsgManager.Instance;

    public void ShowRewardVideoAd(Action action, adlogT adType)
    {
        Data data = Data.Instance;
        if (!data.isAd)
        {
            action?.Invoke();
            return;
        }
        if (!data.IsCanLookViedo)
        {
            GameLinks.ShowToast(DailyLimitText);
            return;
        }
        m_adlogT = adType;
        redbagConfig.m_instance?.sendAnalyticsEvent("rv_ad_click", ACD.qarvo.openName);
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_click);
        m_action = action;
        if (!checkVideoReady())
        {
            Host.SendGameMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, 1);
            CanvasWithLoading.Create()?.showText(adType);
            return;
        }
        redbagConfig.m_instance?.sendAnalyticsEvent("rv_ad_show", "");
        Host.SendGameMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, 0);
    }

    /// <summary>With <paramref name="isPlay"/> false the action runs at once, without a video.</summary>
    public void IsShowRewardVideoAd(Action action, adlogT adType, bool isPlay)
    {
        if (isPlay) ShowRewardVideoAd(action, adType);
        else action?.Invoke();
    }

    public bool checkVideoReady() => Host.GetBoolFromPlatform(PLATFORM_VIDEO_READY);

    const int PLATFORM_VIDEO_READY = 5;

    /// <summary>
    /// The host says a video was watched: counts it (unless the first-login red packet is open) and one
    /// fixed step later runs the waiting action. The action is taken before it runs, so a repeated answer
    /// grants nothing twice.
    /// </summary>
    public void rewardCallBack()
    {
        if (!(GameObject.Find(FirstLoginRedBagPanel) is { } panel && panel.activeInHierarchy))
        {
            Data data = Data.Instance;
            data.lookVideoTimes += 1;
            data.totayLookViedoTimes += 1;
            redbagConfig.m_instance?.reSetTodatVideoTimes();
        }
        PlatMsgManager.Instance.Receiver?.AfterFixedStep(RunWaitingAction);
    }

    /// <summary>The host says the video was not watched: the waiting action is dropped, so a stray later answer pays nothing.</summary>
    public void videoNotWatched(bool tellPlayer)
    {
        m_action = null;
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        if (tellPlayer) ADPrompt.Create();
    }

    static void RunWaitingAction()
    {
        Action action = m_action;
        m_action = null;
        if (action != null)
        {
            redbagConfig.m_instance?.sendAnalyticsEvent("rv_ad_reward", "");
            action();
            int left = Data.Instance.CanLookViedoTimes;
            if (left <= ShowLeftFrom) GameLinks.ShowToast(string.Format(System.Globalization.CultureInfo.InvariantCulture, VideosLeftText, left));
        }
        aliyuData.m_instance?.sendAdlog(m_adlogT, adlogClick.adstate_reward);
    }

    public void loadVideoAd() { }

    public void resetLoadNum() => loadNum = 0;
}
