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
    public string Failure { get; }

    SdkReply(JsonObject data, string failure)
    {
        Data = data;
        Failure = failure;
    }

    public bool IsSuccess => Failure == null;

    /// <summary>
    /// Judges one reply. A server that cannot be reached or refuses is routine on a desktop (an info line);
    /// a body that is not a usable JSON object is a fault of the server and is warned about.
    /// </summary>
    public static SdkReply Read(string err, string text, string what)
    {
        SdkReply reply = Judge(err, text, out bool unusable);
        if (unusable) Log.Warning($"{Constants.tagForLog}{what}: {reply.Failure}");
        else if (!reply.IsSuccess) CommFun.Log($"{what}: {reply.Failure}");
        return reply;
    }

    static SdkReply Judge(string err, string text, out bool unusable)
    {
        unusable = false;
        if (err != null) return new SdkReply(null, "通信错误：" + err);
        if (string.IsNullOrEmpty(text)) return new SdkReply(null, "无回应");
        JsonObject data = SdkJson.ParseObject(text, out string error);
        unusable = data == null;
        if (data == null) return new SdkReply(null, "answer is " + error);
        JsonNode resultNode = data["result"];
        int result = 0;
        unusable = resultNode != null && !SdkJson.TryInt(resultNode, out result);
        if (unusable) return new SdkReply(data, "\"result\" is not a number");
        return result == 0 ? new SdkReply(data, null) : new SdkReply(data, "请求出错。result=" + result);
    }
}
