/*
 * Handles the SDK calls that set up and synchronise a client, each registered through MapCall,
 * which turns a thrown RefusedException into its reply. The calls that name a player, apart from
 * the ad statistics, enter that player in the ledger before anything else, and UserFields relies
 * on this when it looks the player up. Sync and StepStatus each serve both reading and writing:
 * "cmd" decides for the first, the presence of a form for the second.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>Configuration, user sync, step state, clock, nicknames and ad statistics.</summary>
public sealed partial class StandInServer
{
    void MapSdk()
    {
        MapCall("reg", Get, signed: true, (call, _) =>
        {
            ledger.Enter(call.Required("id"), Now);
            // Works on a copy, since the configuration in the options is shared by all requests
            // and must keep its own "ServerAddr".
            var config = (JsonObject)options.Config.DeepClone();
            // Address is filled in only after the server has started, so it has to be read per
            // request, not when the route is mapped.
            config["ServerAddr"] = options.AdvertisedAddress ?? Address;
            return Reply.Success(new JsonObject { ["servertime"] = UnixNow, ["config"] = config });
        });
        MapCall("syn", GetOrPost, signed: true, Sync);
        MapCall("step_status", GetOrPost, signed: true, StepStatus);
        MapCall("servertime", Get, signed: true, (_, _) =>
            Reply.Success(new JsonObject { ["servertime"] = UnixNow.ToString(CultureInfo.InvariantCulture) }));
        // The counter is raised before use and atomically, as requests can run in parallel.
        // Starting from 0 with three names, the answers are the second, the third, then the first.
        MapCall("recommend_nick", Get, signed: false, (_, _) =>
            Reply.Success(new JsonObject { ["nick"] = options.Nicknames[Interlocked.Increment(ref nextNick) % options.Nicknames.Count] }));
        MapCall("statistics_report", Get, signed: false, (call, _) =>
        {
            ledger.RecordReport(call.Required("id"), call.Required("eventId"), UnixNow);
            return Reply.Success();
        });
    }

    IResult Sync(SdkCall call, HttpContext context)
    {
        string id = call.Required("id");
        string cmd = call.Required("cmd");
        ledger.Enter(id, Now);
        if (cmd == "push")
        {
            if (call.Form == null) throw new RefusedException(Reply.BadRequest("a push carries its data in a form body (POST)"));
            string? name = call.Form.GetValueOrDefault("Name");
            string? head = call.Form.GetValueOrDefault("Head");
            // "balance" is parsed before Report runs, so a bad value refuses the push with nothing
            // reported. Name and head may be absent and are then passed as null.
            ledger.Report(id, name, head, call.RequiredInt("balance"));
        }
        else if (cmd != "pull") return Reply.Refused(Reply.UnknownCommand, $"'cmd' must be pull or push, not '{cmd}'");
        return Reply.Success(UserFields(id, call.Q("fields")));
    }

    /// <summary>The pull's requested fields (all of them for a push): invite code, bound WeChat account, registration time, avatar.</summary>
    JsonObject UserFields(string id, string fields)
    {
        Ledger.Player player = ledger.Find(id)!;
        var all = new JsonObject
        {
            ["ic"] = player.InviteCode,
            ["WechatOpenid"] = player.OpenId,
            ["bindWechatOpenId"] = player.OpenId,
            ["regTime"] = player.RegTimeMs.ToString(CultureInfo.InvariantCulture),
            ["Head"] = player.Head,
        };
        // Extra members replace built-in ones of the same name.
        foreach (var (key, value) in options.ExtraUserFields?.Invoke(id) ?? new JsonObject()) all[key] = value?.DeepClone();
        if (fields.Length == 0) return all;
        HashSet<string> wanted = fields.Split(',').ToHashSet();
        // Drops only known fields that were not asked for: "ic,Head" removes "regTime", yet an
        // extra member with an unknown name still goes out. Names are not trimmed, so "ic, Head"
        // loses "Head".
        return new JsonObject(all.Where(m => wanted.Contains(m.Key) || !KnownFields.Contains(m.Key))
                                 .Select(m => KeyValuePair.Create(m.Key, m.Value?.DeepClone())));
    }

    /// <summary>
    /// Must list each built-in member of UserFields; one left out would be sent even when not
    /// requested.
    /// </summary>
    static readonly HashSet<string> KnownFields = new() { "ic", "WechatOpenid", "bindWechatOpenId", "regTime", "Head" };

    IResult StepStatus(SdkCall call, HttpContext context)
    {
        string id = call.Required("id");
        ledger.Enter(id, Now);
        if (call.Form != null)
        {
            int step = call.RequiredInt("step");
            if (step < 0) throw new RefusedException(Reply.BadRequest($"'step' must not be negative ({step})"));
            ledger.AddStep(id, step, UnixNow);
            return Reply.Success();
        }
        // The answer is keyed by step number, and only step 0 carries its time "t" beside the
        // count "c".
        var steps = new JsonObject();
        foreach (var (step, count, time) in ledger.Steps(id))
        {
            var entry = new JsonObject { ["c"] = count };
            if (step == 0) entry["t"] = time;
            steps[step.ToString(CultureInfo.InvariantCulture)] = entry;
        }
        return Reply.Success(steps);
    }
}
