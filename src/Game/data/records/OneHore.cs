namespace Game;

public enum OneHoreType
{
    All = 0,
    Average = 1,
}

/// <summary>One hour of the hourly red-packet draw (8 to 22), opening at that hour of the UTC+8 day.</summary>
public partial class OneHore
{
    public int Hore;
    public int Second;
    public int PeopleCount;
    public float money;
    public OneHoreType Type;

    public OneHore(int hour, IReadOnlyList<string> tokens)
    {
        Hore = hour;
        Second = hour * 3600;
        PeopleCount = Tokens.IntAt(tokens, 0);
        money = Tokens.FloatAt(tokens, 1);
        Type = Tokens.At(tokens, 2) == "1" ? OneHoreType.All : OneHoreType.Average;
        MyDebug.Log(InvariantText.Format("解析整点活动 小时 = {0}  获奖人数 = {1} money = {2}", Hore, PeopleCount, money));
    }
}
