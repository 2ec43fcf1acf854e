namespace Tools.LevelGen;

/// <summary>
/// Every <see cref="Every"/>th level from <see cref="From"/> up to <see cref="To"/>, tutorial levels left out
/// (they show what they teach alone): the levels a board feature or a turn is laid on.
/// </summary>
public sealed record LevelRhythm(int From, int To, int Every)
{
    public bool Holds(int level) =>
        level >= From && level <= To && (level - From) % Every == 0 && !DifficultyPlan.IsIntroduction(level);

    /// <summary>How many steps of the rhythm lie before the level: the first level it holds for is 0.</summary>
    public int IndexOf(int level) => (level - From) / Every;
}
