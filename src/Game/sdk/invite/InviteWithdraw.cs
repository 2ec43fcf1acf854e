namespace brimorakit;

/// <summary>
/// The cash-out of the invite balance on "iv_tx" (signed GET with the "sb" header), made by the SDK's start.
/// One cash-out waits at a time: its answer goes to its own caller, and then the pending cash-out is reset.
/// </summary>
public class InviteWithdraw
{
    public Action<InviteWithdrawResp> onComplete;
    public bool useToken;

    public void exe()
    {
        InviteWithdrawMakeUrl.useToken = useToken;
        InviteWithdrawMakeUrl.isReserve = false;
        ParamMakerRet ret = InviteWithdrawMakeUrl.exe();
        CommFun.Log("st - ti-xian请求：" + SafeLog.Url(ret.urlParam));
        Action<InviteWithdrawResp> cb = onComplete;
        onComplete = null;
        int amount = WithdrawState.amount;
        CommHttp.ins.headers["sb"] = ret.sb;
        CommHttp.ins.get(ret.urlParam, (err, text) => Finish(cb, Answer(err, text, amount)));
    }

    static InviteWithdrawResp Answer(string err, string text, int amount)
    {
        if (err != null)
        {
            CommFun.Log("通信错误：" + err);
            return new InviteWithdrawResp("通信错误：" + err, 0, 0f);
        }
        if (string.IsNullOrEmpty(text)) return new InviteWithdrawResp("无回应", 0, 0f);
        CommFun.Log("st - ti-xian回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(null, text, "st - ti-xian");
        if (reply.IsSuccess) return new InviteWithdrawResp(null, amount, InviteJson.Float(reply.Data, "invitBalance"));
        CommFun.Log("st - ti-xian失败。");
        // The caller is told the server's result code; an answer that is not the server's form is told as such.
        string code = reply.Data != null && SdkJson.TryInt(reply.Data["result"], out int result) ? result.ToString(System.Globalization.CultureInfo.InvariantCulture) : reply.Failure;
        return new InviteWithdrawResp(code, 0, 0f);
    }

    static void Finish(Action<InviteWithdrawResp> cb, InviteWithdrawResp resp)
    {
        if (cb == null) return;
        WithdrawState.reset();
        cb(resp);
    }
}
