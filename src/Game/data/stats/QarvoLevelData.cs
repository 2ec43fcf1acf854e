namespace Game;

/// <summary>The query of the level-data check: has the server this player's level already.</summary>
public class QarvoLevelData
{
    public string userId = Data.Instance.UsedId;
    public int levelId;
}
