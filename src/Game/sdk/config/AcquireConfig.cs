using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// Holds the remote configuration. Made once by the SDK's start: it takes the cached configuration (or,
/// on the very first start, the built-in one) at once, then asks the server for a fresh one. Every answer,
/// good or bad, ends in exactly one "CONFIG_UPDATE" on the SDK bus; a failed answer keeps the configuration
/// in use, so the start-up goes on offline.
/// </summary>
public class AcquireConfig
{
    public const string BuiltInPath = "Brimora/Config/Config";

    Action<ConfigData> onComplete;

    public AcquireConfig()
    {
        loadLocalConfig();
        exe();
    }

    /// <summary>The configuration in use: cached or built-in from the start, replaced by each good answer.</summary>
    public ConfigData Config { get; private set; }

    public bool IsReady => Config != null;

    /// <summary>Runs once, after the next answer, with the configuration then in use.</summary>
    public void SetOnComplete(Action<ConfigData> cb) => onComplete = cb;

    public void loadLocalConfig()
    {
        JsonObject obj = Storage.getObject(LOCALKEY.BR_CONFIG_CACEH);
        if (obj != null) CommFun.Log("取上次缓存配置!");
        else
        {
            CommFun.Log("取上本地配置!");
            obj = BuiltIn();
        }
        Config = new ConfigData(obj);
        BrimoraSDK.RedBag?.init(Config.RedBagConfig);
        onUpdateMainHost(Config.ServerAddr);
    }

    static JsonObject BuiltIn()
    {
        TextAsset text = LoadMgr.ins.loadJson(BuiltInPath);
        if (text == null) return new JsonObject();
        JsonObject obj = SdkJson.ParseObject(text.text, out string error);
        if (obj == null) Log.Error($"SDK built-in configuration '{BuiltInPath}' is {error}; an empty configuration is used");
        return obj ?? new JsonObject();
    }

    /// <summary>Only says whether there was a configuration to keep; the answer path caches it.</summary>
    public void cacheConfig(ConfigData config) => CommFun.Log(config != null ? "缓存配置到本地!" : "配置为空,获取失败");

    public void exe()
    {
        string url = AcquireConfigMakeUrl.Make();
        CommFun.Log("【拉取配置请求】" + SafeLog.Url(url));
        CommHttp.ins.get(url, onResp);
    }

    public void onResp(string err, string text)
    {
        if (err != null)
        {
            CommFun.Log("通信错误。" + err);
            answer(null);
            return;
        }
        CommFun.Log("【拉取配置回应】" + SafeLog.Json(text));
        handleResp(text);
    }

    public void handleResp(string text)
    {
        SdkReply reply = SdkReply.Read(null, text, "【拉取配置回应】");
        if (!reply.IsSuccess)
        {
            answer(null);
            return;
        }
        if (SdkJson.TryInt(reply.Data["servertime"], out int serverTime)) DataTimeHelper.ServerTime = serverTime;
        answer(reply.Data["config"] as JsonObject);
    }

    public void answer(JsonObject data)
    {
        CommFun.Log("_answer!");
        onUpdate(data);
        Action<ConfigData> cb = onComplete;
        onComplete = null;
        cb?.Invoke(Config);
    }

    public void onUpdate(JsonObject data)
    {
        if (data != null)
        {
            Config = new ConfigData(data);
            BrimoraSDK.RedBag?.init(Config.RedBagConfig);
            Storage.setObject(LOCALKEY.BR_CONFIG_CACEH, data);
        }
        EventMgr.ins.send(EVENT_KEY.CONFIG_UPDATE);
        onUpdateMainHost(Config.ServerAddr);
    }

    /// <summary>Moves the SDK to <paramref name="moved"/> when the settings allow that address.</summary>
    public void onUpdateMainHost(string moved)
    {
        if (moved == null || ServerAddress.Same(moved, Constants.MainHost)) return;
        if (ServerAddress.IsAllowed(moved, BrAppConfig.ins)) Constants.MainHost = moved;
        else Log.Warning($"SDK configuration: \"ServerAddr\" '{SafeLog.Url(moved)}' is not an http(s) address of the allow-list; requests stay with {Constants.MainHost}");
    }
}
