using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace brimorakit;

/// <summary>
/// Builds the SDK server's signed queries: the caller's parameters plus the common block (device, version,
/// ad counters, eCPM, user group), a query in the invariant culture's key order, and the "verify" MD5 over
/// the values in ordinal key order followed by the secret salt (a shared secret the client has to hold: the
/// server must know it too, so it is a setting, never logged).
/// </summary>
public static class ParamMaker
{
    /// <summary>A parameter map in the query's key order.</summary>
    public static SortedDictionary<string, string> NewParams() => new(ParamKeyOrder.Instance);

    public static ParamMakerRet make(IDictionary<string, string> param, IDictionary<string, string> body = null)
    {
        param = ProcessingGeneralParam(param ?? NewParams());
        string verify = makeVerifyString(param, body);
        return new ParamMakerRet
        {
            urlParam = makeUrlParamString(param) + "&verify=" + verify,
            sb = getSbString(verify),
        };
    }

    /// <summary>Adds the common block; the keys after "height" are always the block's own.</summary>
    public static IDictionary<string, string> ProcessingGeneralParam(IDictionary<string, string> param)
    {
        string Count(string key) => Text(Storage.getInt(key, 0));
        string DayCount(string name) => Text(RingStorage.day.getValue(name, 0));

        param.TryAdd("msg_id", Text(CommFun.nextSid()));
        param.TryAdd("appid", BrAppConfig.ins.AppId);
        param.TryAdd("channel", BrAppConfig.ins.Chanel);
        param.TryAdd("chanel", BrAppConfig.ins.Chanel);
        param.TryAdd("version", BrimoraSDK.GameVersion);
        param.TryAdd("platform", Text(CommFun.GetPlatform()));
        param.TryAdd("ver", CommFun.GetVersionByModInfo(RuntimeInformation.OSDescription));
        param.TryAdd("model", "Android");
        param.TryAdd("os", "and");
        param.TryAdd("width", Text(Screen.width));
        param.TryAdd("height", Text(Screen.height));
        string language = CommFun.GetLanguage();
        CommFun.Log("【当前系统语言】" + language);
        param["language"] = language;
        param["t"] = Text(TimeFragment(Clock.UnixSeconds));
        param["r"] = Count(LOCALKEY.REQ_AD_CT);
        param["dr"] = DayCount(LOCALKEY.BR_DAILY_REQ_AD_CT);
        param["l"] = Count(LOCALKEY.LOADED_AD_CT);
        param["dl"] = DayCount(LOCALKEY.BR_DAILY_LOADED_AD_CT);
        param["v"] = Count(LOCALKEY.SHOW_AD_CT);
        param["dv"] = DayCount(LOCALKEY.BR_DAILY_SHOW_AD_CT);
        param["c"] = Count(LOCALKEY.CLICK_AD_CT);
        param["dc"] = DayCount(LOCALKEY.BR_DAILY_CLICK_AD_CT);
        param["ol"] = Count(LOCALKEY.MAX_LEVEL);
        param["EcpmLevel"] = Storage.getString(LOCALKEY.ECPM_LV, "-1");
        param["ecpm"] = Text(Storage.getInt(LOCALKEY.ECPM, -1));
        param["adOrigin"] = Text(Storage.getInt(LOCALKEY.AD_ORIGIN, -1));
        param["rwad_lp"] = Storage.getString(LOCALKEY.RWAD_LP, "");
        param["first_open"] = BrimoraSDK.IsNewUser ? "1" : "0";
        param["ugid"] = BrimoraSDK.Config == null ? "-1" : Text(BrimoraSDK.Config.UserGroupId);
        return param;
    }

    /// <summary>
    /// The server's "t": Unix seconds times 1000 in wrapping 32-bit arithmetic, then the remainder of 100000
    /// with the sign of the dividend. Not a clock; the server sees it only inside the signed values.
    /// </summary>
    public static int TimeFragment(long unixSeconds) => unchecked((int)unixSeconds * 1000) % 100000;

    /// <summary>key=value pairs in the map's pinned key order, values form-encoded as UTF-8.</summary>
    public static string makeUrlParamString(IDictionary<string, string> param) =>
        string.Join("&", param.OrderBy(p => p.Key, ParamKeyOrder.Instance)
                              .Select(p => p.Key + "=" + FormEncode(p.Value)));

    /// <summary>
    /// HTML form encoding of the UTF-8 bytes as the server reads it: letters, digits and - _ . ! * ' ( ) stay,
    /// a space becomes '+', every other byte "%" and two lower-case hex digits.
    /// </summary>
    public static string FormEncode(string value)
    {
        var text = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(value ?? ""))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || "-_.!*'()".Contains(c)) text.Append(c);
            else if (c == ' ') text.Append('+');
            else text.Append('%').Append(b.ToString("x2", CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    public static string makeVerifyString(IDictionary<string, string> param, IDictionary<string, string> body)
    {
        string s = getVerifyStrByMap(param);
        if (body != null) s += "-" + getVerifyStrByMap(body);
        return Md5Helper.calc(s + BrAppConfig.ins.SignSalt);
    }

    /// <summary>"-" and the raw value for every key in ordinal order (keys themselves are not signed).</summary>
    public static string getVerifyStrByMap(IDictionary<string, string> map) =>
        string.Concat(map.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => "-" + p.Value));

    /// <summary>The "sb" header of cash-out requests: empty until a configuration is held.</summary>
    public static string getSbString(string verify)
    {
        ConfigData config = BrimoraSDK.Config;
        return config == null ? "" : Md5Helper.calc(verify + "-" + Md5Helper.calc(config.SB ?? ""));
    }

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
