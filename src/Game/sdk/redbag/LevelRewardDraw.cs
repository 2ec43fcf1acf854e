namespace brimorakit;

/// <summary>Which popup pays a won level.</summary>
public enum LevelRewardKind
{
    Wheel = 1,
    ClosedRedBag = 2,
    OpenedRedBag = 3,
}

/// <summary>
/// The level reward's choice: a draw from 0 to 100 (both included) against the configuration's two shares;
/// a balance at the critical amount always gets the wheel. The draw is a setting of the run so tests can fix it.
/// </summary>
public static class LevelRewardDraw
{
    public const int MaxDraw = 100;

    /// <summary>The draw used by the level reward; by default the SDK's random source.</summary>
    public static Func<int> Draw { get; set; } = DefaultDraw;

    static LevelRewardDraw() => Engine.Hosting.StaticReset.Register(() => Draw = DefaultDraw);

    static int DefaultDraw() => Tools.rangeInt(0, MaxDraw);

    public static LevelRewardKind Choose(int draw, bool critical, float wheelShare, float closedShare)
    {
        if (critical || wheelShare >= draw) return LevelRewardKind.Wheel;
        return draw <= closedShare ? LevelRewardKind.ClosedRedBag : LevelRewardKind.OpenedRedBag;
    }
}
