using System.Globalization;

namespace brimorakit;

/// <summary>One day of the 30-day sign-in track: a cash-out of the configured row, or a 1-yuan red packet when the day has no row.</summary>
public class SignInInfo
{
    public const int RedBagType = 1;
    public const int WithdrawType = 2;
    public const int DefaultRedBagFen = 100;

    public readonly int day;
    public readonly int awardType;
    public readonly int awardCount;
    public readonly string actId;
    public readonly string awardId;

    /// <summary>A row reads day, amount in fen, activity id, award id; an amount that is not a number is logged and paid as 0.</summary>
    public SignInInfo(int day, string[] row)
    {
        this.day = day;
        if (row == null)
        {
            awardType = RedBagType;
            awardCount = DefaultRedBagFen;
            actId = awardId = "";
            return;
        }
        awardType = WithdrawType;
        string amount = row.Length > 1 ? row[1].Trim() : "";
        if (!int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out awardCount))
            Log.Error($"SDK sign-in: \"DailyTasksConfig\" day {day} has no amount in fen ('{amount}')");
        actId = row.Length > 2 ? row[2].Trim() : "";
        awardId = row.Length > 3 ? row[3].Trim() : "";
    }

    /// <summary>The day of the track with its row of "DailyTasksConfig" (none: a red-packet day).</summary>
    public static SignInInfo Of(int day) =>
        new(day, BrimoraSDK.Config?.DailyTasksConfig is { } rows && rows.TryGetValue(day, out string[] row) ? row : null);
}
