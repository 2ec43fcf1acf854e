using System.Globalization;

namespace brimorakit;

/// <summary>
/// The red-packet parameters from the configuration text "RedbagConfig": five integers (target, initial,
/// self speed-up and critical amounts in fen, activity seconds), then "bound,min,max" triples of the random
/// amount pool. Fewer than five numbers leave it not ready; a malformed triple is skipped, a repeated bound keeps its first pair.
/// </summary>
public class RedBagBaseConfig
{
    const int LeadingFields = 5;

    readonly string _strData;
    public int TargetAmount { get; private set; }
    public int InitialAmount { get; private set; }
    public int SelfSpeedUpAmount { get; private set; }
    public int CriticalAmount { get; private set; }
    public int ActivitySecond { get; private set; }
    public SortedDictionary<int, (int min, int max)> ProbabilityPool { get; } = new();
    public bool IsReady { get; private set; }
    public string Text => _strData;

    public RedBagBaseConfig(string data)
    {
        _strData = data ?? "";
        if (_strData.Length > 0) Parse();
    }

    public void Parse(string text = null)
    {
        string[] fields = (text ?? _strData).Split(';', StringSplitOptions.TrimEntries);
        int[] lead = new int[LeadingFields];
        if (fields.Length < LeadingFields || !fields.Take(LeadingFields).Select((f, i) => int.TryParse(f, NumberStyles.Integer, CultureInfo.InvariantCulture, out lead[i])).All(ok => ok))
        {
            Log.Warning("SDK red-packet parameters \"RedbagConfig\" need five whole numbers first; red packets add nothing until they come");
            return;
        }
        (TargetAmount, InitialAmount, SelfSpeedUpAmount, CriticalAmount, ActivitySecond) = (lead[0], lead[1], lead[2], lead[3], lead[4]);
        foreach (string field in fields.Skip(LeadingFields))
        {
            string[] parts = field.Split(',', StringSplitOptions.TrimEntries);
            if (parts.Length != 3 || !parts.All(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))) continue;
            int bound = int.Parse(parts[0], CultureInfo.InvariantCulture);
            ProbabilityPool.TryAdd(bound, (int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture)));
        }
        IsReady = true;
    }
}
