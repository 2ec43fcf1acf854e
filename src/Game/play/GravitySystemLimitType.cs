namespace Game;

/// <summary>Which axes a gravity pull keeps from crossing the target's line.</summary>
public enum GravitySystemLimitType
{
    Free = 0,
    LimitY = 1,
    LimitX = 2,
    LimitXY = 3,
}
