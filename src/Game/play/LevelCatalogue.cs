namespace Game;

/// <summary>The level list as the level flow sees it: how many levels there are and whether a number is one.</summary>
public static class LevelCatalogue
{
    const int LevelTable = 1;

    public static int Count => LevelInfo.GetMaxLevelCount(LevelTable);

    public static bool Exists(int id) => id >= 1 && LevelInfo.GetInfoById(id) != null;

    public static int Clamp(int id) => Math.Clamp(id, 1, Math.Max(1, Count));

    /// <summary>
    /// The stored level when the list has it; otherwise (a damaged store, or a list that shrank with an update)
    /// the nearest listed one, reported, so the player gets a board instead of an empty screen.
    /// </summary>
    public static int Playable(int stored)
    {
        if (Exists(stored)) return stored;
        int level = Clamp(stored);
        Log.Warning($"The stored level {stored} is not in the level list; entering level {level}");
        return level;
    }
}
