namespace Game;

/// <summary>
/// A wheel sector. Three sources fill it: a row of the built-in table "Turntable" (id, reward string, chance),
/// an item "id:type:amount" of the red-packet reward table, and a group of four switch-sheet tokens
/// (id, type, amount, weight) for the daily and sign-in wheels.
/// </summary>
public partial class Turntable
{
    public int ID;
    public string rewardTypeNum;
    public int RewardChance;
    public string everyDayType;
    public float everyDayNum;
    public int weight;

    public Turntable() { }

    public Turntable(IReadOnlyList<string> tableRow)
    {
        ID = Tokens.IntAt(tableRow, 0);
        rewardTypeNum = Tokens.At(tableRow, 1);
        RewardChance = Tokens.IntAt(tableRow, 2);
    }

    public Turntable(string item)
    {
        string[] tokens = (item ?? "").Split(':');
        ID = Tokens.IntAt(tokens, 0);
        everyDayType = Tokens.At(tokens, 1);
        everyDayNum = Tokens.FloatAt(tokens, 2);
    }

    public static Turntable Resolve(IReadOnlyList<string> tokens)
    {
        var sector = new Turntable
        {
            ID = Tokens.IntAt(tokens, 0),
            everyDayType = Tokens.At(tokens, 1),
            everyDayNum = Tokens.FloatAt(tokens, 2),
            weight = Tokens.IntAt(tokens, 3),
        };
        MyDebug.Log(InvariantText.Format("签到转盘[ID = {0}],[everyDayType = {1}],[everyDayNum = {2}],[weight = {3}]",
            sector.ID, sector.everyDayType, sector.everyDayNum, sector.weight));
        return sector;
    }
}
