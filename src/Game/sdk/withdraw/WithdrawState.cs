namespace brimorakit;

/// <summary>The one pending cash-out: its one-time token (from a reservation or a drawn prize), ids and amount in fen.</summary>
public static class WithdrawState
{
    public static string token;
    public static string actId;
    public static string rewardId;
    public static int amount;

    static WithdrawState() => Engine.Hosting.StaticReset.Register(reset);

    public static void reset()
    {
        token = null;
        actId = null;
        rewardId = null;
        amount = 0;
    }
}

/// <summary>A cash-out request's answer: <see cref="err"/> null on success, with the amount paid in fen.</summary>
public class WithdrawResp
{
    /// <summary>The player did not authorise WeChat: nothing was sent.</summary>
    public const string NotAuthorised = "未授权";

    public string err;
    public int amount;

    public bool IsError => err != null;
}
