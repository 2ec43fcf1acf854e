namespace brimorakit;

/// <summary>The rewarded-video placements of the run: made by the preload, which starts loading the configured placement.</summary>
public class RewardAdMgr
{
    /// <summary>Placement id to its video, in the order they were made.</summary>
    readonly Dictionary<string, RewardVideo> _map = new();
    public const string NoVideoText = "暂无广告,请稍后再试!";
    const float NoVideoToastSeconds = 0.5f;

    public RewardAdMgr() => _preLoadAd(GetID(), false);

    /// <summary>The configuration's placement when it names one, else the first of the SDK settings; null when neither does.</summary>
    public static string GetID()
    {
        string id = BrimoraSDK.Config?.AndVideoId;
        if (string.IsNullOrEmpty(id)) id = BrAppConfig.ins.AndRewardAdIds.FirstOrDefault();
        return id;
    }

    public RewardVideo _preLoadAd(string resId, bool exec)
    {
        resId ??= GetID();
        CommFun.Log("RewardVideo._preLoadAd!->" + resId + "exec:" + exec);
        if (_map.TryGetValue(resId, out RewardVideo video)) video.LoadRewardVideoAd();
        else _map[resId] = video = new RewardVideo(resId);
        if (exec) video.ShowVideoAd(true);
        return video;
    }

    /// <summary>Shows a loaded video (of <paramref name="resId"/>, or any) or loads one to show when it arrives. A later show replaces a waiting caller.</summary>
    public void show(string resId, Action<bool> cb)
    {
        RewardVideo video = resId == null ? _map.Values.FirstOrDefault(v => v.IsLoaded) : _map.GetValueOrDefault(resId);
        if (video != null && (resId == null || video.IsLoaded))
        {
            video.ShowVideoAd(false);
            CommFun.Log("item.ShowVideoAd!");
        }
        else video = _preLoadAd(resId, true);
        video.onComplete = result =>
        {
            if (!result) UIMgr.ins.ShowToastTip(NoVideoText, null, NoVideoToastSeconds);
            cb?.Invoke(result);
        };
    }
}
