namespace Tools.LevelGen;

/// <summary>
/// How well the bot plays: it takes one of its <see cref="TopK"/> best taps at random, and with
/// <see cref="RandomShare"/> any tap at all, as a player who misreads the board now and then. A bot that
/// <see cref="Digs"/> also clears the columns above a goal cell no group reaches, so new pieces fall next to it,
/// and draws its best few only among the taps worth at least half the best one: it sees an obvious move. A bot
/// that <see cref="ReadsColours"/> counts a bubble only inside the group and a colour box, balloon or bookshelf
/// only beside a group of a colour that opens it. A bot that <see cref="ReadsStages"/> counts a stove only until it
/// is lit and a crown only while it is open. A bot with a <see cref="Lookahead"/> plays each tap ahead on a
/// model of the board that many taps further, over sampled refills (LevelBot.Lookahead.cs).
/// </summary>
public sealed record BotSkill(string Name, int TopK, double RandomShare, bool Digs = false, bool ReadsColours = false, bool ReadsStages = false, int Lookahead = 0)
{
    /// <summary>Always the best tap it sees: proves a level can be won.</summary>
    public static readonly BotSkill Strong = new("strong", 1, 0);

    /// <summary>The player the difficulty plan's win bands are meant for.</summary>
    public static readonly BotSkill Average = new("average", 3, 0.15);

    /// <summary>The players of the levels from <see cref="DiggingFrom"/> on, where goal cells sit in deep wells.</summary>
    public static readonly BotSkill StrongDigging = Strong with { Name = "strong-digging", Digs = true };

    public static readonly BotSkill AverageDigging = Average with { Name = "average-digging", Digs = true };

    /// <summary>
    /// The levels before this were tuned and proved by the bots that do not dig, and stay measured by them;
    /// on six-colour boards good taps are few and goals get stranded, so from here on the players dig and see the
    /// obvious move (the average bot of old, given one good tap among many poor ones, took it one time in three).
    /// </summary>
    public const int DiggingFrom = 150;

    public static readonly BotSkill StrongReading = StrongDigging with { Name = "strong-reading", ReadsColours = true };

    public static readonly BotSkill AverageReading = AverageDigging with { Name = "average-reading", ReadsColours = true };

    /// <summary>
    /// From here the levels bring bubbles, colour boxes, bookshelves and balloons, which open only to the right
    /// group; the levels before were measured by players that count every obstacle beside a group alike.
    /// </summary>
    public const int ReadingFrom = 297;

    public static readonly BotSkill StrongStaged = StrongReading with { Name = "strong-staged", ReadsStages = true };

    public static readonly BotSkill AverageStaged = AverageReading with { Name = "average-staged", ReadsStages = true };

    /// <summary>
    /// From here the levels bring stoves, which stay once lit, and crowns, which open on every other move; the
    /// levels before hold neither and keep the players they were measured by.
    /// </summary>
    public const int StagesFrom = 458;

    /// <summary>
    /// From here the levels bring collectibles and gold cups back, which the staged players do not walk down their
    /// fall; the levels before keep the players they were measured by.
    /// </summary>
    public const int PlanningFrom = 505;

    public static BotSkill StrongAt(int level) =>
        level >= PlanningFrom ? StrongPlanning : level >= StagesFrom ? StrongStaged : level >= ReadingFrom ? StrongReading : level >= DiggingFrom ? StrongDigging : Strong;

    public static BotSkill AverageAt(int level) =>
        level >= PlanningFrom ? AveragePlanning : level >= StagesFrom ? AverageStaged : level >= ReadingFrom ? AverageReading : level >= DiggingFrom ? AverageDigging : Average;

    /// <summary>
    /// The staged players that also plan: they walk collectibles down their fall, aim the specials they make at
    /// goals no group reaches and look ahead over sampled refills, the average one tap, the strong one two.
    /// They measure the hand-made levels (HandMade.cs) and the generated ones from <see cref="PlanningFrom"/> on.
    /// </summary>
    public static readonly BotSkill StrongPlanning = StrongStaged with { Name = "strong-planning", Lookahead = 2 };

    public static readonly BotSkill AveragePlanning = AverageStaged with { Name = "average-planning", Lookahead = 1 };

    static readonly BotSkill[] All = { Strong, Average, StrongDigging, AverageDigging, StrongReading, AverageReading, StrongStaged, AverageStaged, StrongPlanning, AveragePlanning };

    public static BotSkill Named(string name) => All.FirstOrDefault(skill => skill.Name == name)
        ?? throw new ArgumentException($"no bot skill is named '{name}'; the skills are {string.Join(", ", All.Select(skill => skill.Name))}", nameof(name));
}
