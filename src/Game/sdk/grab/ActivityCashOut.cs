namespace brimorakit;

/// <summary>
/// The activities' road to the cash-out chain: each reservation starts with no token left over from an earlier
/// one, and a missing service answers with an error at once, so no claim waits for an answer that never comes.
/// </summary>
public static class ActivityCashOut
{
    public const string NoService = "no cash-out service";

    public static void Reserve(string actId, string awardId, int fen, Action<WithdrawResp> cb)
    {
        WithdrawState.token = null;
        if (BrimoraSDK.WithdrawReserveIns == null)
        {
            cb?.Invoke(new WithdrawResp { err = NoService });
            return;
        }
        BrimoraSDK.WithdrawReserve(actId, awardId, fen, cb);
    }

    public static void Pay(string actId, string awardId, int fen, bool useToken, Action<WithdrawResp> cb)
    {
        if (BrimoraSDK.WithdrawIns == null)
        {
            cb?.Invoke(new WithdrawResp { err = NoService });
            return;
        }
        BrimoraSDK.Withdraw(actId, awardId, fen, useToken, cb);
    }

    /// <summary>A rewarded video; without the video service it counts as not completed.</summary>
    public static void Video(AD_FROM from, Action<bool> cb)
    {
        if (BrimoraSDK.AdsMgr == null)
        {
            cb?.Invoke(false);
            return;
        }
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, from, cb);
    }
}
