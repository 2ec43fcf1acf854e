using System.Text.Json.Serialization;
using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The SDK's settings asset "Brimora/BrAppConfig": build switches, application and kit ids, their secrets,
/// placements and the SDK server's address and signing salt. Loaded on first use and kept for the run.
/// Secret fields are never written to the log.
/// </summary>
public class BrAppConfig : ScriptableObject
{
    public const string AssetPath = "Brimora/BrAppConfig";

    public bool IsDevelop;
    public bool IsDebug;
    public bool IsSkipVideoAd;
    public bool IsRemoteTestOpt;
    public string AppId = "";
    public string Chanel = "";
    public string WxAppId = "";
    public string WxAppSecret = "";
    public string WxGYAppId = "";
    public string WxGYSecret = "";
    public string WxAdAndroidId = "";
    public string TestWxAdAndroidId = "";
    public string WxAdIOSId = "";
    public string CrashReportAndroidId = "";
    public string CrashReportAndroidSecret = "";
    public string CrashReportIOSId = "";
    public string CrashReportIOSSecret = "";
    public string ShareKitId = "";
    public string ShareKitSecret = "";
    public string tagForLog = "brimoraSDK___";
    public List<string> AndRewardAdPosId = new();
    public List<string> TestAndRewardAdPosId = new();
    public List<string> IosRewardAdPosId = new();

    /// <summary>The SDK server's base address until a configuration names one.</summary>
    public string MainHost = "http://127.0.0.1:8080";
    /// <summary>
    /// Further SDK server addresses a configuration's "ServerAddr" may move the SDK to; <see cref="MainHost"/>
    /// is always allowed. Any other address is refused: it would receive every later signed request.
    /// </summary>
    public List<string> ServerAddrAllowList = new();
    /// <summary>The secret appended to the signed values; must equal the server's. A client-held shared secret.</summary>
    public string SignSalt = "";
    /// <summary>The identity-check gateway's base address and the credentials its requests are signed with (deployment settings).</summary>
    public string IdentityGateway = "";
    public string IdentitySecretId = "";
    public string IdentitySecretKey = "";
    /// <summary>The advertising identifier sent with the configuration request.</summary>
    public string Idfa = "";
    /// <summary>The analytics kit's application key.</summary>
    public string AnalyticsAppKey = "";
    /// <summary>Where the version gate sends a player whose game is too old.</summary>
    public string DownloadPage = "";
    /// <summary>The invite landing page of the shared card; "?ic=" and the player's invite code follow it.</summary>
    public string InvitePage = "http://127.0.0.1:8080/invite";
    /// <summary>A QR-code image service ("/api/qrcode/code" under it draws a link's QR code); empty: the QR code is made on the device.</summary>
    public string QrCodeService = "";
    /// <summary>The game icon shown on the shared card.</summary>
    public string ShareIconUrl = "http://127.0.0.1:8080/icon.png";
    /// <summary>The GM panel's password as a salted hash (<see cref="PasswordHash"/>); unset refuses every password.</summary>
    public string GMPasswordHash = "";
    /// <summary>Whether the GM panel asks for the password before it shows its grid.</summary>
    public bool GMPasswordGate;
    /// <summary>The regulator's public notice on real-name rules, opened from the real-name form.</summary>
    public string RealNameNoticePage = "";

    static BrAppConfig _ins;

    static BrAppConfig() => StaticReset.Register(() => _ins = null);

    public static BrAppConfig ins
    {
        get => _ins ??= Resources.Load<BrAppConfig>(AssetPath) ?? CreateInstance<BrAppConfig>();
        set => _ins = value;
    }

    const string RemoteTestWarning = "Warning 注意:云测版本!!";

    // The derived getters are not settings: the asset's reader must not see them.
    [JsonIgnore] public string WxGyAppId => RemoteTest() ? "" : WxGYAppId;
    [JsonIgnore] public string WxGyAppSecret => RemoteTest() ? "" : WxGYSecret;

    [JsonIgnore]
    public string WxAdAndId
    {
        get
        {
            if (!IsRemoteTestOpt) return WxAdAndroidId;
            CommFun.Log(RemoteTestWarning + " " + TestWxAdAndroidId);
            return TestWxAdAndroidId;
        }
    }

    [JsonIgnore]
    public List<string> AndRewardAdIds
    {
        get
        {
            if (!IsRemoteTestOpt) return AndRewardAdPosId;
            CommFun.Log(RemoteTestWarning + " " + TestAndRewardAdPosId.FirstOrDefault());
            return TestAndRewardAdPosId;
        }
    }

    bool RemoteTest()
    {
        if (IsRemoteTestOpt) CommFun.Log(RemoteTestWarning);
        return IsRemoteTestOpt;
    }
}
