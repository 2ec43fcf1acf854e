namespace Game;

public enum WebInfoType
{
    Local = 0,
    Cache = 1,
    Web = 2,
}

/// <summary>
/// A server-fed switch: a built-in value that a server reply may replace; the replacement is cached in the
/// settings store and used from the next start on.
/// </summary>
[Serializable]
public class WebInfo
{
    public string id;
    public WebInfoType type;
    public string newInfo;
    public string LocalConfig;

    public WebInfo() { }

    public WebInfo(string id) => this.id = id;

    public string WebConfig
    {
        get => LocalDataManager.GetString(QarvoWebConfig.Config + id, LocalConfig);
        set
        {
            isCache = true;
            type = WebInfoType.Web;
            LocalDataManager.SetString(QarvoWebConfig.Config + id, value);
            newInfo = WebConfig;
        }
    }

    public bool isCache
    {
        get => LocalDataManager.GetBool(QarvoWebConfig.Config + "isCache" + id, false);
        set => LocalDataManager.SetBool(QarvoWebConfig.Config + "isCache" + id, value);
    }

    public void Init()
    {
        type = isCache ? WebInfoType.Cache : WebInfoType.Local;
        newInfo = WebConfig;
    }

    public string GetInfo() => newInfo;
}
