namespace Game;

/// <summary>The layers of a level cell that the board reads (<c>LevelConfig.GetDetail</c>).</summary>
public enum DetailType
{
    Layout = 0,
    Layout2 = 1,
    Layout2Prop = 2,
    Origin = 3,
    Arrow = 4,
    Space = 5,
    Collect = 8,
    BottomPlate = 9,
    CollectProp = 10,
    Border = 11,
    ConveyorBelt = 12,
}

/// <summary>A cell's fall direction: the Arrow layer value % 4.</summary>
public enum MoveDirection
{
    Down = 0,
    Up = 1,
    Left = 2,
    Right = 3,
}

public enum ConveyorBeltMoveDirection
{
    Down = 0,
    Up = 1,
    Left = 2,
    Right = 3,
}

/// <summary>Fixed content never falls and splits the fall lines.</summary>
public enum FillType
{
    Normal = 0,
    Fixed = 1,
    Across = 2,
}

/// <summary>Null marks a void cell, outside the playing area.</summary>
public enum BorderType
{
    Normal = 0,
    Null = 1,
}

/// <summary>A shielded cell takes no part in groups, taps or fill.</summary>
public enum ShieldType
{
    Normal = 0,
    Shield = 1,
}

public enum BubbleType
{
    Normal = 0,
    Bubble = 1,
}

public enum PortalType
{
    Normal = 0,
    PortalEntrance = 1,
    PortalExport = 2,
}

/// <summary>The role a cell plays for collectibles, bottles and expansion points.</summary>
public enum CollectType
{
    Normal = 0,
    Collect = 1,
    Create = 2,
    ExpansionPointDown = 3,
    ExpansionPointUp = 4,
    Scalable = 5,
    DriftingBottle = 6,
    DriftingBottle2 = 7,
    PortalEntrance = 8,
    PortalExport = 9,
}

public enum BeltType
{
    Normal = 0,
    ConveyorBeltUp = 1,
    ConveyorBeltDown = 2,
    ConveyorBeltLift = 3,
    ConveyorBeltRight = 4,
}
