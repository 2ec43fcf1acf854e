using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The SDK server's reply convention: no transport error, a non-empty body that is a JSON object, and an
/// integer "result" of 0 (a missing "result" reads as 0). Anything else is a failure, described in
/// <see cref="Failure"/> for the log.
/// </summary>
public readonly struct SdkReply
{
    public JsonObject Data { get; }
    /// <summary>The "result" of a JSON answer (0 when missing); -1 when there was none.</summary>
    public int Result { get; }
    public string Failure { get; }

    SdkReply(JsonObject data, int result, string failure)
    {
        Data = data;
        Result = result;
        Failure = failure;
    }

    public bool IsSuccess => Failure == null;

    public static SdkReply Read(string err, string text, string what)
    {
        SdkReply reply = Judge(err, text);
        if (!reply.IsSuccess) CommFun.Log($"{what}: {reply.Failure}");
        return reply;
    }

    static SdkReply Judge(string err, string text)
    {
        if (err != null) return new SdkReply(null, -1, "通信错误：" + err);
        if (string.IsNullOrEmpty(text)) return new SdkReply(null, -1, "无回应");
        JsonObject data = SdkJson.ParseObject(text, out string error);
        if (data == null) return new SdkReply(null, -1, "answer is " + error);
        JsonNode resultNode = data["result"];
        int result = 0;
        if (resultNode != null && !SdkJson.TryInt(resultNode, out result))
            return new SdkReply(data, -1, "\"result\" is not a number");
        return result == 0 ? new SdkReply(data, 0, null) : new SdkReply(data, result, "请求出错。result=" + result);
    }
}
