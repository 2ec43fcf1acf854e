namespace Engine.Platform;

/// <summary>
/// The WeChat login and share kit. Each request is answered once, on the main thread in a later frame.
/// A successful authorisation or user-info answer also leaves the user's record in <see cref="Profile"/>.
/// </summary>
public interface IWeChatKit
{
    void Start(string appId, string appSecret, string shareKitId = "", string shareKitSecret = "");
    bool IsStarted { get; }
    WeChatProfile? Profile { get; }

    void Authorize(Action<WeChatAnswer> answered);
    void GetUserInfo(Action<WeChatAnswer> answered);
    void Share(WeChatShareContent content, WeChatPlatform platform, Action<WeChatAnswer>? answered = null);
}
