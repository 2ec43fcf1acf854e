using Engine.Platform;

namespace brimorakit;

/// <summary>
/// One rewarded-video placement over the ad kit: loading, loaded, showing until closed, then reloaded 1 s
/// after the close. A failed load is retried every 3 s up to three times; after that the waiting caller is
/// granted the reward (no video can be had) and the placement rests until the next show request.
/// Every step adds to the counters the SDK's requests and reports carry.
/// </summary>
public class RewardVideo : IRewardedVideoListener
{
    const int MaxRetries = 3;
    const float RetrySeconds = 3f;
    const float AnswerDelaySeconds = 1f;
    static readonly HashSet<int> ShowFailureCodes = new() { 4015, 4016, 5003, 5012 };

    readonly bool _volumeOn = true;
    bool _isLoaded;
    bool _isCanReward;
    readonly string _resId;
    IRewardedVideo rewardVideoAd;
    bool _isShowInLoaded;
    int _errorRetryCount;
    /// <summary>The kit was asked to show and has not closed the video yet.</summary>
    bool _isShowing;
    /// <summary>The waiting caller's result; empty when nobody waits.</summary>
    public Action<bool> onComplete;

    public RewardVideo(string resId)
    {
        _resId = resId;
        LoadRewardVideoAd();
    }

    public bool IsLoaded => _isLoaded;

    static Report Report => BrimoraSDK.Report;

    public void LoadRewardVideoAd()
    {
        CommFun.Log("LoadRewardVideoAd-LoadAd : " + _resId);
        _isLoaded = false;
        if (rewardVideoAd == null)
        {
            rewardVideoAd = PlatformServices.Ads.CreateRewardedVideo(_resId);
            rewardVideoAd.SetMuted(!_volumeOn);
            rewardVideoAd.SetListener(this);
        }
        Report?.SubmitAD(REPORT_PB_EVENT.RV_LOAD);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_LOAD, null);
        rewardVideoAd.Load();
        AdCounters.Add(AdCounters.Kind.Request);
    }

    public void ShowVideoAd(bool showInLoaded)
    {
        _errorRetryCount = 0;
        CommFun.Log("ShowVideoAd");
        if (rewardVideoAd != null && _isLoaded)
        {
            CommFun.Log("ShowAD");
            _isShowing = true;
            rewardVideoAd.Show();
            return;
        }
        if (showInLoaded) _isShowInLoaded = true;
        CommFun.Log("等待广告加载完成");
    }

    public void OnAdLoaded()
    {
        _isLoaded = true;
        if (_isShowInLoaded)
        {
            _isShowInLoaded = false;
            ShowVideoAd(false);
        }
        AdCounters.Add(AdCounters.Kind.Loaded);
        Report?.SubmitAD(REPORT_PB_EVENT.RV_LOADED);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_LOADED, null);
        string network = rewardVideoAd.NetworkName;
        string level = rewardVideoAd.EcpmLevel;
        int ecpm = CommFun.GetEcpm(rewardVideoAd.Ecpm, level);
        CommFun.Log("GetAdNetWorkName=" + network);
        CommFun.Log("ecpm=" + ecpm);
        CommFun.Log("ecpm level=" + CommFun.GetEcpmLv(level));
        if (!string.IsNullOrEmpty(level)) Storage.setString(LOCALKEY.ECPM_LV, CommFun.GetEcpmLv(level));
        Storage.setInt(LOCALKEY.ECPM, ecpm);
        Storage.setInt(LOCALKEY.AD_ORIGIN, CommFun.GetAdOrigin(network));
    }

    public void OnVideoCached() => CommFun.Log("OnVideoCached");

    public void OnAdExposured() => CommFun.Log("OnAdExposured");

    public void OnAdShown()
    {
        AdCounters.Add(AdCounters.Kind.Shown);
        Report?.SubmitAD(REPORT_PB_EVENT.RV_SHOW);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_SHOW, null);
    }

    public void OnRewarded(IReadOnlyDictionary<string, string> rewardData)
    {
        _isCanReward = true;
        foreach (var (key, value) in rewardData ?? new Dictionary<string, string>()) CommFun.Log(key + "=" + value);
        AdCounters.Add(AdCounters.Kind.Reward);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_REWARD, null);
    }

    public void OnAdClicked()
    {
        AdCounters.Add(AdCounters.Kind.Clicked);
        Report?.SubmitAD(REPORT_PB_EVENT.RV_CLICK);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_CLICK, null);
    }

    public void OnVideoCompleted()
    {
        CommFun.Log("OnVideoCompleted");
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_PURCHASE, null);
    }

    public void OnAdClosed()
    {
        _isLoaded = false;
        _isShowing = false;
        AdCounters.Add(AdCounters.Kind.Closed);
        Report?.SubmitEvent(REPORT_PB_EVENT.AD_VIDEO_CLOSE, null);
        SdkTimer.Once(AnswerDelaySeconds, () =>
        {
            Answer(_isCanReward);
            _isCanReward = false;
            Ad.AfterVideo();
            LoadRewardVideoAd();
        });
    }

    public void OnError(AdError error)
    {
        CommFun.Log("ad error " + error.Code + "  msg:" + error.Message);
        _isLoaded = false;
        _isCanReward = true;
        if (_errorRetryCount < MaxRetries)
        {
            SdkTimer.Once(RetrySeconds, () =>
            {
                LoadRewardVideoAd();
                _errorRetryCount++;
            });
        }
        bool showFailed = ShowFailureCodes.Contains(error.Code);
        // A show that fails, whatever its code, is not always followed by a close: the waiting caller must
        // not wait for ever (a reload that succeeds would not show it again).
        bool failedShowing = _isShowing;
        _isShowing = false;
        if (showFailed || failedShowing || _errorRetryCount >= MaxRetries) SdkTimer.Once(AnswerDelaySeconds, () => Answer(true));
        string failure = showFailed ? REPORT_PB_EVENT.AD_VIDEO_SHOW_FAILED : REPORT_PB_EVENT.AD_VIDEO_LOAD_FAILED;
        Report?.SubmitEvent(failure, new Dictionary<string, string> { ["ErrCode"] = error.Code + "|" + error.Message });
    }

    void Answer(bool result)
    {
        Action<bool> cb = onComplete;
        onComplete = null;
        cb?.Invoke(result);
    }
}
