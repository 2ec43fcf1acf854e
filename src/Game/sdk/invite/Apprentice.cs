using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The invite commands on "invit_tx" (signed GET, no "sb" header). Every request carries its own callback,
/// so overlapping requests of one command are each answered with their own answer; any failure answers none.
/// Logged addresses and answers pass the log masking (ids, codes and the signature never reach the log).
/// </summary>
public class Apprentice
{
    public void QueryInvitRewards(Action<ApprenticeData> cb) =>
        exe(ApprenticeCmd.QueryInvitRewards, "", "", data => cb?.Invoke(data == null ? null : new ApprenticeData(data)));

    public void QueryInvitChildren(string query_id, Action<InvitChildrenData> cb) =>
        exe(ApprenticeCmd.QueryInvitChildren, query_id, "", data => cb?.Invoke(data == null ? null : new InvitChildrenData(data)));

    public void SetParentInviteCode(string pic, Action<ParentInviteCodeData> cb) =>
        exe(ApprenticeCmd.SetParentInviteCode, "", pic, data => cb?.Invoke(data == null ? null : new ParentInviteCodeData(data)));

    /// <summary>Sends one command; <paramref name="onAnswer"/> gets the answer object once, or none on any failure.</summary>
    public void exe(string cmd, string query_id, string pic, Action<JsonObject> onAnswer)
    {
        string url = ApprenticeMakeUrl.exe(cmd, query_id, pic).urlParam;
        CommFun.Log("师徒数据-请求：" + SafeLog.Url(url));
        CommHttp.ins.get(url, (err, text) => onAnswer?.Invoke(Answer(err, text)));
    }

    static JsonObject Answer(string err, string text)
    {
        if (err != null)
        {
            CommFun.Log("通信错误：" + err);
            return null;
        }
        if (string.IsNullOrEmpty(text)) return null;
        CommFun.Log("师徒数据-回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(null, text, "师徒数据");
        if (reply.IsSuccess) return reply.Data;
        CommFun.Log("师徒数据-失败。");
        return null;
    }
}
