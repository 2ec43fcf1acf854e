namespace Game;

/// <summary>Boosters; the member names are the suffixes of the booster events.</summary>
public enum UISkillType
{
    none = 0,
    hammer = 1,
    rocket = 2,
    bomb = 3,
    windmill = 4,
    change = 5,
}
