/*
 * Builds the request for one invite command: user, app and stored values go into one parameter
 * set, ParamMaker turns it into a signed query, and the host is put in front.
 */
using System.Globalization;

namespace brimorakit;

/// <summary>The signed "invit_tx" address of one invite command; a value not given is sent empty.</summary>
public static class ApprenticeMakeUrl
{
    public const string Count = "10";

    public static ParamMakerRet exe(string cmd, string query_id, string pic)
    {
        var param = ParamMaker.NewParams();
        param["id"] = UserInfo.ins.userID ?? "";
        param["appid"] = BrAppConfig.ins.AppId;
        param["cmd"] = cmd;
        param["count"] = Count;
        param["offset"] = "0";
        param["msg_id"] = CommFun.nextSid().ToString(CultureInfo.InvariantCulture);
        param["query_id"] = query_id ?? "";
        param["pic"] = pic ?? "";
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["ds"] = RingStorage.day.getValue(LOCALKEY.BR_DAILY_SHOW_AD_CT, 0).ToString(CultureInfo.InvariantCulture);
        // Signing waits until the last parameter is set; the host is joined on afterwards, so make
        // never sees it, and sb passes through unchanged.
        ParamMakerRet signed = ParamMaker.make(param);
        return new ParamMakerRet { urlParam = CommFun.GetHost("invit_tx") + signed.urlParam, sb = signed.sb };
    }
}
