/*
 * Serves the signed "invit_tx" endpoint, whose "cmd" selects one of three handlers once the caller
 * is entered in the ledger and the page is worked out. The handlers hold no state of their own:
 * balances, incomes and parent links are read from the ledger on each request. A player's Parent
 * link decides both which master the summary names and whose apprentices may be listed. Amounts
 * stay in whole fen until YuanNumber puts them into an answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>
/// The invite commands of "invit_tx": the master's summary, a player's apprentices, binding to a master's code.
/// Lists are paged by "count" (1 to 50, 10 when missing) and "offset". A player may list their own apprentices
/// and those of their own apprentices, nobody else's.
/// </summary>
public sealed partial class StandInServer
{
    const int DefaultCount = 10, MaxCount = 50;

    void MapInvites() =>
        MapCall("invit_tx", Get, signed: true, (call, _) =>
        {
            Ledger.Player player = ledger.Enter(call.Required("id"), Now);
            (int offset, int count) page = Page(call);
            return call.Required("cmd") switch
            {
                "queryInvitRewards" => Rewards(player, page),
                "queryInvitChildren" => ChildrenOf(player, call.Q("query_id"), page),
                "setParentInviteCode" => BindTo(player, call.Required("pic")),
                string other => Reply.Refused(Reply.UnknownCommand, $"unknown invite command '{other}'"),
            };
        });

    static (int offset, int count) Page(SdkCall call)
    {
        // Text that is no integer counts as missing and gives 10, while a number out of range is
        // pulled to the nearest bound: 0 becomes 1 and 500 becomes 50.
        int count = int.TryParse(call.Q("count"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) ? Math.Clamp(c, 1, MaxCount) : DefaultCount;
        int offset = int.TryParse(call.Q("offset"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int o) ? Math.Max(o, 0) : 0;
        return (offset, count);
    }

    /// <summary>
    /// The ledger call takes only a limit, so the skipped entries are requested too: offset 20 and
    /// count 10 ask for 30 and drop the first 20. A null master is passed for the "allLogs" list.
    /// </summary>
    IEnumerable<Ledger.Income> Incomes(string? master, (int offset, int count) page) =>
        ledger.Incomes(master, page.offset + page.count).Skip(page.offset);

    IResult Rewards(Ledger.Player player, (int offset, int count) page)
    {
        Ledger.Player? master = player.Parent == null ? null : ledger.Find(player.Parent);
        return Reply.Success(new JsonObject
        {
            ["invitBalance"] = YuanNumber(ledger.InviteBalance(player.Id)),
            ["invitRewards"] = YuanNumber(ledger.InviteRewards(player.Id)),
            ["fcount"] = ledger.Children(player.Id).Count,
            ["pid"] = master?.Id ?? "",
            ["pic"] = master?.InviteCode ?? "",
            ["myLogs"] = new JsonArray(Incomes(player.Id, page).Select(i => (JsonNode)IncomeEntry(i, withApp: false)).ToArray()),
            ["allLogs"] = new JsonArray(Incomes(null, page).Select(i => (JsonNode)IncomeEntry(i, withApp: true)).ToArray()),
        });
    }

    JsonObject IncomeEntry(Ledger.Income income, bool withApp)
    {
        Ledger.Player master = ledger.Find(income.Master)!;
        Ledger.Player friend = ledger.Find(income.Friend)!;
        var entry = new JsonObject { ["id"] = master.Id, ["Name"] = master.Name, ["Head"] = Uri.EscapeDataString(master.Head), ["AvatarType"] = "0" };
        // The clone is needed because a JsonNode can have only one parent, and this one already
        // belongs to the configuration.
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

    IResult ChildrenOf(Ledger.Player player, string queryId, (int offset, int count) page)
    {
        string id = queryId.Length > 0 ? queryId : player.Id;
        // Permission reaches one level down: the id must be the caller's own or have the caller as
        // Parent. An unknown id yields a null Parent and is refused the same way.
        if (id != player.Id && ledger.Find(id)?.Parent != player.Id)
            return Reply.Refused(Reply.NotAllowed, "only the player's own apprentices and theirs may be listed");
        // The complete list is fetched because "fcount" reports the total, not the size of the
        // page.
        var children = ledger.Children(id);
        return Reply.Success(new JsonObject
        {
            ["fcount"] = children.Count,
            ["children"] = new JsonArray(children.Skip(page.offset).Take(page.count).Select(c => (JsonNode)new JsonObject
            {
                ["id"] = c.child.Id, ["Name"] = c.child.Name, ["Head"] = Uri.EscapeDataString(c.child.Head), ["AvatarType"] = "0", ["fcount"] = c.childCount,
            }).ToArray()),
        });
    }

    IResult BindTo(Ledger.Player player, string inviteCode)
    {
        Ledger.Player? master = ledger.ByInviteCode(inviteCode);
        if (master == null) return Reply.Refused(Reply.BadInvite, "no player has that invite code");
        // The ledger decides whether the link is allowed; false means that no binding was made.
        if (!ledger.Bind(player.Id, master.Id)) return Reply.Refused(Reply.BadInvite, "already bound, or the code is the player's own or a descendant's");
        return Reply.Success(new JsonObject { ["pic"] = master.InviteCode, ["pid"] = master.Id });
    }

    /// <summary>
    /// Gives a JSON number, so 30 fen become 0.3, where Yuan gives text. Decimal division keeps the
    /// fen exact.
    /// </summary>
    static decimal YuanNumber(int fen) => fen / 100m;
}
