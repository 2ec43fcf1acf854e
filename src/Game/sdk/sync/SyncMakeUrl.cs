/*
 * Prepares requests for SyncData, which sends them. Each request starts from ParamMaker's common
 * parameters, adds its own where it has any, and is signed by ParamMaker.make; the signed text is
 * then appended to the host address for its command. Pushes also pass their form to the signer and
 * return that same dictionary in Ret, so it must reach the sender unchanged.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace brimorakit;

/// <summary>The signed requests of the user sync ("syn") and of the cash-out step state ("step_status").</summary>
public static class SyncMakeUrl
{
    public const string PullFields = "ic,bindWechatOpenId,WechatOpenid,regTime,Head";

    public class Ret
    {
        public string url;
        public string sb;
        /// <summary>
        /// The form to post, or null for a request that has none, such as a pull or a step-state
        /// query.
        /// </summary>
        public Dictionary<string, string> body;
    }

    /// <summary>The "syn" request: a pull for <paramref name="type"/> "get", else a push signed over <paramref name="body"/>.</summary>
    public static Ret get(string type, Dictionary<string, string> body = null)
    {
        ParamMakerRet signed = ParamMaker.make(makeParam(type), body);
        return new Ret { url = CommFun.GetHost("syn") + signed.urlParam, sb = signed.sb, body = body };
    }

    /// <summary>
    /// Only the exact text "get" makes a pull; any other type, even in different case, makes a
    /// push. The parameters are otherwise built the same way for both.
    /// </summary>
    public static IDictionary<string, string> makeParam(string type)
    {
        var param = ParamMaker.NewParams();
        param["msg_id"] = Text(CommFun.nextSid());
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        param["cmd"] = type == "get" ? "pull" : "push";
        param["fields"] = PullFields;
        param["fill_friends"] = "1";
        param["fids"] = "";
        param["bind"] = "1";
        param["sys_model"] = "Android";
        param["sys_version"] = CommFun.GetVersionByModInfo(RuntimeInformation.OSDescription);
        param["version"] = BrimoraSDK.GameVersion;
        param["width"] = Text(Screen.width);
        param["height"] = Text(Screen.height);
        param["ranks"] = "";
        return param;
    }

    /// <summary>The push's form: the avatar and name when known (neither for a balance-only push), and the balance in fen.</summary>
    public static Dictionary<string, string> makeBody(bool isBalanceOnly)
    {
        // An unknown avatar or name is left out rather than sent empty. The balance is always
        // present, and is 0 when none is stored.
        var body = new Dictionary<string, string>();
        UserInfo user = UserInfo.ins;
        if (!isBalanceOnly && !string.IsNullOrEmpty(user.userIcon)) body["Head"] = user.userIcon;
        if (!isBalanceOnly && !string.IsNullOrEmpty(user.userName)) body["Name"] = user.userName;
        body["balance"] = Text(Storage.getInt(LOCALKEY.BR_RED_BALANCE, 0));
        return body;
    }

    public static Ret getStepState()
    {
        var param = ParamMaker.NewParams();
        param["msg_id"] = Text(CommFun.nextSid());
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        // A user without an openID is sent as empty text, so the parameter is present and not null
        // when signed.
        param["wechatOpenId"] = UserInfo.ins.openID ?? "";
        ParamMakerRet signed = ParamMaker.make(param);
        return new Ret { url = CommFun.GetHost("step_status") + signed.urlParam, sb = signed.sb };
    }

    public static Ret postStepState(Dictionary<string, string> body)
    {
        ParamMakerRet signed = ParamMaker.make(makeStepStatusParam(), body);
        return new Ret { url = CommFun.GetHost("step_status") + signed.urlParam, sb = signed.sb, body = body };
    }

    /// <summary>Only the common block: the step report carries its data in the form.</summary>
    public static IDictionary<string, string> makeStepStatusParam() => ParamMaker.NewParams();

    /// <summary>
    /// The user's identity travels in this form, whereas getStepState puts it in the signed
    /// parameters. Each call takes a new msg_id, so build the form once per request.
    /// </summary>
    public static Dictionary<string, string> makeStepStatusBody(int step) => new()
    {
        ["id"] = UserInfo.ins.userID,
        ["wechatOpenId"] = UserInfo.ins.openID ?? "",
        ["appid"] = BrAppConfig.ins.AppId,
        ["msg_id"] = Text(CommFun.nextSid()),
        ["step"] = Text(step),
    };

    /// <summary>
    /// The invariant culture keeps the device's language settings from changing how a number is
    /// written in a signed request.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
