using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>The invite commands of "invit_tx": the master's summary, a player's apprentices, binding to a master's code.</summary>
public sealed partial class StandInServer
{
    const int LogCount = 10;

    void MapInvites() =>
        MapCall("invit_tx", Get, signed: true, (call, _) =>
        {
            Ledger.Player player = ledger.Enter(call.Required("id"), Now);
            return call.Required("cmd") switch
            {
                "queryInvitRewards" => Rewards(player),
                "queryInvitChildren" => ChildrenOf(call.Q("query_id").Length > 0 ? call.Q("query_id") : player.Id),
                "setParentInviteCode" => BindTo(player, call.Required("pic")),
                string other => Reply.Refused(Reply.UnknownCommand, $"unknown invite command '{other}'"),
            };
        });

    IResult Rewards(Ledger.Player player)
    {
        Ledger.Player? master = player.Parent == null ? null : ledger.Find(player.Parent);
        return Reply.Success(new JsonObject
        {
            ["invitBalance"] = YuanNumber(ledger.InviteBalance(player.Id)),
            ["invitRewards"] = YuanNumber(ledger.InviteRewards(player.Id)),
            ["fcount"] = ledger.Children(player.Id).Count,
            ["pid"] = master?.Id ?? "",
            ["pic"] = master?.InviteCode ?? "",
            ["myLogs"] = new JsonArray(ledger.Incomes(player.Id, LogCount).Select(i => (JsonNode)IncomeEntry(i, withApp: false)).ToArray()),
            ["allLogs"] = new JsonArray(ledger.Incomes(null, LogCount).Select(i => (JsonNode)IncomeEntry(i, withApp: true)).ToArray()),
        });
    }

    JsonObject IncomeEntry(Ledger.Income income, bool withApp)
    {
        Ledger.Player master = ledger.Find(income.Master)!;
        Ledger.Player friend = ledger.Find(income.Friend)!;
        var entry = new JsonObject { ["id"] = master.Id, ["Name"] = master.Name, ["Head"] = Uri.EscapeDataString(master.Head), ["AvatarType"] = "0" };
        if (withApp) entry["appid"] = options.Config["appid"]?.DeepClone() ?? "";
        entry["time"] = income.Time;
        entry["type"] = income.Type;
        entry["amount"] = YuanNumber(income.Fen);
        entry["fid"] = friend.Id;
        entry["FName"] = friend.Name;
        entry["FHead"] = Uri.EscapeDataString(friend.Head);
        entry["FAvatarType"] = "0";
        return entry;
    }

    IResult ChildrenOf(string id)
    {
        var children = ledger.Children(id);
        return Reply.Success(new JsonObject
        {
            ["fcount"] = children.Count,
            ["children"] = new JsonArray(children.Select(c => (JsonNode)new JsonObject
            {
                ["id"] = c.child.Id, ["Name"] = c.child.Name, ["Head"] = Uri.EscapeDataString(c.child.Head), ["AvatarType"] = "0", ["fcount"] = c.childCount,
            }).ToArray()),
        });
    }

    IResult BindTo(Ledger.Player player, string inviteCode)
    {
        Ledger.Player? master = ledger.ByInviteCode(inviteCode);
        if (master == null) return Reply.Refused(Reply.BadInvite, "no player has that invite code");
        if (!ledger.Bind(player.Id, master.Id)) return Reply.Refused(Reply.BadInvite, "already bound, or the code is the player's own or a descendant's");
        return Reply.Success(new JsonObject { ["pic"] = master.InviteCode, ["pid"] = master.Id });
    }

    static decimal YuanNumber(int fen) => fen / 100m;
}
