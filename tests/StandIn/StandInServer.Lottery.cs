using System.Globalization;
using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>
/// The draws of "cj": a wheel sector of "dzp_act_awards" (v2=0) or a surprise-box amount (v2=1). A cash prize
/// comes with its own one-time token for the following "tx" cash-out.
/// </summary>
public sealed partial class StandInServer
{
    /// <summary>The prize kind that is paid out through a cash-out.</summary>
    const int CashDrawKind = 6;

    void MapLottery() =>
        MapCall("cj", Get, signed: true, (call, _) =>
        {
            Ledger.Player player = ledger.Enter(call.Required("id"), Now);
            bool surprise = call.Q("v2") == "1";
            string kind = surprise ? "surprise" : "wheel";
            // The wheel's two modes each allow the configured draws a day.
            int limit = surprise ? ConfigInt("surprise_dailycount_limit") : 2 * ConfigInt("DzpDailyMaxContLimit");
            if (limit > 0 && ledger.DrawsOn(player.Id, kind, Today) >= limit)
                return Reply.Refused(Reply.DailyLimit, $"{limit} {kind} draws a day are allowed");
            JsonObject prize = surprise ? SurprisePrize(player) : WheelPrize(player);
            ledger.RecordDraw(player.Id, kind, Today);
            return Reply.Success(prize);
        });

    JsonObject WheelPrize(Ledger.Player player)
    {
        if (options.Config["dzp_act_awards"] is not JsonArray { Count: > 0 } sectors)
            throw new RefusedException(Reply.Refused(Reply.UnknownAward, "the configuration has no wheel sectors"));
        int index = random.Next(sectors.Count);
        JsonNode?[] fields = ((JsonObject)sectors[index]!).Select(m => m.Value).ToArray();
        if (fields.Length < 3 || !int.TryParse(Text(fields[1]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int objId)
            || !decimal.TryParse(Text(fields[2]), NumberStyles.Float, CultureInfo.InvariantCulture, out decimal yuan))
            throw new RefusedException(Reply.Refused(Reply.UnknownAward, $"wheel sector {index} has no kind and amount"));
        string awardId = Text(fields[0]);
        string act = ConfigText("dzp_act_id");
        return Prize(player, index, objId, yuan, act, awardId);
    }

    /// <summary>A member's text: strings as they are, numbers in their JSON form.</summary>
    static string Text(JsonNode? node) => node is JsonValue v && v.TryGetValue(out string? s) ? s : node?.ToJsonString() ?? "";

    JsonObject SurprisePrize(Ledger.Player player)
    {
        int index = random.Next(options.SurpriseAmountsFen.Count);
        // The box reads "awards" 0 as no prize: its prizes count from 1.
        return Prize(player, index + 1, CashDrawKind, options.SurpriseAmountsFen[index] / 100m, ConfigText("surprise_act_id"),
                     (index + 1).ToString(CultureInfo.InvariantCulture));
    }

    JsonObject Prize(Ledger.Player player, int index, int objId, decimal yuan, string act, string awardId)
    {
        int fen = (int)Math.Round(yuan * 100m);
        string token = objId == CashDrawKind ? ledger.IssueToken(player.Id, act, awardId, fen, UnixNow) : "";
        return new JsonObject
        {
            ["tradeid"] = Guid.NewGuid().ToString("N"),
            ["rewardType"] = objId == CashDrawKind ? "cash" : "item",
            ["awards"] = index,
            ["objId"] = objId,
            ["objCount"] = yuan,
            ["act_id"] = act,
            ["tx_act_id"] = act,
            ["tx_award_id"] = awardId,
            ["tx_amount"] = Yuan(fen),
            ["ttoken"] = token,
            ["rewardAmount"] = Yuan(fen),
        };
    }
}
