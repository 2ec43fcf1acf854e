namespace Game;

/// <summary>A tier of the hourly lottery: amount, winners, consolation factor and the sign-in days it needs.</summary>
public partial class oneHour61
{
    public int level;
    public float money;
    public int people;
    public float money2;
    public int sign;
    public float money3;

    public oneHour61(int level, IReadOnlyList<string> tokens)
    {
        this.level = level;
        money = Tokens.FloatAt(tokens, 0);
        people = Tokens.IntAt(tokens, 1);
        money2 = Tokens.FloatAt(tokens, 2);
        sign = Tokens.IntAt(tokens, 3);
        money3 = money * money2;
    }
}
