using System.Globalization;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The invite commands on "invit_tx" (signed GET). Each command has one waiting slot: a new request of the
/// same command replaces it, and the answer (none on any failure) reaches it once.
/// </summary>
public class Apprentice
{
    public Action<ApprenticeData> onQueryInvitRewards;
    public Action<InvitChildrenData> onQueryInvitChildren;
    public Action<ParentInviteCodeData> onSetParentInviteCode;

    public void exe(string cmd, string query_id = "", string pic = "")
    {
        string url = MakeUrl(cmd, query_id, pic);
        CommFun.Log("师徒数据-请求：" + SafeLog.Url(url));
        CommHttp.ins.get(url, (err, text) => onResp(cmd, err, text));
    }

    static string MakeUrl(string cmd, string query_id, string pic)
    {
        var param = ParamMaker.NewParams();
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        param["cmd"] = cmd;
        param["count"] = "10";
        param["offset"] = "0";
        param["msg_id"] = CommFun.nextSid().ToString(CultureInfo.InvariantCulture);
        param["query_id"] = query_id ?? "";
        param["pic"] = pic ?? "";
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["ds"] = RingStorage.day.getValue(LOCALKEY.BR_DAILY_SHOW_AD_CT, 0).ToString(CultureInfo.InvariantCulture);
        return CommFun.GetHost("invit_tx") + ParamMaker.make(param).urlParam;
    }

    void onResp(string cmd, string err, string text)
    {
        if (err == null && !string.IsNullOrEmpty(text)) CommFun.Log("师徒数据-回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(err, text, "师徒数据");
        if (!reply.IsSuccess && err == null && !string.IsNullOrEmpty(text)) CommFun.Log("师徒数据-失败。");
        JsonObject data = reply.IsSuccess ? reply.Data : null;
        switch (cmd)
        {
            case ApprenticeCmd.QueryInvitRewards: Answer(ref onQueryInvitRewards, data == null ? null : new ApprenticeData(data)); break;
            case ApprenticeCmd.QueryInvitChildren: Answer(ref onQueryInvitChildren, data == null ? null : new InvitChildrenData(data)); break;
            case ApprenticeCmd.SetParentInviteCode: Answer(ref onSetParentInviteCode, data == null ? null : new ParentInviteCodeData(data)); break;
        }
    }

    static void Answer<T>(ref Action<T> slot, T record)
    {
        Action<T> cb = slot;
        slot = null;
        cb?.Invoke(record);
    }
}
