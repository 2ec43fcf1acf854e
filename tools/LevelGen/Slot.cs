namespace Tools.LevelGen;

/// <summary>What a cell of the <see cref="BoardModel"/> holds.</summary>
public enum SlotKind : byte { Outside, Pass, Empty, Piece, Special, Item, Cup, Obstacle }

/// <summary>The special a slot holds, by the reach of its blast.</summary>
public enum SpecialKind : byte { None, Row, Column, Cross, Bomb, Windmill }

/// <summary>
/// One cell of the model. <see cref="Held"/> pieces and obstacles stand still in the fall (a cage, ice, a box);
/// an obstacle's <see cref="Opens"/> is the colour of group that breaks it beside it (0: any); a
/// <see cref="Fresh"/> special was made by the tap just played.
/// </summary>
public struct Slot
{
    public SlotKind Kind;
    public SpecialKind Special;
    public bool Held, Goal, Fresh;
    public byte Colour, Opens;
    public sbyte Hp;
    /// <summary>The anchor cell of the gold cup this cell is part of.</summary>
    public sbyte Cup;

    /// <summary>Moves down its fall line into a freed cell: anything not held, a balloon or a bottle too.</summary>
    public readonly bool Falls => !Held && Kind is SlotKind.Piece or SlotKind.Special or SlotKind.Item or SlotKind.Obstacle;
}
