using Engine.Platform;

namespace brimorakit;

/// <summary>
/// The SDK's WeChat login and share over the platform kit, made by the SDK's start (which also starts the
/// kit). Each request kind waits for one answer; a new request of the same kind replaces the waiting
/// caller. While the kit is not started every request is a logged no-op.
/// </summary>
public class Wechat
{
    /// <summary>The invite card of a share.</summary>
    public const string ShareTitle = "一起来消除，赢取现金红包！";
    public const string ShareText = "好友邀请你一起玩，轻松消除就能拿红包";

    Action<WeChatState> shareAnswer;
    Action<WeChatState> userInfoAnswer;

    static IWeChatKit Kit => PlatformServices.WeChat;

    public void shareAppToFriend(Action<WeChatState> onComplete) => Share(WeChatPlatform.Friends, onComplete);

    public void shareAppToMoments(Action<WeChatState> onComplete) => Share(WeChatPlatform.Moments, onComplete);

    /// <summary>The invite landing page with the player's invite code, which the landing page reads back.</summary>
    public static string InviteLink() => (BrAppConfig.ins.InvitePage ?? "") + "?ic=" + Uri.EscapeDataString(BrimoraSDK.Ic ?? "");

    /// <summary>
    /// Asks the kit for the player's WeChat identity and keeps only openid, unionid, name and avatar (the kit's
    /// record also carries access data, which is neither stored nor logged). The caller always gets an answer;
    /// a kit that was never started answers failure.
    /// </summary>
    public void GetUserInfo(Action<WeChatState> onComplete)
    {
        if (!Kit.IsStarted)
        {
            CommFun.Log("WeChat kit was not started");
            onComplete?.Invoke(WeChatState.Failure);
            return;
        }
        userInfoAnswer = onComplete;
        Kit.GetUserInfo(answer =>
        {
            if (answer.State == WeChatState.Success) StoreIdentity(answer);
            else LogAnswer(answer);
            Action<WeChatState> cb = userInfoAnswer;
            userInfoAnswer = null;
            cb?.Invoke(answer.State);
        });
    }

    static void StoreIdentity(WeChatAnswer answer)
    {
        CommFun.Log("Get userInfo success ! Platform :" + answer.Platform);
        string Field(string key) => answer.Data.GetValueOrDefault(key) ?? "";
        UserInfo.ins.setUserInfo(new System.Text.Json.Nodes.JsonObject
        {
            ["openID"] = Field("openid"),
            ["unionID"] = Field("unionid"),
            ["userName"] = Field("nickname"),
            ["userIcon"] = Field("headimgurl"),
        });
    }

    void Share(WeChatPlatform platform, Action<WeChatState> onComplete)
    {
        if (!Kit.IsStarted)
        {
            CommFun.Log("WeChat kit was not started");
            return;
        }
        shareAnswer = onComplete;
        var card = new WeChatShareContent(ShareTitle, ShareText, InviteLink(), BrAppConfig.ins.ShareIconUrl ?? "");
        Kit.Share(card, platform, answer =>
        {
            LogAnswer(answer);
            Action<WeChatState> cb = shareAnswer;
            shareAnswer = null;
            cb?.Invoke(answer.State);
        });
    }

    static void LogAnswer(WeChatAnswer answer)
    {
        if (answer.State == WeChatState.Cancelled) CommFun.Log("cancel !");
        else if (answer.State == WeChatState.Failure)
            CommFun.Log("fail! throwable stack = " + answer.Data.GetValueOrDefault("stack") + "; error msg = " + answer.Data.GetValueOrDefault("msg"));
        else CommFun.Log("share successfully - share result :" + SafeLog.Json(System.Text.Json.JsonSerializer.Serialize(answer.Data)));
    }
}
