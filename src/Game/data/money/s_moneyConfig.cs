namespace Game;

/// <summary>A random-money tier "threshold:min:max": from this balance in yuan on, red packets pay between min and max.</summary>
public class s_moneyConfig
{
    public int currnetMoney;
    public float minMoney;
    public float maxMoney;

    public s_moneyConfig(IReadOnlyList<string> tokens)
    {
        currnetMoney = Tokens.IntAt(tokens, 0);
        minMoney = Tokens.FloatAt(tokens, 1);
        maxMoney = Tokens.FloatAt(tokens, 2);
    }
}
