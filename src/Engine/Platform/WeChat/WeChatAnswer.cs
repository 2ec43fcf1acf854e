namespace Engine.Platform;

/// <summary>
/// The kit's answer to one request: its id, the state, the platform and a dictionary (on failure with the
/// entries "stack" and "msg"; on a successful user-info answer "openid", "unionid", "nickname", "headimgurl").
/// </summary>
public sealed record WeChatAnswer(int RequestId, WeChatState State, WeChatPlatform Platform, IReadOnlyDictionary<string, string> Data)
{
    public static WeChatAnswer Failed(int requestId, WeChatPlatform platform, string message) =>
        new(requestId, WeChatState.Failure, platform, new Dictionary<string, string> { ["stack"] = "", ["msg"] = message });
}
