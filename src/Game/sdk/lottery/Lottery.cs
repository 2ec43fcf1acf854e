using System.Globalization;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The prize draws of the big wheel and the surprise box on "cj" (signed GET); made by the SDK's start. One
/// draw waits at a time (a new one replaces the waiting callback); every failure answers null.
/// </summary>
public class Lottery
{
    public Action<LotteryData> onComplete;
    bool isV2;

    public void exe(bool isV2)
    {
        this.isV2 = isV2;
        string url = MakeUrl(isV2);
        CommFun.Log("chou-jiang请求：" + SafeLog.Url(url));
        CommHttp.ins.get(url, onResp);
    }

    static string MakeUrl(bool isV2)
    {
        var param = ParamMaker.NewParams();
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        param["act_id"] = (isV2 ? BrimoraSDK.Config?.SurpriseActId : BrimoraSDK.Config?.DzpActId) ?? "";
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["msg_id"] = CommFun.nextSid().ToString(CultureInfo.InvariantCulture);
        param["v2"] = isV2 ? "1" : "0";
        param["balance"] = CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Balance ?? 0).ToString(CultureInfo.InvariantCulture);
        param["ds"] = RingStorage.day.getValue(LOCALKEY.BR_DAILY_SHOW_AD_CT, 0).ToString(CultureInfo.InvariantCulture);
        return CommFun.GetHost("cj") + ParamMaker.make(param).urlParam;
    }

    void onResp(string err, string text)
    {
        if (err != null) CommFun.Log("通信错误：" + err);
        else if (!string.IsNullOrEmpty(text)) CommFun.Log("chou-jiang回应：" + SafeLog.Json(text));
        SdkReply reply = SdkReply.Read(err, text, "chou-jiang");
        if (!reply.IsSuccess && err == null && !string.IsNullOrEmpty(text)) CommFun.Log("chou-jiang失败。");
        Action<LotteryData> cb = onComplete;
        onComplete = null;
        cb?.Invoke(reply.IsSuccess ? new LotteryData(isV2, reply.Data) : null);
    }
}

/// <summary>A drawn prize; the cash-out fields fall back to the draw's own activity, sector and amount.</summary>
public class LotteryData
{
    readonly JsonObject _data;
    readonly bool _isV2;

    public LotteryData(bool isV2, JsonObject data)
    {
        _isV2 = isV2;
        _data = data ?? new JsonObject();
    }

    /// <summary>The wheel's own prize when its draw failed after the player watched the video: sector 0, without a token; null without that sector.</summary>
    public static LotteryData initNormalData()
    {
        if (BrimoraSDK.Config?.DzpAwards is not { } awards || !awards.TryGetValue(0, out string[] row) || row.Length < 3) return null;
        int.TryParse(row[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int kind);
        int.TryParse(row[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int fen);
        return new LotteryData(false, new JsonObject
        {
            ["result"] = 0,
            ["awards"] = 0,
            ["objId"] = kind,
            ["objCount"] = fen / 100.0,
            ["act_id"] = 0,
            ["tx_act_id"] = "",
            ["tx_award_id"] = 0,
            ["ttoken"] = "",
        });
    }

    string Str(string key) => SdkJson.Text(_data[key]) ?? "";
    static bool Blank(string s) => s.Length == 0 || s == "0";

    public string tradeid => Str("tradeid");
    public string rewardType => Str("rewardType");
    public int awards => SdkJson.TryInt(_data["awards"], out int v) ? v : 0;
    public int objId => SdkJson.TryInt(_data["objId"], out int v) ? v : 0;
    public float objCount => SdkJson.TryFloat(_data["objCount"], out float v) ? v : 0f;
    public string act_id => Str("act_id");
    public string tx_act_id => Str("tx_act_id") is { Length: > 0 } s ? s : (_isV2 ? BrimoraSDK.Config?.SurpriseActId : BrimoraSDK.Config?.DzpActId) ?? "";
    public string tx_award_id => Blank(Str("tx_award_id")) ? awards.ToString(CultureInfo.InvariantCulture) : Str("tx_award_id");
    public string tx_amount => Blank(Str("tx_amount")) ? objCount.ToString(CultureInfo.InvariantCulture) : Str("tx_amount");
    public string ttoken => Str("ttoken");
    public string rewardAmount => Str("rewardAmount");
}
