namespace brimorakit;

/// <summary>The signed "reg" request of the remote configuration.</summary>
public static class AcquireConfigMakeUrl
{
    /// <summary>The big wheel's activity, fixed by the server.</summary>
    const string DzpActId = "33";

    public static string Make()
    {
        var param = ParamMaker.NewParams();
        param["appid"] = BrAppConfig.ins.AppId;
        param["chanel"] = BrAppConfig.ins.Chanel;
        param["version"] = BrimoraSDK.GameVersion;
        param["dzp_act_id"] = DzpActId;
        param["idfa"] = BrAppConfig.ins.Idfa;
        param["id"] = UserInfo.ins.userID;
        param["msg_id"] = CommFun.nextSid().ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Constants.MainHost + "/reg?" + ParamMaker.make(param).urlParam;
    }
}
