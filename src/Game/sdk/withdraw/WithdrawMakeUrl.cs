/*
 * Turns the pending WithdrawState, the player's ids and the app config into one request;
 * WithdrawState must be filled before exe runs, because Withdraw resets it once the answer
 * arrives.
 */
using System.Globalization;

namespace brimorakit;

/// <summary>The signed "tx" query of a reservation (prepay 1) or a cash-out (prepay 0) for the pending <see cref="WithdrawState"/>.</summary>
public static class WithdrawMakeUrl
{
    /// <summary>
    /// int.MaxValue has ten digits, so padding to ten gives r1 a fixed width: 42 becomes
    /// 0000000042.
    /// </summary>
    const int WidDigits = 10;

    public static ParamMakerRet exe(bool isReserve, bool useToken)
    {
        var param = ParamMaker.NewParams();
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        param["act_id"] = WithdrawState.actId ?? "";
        param["awards"] = WithdrawState.rewardId ?? "";
        // Invariant culture keeps a decimal comma of the device's locale out of the query.
        param["amount"] = CommFun.ConvertToYuan(WithdrawState.amount).ToString(CultureInfo.InvariantCulture);
        param["cmd"] = "push";
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["wx_appid"] = BrAppConfig.ins.WxAppId;
        param["wid"] = wid();
        param["msg_id"] = CommFun.nextSid().ToString(CultureInfo.InvariantCulture);
        // A reservation leaves the key out even when useToken is set; a cash-out with no token
        // sends it empty.
        if (useToken && !isReserve) param["ttoken"] = WithdrawState.token ?? "";
        param["redbag_id"] = UserInfo.ins.userID + "-" + DataTimeHelper.getTimestamp().ToString(CultureInfo.InvariantCulture);
        param["openid"] = UserInfo.ins.openID ?? "";
        param["wechatOpenId"] = UserInfo.ins.openID ?? "";
        param["prepay"] = isReserve ? "1" : "0";
        param["mobile"] = "";
        param["ds"] = RingStorage.day.getValue(LOCALKEY.BR_DAILY_SHOW_AD_CT, 0).ToString(CultureInfo.InvariantCulture);
        // Parameters must be set before this call to be in the signed query.
        ParamMakerRet signed = ParamMaker.make(param);
        // Withdraw sends sb as a request header beside this URL.
        return new ParamMakerRet { urlParam = CommFun.GetHost("tx") + signed.urlParam, sb = signed.sb };
    }

    /// <summary>A request id: r1 in ten digits twice, then r2, then "W4".</summary>
    public static string wid()
    {
        string r1 = Tools.rangeInt(0, int.MaxValue - 1).ToString("D" + WidDigits, CultureInfo.InvariantCulture);
        // The last number is unpadded, so the id's length varies from 23 to 32 characters.
        return r1 + r1 + Tools.rangeInt(0, int.MaxValue - 1).ToString(CultureInfo.InvariantCulture) + "W4";
    }
}
