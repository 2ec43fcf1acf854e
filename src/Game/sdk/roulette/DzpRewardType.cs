namespace brimorakit;

/// <summary>The prize kinds of the wheel and the surprise box (the draw's "objId").</summary>
public enum DzpRewardType
{
    Coin = 1,
    RedbagAdd = 4,
    RedbagDraw = 6,
    PG = 9,
    PROP1 = 10,
    PROP10 = 19,
}
