namespace Game;

/// <summary>The level list as the level flow sees it: how many levels there are and whether a number is one.</summary>
public static class LevelCatalogue
{
    const int LevelTable = 1;

    public static int Count => LevelInfo.GetMaxLevelCount(LevelTable);

    public static bool Exists(int id) => id >= 1 && LevelInfo.GetInfoById(id) != null;

    public static int Clamp(int id) => Math.Clamp(id, 1, Math.Max(1, Count));
}
