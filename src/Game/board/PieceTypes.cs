namespace Game;

// The codes the level files and every board Part share. Numbers are fixed by the level format.

/// <summary>What a cell's piece is (<see cref="ContentProp.m_type"/>).</summary>
public enum ItemType
{
    Normal = 0,
    Prop = 1,
    Ice = 2,
    Collect = 3,
    Key = 4,
    Box = 5,
    ColourBox = 6,
    Stone = 7,
    Ball = 8,
    GoldCup = 9,
    Gold = 10,
    Null = 11,
    Bubble = 12,
    Across = 13,
    Shield = 14,
    Cage = 15,
    DriftingBottle = 16,
    Stove = 17,
    Crown = 18,
    Bookshelf = 19,
    HongBao = 20,
}

/// <summary>Which special or collectible a piece is; a windmill of colour c is c + 4.</summary>
public enum PropType
{
    Rocket0 = 0,
    Rocket1 = 1,
    RocketCross = 2,
    Bomb0 = 3,
    Windmill0 = 4,
    Windmill1 = 5,
    Windmill2 = 6,
    Windmill3 = 7,
    Windmill4 = 8,
    Windmill5 = 9,
    Windmill6 = 10,
    Collect1 = 11,
    Collect2 = 12,
    Dianhua = 13,
}

/// <summary>Sprite names of the specials and collectibles, made once (a piece is redrawn many times a tap).</summary>
public static class PropTypeNames
{
    static readonly string[] Names = NamesByValue();

    static string[] NamesByValue()
    {
        PropType[] types = Enum.GetValues<PropType>();
        var names = new string[(int)types.Max() + 1];
        foreach (PropType type in types) names[(int)type] = type.ToString();
        return names;
    }

    /// <summary>The value's name, as <see cref="Enum.ToString()"/> gives it.</summary>
    public static string Name(this PropType type) => (uint)type < (uint)Names.Length ? Names[(int)type] ?? type.ToString() : type.ToString();
}

public enum ColourType
{
    Null = 0,
    Colour1 = 1,
    Colour2 = 2,
    Colour3 = 3,
    Colour4 = 4,
    Colour5 = 5,
    Colour6 = 6,
}

/// <summary>The hint a plain piece shows for the size of its group.</summary>
public enum SkillType
{
    Normal = 0,
    Rocket = 1,
    Bomb = 2,
    Windmill = 3,
}

/// <summary>Piece codes of the level's Layout layer.</summary>
public enum LayoutType
{
    Random = -1,
    Green = 0,
    Blue = 1,
    Red = 2,
    Yellow = 3,
    Purple = 4,
    Orange = 5,
    Rocket0 = 10,
    Rocket1 = 20,
    Bomb0 = 30,
    windmillGreen = 90,
    windmillBlue = 91,
    windmillRed = 92,
    windmillYellow = 93,
    windmillPurple = 94,
    windmillOrange = 95,
    Collect2 = 410,
    Collect1 = 416,
    Dianhua = 417,
}

/// <summary>Obstacle codes of the level's Layout2 layer.</summary>
public enum Layout2Type
{
    Normal = 0,
    Box = 400,
    Cage = 404,
    Stone = 405,
    DriftingBottle = 409,
    Ice = 411,
    Box3 = 411,
    Gold = 419,
    Key = 421,
    Ball = 422,
    Bookshelf = 429,
    Stove = 430,
    ColourBox = 431,
    Crown = 445,
    GoldCup = 447,
    Null = 448,
}
