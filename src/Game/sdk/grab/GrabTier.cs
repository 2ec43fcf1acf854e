using System.Globalization;

namespace brimorakit;

/// <summary>One row of a grab's tier table: the gate (level or signed days), the amount in fen and the cash-out's ids.</summary>
public sealed record GrabTier(int Index, int Gate, int Amount, string ActId, string AwardId)
{
    /// <summary>The row of <paramref name="index"/>; none (logged) when it is missing or unreadable.</summary>
    public static GrabTier Read(Dictionary<int, string[]> table, int index, string tableName)
    {
        if (table == null || !table.TryGetValue(index, out string[] row) || row.Length < 5
            || !int.TryParse(row[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int gate)
            || !int.TryParse(row[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
        {
            Log.Error($"SDK grab: tier {index} of \"{tableName}\" is missing or unreadable; it cannot be grabbed");
            return null;
        }
        return new GrabTier(index, gate, amount, row[3].Trim(), row[4].Trim());
    }
}
