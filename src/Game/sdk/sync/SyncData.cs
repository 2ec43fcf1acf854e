namespace brimorakit;

/// <summary>
/// The user sync with the SDK server (push the local data, pull the server's fields) and the cash-out step
/// state (report a finished tier, ask which are done). The one <see cref="onComplete"/> serves every sync
/// answer and stays set until its owner clears it; each failure reaches it as none.
/// </summary>
public class SyncData
{
    public Action<SycRstData> onComplete;

    /// <summary>Pulls the server's fields; <paramref name="answered"/> gets this request's own answer (before <see cref="onComplete"/>).</summary>
    public void get(Action<SycRstData> answered = null)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.get("get");
        CommFun.Log("同步请求 get ：" + SafeLog.Url(request.url));
        CommHttp.ins.get(request.url, (err, text) => onSync(err, text, answered));
    }

    /// <summary>Pushes the local data; <paramref name="answered"/> gets this request's own answer, whatever other syncs are under way.</summary>
    public void post(bool isBalanceOnly, Action<SycRstData> answered = null)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.get("post", SyncMakeUrl.makeBody(isBalanceOnly));
        CommFun.Log("同步请求 post ：" + SafeLog.Url(request.url));
        CommHttp.ins.post(request.url, request.body, (err, text) => onSync(err, text, answered));
    }

    public void postStepStatus(int step)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.postStepState(SyncMakeUrl.makeStepStatusBody(step));
        CommFun.Log("同步请求step post ：" + SafeLog.Url(request.url));
        CommHttp.ins.post(request.url, request.body, (err, text) => onSync(err, text, null));
    }

    public void getStepStatus(Action<StepStateData> cb)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.getStepState();
        CommFun.Log("同步请求step get ：" + SafeLog.Url(request.url));
        CommHttp.ins.get(request.url, (err, text) =>
        {
            SdkReply reply = SdkReply.Read(err, text, "step_status");
            cb?.Invoke(reply.IsSuccess ? new StepStateData(reply.Data) : null);
        });
    }

    void onSync(string err, string text, Action<SycRstData> answered)
    {
        if (err == null && !string.IsNullOrEmpty(text)) CommFun.Log("同步回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(err, text, "同步");
        if (!reply.IsSuccess && err == null && !string.IsNullOrEmpty(text)) CommFun.Log("同步失败。");
        SycRstData data = reply.IsSuccess ? new SycRstData(reply.Data) : null;
        answered?.Invoke(data);
        onComplete?.Invoke(data);
    }
}
