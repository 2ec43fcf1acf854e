using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// What a game-server reply would do, by its kind. No request but the clock's is sent, so nothing calls
/// this; it stands ready for a sender. Encrypted replies are not read: their decryption has no use here.
/// </summary>
public partial class HttpInstance
{
    const string WithdrawSucceeded = "提-现成功,记得5星好评哦";
    const string WithdrawFailed = "提-现失败,请稍候再试.";

    static readonly Dictionary<string, string> WithdrawMessages = new()
    {
        ["data is error"] = WithdrawFailed,
        ["had Withdrawal"] = "该金额已经提交过了.",
        ["not config money"] = "请配置提-现-金额",
        ["not add"] = WithdrawFailed,
    };

    public void serverResponse(string result, requestType type)
    {
        MyDebug.Log("网络请求返回  type = " + type);
        if (string.IsNullOrEmpty(result)) return;
        if (IsEncrypted(result))
        {
            Log.Error($"Game server reply of kind {type} is encrypted; encrypted replies are not read by this game");
            return;
        }
        DispathMethod.dispathEvent(type.ToString(), result);
        JsonObject json = ReplyObject(result, type);
        switch (type)
        {
            case requestType.dowithdrawal:
                string message = WithdrawMessages.GetValueOrDefault(result) ?? (json?["result"] != null ? WithdrawSucceeded : null);
                if (message != null) DispathMethod.dispathEvent("CanvasWithdrawalResult", message);
                break;
            case requestType.luckTurntable:
                if (json?["awards"] != null) DispathMethod.dispathEvent("canvasLuckView", IntOf(json["awards"]));
                break;
            case requestType.checkWithdrawal:
                CommonFunction.Convertfloat(result);
                break;
            case requestType.inviteFriend:
                if (result == "succ") LocalDataManager.SetBool("isinviteSucc", true);
                break;
            case requestType.getinviteCode:
                if (json?["incvode"] != null) Qarvo.inviteCode = TextOf(json["incvode"]);
                break;
            case requestType.getFriendCount:
                int friends = CommonFunction.ConvertInt(result);
                if (friends > 0) Qarvo.inviteCount = friends;
                break;
            case requestType.redbagConfig:
                if (RedBagServerConfig.m_instance) RedBagServerConfig.m_instance.redServerData(json);
                break;
            case requestType.redbagOnhourWith:
                OnhourWithdrawReply(json);
                break;
            case requestType.getUserWithId:
                Qarvo.userWithID = CommonFunction.ConvertInt(result);
                break;
            case requestType.getUserSignTime:
                SignTimeReply(result);
                break;
            case requestType.taskDataReport:
                TaskReportReply(json);
                break;
            case requestType.playLogin:
                if (TextOf(json?["message"]) == "success") Player.LoginDay = IntOf(json["data"]);
                break;
            case requestType.clockInInvitation:
                Log.Error("打卡，现-金劵： " + result);
                break;
        }
    }

    static bool IsEncrypted(string result) =>
        result.IndexOf("Encrypt", 1, StringComparison.Ordinal) > 0 && ParseObject(result)?["Encrypt"] != null;

    static void OnhourWithdrawReply(JsonObject json)
    {
        if (json?["result"] != null)
        {
            if (TextOf(json["result"]) == "succ")
            {
                GameLinks.ShowToast(WithdrawSucceeded);
                redbagConfig.m_instance?.sendAnalyticsEvent("tixian_end", Qarvo.openName);
                DispathMethod.dispathEvent("newRedBagWithdrawlSucc");
            }
            else GameLinks.ShowToast("很抱歉,没有抢到红-包");
        }
        Player.onhourParticipate = false;
    }

    static void SignTimeReply(string result)
    {
        string[] parts = result.Split(':');
        if (parts.Length >= 2 && Player.signDay < CommonFunction.ConvertInt(parts[0]))
        {
            DispathMethod.dispathEvent("CanvasSignForNewsignGetTimeSucc");
            DispathMethod.dispathEvent(RefreshConfig);
        }
        LocalDataManager.SetBool(LocalKey.getServerSign, true);
    }

    static void TaskReportReply(JsonObject json)
    {
        Log.Info("任务数据回报： received");
        if (TextOf(json?["message"]) != "success" || json["data"] is not JsonObject data) return;
        int level = IntOf(data["ecpmLevel"]);
        Player.CurTaskECPMLevel = level == 0 ? 10 : level;
        Player.CurTaskID = IntOf(data["taskNo"]);
        DispathMethod.dispathEvent("IsShowMainRedBagTips", true);
    }

    static JsonObject ParseObject(string text) => JsonText.TryParseObject(text, out JsonObject obj, out _) ? obj : null;

    /// <summary>
    /// The reply as a JSON object, or null. Some kinds answer in plain text, so only a reply that sets out
    /// as an object and does not parse (cut off, a member twice) is reported.
    /// </summary>
    static JsonObject ReplyObject(string text, requestType type)
    {
        if (JsonText.TryParseObject(text, out JsonObject obj, out string error)) return obj;
        if (text.TrimStart().StartsWith('{')) Log.Warning($"Game server reply of kind {type} is {error}; read as no answer");
        return null;
    }

    static string TextOf(JsonNode node) => node is JsonValue v && v.TryGetValue(out string s) ? s : node?.ToJsonString() ?? "";

    static int IntOf(JsonNode node) => CommonFunction.ConvertInt(TextOf(node));
}
