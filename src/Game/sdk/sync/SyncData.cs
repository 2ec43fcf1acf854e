namespace brimorakit;

/// <summary>
/// The user sync with the SDK server (push the local data, pull the server's fields) and the cash-out step
/// state (report a finished tier, ask which are done). The one <see cref="onComplete"/> serves every sync
/// answer and stays set until its owner clears it; each failure reaches it as none.
/// </summary>
public class SyncData
{
    public Action<SycRstData> onComplete;

    public void get()
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.get("get");
        CommFun.Log("同步请求 get ：" + SafeLog.Url(request.url));
        CommHttp.ins.get(request.url, onSync);
    }

    public void post(bool isBalanceOnly)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.get("post", SyncMakeUrl.makeBody(isBalanceOnly));
        CommFun.Log("同步请求 post ：" + SafeLog.Url(request.url));
        CommHttp.ins.post(request.url, request.body, onSync);
    }

    public void postStepStatus(int step)
    {
        SyncMakeUrl.Ret request = SyncMakeUrl.postStepState(SyncMakeUrl.makeStepStatusBody(step));
        CommFun.Log("同步请求step post ：" + SafeLog.Url(request.url));
        CommHttp.ins.post(request.url, request.body, onSync);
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

    void onSync(string err, string text)
    {
        if (err == null && !string.IsNullOrEmpty(text)) CommFun.Log("同步回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(err, text, "同步");
        if (!reply.IsSuccess && err == null && !string.IsNullOrEmpty(text)) CommFun.Log("同步失败。");
        onComplete?.Invoke(reply.IsSuccess ? new SycRstData(reply.Data) : null);
    }
}
