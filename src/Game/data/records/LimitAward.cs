namespace Game;

public enum LimitAwardType
{
    Ad = 0,
    Pass = 1,
}

/// <summary>
/// One task of the limited-time gift. Built from a switch-sheet item of "key:value" pairs for a gift day, and
/// stored between runs as its dictionary text (keys ty, pr, co, id). The id packs the day and the task's
/// place in that day: day + index · 1000.
/// </summary>
public partial class LimitAward
{
    const string TypeKey = "ty";
    const string ProgressKey = "pr";
    const string ConditionKey = "co";
    const string IdKey = "id";

    public LimitAwardType type = LimitAwardType.Ad;
    public int progress;
    public int condition = 99;
    public int id;

    public LimitAward() { }

    public LimitAward(string info, int day, int index)
    {
        id = day + index * 1000;
        string[] tokens = (info ?? "").Split(':');
        for (int i = 0; i + 1 < tokens.Length; i += 2)
            Apply(tokens[i], tokens[i + 1]);
    }

    public int day => id % 1000;
    public int index => id / 1000;

    void Apply(string key, string value)
    {
        switch (key)
        {
            case "taskP":
                progress = CommonFunction.ConvertInt(value);
                break;
            case "ADtime":
                type = LimitAwardType.Ad;
                condition = CommonFunction.ConvertInt(value);
                break;
            case "PassLevel":
                type = LimitAwardType.Pass;
                condition = CommonFunction.ConvertInt(value);
                break;
        }
    }

    public override string ToString() => CommonFunction.DictionaryToString(new Dictionary<string, string>
    {
        [TypeKey] = ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture),
        [ProgressKey] = InvariantText.Of(progress),
        [ConditionKey] = InvariantText.Of(condition),
        [IdKey] = InvariantText.Of(id),
    });

    /// <summary>Reads a stored record back; a missing or unreadable field keeps the record's default.</summary>
    public static LimitAward ToLimitAward(string text)
    {
        Dictionary<string, string> fields = CommonFunction.StringToDictionary(text);
        var award = new LimitAward();
        if (fields.TryGetValue(TypeKey, out string t) && Enum.TryParse(t, out LimitAwardType parsed)) award.type = parsed;
        if (fields.TryGetValue(ProgressKey, out string p)) award.progress = CommonFunction.ConvertInt(p);
        if (fields.TryGetValue(ConditionKey, out string c)) award.condition = CommonFunction.ConvertInt(c);
        if (fields.TryGetValue(IdKey, out string i)) award.id = CommonFunction.ConvertInt(i);
        return award;
    }
}
