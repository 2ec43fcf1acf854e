using System.Globalization;

namespace brimorakit;

/// <summary>One wheel sector from a row of "dzp_act_awards": id, kind, amount (fen), texts; its label is made from the template.</summary>
public class RouletteAwardInfo
{
    public string awardId = "";
    public string actId = "";
    public int awardCount;
    public string awardDesc = "";
    public string awardLocalDesc = "";
    public string awardLanguages = "";
    int _awardType;
    public string finalDesc = "";

    public int awardType => _awardType;

    public RouletteAwardInfo(string[] row, string actId)
    {
        string Col(int i) => row != null && i < row.Length ? row[i] ?? "" : "";
        awardId = Col(0);
        this.actId = actId ?? "";
        int.TryParse(Col(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out _awardType);
        int.TryParse(Col(2), NumberStyles.Integer, CultureInfo.InvariantCulture, out awardCount);
        awardDesc = Col(3);
        awardLocalDesc = Col(4);
        awardLanguages = Col(5);
        finalDesc = Describe();
    }

    string Describe() => (DzpRewardType)_awardType switch
    {
        DzpRewardType.Coin => awardLocalDesc.Replace("%s", awardCount.ToString(CultureInfo.InvariantCulture)),
        DzpRewardType.RedbagAdd or DzpRewardType.RedbagDraw => awardLocalDesc.Replace("%s", Yuan(awardCount)),
        // Booster counts are stored x100 like every amount; the label shows the count itself.
        >= DzpRewardType.PROP1 and <= DzpRewardType.PROP10 => awardLocalDesc.Replace("%s", (awardCount / 100).ToString(CultureInfo.InvariantCulture)),
        _ => awardLocalDesc,
    };

    static string Yuan(int fen) => fen % 100 == 0
        ? (fen / 100).ToString(CultureInfo.InvariantCulture)
        : (fen / 100f).ToString("F2", CultureInfo.InvariantCulture);
}
