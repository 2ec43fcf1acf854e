namespace Game;

public enum QarvoUrl
{
    Test = 0,
    Live = 1,
}

/// <summary>
/// The game-server settings and the player's WeChat and invite identity, which is kept in the settings
/// store. The statistics addresses are built from the selected server; recording is off in this game.
/// </summary>
public class AppConfigDataQarvo : ScriptableObject
{
    /// <summary>The game's own servers are not part of this build: both bases point at this machine.</summary>
    public const string TestServer = "http://127.0.0.1:8081/";
    public const string DefaultGameServer = "http://127.0.0.1:8080";
    const string WebConfigQuery = "SerConfig/getSerConfigByName?CName={0}&region=&chaanel=android&GameName=";

    public bool isNeed = true;
    public QarvoUrl urlType = QarvoUrl.Live;
    public string gameName = "Dunmere";
    public int code = 2;
    public string wechatOpenid = "";
    public int ApkVersion = 1;
    /// <summary>The live game server's base address: the clock, the request layer and the statistics use it.</summary>
    public string gameServer = DefaultGameServer;

    public static AppConfigDataQarvo i;

    /// <summary>The live game server's base address, without a closing "/".</summary>
    public string GameServerBase => gameServer.TrimEnd('/');

    public string LiveServer => GameServerBase + "/";

    /// <summary>The live server's "/levelData" address that the clock and the request layer ask.</summary>
    public string LiveLevelData => LiveServer + "levelData";

    /// <summary>An address that is not an absolute http(s) one without user, query or fragment is reported and the default used.</summary>
    public void CheckGameServer()
    {
        if (IsServerBase(gameServer)) return;
        SettingsAsset.ReportField(ACD.AssetName, "_qarvo." + nameof(gameServer), gameServer ?? "null", "is not an http(s) address");
        gameServer = DefaultGameServer;
    }

    static bool IsServerBase(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.UserInfo.Length == 0 && uri.Query.Length == 0 && uri.Fragment.Length == 0
        && address.Trim() == address;

    string Base => urlType switch
    {
        QarvoUrl.Test => TestServer,
        QarvoUrl.Live => LiveServer,
        _ => null,
    };

    string OnBase(string path) => Base == null ? "" : Base + path;

    public string urlLevelData => OnBase("levelData");
    public string urlUser => OnBase("user");
    public string urlGetLevelData => OnBase("levelData/getResult");
    public string urlGetUser => OnBase("user/getResult");
    public string url => OnBase("");
    public string WebConfig => Base == null ? "" : Base + WebConfigQuery + gameName;

    public bool IsRecord => false;
    public string Gamechanel => "android";

    public string openId
    {
        get => LocalDataManager.GetString("openId", "");
        set => LocalDataManager.SetString("openId", value);
    }

    public string openName
    {
        get => LocalDataManager.GetString("openName", "");
        set => LocalDataManager.SetString("openName", value);
    }

    public string headImage
    {
        get => LocalDataManager.GetString("headImage", "");
        set => LocalDataManager.SetString("headImage", value);
    }

    public string inviteCode
    {
        get => LocalDataManager.GetString("inviteCode", "");
        set => LocalDataManager.SetString("inviteCode", value);
    }

    public int inviteCount
    {
        get => LocalDataManager.GetInt("inviteCount", 0);
        set => LocalDataManager.SetInt("inviteCount", value);
    }

    public string byInviteCode
    {
        get => LocalDataManager.GetString("byinviteCode", "");
        set => LocalDataManager.SetString("byinviteCode", value);
    }

    public int userWithID
    {
        get => LocalDataManager.GetInt("serUserWithID", 0);
        set => LocalDataManager.SetInt("serUserWithID", value);
    }

    /// <summary>Lucky draws today; the setter adds its argument.</summary>
    public int everydayLuckTimes
    {
        get => LocalDataManager.GetInt(LocalKey.everydayLuckTimes, 0);
        set => LocalDataManager.SetInt(LocalKey.everydayLuckTimes, everydayLuckTimes + value);
    }

    /// <summary>Lucky-draw videos today; the setter adds its argument.</summary>
    public int everydayLuckVideoTimes
    {
        get => LocalDataManager.GetInt(LocalKey.everydayLuckVideoTimes, 0);
        set => LocalDataManager.SetInt(LocalKey.everydayLuckVideoTimes, everydayLuckVideoTimes + value);
    }

    /// <summary>Hourly draws today (the player state's key); the setter adds and counts one more draw in total.</summary>
    public int onHourDayTimes
    {
        get => LocalDataManager.GetInt(LocalKey.onHourDayTimes, 0);
        set
        {
            LocalDataManager.SetInt(LocalKey.onHourDayTimes, onHourDayTimes + value);
            Data.Instance.TatalHourDayTimes += 1;
        }
    }
}
