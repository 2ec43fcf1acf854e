namespace Tools.LevelGen;

/// <summary>
/// A feature of the board that some of the later levels hold, named in the table as its introduction names it:
/// its tutorial level shows it alone, and after that every <see cref="Every"/>th level counted from
/// <see cref="Phase"/> up to the last tutorial holds it, other tutorials left out (they show what they teach alone).
/// </summary>
public sealed record BoardFeature(string Name, int Phase, int Every)
{
    /// <summary>The later mechanics are mixed up to the last tutorial; the levels after it bring back the showcase's items.</summary>
    const int Last = DesignStep.ItemsFrom - 1;

    public int Lesson => DifficultyPlan.Introductions.First(i => i.mechanic == Name).level;

    public bool HoldsAt(int level) => level == Lesson || level > Lesson && new LevelRhythm(Phase, Last, Every).Holds(level);
}
