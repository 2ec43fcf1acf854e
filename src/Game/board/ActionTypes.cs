namespace Game;

/// <summary>Which speed law the next shake move uses.</summary>
public enum SpeedType
{
    Belt = 0,
    Change = 1,
}

/// <summary>The action being resolved: a tapped colour, or the kind of special that fired.</summary>
public enum OnClickType
{
    Colour1 = 1,
    Colour2 = 2,
    Colour3 = 3,
    Colour4 = 4,
    Colour5 = 5,
    Colour6 = 6,
    Bomb = 7,
    Windmill = 8,
    CombineWindmill = 9,
}

public enum CombinePropType
{
    Rocket = 0,
    BombRocket0 = 1,
    BombRocket1 = 2,
    BigBomb = 3,
    WindmillRocket = 4,
    WindmillBomb = 5,
    Windmill = 6,
}

public enum MoveType
{
    Normal = 0,
    QuickSand = 1,
    Double = 2,
}
