namespace Game;

/// <summary>
/// What a hit code means to an obstacle: 1 is a side or blast hit, 2 a point hit, and codes add up (a cell beside
/// both a cleared member and the tapped cell of a group that makes a special holds 3). Only that 3 hits twice.
/// </summary>
public readonly record struct HitCode(int Code)
{
    public bool IsSide => Code % 2 == 1;
    public bool IsPoint => Code >= 2;
    public int Hits => IsSide && Code >= 3 ? 2 : 1;
}
