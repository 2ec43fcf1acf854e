using System.Globalization;

namespace brimorakit;

/// <summary>One cash-out tier: its index (0 the new player's surprise tier), amount in fen, three task targets (0: none) and server ids.</summary>
public sealed record RedBagTier(int Index, int Amount, int[] Targets, string ActId, string AwardId)
{
    const int Fields = 7;

    public static RedBagTier Parse(string[] f)
    {
        if (f == null || f.Length < Fields) return null;
        int[] n = new int[5];
        for (int i = 0; i < 5; i++)
            if (!int.TryParse(f[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i])) return null;
        return new RedBagTier(n[0], n[1], new[] { n[2], n[3], n[4] }, f[5], f[6]);
    }
}

/// <summary>
/// The cash-out ladder's rules: which tier is next, the tasks of a tier, and the checks a cash-out passes in
/// order (report codes 1 to 4). One cash-out a day over all tiers; a tier once, in order; the balance is never reduced.
/// </summary>
public class RedBagLadder
{
    public const int SurpriseSeconds = 259200;
    public const int SurpriseCashOutsAllowed = 2;
    /// <summary>The largest amount (fen) of a small tier; bigger tiers show the big icon.</summary>
    public const int SmallTierMax = 9999;
    public const string PreviousTierText = Language.TIPS_1;
    public const string BalanceShortText = Language.TIPS_2;

    public readonly List<RedBagTier> Tiers = new();
    public RedBagTier Selected { get; private set; }
    /// <summary>The selected tier is not the next one in order.</summary>
    public bool IsPreItemOpt { get; private set; }

    public RedBagLadder()
    {
        foreach (var (key, fields) in BrimoraSDK.Config?.RedBagTasksConfig ?? new Dictionary<int, string[]>())
        {
            RedBagTier tier = RedBagTier.Parse(fields);
            if (tier == null) Log.Error($"SDK cash-out ladder: tier {key} of \"RedBagTasksConfig\" needs seven fields, the first five whole numbers; left out");
            else Tiers.Add(tier);
        }
    }

    public static int WithdrawIndex => Storage.getInt(LOCALKEY.RED_WITHDRAW_INDEX, 0);

    public static bool IsSurpriseTimedOut()
    {
        int registered = Storage.getInt(LOCALKEY.BR_NEW_USER, 0);
        bool expired = registered > 0 && DataTimeHelper.getTimestamp() - registered > SurpriseSeconds;
        return expired || (BrimoraSDK.StepData?.SurpriseCount ?? 0) > SurpriseCashOutsAllowed;
    }

    /// <summary>
    /// The surprise tier cannot be cashed out now: timed out, or already cashed out today. A surprise payout the
    /// server reports for today (the same calendar date, local time) sets today's flag.
    /// </summary>
    public static bool isNoSurprise()
    {
        if (IsSurpriseTimedOut()) return true;
        StepStateData step = BrimoraSDK.StepData;
        if (step != null && step.SurpriseCount <= SurpriseCashOutsAllowed && step.GetSurpriseLastTime != 0
            && DataTimeHelper.GetTimeBySec(step.GetSurpriseLastTime).Date == DataTimeHelper.GetTimeBySec(DataTimeHelper.getTimestamp()).Date)
            RingStorage.day.setBool(LOCALKEY.RED_WITHDRAW_DAYLY_SP, true);
        return RingStorage.day.getBool(LOCALKEY.RED_WITHDRAW_DAYLY_SP, false);
    }

    public int NextTier() => WithdrawIndex == 0 ? 0 : isNoSurprise() ? WithdrawIndex + 1 : 0;

    public void SelectNext() => Select(NextTier());

    public void Select(int k)
    {
        IsPreItemOpt = false;
        if (k == 0 && isNoSurprise()) k = 1;
        RedBagTier tier = Tiers.FirstOrDefault(t => t.Index == k);
        if (tier != null) Selected = tier;
        if (k >= 2 && k != WithdrawIndex + 1) IsPreItemOpt = true;
    }

    public void ClearSelection() => Selected = null;

    /// <summary>Progress of task <paramref name="task"/>: videos today, check-ins on the panel, highest level.</summary>
    public static int Progress(int task) => task switch
    {
        0 => RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0),
        1 => Storage.getInt(LOCALKEY.BALANCE_SGIN_CT, 0),
        _ => Storage.getInt(LOCALKEY.MAX_LEVEL, 0),
    };

    /// <summary>The first task of the selected tier not done yet, or -1.</summary>
    public int FirstNotCompleteTask()
    {
        if (Selected == null) return -1;
        for (int t = 0; t < Selected.Targets.Length; t++)
            if (Selected.Targets[t] > 0 && Progress(t) < Selected.Targets[t]) return t;
        return -1;
    }

    /// <summary>Why the selected tier cannot be cashed out now, in the order they are checked: code 1 to 4 with its text; code 0 when it can.</summary>
    public (int code, string text, object value) Refusal(int balance)
    {
        if (IsPreItemOpt) return (1, PreviousTierText, null);
        if (balance < Selected.Amount) return (2, BalanceShortText, CommFun.ConvertToYuan(Selected.Amount));
        int task = FirstNotCompleteTask();
        if (task != -1) return (3, Language.RB_TASK_NOTC_TIPS[task], null);
        if (RingStorage.day.getBool(LOCALKEY.RED_IS_DAY_WITHDRAW, false)) return (4, Language.DAILY_WITHDRAW_LIMIT, null);
        return (0, null, null);
    }

    /// <summary>A paid tier: today's cash-out is used, the tier is marked, the server told.</summary>
    public static void MarkPaid(int index)
    {
        RingStorage.day.setBool(LOCALKEY.RED_IS_DAY_WITHDRAW, true);
        if (index > 0) Storage.setInt(LOCALKEY.RED_WITHDRAW_INDEX, index);
        else RingStorage.day.setBool(LOCALKEY.RED_WITHDRAW_DAYLY_SP, true);
        BrimoraSDK.SyncIns?.postStepStatus(index);
    }
}
