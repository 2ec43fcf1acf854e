using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The real-name check over the identity gateway (signed by HMAC-SHA1 over its date and source headers);
/// made by the SDK's start. The name and number travel in the query, as the gateway asks, and never reach the
/// log; every failure answers null, so the form stays and the player may try again.
/// </summary>
public class Verified
{
    public const string Source = "market";
    public const string CheckPath = "/release/id/check?";

    public Action<VerifiedData> onComplete;

    public void exe(string cardNo, string realName)
    {
        string url = VerifiedMakeUrl.exe(cardNo, realName);
        CommFun.Log("实名认证请求：" + url.Split('?')[0]);
        string date = VerifiedMakeUrl.Date(DataTimeHelper.ServerUtcNow());
        foreach (var (key, value) in VerifiedMakeUrl.Headers(date, BrAppConfig.ins.IdentitySecretId, BrAppConfig.ins.IdentitySecretKey))
            CommHttp.ins.headers[key] = value;
        CommHttp.ins.get(url, onResp);
    }

    void onResp(string err, string text)
    {
        VerifiedData answer = null;
        if (err != null) CommFun.Log("通信错误：" + err);
        else if (!string.IsNullOrEmpty(text))
        {
            CommFun.Log("实名认证回应：" + SafeLog.Json(text));
            JsonObject data = SdkJson.ParseObject(text, out string error);
            if (data != null && SdkJson.TryInt(data["error_code"], out int code) && code == 0) answer = new VerifiedData(data);
            else CommFun.Log("实名认证失败。" + (error ?? ""));
        }
        Action<VerifiedData> cb = onComplete;
        onComplete = null;
        cb?.Invoke(answer);
    }
}

/// <summary>The identity gateway's URL and signed headers.</summary>
public static class VerifiedMakeUrl
{
    public static string exe(string cardNo, string realName) =>
        BrAppConfig.ins.IdentityGateway.TrimEnd('/') + Verified.CheckPath + ParamMaker.makeUrlParamString(new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["cardNo"] = cardNo ?? "",
            ["realName"] = realName ?? "",
        });

    /// <summary>RFC 1123, as the gateway reads its X-Date.</summary>
    public static string Date(DateTime utc) => utc.ToString("r", CultureInfo.InvariantCulture);

    public static IEnumerable<(string key, string value)> Headers(string date, string secretId, string secretKey)
    {
        string signature = HmacTest.HMACSHA1Text("x-date: " + date + "\nx-source: " + Verified.Source, secretKey);
        yield return ("X-Source", Verified.Source);
        yield return ("X-Date", date);
        yield return ("Authorization", $"hmac id=\"{secretId}\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", signature=\"{signature}\"");
    }
}

public static class HmacTest
{
    /// <summary>Base64 of HMAC-SHA1 over the UTF-8 text, keyed with the UTF-8 key.</summary>
    public static string HMACSHA1Text(string text, string key) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key ?? ""), Encoding.UTF8.GetBytes(text ?? "")));
}

/// <summary>The identity gateway's answer.</summary>
public class VerifiedData
{
    readonly JsonObject _data;

    public VerifiedData(JsonObject data) => _data = data ?? new JsonObject();

    JsonObject Result => _data["result"] as JsonObject;

    public bool isok => Result?["isok"] is JsonValue v && v.TryGetValue(out bool ok) && ok;
    public string realname => SdkJson.Text(Result?["realname"]) ?? "";
    public string idcard => SdkJson.Text(Result?["idcard"]) ?? "";
    public bool reason => SdkJson.Text(_data["reason"]) is { } r && (r.Equals("success", StringComparison.OrdinalIgnoreCase) || r == "成功");
}
