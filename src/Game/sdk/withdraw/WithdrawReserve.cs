namespace brimorakit;

/// <summary>The reservation that obtains a cash-out's one-time token; made by the SDK's start, sent by the cash-out chain.</summary>
public class WithdrawReserve
{
    public Action<WithdrawResp> onComplete;

    public void exe()
    {
        WithdrawState.token = null;
        ParamMakerRet ret = WithdrawMakeUrl.exe(isReserve: true, useToken: false);
        CommFun.Log("预ti-xian请求：" + SafeLog.Url(ret.urlParam));
        CommHttp.ins.headers["sb"] = ret.sb;
        CommHttp.ins.get(ret.urlParam, onResp);
    }

    void onResp(string err, string text)
    {
        var resp = new WithdrawResp();
        if (err != null) CommFun.Log("通信错误：" + err);
        SdkReply reply = SdkReply.Read(err, text, "预ti-xian");
        if (err != null) resp.err = err;
        else if (!reply.IsSuccess)
        {
            CommFun.Log("预订失败。");
            resp.err = string.IsNullOrEmpty(text) ? "无回应" : reply.Failure;
        }
        else
        {
            CommFun.Log("预ti-xian回应：" + SafeLog.Json(text));
            string token = SdkJson.Text(reply.Data?["ttoken"]);
            WithdrawState.token = string.IsNullOrEmpty(token) ? null : token;
        }
        Action<WithdrawResp> cb = onComplete;
        onComplete = null;
        cb?.Invoke(resp);
    }
}
