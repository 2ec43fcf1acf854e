namespace Game;

/// <summary>A lucky cash-out tier, "money:needTime:wheelKey": yuan, minutes to wait, and the switch-sheet key of its wheel.</summary>
public partial class LuckInfo
{
    public float money;
    public int needTime;
    public string LuckyWithdraw;

    public LuckInfo(string item)
    {
        string[] tokens = (item ?? "").Split(':');
        money = Tokens.FloatAt(tokens, 0);
        needTime = Tokens.IntAt(tokens, 1);
        LuckyWithdraw = Tokens.At(tokens, 2);
    }
}
