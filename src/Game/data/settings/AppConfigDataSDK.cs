namespace Game;

/// <summary>Ad kit ids and intervals; kept for the ad kit, read by nothing in this game.</summary>
public class AppConfigDataSDK : ScriptableObject
{
    public int m_bannerStart;
    public int m_interstitialStart;
    public int m_interstitialStartFrequency;
    public int m_interstitialStartFrequencyRecording;
    public string m_androidAppId = "";
    public string m_androidInterstitialId = "";
    public string m_androidBannerId = "";
    public string m_androidVideoId = "";
    public string m_iosAppId = "";
    public string m_iosInterstitialId = "";
    public string m_iosBannerId = "";
    public string m_iosVideoId = "";
}
