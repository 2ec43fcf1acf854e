namespace Game;

/// <summary>A level-clear money amount and its weight, from a two-field row.</summary>
public class LevelClearMoney
{
    public float Num;
    public int weight;

    public LevelClearMoney(IReadOnlyList<string> fields)
    {
        Num = Tokens.FloatAt(fields, 0);
        weight = Tokens.IntAt(fields, 1);
    }
}
