using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace brimorakit;

/// <summary>
/// The one masking of log lines, with the one list of sensitive keys: tokens, signatures, secrets, WeChat
/// authorisation data and personal data (ids, names, device ids, avatars, phone numbers, addresses, card
/// numbers). The value of a sensitive key is replaced wherever the key appears: as a query or form pair
/// ("id=..."), as a JSON member ("id":...) or as a "key: value" / "key=value" pair of a free text line.
/// The engine log runs every line through <see cref="Line"/>.
/// </summary>
public static partial class SafeLog
{
    public const string Mask = "***";

    /// <summary>Sensitive keys, compared with case, '_' and '-' ignored ("user_id" is "userId").</summary>
    static readonly HashSet<string> SensitiveKeys = new(StringComparer.Ordinal)
    {
        // Signatures, tokens and secrets.
        "verify", "verifys", "sign", "signature", "sb", "token", "ttoken", "accesstoken", "refreshtoken", "authorization",
        "secret", "appsecret", "password", "salt", "signsalt",
        // WeChat authorisation and identity.
        "code", "openid", "wechatopenid", "bindwechatopenid", "wxopenid", "unionid",
        // Player, friend and device ids; invite codes name a player too.
        "id", "userid", "uid", "usedid", "pid", "fid", "queryid", "redbagid", "ic", "pic", "invitecode",
        "idfa", "imei", "oaid", "androidid", "deviceid", "brdeviceid", "phoneuuid", "uuid",
        // Names, avatars and contacts.
        "name", "nick", "nickname", "username", "uname", "realname", "fname", "openname",
        "head", "fhead", "icon", "usericon", "avatar", "headimgurl",
        "phone", "mobile", "tel", "telephone", "address", "addr", "email",
        // Identity and bank cards.
        "idcard", "cardno", "card", "bankcard", "cardnumber",
    };

    public static bool IsSensitive(string key) => key != null && SensitiveKeys.Contains(Normalised(key));

    static string Normalised(string key) => key.Replace("_", "").Replace("-", "").ToLowerInvariant();

    /// <summary>Query (or form) pairs: key=value (the value plain or in double quotes) after the start, '?', '&amp;', ',' or a space.</summary>
    [GeneratedRegex(@"(?<=(?:^|[?&,:：\s]))(?<key>[A-Za-z_][\w\-]*)=(?<value>""[^""]*""|[^&,\s""]*)")]
    private static partial Regex PairPattern();

    /// <summary>JSON members: "key": followed by a string, number, bool or null.</summary>
    [GeneratedRegex(@"""(?<key>[^""\\]+)""\s*:\s*(?<value>""(?:[^""\\]|\\.)*""|-?[0-9][0-9.eE+\-]*|true|false|null)")]
    private static partial Regex MemberPattern();

    /// <summary>"key: value" of free text (headers, labels): a value running to the next comma, semicolon or line end.</summary>
    [GeneratedRegex(@"(?<key>\b[A-Za-z][\w\-]*)\s*[:：]\s*(?<value>[^,;\r\n""=]+)(?=[,;\r\n]|$)")]
    private static partial Regex LabelPattern();

    /// <summary>Masks every sensitive value in a line, whatever its form.</summary>
    public static string Line(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        string masked = MemberPattern().Replace(text, m => IsSensitive(m.Groups["key"].Value) ? $"\"{m.Groups["key"].Value}\":\"{Mask}\"" : m.Value);
        masked = PairPattern().Replace(masked, m => IsSensitive(m.Groups["key"].Value) ? m.Groups["key"].Value + "=" + Mask : m.Value);
        return LabelPattern().Replace(masked, m => IsSensitive(m.Groups["key"].Value) && m.Groups["value"].Value.Trim() != Mask
            ? m.Value[..(m.Groups["value"].Index - m.Index)] + Mask
            : m.Value);
    }

    /// <summary>The address with the values of its sensitive parameters masked.</summary>
    public static string Url(string url) => url == null ? "" : PairPattern().Replace(url, m =>
        IsSensitive(m.Groups["key"].Value) ? m.Groups["key"].Value + "=" + Mask : m.Value);

    /// <summary>The JSON text with sensitive members masked at any depth; text that is not JSON is shown by its length only.</summary>
    public static string Json(string text)
    {
        JsonObject obj = SdkJson.ParseObject(text, out _);
        if (obj == null) return $"({(text ?? "").Length} characters, not a JSON object)";
        MaskMembers(obj);
        return obj.ToJsonString();
    }

    /// <summary>A copy of the pairs with sensitive values masked (for key=value log lines).</summary>
    public static Dictionary<string, string> Pairs(IEnumerable<KeyValuePair<string, string>> pairs) =>
        pairs.ToDictionary(p => p.Key, p => IsSensitive(p.Key) ? Mask : p.Value);

    static void MaskMembers(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (string key in obj.Select(m => m.Key).ToArray())
                {
                    if (IsSensitive(key)) obj[key] = Mask;
                    else MaskMembers(obj[key]);
                }
                break;
            case JsonArray array:
                foreach (JsonNode item in array) MaskMembers(item);
                break;
        }
    }
}
