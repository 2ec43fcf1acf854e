namespace brimorakit;

/// <summary>The cash-out request of the red-packet ladder and the prizes; made by the SDK's start. Every answer clears the pending cash-out.</summary>
public class Withdraw
{
    public Action<WithdrawResp> onComplete;
    /// <summary>Whether the next cash-out spends the one-time token of the reservation.</summary>
    public bool useToken;

    public void exe()
    {
        ParamMakerRet ret = WithdrawMakeUrl.exe(isReserve: false, useToken);
        CommFun.Log("ti-xian请求：" + SafeLog.Url(ret.urlParam));
        CommHttp.ins.headers["sb"] = ret.sb;
        CommHttp.ins.get(ret.urlParam, onResp);
    }

    void onResp(string err, string text)
    {
        string error = null;
        if (err != null)
        {
            CommFun.Log("通信错误：" + err);
            error = "通信错误：" + err;
        }
        SdkReply reply = SdkReply.Read(err, text, "ti-xian");
        if (err == null && !reply.IsSuccess)
        {
            CommFun.Log("ti-xian失败。");
            error = string.IsNullOrEmpty(text) ? "无回应" : reply.Failure;
        }
        else if (err == null) CommFun.Log("ti-xian回应：" + SafeLog.Json(text));
        var resp = new WithdrawResp { err = error, amount = error == null ? WithdrawState.amount : 0 };
        Action<WithdrawResp> cb = onComplete;
        onComplete = null;
        WithdrawState.reset();
        cb?.Invoke(resp);
    }
}
