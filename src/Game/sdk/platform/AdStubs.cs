namespace Game;

/// <summary>The game-side ad kit holder; no kit is started in this game.</summary>
public class AdManage : Singleton<AdManage>
{
    public void initSdk() { }
}

/// <summary>Holds one banner, interstitial and video stub where outside ad kits would be started.</summary>
public class AdStubHolder : Singleton<AdStubHolder>
{
    public readonly BannerStub banner = new();
    public readonly InterstitialStub interstitial = new();
    public readonly VideoStub video = new();

    public void InitSDK() { }
}

public class BannerStub
{
    public int limitNum = 3;
    public int num;
    public void InitBanner() { }
    public void loadAd() { }
    public void Show() { }
    public void Hide() { }
}

public class InterstitialStub
{
    public int limitNum = 3;
    public int num;
    public void InitInterstitial() { }
    public void ShowInterstitial() { }
}

public class VideoStub
{
    public int limitNum = 3;
    public int num;
    public Action action;
    public void InitVideo() { }
    public bool isVideoReady => false;

    /// <summary>Runs the waiting action one fixed step later.</summary>
    public void RewardAdCallback()
    {
        Action waiting = action;
        action = null;
        if (waiting != null) PlatMsgManager.Instance.Receiver?.AfterFixedStep(waiting);
    }
}

public class InterstitialAdManage : Singleton<InterstitialAdManage>
{
    public bool isLoaded;
    public int loadNum;
    public void loadInterstitial() { }
    public void showInterstitial() { }
    public void reSetLoadnum() => loadNum = 0;
}

public class bannerManage : Singleton<bannerManage> { }

/// <summary>A second host channel nobody uses.</summary>
public class platformMessageManage : Singleton<platformMessageManage>
{
    public record platMessage(int messageId, int param1, int param2, int param3, string strParam1, string strParam2, string strParam3);

    public void sendMesageToAndroid(int messageId, int param1, int param2, int param3, string strParam1, string strParam2, string strParam3) { }
}
