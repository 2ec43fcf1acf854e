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
}
