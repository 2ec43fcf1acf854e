namespace Tools.LevelGen;

/// <summary>
/// How well the bot plays: it takes one of its <see cref="TopK"/> best taps at random, and with
/// <see cref="RandomShare"/> any tap at all, as a player who misreads the board now and then.
/// </summary>
public sealed record BotSkill(string Name, int TopK, double RandomShare)
{
    /// <summary>Always the best tap it sees: proves a level can be won.</summary>
    public static readonly BotSkill Strong = new("strong", 1, 0);

    /// <summary>The player the difficulty plan's win bands are meant for.</summary>
    public static readonly BotSkill Average = new("average", 3, 0.15);

    public static BotSkill Named(string name) => name == Average.Name ? Average : Strong;
}
