using System.Globalization;

namespace StandIn;

/// <summary>
/// The activities' payouts without a reservation: the sign-in's first day ("DailyTasksConfig" row 1) is paid
/// straight away, once per player, for exactly its configured amount. Any other cash-out needs its token.
/// </summary>
public sealed partial class StandInServer
{
    IResult PayWithoutReservation(Ledger.Player player, string act, string award, int fen)
    {
        if (FirstSignInDay() != (act, award, fen))
            return Reply.Refused(Reply.BadToken, "a cash-out needs the 'ttoken' of its reservation or prize");
        var refused = ledger.PayOnce(player.Id, act, award, fen, Today, UnixNow, options.InviteSharePercent);
        if (refused is var (code, why)) return Reply.Refused(code, why);
        return Reply.Success(new System.Text.Json.Nodes.JsonObject { ["amount"] = Yuan(fen) });
    }

    /// <summary>Activity, award and fen of the sign-in's first day; none without a row for day 1.</summary>
    (string act, string award, int fen)? FirstSignInDay()
    {
        foreach (string row in ConfigText("DailyTasksConfig").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] f = row.Split(',');
            if (f.Length > 3 && f[0].Trim() == "1" && int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int fen))
                return (f[2].Trim(), f[3].Trim(), fen);
        }
        return null;
    }
}
