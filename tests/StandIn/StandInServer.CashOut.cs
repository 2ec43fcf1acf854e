using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>
/// Cash-outs. "tx" with prepay=1 reserves a payout the award table grants and answers a one-time "ttoken";
/// "tx" with prepay=0 pays the payout of that token once. "iv_tx" pays an invite-balance tier from the invite
/// incomes the ledger holds. Both carry the "sb" digest and count against the daily limit.
/// </summary>
public sealed partial class StandInServer
{
    void MapCashOut()
    {
        MapCall("tx", Get, signed: true, (call, context) =>
        {
            Ledger.Player player = CashOutCaller(call, context);
            string act = call.Required("act_id"), award = call.Required("awards");
            int fen = call.RequiredFen("amount");
            CheckDailyLimit(player.Id);
            return call.Q("prepay") switch
            {
                "1" => Reserve(player, act, award, fen),
                "0" when !call.Query.ContainsKey("ttoken") => PayWithoutReservation(player, act, award, fen),
                "0" => Pay(player, call.Q("ttoken"), act, award, fen),
                _ => throw new RefusedException(Reply.BadRequest($"'prepay' must be 1 or 0, not '{call.Q("prepay")}'")),
            };
        });
        MapCall("iv_tx", Get, signed: true, (call, context) =>
        {
            Ledger.Player player = CashOutCaller(call, context);
            string act = call.Required("act_id"), award = call.Required("awards");
            int fen = call.RequiredFen("amount");
            if (call.Q("cmd") != "tx") return Reply.Refused(Reply.UnknownCommand, $"'cmd' must be tx, not '{call.Q("cmd")}'");
            if (awards.Invite(act, award) != fen) return Reply.Refused(Reply.UnknownAward, $"activity {act} award {award} grants no invite cash-out of {Yuan(fen)}");
            CheckDailyLimit(player.Id);
            var refused = ledger.PayInvite(player.Id, act, award, fen, Today, UnixNow);
            if (refused is var (code, why)) return Reply.Refused(code, why);
            return Reply.Success(new JsonObject { ["invitBalance"] = YuanNumber(ledger.InviteBalance(player.Id)) });
        });
    }

    /// <summary>A cash-out's player: the "sb" digest must match and the player must have a WeChat identity to pay to.</summary>
    Ledger.Player CashOutCaller(SdkCall call, HttpContext context)
    {
        call.CheckDigest(context.Request.Headers["sb"].ToString(), ConfigText("sb"));
        Ledger.Player player = ledger.Enter(call.Required("id"), Now);
        string openId = call.Q("openid");
        if (openId.Length == 0) throw new RefusedException(Reply.Refused(Reply.NoWeChat, "a cash-out needs the player's WeChat 'openid'"));
        ledger.BindWeChat(player.Id, openId);
        return player;
    }

    void CheckDailyLimit(string player)
    {
        if (ledger.CashOutsOn(player, Today) >= options.CashOutsPerDay)
            throw new RefusedException(Reply.Refused(Reply.DailyLimit, $"{options.CashOutsPerDay} cash-outs a day are allowed"));
    }

    IResult Reserve(Ledger.Player player, string act, string award, int fen)
    {
        int? granted = awards.RedPacket(act, award);
        if (granted != fen) return Reply.Refused(Reply.UnknownAward, $"activity {act} award {award} grants no cash-out of {Yuan(fen)}");
        return Reply.Success(new JsonObject { ["ttoken"] = ledger.IssueToken(player.Id, act, award, fen, UnixNow) });
    }

    IResult Pay(Ledger.Player player, string token, string act, string award, int fen)
    {
        if (token.Length == 0) return Reply.Refused(Reply.BadToken, "a cash-out needs the 'ttoken' of its reservation or prize");
        var refused = ledger.PayWithToken(player.Id, token, act, award, fen, Today, UnixNow, options.InviteSharePercent);
        if (refused is var (code, why)) return Reply.Refused(code, why);
        return Reply.Success(new JsonObject { ["amount"] = Yuan(fen) });
    }
}
