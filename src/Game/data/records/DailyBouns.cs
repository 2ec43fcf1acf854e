namespace Game;

/// <summary>A row of the built-in table "DailyBouns": id, day number, reward string, ad reward string.</summary>
public partial class DailyBouns
{
    public int ID;
    public int days;
    public string rewardTypeNum;
    public string AdTypeNum;

    public DailyBouns(IReadOnlyList<string> fields)
    {
        ID = Tokens.IntAt(fields, 0);
        days = Tokens.IntAt(fields, 1);
        rewardTypeNum = Tokens.At(fields, 2);
        AdTypeNum = Tokens.At(fields, 3);
    }
}
