using System.Text;
using Engine.Hosting;

namespace brimorakit;

/// <summary>The SDK's shared helpers: its log line, the verification flag, language, request numbers and addresses.</summary>
public static partial class CommFun
{
    /// <summary>The last request sequence number handed out.</summary>
    static int sid;

    static CommFun() => StaticReset.Register(() => sid = 0);

    /// <summary>One SDK line in the engine log, under the SDK's tag, with every sensitive value masked.</summary>
    public static void Log(string value)
    {
        BrAppConfig config = BrAppConfig.ins;
        value = SafeLog.Line(value);
        string line = config.IsRemoteTestOpt ? "<color=#ff0000>Warning 云测版本: " + value + "</color>" : value;
        Engine.Log.Info(config.tagForLog + line);
    }

    /// <summary>True when the configuration asks for no identity check, else whether the player passed it.</summary>
    public static bool IsVerified
    {
        get => BrimoraSDK.Config?.IsOpenVerify != true || Storage.getBool(LOCALKEY.VERIFIED, false);
        set => Storage.setBool(LOCALKEY.VERIFIED, value);
    }

    public static string GetLanguage() => Engine.Platform.SystemLanguage.Code switch
    {
        "zh" => "zh",
        "en" => "en",
        _ => "",
    };

    public static int nextSid() => ++sid;

    public static string GetHost(string subUrl) => Constants.MainHost + "/" + subUrl + "?";

    /// <summary>Android, the platform the SDK server expects.</summary>
    public static int GetPlatform() => (int)SdkPlatform.OS_ANDROID;

    /// <summary>The text with everything but digits and dots removed (an OS description becomes its version).</summary>
    public static string GetVersionByModInfo(string info) =>
        new((info ?? "").Where(c => char.IsAsciiDigit(c) || c == '.').ToArray());

    /// <summary>The object's name after the names of all its parents, root first.</summary>
    public static string GetRoute(Transform transform, string splitter)
    {
        var names = new List<string>();
        for (Transform t = transform; t != null; t = t.parent) names.Add(t.name);
        names.Reverse();
        return string.Join(splitter, names);
    }

    /// <summary>Pairs with a key and a value, in key order, for log lines.</summary>
    public static string ParseToString(IReadOnlyDictionary<string, string> map)
    {
        if (map == null) return "";
        var pairs = map.Where(p => !string.IsNullOrEmpty(p.Key) && !string.IsNullOrEmpty(p.Value))
                       .OrderBy(p => p.Key, ParamKeyOrder.Instance)
                       .Select(p => p.Key + "=" + p.Value);
        return string.Join(",", pairs);
    }
}
