/*
 * Answers login, user-info and share requests locally, numbering them from one counter. Login and
 * user info take the same path: AskPlayer opens a dialog and parks the request in a single pending
 * slot, and Decided empties the slot once the player chooses. Shares skip the dialog. Start must
 * come first, or the request is answered as failed. Answers are posted, so a callback runs in a
 * later frame, not inside the request.
 */
using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// WeChat on the desktop. Authorisation and user info open <see cref="WeChatAuthDialog"/>; allowing
/// authorises a local profile whose open id is made once and kept in "wechat-local-profile.json" in the
/// data folder (nickname "微信用户", no avatar); denying answers Cancelled. A new request while the dialog is
/// open cancels the earlier one. Shares are answered with success and kept in <see cref="Shares"/>.
/// </summary>
public sealed class DesktopWeChatKit : IWeChatKit
{
    public const string ProfileFileName = "wechat-local-profile.json";
    public const string LocalNickname = "微信用户";

    readonly List<(WeChatShareContent Content, WeChatPlatform Platform)> shares = new();
    (WeChatAuthDialog dialog, int requestId, Action<WeChatAnswer> answered)? pending;
    int lastRequest;

    public bool IsStarted { get; private set; }
    public WeChatProfile? Profile { get; private set; }
    public IReadOnlyList<(WeChatShareContent Content, WeChatPlatform Platform)> Shares => shares;

    public void Start(string appId, string appSecret, string shareKitId = "", string shareKitSecret = "") => IsStarted = true;

    public void Authorize(Action<WeChatAnswer> answered) => AskPlayer(answered);

    public void GetUserInfo(Action<WeChatAnswer> answered) => AskPlayer(answered);

    public void Share(WeChatShareContent content, WeChatPlatform platform, Action<WeChatAnswer>? answered = null)
    {
        int id = ++lastRequest;
        // A refused share has used up its number but is not added to the list; CheckStarted has
        // already posted the failure.
        if (!CheckStarted(id, answered)) return;
        shares.Add((content, platform));
        Log.Info($"WeChat share to {platform}: '{content.Title}' (desktop: not sent)");
        Answer(answered, new WeChatAnswer(id, WeChatState.Success, platform, new Dictionary<string, string>()));
    }

    void AskPlayer(Action<WeChatAnswer> answered)
    {
        int id = ++lastRequest;
        if (!CheckStarted(id, answered)) return;
        // If request 2 comes while 1 is open, 1 is answered Cancelled here, before 2 can be
        // answered.
        if (pending is var (oldDialog, oldId, oldAnswered))
        {
            pending = null;
            if (oldDialog) Object.Destroy(oldDialog.gameObject);
            Answer(oldAnswered, Cancelled(oldId));
        }
        WeChatAuthDialog dialog = WeChatAuthDialog.Open(allowed => Decided(id, allowed));
        pending = (dialog, id, answered);
    }

    void Decided(int id, bool allowed)
    {
        // Ignores a dialog whose request was replaced or already decided: a late call with id 1
        // while 2 is pending changes nothing.
        if (pending is not var (_, pendingId, answered) || pendingId != id) return;
        pending = null;
        if (!allowed)
        {
            Answer(answered, Cancelled(id));
            return;
        }
        // Set before the answer is posted, so the callback can already read it; a denial leaves an
        // earlier profile in place.
        Profile = LocalProfile();
        Answer(answered, new WeChatAnswer(id, WeChatState.Success, WeChatPlatform.Friends, Profile.ToAnswerData()));
    }

    bool CheckStarted(int id, Action<WeChatAnswer>? answered)
    {
        if (IsStarted) return true;
        Log.Warning("The WeChat kit was used before it was started");
        Answer(answered, WeChatAnswer.Failed(id, WeChatPlatform.Friends, "the WeChat kit was not started"));
        return false;
    }

    static WeChatAnswer Cancelled(int id) => new(id, WeChatState.Cancelled, WeChatPlatform.Friends, new Dictionary<string, string>());

    static void Answer(Action<WeChatAnswer>? answered, WeChatAnswer answer)
    {
        if (answered != null) PlatformCallbacks.Post(() => answered(answer));
    }

    /// <summary>The profile of this data folder, made on first use; a damaged file is kept aside and a new id made.</summary>
    static WeChatProfile LocalProfile()
    {
        string path = Path.Combine(Application.persistentDataPath, ProfileFileName);
        string? openId = ReadOpenId(path);
        if (openId == null)
        {
            // The "N" format gives 32 hex digits without dashes, so the id has 38 characters.
            openId = "local-" + Guid.NewGuid().ToString("N");
            // A failed write only warns; the new id still serves this answer.
            try { File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string> { ["openid"] = openId })); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The local WeChat profile cannot be kept in {path}: {e.Message}");
            }
        }
        return new WeChatProfile(openId, "union-" + openId, LocalNickname, "");
    }

    static string? ReadOpenId(string path)
    {
        // No file simply means first use, so nothing is logged.
        if (!File.Exists(path)) return null;
        try
        {
            // Only a JSON object with a non-empty text "openid" passes; {"openid":""} or
            // {"openid":5} falls through as damaged.
            if (JsonText.TryParseObject(File.ReadAllText(path), out var profile, out _)
                && profile!["openid"] is System.Text.Json.Nodes.JsonValue id && id.TryGetValue(out string? value) && value.Length > 0)
                return value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        // Read errors arrive here as well as bad content. The move overwrites, so just the latest
        // damaged copy is kept.
        string aside = path + ".damaged";
        Log.Error($"The local WeChat profile {path} is damaged; it is kept as {aside} and a new one is made");
        try { File.Move(path, aside, true); }
        catch (IOException) { }
        return null;
    }
}
