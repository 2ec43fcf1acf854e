namespace Game;

/// <summary>Which line a rocket walks: its row or its column.</summary>
public enum RocketWardType
{
    Horizontal = 0,
    Vertical = 1,
}
