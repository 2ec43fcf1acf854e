namespace Game;

/// <summary>The four screen directions of the simple movers.</summary>
public enum WardType
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
