namespace brimorakit;

public static partial class CommFun
{
    /// <summary>A random nickname from the SDK server; null when there is no usable answer.</summary>
    public static void GetRandomNickName(Action<string> cb)
    {
        string url = GetHost("recommend_nick") + "msg_id=" + nextSid();
        CommHttp.ins.get(url, (err, text) =>
        {
            SdkReply reply = SdkReply.Read(err, text, "recommend_nick");
            cb?.Invoke(reply.IsSuccess ? SdkJson.Text(reply.Data["nick"]) : null);
        });
    }

    /// <summary>The server's clock into <see cref="DataTimeHelper.ServerTime"/>; <paramref name="cb"/> gets whether it came.</summary>
    public static void SyncServerTime(Action<bool> cb)
    {
        string url = GetHost("servertime") + ParamMaker.make(null).urlParam;
        Log("servertime : " + url);
        CommHttp.ins.get(url, (err, text) =>
        {
            if (err == null) Log("servertime : " + SafeLog.Json(text));
            SdkReply reply = SdkReply.Read(err, text, "servertime");
            int seconds = 0;
            bool ok = reply.IsSuccess && SdkJson.TryInt(reply.Data["servertime"], out seconds);
            if (ok) DataTimeHelper.ServerTime = seconds;
            cb?.Invoke(ok);
        });
    }
}
