namespace Tools.LevelGen;

/// <summary>
/// A feature of the board that some of the later levels hold, named in the table: from <see cref="From"/> every
/// <see cref="Every"/>th level up to the last tutorial, tutorials left out (they show what they teach alone).
/// </summary>
public sealed record BoardFeature(string Name, int From, int Every)
{
    /// <summary>The later mechanics are mixed up to the last tutorial; the levels after it bring back the showcase's items.</summary>
    const int Last = DesignStep.ItemsFrom - 1;

    public bool HoldsAt(int level) => level >= From && level <= Last && (level - From) % Every == 0 && !DifficultyPlan.IsIntroduction(level);
}
