using System.Globalization;

namespace Game;

/// <summary>
/// The sane range of every count a level's JSON gives, and what a count outside it makes of the level. Moves,
/// goal counts and colour weights drive play, so such a level cannot be built; thresholds outside their range
/// give no stars; the level number, the colour count and the gold are reported, and play reads none of them.
/// </summary>
public partial class LevelConfig
{
    public const int MaxMoves = 999;
    public const int MaxGoalCount = 9999;
    public const int MaxColourWeight = 1000;
    public const int MaxScore = 99_999_999;
    public const int PieceColours = 6;

    enum RangeFault { Unbuildable, NoStars, Reported }

    sealed record CountRange(string Field, Func<LevelJson, string> Text, bool IsList, int Min, int Max, string What, RangeFault Fault);

    static readonly CountRange[] CountRanges =
    {
        new(nameof(LevelJson.mapCount), j => j.mapCount, false, 0, 9999, "a level number, 0 for a demonstration board", RangeFault.Reported),
        new(nameof(LevelJson.blockCount), j => j.blockCount, false, 1, PieceColours, "piece colours", RangeFault.Reported),
        new(nameof(LevelJson.moveCount), j => j.moveCount, false, 1, MaxMoves, "moves", RangeFault.Unbuildable),
        new(nameof(LevelJson.m_ct), j => j.m_ct, true, 1, MaxGoalCount, "a goal count", RangeFault.Unbuildable),
        new(nameof(LevelJson.blockRatio), j => j.blockRatio, true, 0, MaxColourWeight, "a colour weight", RangeFault.Unbuildable),
        new(nameof(LevelJson.scores), j => j.scores, true, 1, MaxScore, "a score threshold", RangeFault.NoStars),
        new(nameof(LevelJson.reward_gold), j => j.reward_gold, false, 0, 1_000_000, "gold", RangeFault.Reported),
    };

    static readonly Dictionary<RangeFault, string> Consequences = new()
    {
        [RangeFault.Unbuildable] = "the level cannot be built",
        [RangeFault.NoStars] = "the level gives no stars",
        [RangeFault.Reported] = "nothing in play reads it",
    };

    /// <summary>Adds a fault for every count outside its range; false when one makes the level unbuildable.</summary>
    static bool CheckRanges(LevelJson json, string resource, List<string> faults)
    {
        bool buildable = true;
        foreach (CountRange range in CountRanges)
            foreach ((string where, int value) in Values(range, range.Text(json)))
            {
                if (value >= range.Min && value <= range.Max) continue;
                faults.Add($"Level JSON '{resource}': field '{range.Field}'{where} = {Text(value)} is outside {Text(range.Min)} to {Text(range.Max)} ({range.What}); {Consequences[range.Fault]}");
                buildable &= range.Fault != RangeFault.Unbuildable;
            }
        int weights = JsonManager.StringToList(json.blockRatio).Count;
        if (weights > PieceColours)
            faults.Add($"Level JSON '{resource}': field 'blockRatio' lists {weights} colour weights, more than the {PieceColours} piece colours; the weights past the sixth all give the sixth colour");
        if (!Increasing(JsonManager.StringToList(json.scores)))
            faults.Add($"Level JSON '{resource}': field 'scores' does not rise from one threshold to the next; the level gives no stars");
        return buildable;
    }

    /// <summary>The values of a count field with where each stands; a single value that is not a whole number is another check's fault.</summary>
    static IEnumerable<(string where, int value)> Values(CountRange range, string text)
    {
        if (range.IsList) return JsonManager.StringToList(text).Select((value, i) => ($" item {Text(i + 1)}", value));
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int single)
            ? new[] { ("", single) }
            : Array.Empty<(string, int)>();
    }

    static bool Increasing(List<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>Three thresholds in range that rise from one to the next; anything else gives no stars and no progress.</summary>
    bool HasStarThresholds =>
        scores.Count >= 3 && scores.Take(3).All(s => s >= 1 && s <= MaxScore) && Increasing(scores.Take(3).ToList());

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
