using Engine.Platform;

namespace Game;

/// <summary>
/// The host application's part on the desktop, played by the same stand-ins the SDK uses. A video request
/// is shown by the platform's ad kit and answered with "video watched" (carrying the video's eCPM level) or
/// "video not watched"; a WeChat login asks the platform's WeChat kit and a granted one comes back as the
/// host's login answer. Every other message has no host here and is dropped.
/// </summary>
public sealed class DesktopGameHost : HostBridgeBase, IRewardedVideoListener
{
    public const string VideoPlacement = "game-video";

    const int QueryVideoReady = 5;
    const int QueryVideoRequestSucceeded = PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY;
    const int RequestAgain = 2;

    IRewardedVideo video;
    /// <summary>A caller waits for this request's answer.</summary>
    bool waiting;
    /// <summary>The waiting caller's video is still loading.</summary>
    bool showWhenLoaded;
    /// <summary>The current request's video got on screen.</summary>
    bool shown;
    bool rewarded;
    string shownEcpmLevel = "";

    public override void Send(HostMessage message)
    {
        switch (message.MsgId)
        {
            case PlatMsgManager.PLATFORM_MSG_SHOWVIDEO: OnVideoRequest(message.IntParam1); break;
            case PlatMsgManager.PLATFORM_MSG_WXLOGIN: Login(); break;
        }
    }

    public override bool GetBool(int type) => type switch
    {
        QueryVideoReady => Video.IsLoaded,
        QueryVideoRequestSucceeded => shown,
        _ => false,
    };

    public override int GetInt(int type) => 0;
    public override long GetLong(int type) => 0;
    public override string GetString(int type) => "";

    /// <summary>Made at the first question, so a run that never asks loads nothing; each close loads the next one.</summary>
    IRewardedVideo Video
    {
        get
        {
            if (video != null) return video;
            video = PlatformServices.Ads.CreateRewardedVideo(VideoPlacement);
            video.SetListener(this);
            video.Load();
            return video;
        }
    }

    void OnVideoRequest(int kind)
    {
        if (kind == RequestAgain)
        {
            GiveUpIfNotShown();
            return;
        }
        waiting = true;
        shown = false;
        rewarded = false;
        if (Video.IsLoaded)
        {
            video.Show();
            return;
        }
        showWhenLoaded = true;
        video.Load();
    }

    /// <summary>The game asks again once the player has waited and tells them there is no video if none is on screen: that request is over.</summary>
    void GiveUpIfNotShown()
    {
        if (!waiting || shown) return;
        NotWatched(PlatformScript.VideoDropped);
    }

    public void OnAdLoaded()
    {
        if (!showWhenLoaded) return;
        showWhenLoaded = false;
        video.Show();
    }

    public void OnAdShown()
    {
        shown = true;
        shownEcpmLevel = video.EcpmLevel ?? "";
        Answer(new HostMessage(PlatformScript.PLATFORM_MSG_ShowRewardAd));
    }

    public void OnRewarded(IReadOnlyDictionary<string, string> rewardData) => rewarded = true;

    public void OnAdClosed()
    {
        if (waiting && rewarded)
        {
            waiting = false;
            Answer(new HostMessage(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, StrParam1: shownEcpmLevel));
        }
        else if (waiting) NotWatched(PlatformScript.VideoDropped);
        rewarded = false;
        video.Load();
    }

    /// <summary>A failed load or show answers a waiting caller; with nobody waiting the next request simply loads again.</summary>
    public void OnError(AdError error)
    {
        Log.Warning($"The desktop video failed ({error.Code}): {error.Message}");
        if (waiting) NotWatched(PlatformScript.VideoFailed);
    }

    void NotWatched(int reason)
    {
        waiting = false;
        showWhenLoaded = false;
        Answer(new HostMessage(PlatformScript.PLATFORM_MSG_PLAYVIDEOFAILED, reason));
    }

    void Answer(HostMessage message) => Deliver(message.ToJson());

    public void OnVideoCached() { }
    public void OnAdExposured() { }
    public void OnAdClicked() { }
    public void OnVideoCompleted() { }

    void Login()
    {
        IWeChatKit kit = PlatformServices.WeChat;
        if (!kit.IsStarted)
        {
            Log.Warning("A WeChat login was asked before the WeChat kit was started");
            return;
        }
        kit.GetUserInfo(answer =>
        {
            if (answer.State != WeChatState.Success)
            {
                Log.Info($"The WeChat login ended without a login ({answer.State})");
                return;
            }
            string Field(string key) => answer.Data.GetValueOrDefault(key) ?? "";
            Answer(new HostMessage(PlatformScript.PLATFORM_MSG_WXLOGINCALLBACK,
                StrParam1: Field("openid"), StrParam2: Field("nickname"), StrParam3: Field("headimgurl")));
        });
    }
}
