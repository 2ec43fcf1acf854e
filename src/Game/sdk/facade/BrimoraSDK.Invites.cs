namespace brimorakit;

/// <summary>
/// The facade's invite queries and the invite cash-out. The summary and each player's apprentices are asked
/// for once and kept for the run, the apprentices under the id they were asked for (the player's own under
/// the empty id as well as their user id). Requests under way are not merged: every caller gets its own answer.
/// </summary>
public partial class BrimoraSDK
{
    static readonly Dictionary<string, InvitChildrenData> childrenById = new();

    /// <summary>The held invite summary; the invite cash-out updates its balance.</summary>
    public static ApprenticeData ApprenticeData { get; internal set; }

    /// <summary>The player's own apprentices, once they came.</summary>
    public static InvitChildrenData InvitChildrenData => childrenById.GetValueOrDefault(OwnKey);

    static string OwnKey => "";

    /// <summary>The player's own list is kept under one key whether it was asked for by their id or with none.</summary>
    static string ChildrenKey(string query_id) =>
        string.IsNullOrEmpty(query_id) || query_id == UserInfo.ins.userID ? OwnKey : query_id;

    static void ResetInvites()
    {
        ApprenticeData = null;
        childrenById.Clear();
    }

    /// <summary>The master's invite summary: from the cache once it came, else asked for (and kept when it comes).</summary>
    public static void ApprenticeQueryInvitRewards(Action<ApprenticeData> cb)
    {
        if (ApprenticeData != null)
        {
            cb?.Invoke(ApprenticeData);
            return;
        }
        _apprentice?.QueryInvitRewards(data =>
        {
            if (data != null) ApprenticeData = data;
            cb?.Invoke(data);
        });
    }

    /// <summary>The apprentices of the player <paramref name="query_id"/> names (the player's own for none): from the cache of that id, else asked for.</summary>
    public static void ApprenticeQueryInvitChildren(string query_id, Action<InvitChildrenData> cb)
    {
        string key = ChildrenKey(query_id);
        if (childrenById.TryGetValue(key, out InvitChildrenData held))
        {
            cb?.Invoke(held);
            return;
        }
        _apprentice?.QueryInvitChildren(query_id, data =>
        {
            if (data != null) childrenById[key] = data;
            cb?.Invoke(data);
        });
    }

    /// <summary>Binds the player to a master's invite code; none answers a refused or failed binding.</summary>
    public static void ApprenticeSetParentInviteCode(string pic, Action<ParentInviteCodeData> cb)
    {
        if (_apprentice == null) return;
        _apprentice.SetParentInviteCode(pic, cb);
    }

    /// <summary>
    /// The cash-out of an invite-balance tier. No reservation precedes it, so it never carries a token left by an
    /// earlier cash-out: the token is cleared first. On success the success panel shows and <paramref name="cb"/>
    /// runs when it closes; on failure at once.
    /// </summary>
    public static void InviteWithdraw(string actId, string rewardId, int amount, bool useToken, Action<InviteWithdrawResp> cb)
    {
        if (_inviteWithdraw == null) return;
        WithdrawState.token = null;
        Keep(actId, rewardId, amount);
        _inviteWithdraw.useToken = useToken;
        WhenAuthorised(amount, () =>
        {
            _inviteWithdraw.onComplete = resp => AfterInviteWithdraw(resp, cb);
            _inviteWithdraw.exe();
        }, refused => cb?.Invoke(new InviteWithdrawResp(refused.err, 0, 0f)));
    }

    static void AfterInviteWithdraw(InviteWithdrawResp resp, Action<InviteWithdrawResp> cb)
    {
        if (resp.IsError)
        {
            cb?.Invoke(resp);
            return;
        }
        UIMgr.ins.showUI<WithdrawOKCompt>(PanelDefined.WithdrawOK, p => p.setAmount(resp.amount), null, () => cb?.Invoke(resp));
        if (!UIMgr.ins.IsOpened(PanelDefined.WithdrawOK)) cb?.Invoke(resp);
    }
}
