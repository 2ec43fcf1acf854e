/*
 * Scripts a kit's answers without contacting WeChat: settable properties choose the outcome, and
 * each request reads them when it is made, then posts its answer through PlatformCallbacks.
 * Authorisations and shares draw their ids from one counter, and no request checks that Start was
 * called.
 */
namespace Engine.Platform;

/// <summary>
/// A WeChat kit for tests: authorisation and user info answer <see cref="NextAuthorization"/> with
/// <see cref="ProfileToGrant"/>; shares answer <see cref="NextShare"/> and are recorded. Answers arrive in the next frame.
/// </summary>
public sealed class TestWeChatKit : IWeChatKit
{
    /// <summary>
    /// Incremented before use, so an authorisation followed by a share get ids 1 and 2.
    /// </summary>
    int lastRequest;

    public string? AppId { get; private set; }
    public bool IsStarted => AppId != null;
    public WeChatProfile? Profile { get; private set; }

    public WeChatState NextAuthorization { get; set; } = WeChatState.Success;
    public WeChatState NextShare { get; set; } = WeChatState.Success;
    public WeChatProfile ProfileToGrant { get; set; } = new("test-openid", "test-unionid", "测试玩家", "");
    public int AuthorizationRequests { get; private set; }
    public List<(WeChatShareContent Content, WeChatPlatform Platform)> Shares { get; } = new();

    public void Start(string appId, string appSecret, string shareKitId = "", string shareKitSecret = "") => AppId = appId;

    public void Authorize(Action<WeChatAnswer> answered) => Authorization(answered);

    public void GetUserInfo(Action<WeChatAnswer> answered) => Authorization(answered);

    public void Share(WeChatShareContent content, WeChatPlatform platform, Action<WeChatAnswer>? answered = null)
    {
        // Recorded before any answer and whatever NextShare holds, so failed or cancelled shares
        // are listed too.
        Shares.Add((content, platform));
        Answer(answered, Make(++lastRequest, NextShare, platform, new Dictionary<string, string>()));
    }

    void Authorization(Action<WeChatAnswer> answered)
    {
        AuthorizationRequests++;
        // State and profile are captured now, so a test may script the next request while this one
        // is pending.
        WeChatState state = NextAuthorization;
        WeChatProfile profile = ProfileToGrant;
        int id = ++lastRequest;
        PlatformCallbacks.Post(() =>
        {
            // Set before the callback runs, so the callback can read it; any other state keeps the
            // earlier profile.
            if (state == WeChatState.Success) Profile = profile;
            answered(Make(id, state, WeChatPlatform.Friends, state == WeChatState.Success ? profile.ToAnswerData() : new Dictionary<string, string>()));
        });
    }

    /// <summary>
    /// A failure drops the given data for the "stack" and "msg" entries.
    /// </summary>
    static WeChatAnswer Make(int id, WeChatState state, WeChatPlatform platform, Dictionary<string, string> data) =>
        state == WeChatState.Failure ? WeChatAnswer.Failed(id, platform, "scripted failure") : new WeChatAnswer(id, state, platform, data);

    static void Answer(Action<WeChatAnswer>? answered, WeChatAnswer answer)
    {
        if (answered != null) PlatformCallbacks.Post(() => answered(answer));
    }
}
