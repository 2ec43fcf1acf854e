namespace Game;

/// <summary>A row of the built-in table "RandomBouns": id, reward string, probability.</summary>
public partial class RandomBouns
{
    public int Id;
    public string rewardTypeNum;
    public int probability;

    public RandomBouns(IReadOnlyList<string> fields)
    {
        Id = Tokens.IntAt(fields, 0);
        rewardTypeNum = Tokens.At(fields, 1);
        probability = Tokens.IntAt(fields, 2);
    }
}
