namespace Game;

/// <summary>
/// Where the board reads its tuning and run state. The values are the settings classes' own defaults until the
/// data layer's assets and player state are wired in here.
/// </summary>
public static class BoardSettings
{
    /// <summary>Distance between cell centres.</summary>
    public static float Cell => 66f;

    /// <summary>Pool group of new board decorations: 0 for a level, 1 for a tutorial's demonstration board.</summary>
    public static int PoolGroupIndex { get; set; }
}
