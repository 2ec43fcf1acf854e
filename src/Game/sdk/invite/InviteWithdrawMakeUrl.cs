using System.Globalization;

namespace brimorakit;

/// <summary>The signed "iv_tx" address and "sb" digest of the pending invite cash-out (<see cref="WithdrawState"/>).</summary>
public static class InviteWithdrawMakeUrl
{
    const int WidLength = 25;

    public static bool useToken;
    public static bool isReserve;

    public static ParamMakerRet exe()
    {
        var param = ParamMaker.NewParams();
        string userId = UserInfo.ins.userID ?? "";
        param["id"] = userId;
        param["appid"] = BrAppConfig.ins.AppId;
        param["act_id"] = WithdrawState.actId ?? "";
        param["awards"] = WithdrawState.rewardId ?? "";
        param["amount"] = (WithdrawState.amount / 100m).ToString("0.##", CultureInfo.InvariantCulture);
        param["cmd"] = "tx";
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["wx_appid"] = BrAppConfig.ins.WxAppId;
        param["wid"] = wid();
        param["msg_id"] = CommFun.nextSid().ToString(CultureInfo.InvariantCulture);
        if (useToken) param["ttoken"] = WithdrawState.token ?? "";
        param["redbag_id"] = userId + "-" + DataTimeHelper.getTimestamp().ToString(CultureInfo.InvariantCulture);
        param["openid"] = UserInfo.ins.openID ?? "";
        param["wechatOpenId"] = UserInfo.ins.openID ?? "";
        param["prepay"] = isReserve ? "1" : "0";
        param["mobile"] = "";
        param["ds"] = RingStorage.day.getValue(LOCALKEY.BR_DAILY_SHOW_AD_CT, 0).ToString(CultureInfo.InvariantCulture);
        ParamMakerRet signed = ParamMaker.make(param);
        return new ParamMakerRet { urlParam = CommFun.GetHost("iv_tx") + signed.urlParam, sb = signed.sb };
    }

    /// <summary>A cash-out id: the clock's second in ten digits twice, then a random number; at most 25 characters.</summary>
    public static string wid()
    {
        string second = (Clock.UnixSeconds % 60).ToString("D10", CultureInfo.InvariantCulture);
        string id = second + second + Tools.rangeInt(0, int.MaxValue - 1).ToString(CultureInfo.InvariantCulture);
        return id.Length > WidLength ? id[..WidLength] : id;
    }
}
