using System.Globalization;
using Engine.Platform;

namespace brimorakit;

/// <summary>
/// The SDK's analytics: named events to the analytics kit with the caller's fields and a fixed set of user,
/// balance and ad-counter fields; ad statistics to the SDK server (unsigned); conversion actions to the ad
/// kit. Reports never fail visibly: answers are only logged.
/// </summary>
public class Report
{
    const string Channel = "Android";

    static readonly string[] DailyAdCounters =
    {
        LOCALKEY.BR_DAILY_REQ_AD_CT, LOCALKEY.BR_DAILY_LOADED_AD_CT, LOCALKEY.BR_DAILY_SHOW_AD_CT,
        LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, LOCALKEY.BR_DAILY_CLOSE_AD_CT, LOCALKEY.BR_DAILY_CLICK_AD_CT,
    };

    static readonly string[] TotalAdCounters =
    {
        LOCALKEY.REQ_AD_CT, LOCALKEY.LOADED_AD_CT, LOCALKEY.SHOW_AD_CT,
        LOCALKEY.SHOW_REWARDAD_COUNT, LOCALKEY.CLOSE_AD_CT, LOCALKEY.CLICK_AD_CT,
    };

    public Report() => initAnalyticsKit();

    void initAnalyticsKit() => PlatformServices.Analytics.Start(BrAppConfig.ins.AnalyticsAppKey, Channel);

    public void SubmitEvent(string eventKey, string key, int value) =>
        SubmitEvent(eventKey, new Dictionary<string, string> { [key] = Text(value) });

    public void SubmitEvent(string eventKey, string key1, int value1, string key2, int value2) =>
        SubmitEvent(eventKey, new Dictionary<string, string> { [key1] = Text(value1), [key2] = Text(value2) });

    public void SubmitEvent(string eventKey, Dictionary<string, string> dict)
    {
        Dictionary<string, string> fields = dict ?? new Dictionary<string, string>();
        AddFixedFields(fields);
        CommFun.Log("[事件] " + eventKey + " " + CommFun.ParseToString(SafeLog.Pairs(fields)));
        PlatformServices.Analytics.SubmitEvent(eventKey, fields);
    }

    static void AddFixedFields(Dictionary<string, string> fields)
    {
        fields["UserId"] = UserInfo.ins.userID;
        fields["GroupId"] = Text(BrimoraSDK.Config?.UserGroupId ?? 0);
        // The invite balance is 0 until the invite data is known.
        fields["Balance"] = Text(Storage.getInt(LOCALKEY.BR_RED_BALANCE, 0)) + "|0";
        fields["Days"] = Text(BrimoraSDK.GetRegisterDays());
        fields["Level"] = Text(Storage.getInt(LOCALKEY.MAX_LEVEL, 0));
        fields["DailyAdData"] = string.Join("|", DailyAdCounters.Select(n => Text(RingStorage.day.getValue(n, 0))))
                                + "|" + Storage.getString(LOCALKEY.ECPM_LV, "-1");
        fields["AdData"] = string.Join("|", TotalAdCounters.Select(k => Text(Storage.getInt(k, 0))));
    }

    /// <summary>An ad statistics event to the SDK server; its answer is only logged.</summary>
    public void SubmitAD(string eventId)
    {
        var param = ParamMaker.NewParams();
        param["msg_id"] = Text(CommFun.nextSid());
        param["userGroupId"] = Text(BrimoraSDK.Config?.UserGroupId ?? 0);
        param["id"] = UserInfo.ins.userID;
        param["eventId"] = eventId;
        param["appid"] = BrAppConfig.ins.AppId;
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["os"] = "and";
        param["version"] = BrimoraSDK.GameVersion;
        param["fist_open"] = BrimoraSDK.IsNewUser ? "1" : "0";
        string url = CommFun.GetHost("statistics_report") + ParamMaker.makeUrlParamString(ParamMaker.ProcessingGeneralParam(param));
        CommFun.Log("[上报AD事件Host] : " + SafeLog.Url(url));
        CommHttp.ins.get(url, (err, text) => CommFun.Log("[上报AD事件结果] : " + (err ?? SafeLog.Json(text))));
    }

    public void ReportAdAction(string eventName) => PlatformServices.ConversionActions.Report(eventName);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
