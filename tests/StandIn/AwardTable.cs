using System.Globalization;
using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>
/// The payouts the server grants, read from the configuration it hands out: each cash-out activity and award id
/// with its amount in fen. A cash-out must name one of them with exactly its amount; the client's own figure
/// of the balance never decides what is paid.
/// </summary>
public sealed class AwardTable
{
    /// <summary>Table member, and the columns of its activity id, award id and amount.</summary>
    static readonly (string member, int act, int award, int fen)[] RedPacketTables =
    {
        ("RedBagTasksConfig", 5, 6, 1),
        ("DailyTasksConfig", 2, 3, 1),
        ("guog_content", 3, 4, 2),
        ("hourly_content", 3, 4, 2),
    };

    static readonly (string member, int act, int award, int fen)[] InviteTables = { ("apprentice_content", 1, 2, 0) };

    readonly Dictionary<(string act, string award), int> redPackets;
    readonly Dictionary<(string act, string award), int> invites;

    public AwardTable(JsonObject config)
    {
        redPackets = Read(config, RedPacketTables);
        invites = Read(config, InviteTables);
    }

    public int? RedPacket(string act, string award) => redPackets.TryGetValue((act, award), out int fen) ? fen : null;

    public int? Invite(string act, string award) => invites.TryGetValue((act, award), out int fen) ? fen : null;

    static Dictionary<(string, string), int> Read(JsonObject config, (string member, int act, int award, int fen)[] tables)
    {
        var awards = new Dictionary<(string, string), int>();
        foreach (var (member, act, award, fen) in tables)
        {
            string text = config[member] is JsonValue v && v.TryGetValue(out string? s) ? s : "";
            foreach (string row in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] f = row.Split(',');
                int last = Math.Max(act, Math.Max(award, fen));
                if (f.Length <= last || !int.TryParse(f[fen], NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
                    throw new InvalidDataException($"configuration \"{member}\": row '{row}' has no activity, award and amount columns");
                awards[(f[act], f[award])] = amount;
            }
        }
        return awards;
    }
}
