using System.Globalization;
using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>
/// The step-state answer: one member per finished cash-out tier, named by its index, with its count "c" (and,
/// for tier 0, "t", the last surprise payout). The highest finished tier is stored as "RED_WITHDRAW_INDEX".
/// A member that is not a step (no numeric name, no object with a numeric "c") is reported and skipped.
/// </summary>
public class StepStateData
{
    public readonly SortedDictionary<string, int> stepMap = new(StringComparer.Ordinal);
    public int CurrentIndex { get; private set; } = -1;
    public int SurpriseCount { get; private set; }
    public int GetSurpriseLastTime { get; private set; }

    public StepStateData(JsonObject answer)
    {
        CommFun.Log("[step_state 回应:]" + SafeLog.Json(answer?.ToJsonString()));
        foreach (var (name, value) in answer ?? new JsonObject())
        {
            if (name == "result") continue;
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int index)
                || value is not JsonObject step || !SdkJson.TryInt(step["c"], out int count))
            {
                Log.Warning($"SDK step state: member \"{name}\" is not a step (a numeric name with an object holding \"c\"); skipped");
                continue;
            }
            stepMap[name] = count;
            if (index == 0)
            {
                SurpriseCount = count;
                GetSurpriseLastTime = SdkJson.TryInt(step["t"], out int t) ? t : 0;
            }
            CurrentIndex = Math.Max(CurrentIndex, index);
        }
        if (CurrentIndex != -1) Storage.setInt(LOCALKEY.RED_WITHDRAW_INDEX, CurrentIndex);
    }
}
