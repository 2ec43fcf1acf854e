using Engine.Hosting;

namespace Game;

// minimal until the host bridge lands
/// <summary>
/// The game's own rewarded-video gate through the host. The host is asked for the video; the waiting reward
/// runs when the host answers that the video was watched (<see cref="rewardCallBack"/>). A waiting reward
/// runs once: a repeated answer pays nothing more.
/// </summary>
public class videoManage : Singleton<videoManage>
{
    public const int ShowVideoMessage = 5;
    const int VideoReadyQuery = 5;
    const int ShowLoaded = 0, LoadAndShow = 1;
    const int FewVideosLeft = 10;

    public static adlogT m_adlogT;
    public static Action m_action;

    static videoManage() => StaticReset.Register(() => m_action = null);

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
            TextUp.Show("今天广告次数已达上限,请明日再来");
            return;
        }
        m_adlogT = adType;
        RewardAnalytics.Send("rv_ad_click");
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_click);
        m_action = action;
        if (checkVideoReady())
        {
            RewardAnalytics.Send("rv_ad_show");
            GameLinks.SendHostMessage(ShowVideoMessage, ShowLoaded.ToString(System.Globalization.CultureInfo.InvariantCulture), "");
            return;
        }
        GameLinks.SendHostMessage(ShowVideoMessage, LoadAndShow.ToString(System.Globalization.CultureInfo.InvariantCulture), "");
        CanvasWithLoading.Create()?.showText(adType);
    }

    /// <summary>Plays the video first when <paramref name="isPlay"/>, else grants at once.</summary>
    public void IsShowRewardVideoAd(Action action, adlogT adType, bool isPlay)
    {
        if (isPlay) ShowRewardVideoAd(action, adType);
        else action?.Invoke();
    }

    public bool checkVideoReady() => GameLinks.HostInt(VideoReadyQuery) != 0;

    /// <summary>The host's answer: the video was watched. The reward runs one fixed step later, once.</summary>
    public void rewardCallBack()
    {
        Data data = Data.Instance;
        data.lookVideoTimes += 1;
        data.totayLookViedoTimes += 1;
        redbagConfig.m_instance?.reSetTodatVideoTimes();
        DelayFunction.Static_RunFunctionForFixed(GrantWaiting, LayerControl.LayerWindowUI, 1);
        aliyuData.m_instance?.sendAdlog(m_adlogT, adlogClick.adstate_reward);
    }

    static void GrantWaiting()
    {
        Action reward = m_action;
        m_action = null;
        if (reward == null) return;
        RewardAnalytics.Send("rv_ad_reward");
        reward();
        int left = Data.Instance.CanLookViedoTimes;
        if (left <= FewVideosLeft) TextUp.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, "今天还可以观看{0}视频哦", left));
    }
}
