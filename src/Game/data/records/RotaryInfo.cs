namespace Game;

/// <summary>A sector of a cash-out wheel, "location:rewardType:number:weight"; rewardType is "money" or "FakeMoney".</summary>
public partial class RotaryInfo
{
    public int location;
    public string rewardType;
    public float number;
    public int weight;

    public RotaryInfo(string item)
    {
        string[] tokens = (item ?? "").Split(':');
        location = Tokens.IntAt(tokens, 0);
        rewardType = Tokens.At(tokens, 1);
        number = Tokens.FloatAt(tokens, 2);
        weight = Tokens.IntAt(tokens, 3);
    }
}
